namespace Sondral.Engine;

/// <summary>
/// Turns the mouse into a touch. The game takes only a jump between two frames for a drag, so the touch rests at the
/// press point until the mouse has gone far enough, and then makes the whole move at once.
/// </summary>
internal sealed class Finger
{
    private const float DragDistance = 20;
    private const float ReferenceHeight = 1080;
    private bool dragging;

    public Touch? Touch { get; private set; }

    private static float DeltaScale => ReferenceHeight / Screen.Height;

    public void Follow(Vector2 mouse, bool held, bool cancelled)
    {
        if (Touch is not { IsOver: false } last)
        {
            dragging = false;
            Touch = held ? new Touch(TouchPhase.Began, mouse, default) : null;
            return;
        }
        if (!held)
        {
            Touch = new Touch(cancelled ? TouchPhase.Cancelled : TouchPhase.Ended, last.Position, default);
            return;
        }

        var move = mouse - last.Position;
        // In a tall window the scaled delta is the shorter measure, and it too must count as a drag.
        dragging |= Vector2.Sum(Vector2.Abs(move)) * MathF.Min(1, DeltaScale) > DragDistance;
        Touch =
            dragging && move != default
                ? new Touch(TouchPhase.Moved, mouse, move * DeltaScale)
                : new Touch(TouchPhase.Resting, last.Position, default);
    }
}
