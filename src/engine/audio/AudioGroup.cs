namespace Sondral.Engine;

/// <summary>A fader that sources play through. Get one from <see cref="Mixer.Group"/>.</summary>
public sealed class AudioGroup
{
    public const float Silent = -80;

    internal AudioGroup() { }

    public float Decibels { get; set; }

    /// <summary>A factor on the pitch of everything in the group.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0.25f, 4);
    } = 1;

    /// <summary>A group whose level applies on top of this one's.</summary>
    public AudioGroup? Parent { get; set; }

    internal float Gain => (Decibels <= Silent ? 0 : MathF.Pow(10, Decibels / 20)) * (Parent?.Gain ?? 1);
}
