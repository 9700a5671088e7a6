namespace Sondral.Content;

/// <summary>Keeps a figure at one size and place on the canvas, whatever the shape of the screen.</summary>
public sealed class StageFraming : Behaviour
{
    public const float Distance = 7;

    private const float MetresPerUnit = 3.5f / 1080;

    public required Camera camera;

    /// <summary>Canvas units right of the middle.</summary>
    public float offset;

    /// <summary>While this is hidden, the figure steps aside to <see cref="asideOffset"/>.</summary>
    public SceneObject? panel;
    public float asideOffset;

    private float? shown;

    protected override void OnLateUpdate()
    {
        float wanted = panel is { Active: false } ? asideOffset : offset;
        shown = Maths.Lerp(shown ?? wanted, wanted, Maths.Clamp01(Clock.UnscaledDelta * 12));
        camera.Object.LocalPosition = camera.Object.LocalPosition with { X = -shown.Value * MetresPerUnit };
        float halfHeight = Screen.Height / Canvas.Scale * MetresPerUnit / 2;
        camera.FieldOfView = 2 * MathF.Atan(halfHeight / Distance) * Maths.ToDegrees;
    }
}
