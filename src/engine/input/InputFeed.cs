namespace Sondral.Engine;

/// <summary>
/// Where the window, or a scripted player, hands in raw events. <see cref="Input"/> reads them in order.
/// </summary>
public static class InputFeed
{
    internal static Queue<RawInput> Events { get; } = [];

    /// <summary>False while events wait. A frame takes one press or release, so a quick click needs two.</summary>
    public static bool IsDrained => Events.Count == 0;

    /// <param name="position">Screen pixels from the bottom left, which may lie outside the view.</param>
    public static void MovePointer(Vector2 position) => Events.Enqueue(new(RawInputKind.Move, position));

    public static void PressPointer() => Events.Enqueue(new(RawInputKind.Press));

    public static void ReleasePointer() => Events.Enqueue(new(RawInputKind.Release));

    /// <summary>Ends a press without a click and lets go of all keys, as when the window loses the focus.</summary>
    public static void Cancel() => Events.Enqueue(new(RawInputKind.Cancel));

    /// <param name="notches">Positive away from the player, which zooms in and scrolls up.</param>
    public static void TurnWheel(float notches) => Events.Enqueue(new(RawInputKind.Wheel, new Vector2(0, notches)));

    /// <summary>Also for the repeats of a held key.</summary>
    public static void PressKey(Key key) => Events.Enqueue(new(RawInputKind.KeyDown, Key: key));

    public static void ReleaseKey(Key key) => Events.Enqueue(new(RawInputKind.KeyUp, Key: key));

    public static void Type(string text) => Events.Enqueue(new(RawInputKind.Text, Text: text));
}

internal enum RawInputKind
{
    Move,
    Press,
    Release,
    Cancel,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

internal readonly record struct RawInput(
    RawInputKind Kind,
    Vector2 Value = default,
    Key Key = Key.None,
    string? Text = null
);
