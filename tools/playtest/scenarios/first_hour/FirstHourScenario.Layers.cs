namespace Sondral.Playtest;

// What of the world shows through or over the interface: marks and names lie under every window and its dimming.
public sealed partial class FirstHourScenario
{
    /// <summary>The sizes at which the world's marks are tried under the interface.</summary>
    private static readonly (int Width, int Height)[] LayerSizes = [(640, 360), (1600, 900), (1280, 720)];

    /// <summary>Of 255 in any channel: less than this is no trace a player could see.</summary>
    private const int Invisible = 3;

    private static void KeepsTheWorldUnderTheInterface(Player player)
    {
        player.EnterBattlefield();
        foreach (var (width, height) in LayerSizes)
        {
            player.Resize(width, height);
            player.WaitForCamera();
            HidesTheLockUnderTheCallToArms(player, $"{width}x{height}");
        }
        HidesTheHintUnderThePause(player);
        bool isWon = player.FightToTheEnd().isVictory;
        int counters = isWon
            ? ShowsNothingThroughTheCounters(player, player.Find<VictoryAnimation>().Object, "wave")
            : 0;
        player.LeaveResult();
        player.OpenMap();
        foreach (var (width, height) in LayerSizes)
        {
            player.Resize(width, height);
            HidesTheNamesUnderTheRaidWindows(player, $"{width}x{height}");
        }
        counters += HidesTheNamesUnderTheRaidsEnd(player);
        player.Expect(counters > 0, "a wave or a raid won, whose counters stand over the world");
        player.LeaveMap();
    }

    /// <summary>
    /// A locked plot dragged under the call to arms shows nothing through the button, and none shows over the store.
    /// </summary>
    private static void HidesTheLockUnderTheCallToArms(Player player, string size)
    {
        var call = player.Hud.nextWaveButton.Rect;
        // Within the disc, short of the corners of its square.
        var disc = Within(call.ScreenBounds, 0.15f);
        for (
            int drag = 0;
            drag < 3 && !LockedPlots(player).Any(plot => disc.Contains(plot.ScreenBounds.Center));
            drag++
        )
        {
            var nearest = LockedPlots(player).MinBy(plot => Vector2.Distance(plot.ScreenBounds.Center, disc.Center))!;
            player.Pan(disc.Center - nearest.ScreenBounds.Center);
        }
        player.Wait(0.5f);
        player.Shot($"layers-lock-under-call-{size}");
        var covered = LockedPlots(player)
            .Select(plot => (Plot: plot, Under: plot.ScreenBounds.Intersection(disc)))
            .Where(pair => !pair.Under.IsEmpty)
            .ToList();
        player.Expect(covered.Count > 0, $"a locked plot under the call to arms at {size}");
        foreach (var (plot, under) in covered)
        {
            ExpectFrontmost(player, under.Center, call, $"the call to arms over a locked plot at {size}");
            ExpectNoTrace(player, plot.Require<Image>(), under, $"the lock through the call to arms at {size}");
        }

        player.Click(player.Hud.storeButton);
        var store = player.Find<NewMarketUI>(store => store.Object.ActiveInHierarchy);
        player.Wait(1);
        player.Shot($"layers-locks-under-store-{size}");
        var canvas = store.Object.GetInParents<Canvas>()!.Object;
        foreach (var plot in LockedPlots(player).Where(plot => IsOnScreen(plot.ScreenBounds.Center)))
            ExpectFrontmost(player, plot.ScreenBounds.Center, canvas, $"the store over a locked plot at {size}");
        player.Hit(Key.Escape);
        player.WaitUntil(
            () => Stage.Find<NewMarketUI>() is not { Object.ActiveInHierarchy: true },
            2,
            "the store to go"
        );
    }

    private static IEnumerable<Rect> LockedPlots(Player player) =>
        player
            .Battle.WaveBattlefield.TowerBases.Select(plot => plot.lockedImageButton.Rect)
            .Where(padlock => padlock.ActiveInHierarchy);

    /// <summary>The hint over the powers lies under the pause window's dimming, as the rest of the battle does.</summary>
    private static void HidesTheHintUnderThePause(Player player)
    {
        player.StartWave();
        player.FightUntil(() => player.Defenders.All(hero => hero.InBattle));
        player.Click(player.Find<WaveHeroIcon>());
        var hint = player.Read(VantorLocalization.Instance.GetText("battle_power_hint"));
        player.WaitUntil(() => hint.Object.ActiveInHierarchy, 2, "the hint over the powers");
        var area = hint.ScreenTextArea;
        int plain = player.TraceOf(hint, area);
        player.Hit(Key.Escape);
        var pause = player.Find<WavePauseUI>(pause => pause.allContainer.ActiveInHierarchy);
        player.Wait(0.5f);
        player.Shot("layers-hint-under-pause");
        var canvas = pause.Object.GetInParents<Canvas>()!.Object;
        ExpectFrontmost(player, area.Center, canvas, "the pause window's dimming over the hint");
        int dimmed = player.TraceOf(hint, area);
        player.Expect(dimmed < plain * 0.75f, $"the hint dimmed under the pause, but it shows {dimmed} of {plain}");
        player.Click(pause.resumeButton);
        player.WaitUntil(() => Clock.Scale == 1, 2, "the battle to go on");
    }

