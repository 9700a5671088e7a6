namespace Sondral.Content;

/// <summary>
/// One square of a building's footprint while it is placed, green or red by its material. It shows through rocks, trees
/// and the building itself, so that no taken square hides under a model.
/// </summary>
public sealed class FootprintSquare : QuadRenderer
{
    /// <summary>World units: more than the tallest thing that stands on a tile.</summary>
    private const float ThroughModels = 14;
    private const float Lift = 0.15f;

    public FootprintSquare() => (SeeThrough, SortOrder) = (ThroughModels, 1);

    public float Size { get; init; } = 1;

    public override Bounds Bounds => Bounds.Around(Object.Position, new Vector3(Size / 2, Lift, Size / 2));

    public override void AddQuads(Quads quads) =>
        quads.AddLevel(Object.Position + Vector3.UnitY * Lift, Size, Color.White);
}
