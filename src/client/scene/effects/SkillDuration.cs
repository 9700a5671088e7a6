namespace Sondral.Client;

/// <summary>Stops an effect after a while, and removes it when its last particles have died.</summary>
public sealed class SkillDuration : Behaviour
{
    private const float Afterglow = 2;

    public float duration = 5;

    protected override void OnStart() => Object.After(duration, Finish);

    private void Finish()
    {
        Object.AllInChildren<ParticleSystem>().ForEach(static system => system.Stop());
        Object.Destroy(Afterglow);
    }
}
