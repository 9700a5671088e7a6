namespace Sondral.Engine;

/// <summary>Where a line may end, also in the scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        ",.:;!?%)]}…、。，．：；！？）］｝」』】〉》・ー〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮๆฯ";
    private const string NeverLast = "([{（［｛「『【〈《";
    private const char ZeroWidthSpace = '\u200B';

    /// <summary>The longest word that is taken for a unit, such as "s", "m" or "km", and kept with its figure.</summary>
    private const int LongestUnit = 2;

    /// <summary>Whether a line may end before <paramref name="text"/>[<paramref name="index"/>].</summary>
    public static bool IsAllowedAt(string text, int index) =>
        IsAllowedBetween(text[index - 1], text[index]) && !SplitsFigureFromUnit(text, index);

    public static bool IsAllowedBetween(char before, char after)
    {
        if (after is ' ' or '\n' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (before is ' ' or ZeroWidthSpace || (before is '-' or '–' or '—' && char.IsLetter(after)))
            return true;
        if (IsThai(before) && IsThai(after))
            return IsThaiSyllableEdge(before, after);
        return IsJapanese(before) || IsJapanese(after);
    }

    /// <summary>"2 s." is read as one word: a unit alone at the start of a line is cut off from its figure.</summary>
    private static bool SplitsFigureFromUnit(string text, int index)
    {
        if (index < 2 || text[index - 1] != ' ' || !char.IsDigit(text[index - 2]))
            return false;
        int end = index;
        while (end < text.Length && char.IsLetter(text[end]))
            end++;
        return end > index && end - index <= LongestUnit;
    }

    private static bool IsJapanese(char letter) =>
        letter is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');

    private static bool IsThai(char letter) => letter is >= '\u0E01' and <= '\u0E5B';

    /// <summary>
    /// Finding Thai words takes a dictionary. A syllable, though, surely begins at a vowel that is written before its
    /// consonant, and surely ends after certain signs.
    /// </summary>
    private static bool IsThaiSyllableEdge(char before, char after) =>
        IsLeadingVowel(after) ? !IsLeadingVowel(before) : before is 'ะ' or 'ำ' or 'ๆ' or '\u0E4C' && after <= 'ฮ';

    private static bool IsLeadingVowel(char letter) => letter is >= 'เ' and <= 'ไ';
}
