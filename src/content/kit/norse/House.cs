namespace Sondral.Content;

/// <summary>
/// A whole building, from a shed to a mead hall: <c>m.House(new(5, 8) { Roof = RoofKind.Thatch })</c>. Its ridge runs
/// along z and its door is in the +z gable. The eaves reach about half a unit beyond the walls.
/// </summary>
public sealed record House(float Width, float Length)
{
    public WallKind Walls { get; init; }
    public RoofKind Roof { get; init; }
    public Color? RoofColor { get; init; }
    public Finish Finish { get; init; }
    public float WallHeight { get; init; } = 2.2f;
    public float RoofHeight { get; init; } = Width * 0.62f;

    /// <summary>Bowed like an upturned boat, with raking posts along its sides.</summary>
    public bool IsLonghouse { get; init; }
    public bool HasDoor { get; init; } = true;

    /// <summary>Bare earth round the walls. Leave it out where the house does not stand on the ground.</summary>
    public bool HasYard { get; init; } = true;
    public bool HasPorch { get; init; }
    public bool HasShields { get; init; }
    public bool HasSmokeHole { get; init; }

    public float FloorHeight => Finish.FootingHeight;
    public float RidgeHeight => EavesHeight + RoofHeight;

    /// <summary>Where smoke leaves the roof.</summary>
    public Vector3 SmokeHole => new(0, RidgeHeight + 0.7f, -Length * 0.12f);

    internal float EavesHeight => FloorHeight + WallHeight - 0.3f;
    internal float Bow => IsLonghouse ? 0.24f : 0;

    internal Roof RoofShape =>
        new(Roof, Width + 1.1f, Length + 1, RoofHeight)
        {
            Finish = Finish,
            Color = RoofColor,
            Bow = Bow,
            Sweep = Length * (IsLonghouse ? -0.045f : 0.05f),
        };

    /// <summary>The foot of the +x wall, by the share of the way from the back.</summary>
    internal Vector3 Side(float along) =>
        new(Width / 2 * (1 - Bow * (2 * along - 1) * (2 * along - 1)), 0, (along - 0.5f) * Length);
}
