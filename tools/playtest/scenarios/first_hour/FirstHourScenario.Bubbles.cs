using static Sondral.TutorialType;

namespace Sondral.Playtest;

// The raven's box and his arrow, which must leave what he speaks of in sight.
public sealed partial class FirstHourScenario
{
    /// <summary>The steps whose box lay over what they speak of, where it must leave all of the target's window.</summary>
    private static readonly Dictionary<(TutorialType, int), string> BubbleSizes = new()
    {
        [(FTUE, 4)] = "the House card and the gold in the catalogue",
        [(FTUE, 6)] = "the placement's Cancel and Accept",
        [(FTUE, 8)] = "the Town Hall's description",
        [(FTUE, 15)] = "the Archer Tower's stats",
        [(HERO_TUTORIAL, 6)] = "the wall's Health",
        [(HERO_TUTORIAL, 16)] = "the hero's strengths and his equipment",
        [(HERO_TUTORIAL, 18)] = "the Summon label after a level-up",
        [(HERO_TUTORIAL, 19)] = "the icons of the strengths beside the Powers tab",
        [(MAP_TUTORIAL, 5)] = "the raid window's title and its food",
        [(MAP_TUTORIAL, 6)] = "the raid window's count of cities and its cost",
        [(MAP_TUTORIAL, 13)] = "the New Buildings title",
    };

    /// <summary>The smallest and the largest windows, and some between; the last is the one the lessons go on in.</summary>
    private static readonly (int Width, int Height)[] Sizes =
    [
        (640, 360),
        (1600, 900),
        (1920, 1080),
        (1024, 768),
        (1280, 720),
    ];

    /// <summary>Things larger than this share of the screen are backgrounds, not what a step speaks of.</summary>
    private const float Background = 0.25f;

    /// <summary>
    /// The box never covers the hole, nor the arrow a text, a control or an icon beside it, nor the box what the next
    /// step points at; at the steps where the box lay over what they speak of, it covers nothing of the target's window
    /// either.
    /// </summary>
    private static void ExpectClear(Player player, TutorialStepUI overlay, string size)
    {
        player.Wait(0.4f);
        if (!overlay.Exists())
            return;
        string step = $"step {overlay.Step.Number} of {overlay.Step.Type}{size}";
        var hole = overlay.maskTransform.ScreenBounds;
        ExpectRingOnItsPlace(player, overlay, hole, step);
        var arrow = overlay.dialogArrow.ActiveInHierarchy
            ? overlay.dialogArrow.GetInChildren<Image>()!.Rect.ScreenBounds
            : (Bounds2?)null;
        if (arrow is { } shown)
        {
            var under = SpokenOf(overlay, hole).Where(thing => Overlaps(shown, Shown(thing))).ToList();
            player.Expect(under.Count == 0, $"the arrow of {step} to cover nothing, but it covers {Listed(under)}");
        }
        if (!overlay.dialogLabel.ActiveInHierarchy)
            return;
        var box = overlay.dialogLabel.ScreenBounds;
        if (overlay.maskBorder.Alpha > 0)
            player.Expect(!Overlaps(box, hole), $"the box of {step} to leave its hole");
        if (arrow is { } pointer)
            player.Expect(!Overlaps(box, pointer), $"the box of {step} to leave its arrow");
        if (NextTarget(overlay) is { } next)
            player.Expect(!Overlaps(box, next), $"the box of {step} to leave the next step's target in sight");
        ExpectTitleInSight(player, overlay, hole, box, step);
        ExpectTownsInSight(player, overlay, hole, box, step);
        if (overlay.Step == (FTUE_HERO_LINK, 6) && Player.Unplaced() is { } hut)
            player.Expect(!Overlaps(box, OnScreen(hut.Object)), $"the box of {step} to leave the hut in sight");
        if (!BubbleSizes.ContainsKey(overlay.Step))
            return;
        var covered = SpokenOf(overlay, hole).Where(thing => Overlaps(box, Shown(thing))).ToList();
        player.Expect(
            covered.Count == 0,
            $"the box of {step} to leave its window in sight, but it covers {Listed(covered)}"
        );
    }

    /// <summary>
    /// The box leaves the title of its window, and lies over the carved corners of its frame instead; only where the
    /// window leaves no room clear of both its title and what it holds does it lie over the title's plaque rather than
    /// over what the player reads, and even then never over the title's words.
    /// </summary>
    private static void ExpectTitleInSight(
        Player player,
        TutorialStepUI overlay,
        Bounds2 hole,
        Bounds2 box,
        string step
    )
    {
        var titles = Landmarks(overlay, hole)
            .Where(landmark => landmark.Owner.Get<Landmark>()!.Corner == 0 && Overlaps(box, landmark.Pixels))
            .ToList();
        var words = titles
            .SelectMany(title => title.Owner.AllInChildren<Label>())
            .Where(word => Overlaps(box, word.ScreenTextArea))
            .Select(word => word.Rect)
            .ToList();
        player.Expect(
            words.Count == 0,
            $"the box of {step} to leave the words of its window's title, but it covers {Listed(words)}"
        );
        player.Expect(
            titles.Count == 0,
            $"the box of {step} to leave its window's title, but it covers {Listed(titles)}"
        );
    }

