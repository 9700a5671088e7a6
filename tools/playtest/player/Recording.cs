using System.Runtime.InteropServices;

namespace Sondral.Playtest;

/// <summary>What the mixer put out over a stretch of play, left and right by turns.</summary>
public sealed class Recording(float[] samples)
{
    private const int Channels = 2;

    public float Peak => samples.Max(MathF.Abs);

    /// <summary>The level of its quietest tenth of a second, which a gap would bring to nothing.</summary>
    public float Quietest =>
        samples
            .Chunk(Mixer.SampleRate / 10 * Channels)
            .Min(stretch => MathF.Sqrt(stretch.Average(sample => sample * sample)));

    /// <summary>Listens for so long. The mixer must have had an output since before the sounds began.</summary>
    public static Recording Of(Player player, float seconds)
    {
        var heard = new List<float>();
        var block = new float[Mixer.SampleRate / Clock.TargetFrameRate * Channels];
        for (int frame = 0; frame < seconds * Clock.TargetFrameRate; frame++)
        {
            player.WaitFrames(1);
            Mixer.Render(block);
            heard.AddRange(block);
        }
        return new Recording([.. heard]);
    }

    public void SaveWave(string path)
    {
        const short FloatFormat = 3;
        const short FrameBytes = Channels * sizeof(float);
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(FloatFormat);
        file.Write((short)Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)32);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
