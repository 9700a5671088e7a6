/*
 * Records what the mixer puts out in four states and checks each recording for clipping, then for
 * gaps or silence. Play waits until the clips are prepared, then alternates Toggle, which flips
 * one button of the profile window, with Listen, which records and judges. The toggles are
 * relative and not read back, so each expectation rests on the clicks before it: both halves on,
 * effects off, music off as well, effects on again.
 */
namespace Sondral.Playtest;

public sealed class SoundScenario : Scenario
{
    /// <summary>Long enough for a change of the mix to die away, or for the music to come in.</summary>
    private const float Settling = 6;
    private const float Audible = 0.001f;

    public override string Summary =>
        "a minute of the town as the mixer puts it out, then each half alone, then silence";

    public override void Prepare(GameHost game)
    {
        game.Prepare(save => save.PastTutorials());
        Mixer.HasOutput = true;
    }

    public override void Play(Player player)
    {
        player.EnterGame();
        WaitForTheSynthesiser();
        Listen(player, "town", 60, audible: true);

        Toggle(player, profile => profile.soundfxButton);
        Listen(player, "music", 60, audible: true);
        Toggle(player, profile => profile.musicButton);
        Listen(player, "muted", 10, audible: false);
        Toggle(player, profile => profile.soundfxButton);
        Listen(player, "ambience", 30, audible: true);
    }

    /// <summary>The virtual clock would outrun it, as a real one does not.</summary>
    private static void WaitForTheSynthesiser()
    {
        // Needs the game to be entered first, since some of the clips come from the audio sources
        // on the stage at this moment. Sources without a clip are dropped, and the call blocks
        // until the rest are prepared.
        var piece = Assets.Require<DynamicAudioConfiguration>("ScriptableObjects/Audio/DynamicModules/townSummer");
        AudioClip[] sections = [.. piece.IntroductionList, .. piece.MelodyList, .. piece.TransitionList];
        AudioClip[] tails = [.. piece.IntroductionTails, .. piece.MelodyTails, .. piece.TransitionTails];
        var loops = Stage.FindAll<AudioSource>().Select(source => source.Clip).OfType<AudioClip>();
        Task.WaitAll(sections.Concat(tails).Concat(loops).Select(clip => clip.Prepare()));
    }

    private static void Toggle(Player player, Func<UserProfileUI, Button> toggle)
    {
        player.Click(player.Find<MainUI>().profileButton);
        var profile = player.Find<UserProfileUI>();
        player.Click(toggle(profile));
        player.Click(profile.backButton);
    }

    private static void Listen(Player player, string name, float seconds, bool audible)
    {
        // This recording is thrown away: it only lets the last toggle take effect, so the old mix
        // does not count against the new one.
        Recording.Of(player, Settling);
        var heard = Recording.Of(player, seconds);
        // Saved before the checks, so that a recording that fails them can still be heard.
        if (player.Viewer.ShotsDirectory is { } directory)
            heard.SaveWave(Path.Combine(Directory.CreateDirectory(directory).FullName, name + ".wav"));
        player.Expect(heard.Peak < 0.9f, $"\"{name}\" not to clip, but it peaks at {heard.Peak}");
        // Silence means exactly zero: a peak of 0.0005 fails "muted", although it is below
        // Audible.
        player.Expect(
            audible ? heard.Quietest > Audible : heard.Peak == 0,
            $"\"{name}\" to be {(audible ? "free of gaps" : "silent")}, but it runs from {heard.Quietest} to {heard.Peak}"
        );
    }
}
