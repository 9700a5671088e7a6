/*
 * Composes the music for each track as three sets of clips: introductions, melodies and
 * transitions. For picks a tempo, a set of tunes and an accompaniment; Piece passes each passage
 * to Take, which yields a section and the tail that rings on after it. Both come from one
 * rendering: the section's callback plays the passage through a Score, runs past its end and puts
 * the surplus aside, and the tail's callback waits for that and copies it. The two callbacks share
 * their state through captured variables.
 */
namespace Sondral.Content;

/// <summary>The game's music: for each piece a tempo, a way of accompanying, and its tunes with their chords.</summary>
internal static class MusicPieces
{
    /// <summary>
    /// It sets both the section's overrun and the length of the tail clip, which must agree for the
    /// copy between them to fit.
    /// </summary>
    private const float TailSeconds = 2.8f;
    private const float Level = 0.62f;

    /// <summary>
    /// These voices must stand above the tunes: static fields are set in written order, and a tune
    /// that read its lead too early would hold null and be played without its melody. The lyre
    /// ignores the length it is given, as a plucked string is only told when to start.
    /// </summary>
    private static readonly Score.Voice Lyre = (s, at, _, hertz, gain) => s.Lyre(at, hertz, gain);
    private static readonly Score.Voice Flute = Instruments.Flute;
    private static readonly Score.Voice Fiddle = Instruments.Bowed;
    private static readonly Score.Voice Horn = Instruments.Horn;

    /// <summary>
    /// Each tune has one root for each bar, and each bar holds 4 beats. A note is a step with its
    /// length after the colon, or 1 beat if none is given, and a dash is a rest: "4:1.5 3:.5 2 0"
    /// makes 1.5 + 0.5 + 1 + 1 = 4. A bar of another length would push the rest of the melody off
    /// its chords.
    /// </summary>
    private static readonly Passage[] HearthTunes =
    [
        new(
            [0, 0, -1, 0, 2, -1, -2, 0],
            Flute,
            "4:2 3 2 | 4:1.5 3:.5 2 0 | 1:2 -1 1 | 0:3 - | 2 4 6:2 | 6 5 3:2 | 2:1.5 3:.5 2 1 | 0:4"
        ),
        new(
            [0, 2, 3, 0, -2, -1, 0, 0],
            Lyre,
            "7 6:.5 7:.5 4 4 | 6 4:.5 6:.5 9:2 | 10 9 7 5 | 4:2 7:2 | 7 5:.5 7:.5 9 7 | 8 6:.5 8:.5 10 8 | 9 8 7 6 | 7:4"
        ),
        new(
            [0, -1, 0, -3, -2, 2, -1, 0],
            Fiddle,
            "0:2 2:2 | 3:3 1 | 2:2 4:2 | 4:3 - | 5:2 4 2 | 4:2 6:2 | 3:2 1:2 | 0:4"
        ),
        new(
            [2, -1, 0, 0, 3, 2, -1, 0],
            Flute,
            "6:1.5 7:.5 6 4 | 3:2 6:2 | 7:1.5 6:.5 4 2 | 4:3 - | 3 5 7:2 | 6 4 2:2 | 3 2 1 -1 | 0:4"
        ),
    ];

    /// <summary>
    /// The horn's tune rests for two whole bars, in which only the accompaniment is heard.
    /// </summary>
    private static readonly Passage[] WatchTunes =
    [
        new([0, 0, -2, -2, 0, 0, -3, 0], Fiddle, "0:4 | 1:2 2:2 | 2:3 0 | -2:4 | 0:2 4:2 | 3:2 2:2 | 1:4 | 0:3 -"),
        new([0, 0, 3, 0, -2, -1, 0, 0], Horn, "-3 0:3 | -:4 | 0 3:2 2 | 0:3 - | -:2 -2 0 | 1:3 -1 | 0:4 | -:4"),
        new(
            [0, -1, -2, -1, 0, -1, -3, 0],
            Lyre,
            "7:2 4:2 | 6:2 3:2 | 5:2 2 4 | 3:4 | 7:2 9:2 | 8:2 6:2 | 4:2 6 8 | 7:4"
        ),
    ];

