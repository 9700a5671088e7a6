/*
 * Plays the opening of the campaign for twenty minutes through a Chieftain, then checks the
 * player's progress against three minimums: four waves won, one city taken and two towers.
 */
namespace Sondral.Playtest;

public sealed class FirstSittingScenario : Scenario
{
    public override string Summary => "the campaign's first twenty minutes";

    public override bool IsOfferedDailyGift => true;

    public override void Play(Player player)
    {
        var chieftain = new Chieftain(player);
        chieftain.Sit(TimeSpan.FromMinutes(20));
        player.Expect(player.Progress.WinWaveCount >= 4, "four waves to be won");
        player.Expect(chieftain.Cities >= 1, "a city to be taken");
        player.Expect(player.Progress.TowerProgreses.Count >= 2, "a second tower");
    }
}
