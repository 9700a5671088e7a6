/*
 * Builds a scene with a camera, one object that carries the injection and signal tests, and a
 * canvas with a hidden window for watching signals. Register files the builder under its number
 * and name. SignalPanel and Line make the text templates for the window's entries.
 */
namespace Sondral.Content;

/// <summary>A developer's scene that exercises the registry and the signals. Shift and a vertical drag open its window.</summary>
public static class DiagnosticsScene
{
    public const string Name = "Diagnostics";

    public static void Register() => Scenes.Add(110, Name, Build);

    private static void Build()
    {
        new SceneObject("Camera").Add(new Camera { IsMain = true, Background = Palette.Charcoal });
        var tests = new SceneObject("Tests");
        tests.Add(new SetAssetObjects { objectsToSet = [new InjectedAssetObject("Found by type")] });
        // Uses the key that RunTests declares, so setter and test can't drift apart. Both setters
        // are added ahead of the test components.
        tests.Add(
            new SetAssetObjectsByKey
            {
                objectsToSet = [new(RunTests.AssetKey, new InjectedAssetObject("Found by key"))],
            }
        );
        tests.Add<InjectorDependency1>();
        tests.Add<RunTests>();
        tests.Add<SignalsTest>();

        var canvas = Canvas.Create("Signal debugger", CanvasLayer.Messages);
        // Only this panel is hidden. The behaviour that is given it sits on the canvas, which
        // stays active.
        var window = canvas.AddPanel(Skin.Panel).Filling(120).Hidden();
        canvas.Add(
            new DebugVantorSignal
            {
                mainWindow = window,
                content = window.AddScrollArea().Filling(40).Content,
                signalWindowPrefab = new Template(SignalPanel),
            }
        );
    }

    /// <summary>
    /// The required label is the one Line has just put on the same object, so the panel is its own
    /// main text.
    /// </summary>
    private static Rect SignalPanel()
    {
        var panel = Line(TextStyle.Body);
        panel.Add(
            new DebugWindowSignal
            {
                mainText = panel.Require<Label>(),
                debugTextCallback = new Template(() => Line(TextStyle.Small)),
            }
        );
        return panel;
    }

    private static Rect Line(TextStyle style) =>
        new Rect("Line").Add(style.CreateLabel()).Aligned(Anchor.Left).At(Anchor.TopLeft, 0, 0, 1400, 42).Rect;
}