    /// <summary>
    /// The boss's piece takes these same roots and notes, but gives them all to the horn, an octave
    /// lower.
    /// </summary>
    private static readonly Passage[] WarTunes =
    [
        new(
            [0, 0, -1, 0, -2, -1, 0, 0],
            Horn,
            "0:1.5 0:.5 4:2 | 3 2 4:2 | 3:1.5 1:.5 -1:2 | 0:3 - | 2:1.5 2:.5 5:2 | 6 5 3:2 | 4 2 1 -1 | 0:4"
        ),
        new(
            [0, 0, 2, -1, 0, 3, -3, 0],
            Fiddle,
            "7 7:.5 6:.5 7 4 | 7 9 8 7 | 6 6:.5 4:.5 6 9 | 8:2 6:2 | 7 7:.5 6:.5 7 11 | 10 9 7 5 | 6 4 6 8 | 7:4"
        ),
        new(
            [0, -2, 0, -1, 0, -2, -3, 0],
            Horn,
            "4:3 2:.5 4:.5 | 5:3 - | 4:1.5 2:.5 0 2 | 1:3 - | 4:3 6:.5 7:.5 | 7:2 5:2 | 4:2 1:2 | 0:4"
        ),
    ];

    private static readonly Passage[] SeaTunes =
    [
        new(
            [0, 2, -1, 0, -2, 2, -1, 0],
            Flute,
            "0 4:2 6 | 6:2 4 2 | 3:3 1 | 2:2 0:2 | 2 5:2 7 | 9:2 6:2 | 8 6 3 1 | 0:4"
        ),
        new([2, 2, -1, 0, 3, -2, -1, 0], Horn, "2:3 4 | 6:4 | 6:2 3:2 | 4:4 | 3:2 5:2 | 7:2 5:2 | 3:3 1 | 0:4"),
        new(
            [0, -1, -2, 2, 3, 0, -3, 0],
            Fiddle,
            "4:2 7:2 | 6:3 3 | 5:2 7:2 | 6:3 4 | 3 5 7 5 | 4:2 2:2 | 1:2 4:2 | 0:4"
        ),
    ];

    /// <summary>
    /// Four bares roots a piece and no notes, so a transition is half as long as a tune.
    /// </summary>
    private static readonly int[][] Bridges =
    [
        [-2, -1, 0, 0],
        [3, 0, -3, 0],
    ];

    /// <summary>
    /// A track without an arm of its own falls to the last one and gets that piece. Summer and
    /// winter in town share their tunes and differ in tempo and accompaniment.
    /// </summary>
    public static DynamicAudioConfiguration For(DynamicMusicTrack track) =>
        track switch
        {
            DynamicMusicTrack.townSummer => Piece(
                "Hearth and Hay",
                84,
                HearthTunes,
                score =>
                {
                    score.Drone(0.3f);
                    score.Arpeggio(0.36f, 0, 4, 7, 9, 7, 4, 7, 4);
                    score.Drums("d..t..d.", 0.3f);
                }
            ),
            DynamicMusicTrack.townWinter => Piece(
                "Long Nights",
                66,
                HearthTunes,
                score =>
                {
                    score.Drone(0.34f);
                    score.Arpeggio(0.36f, 0, 7, 11, 9);
                }
            ),
            DynamicMusicTrack.preWave => Piece(
                "The Watch",
                76,
                WatchTunes,
                score =>
                {
                    score.Drone(0.42f);
                    score.Arpeggio(0.3f, 0, 4);
                    score.Drums("Dd......d...s...", 0.5f);
                }
            ),
            DynamicMusicTrack.wave => Piece(
                "Shield Wall",
                126,
                WarTunes,
                score =>
                {
                    score.Drone(0.36f);
                    score.Arpeggio(0.26f, 0, 0, 4, 0, 7, 0, 4, 0);
                    score.Drums("D.tdD.s.D.tdDtst", 0.6f);
                }
            ),
            DynamicMusicTrack.waveBoss => Piece(
                "The Jarl Comes",
                144,
                [.. WarTunes.Select(tune => tune with { Lead = Horn, Octave = -1 })],
                score =>
                {
                    score.Drone(0.45f);
                    score.Arpeggio(0.28f, 0, 0, 1, 0, 0, 0, 4, 1);
                    score.Drums("DtdDtdDsDtdDtDdd", 0.62f);
                }
            ),
            DynamicMusicTrack.map => Piece(
                "The Whale Road",
                78,
                SeaTunes,
                score =>
                {
                    score.Drone(0.36f);
                    score.Arpeggio(0.3f, 0, 4, 7, 11, 9, 7, 0, 4, 7, 9, 7, 4);
                    score.Drums("D.....d..t..", 0.38f);
                }
            ),
            _ => Piece(
                "Oars Out",
                108,
                SeaTunes,
                score =>
                {
                    score.Drone(0.36f);
                    score.Arpeggio(0.28f, 0, 4, 7, 4, 0, 4, 7, 9);
                    score.Drums("D.t.d.ts", 0.55f);
                }
            ),
        };

