namespace Sondral.Playtest;

/// <summary>
/// The three sights that the window likeness trial also takes from the real program, by the same steps: the town, a
/// window over the map and a paused battle. Each comes after the camera and the window's opening have come to rest.
/// </summary>
public sealed class WindowSightsScenario : Scenario
{
    public const string Town = "town";
    public const string MapWindow = "map-window";
    public const string PausedBattle = "paused-battle";

    /// <summary>How long a sight is left to settle, in the real window as here.</summary>
    public const float Settle = 2;

    public override string Summary =>
        "The town, a window over the map and a paused battle, as the real window shows them";

    /// <summary>The real program meets the Seer's Hut first, since the save is a day old to it.</summary>
    public override bool IsOfferedDailyGift => true;

    /// <summary>The trial hands in the folder of a save that the real program opens too, as it stands.</summary>
    public override void Prepare(GameHost game)
    {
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

        Go(player, hud => hud.mapButton, AreaManager.Areas.map);
        player.Hit(Key.Escape);
        player.WaitUntil(() => Stage.Find<UserProfileUI>() is not null);
        Take(player, MapWindow);
        player.Hit(Key.Escape);

        Go(player, hud => hud.waveButton, AreaManager.Areas.wave);
        player.StartWave();
        player.Wait(Settle);
        player.Hit(Key.Escape);
        player.WaitUntil(() => Stage.Find<WavePauseUI>() is not null);
        Take(player, PausedBattle);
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
