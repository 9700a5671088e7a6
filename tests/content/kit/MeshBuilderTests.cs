/*
 * Checks MeshBuilder through the meshes it builds: closed solids, scopes that restore the space
 * and brush, restarts, folded sheets and cutting into pieces. Solids are judged by their signed
 * volume, the other cases by their vertices and triangles. The Triangles extension at the end
 * turns a mesh's indices into corner triples for these tests and the landscape's.
 */
namespace Sondral.Content.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Its area is 2 × 1 for the foot and 1 × 2 for the stem, 4 in all, so an extrusion of depth 2
    /// holds 8.
    /// </summary>
    private static readonly Vector2[] LetterL = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// Each shape with the volume worked out by hand. A four-sided ring of radius 1 encloses an
    /// area of 2, so the cone holds 2 × 3 / 3 = 2, the lathe 2 × 3 = 6 and the sweep 2 × 2 = 4. The
    /// small bevel takes less from its box than the test's tolerance.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(5, 1, 2), new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(default, new(2, 2, 2), bevel: 0.01f), 8),
        ["upright beam"] = (m => m.Beam(new(0, 4, 0), default, 0.5f), 1),
        ["cone"] = (m => m.Cone(default, 1, 3, 4), 2),
        ["lathe drawn downwards"] = (m => m.Lathe(default, 4, (1, 3), (1, 0)), 6),
        ["concave extrusion"] = (m => m.Extrude(2, LetterL), 8),
        ["the same, the other way round"] = (m => m.Extrude(2, [.. Enumerable.Reverse(LetterL)]), 8),
        ["sweep"] = (m => m.Sweep([default, Vector3.UnitY, new(0, 2, 0)], 1, sides: 4), 4),
        ["lump"] = (m => m.Lump(default, Vector3.One, 0, fine: true), 3.66f),
        ["mirrored pair"] = (m => m.MirrorX(() => m.Block(new(3, 0, 0), Vector3.One)), 2),
        ["mirrored copy"] = (m => m.MirrorZ(() => m.Add(new MeshBuilder().Box(default, Vector3.One).Build())), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        // Moved and turned away from the origin, so that a missing face changes the sum of volumes
        // instead of cancelling out.
        using (builder.At(1, 2, 3, turn: 30, pitch: 20))
            Solids[name].Draw(builder);

        float volume = 0;
        foreach (var (a, b, c) in builder.Build().Triangles())
        {
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal) >= -1e-5f, "The normal and the winding disagree.");
            // The signed volume of the tetrahedron from the origin to this triangle. Over a closed
            // surface these add up to the volume inside, and to its negative if the faces are
            // wound inwards.
            volume += Vector3.Dot(a.Position, facing) / 6;
        }
        Assert.Equal(Solids[name].Volume, volume, 0.02f);
    }

    [Fact]
    public void AScopeRestoresTheSpaceAndTheBrush()
    {
        var m = new MeshBuilder().Paint(Color.Red, vary: 0);
        using (m.At(9, 9, 9))
            m.Metal(Color.Blue).Bone(3).Grounded(20).Sway(1, default, -Vector3.One);

        var mesh = m.Face(default, Vector3.UnitZ, Vector3.UnitX).Build();

        // The whole vertex is compared, so any metal, bone, sway or offset left over from the
        // scope would show.
        Assert.Equal(new Vertex(default, Vector3.UnitY, default, Color.Red.Packed), mesh.Vertices[0]);
    }

    /// <summary>What the builder made before, its brush, its space (here left mirrored) and its chances go.</summary>
    [Fact]
    public void ARestartedBuilderMakesWhatANewOneWould()
    {
        var used = new MeshBuilder(3).Metal(Color.Blue).Bone(2).Sway(1, default, Vector3.UnitY);
        _ = used.Scaled(-1, 1, 1);
        Draw(used.Box(default, Vector3.One)).Build();

        // Draw takes a random spread and colour, so the triangles agree only if the restart also
        // resets the chances to seed 7.
        Assert.Equal(Draw(new MeshBuilder(7)).Build().Triangles(), Draw(used.Restart(7)).Build().Triangles());

        static MeshBuilder Draw(MeshBuilder m) =>
            m.PaintAbout(Color.Red).Block(new(m.Spread(1), 0, 0), Vector3.One).Cone(default, 1, 2, 5);
    }

    [Fact]
    public void FoldingKeepsTheFrontOfEachSheetAndAllOfASolid()
    {
        var m = new MeshBuilder().Sheet(default, Vector3.UnitY, Vector3.UnitX).Box(new(5, 0, 0), Vector3.One);
        m.Sheet(new(0, 0, 2), new(0, 1, 2), new(1, 0, 2));

        var triangles = m.FoldSheets().Build().Triangles().ToList();

        // The box keeps its 12 triangles, and each three-cornered sheet keeps one of its two
        // sides.
        Assert.Equal(12 + 2, triangles.Count);
        // The box lies beyond x = 2, so this looks at the sheets alone. Their corners run from Y
        // to X, whose cross product is -Z.
        Assert.All(triangles.Where(t => t.A.Position.X < 2), t => Assert.Equal(-Vector3.UnitZ, t.A.Normal));
    }

    [Fact]
    public void CuttingPutsEachTriangleInThePieceUnderItsMiddle()
    {
        var m = new MeshBuilder();
        // Two pieces across a square from (10, 20) to (18, 28); the last triangle lies beyond it, near the first piece.
        Vector2[] middles = [new(11, 21), new(17, 21), new(15, 21), new(11, 27), new(4, 19)];
        foreach (var middle in middles)
            m.FaceTowards(Vector3.UnitY, [.. Polygons.Circle(3, 0.5f).Select(p => (middle + p).AtHeight(0))]);

        // The pieces are 4 wide and come row by row along x. The first holds the middles (11, 21)
        // and (4, 19), the second (17, 21) and (15, 21), the third (11, 27), and the last stays
        // empty.
        var pieces = m.BuildCut(new(10, 20), 8, 2);

        Assert.Equal([2, 2, 1, 0], pieces.Select(piece => piece.TriangleCount));
        Assert.All(
            pieces.SelectMany(piece => piece.Indices.ToArray().Select(i => (piece, i))),
            c => Assert.InRange(c.i, 0, c.piece.Vertices.Length - 1)
        );
    }
}

internal static class MeshTriangles
{
    public static IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles(this Mesh mesh) =>
        mesh.Indices.ToArray().Chunk(3).Select(i => (mesh.Vertices[i[0]], mesh.Vertices[i[1]], mesh.Vertices[i[2]]));
}
