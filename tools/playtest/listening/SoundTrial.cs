using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sondral.Playtest;

/// <summary>
/// Listens to the real program through SDL's disk driver, as a player hears it: the music of the town, the map and the
/// battlefield, the change from one to the next, the sounds of a fight, and the silence of what the player mutes.
/// sox measures each stretch, and draws its spectrogram among the shots.
/// </summary>
internal sealed class SoundTrial(RealProgram program, string soundFile, string directory, string? shots)
{
    public const string Summary = "Records the real program's sound and measures it; needs Xvfb, xdotool and sox";

    private const string Size = "1280x720";

    /// <summary>A stereo frame of two floats.</summary>
    private const int FrameBytes = 8;

    /// <summary>Music that a player hears without turning the volume up, and that never reaches full scale.</summary>
    private const double QuietestMusic = -40;

    private const double LoudestPeak = -1;

    /// <summary>Any 50 ms below this is a hole in the sound.</summary>
    private const double Hole = -60;

    /// <summary>
    /// A new piece begins 3 s after the last has faded out and been stopped. A piece that went on would leave no pause
    /// at all, as none of them has a hole.
    /// </summary>
    private const double ShortestPause = 2.5;

    private const double LongestPause = 4;

    /// <summary>A sample below this, about -80 dB, is silence.</summary>
    private const float Silence = 1e-4f;

    /// <summary>
    /// How far the loudest blows of a fight must stand out of the lull before it, in dB. They stood out by about 7 when
    /// measured, and the lull alone varies by about 1.
    /// </summary>
    private const double FightOverLull = 4;

    /// <summary>How far a band that only the muted half fills must fall, in dB.</summary>
    private const double MutedBand = 8;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The time that the first attackers take to reach the towers.</summary>
    private static readonly TimeSpan Onslaught = TimeSpan.FromSeconds(20);

