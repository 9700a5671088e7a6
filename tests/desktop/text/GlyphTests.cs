using Sondral.Server;

namespace Sondral.Desktop.Tests;

public sealed class GlyphTests
{
    private static readonly IReadOnlyList<DesignFile> Files = DesignFile.ReadEmbedded();

    private static readonly (Font Font, bool Bold)[] Styles =
    [
        (Theme.BodyFont, false),
        (Theme.BodyFont, true),
        (Theme.TitleFont, true),
    ];

    public static TheoryData<string> Languages => [.. LocalizationTable.Languages];

    /// <summary>Each text, in the body's two weights and in the titles' face, finds every letter in some font.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLetterOfALanguageHasAGlyph(string language)
    {
        var missing =
            from entry in LocalizationTable.ReadTexts(Files, language)
            from style in Styles
            from letter in ShapedText.Undrawable(entry.Value, style.Font, style.Bold)
            select $"{entry.Key}: U+{letter.Value:X4}";

        Assert.Empty(missing.Distinct());
    }

    [Fact]
    public void ALetterOfNoFontIsFound()
    {
        Assert.Equal([new System.Text.Rune(0x1F99C)], ShapedText.Undrawable("Munin \U0001F99C", Theme.BodyFont, false));
    }

    /// <summary>Simplified letters that the Japanese and Korean faces lack, as a pasted Chinese name holds them.</summary>
    [Fact]
    public void TheServerIsToldOfTheLettersThatTheTextFindsAndOfNoOthers()
    {
        const string Name = "我们这说话问题让进过实现时间发现";
        Assert.Empty(ShapedText.Undrawable(Name, Theme.TitleFont, true));
        Assert.All(Name.EnumerateRunes(), letter => Assert.True(DrawnLetters.Has(letter)));
        Assert.False(DrawnLetters.Has(new System.Text.Rune(0x1F99C)));
        Assert.False(ShapedText.IsDrawable(new System.Text.Rune(0x1F99C)));
    }
}
