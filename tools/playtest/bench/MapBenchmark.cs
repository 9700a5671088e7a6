/*
 * Times the loads between the town and the world map, and measures the map's frames at three
 * distances. Play goes from the close view out to the overview, then makes five trips to the town
 * and back. Load clicks the way there and plays frames until the current manager is of the wanted
 * type.
 */
using System.Diagnostics;

namespace Sondral.Playtest;

public sealed class MapBenchmark : Benchmark
{
    private const int Switches = 5;

    public override string Summary => "the world map from close by and in the overview, and the way there and back";

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials().NextRaid(45));

    public override void Play(Player player)
    {
        player.EnterTown();
        Report("first load of the map", [Load<MapGameManager>(player, hud => hud.mapButton)]);
        MeasureFrames(player, "Map, close");
        player.Wheel(-4);
        MeasureFrames(player, "Map, furthest with flags");
        player.Wheel(-2);
        player.Wait(2);
        MeasureFrames(player, "Map, overview");

        (double Town, double Map)[] trips =
        [
            .. Enumerable
                .Range(0, Switches)
                .Select(_ =>
                    (
                        Load<AreaManager>(player, hud => hud.townButton),
                        Load<MapGameManager>(player, hud => hud.mapButton)
                    )
                ),
        ];
        // The trips are already in an array here, so reading them twice does not make them twice.
        Report("loading the town", trips.Select(trip => trip.Town));
        Report("loading the map", trips.Select(trip => trip.Map));
    }

    /// <summary>The milliseconds of the frame that builds the scene and draws it for the first time.</summary>
    private static double Load<T>(Player player, Func<MainUI, Button> way)
        where T : GameManager
    {
        player.Click(way(TouchController.Gm.MainUiManager.MainUI));
        // Overwritten on each pass, so only the frame in which the manager changed counts, not the
        // ones before it. It stays 0 if that manager is already current.
        double milliseconds = 0;
        while (TouchController.Gm is not T)
        {
            player.Viewer.Show();
            long start = Stopwatch.GetTimestamp();
            player.PlayFrame(player.Viewer.Draw);
            player.Viewer.Show();
            milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        player.Wait(2);
        return milliseconds;
    }
}
