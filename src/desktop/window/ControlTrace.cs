namespace Sondral.Desktop;

/// <summary>
/// Logs each control on the screen whenever its place or state changes, so that a tool outside the program can aim at
/// it and see what came of it: <c>control | name | state | x y</c>, in window pixels from the top left.
/// </summary>
/// <remarks>
/// Its lines go straight to the standard output, not to the game's log: the developer overlay shows that log in
/// controls of its own, each of which would be traced again.
/// It looks at every control in every frame, and so keeps its lists from frame to frame and writes a line only for a
/// change: the program that it watches should show the memory and the time that it would take unwatched.
/// </remarks>
internal sealed class ControlTrace
{
    private readonly List<Behaviour> found = [];
    private Dictionary<Component, Shown> last = [];
    private Dictionary<Component, Shown> now = [];

    /// <summary>
    /// A new scene's controls are all new; the old ones would otherwise outlive their scene, past the sweep that comes
    /// before the next is built.
    /// </summary>
    public ControlTrace() => Scenes.Cleared += () => last.Clear();

    public void Update(Letterbox view, PixelSize window)
    {
        foreach (var root in Stage.Roots)
        {
            if (root.ActiveInHierarchy)
                root.CollectInChildren(found);
        }
        foreach (var control in found)
        {
            if (control is not (Control or ScrollView))
                continue;
            var center = control.Rect.ScreenBounds.Center + new Vector2(view.Left, view.Bottom);
            var shown = new Shown(Pixel(center.X), Pixel(window.Height - center.Y), StateOf(control));
            if ((now[control] = shown) != last.GetValueOrDefault(control))
                Console.WriteLine($"control | {control.Object.Name} | {shown.State} | {shown.X} {shown.Y}");
        }
        (last, now) = (now, last);
        // What is not the last frame's would hold the controls of a scene that is gone.
        now.Clear();
        found.Clear();
    }

    private static int Pixel(float place) => (int)MathF.Round(place, MidpointRounding.AwayFromZero);

    private static string StateOf(Behaviour control) =>
        control switch
        {
            ScrollView list => $"scrolled to {list.VerticalPosition:0.00}",
            Slider slider => $"slid to {slider.Value:0.00}",
            TextInput field => $"holds \"{field.Value}\"",
            _ => control.Object.GetInChildren<Label>()?.Text ?? "",
        };

    private readonly record struct Shown(int X, int Y, string State);
}
