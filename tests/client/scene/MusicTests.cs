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
        List<int> drawn = [0, .. Enumerable.Range(0, 200).Select(_ => history.Next())];

        Assert.Equal(variants, drawn.Skip(1).Distinct().Count());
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
        music.SwitchToDynamic(DynamicMusicTrack.preWave, 3, Ease.Linear, 0, Ease.Linear);
        RunFor(1);
        music.SwitchToDynamic(DynamicMusicTrack.map, 3, Ease.Linear, 1, Ease.Linear);
        RunFor(5);

        var playing = Assert.Single(music.audioSources, source => source.IsPlaying);
        Assert.Equal(("The Whale Road, introduction 0", 1f), (playing.Clip!.Name, playing.Volume));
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
            var heard = new float[(int)(clip.Length * Mixer.SampleRate + 1) * 2];
            Mixer.HasOutput = true;
            speaker.PlayOnce(clip);
            Mixer.HasOutput = false;
            Mixer.Render(heard);
            Assert.True(
                heard.Max(MathF.Abs) is > 0.1f and <= 0.71f,
                $"\"{clip.Name}\" peaks at {heard.Max(MathF.Abs)}."
            );
        }
    }
}
