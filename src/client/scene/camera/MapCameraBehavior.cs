namespace Sondral.Client;

/// <summary>The world map's camera. Zooming out past a threshold carries it on to an overview above the clouds.</summary>
public sealed class MapCameraBehavior : CameraBehavior
{
    private const float TransitionTime = 0.5f;
    private const float BelowThreshold = 0.05f;

    /// <summary>A pinch below this, in one frame, leaves the overview.</summary>
    public float unlockPinchMagnitude = -8;

    private ZoomState zoomState;

    public enum ZoomState
    {
        free,
        locked,
        transitioning,
    }

    public float ZoomThreshold { get; set; }

    public void ZoomToMap() => TweenZoom(1, ZoomState.locked);

    public void ZoomBackClouds() => TweenZoom(ZoomThreshold - BelowThreshold, ZoomState.free);

    public override void ApplyZoom()
    {
        // A raid or a flight brings the camera down without the wheel.
        if (zoomState == ZoomState.locked && ZoomActualTarget <= ZoomThreshold)
            zoomState = ZoomState.free;
        if (zoomState == ZoomState.free && ZoomActualTarget > ZoomThreshold)
            ZoomToMap();
        base.ApplyZoom();
        MainCamera.Near = MainCameraConfiguration.NearPlaneAt(ZoomActualTarget);
    }

    protected override void CalculateZoom()
    {
        if (zoomState == ZoomState.transitioning)
            return;
        if (ZoomActualTarget <= ZoomThreshold)
            base.CalculateZoom();
        else if (TouchController.PinchDeltaMagnitudeDiff < unlockPinchMagnitude)
            ZoomBackClouds();
    }

    private void TweenZoom(float zoom, ZoomState then)
    {
        zoomState = ZoomState.transitioning;
        Tween
            .Of(Object, () => ZoomActualTarget, zoom, TransitionTime, value => ZoomActualTarget = value)
            .Eased(Ease.OutCubic);
        // Apart from the tween, which a sequence may cancel: the wheel would then stay dead for good.
        Tween.After(TransitionTime, () => zoomState = then);
    }
}
