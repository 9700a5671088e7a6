/*
 * Checks the meshes that a Landscape builds from a Landform: that the ground is one unbroken
 * sheet, and that each piece can drop its arrays and give the same ones again. Two small landforms
 * supply the land, one craggy and bare of woods for the seams, one wooded so that plants are
 * covered too.
 */
namespace Sondral.Content.Tests;

public class LandscapeTests
{
    [Fact]
    public void TheGroundHasNoCracksWhereDetailOrSquaresChange()
    {
        // In an unbroken sheet, only the rim has edges that belong to one triangle alone.
        var edges = new Landscape(new Crags())
            .Ground.SelectMany(mesh => mesh.Triangles())
            .SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
            .Select(edge => (From: edge.Item1.Position, To: edge.Item2.Position))
            .ToHashSet();

        // Neighbours wound the same way run along their shared edge in opposite directions, so an
        // edge without its reverse is open. Positions are compared exactly: corners that differ by
        // a rounding error already count as a crack.
        var open = edges.Where(edge => !edges.Contains((edge.To, edge.From))).ToList();

        // A sheet with a rim must have open edges; finding none would mean that the check below
        // had nothing to test.
        Assert.NotEmpty(open);
        Assert.All(open, edge => Assert.True(MathF.Max(MathF.Abs(edge.From.X), MathF.Abs(edge.From.Z)) > 55));
    }

    [Fact]
    public void APieceThatLetGoOfItsArraysDrawsThemAgainAsTheyWere()
    {
        var root = new SceneObject("Land");
        new Landscape(new Woodland()).Show(root, new Material(), new Material());
        var pieces = root.AllInChildren<MeshRenderer>(includeInactive: true)
            .Select(renderer => renderer.Mesh!)
            .ToList();
        // Copied before anything is let go, as the later reading has to be compared with the
        // first.
        var drawn = pieces.Select(piece => (piece.Vertices.ToArray(), piece.Indices.ToArray())).ToList();

        // Makes sure that swaying plants are among the pieces, or the test would cover only still
        // ground.
        Assert.Contains(pieces, piece => piece.Vertices.ToArray().Any(vertex => vertex.Sway > 0));
        Assert.All(pieces, piece => Assert.True(piece.LetGo() > 0));
        Assert.Equal(drawn, pieces.Select(piece => (piece.Vertices.ToArray(), piece.Indices.ToArray())));
    }

    /// <summary>All under snow, so that no face is cut up for painting.</summary>
    private sealed class Crags : Landform
    {
        public override Vector2 Min => new(-64);
        public override Vector2 Max => new(64);
        public override float WaterLevel => -100;
        public override float SnowLine => -200;

        public override float HeightAt(Vector2 point) => Mountains(point, point.Length() - 10);

        public override float BareAt(Vector2 point) => MathF.Abs(point.X) - 2;

        public override float WoodsAt(Vector2 point) => 0;

        public override float ClearingAt(Vector2 point) => -1;

        public override float RemotenessAt(Vector2 point) => point.Length();
    }

    /// <summary>A wooded slope, so that the land has trees and grass as well as ground.</summary>
    private sealed class Woodland : Landform
    {
        public override Vector2 Min => new(-32);
        public override Vector2 Max => new(32);
        public override float WaterLevel => -100;
        public override float SnowLine => 200;

        /// <summary>
        /// For x from -32 to 32 the height runs from -3.2 to 3.2, far above the water at -100 and
        /// below the snow line at 200.
        /// </summary>
        public override float HeightAt(Vector2 point) => point.X * 0.1f;

        public override float BareAt(Vector2 point) => 5;

        public override float WoodsAt(Vector2 point) => 1;

        public override float ClearingAt(Vector2 point) => 5;

        public override float RemotenessAt(Vector2 point) => point.Length();
    }
}
