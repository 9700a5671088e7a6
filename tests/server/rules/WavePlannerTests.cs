/*
 * Plans waves for 20 seeds and for win counts up to nine past the last wave, and holds each plan
 * against the game's tables. The test method runs the loops and works out the expected wave
 * number, and AssertPlayable looks up the config, faction, culture, squads and units that the plan
 * names. A name missing from the tables therefore fails as surely as a wrong sum or time.
 */
namespace Sondral.Tests;

public class WavePlannerTests
{
    [Fact]
    public void EveryWaveMeetsTheClientsDemands()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            // No wins gives wave 1, and LastWave - 1 wins give LastWave. The ten counts beyond
            // that must stay at LastWave.
            for (var wins = 0; wins < WavePlanner.LastWave + 10; wins++)
                AssertPlayable(WavePlanner.Plan(seed, wins), Math.Min(wins + 1, WavePlanner.LastWave));

            // Any other type would have the first wave reported twice.
            Assert.Equal(WaveType.Tutorial, WavePlanner.Plan(seed, 0).WaveType);
        }
    }

    private static void AssertPlayable(WaveModel wave, int number)
    {
        var config = Tables.Row(
            wave.WaveType == WaveType.Tutorial ? DataMap.TN_WAVES_TUTO_CONFIG : DataMap.TN_WAVES_STAND_CONFIG,
            $"{number}"
        );
        Assert.Equal(number, wave.WaveId);
        Assert.Equal(
            config.GetInt(DataMap.WAVES_BASE_CONFIG.ESSENCE_DROP),
            wave.Squads.Sum(squad => squad.EssenceDrop)
        );
        // OrderBy leaves squads of equal time in place, so ties pass and only a squad earlier than
        // its predecessor fails.
        Assert.Equal(wave.Squads.OrderBy(squad => squad.Time), wave.Squads);
        // A last squad at 30 allows 30 to 32. One at 10 allows only 12, and an earlier one leaves
        // no time that passes.
        Assert.InRange(wave.WaveTime, Math.Max(12, wave.Squads[^1].Time), wave.Squads[^1].Time + 2);

        var bosses = wave.Squads.FindAll(squad => squad.isBoss);
        Assert.Equal(config.GetValue(DataMap.WAVES_BASE_CONFIG.BOSS) == "" ? 0 : 1, bosses.Count);
        Assert.All(
            bosses,
            boss =>
                Assert.True(
                    boss.EssenceDrop == 0
                        && Tables.Find(DataMap.TN_BOSS, $"boss_{wave.FactionId}") is { } row
                        && row.GetInt(DataMap.BOSS.HP) * boss.Difficulty >= 1
                )
        );

        var culture = Tables.Row(DataMap.TN_FACTION, wave.FactionId).GetValue(DataMap.FACTION.CULTURE);
        Assert.NotNull(Tables.Find(DataMap.TN_CULTURE, culture));
        Assert.NotEqual("player", wave.FactionId);
        foreach (var squad in wave.Squads)
        {
            // Columns 1 to 8 name the units; blank ones are skipped, but one must be filled.
            var units = Tables.Row(DataMap.TN_SQUAD, squad.SquadId).values[1..9].Where(unit => unit != "").ToList();
            Assert.NotEmpty(units);
            Assert.InRange(squad.Path, 0, 5);
            if (squad.isBoss)
                continue;

            // Every culture dresses every type of unit, but the client spawns nothing for a name that is not a type.
            Assert.All(
                units,
                unit =>
                    Assert.True(
                        Enum.IsDefined(typeof(UnitType), unit)
                            && Tables.Row(DataMap.TN_ENEMY, unit).GetInt(DataMap.ENEMY.HP) * squad.Difficulty >= 1
                    )
            );
        }
    }
}
