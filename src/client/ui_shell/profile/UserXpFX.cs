namespace Sondral.Client;

/// <summary>Removes a burst once its particles are gone.</summary>
public sealed class UserXpFX : Behaviour
{
    public required ParticleSystem particleSystem;

    protected override void OnUpdate()
    {
        if (!particleSystem.IsPlaying)
            this.DestroyObject();
    }
}
