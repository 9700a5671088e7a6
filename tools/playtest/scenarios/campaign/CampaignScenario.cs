/*
 * Plays a week in one run: a first sitting of 45 minutes, then six restarts of 25 minutes, each
 * after 23.5 hours away. Every sitting makes a new Chieftain, so played time and defeats reach the
 * next one through the player's notes, not through fields. Only the sixth return checks what the
 * week achieved.
 */
namespace Sondral.Playtest;

/// <summary>A first evening, and then one sitting a day for the rest of the week.</summary>
public sealed class CampaignScenario : Scenario
{
    private const int LaterSittings = 6;

    private static readonly TimeSpan FirstSitting = TimeSpan.FromMinutes(45);
    private static readonly TimeSpan LaterSitting = TimeSpan.FromMinutes(25);

    public override string Summary => "a week of sensible play from nothing: waves, cities, heroes and every building";

    public override bool IsLong => true;

    public override bool IsOfferedDailyGift => true;

    public override IEnumerable<Restart> Restarts =>
        Enumerable
            .Range(1, LaterSittings)
            .Select(number => new Restart(player => ComeBack(player, number)) { Away = TimeSpan.FromHours(23.5) });

    public override void Play(Player player) => new Chieftain(player).Sit(FirstSitting);

    private static void ComeBack(Player player, int number)
    {
        var chieftain = new Chieftain(player);
        chieftain.Sit(LaterSitting);
        // Numbers run from 1 to 6, so returns 1 to 5 stop here. The planned total is 45 + 6 × 25 =
        // 195 minutes, well under the five hours allowed.
        if (number < LaterSittings)
            return;
        player.Expect(chieftain.Played <= TimeSpan.FromHours(5), "at most five hours of play");
        player.Expect(player.Progress.WinWaveCount >= 30, "30 waves to be won");
        player.Expect(chieftain.Defeats > 0, "some waves to be lost");
        player.Expect(chieftain.Cities >= 15, "15 cities to be taken");
        player.Expect(HeroFactory.HeroList.Count >= 6, "six heroes");
        player.ExpectEqual("", string.Join(", ", chieftain.UnbuiltKinds));
    }
}
