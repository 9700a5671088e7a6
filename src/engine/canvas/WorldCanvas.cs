namespace Sondral.Engine;

/// <summary>
/// A canvas with a size and pose of its own in the world, such as a health bar. The main camera sees it over the
/// whole scene and behind all screen canvases.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    public bool FacesCamera { get; set; } = true;

    /// <summary>Perspective is taken at the canvas's origin, which is exact for one that faces the camera.</summary>
    internal override Matrix4x4? Projection
    {
        get
        {
            var origin = Object.Position;
            if (Camera.Main is not { } camera || camera.WorldToScreen(origin) is var seen && seen.Z < camera.Near)
                return null;
            var across = camera.WorldToScreen(origin + Object.Right) - seen;
            var upward = camera.WorldToScreen(origin + Object.Up) - seen;
            return Matrix4x4.CreateTranslation(-origin)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation))
                * new Matrix4x4(new Matrix3x2(across.X, across.Y, upward.X, upward.Y, seen.X, seen.Y));
        }
    }

    private protected override void TakePose()
    {
        if (FacesCamera && IsRunning && Camera.Main is { } camera)
            Object.Rotation = camera.Object.Rotation;
    }
}
