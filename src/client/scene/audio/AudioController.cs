namespace Sondral.Client;

// TODO(#6)
public sealed class AudioController : Behaviour
{
    public Music Music = null!;

    public static AudioController Instance { get; set; } = null!;
    public static bool MuteMusic { get; set; }
    public static bool MuteSFX { get; set; }

    public void PlayAreaSound(int index) { }

    public void PlayCoreSystemSound(SystemSounds sound) { }
}
