namespace Sondral.Client;

/// <summary>The show of a chest's model. Its animation calls <see cref="Dust"/>, <see cref="Light"/> and <see cref="Glow"/>.</summary>
public sealed class OpenChest : Behaviour
{
    private const float ShadowSeconds = 0.7f;
    private const float ShadowSize = 3.5f;

    /// <summary>High above the scene; the model brings its own camera.</summary>
    private static readonly Vector3 Stage = new(0, 500, 0);

    public required ParticleSystem particleDust;
    public required ParticleSystem particleLight;
    public required ParticleSystem particleGlow;
    public required Animator anim;
    public required WorldSprite shadow;
    public required AudioSource audioSource;

    private enum ChestSounds
    {
        chestUnlock,
        chestThump,
        chestOpens,
    }

    public static string PathOf(Grade grade) => $"chest/chest_{grade}";

    /// <summary>Makes the model of a grade and starts its show. Null for a grade that has none.</summary>
    public static OpenChest? Present(Grade grade)
    {
        var chest = Assets.TryLoad<Template>(PathOf(grade))?.Create<OpenChest>(Stage, Quaternion.Identity);
        chest?.Initialize();
        return chest;
    }

    public void Initialize()
    {
        foreach (var particles in new[] { particleDust, particleLight, particleGlow })
            particles.Stop(clear: true);
        anim.SetTrigger("play");
        Tween.Of(Object, () => shadow.Color, shadow.Color.WithAlpha(1), ShadowSeconds, color => shadow.Color = color);
        shadow.Object.TweenScale(ShadowSize, ShadowSeconds);
        Play(ChestSounds.chestUnlock);
    }

    public void Open() => anim.SetTrigger("open");

    public void Dust()
    {
        particleDust.Play();
        Play(ChestSounds.chestThump);
    }

    public void Light()
    {
        particleLight.Play();
        Play(ChestSounds.chestOpens);
    }

    public void Glow() => particleGlow.Play();

    private void Play(ChestSounds sound)
    {
        if (!AudioController.MuteSFX)
            audioSource.PlayOnce(Assets.Load<AudioBatch>("ScriptableObjects/Audio/ChestAudioBatch")?.Clips[(int)sound]);
    }
}
