namespace Sondral.Desktop;

/// <summary>The square that a shadow map covers, as the sun sees it.</summary>
/// <param name="Center">In the sun's axes.</param>
internal readonly record struct SunBox(Vector3 Direction, Vector3 Center, float Size, int Resolution)
{
    private const float Depth = 1200;
    private const float SizeStep = 1.15f;

    public float TexelSize => Size / Resolution;

    /// <summary>Takes world points to the map's, where all three axes run from 0 to 1.</summary>
    public Matrix4x4 WorldToMap =>
        Axes(Direction)
        * Matrix4x4.CreateTranslation(-Center)
        * Matrix4x4.CreateScale(1 / Size, 1 / Size, 1 / Depth)
        * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public Frustum Frustum => new(WorldToMap * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One));

    /// <summary>Takes world points to the sun's axes.</summary>
    public static Matrix4x4 Axes(Vector3 direction) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Facing(direction)));

    /// <summary>
    /// Sizes go in steps and centres in whole texels, so that shadows do not crawl as the camera moves.
    /// </summary>
    public static SunBox Around(Vector3 direction, in Bounds area, float spare, int resolution)
    {
        float wanted = MathF.Max(SideOf(area) * spare, 0.1f);
        float size = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(wanted, SizeStep)));
        float texel = size / resolution;
        return new SunBox(direction, Vector3.Round(area.Center / texel) * texel, size, resolution);
    }

    /// <summary>Whether it holds an area in the sun's axes, and is not wastefully larger.</summary>
    public bool Suits(in Bounds area)
    {
        var reach = Vector2.Abs((area.Center - Center).XY()) + area.HalfSize.XY();
        return MathF.Max(reach.X, reach.Y) <= Size / 2 && SideOf(area) > Size / 2;
    }

    private static float SideOf(in Bounds area) => MathF.Max(area.Size.X, area.Size.Y);
}