    /// <summary>No town's name shows through the windows of a raid: the dispatch, and the picker of its party.</summary>
    private static void HidesTheNamesUnderTheRaidWindows(Player player, string size)
    {
        var plan = player.PlanRaid();
        player.Wait(1);
        player.Shot($"layers-names-under-dispatch-{size}");
        ExpectNamesUnder(player, plan.Object, $"the raid's dispatch at {size}");
        player.Hit(Key.Escape);
        player.WaitUntil(() => Stage.Find<RaidDispatchUI>() is null, 2, "the dispatch to close");
        player.WaitForMap();
    }

    /// <summary>
    /// The counters of a won raid stand over the dimmed map, whose names would read through them. A lost raid has
    /// none, and is clicked away.
    /// </summary>
    /// <returns>How many counters were looked through.</returns>
    private static int HidesTheNamesUnderTheRaidsEnd(Player player)
    {
        player.SendRaiders();
        player.WaitUntil(
            () => Stage.Find<RaidVictoryPopup>() is not null || Stage.Find<RaidDefeatPopUp>() is not null,
            Player.RaidTime * 2,
            "the raid's end"
        );
        if (Stage.Find<RaidVictoryPopup>() is { } victory)
        {
            int counters = ShowsNothingThroughTheCounters(player, victory.Object, "raid");
            player.TakeSpoils();
            return counters;
        }
        player.Click(player.Find<RaidDefeatPopUp>().tapToContinueBtn);
        player.WaitForMap();
        return 0;
    }

    /// <summary>Nothing of the world shows through the counters of a won battle's popup.</summary>
    /// <returns>How many counters were looked through.</returns>
    private static int ShowsNothingThroughTheCounters(Player player, SceneObject popup, string battle)
    {
        // They come in one after another.
        player.Wait(3);
        player.Shot($"layers-counters-of-a-won-{battle}");
        var counters = popup
            .AllInChildren<Image>()
            .Where(image => image.ShownSprite == Skin.Pill && image.Object.ActiveInHierarchy)
            .Select(image => Within(image.Rect.ScreenBounds, 0.1f))
            .ToList();
        player.Expect(counters.Count > 0, $"the counters of a won {battle}");
        foreach (var counter in counters)
        {
            int trace = player.TraceOfTheWorld(counter);
            player.Expect(trace < Invisible, $"nothing of the world through a counter of a won {battle}, but {trace}");
        }
        return counters.Count;
    }

    private static IEnumerable<Label> MapNames() =>
        Stage
            .FindAll<Label>()
            .Where(label => label.Object.ActiveInHierarchy && label.Object.GetInParents<WorldCanvas>() is not null);

    /// <summary>Every name on the map that a window covers is hidden by it, where the window is not open.</summary>
    private static void ExpectNamesUnder(Player player, SceneObject window, string what)
    {
        var canvas = window.GetInParents<Canvas>()!;
        var frame = canvas.Object.AllInChildren<Image>().First(image => image.Object.Name == "Window").Rect;
        var inside = Within(frame.ScreenBounds, 0.06f);
        var names = MapNames()
            .Select(label => (Name: label, Under: label.ScreenTextArea.Intersection(inside)))
            .Where(pair => !pair.Under.IsEmpty)
            .ToList();
        player.Expect(names.Count > 0, $"a town's name under {what}");
        foreach (var (name, under) in names)
        {
            ExpectFrontmost(player, under.Center, canvas.Object, $"{what} over the name {name.Text}");
            ExpectNoTrace(player, name, under, $"the name {name.Text} through {what}");
        }
    }

    private static void ExpectFrontmost(Player player, Vector2 pixel, SceneObject over, string what)
    {
        var shown = Canvas.ShownAt(pixel);
        player.Expect(shown?.Object.IsWithin(over) == true, $"{what}, but at {pixel:0} shows \"{shown?.Object}\"");
    }

    private static void ExpectNoTrace(Player player, Graphic graphic, Bounds2 area, string what)
    {
        int trace = player.TraceOf(graphic, area);
        player.Expect(trace < Invisible, $"nothing of {what}, but it changes the pixels there by {trace}");
    }

    /// <summary>The middle of a box, short of its rounded edges by the given share of its size.</summary>
    private static Bounds2 Within(Bounds2 box, float share) => Bounds2.Around(box.Center, box.Size * (1 - 2 * share));

    private static bool IsOnScreen(Vector2 pixel) => new Bounds2(default, Screen.Size).Contains(pixel);
}