    public static int Run(PlaytestOptions options)
    {
        string directory = Directory.CreateTempSubdirectory("sondral-").FullName;
        try
        {
            string data = Prepare(directory);
            string soundFile = Path.Combine(directory, "output.raw");
            using var screen = new VirtualScreen(Size);
            using (var program = new RealProgram(data, screen.Display, Size, sound: SoundSink.Into(soundFile)))
                new SoundTrial(program, soundFile, directory, options.ShotsDirectory).Listen();
            Console.WriteLine("sounds: passed");
            Directory.Delete(directory, recursive: true);
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"sounds: FAILED in {directory}\n{failure.Message}");
            return 1;
        }
    }

    /// <summary>A late town with a full battlefield, whose lessons are all behind it.</summary>
    private static string Prepare(string directory)
    {
        string data = Path.Combine(directory, "data");
        var (exitCode, output) = OwnProcess.Run("monkey", "--seed", "1", "--length", "0", "--data-dir", data);
        if (exitCode != 0)
            throw new PlaytestFailure(output);
        return data;
    }

    private void Listen()
    {
        Await(() => program.HasShownTheHud, "the town");
        Thread.Sleep(Settling);
        // The Seer's window opens by itself on the first start of a day.
        if (program.Sightings("theme/panel") > 0)
            Press("Close");
        Music("town");
        var battlefieldMusic = ListenToEachArea();
        var lull = ListenToTheMutes(battlefieldMusic);
        ListenToAFight(lull);
    }

    /// <summary>Goes from the town to the map and on to the battlefield with the sounds muted.</summary>
    /// <returns>The battlefield's music.</returns>
    private Loudness ListenToEachArea()
    {
        Toggle("profile_sounds");
        Music("town-music");
        Press("hud_map");
        Change("town", "map");
        Press("hud_battle");
        var battlefieldMusic = Change("map", "battlefield");
        Toggle("profile_sounds");
        return battlefieldMusic;
    }

    /// <summary>Mutes the music, then the sounds as well, and leaves the sounds alone on.</summary>
    /// <returns>The battlefield's sounds before a wave.</returns>
    private Loudness ListenToTheMutes(Loudness battlefieldMusic)
    {
        var battlefield = Music("battlefield");
        Toggle("common_music");
        var lull = Stretch("sounds-alone", seconds: 10);
        Expect(
            lull.Low <= battlefield.Low - MutedBand && battlefieldMusic.High <= battlefield.High - MutedBand,
            $"the bass of the music and the hiss of wind and water to go with their mutes, but they measure {lull} "
                + $"with the music muted and {battlefieldMusic} with the sounds muted, against {battlefield}"
        );
        Toggle("profile_sounds");
        var muted = Stretch("muted", seconds: 8);
        Expect(muted.IsSilent, $"silence with music and sounds muted, but it measures {muted}");
        Toggle("profile_sounds");
        return lull;
    }

    private void ListenToAFight(Loudness lull)
    {
        Press("hud_start_wave");
        Thread.Sleep(Onslaught);
        var fight = Stretch("fight", seconds: 25);
        Expect(fight.Peak < LoudestPeak, $"the fight not to clip, but it measures {fight}");
        Expect(
            fight.Clatter >= lull.Clatter + FightOverLull,
            $"the blows of the fight to be heard over the lull before it, but it measures {fight} against {lull}"
        );
    }

    /// <summary>Music, with or without the sounds, after the change to it has died away.</summary>
    private Loudness Music(string name)
    {
        Thread.Sleep(Settling);
        var music = Stretch(name, seconds: 15);
        Expect(music.Mean > QuietestMusic, $"\"{name}\" to be heard, but it measures {music}");
        Expect(music.Peak < LoudestPeak, $"\"{name}\" not to clip, but it measures {music}");
        Expect(music.Quietest > Hole, $"\"{name}\" to have no hole, but it measures {music}");
        return music;
    }

    /// <summary>The going over from one area's piece to the next, and then the next, with the sounds muted.</summary>
    private Loudness Change(string from, string to)
    {
        string name = $"{from}-to-{to}";
        Stretch(name, seconds: 14);
        double pause = LongestSilence(name);
        Console.WriteLine($"{"", -24}silent for {pause:0.00} s at most");
        Expect(
            pause is >= ShortestPause and <= LongestPause,
            $"the {from}'s music to fade and the {to}'s to follow, but the longest pause between them was {pause:0.0} s"
        );
        return Music($"{to}-music");
    }

    /// <summary>Presses a toggle of the profile, and closes it.</summary>
    private void Toggle(string toggle)
    {
        var (closes, shown) = (program.Sightings("Close"), program.Sightings(toggle));
        Press("Profile");
        Press(toggle, after: shown);
        Press("Close", after: closes);
    }

    /// <summary>Clicks a control once it has shown after so many sightings, and has come to rest.</summary>
    private void Press(string name, int after = 0)
    {
        Await(() => program.Sightings(name) > after, $"\"{name}\"");
        for (int seen = -1; seen != program.Sightings(name); Thread.Sleep(500))
            seen = program.Sightings(name);
        program.ClickControl(name);
    }

    /// <summary>What the program plays from now on, for so long.</summary>
    private Loudness Stretch(string name, int seconds)
    {
        long start = Written();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        string file = Path.Combine(directory, name + ".raw");
        Copy(start, Written(), file);
        var loudness = Loudness.Of(file);
        Console.WriteLine($"{name, -24}{loudness}");
        if (shots is not null)
            Loudness.DrawSpectrogram(
                file,
                name,
                Path.Combine(Directory.CreateDirectory(shots).FullName, name + ".png")
            );
        return loudness;
    }

    /// <summary>The longest run of silent frames in a stretch, in seconds; endless if the stretch ends in silence.</summary>
    private double LongestSilence(string name)
    {
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Path.Combine(directory, name + ".raw")));
        int longest = 0,
            run = 0;
        for (int frame = 0; frame < samples.Length / 2; frame++)
        {
            bool silent = Math.Abs(samples[2 * frame]) < Silence && Math.Abs(samples[2 * frame + 1]) < Silence;
            run = silent ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return run > 0 ? double.PositiveInfinity : (double)longest / Mixer.SampleRate;
    }

    /// <summary>The whole frames that the disk driver has written so far.</summary>
    private long Written()
    {
        Expect(!program.HasExited, "the game to stay open");
        return new FileInfo(soundFile).Length / FrameBytes * FrameBytes;
    }

    private void Copy(long start, long end, string file)
    {
        using var source = new FileStream(soundFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var target = File.Create(file);
        source.Seek(start, SeekOrigin.Begin);
        var bytes = new byte[end - start];
        source.ReadExactly(bytes);
        target.Write(bytes);
    }

    private void Await(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Expect(
                !program.HasExited && watch.Elapsed < Patience,
                $"{what} to show within {Patience.TotalMinutes} minutes"
            );
    }

    private void Expect(bool condition, string what)
    {
        if (program.HasComplained)
            throw new PlaytestFailure($"The game logged:\n{string.Join('\n', program.Complaints)}");
        if (!condition)
            throw new PlaytestFailure($"Expected {what}.");
    }
}
