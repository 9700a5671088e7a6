/*
 * Checks that the building models' meshes, shadow meshes included, can drop their arrays and give
 * the same ones when read again. The models must be registered before they are loaded.
 */
namespace Sondral.Content.Tests;

public class BuildingModelsTests
{
    [Fact]
    public void AModelThatLetGoOfItsArraysDrawsThemAgainAsTheyWere()
    {
        BuildingModels.Register();
        // Renderers may share a mesh; without Distinct it would be asked to let go twice.
        var meshes = Assets
            .LoadAll<Template>("Town/Buildings/Models/")
            .SelectMany(model => model.Prototype.AllInChildren<MeshRenderer>(includeInactive: true))
            .SelectMany(renderer => new[] { renderer.Mesh!, renderer.ShadowMesh }.OfType<Mesh>())
            .Distinct()
            .ToList();
        var drawn = meshes.Select(mesh => (mesh.Vertices.ToArray(), mesh.Indices.ToArray())).ToList();

        Assert.All(meshes, mesh => Assert.True(mesh.LetGo() > 0));
        Assert.Equal(drawn, meshes.Select(mesh => (mesh.Vertices.ToArray(), mesh.Indices.ToArray())));
    }
}
