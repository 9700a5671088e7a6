/*
 * Finds concrete scripts in this assembly by reflection, so a new scenario or benchmark can be
 * listed and played without being registered. Find and Describe both draw on All.
 */
namespace Sondral.Playtest;

/// <summary>The scenarios and benchmarks of this assembly.</summary>
public static class Catalogue
{
    /// <summary>
    /// Evaluated lazily: each enumeration builds new instances, through a public parameterless
    /// constructor that each class must have.
    /// </summary>
    public static IEnumerable<T> All<T>()
        where T : Script =>
        typeof(Catalogue)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!)
            .OrderBy(script => script.Name, StringComparer.Ordinal);

    public static T Find<T>(string name)
        where T : Script =>
        All<T>().FirstOrDefault(script => script.Name == name)
        ?? throw new UsageException($"There is no {typeof(T).Name.ToLowerInvariant()} \"{name}\".");

    /// <summary>
    /// The commands written out here are not found by type, so their names must match the arms of
    /// the switch in Program.Main.
    /// </summary>
    public static IEnumerable<string> Describe() =>
        [
            .. All<Scenario>().Select(scenario => $"{scenario.Name, -28}{scenario.Summary}"),
            $"{"monkeys", -28}{MonkeyTroop.Summary}",
            $"{"kills", -28}{KillTrial.Summary}",
            $"{"sounds", -28}{SoundTrial.Summary}",
            $"{"window-soak", -28}{WindowSoak.Summary}",
            $"{"window-likeness", -28}{WindowLikeness.Summary}",
            .. All<Benchmark>().Select(benchmark => $"{"bench " + benchmark.Name, -28}{benchmark.Summary}"),
        ];
}
