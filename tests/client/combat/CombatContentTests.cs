/*
 * Collects the visual names used by hero powers, status effects and the CombatVisuals constants,
 * then loads each one and checks its sound. Column reads the names from the design tables, and the
 * test turns them into asset paths. A missing asset, a missing or second sound, or a peak outside
 * the limits fails the test.
 */
using Sondral.Content;

namespace Sondral.Client.Tests;

public sealed class CombatContentTests : ClientTest
{
    [Fact]
    public async Task EveryPowerAndStatusHasAVisualWithASoundThatCanBeHeard()
    {
        var casts = Column(DataMap.TN_HERO_POWER, DataMap.HERO_POWER.CASTER_VFX);
        var statuses = Column(DataMap.TN_STATUS_EFFECTS, DataMap.STATUS_EFFECTS.VFX_NAME)
            .Where(name => name.StartsWith("PS_"));
        // Reflection picks up new constants without a change here, but each public field must then
        // be a static string. The folder constant is no visual and is taken out.
        var asked = typeof(CombatVisuals)
            .GetFields()
            .Select(field => (string)field.GetValue(null)!)
            .Except([CombatVisuals.Folder]);
        var paths = casts
            .Concat(asked)
            .Select(name => CombatVisuals.Folder + name)
            .Concat(statuses.Select(name => "Particles/StatusEffects/" + name));

        foreach (string path in paths)
        {
            var sounds = Assets.Require<Template>(path).Prototype.AllInChildren<Sounds.SoundOnStart>();
            var clip = Assert.Single(sounds).Clip;
            await clip.Prepare();
            // Widening to int keeps Math.Abs from overflowing on the lowest 16-bit value, -32768.
            // A clip without samples makes Max throw, which fails the test too.
            int peak = clip.Samples!.Span.ToArray().Max(sample => Math.Abs((int)sample));
            Assert.True(peak is > 3000 and < 22000, $"\"{path}\" peaks at {peak}.");
        }
    }

    private static IEnumerable<string> Column(string table, int column) =>
        DataManager.GetTable(table).GetAllRows().Select(row => row.GetValue(column));
}
