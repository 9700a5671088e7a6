/*
 * Checks the choice of musical variants, the change from one piece to another, the release of
 * samples, the loudness of batch sounds and the pitch of reused combat sources. Most tests run the
 * engine for a time and then look at the audio sources or at what the mixer renders.
 * Mixer.HasOutput and the settings of CombatAudioEffects are static, so a test that changes them
 * puts them back.
 */
namespace Sondral.Client.Tests;

public sealed class MusicTests : ClientTest
{
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void A_choice_avoids_the_most_recent_ones_and_never_opens_with_the_first(int variants, int avoided)
    {
        var history = new ChoiceHistory(variants);
        // The leading 0 stands for the first variant as already heard, so the first real draw may
        // not repeat it.
        List<int> drawn = [0, .. Enumerable.Range(0, 200).Select(_ => history.Next())];

        Assert.Equal(variants, drawn.Skip(1).Distinct().Count());
        // With 4 variants, the draw at index 5 is compared with those at 3 and 4. Near the start
        // the window is cut at index 0, so the first draw is compared with the leading 0 alone.
        Assert.All(
            drawn.Index().Skip(1),
            draw => Assert.DoesNotContain(draw.Item, drawn[Math.Max(draw.Index - avoided, 0)..draw.Index])
        );
    }

    [Fact]
    public void Of_two_switches_in_quick_succession_the_last_wins_and_reaches_full_volume()
    {
        var music = Assets.Create<Music>("Audio/Music");
        music.SwitchToDynamic(DynamicMusicTrack.townSummer, 3, Ease.Linear, 0, Ease.Linear);
        RunFor(1);
        // Each new switch comes after 1 s, while the change before it, given 3, is still under
        // way.
        music.SwitchToDynamic(DynamicMusicTrack.preWave, 3, Ease.Linear, 0, Ease.Linear);
        RunFor(1);
        music.SwitchToDynamic(DynamicMusicTrack.map, 3, Ease.Linear, 1, Ease.Linear);
        RunFor(5);

        // Sources of the pieces passed over must have stopped, not merely fallen silent.
        var playing = Assert.Single(music.audioSources, source => source.IsPlaying);
        Assert.Equal(("The Whale Road, introduction 0", 1f), (playing.Clip!.Name, playing.Volume));
    }

    [Fact]
    public async Task A_piece_that_has_given_way_lets_its_samples_go()
    {
        static DynamicAudioConfiguration Piece(DynamicMusicTrack track) =>
            Assets.Require<DynamicAudioConfiguration>($"ScriptableObjects/Audio/DynamicModules/{track}");
        // These must be the same objects that Music plays, or the checks would not see their
        // samples go.
        var (town, map) = (Piece(DynamicMusicTrack.townSummer), Piece(DynamicMusicTrack.map));
        var music = Assets.Create<Music>("Audio/Music");
        Mixer.HasOutput = true;
        try
        {
            music.SwitchToDynamic(DynamicMusicTrack.townSummer, 1, Ease.Linear, 1, Ease.Linear);
            RunFor(2);
            // Awaiting Prepare makes sure that the samples are there, so a later null can only
            // mean that they were released.
            await town.IntroductionList[0].Prepare();
            music.SwitchToDynamic(DynamicMusicTrack.map, 1, Ease.Linear, 1, Ease.Linear);
            RunFor(1);
            // The old piece has only just faded, so its samples must not go too early; two seconds
            // later they must be gone.
            Assert.NotNull(town.IntroductionList[0].Samples);

            RunFor(2);
            await map.IntroductionList[0].Prepare();
            Assert.Null(town.IntroductionList[0].Samples);
            Assert.NotNull(map.IntroductionList[0].Samples);
        }
        finally
        {
            Mixer.HasOutput = false;
        }
    }

    [Fact]
    public async Task Every_batch_sound_is_audible_and_leaves_headroom()
    {
        var speaker = new SceneObject().Add<AudioSource>();
        foreach (
            var clip in Assets.LoadAll<AudioBatch>("").SelectMany(batch => batch.Clips).OfType<AudioClip>().Distinct()
        )
        {
            await clip.Prepare();
            // The buffer holds two channels and one frame to spare: half a second at a rate of
            // 48,000 would take 24,001 frames, or 48,002 numbers.
            var heard = new float[(int)(clip.Length * Mixer.SampleRate + 1) * 2];
            // Output is on only while the sound is started; the samples are then rendered by hand
            // into the buffer.
            Mixer.HasOutput = true;
            speaker.PlayOnce(clip);
            Mixer.HasOutput = false;
            Mixer.Render(heard);
            // A peak of 0.71 is about 3 decibels below full scale.
            Assert.True(
                heard.Max(MathF.Abs) is > 0.1f and <= 0.71f,
                $"\"{clip.Name}\" peaks at {heard.Max(MathF.Abs)}."
            );
        }
    }

    [Fact]
    public void A_steady_combat_sound_plays_at_its_own_pitch_on_a_source_that_a_varied_one_left()
    {
        (int polyphony, float shift) = (CombatAudioEffects.SourcePolyphony, CombatAudioEffects.PitchShift);
        (CombatAudioEffects.SourcePolyphony, CombatAudioEffects.PitchShift) = (1, 0.5f);
        // A single source forces the second sound to reuse the first one's, and a wide shift makes
        // a pitch left behind easy to see.
        try
        {
            var clip = new AudioClip("Knock", 0.1f, _ => { });
            var pool = new SceneObject("Combat sounds").Add(
                new CombatAudioEffects
                {
                    combatAudioSourcePrefab = new(() => new SceneObject().Add<AudioSource>().Object),
                    soundConfiguration =
                    [
                        new(CombatSoundEffect.arrow_shoot, [clip]),
                        new(CombatSoundEffect.wood_stick, [clip], distort: false),
                    ],
                }
            );
            var eye = new SceneObject("Eye").Add<Camera>();
            var camera = new AreaCameraBehavior { MainCamera = eye, MainCameraConfiguration = new() };
            new SceneObject("Camera") { Active = false }.Add(camera);
            pool.Initialize(camera);
            var source = pool.Object.GetInChildren<AudioSource>()!;
            var striker = new SceneObject("Striker");

            pool.RequestCombatEffect(striker, CombatSoundEffect.arrow_shoot, trackPosition: false);
            Assert.NotEqual(1, source.Pitch);
            // The only source must be free again before the next request can take it.
            source.Stop();
            Step();
            pool.RequestCombatEffect(striker, CombatSoundEffect.wood_stick, trackPosition: false);
            Assert.Equal((true, 1f), (source.IsPlaying, source.Pitch));
        }
        finally
        {
            (CombatAudioEffects.SourcePolyphony, CombatAudioEffects.PitchShift) = (polyphony, shift);
        }
    }
}
