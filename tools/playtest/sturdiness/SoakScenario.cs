namespace Sondral.Playtest;

/// <summary>
/// Caches fill up as new windows and models are met, so the first half only warms them. What counts is how much more
/// is held at the end of the second half, measured at the HUD after a full collection.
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
        double halfway = PlayUntil(frames / 2, player, monkey);
        double atTheEnd = PlayUntil(frames, player, monkey);
        player.Expect(
            atTheEnd < halfway * (1 + MostGrowth),
            $"memory to stay flat, but it went from {halfway:0} MB to {atTheEnd:0} MB"
        );
    }

    /// <returns>The most megabytes that were held at a reading.</returns>
    private static double PlayUntil(int frame, Player player, Monkey monkey)
    {
        double most = 0;
        do
        {
            MonkeyScenario.Rampage(player, monkey, ActionsBetweenReadings);
            double held = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            int objects = Stage.ActiveObjects.Count();
            Console.WriteLine(
                $"{Clock.Frame / Clock.TargetFrameRate / 60} min: {held:0.0} MB held, "
                    + $"{Environment.WorkingSet / Megabyte:0} MB in the process, {objects} objects"
            );
            most = Math.Max(most, held);
        } while (Clock.Frame < frame);
        return most;
    }
}