    /// <summary>
    /// The tempo counts beats in a minute: 126 gives a beat of 60 / 126 = 0.48 seconds, and so
    /// about 15.2 seconds for a tune of eight bars.
    /// </summary>
    private static DynamicAudioConfiguration Piece(string name, float tempo, Passage[] tunes, Action<Score> accompany)
    {
        (AudioClip[] Sections, AudioClip[] Tails) Record(string kind, IEnumerable<Passage> passages)
        {
            // The list is needed because the takes are read twice below. A lazy query would call
            // Take again for the tails, and each tail would then belong to a section that is not
            // in the result.
            var takes = passages
                .Select((passage, i) => Take($"{name}, {kind} {i}", 60 / tempo, passage, accompany))
                .ToList();
            return ([.. takes.Select(take => take.Section)], [.. takes.Select(take => take.Tail)]);
        }

        // Neither this passage nor the transitions have a lead, so Take plays their accompaniment
        // alone.
        var introductions = Record("introduction", [new Passage([0, 0, -1, 0])]);
        var melodies = Record("melody", tunes);
        var transitions = Record("transition", Bridges.Select(roots => new Passage(roots)));
        // Sections and tails run in step: the tail at an index continues the section at the same
        // index.
        return new(
            name,
            introductions.Sections,
            introductions.Tails,
            melodies.Sections,
            melodies.Tails,
            transitions.Sections,
            transitions.Tails
        );
    }

    /// <summary>The tail is the very same performance going on past the section's end, so the two join without a seam.</summary>
    private static (AudioClip Section, AudioClip Tail) Take(
        string name,
        float beat,
        Passage passage,
        Action<Score> accompany
    )
    {
        float seconds = passage.Roots.Length * 4 * beat;
        int tailFrames = (int)(TailSeconds * Mixer.SampleRate);
        float[] ringing = [];
        // Declared before the section because that clip's callback refers to it, and null until
        // the tail is made below, hence the null check there.
        AudioClip? tail = null;
        var section = new AudioClip(
            name,
            seconds,
            samples =>
            {
                // The seed comes from the name, so each take has its own random draws, and
                // renaming a piece alters them.
                var synth = new Synth(samples, 2, Seeds.Of(name));
                var score = new Score(synth, beat, passage.Roots);
                accompany(score);
                if (passage.Lead is { } lead)
                    score.Tune(
                        lead,
                        passage.Notes,
                        passage.Octave + (lead == Flute ? 1 : 0),
                        lead == Fiddle ? 0.8f : 0.6f,
                        pan: 0.2f
                    );
                synth.Reverb(0.4f, 2.2f);
                // The fade takes up the last 1.2 seconds of the rendering, which lie within the
                // 2.8 of the tail, so the section itself keeps its level.
                synth.FadeOut(1.2f);
                foreach (ref float sample in samples.Span)
                    sample *= Level;
                // Two channels make two samples to a frame. The cut comes after the reverb, the
                // fade and the level, so the tail has had the same treatment as the section.
                ringing = [.. samples.Span[^(tailFrames * 2)..]];
                // Until the tail takes them, the samples wait here at twice the size, so the tail is made next.
                tail?.Warm();
            },
            stereo: true,
            overrun: tailFrames
        );
        tail = new AudioClip(
            name + ", tail",
            TailSeconds,
            into =>
            {
                // The tail may be asked for first, but its samples exist only once the section has
                // been rendered.
                section.Prepare().Wait();
                ringing.AsSpan().CopyTo(into.Span);
                // Lets go of the array, which the callbacks would otherwise keep alive.
                ringing = [];
            },
            stereo: true
        );
        return (section, tail);
    }

    /// <summary>
    /// Without a lead, the notes and the octave go unread.
    /// </summary>
    private sealed record Passage(int[] Roots, Score.Voice? Lead = null, string Notes = "", int Octave = 0);
}
