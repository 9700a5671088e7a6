namespace Sondral.Content;

/// <summary>The soft knock on wood under every press. The game's own sounds answer the click that follows.</summary>
internal static class PressSound
{
    private const float Seconds = 0.08f;

    private static readonly AudioClip[] Knocks = [Knock(392), Knock(415), Knock(440)];
    private static AudioSource? speaker;
    private static int presses;

    public static void Play()
    {
        // It has an object of its own, so that it rings out when the press closes a window or a scene.
        if (!speaker.Exists())
            speaker = new SceneObject("Press sound") { KeptAcrossScenes = true }.Add(
                new AudioSource { Group = Mixer.Group("UISFXVolume") }
            );
        speaker.PlayOnce(Knocks[presses++ % Knocks.Length], 0.3f);
    }

    /// <summary>The two lowest modes of a struck bar, dying within the clip.</summary>
    private static AudioClip Knock(float hertz) =>
        new(
            "Press",
            Seconds,
            samples =>
            {
                for (int i = 0; i < samples.Length; i++)
                {
                    float time = i / (float)Mixer.SampleRate;
                    float phase = MathF.Tau * hertz * time;
                    float modes =
                        MathF.Sin(phase) * MathF.Exp(-70 * time)
                        + 0.5f * MathF.Sin(2.76f * phase) * MathF.Exp(-160 * time);
                    samples[i] = 0.6f * modes * MathF.Min(time / 0.001f, 1) * (1 - time / Seconds);
                }
            }
        );
}
