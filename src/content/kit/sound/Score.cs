namespace Sondral.Content;

/// <summary>Writes one section of music, four beats to the bar, over a chord for each bar.</summary>
/// <param name="roots">Each bar's chord, as the scale step of its root.</param>
public sealed class Score(Synth synth, float beat, int[] roots)
{
    public delegate void Voice(Synth synth, float at, float seconds, float hertz, float gain);

    private float Bar => beat * 4;

    /// <summary>Plays a tune written as scale steps, each with its length in beats after a colon. "-" is a rest.</summary>
    public void Tune(Voice voice, string notes, int octave, float gain, float pan = 0)
    {
        synth.Pan = pan;
        float at = 0;
        foreach (
            string[] note in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(n => n.Split(':'))
        )
        {
            float seconds = beat * (note.Length > 1 ? float.Parse(note[1]) : 1);
            if (note[0] != "-")
                voice(
                    synth,
                    Loose(at),
                    seconds + 0.06f,
                    Instruments.Note(int.Parse(note[0]) + octave * 7),
                    gain * synth.About(0.1f)
                );
            at += seconds;
        }
    }

    /// <summary>Bows each chord's root and fifth, low.</summary>
    public void Drone(float gain)
    {
        for (int bar = 0; bar < roots.Length; bar++)
        {
            foreach (var (step, pan) in (ReadOnlySpan<(int, float)>)[(-14, -0.2f), (-10, 0.3f), (-7, -0.4f)])
            {
                synth.Pan = pan;
                synth.Bowed(bar * Bar, Bar + 0.6f, Instruments.Note(roots[bar] + step), gain);
            }
        }
    }

    /// <summary>Plucks the same figure in every bar, as steps above the chord's root.</summary>
    public void Arpeggio(float gain, params int[] figure)
    {
        for (int i = 0; i < roots.Length * figure.Length; i++)
        {
            int step = figure[i % figure.Length];
            synth.Pan = -0.45f + step * 0.05f;
            float stress = i % figure.Length == 0 ? 1.25f : synth.About(0.2f);
            synth.Lyre(
                Loose(i * Bar / figure.Length),
                Instruments.Note(roots[i / figure.Length] + step - 7),
                gain * stress
            );
        }
    }

    /// <summary>Beats a bar's pattern throughout: "D" deep, "d" softer, "t" on the rim, "s" sticks, "." nothing.</summary>
    public void Drums(string pattern, float gain)
    {
        for (int i = 0; i < roots.Length * pattern.Length; i++)
        {
            float at = Loose(i * Bar / pattern.Length);
            float force = gain * synth.About(0.15f);
            char stroke = pattern[i % pattern.Length];
            synth.Pan = stroke is 't' or 's' ? 0.4f : 0;
            if (stroke == 's')
                synth.Wood(at, 760, force * 0.3f);
            else if (stroke != '.')
                synth.Drum(at, force * (stroke == 'D' ? 1 : 0.5f), stroke == 't' ? 165 : 73);
        }
    }

    /// <summary>No player is exactly on the beat.</summary>
    private float Loose(float at) => at + synth.Range(0, 0.012f);
}
