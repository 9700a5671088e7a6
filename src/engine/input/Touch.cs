namespace Sondral.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
    Cancelled,
}

/// <summary>The left mouse button, seen as a finger.</summary>
/// <param name="Position">Screen pixels.</param>
/// <param name="Delta">The move since the last frame, as it would measure in a window 1080 pixels high.</param>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
