namespace Sondral.Client;

/// <summary>The sections of one piece. A tail is how the section at the same position rings out, and may be lacking.</summary>
public sealed record DynamicAudioConfiguration(
    string MusicName,
    AudioClip[] IntroductionList,
    AudioClip[] IntroductionTails,
    AudioClip[] MelodyList,
    AudioClip[] MelodyTails,
    AudioClip[] TransitionList,
    AudioClip[] TransitionTails
)
{
    /// <summary>Lets the samples of every section go. A piece takes tens of megabytes, and few are heard at once.</summary>
    public void Forget()
    {
        AudioClip[][] parts =
        [
            IntroductionList,
            IntroductionTails,
            MelodyList,
            MelodyTails,
            TransitionList,
            TransitionTails,
        ];
        foreach (var clip in parts.SelectMany(part => part))
            clip.Forget();
    }
}
