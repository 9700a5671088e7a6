using System.Runtime.InteropServices;

namespace Sondral.Engine;

/// <summary>The mouse and keyboard as they stand in this frame.</summary>
public static class Input
{
    private const float PinchPerNotch = -100;
    private const float SmallestPinch = 10;

    private static readonly Finger Finger = new();
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static readonly HashSet<Key> ReleasedKeys = [];
    private static readonly List<Keystroke> Strokes = [];
    private static float unsentPinch;

    /// <summary>The true pointer in screen pixels. It is off the screen until the mouse first moves.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1);
    public static Vector2 PointerDelta { get; private set; }
    public static bool PointerHeld { get; private set; }
    public static bool PointerPressed { get; private set; }
    public static bool PointerReleased { get; private set; }

    /// <summary>The one finger, from the frame of the press to that of the release.</summary>
    public static Touch? Touch => Finger.Touch;

    /// <summary>This frame's wheel notches, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>
    /// The wheel as a pinch: 100 a notch, negative when zooming in, and never less than 10 unless it is 0.
    /// </summary>
    public static float Pinch { get; private set; }

    /// <summary>The back key: Escape was released.</summary>
    public static bool Back => WasReleased(Key.Escape);

    public static bool IsPointerOverCanvas => Canvas.Covers(PointerPosition);

    /// <summary>What was typed in this frame, in order.</summary>
    public static ReadOnlySpan<Keystroke> Typed => CollectionsMarshal.AsSpan(Strokes);

    internal static bool PointerCancelled { get; private set; }

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    public static bool WasReleased(Key key) => ReleasedKeys.Contains(key);

    internal static void Read()
    {
        ForgetLastFrame();
        while (InputFeed.Events.TryPeek(out var next) && FitsThisFrame(next))
            Apply(InputFeed.Events.Dequeue());
        Finger.Follow(PointerPosition, PointerHeld, PointerCancelled);

        unsentPinch += Wheel * PinchPerNotch;
        if (MathF.Abs(unsentPinch) >= SmallestPinch)
            (Pinch, unsentPinch) = (unsentPinch, 0);
    }

    private static void ForgetLastFrame()
    {
        PointerPressed = PointerReleased = PointerCancelled = false;
        (PointerDelta, Wheel, Pinch) = (default, 0, 0);
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        Strokes.Clear();
    }

    /// <summary>A press, the move after it and the release each get a frame, however fast they came.</summary>
    private static bool FitsThisFrame(in RawInput next) =>
        !PointerPressed && !PointerReleased && !(next.Kind == RawInputKind.Release && PointerDelta != default);

    private static void Apply(in RawInput raw)
    {
        switch (raw.Kind)
        {
            case RawInputKind.Move:
                PointerDelta += raw.Value - PointerPosition;
                PointerPosition = raw.Value;
                break;
            case RawInputKind.Press:
                (PointerPressed, PointerHeld) = (!PointerHeld, true);
                break;
            case RawInputKind.Release:
                (PointerReleased, PointerHeld) = (PointerHeld, false);
                break;
            case RawInputKind.Cancel:
                (PointerCancelled, PointerReleased, PointerHeld) = (PointerHeld, PointerHeld, false);
                HeldKeys.Clear();
                break;
            case RawInputKind.Wheel:
                Wheel += raw.Value.Y;
                break;
            case RawInputKind.KeyDown:
                if (HeldKeys.Add(raw.Key))
                    PressedKeys.Add(raw.Key);
                Strokes.Add(new Keystroke(null, raw.Key, IsHeld(Key.Control)));
                break;
            case RawInputKind.KeyUp when HeldKeys.Remove(raw.Key):
                ReleasedKeys.Add(raw.Key);
                break;
            case RawInputKind.Text:
                Strokes.Add(new Keystroke(raw.Text));
                break;
        }
    }
}
