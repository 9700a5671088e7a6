namespace Sondral.Client;

/// <summary>Carries the scene's ears after the point that the camera looks at.</summary>
public sealed class CameraAudioListener : Behaviour
{
    public SceneObject? cameraObjective;
    public float followSpeed = 1.7f;

    protected override void OnUpdate()
    {
        if (cameraObjective.Exists())
            Object.Position = Object.Position.LerpTo(cameraObjective.Position, followSpeed * Clock.Delta);
    }
}
