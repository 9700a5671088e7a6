namespace Sondral.Client.Tests;

public sealed class NamedMeshTests : ClientTest
{
    /// <summary>
    /// The renderer lets go of a mesh's arrays once it holds a copy, and they are drawn again when wanted: a drawing
    /// that depended on anything but its name would come back changed.
    /// </summary>
    [Fact]
    public void EveryMeshOfTheTemplatesThatLetGoOfItsArraysDrawsThemAgainAsTheyWere()
    {
        var meshes = Assets
            .LoadAll<Template>("")
            .SelectMany(template => template.Prototype.AllInChildren<MeshRenderer>(includeInactive: true))
            .SelectMany(renderer => new[] { renderer.Mesh, renderer.ShadowMesh }.OfType<Mesh>())
            .Distinct()
            .ToList();
        var drawn = meshes.Select(mesh => (mesh.Vertices.ToArray(), mesh.Indices.ToArray())).ToList();

        var letGo = meshes.Select(mesh => mesh.LetGo() > 0).ToList();

        Assert.True(letGo.Count(isLetGo => isLetGo) > 100, $"Only {letGo.Count(isLetGo => isLetGo)} meshes let go.");
        Assert.Equal(drawn, meshes.Select(mesh => (mesh.Vertices.ToArray(), mesh.Indices.ToArray())));
    }
}
