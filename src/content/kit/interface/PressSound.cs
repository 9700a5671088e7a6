namespace Sondral.Content;

/// <summary>The soft knock on wood under every press. The game's own sounds answer the click that follows.</summary>
internal static class PressSound
{
    private static readonly AudioClip[] Knocks = Sounds.Variants("press", 3, 0.12f, s => s.Wood(0, 415), peak: 0.18f);
    private static AudioSource? speaker;
    private static int presses;

    public static void Play()
    {
        // It has an object of its own, so that it rings out when the press closes a window or a scene.
        if (!speaker.Exists())
            speaker = new SceneObject("Press sound") { KeptAcrossScenes = true }.Add(
                new AudioSource { Group = AudioGroups.Interface }
            );
        speaker.PlayOnce(Knocks[presses++ % Knocks.Length]);
    }
}
