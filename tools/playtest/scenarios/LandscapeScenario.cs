/*
 * Shoots the valley's views in summer, then brings winter and shoots the first two again, with
 * prefixes that keep both sets apart.
 */
namespace Sondral.Playtest;

public sealed class LandscapeScenario : Scenario
{
    public override string Summary => "the valley of the town and the battlefield, in summer and in winter";

    public override GameOptions Configure(GameOptions options) => options with { Scene = ValleyGallery.Name };

    public override void Play(Player player)
    {
        player.Tour(ValleyGallery.Views, "valley-");
        ValleyGallery.BringWinter();
        player.Tour(ValleyGallery.Views.Take(2), "winter-");
    }
}
