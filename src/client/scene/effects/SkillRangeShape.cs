namespace Sondral.Client;

/// <summary>Spreads an effect's emitters over its range.</summary>
public sealed class SkillRangeShape : Behaviour
{
    public float scaleRange = 1;
    public List<ParticleSystem> particles = [];

    protected override void OnStart() => particles.ForEach(system => system.ShapeRadius = scaleRange);
}
