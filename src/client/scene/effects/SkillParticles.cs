namespace Sondral.Client;

/// <summary>Sets off an effect where it stands, on an animation's event.</summary>
public sealed class SkillParticles : Behaviour
{
    private const float Lifetime = 2;

    public required Template particleObjCaster;

    public void PlayParticle() => particleObjCaster.Create(Object.Position, Object.Rotation).Destroy(Lifetime);

    protected override void OnUpdate()
    {
        if (PreviewKeys.Pressed(Key.Space))
            PlayParticle();
    }
}
