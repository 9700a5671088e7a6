namespace Sondral.Client;

/// <summary>Walks a figure north, to see whether its feet keep pace with the ground.</summary>
public sealed class SpeedTest : Behaviour
{
    public float speed = 4;
    public float animationSpeed = 1;

    private Animator animationController = null!;

    protected override void OnStart() => animationController = Object.GetInChildren<Animator>()!;

    protected override void OnUpdate()
    {
        animationController.Set("velocity", speed);
        animationController.Set("moveAnimationSpeed", animationSpeed);
        Object.Position += Vector3.UnitZ * speed * Clock.Delta;
    }
}
