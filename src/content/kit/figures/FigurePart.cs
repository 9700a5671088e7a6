namespace Sondral.Content;

/// <summary>What the makers of a figure's body and head share: its colours, and round shapes as coarse as its look allows.</summary>
/// <param name="far">For a figure seen from afar: a crowd's rounds show no more than four sides, and a finer look keeps its
/// build but loses the details that are under a pixel there.</param>
internal abstract class FigurePart(MeshBuilder mesh, FigureLook look, bool far)
{
    protected MeshBuilder M => mesh;
    protected FigureLook Look => look;
    protected bool Far => far;
    protected int Sides =>
        Detailed ? 10
        : far && !look.Fine ? 4
        : 6;

    /// <summary>Whether to draw the small things of a finer look: a face's features, bevels, buckles and bands.</summary>
    protected bool Detailed => look.Fine && !far;

    protected MeshBuilder Cloth(float shade = 1) => Dyed(look.Cloth, Surface.Primary, shade);

    protected MeshBuilder Trim(float shade = 1) => Dyed(look.Trim, Surface.Secondary, shade);

    /// <summary>An upright shape through level ovals, with a flat side to the front.</summary>
    protected void Barrel(bool capped, params Oval[] ovals) => Barrel(Sides, capped, ovals);

    protected void Barrel(int sides, bool capped, params Oval[] ovals) =>
        mesh.Loft([.. ovals.Select(oval => Ring(oval, sides))], capped);

    private static Vector3[] Ring(Oval oval, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => MathF.SinCos((i + 0.5f) / sides * MathF.Tau))
                .Select(turn => new Vector3(turn.Sin * oval.Wide, oval.Y, turn.Cos * oval.Deep + oval.Z)),
        ];

    private MeshBuilder Dyed(Color? own, Surface faction, float shade) =>
        mesh.Paint((own ?? Color.White).Shaded(shade), own is null ? faction : Surface.Plain);

    /// <summary>A cross-section: its height, its two half-widths and how far forward it lies.</summary>
    protected readonly record struct Oval(float Y, float Wide, float Deep, float Z = 0);
}
