/*
 * Notes where and when each attacker last got ahead or fought, looks again about once a second of
 * frames during a wave, and throws when a note grows too old.
 */
namespace Sondral.Playtest;

/// <summary>Fails when an attacker neither gets anywhere nor fights for a long time.</summary>
internal sealed class StuckWatch
{
    private const float LongestIdle = 25;
    private const float Headway = 2;

    private readonly Dictionary<EnemyUnit, (Vector3 Place, float Since)> seen = [];

    public bool Check(Player player)
    {
        if (Clock.Frame % Clock.TargetFrameRate != 0 || !player.Battle.IsOnPlayingWavePhase())
            return true;
        foreach (var enemy in player.Attackers)
        {
            var (place, brain) = (enemy.Object.Position, enemy.stateController);
            bool isBusy = brain.IsIn(State.Attack) || brain.IsIn("Heal");
            // The kept place moves only when this branch runs, so slow steps add up: three of 0.8
            // in a line make 2.4, which passes Headway and restarts the count.
            if (isBusy || !seen.TryGetValue(enemy, out var last) || Vector3.Distance(place, last.Place) > Headway)
                seen[enemy] = (place, Clock.Time);
            else if (Clock.Time - last.Since > LongestIdle)
                throw new PlaytestFailure(
                    $"\"{enemy.Object}\" is stuck at {place} in {brain.CurrentState}, bound for {enemy.ActualWaypoint?.WaypointName}."
                );
        }
        return true;
    }
}
