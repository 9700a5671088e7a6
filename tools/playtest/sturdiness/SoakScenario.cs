namespace Sondral.Playtest;

/// <summary>
/// Caches fill up as new windows and models are met, so the first half only warms them. What counts is how much more
/// is held in the second half, measured at the HUD after a full collection. What is held there swings by a third with
/// what was last on the screen (a late town reads between 100 and 145 MB), so each half is judged by its middle
/// reading: one high moment does not fail the trial, while a leak lifts every reading after it.
/// </summary>
public sealed class SoakScenario : Scenario
{
    private const int ActionsBetweenReadings = 250;
    private const double MostGrowth = 0.1;
    private const double Megabyte = 1 << 20;

    public override string Summary => "Plays at random and watches the memory; --length 120 is the full two hours";

    public override void Prepare(GameHost game) => game.Prepare(MonkeyScenario.LateSave);

    public override void Play(Player player)
    {
        player.EnterGame();
        var monkey = new Monkey(player, Options.Seed);
        int frames = (Options.Length ?? 16) * 60 * Clock.TargetFrameRate;
        double firstHalf = Middle(ReadUntil(frames / 2, player, monkey));
        double secondHalf = Middle(ReadUntil(frames, player, monkey));
        player.Expect(
            secondHalf < firstHalf * (1 + MostGrowth),
            $"memory to stay flat, but its middle reading went from {firstHalf:0} MB to {secondHalf:0} MB"
        );
    }

    /// <returns>The megabytes held at each reading.</returns>
    private static List<double> ReadUntil(int frame, Player player, Monkey monkey)
    {
        List<double> readings = [];
        do
        {
            MonkeyScenario.Rampage(player, monkey, ActionsBetweenReadings);
            double held = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            int objects = Stage.ActiveObjects.Count();
            Console.WriteLine(
                $"{Clock.Frame / Clock.TargetFrameRate / 60} min: {held:0.0} MB held, "
                    + $"{Environment.WorkingSet / Megabyte:0} MB in the process, {objects} objects"
            );
            readings.Add(held);
        } while (Clock.Frame < frame);
        return readings;
    }

    private static double Middle(List<double> readings)
    {
        readings.Sort();
        int half = readings.Count / 2;
        return readings.Count % 2 == 1 ? readings[half] : (readings[half - 1] + readings[half]) / 2;
    }
}
