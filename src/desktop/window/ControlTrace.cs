namespace Sondral.Desktop;

/// <summary>
/// Logs each control on the screen whenever its place or state changes, so that a tool outside the program can aim at
/// it and see what came of it: <c>control | name | state | x y</c>, in window pixels from the top left.
/// </summary>
internal sealed class ControlTrace
{
    private Dictionary<Component, string> last = [];

    public void Update(Letterbox view, PixelSize window)
    {
        var now = new Dictionary<Component, string>();
        foreach (var control in Stage.FindAll<Behaviour>().Where(behaviour => behaviour is Control or ScrollView))
        {
            var center = control.Rect.ScreenBounds.Center + new Vector2(view.Left, view.Bottom);
            string line =
                $"control | {control.Object.Name} | {StateOf(control)} | {center.X:0} {window.Height - center.Y:0}";
            if ((now[control] = line) != last.GetValueOrDefault(control))
                Log.Info(line);
        }
        last = now;
    }

    private static string StateOf(Behaviour control) =>
        control switch
        {
            ScrollView list => $"scrolled to {list.VerticalPosition:0.00}",
            Slider slider => $"slid to {slider.Value:0.00}",
            TextInput field => $"holds \"{field.Value}\"",
            _ => control.Object.GetInChildren<Label>()?.Text ?? "",
        };
}
