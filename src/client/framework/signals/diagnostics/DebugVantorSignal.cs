/*
 * Shows or hides the window on a vertical drag and rebuilds its panels when the static record list
 * changes. Rebuilding does not depend on the window being visible.
 */
namespace Sondral.Client;

/// <summary>A developer window that lists recorded signals and where their callbacks came from.</summary>
public sealed class DebugVantorSignal : Behaviour
{
    public static readonly List<VantorSignalDebugData> dataActiveSignals = [];
    /// <summary>
    /// Must be set when a record changes in place or is swapped for another, because the count
    /// comparison in OnUpdate only notices a different number of records.
    /// </summary>
    public static bool dirty = true;

    public required SceneObject mainWindow;
    public required Template signalWindowPrefab;
    public required Rect content;
    public float gestureDistance = 100;
    public int fingerCountTouch = 3;

    private static int activeSignalsLength;

    private readonly List<DebugWindowSignal> signalWindows = [];
    private float gestureLength;
    private bool gestureAlreadyDone;

    /// <summary>A mouse is one finger; holding Shift makes it three.</summary>
    private static int FingersDown => Input.IsHeld(Key.Shift) ? 3 : 1;

    protected override void OnCreate() => Object.KeptAcrossScenes = true;

    protected override void OnUpdate()
    {
        if (GestureCompletes())
            mainWindow.Active = !mainWindow.Active;
        if (dirty || activeSignalsLength != dataActiveSignals.Count)
            Rebuild();
    }

    private bool GestureCompletes()
    {
        if (Input.Touch is not { } touch || FingersDown != fingerCountTouch)
            gestureLength = 0;
        else if (touch.IsOver)
            (gestureLength, gestureAlreadyDone) = (0, false);
        else
            gestureLength += MathF.Abs(touch.Delta.Y) * fingerCountTouch;
        // With three fingers and a distance of 100, a drag of 34 units counts as 102 and passes.
        // The flag then blocks further toggles while the same drag goes on.
        if (gestureAlreadyDone || gestureLength <= gestureDistance)
            return false;
        return gestureAlreadyDone = true;
    }

    private void Rebuild()
    {
        signalWindows.ForEach(panel => panel.DestroyObject());
        signalWindows.Clear();
        var size = Vector2.Zero;
        foreach (var record in dataActiveSignals)
        {
            var panel = signalWindowPrefab.Create<DebugWindowSignal>(content);
            panel.Rect.AnchoredPosition = new Vector2(0, -size.Y);
            // The setter fills the texts and offsetY at once, so this must come before both are
            // measured below.
            panel.signalData = record;
            signalWindows.Add(panel);
            // A panel of height 40 whose last line lies at 60 puts the next panel 100 lower.
            size = new Vector2(
                MathF.Max(size.X, panel.mainText.ContentWidth),
                size.Y + panel.Rect.Height + panel.offsetY
            );
        }
        content.Size = size;
        (activeSignalsLength, dirty) = (dataActiveSignals.Count, false);
    }
}
