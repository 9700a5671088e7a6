/*
 * Takes the valley into winter and back to summer, checking at each turn that the HUD hides during
 * the change and that the land's snow value ends at 1 or 0.
 */
namespace Sondral.Playtest;

public sealed class SeasonsScenario : Scenario
{
    public override string Summary => "Winter comes over the valley and goes again, and the HUD returns each time";

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials());

    public override void Play(Player player)
    {
        player.EnterGame();
        player.WaitForCamera();
        var hud = player.Find<MainUI>().container;
        // Summer comes second because it has to clear the snow that winter left.
        foreach (var (season, snow) in new[] { (SeasonType.winter, 1), (SeasonType.summer, 0) })
        {
            player.Find<SummerWinter>().StartTransition(season);
            player.Wait(season == SeasonType.winter ? 5 : 3);
            player.Expect(!hud.Active);
            player.Shot($"{season}-coming");
            player.WaitUntil(() => hud.Active);
            player.ExpectEqual(snow, ValleyScenery.LandMaterial.GetNumber(MaterialKeys.Winter));
            player.Shot($"{season}");
        }
    }
}
