namespace Sondral.Client;

/// <summary>The settings of an orbit camera. A pair holds the value at zoom 0 in X and at zoom 1 in Y.</summary>
public sealed record CameraConfiguration
{
    /// <summary>What has to stay inside the limits: the point looked at, or the view's four corners.</summary>
    public enum CameraMode
    {
        center,
        frustum,
    }

    public Vector3 InitialPosition { get; init; }
    public Vector3 InitialRotation { get; init; }
    public float InitialZoom { get; init; }
    public float FieldOfView { get; init; }

    public float ZoomSpeed { get; set; }

    /// <summary>How far from the near end of each pair a zoom lies, where that is not the zoom itself.</summary>
    public Curve? ZoomResponse { get; init; }

    /// <summary>The camera's height above the objective.</summary>
    public Vector2 ZoomLimitY { get; set; }

    /// <summary>The camera's offset along the objective's heading; negative is behind it.</summary>
    public Vector2 ZoomLimitZ { get; set; }

    /// <summary>The near clip distance, which only the map's camera follows.</summary>
    public Vector2 ZoomNearPlane { get; set; }

    /// <summary>Reserved for a camera that turns.</summary>
    public float RotationYSpeed { get; set; }

    /// <inheritdoc cref="RotationYSpeed"/>
    public float RotationInertia { get; set; }

    /// <summary>World units for each pixel dragged.</summary>
    public Vector2 PanningSpeed { get; set; }

    /// <summary>The share of the pending pan that is carried out in a second. Keep it below 10.</summary>
    public float PanningInertia { get; set; }

    public bool IsUsingBoundaries { get; set; }
    public CameraMode LimitCameraMode { get; init; }

    /// <summary>The least world x.</summary>
    public float WaveTopLimit { get; init; }

    /// <summary>The greatest world x.</summary>
    public float WaveBottomLimit { get; init; }

    /// <summary>The least world z.</summary>
    public float WaveLeftLimit { get; init; }

    /// <summary>The greatest world z.</summary>
    public float WaveRightLimit { get; init; }

    /// <summary>Whether an overshoot is drawn back gently. This assumes heading 270.</summary>
    public bool IsBoundaryElastic { get; init; }
    public float BoundaryElasticity { get; init; }

    /// <summary>Whether the objective's height follows the ground.</summary>
    public bool IsHeightManipulated { get; init; }

    /// <summary>The height that is kept from <see cref="HeightDeactivationZoom"/> outwards.</summary>
    public float HeightDefaultTarget { get; init; }

    /// <summary>The share of a difference in height that is closed in each frame.</summary>
    public float HeightInertia { get; init; }
    public float HeightDeactivationZoom { get; init; }

    /// <summary>Where the camera is in the objective's space.</summary>
    /// <remarks>A sequence may zoom below 0, for a closer look than the player can take.</remarks>
    public Vector3 OffsetAt(float zoom) =>
        new(
            0,
            float.Lerp(ZoomLimitY.X, ZoomLimitY.Y, Share(zoom)),
            float.Lerp(ZoomLimitZ.X, ZoomLimitZ.Y, Share(zoom))
        );

    public float PanningSpeedAt(float zoom) => At(PanningSpeed, zoom);

    public float NearPlaneAt(float zoom) => At(ZoomNearPlane, zoom);

    private float At(Vector2 ends, float zoom) => Maths.Lerp(ends.X, ends.Y, Share(zoom));

    private float Share(float zoom) => ZoomResponse?.Evaluate(zoom) ?? zoom;
}
