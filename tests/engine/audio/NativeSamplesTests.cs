/*
 * Writes and reads back native buffers just below, at and well above the size from which
 * NativeBlocks maps memory, so both ways of allocating are covered along with their edges.
 */
namespace Sondral.Engine.Tests;

public sealed class NativeSamplesTests
{
    [Fact]
    public void Samples_either_side_of_the_mapped_size_hold_what_is_written_through_their_whole_length()
    {
        int mapped = (int)NativeBlocks.MappedFrom;
        foreach (int length in (int[])[1, mapped - 1, mapped, 3 * mapped + 5])
        {
            var samples = new NativeSamples<byte>(length);
            var span = samples.Take(length);
            for (int i = 0; i < span.Length; i++)
                span[i] = (byte)(i * 7);
            for (int i = 0; i < span.Length; i++)
                Assert.Equal((byte)(i * 7), span[i]);
            samples.Free();
            Assert.Equal(0, samples.Length);
            // Freeing a second time must do nothing.
            samples.Free();
        }
    }
}
