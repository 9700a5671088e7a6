namespace Sondral;

/// <summary>The names and faces that the profile window lets a player choose, which the server also holds to.</summary>
public static class PlayerProfile
{
    /// <summary>In UTF-16 units, as the name field counts them.</summary>
    public const int LongestName = 15;

    /// <summary>The portraits offered, numbered from 0. New ones go at the end, or stored avatars change face.</summary>
    public const int AvatarCount = 15;

    /// <summary>
    /// Whether the name field takes this unit. Control characters and the line and paragraph separators would break
    /// the line, and marks that turn the writing direction would turn the text around the name wherever it is shown.
    /// </summary>
    public static bool IsTypable(char unit) =>
        !char.IsControl(unit)
        && !IsDirectionMark(unit)
        && char.GetUnicodeCategory(unit)
            is not (
                System.Globalization.UnicodeCategory.LineSeparator
                or System.Globalization.UnicodeCategory.ParagraphSeparator
            );

    /// <summary>
    /// A name that the field may send and the servers store: short enough, with only letters that the field takes,
    /// and something to see on the name plate, not only spaces.
    /// </summary>
    public static bool IsAllowedName(string name) =>
        name.Length <= LongestName
        && name.All(IsTypable)
        && name.EnumerateRunes().All(IsNameLetter)
        && name.EnumerateRunes().Any(IsVisible);

    /// <summary>Whether the name field takes this letter: one that the field may hold and that some face draws.</summary>
    public static bool IsNameLetter(System.Text.Rune letter) =>
        (letter.IsBmp ? IsTypable((char)letter.Value) : !System.Text.Rune.IsControl(letter))
        && DrawnLetters.Has(letter);

    private static bool IsVisible(System.Text.Rune letter) =>
        !System.Text.Rune.IsWhiteSpace(letter)
        && System.Text.Rune.GetUnicodeCategory(letter)
            is not (System.Globalization.UnicodeCategory.Format or System.Globalization.UnicodeCategory.NonSpacingMark);

    public static bool IsAvatar(int avatarId) => avatarId is >= 0 and < AvatarCount;

    private static bool IsDirectionMark(char unit) =>
        unit is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
