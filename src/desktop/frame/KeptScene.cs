namespace Sondral.Desktop;

/// <summary>
/// The last picture of the world on the screen, with the poses of the cameras that drew it, so that a frame in which
/// a cover hides the world can show it again while the cameras keep still.
/// </summary>
internal sealed class KeptScene
{
    private readonly List<(Camera Camera, Matrix4x4 Sight, Color? Background)> poses = [];
    private (Vector2 Screen, QualityLevel Quality) shape;
    private int frame = -1;

    public GpuTexture? Picture { get; private set; }
    public Bounds Outlined { get; private set; }
    public float OutlineWidth { get; private set; }

    public void Keep(GpuTexture picture, List<Camera> cameras, in Bounds outlined, float outlineWidth)
    {
        (Picture, Outlined, OutlineWidth) = (picture, outlined, outlineWidth);
        poses.Clear();
        foreach (var camera in cameras)
            poses.Add(PoseOf(camera));
        shape = (Screen.Size, Quality.Level);
        frame = Clock.Frame;
    }

    /// <summary>
    /// Whether the picture still shows what these cameras would draw, if not for the world living on. It must have been
    /// on the screen in the frame before, so that no frame went by undrawn.
    /// </summary>
    public bool Holds(List<Camera> cameras)
    {
        if (Picture is null || frame < Clock.Frame - 1 || shape != (Screen.Size, Quality.Level))
            return false;
        if (cameras.Count != poses.Count)
            return false;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (PoseOf(cameras[i]) != poses[i])
                return false;
        }
        return true;
    }

    /// <summary>Lets go of the picture and of the cameras that drew it.</summary>
    public void Forget()
    {
        Picture = null;
        poses.Clear();
    }

    /// <summary>Notes that the picture was on the screen once more.</summary>
    public void Shown() => frame = Clock.Frame;

    private static (Camera, Matrix4x4, Color?) PoseOf(Camera camera) =>
        (camera, camera.View * camera.Projection, camera.Background);
}
