namespace Sondral.Client;

/// <summary>Draws the particles of its object towards a target.</summary>
public sealed class ParticlePosCtr : Behaviour
{
    public SceneObject? target;

    /// <summary>The speed added in each frame.</summary>
    public float force = 10;

    private ParticleSystem ps = null!;

    protected override void OnStart() => ps = Object.Require<ParticleSystem>();

    protected override void OnUpdate()
    {
        if (!target.Exists())
            return;
        foreach (ref var particle in ps.Particles)
            particle.Velocity += (target.Position - Object.ToWorldPoint(particle.Position)).Normalized() * force;
    }
}
