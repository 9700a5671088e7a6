namespace Sondral.Client;

/// <summary>Settings for a camera that tracks a subject. They are no steps, and no sequence plays them.</summary>
public abstract record CameraTracking
{
    public float ZoomTarget { get; init; }
    public float ZoomTime { get; init; }
    public Ease ZoomEase { get; init; }
    public float RotationTarget { get; init; }
    public float RotationInertia { get; init; }
    public Vector2 PanningSpeed { get; init; }
    public float PanningInertia { get; init; }
}

public sealed record CameraAnimationFollow : CameraTracking;

public sealed record CameraAnimationRotateAround : CameraTracking;
