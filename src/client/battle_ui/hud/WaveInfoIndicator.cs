namespace Sondral.Client;

/// <summary>An arrow that keeps pointing at a spawn point. Its picture points to the right.</summary>
public sealed class WaveInfoIndicator : Behaviour
{
    private SceneObject? target;

    public void Initialize(WaveGameManager waveManager, int laneIndex) =>
        target = waveManager.WaveBattlefield.SpawnPoints[laneIndex];

    protected override void OnUpdate()
    {
        if (target is null || Camera.Main is not { } camera)
            return;
        var toTarget = camera.WorldToScreen(target.Position) - Object.Position;
        Object.Angles = new Vector3(0, 0, MathF.Atan2(toTarget.Y, toTarget.X) * Maths.ToDegrees);
    }
}
