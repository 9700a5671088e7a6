namespace Sondral.Playtest;

/// <summary>
/// The three sights that the window likeness trial also takes from the real program, by the same steps: the town, a
/// window over the map and a paused battle. Each comes after the camera and the window's opening have come to rest.
/// The town and the battle are also taken with a thing left out in turn, which the trial must tell apart.
/// </summary>
public sealed class WindowSightsScenario : Scenario
{
    public const string Town = "town";
    public const string MapWindow = "map-window";
    public const string PausedBattle = "paused-battle";

    /// <summary>How long a sight is left to settle, in the real window as here.</summary>
    public const float Settle = 2;

    /// <summary>How long a wave runs before the pause: the heroes have reached the wall by then and stand, so that
    /// the two takes, which the clocks of two programs time, show them in one place.</summary>
    public const float Marching = 12;

    public override string Summary =>
        "The town, a window over the map and a paused battle, as the real window shows them";

    /// <summary>The real program meets the Seer's Hut first, since the save is a day old to it.</summary>
    public override bool IsOfferedDailyGift => true;

    /// <summary>The trial hands in the folder of a save that the real program opens too, as it stands.</summary>
    public override void Prepare(GameHost game)
    {
        // As the real window does for the trial: its scenery stands as here, however long each took to the sight.
        Clock.IsSceneryHeld = true;
        if (Options.DataDirectory is null)
            game.Prepare(MonkeyScenario.LateSave);
    }

    public override void Play(Player player)
    {
        player.EnterGame();
        player.WaitUntil(() => Stage.Find<SeersHutUI>() is not null, what: "the Seer's Hut");
        player.Click("Close");
        player.WaitUntil(() => Stage.Find<SeersHutUI>() is null);
        Take(player, Town);
        Plant(player, Town, PlantedFault.InTheTown());

        Go(player, hud => hud.mapButton, AreaManager.Areas.map);
        player.Hit(Key.Escape);
        player.WaitUntil(() => Stage.Find<UserProfileUI>() is not null);
        Take(player, MapWindow);
        player.Hit(Key.Escape);

        Go(player, hud => hud.waveButton, AreaManager.Areas.wave);
        player.StartWave();
        player.Wait(Marching);
        player.Hit(Key.Escape);
        player.WaitUntil(() => Stage.Find<WavePauseUI>() is not null);
        Take(player, PausedBattle);
        Plant(player, PausedBattle, PlantedFault.InTheBattle());
    }

    /// <summary>Takes the sight again with each fault in turn, and puts back what it hid.</summary>
    private static void Plant(Player player, string sight, IEnumerable<PlantedFault> faults)
    {
        foreach (var fault in faults)
        {
            var hidden = fault.Find().Where(thing => thing.Active).ToList();
            player.Expect(hidden.Count > 0, $"something to leave out for {fault.PictureOf(sight)}");
            hidden.ForEach(thing => thing.Active = false);
            player.Shot(fault.PictureOf(sight));
            hidden.ForEach(thing => thing.Active = true);
        }
        player.WaitFrames(1);
    }

    private static void Go(Player player, Func<MainUI, Button> button, AreaManager.Areas area)
    {
        player.Click(button(player.Find<MainUI>()));
        player.WaitUntil(() => player.Find<MainUI>().ActiveArea == area);
        player.WaitForCamera();
    }

    private static void Take(Player player, string sight)
    {
        player.Wait(Settle);
        player.Shot(sight);
    }
}
