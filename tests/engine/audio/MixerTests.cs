/*
 * Checks the mixer's timing and levels without a sound device. Sources play a half-second clip of
 * constant 0.25, so a gap, an overlap or a gain shows directly in the sample values. Record starts
 * the sounds, then alternates rendering a block by hand with stepping a frame, and returns the
 * interleaved stereo output.
 */
namespace Sondral.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private static readonly AudioClip Level = new("level", 0.5f, samples => samples.Span.Fill(0.25f));

    [Fact]
    public void With_no_output_a_source_keeps_time_through_a_pause_and_stopping_cancels_a_scheduled_start()
    {
        Clock.Scale = 0;
        var source = NewSource();
        source.PlayAt(Mixer.Time + 1);
        // The sound is due from 1.0 to 1.5 s, so it counts as playing at 1.4 s, as it does while
        // waiting, and is over at 1.6 s. A clock scale of 0 does not hold it back.
        RunFor(1.4f);
        Assert.True(source.IsPlaying);
        RunFor(0.2f);
        Assert.False(source.IsPlaying);

        source.PlayAt(Mixer.Time + 1);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task Clips_scheduled_end_to_end_join_without_a_gap()
    {
        var output = await Record(
            1.4f,
            () =>
            {
                NewSource().PlayAt(Mixer.Time + 0.3);
                NewSource().PlayAt(Mixer.Time + 0.8);
            }
        );
        // The second clip starts exactly when the first ends, so the run of 0.25 must last one
        // second: the sample rate times two channels. A missing or doubled sample would cut it
        // short.
        var sounding = output.SkipWhile(sample => sample == 0).TakeWhile(sample => sample == 0.25f);
        Assert.Equal(Mixer.SampleRate * 2, sounding.Count());
    }

    /// <summary>
    /// The level is set on the parent and must reach the child's source. At -6 dB the gain is about
    /// 0.501, so 0.25 becomes 0.125; forty sounds at 0 dB would add up to 10 and must be held below
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0.9f, 0.99f)]
    [InlineData(-6, 1, 0.12f, 0.13f)]
    [InlineData(AudioGroup.Silent, 40, 0, 0)]
    public async Task Groups_set_the_level_and_a_crowd_never_clips(float decibels, int sounds, float least, float most)
    {
        var group = Mixer.Group("Test child");
        (group.Parent = Mixer.Group("Test parent")).Decibels = decibels;
        var source = NewSource();
        source.Group = group;
        var output = await Record(
            0.7f,
            () =>
            {
                for (int i = 0; i < sounds; i++)
                    source.PlayOnce(Level);
            }
        );
        Assert.InRange(output.Max(), least, most);
    }

    private static AudioSource NewSource() => new SceneObject().Add(new AudioSource { Clip = Level });

    private static async Task<List<float>> Record(float seconds, Action play)
    {
        await Level.Prepare();
        Step(seconds: 1);
        // Output counts as present only while the sounds are started; after that, blocks of one
        // frame's length are drawn here.
        Mixer.HasOutput = true;
        play();
        Mixer.HasOutput = false;
        var (output, block) = (new List<float>(), new float[Mixer.SampleRate / 30 * 2]);
        for (float time = 0; time < seconds; time += FrameTime)
        {
            Mixer.Render(block);
            output.AddRange(block);
            Step();
        }
        return output;
    }
}
