/*
 * Checks when clip samples are made, trimmed, freed and made again, and how scratch buffers are
 * reused. Each clip is given a fill callback, which the tests use to count calls or note the
 * buffer size before awaiting Prepare and reading the stored samples. A fill of 0.5 is stored as
 * 16384, half the 16-bit range.
 */
namespace Sondral.Engine.Tests;

public sealed class AudioClipTests : EngineTest
{
    [Fact]
    public async Task A_clip_made_ahead_and_wanted_at_once_is_made_a_single_time()
    {
        int made = 0;
        var clips = Enumerable
            .Range(0, 40)
            .Select(i => new AudioClip(
                $"tick {i}",
                0.01f,
                samples =>
                {
                    // Many clips are prepared at once, so fills may overlap on several threads and
                    // a plain increment could lose counts.
                    Interlocked.Increment(ref made);
                    samples.Span.Fill(0.5f);
                }
            ))
            .ToList();
        Mixer.HasOutput = true;
        try
        {
            clips.ForEach(clip => clip.Warm());
            await Task.WhenAll(clips.AsParallel().Select(clip => clip.Prepare()));
        }
        finally
        {
            // The flag is shared by the whole mixer, so it is put back even when a clip fails.
            Mixer.HasOutput = false;
        }
        Assert.Equal(clips.Count, made);
        Assert.All(clips, clip => Assert.All(clip.Samples!.Span.ToArray(), sample => Assert.Equal(16384, sample)));
    }

    [Fact]
    public async Task A_clip_made_longer_than_it_lasts_keeps_its_own_length()
    {
        int given = 0;
        var clip = new AudioClip(
            "ringing",
            0.01f,
            samples =>
            {
                given = samples.Count;
                samples.Span.Fill(0.5f);
                // The last sample lies in the overrun, so this -1 would show up below if the tail
                // were not cut off.
                samples[^1] = -1;
            },
            stereo: true,
            overrun: 100
        );
        await clip.Prepare();
        // Whole frames are cut first and then doubled for stereo; the overrun of 100 is likewise
        // in frames, hence 200 more samples.
        int kept = (int)(0.01f * Mixer.SampleRate) * 2;
        Assert.Equal(kept + 200, given);
        Assert.Equal(kept, clip.Samples!.Length);
        Assert.All(clip.Samples.Span.ToArray(), sample => Assert.Equal(16384, sample));
    }

    [Fact]
    public async Task A_forgotten_clip_frees_its_samples_and_makes_them_again_when_next_wanted()
    {
        int made = 0;
        // The first fill writes 0.25 and the second 0.5, so finding 16384 at the end proves the
        // samples were made anew.
        var clip = new AudioClip("horn", 0.01f, samples => samples.Span.Fill(++made / 4f));
        await clip.Prepare();
        var first = clip.Samples!;
        clip.Forget();
        Assert.Null(clip.Samples);
        // The old buffer itself is emptied, so code still holding it sees length 0.
        Assert.Equal(0, first.Length);
        await clip.Prepare();
        Assert.Equal(2, made);
        Assert.All(clip.Samples!.Span.ToArray(), sample => Assert.Equal(16384, sample));
    }

    [Fact]
    public void A_buffer_lent_again_is_silent_and_let_go_once_nothing_is_made()
    {
        SampleBuffer first;
        using (var lease = SampleScratch.Rent(1000))
        {
            first = lease.Samples;
            lease.Samples.Span.Fill(1);
            // Called while the lease is still open, so the buffer is kept on return and the
            // smaller request below gets the same object, cut to 600 and zeroed.
            SampleScratch.Hold();
        }
        using (var again = SampleScratch.Rent(600))
        {
            Assert.Same(first, again.Samples);
            Assert.Equal(600, again.Samples.Count);
            Assert.All(again.Samples.Span.ToArray(), sample => Assert.Equal(0, sample));
        }
        SampleScratch.Release();
        Assert.Equal(0, first.Count);
        using var later = SampleScratch.Rent(600);
        Assert.NotSame(first, later.Samples);
    }
}
