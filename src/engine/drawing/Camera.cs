namespace Sondral.Engine;

/// <summary>
/// A view along its object's +z, onto the screen or into a texture. Canvases are drawn over all cameras.
/// </summary>
public sealed class Camera : Component
{
    public static Roster<Camera> All { get; } = new();

    /// <summary>The first running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.IsMain)
                    return camera;
            }
            return null;
        }
    }

    public bool IsMain { get; set; }

    /// <summary>Vertical, in degrees, so a wider window sees more.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the view's height in world units. Above 0 the camera has no perspective.</summary>
    public float OrthographicSize { get; set; }
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 1000;

    /// <summary>Higher numbers are drawn later, over the others.</summary>
    public int Depth { get; set; }
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>
    /// What lies behind everything; the sky when not set. A clear colour lets earlier cameras show through.
    /// </summary>
    public Color? Background { get; set; }
    public Atmosphere? Atmosphere { get; set; }
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>Gives depths from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2 * Aspect, OrthographicSize * 2, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Aspect, Near, Far);

    private bool IsOrthographic => OrthographicSize > 0;

    /// <summary>
    /// Pixels from the bottom left, and in Z the distance in front of the camera (negative behind it).
    /// </summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = ToViewSpace(world);
        float depth = MathF.Abs(seen.Z) < 1e-5f ? 1e-5f : seen.Z;
        return ((seen.XY() / HalfSizeAt(depth) + Vector2.One) / 2 * PixelSize).WithZ(seen.Z);
    }

    /// <summary>The point under a pixel, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Object.Position
        + Object.Rotation.Rotate(((pixel / PixelSize * 2 - Vector2.One) * HalfSizeAt(depth)).WithZ(depth));

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var near = ScreenToWorld(pixel, Near);
        return new Ray(near, ScreenToWorld(pixel, Far) - near);
    }

    /// <summary>The far plane's corners in the world: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] FarCorners() =>
        [
            ScreenToWorld(Vector2.Zero, Far),
            ScreenToWorld(PixelSize * Vector2.UnitY, Far),
            ScreenToWorld(PixelSize, Far),
            ScreenToWorld(PixelSize * Vector2.UnitX, Far),
        ];

    /// <summary>Whether any of the box may be in view. It errs towards yes.</summary>
    public bool Sees(Bounds bounds)
    {
        var seen = ToViewSpace(bounds.Center);
        float radius = bounds.HalfSize.Length();
        if (seen.Z + radius < Near || seen.Z - radius > Far)
            return false;
        return Vector2.LessThanOrEqualAll(Vector2.Abs(seen.XY()), HalfSizeAt(seen.Z + radius) + new Vector2(radius));
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private Vector3 ToViewSpace(Vector3 world) => Quaternion.Conjugate(Object.Rotation).Rotate(world - Object.Position);

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.ToRadians / 2));
}
