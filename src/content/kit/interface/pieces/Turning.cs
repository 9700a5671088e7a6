namespace Sondral.Content;

/// <summary>Turns its rectangle steadily, also while the game is paused.</summary>
public sealed class Turning : Behaviour
{
    public float DegreesPerSecond { get; set; } = -12;

    protected override void OnUpdate() =>
        Object.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            float.DegreesToRadians((float)(Clock.UnscaledTime * DegreesPerSecond % 360))
        );
}