    /// <summary>
    /// Where a step points at a town on the map, or at its panel, with no window open over the map, the box leaves the
    /// other towns in sight: the player finds his way by them.
    /// </summary>
    private static void ExpectTownsInSight(
        Player player,
        TutorialStepUI overlay,
        Bounds2 hole,
        Bounds2 box,
        string step
    )
    {
        var target = StepOf(overlay.Step.Type, overlay.Step.Number)?.maskReference;
        bool atTown =
            target is not null && (target.Get<City>() is not null || target.GetInParents<CityUI>() is not null);
        if (!atTown || Stage.FindAll<Landmark>().Any(landmark => landmark.IsRunning && landmark.Corner > 0))
            return;
        var screen = new Bounds2(default, Screen.Size);
        var covered = Stage
            .FindAll<City>()
            .Where(city => city.IsRunning && city.Object != target)
            .Select(city => (city.Id, Pixels: OnScreen(city.Object)))
            .Where(town => Overlaps(town.Pixels, screen) && !town.Pixels.Contains(hole.Center))
            .Where(town => Overlaps(box, town.Pixels))
            .Select(town => Township.All.First(place => place.Id == town.Id).Name)
            .ToList();
        player.Expect(
            covered.Count == 0,
            $"the box of {step} to leave the towns on the map in sight, but it covers {string.Join(", ", covered)}"
        );
    }

    /// <summary>
    /// The ring round a place on the map sits on that place, and leaves the names of the others in sight: the camera
    /// brings the place to the middle of the screen, and the names of its neighbours lie close by.
    /// </summary>
    private static void ExpectRingOnItsPlace(Player player, TutorialStepUI overlay, Bounds2 ring, string step)
    {
        if (
            overlay.maskBorder.Alpha == 0
            || StepOf(overlay.Step.Type, overlay.Step.Number)?.maskReference is not { } target
        )
            return;
        if (
            target.Get<City>() is not { } city
            || Township.All.FirstOrDefault(place => place.Id == city.Id) is not { } place
        )
            return;
        var seen = OnScreen(target);
        player.Expect(
            seen.Contains(ring.Center),
            $"the ring of {step} to sit on {place.Name} at {seen}, but it is at {ring}"
        );
        var (middle, radius) = (ring.Center, ring.Size.X / 2);
        var names = Stage
            .FindAll<Label>()
            .Where(name =>
                name.IsRunning && name.Rect.GetInParents<WorldCanvas>() is not null && name.Text != place.Name
            )
            .Where(name =>
                Vector2.Distance(Vector2.Clamp(middle, name.ScreenTextArea.Min, name.ScreenTextArea.Max), middle)
                < radius
            )
            .Select(name => name.Rect)
            .ToList();
        player.Expect(
            names.Count == 0,
            $"the ring of {step} to leave the names beside {place.Name}, but it covers {Listed(names)}"
        );
    }

    /// <summary>Tries the step at every size, and comes back to the size that the lessons go on in.</summary>
    private static void ExpectClearAtEverySize(Player player, TutorialStepUI overlay)
    {
        foreach (var (width, height) in Sizes)
        {
            player.Resize(width, height);
            player.Wait(0.3f);
            player.Shot($"bubble-{overlay.Step.Type}-{overlay.Step.Number:00}-{width}x{height}".ToLowerInvariant());
            ExpectClear(player, overlay, $" at {width}x{height}");
            if ((width, height) == Sizes[0] && overlay.Exists() && overlay.dialogLabel.ActiveInHierarchy)
                RavenLetters.Add(PixelsHigh(overlay.dialogText));
        }
    }

    /// <summary>How tall the raven's letters stood at each of his steps on the smallest screen, in pixels.</summary>
    private static readonly List<float> RavenLetters = [];

    /// <summary>Letters lower than this on the screen do not read.</summary>
    private const float ReadablePixels = 8;

    /// <summary>Letters at least this tall read at ease.</summary>
    private const float ComfortablePixels = 14;

    /// <summary>
    /// On the smallest screen the raven's box shrinks to make room no further than his words still read, also when the
    /// window was larger as the step came, and grows where it has room, until they read at ease.
    /// </summary>
    private static void ReadsTheRavenOnASmallScreen(Player player)
    {
        string heights = string.Join(" ", RavenLetters.Select(pixels => $"{pixels:0.#}"));
        player.Expect(RavenLetters.Count > 0, "the raven's words seen on the smallest screen");
        player.Expect(
            RavenLetters.All(pixels => pixels >= ReadablePixels - 0.1f),
            $"the raven's letters {ReadablePixels} pixels high at the least, but they stood {heights}"
        );
        player.Expect(
            RavenLetters.Any(pixels => pixels >= ComfortablePixels),
            $"the raven's letters {ComfortablePixels} pixels high where his box has room, but they stood {heights}"
        );
    }

    /// <summary>The height of a label's letters on the screen, as its font is set there.</summary>
    private static float PixelsHigh(Label label) =>
        label.Block.FontSize * label.ScreenTextArea.Size.Y / label.Block.Size.Y;

