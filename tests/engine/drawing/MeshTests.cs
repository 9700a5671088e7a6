/*
 * Checks when a mesh may drop its vertex and index arrays and how it gets them back: LetGo returns
 * the bytes freed, and a later read runs the function given to MadeAgainBy.
 */
namespace Sondral.Engine.Tests;

public sealed class MeshTests
{
    private static readonly Vertex[] Corners =
    [
        new(new Vector3(0, 0, 0), Vector3.UnitY, default, 0),
        new(new Vector3(0, 0, 2), Vector3.UnitY, default, 0),
        new(new Vector3(3, 1, 0), Vector3.UnitY, default, 0),
    ];

    [Fact]
    public void A_mesh_that_cannot_be_made_again_keeps_its_arrays()
    {
        var mesh = new Mesh(Corners, [0, 1, 2]);

        Assert.Equal(0, mesh.LetGo());
        Assert.Equal(Corners, mesh.Vertices.ToArray());
    }

    [Fact]
    public void A_mesh_lets_go_of_its_arrays_and_makes_them_again_once_when_read()
    {
        int made = 0;
        var mesh = new Mesh(Corners, [0, 1, 2]).MadeAgainBy(() =>
        {
            made++;
            return new Mesh(Corners, [0, 1, 2]);
        });

        // Three vertices of 40 bytes and three indices of 4 make 132; a second call finds nothing
        // left to free.
        Assert.Equal(3 * 40 + 3 * 4, mesh.LetGo());
        Assert.Equal(0, mesh.LetGo());
        // The triangle count and bounds outlive the arrays, so reading them must not run the
        // maker.
        Assert.Equal((1, new Vector3(3, 1, 2)), (mesh.TriangleCount, mesh.Bounds.Max));
        Assert.Equal(0, made);

        Assert.Equal(Corners, mesh.Vertices.ToArray());
        Assert.Equal([0, 1, 2], mesh.Indices.ToArray());
        // One run of the maker brings back both arrays, so reading the indices after the vertices
        // adds none.
        Assert.Equal(1, made);
    }

    [Fact]
    public void Only_the_meshes_that_can_be_made_again_and_are_not_kept_let_go_of_their_arrays()
    {
        var (plain, kept, unshown) = (
            new Mesh(Corners, [0, 1, 2]),
            new Mesh(Corners, [0, 1, 2]).MadeAgainBy(() => new Mesh(Corners, [0, 1, 2])),
            new Mesh(Corners, [0, 1, 2]).MadeAgainBy(() => new Mesh(Corners, [0, 1, 2]))
        );

        Mesh.LetGoOfAllBut(new HashSet<Mesh> { kept });

        // Zero has two causes here: the plain mesh cannot be made again, while the unshown one has
        // already let go.
        Assert.Equal(0, plain.LetGo());
        Assert.Equal(0, unshown.LetGo());
        Assert.True(kept.LetGo() > 0);
        Assert.Equal(Corners, unshown.Vertices.ToArray());
    }
}
