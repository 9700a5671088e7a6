namespace Sondral.Desktop;

/// <summary>A camera as it stands for one drawing.</summary>
internal readonly struct View
{
    /// <summary>The engine's projections give depths from 0 to 1, and OpenGL wants -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public View(Camera camera)
    {
        Camera = camera;
        (Eye, Right, Up) = (camera.Object.Position, camera.Object.Right, camera.Object.Up);
        Forward = camera.Object.Forward;
        var projection = camera.Projection;
        Spread = new Vector2(1 / projection.M11, 1 / projection.M22);
        ViewProjection = camera.View * projection * ToGlDepth;
        Frustum = new Frustum(ViewProjection);
    }

    public Camera Camera { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the view's width and height at a distance of 1.</summary>
    public Vector2 Spread { get; }
    public Matrix4x4 ViewProjection { get; }
    public Frustum Frustum { get; }
    public Atmosphere Air => Camera.Atmosphere ?? Atmosphere.Current;

    /// <summary>What lies on a screen canvas is the canvas's to draw.</summary>
    public bool Takes(Renderer renderer) =>
        renderer is not QuadRenderer { IsOnScreenCanvas: true }
        && Layers.Includes(Camera.LayerMask, renderer.Object.Layer);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>The renderer's mesh, or its far one where it stands too small for the finer one to show.</summary>
    public Mesh MeshOf(MeshRenderer renderer)
    {
        if (renderer.FarMesh is not { } far)
            return renderer.Mesh!;
        var world = renderer.Object.WorldMatrix;
        float height = renderer.Mesh!.Bounds.HalfSize.Y * 2 * new Vector3(world.M21, world.M22, world.M23).Length();
        return PixelsAcross(height, world.Translation) < renderer.FarBelowPixels ? far : renderer.Mesh;
    }

    private float PixelsAcross(float length, Vector3 at)
    {
        float halfHeight =
            Camera.OrthographicSize > 0 ? Camera.OrthographicSize : Spread.Y * MathF.Max(DepthOf(at), Camera.Near);
        return length / halfHeight * Camera.PixelSize.Y / 2;
    }

    /// <summary>Whether any of its sight lines rises, so that the sky can show above the horizon.</summary>
    public bool LooksUp =>
        Forward.Y + (Camera.OrthographicSize > 0 ? 0 : MathF.Abs(Right.Y) * Spread.X + MathF.Abs(Up.Y) * Spread.Y) >= 0;
}
