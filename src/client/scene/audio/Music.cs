namespace Sondral.Client;

/// <summary>The music player, which lasts the whole run and fades from one piece to the next.</summary>
public sealed class Music : Behaviour
{
    public required AudioSource[] audioSources;

    private readonly HashSet<DynamicAudioConfiguration> heard = [];
    private DynamicMusic? dynamicMusicSystem;
    private Routine? switching;

    public void SwitchToDynamic(
        DynamicMusicTrack dynamicMusic,
        float fadeOutTime,
        Ease fadeOutEase,
        float fadeInTime,
        Ease fadeInEase
    )
    {
        // A switch that interrupts another has nothing at full volume to fade out, and the last one wins.
        var fadingOut = switching is { IsDone: true }
            ? Fade(dynamicMusicSystem!, 1, 0, fadeOutTime).Eased(fadeOutEase)
            : null;
        switching?.Stop();
        var piece = Assets.Require<DynamicAudioConfiguration>($"ScriptableObjects/Audio/DynamicModules/{dynamicMusic}");
        switching = Run(Switch(fadingOut, new DynamicMusic(audioSources, piece), fadeInTime, fadeInEase));
    }

    protected override void OnCreate() => Object.KeptAcrossScenes = true;

    protected override void OnUpdate() => dynamicMusicSystem?.Update();

    private IEnumerator<Wait> Switch(Tween? fadingOut, DynamicMusic next, float fadeInTime, Ease fadeInEase)
    {
        if (fadingOut is not null)
            yield return fadingOut;
        foreach (var source in audioSources)
            source.Stop();
        dynamicMusicSystem = next;
        next.Volume = 0;
        next.Play();
        heard.Add(next.Piece);
        yield return Fade(next, 0, 1, fadeInTime).Eased(fadeInEase);

        // By now the pieces before it have rung out.
        foreach (var piece in heard.Where(piece => piece != next.Piece))
            piece.Forget();
        heard.RemoveWhere(piece => piece != next.Piece);
    }

    private Tween Fade(DynamicMusic piece, float from, float to, float seconds) =>
        Tween.Value(from, to, seconds, volume => piece.Volume = volume).OwnedBy(Object);
}
