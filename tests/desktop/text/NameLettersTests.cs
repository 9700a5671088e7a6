using System.Globalization;
using Letter = System.Text.Rune;

namespace Sondral.Desktop.Tests;

/// <summary>The table of letters that the servers hold names to, where they have no faces to ask.</summary>
public sealed class NameLettersTests
{
    /// <summary>When the faces change, the message holds the runs to put in the table.</summary>
    [Fact]
    public void TheTableHoldsJustTheLettersThatTheFacesDraw()
    {
        var faces = ShapedText.FallbackFaces.Select(Typeface.Named).ToArray();
        var runs = new List<int>();
        for (var code = 0; code <= 0x10FFFF + 1; code++)
        {
            bool drawn = code <= 0x10FFFF && Letter.IsValid(code) && IsDrawn(new Letter(code), faces);
            if (drawn != (runs.Count % 2 == 1))
                runs.Add(drawn ? code : code - 1);
        }
        Assert.True(
            runs.SequenceEqual(DrawnLetters.Ranges.ToArray()),
            "The faces draw these runs:\n" + string.Join(", ", runs.Select(code => $"0x{code:X4}"))
        );
    }

    private static bool IsDrawn(Letter letter, Typeface[] faces) =>
        !Letter.IsControl(letter)
        && Letter.GetUnicodeCategory(letter) != UnicodeCategory.OtherNotAssigned
        && faces.Any(face => face.Has(letter.Value));
}
