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
);
