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

        var open = edges.Where(edge => !edges.Contains((edge.To, edge.From))).ToList();

        Assert.NotEmpty(open);
        Assert.All(open, edge => Assert.True(MathF.Max(MathF.Abs(edge.From.X), MathF.Abs(edge.From.Z)) > 55));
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
}
