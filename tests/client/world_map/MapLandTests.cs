using System.Runtime.CompilerServices;
using Sondral.Content;

namespace Sondral.Client.Tests;

public sealed class MapLandTests : ClientTest
{
    /// <summary>The near land, the trees and the water let go of their arrays once uploaded; the far land waits hidden.</summary>
    [Fact]
    public void TheShownSquaresLetGoOfTheirArraysAndDrawThemAgainAsTheyWere()
    {
        var root = MapScenery.Create();
        var far = Meshes(root.FindChild(MapScenery.Far)!);
        var shown = Meshes(root).Except(far).ToList();
        var drawn = shown.Select(mesh => (mesh.Vertices.ToArray(), mesh.Indices.ToArray())).ToList();

        Assert.All(shown, mesh => Assert.True(mesh.LetGo() > 0));
        Assert.All(far, mesh => Assert.Equal(0, mesh.LetGo()));
        Assert.Equal(drawn, shown.Select(mesh => (mesh.Vertices.ToArray(), mesh.Indices.ToArray())));
    }

    /// <summary>
    /// The map is shaped while the curtain closes over the town, but its meshes are built only once the town is
    /// cleared: built ahead, they came on top of all that the town still held.
    /// </summary>
    [Fact]
    public void ShapingTheNextMapAheadBuildsNoneOfItsMeshes()
    {
        MapScene.Prepare();
        _ = MapScenery.Create();

        long before = GC.GetTotalAllocatedBytes(precise: true);
        MapScene.Prepare();

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - before, 0, 1 << 20);
    }

    /// <summary>
    /// The land is built after the town is cleared, and what it allocates beyond its meshes adds to the trip's highest
    /// memory until a sweep: some five times the meshes when each square's builders grew their storage anew.
    /// </summary>
    [Fact]
    public void BuildingTheLandAllocatesLittleBeyondItsMeshes()
    {
        MapScene.Prepare();

        long before = GC.GetTotalAllocatedBytes(precise: true);
        var root = MapScenery.Create();
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        long kept = Meshes(root)
            .Sum(mesh => mesh.Vertices.Length * (long)Unsafe.SizeOf<Vertex>() + mesh.Indices.Length * 4L);
        Assert.InRange(allocated, kept, kept * 5 / 2);
    }

    /// <summary>The sea's faces share their corners whole; stored for each face, they made the water a fifth of the land.</summary>
    [Fact]
    public void TheWaterStoresEachOfItsCornersOnce()
    {
        var water = MapScenery
            .Create()
            .AllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Object.Name == "Water")
            .Select(renderer => renderer.Mesh!)
            .ToList();

        Assert.All(water, mesh => Assert.Equal(mesh.Vertices.Length, mesh.Vertices.ToArray().Distinct().Count()));
        Assert.InRange(
            water.Sum(mesh => mesh.Indices.Length),
            4 * water.Sum(mesh => mesh.Vertices.Length),
            int.MaxValue
        );
    }

    [Fact]
    public void TheLandGoesWithTheMapThatShowedIt()
    {
        var land = ShowAndLeaveAMap();
        Stage.Clear(includeKept: true);
        Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(land, mesh => Assert.False(mesh.TryGetTarget(out _)));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<Mesh>> ShowAndLeaveAMap()
    {
        var root = MapScenery.Create();
        Step();
        root.Destroy();
        return [.. Meshes(root).Select(mesh => new WeakReference<Mesh>(mesh))];
    }

    private static List<Mesh> Meshes(SceneObject root) =>
        [.. root.AllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh!)];
}
