namespace Sondral.Client;

/// <summary>A step that moves and turns the objective to a pose.</summary>
public abstract record CameraPoseAnimation : CameraAnimation
{
    protected CameraPoseAnimation() => Time = 1;

    public Ease EaseObjectiveMovement { get; set; }
    public Ease EaseObjectiveRotation { get; set; }

    protected void TweenPose(Vector3 position, Vector3 angles)
    {
        CameraObject.TweenPosition(position, Time).Eased(EaseObjectiveMovement);
        CameraObject.TweenAngles(angles, Time).Eased(EaseObjectiveRotation);
    }
}
