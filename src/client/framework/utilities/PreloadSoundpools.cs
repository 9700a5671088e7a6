namespace Sondral.Client;

/// <summary>Has a scene's sounds made ahead of their first use, and keeps them while the scene lasts.</summary>
public sealed class PreloadSoundpools : Behaviour
{
    public SoundPool[] soundPools = [];

    protected override void OnCreate()
    {
        foreach (var clip in soundPools.SelectMany(pool => pool.audios))
            clip.Prepare();
    }
}