    /// <summary>Where what the next step points at shows, when its screen is up and it is in sight.</summary>
    private static Bounds2? NextTarget(TutorialStepUI overlay)
    {
        var (type, number) = overlay.Step;
        var next = StepOf(type, number + 1)?.maskReference;
        if (!next.Exists() || next == StepOf(type, number)?.maskReference)
            return null;
        if (next is Rect rect)
            return IsOnScreen(rect) ? rect.ScreenBounds : null;
        bool isSolid = next.AllInChildren<Collider>().Any(collider => collider.IsRunning);
        if (!isSolid)
            return null;
        var seen = OnScreen(next).Intersection(new Bounds2(default, Screen.Size));
        return seen.IsEmpty ? null : seen;
    }

    private static TutorialStep? StepOf(TutorialType type, int number) =>
        Stage
            .FindAll<TutorialStep>()
            .FirstOrDefault(step => (step.tutorialType, step.stepNumber) == (type, number) && step.Exists());

    /// <summary>
    /// The texts, controls and icons that share a canvas with the step's target; for a target in the world, all that
    /// the interface shows.
    /// </summary>
    private static IEnumerable<Rect> SpokenOf(TutorialStepUI overlay, Bounds2 hole)
    {
        var step = StepOf(overlay.Step.Type, overlay.Step.Number);
        if (step?.maskReference is not Rect target)
            return Beside(overlay, hole);
        var window = target.GetInParents<Canvas>();
        return Beside(overlay, hole).Where(thing => thing.GetInParents<Canvas>() == window);
    }

    /// <summary>
    /// The texts, controls and icons on the screen beside the hole: not the target, nor what holds it, nor a
    /// background.
    /// </summary>
    private static IEnumerable<Rect> Beside(TutorialStepUI overlay, Bounds2 hole)
    {
        var texts = Stage.FindAll<Label>().Where(label => label.Text.Trim().Length > 0).Select(label => label.Rect);
        var controls = Stage.FindAll<Button>().Select(control => control.Object).OfType<Rect>();
        // An icon keeps its picture's shape; a panel is stretched to its place. A ring that fills may show nothing.
        var icons = Stage
            .FindAll<Image>()
            .Where(icon =>
                icon.KeepAspect && icon.ShownSprite?.Texture is not null && icon.Alpha * icon.Fade * icon.Fill > 0
            )
            .Select(icon => icon.Rect);
        bool masked = overlay.maskBorder.Alpha > 0;
        return texts
            .Concat(icons)
            .Concat(controls)
            .Where(thing => IsOnScreen(thing) && !thing.IsWithin(overlay.Object))
            .Where(thing =>
                !masked || !(hole.Contains(thing.ScreenBounds.Center) || thing.ScreenBounds.Contains(hole.Center))
            );
    }

    /// <summary>
    /// The title plaques, ribbons and carved corners of the target's window, or of every window for a target in the
    /// world; not one that holds the hole.
    /// </summary>
    private static IEnumerable<(Rect Owner, Bounds2 Pixels)> Landmarks(TutorialStepUI overlay, Bounds2 hole)
    {
        var window = StepOf(overlay.Step.Type, overlay.Step.Number)?.maskReference is Rect target
            ? target.GetInParents<Canvas>()
            : null;
        bool masked = overlay.maskBorder.Alpha > 0;
        return Stage
            .FindAll<Landmark>()
            .Where(landmark =>
                landmark.Object is Rect { ActiveInHierarchy: true } owner
                && owner.GetInParents<Canvas>() is { IsRunning: true }
            )
            .Where(landmark => window is null || landmark.Object.GetInParents<Canvas>() == window)
            .SelectMany(landmark => landmark.ScreenAreas().Select(pixels => ((Rect)landmark.Object, pixels)))
            .Where(shown => !masked || !(hole.Contains(shown.pixels.Center) || shown.pixels.Contains(hole.Center)));
    }

    private static string Listed(List<(Rect Owner, Bounds2 Pixels)> landmarks) =>
        string.Join(", ", landmarks.Select(landmark => $"{landmark.Owner.Name} at {landmark.Pixels}"));

    private static bool IsOnScreen(Rect thing)
    {
        var (bounds, screen) = (thing.ScreenBounds, new Bounds2(default, Screen.Size));
        return thing.ActiveInHierarchy
            && thing.GetInParents<Canvas>() is { IsRunning: true }
            && screen.Contains(bounds.Center)
            && bounds.Size.X * bounds.Size.Y <= Background * Screen.Size.X * Screen.Size.Y;
    }

    private static bool Overlaps(Bounds2 a, Bounds2 b) => !a.Intersection(b).IsEmpty;

    /// <summary>Of a text, a player sees its letters, not the rectangle that holds them.</summary>
    private static Bounds2 Shown(Rect thing) =>
        thing.Get<Label>() is { } label ? label.ScreenTextArea : thing.ScreenBounds;

    private static string Listed(List<Rect> things) => string.Join(", ", things.Select(Called));

    private static string Called(Rect thing) => thing.Get<Label>() is { } label ? $"\"{label.Text}\"" : thing.Name;
}
