using System.Runtime.CompilerServices;

namespace Sondral.Playtest;

public sealed class MapSwitchesScenario : Scenario
{
    private const int Switches = 20;
    private const long MemoryLeeway = 2 << 20;

    public override string Summary =>
        "twenty trips between town and map leave objects and memory where they were, and each scene goes at its end";

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials().NextRaid(30));

    public override void Play(Player player)
    {
        player.EnterTown();
        // The first trips fill the caches.
        Travel(player, 2);
        ExpectGoneAtItsEnd(player, player.LeaveMap);
        ExpectGoneAtItsEnd(player, player.OpenMap);
        var before = Census();
        Travel(player, Switches);
        var after = Census();
        Console.WriteLine($"Objects, renderers and bytes: {before} before, {after} after");
        player.ExpectEqual((before.Objects, before.Renderers), (after.Objects, after.Renderers));
        player.Expect(after.Bytes - before.Bytes < MemoryLeeway, $"no growth, not {after.Bytes - before.Bytes} bytes");
    }

    /// <summary>It ends on the map, where nobody comes and goes as in the town.</summary>
    private static void Travel(Player player, int trips)
    {
        for (int trip = 0; trip < trips; trip++)
        {
            if (TouchController.Gm is MapGameManager)
                player.LeaveMap();
            player.OpenMap();
        }
        player.Wait(3);
    }

    /// <summary>
    /// Nothing that lives on across scenes still holds the scene before, or its manager, once it is cleared: or it
    /// would stay in memory while the next one is built.
    /// </summary>
    private static void ExpectGoneAtItsEnd(Player player, Action leave)
    {
        bool? heldAtTheClear = ClearWatch.IsHeldAtTheClear(WeakManager(), leave);
        player.Expect(heldAtTheClear == false, "the scene before's manager gone at the clear");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<GameManager> WeakManager() => new(TouchController.Gm);

    private static (int Objects, int Renderers, long Bytes) Census()
    {
        int renderers = 0;
        foreach (var _ in Renderer.All)
            renderers++;
        int objects = Stage.Roots.Sum(root => root.SelfAndDescendants(includeInactive: true).Count);
        return (objects, renderers, GC.GetTotalMemory(forceFullCollection: true));
    }
}
