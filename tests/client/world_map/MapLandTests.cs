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
