using static Sondral.TutorialType;

namespace Sondral.Playtest;

// The raven's box, which must leave what he speaks of in sight.
public sealed partial class FirstHourScenario
{
    /// <summary>The steps whose box lay over what they speak of, tried again at the smallest and largest windows.</summary>
    private static readonly Dictionary<(TutorialType, int), string> BubbleSizes = new()
    {
        [(FTUE, 4)] = "the House card and the gold in the catalogue",
        [(FTUE, 6)] = "the placement's Cancel and Accept",
        [(FTUE, 8)] = "the Town Hall's description",
        [(FTUE, 15)] = "the Archer Tower's stats",
        [(HERO_TUTORIAL, 6)] = "the wall's Health",
        [(HERO_TUTORIAL, 18)] = "the Summon label after a level-up",
        [(MAP_TUTORIAL, 13)] = "the New Buildings title",
    };

    private static readonly (int Width, int Height)[] Sizes = [(640, 360), (1920, 1080), (1024, 768), (1280, 720)];

    /// <summary>
    /// The box never covers the hole, and at the steps where it lay over what they speak of, it covers no text or
    /// button of the target's window either. A window that fills the screen may leave it nowhere else at other steps.
    /// </summary>
    private static void ExpectBubbleClear(Player player, TutorialStepUI overlay, string size = "")
    {
        player.Wait(0.4f);
        if (!overlay.Exists() || !overlay.dialogLabel.ActiveInHierarchy)
            return;
        var box = overlay.dialogLabel.ScreenBounds;
        string step = $"step {overlay.Step.Number} of {overlay.Step.Type}{size}";
        if (overlay.maskBorder.Alpha > 0)
            player.Expect(!Overlaps(box, overlay.maskTransform.ScreenBounds), $"the box of {step} to leave its hole");
        if (!BubbleSizes.ContainsKey(overlay.Step))
            return;
        var hole = overlay.maskTransform.ScreenBounds;
        var covered = SpokenOf(overlay)
            .Where(thing => Overlaps(box, thing.ScreenBounds) && !thing.ScreenBounds.Contains(hole.Center))
            .ToList();
        player.Expect(
            covered.Count == 0,
            $"the box of {step} to leave its window in sight, but it covers {string.Join(", ", covered.Select(Called))}"
        );
    }

    private static void ExpectBubbleClearAtEverySize(Player player, TutorialStepUI overlay)
    {
        foreach (var (width, height) in Sizes)
        {
            player.Resize(width, height);
            player.Wait(0.3f);
            player.Shot($"bubble-{overlay.Step.Type}-{overlay.Step.Number:00}-{width}x{height}".ToLowerInvariant());
            ExpectBubbleClear(player, overlay, $" at {width}x{height}");
        }
    }

    /// <summary>The texts and controls that share a canvas with the step's target.</summary>
    private static IEnumerable<Rect> SpokenOf(TutorialStepUI overlay)
    {
        var step = Stage
            .FindAll<TutorialStep>()
            .FirstOrDefault(step => (step.tutorialType, step.stepNumber) == overlay.Step && step.maskReference is Rect);
        if (step?.maskReference?.GetInParents<Canvas>() is not { } window)
            return [];
        var texts = Stage.FindAll<Label>().Where(label => label.Text.Trim().Length > 0).Select(label => label.Rect);
        var controls = Stage.FindAll<Button>().Select(control => control.Object).OfType<Rect>();
        return texts.Concat(controls).Where(thing => thing.GetInParents<Canvas>() == window && IsOnScreen(thing));
    }

    private static bool IsOnScreen(Rect thing)
    {
        var middle = thing.ScreenBounds.Center;
        return thing.ActiveInHierarchy && new Bounds2(default, Screen.Size).Contains(middle);
    }

    private static bool Overlaps(Bounds2 a, Bounds2 b) => !a.Intersection(b).IsEmpty;

    private static string Called(Rect thing) => thing.Get<Label>() is { } label ? $"\"{label.Text}\"" : thing.Name;
}
