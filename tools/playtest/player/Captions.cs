using System.Text.RegularExpressions;

namespace Sondral.Playtest;

/// <summary>What a reader sees wrong in the captions on the screen, whatever their language.</summary>
public static partial class Captions
{
    /// <summary>
    /// The ornaments in the corners of the surfaces that have them, as rectangles in the picture's units from its top
    /// left corner inwards, and mirrored in the other three: carved metal, bolts, rivets and the parchment's scrollwork.
    /// </summary>
    private static readonly Dictionary<string, (float FromX, float FromY, float ToX, float ToY)[]> Ornaments = new()
    {
        ["theme/window"] = [(8, 8, 128, 60), (8, 8, 60, 128)],
        ["theme/dialog"] = [(8, 8, 128, 60), (8, 8, 60, 128)],
        ["theme/panel"] = [(3, 3, 48, 23), (3, 3, 23, 48)],
        ["theme/card"] = [(15, 15, 23, 23)],
        ["theme/parchment"] = [(18, 18, 55, 26), (18, 18, 26, 55), (27, 27, 39, 39)],
    };

    /// <summary>Pixels of a corner that words may graze, for the softness of both edges.</summary>
    private const float Graze = 1;

    /// <summary>Half a line's height, and how far its baseline lies below its middle, in font sizes.</summary>
    private const float Half = 0.6f;

    private const float Drop = 0.32f;

    /// <summary>Scripts that set no blank between words, whose words are found within the texts.</summary>
    private const string Unspaced = @"\p{IsThai}\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}ー々";

    private static readonly Dictionary<int, Vocabulary> Vocabularies = [];

    /// <summary>The shown captions whose words lie over a carved corner of the surface that they are set on.</summary>
    public static IEnumerable<Label> OnCorners(IEnumerable<Label> shown) =>
        shown.Where(label =>
            label.Text.Trim() != ""
            && CornersUnder(label).Any(corner => Lines(label).Any(line => Overlap(line, corner)))
        );

    /// <summary>
    /// The words of the shown captions that no text of the current language holds: a text left in another language,
    /// or one that the code spells itself.
    /// </summary>
    public static IEnumerable<(Label Label, string Word)> Foreign(IEnumerable<Label> shown)
    {
        int column = VantorLocalization.Instance.currentLanguageIndex;
        if (!Vocabularies.TryGetValue(column, out var vocabulary))
            Vocabularies[column] = vocabulary = new Vocabulary(column);
        // The player names himself.
        var own = Words(SessionManager.Instance.User.UserName).ToHashSet();
        return from label in shown
            from word in Words(label.Text)
            where !own.Contains(word) && !vocabulary.Holds(word)
            select (label, word);
    }

    /// <summary>The ornaments, on the screen, of the picture that the caption is set on, if it has any.</summary>
    private static IEnumerable<Bounds2> CornersUnder(Label label)
    {
        if (label.Object.Parent?.GetInParents<Image>() is not { ShownSprite: { } sprite } surface)
            return [];
        if (!Ornaments.TryGetValue(sprite.Name, out var ornaments) || surface.Object is not Rect rect)
            return [];
        var (area, slice) = (rect.Area, sprite.Slice);
        // As the painter does: borders shrink together when the picture is smaller than both.
        var room = area.Size / slice.Total;
        float scale = MathF.Min(surface.SliceScale, MathF.Min(room.X, room.Y));
        // Each corner, and the way into the picture from it; the y axis points up.
        (Vector2 Corner, Vector2 Inwards)[] corners =
        [
            (new(area.Min.X, area.Max.Y), new(scale, -scale)),
            (area.Max, new(-scale, -scale)),
            (area.Min, new(scale, scale)),
            (new(area.Max.X, area.Min.Y), new(-scale, scale)),
        ];
        return from corner in corners
            from ornament in ornaments
            let start = corner.Corner + corner.Inwards * new Vector2(ornament.FromX, ornament.FromY)
            let end = corner.Corner + corner.Inwards * new Vector2(ornament.ToX, ornament.ToY)
            select rect.OnScreen(new Bounds2(Vector2.Min(start, end), Vector2.Max(start, end)));
    }

    /// <summary>
    /// Where each run of words shows on the screen: the lines of a paragraph are narrower than its block, except the
    /// longest.
    /// </summary>
    private static IEnumerable<Bounds2> Lines(Label label)
    {
        var (block, corner) = (label.Block, label.TextArea.Min);
        float size = block.FontSize;
        var runs = new List<Bounds2>();
        foreach (var run in block.Runs)
        {
            float width = TextMeasurer.Current.Measure(run.Text, block.Font, run.Style.Bold) * size;
            // As the typesetter puts the baseline below the middle of its line.
            var start = corner + run.Origin + new Vector2(0, (Drop - Half) * size);
            runs.Add(label.Rect.OnScreen(new Bounds2(start, start + new Vector2(width, 2 * Half * size))));
        }
        return runs;
    }

    private static bool Overlap(Bounds2 words, Bounds2 corner) =>
        Vector2.GreaterThanAll(words.Intersection(corner).Size, new Vector2(Graze));

    /// <summary>Letters against a figure are a mark of it, such as a version's "v" or a count's "x", and no word.</summary>
    private static IEnumerable<string> Words(string text)
    {
        string plain = Markup().Replace(text, " ");
        return from match in Word().Matches(plain)
            let end = match.Index + match.Length
            where
                !(match.Index > 0 && char.IsDigit(plain[match.Index - 1]))
                && !(end < plain.Length && char.IsDigit(plain[end]))
            select match.Value.ToLowerInvariant();
    }

    /// <summary>Every word of one language's texts, and the run of all of them for the scripts without blanks.</summary>
    private sealed class Vocabulary
    {
        private readonly HashSet<string> words = [];
        private readonly HashSet<string> affixes = [];
        private readonly string all;

        public Vocabulary(int column)
        {
            var table = DataManager.GetTable(DataMap.TN_LOCALIZATIONS);
            var texts = table
                .values.Where(row => !row[0].StartsWith('!') && row.Length > column)
                .Select(row => row[column].Replace("\\n", "\n"))
                .ToList();
            all = string.Join("\n", texts.Select(text => Markup().Replace(text, "\n"))).ToLowerInvariant();
            // The towns of the map keep the names that their table gives them, in every language.
            var towns = ((string[])[DataMap.TN_MAP_CITY, DataMap.TN_PROGRESS_MAP_CITY]).SelectMany(name =>
                DataManager.GetTable(name).values.Select(row => row[DataMap.MAP_CITY.NAME])
            );
            words.UnionWith(towns.SelectMany(Words));
            foreach (string text in texts)
            {
                words.UnionWith(Words(text));
                // A word that touches a placeholder takes the value into itself, as Korean's particles do.
                foreach (Match touching in Touching().Matches(Tags().Replace(text, "")))
                    affixes.Add(touching.Groups["word"].Value.ToLowerInvariant());
            }
        }

        /// <summary>A word of the texts, or one with a value that a placeholder put beside it.</summary>
        public bool Holds(string word) =>
            Knows(word)
            || affixes.Any(affix =>
                word.Length > affix.Length
                && (
                    (word.EndsWith(affix, StringComparison.Ordinal) && Knows(word[..^affix.Length]))
                    || (word.StartsWith(affix, StringComparison.Ordinal) && Knows(word[affix.Length..]))
                )
            );

        /// <summary>A run without blanks may also be a value and the text around its placeholder.</summary>
        private bool Knows(string word) =>
            words.Contains(word)
            || (
                UnspacedWord().IsMatch(word)
                && (
                    Within(word)
                    || Enumerable.Range(1, word.Length - 1).Any(cut => Within(word[..cut]) && Within(word[cut..]))
                )
            );

        private bool Within(string run) => all.Contains(run, StringComparison.Ordinal);
    }

    /// <summary>A word of an alphabet, or a run of a script without blanks.</summary>
    [GeneratedRegex($@"[{Unspaced}]+|(?:(?![{Unspaced}])[\p{{L}}\p{{M}}])+")]
    private static partial Regex Word();

    [GeneratedRegex($"^[{Unspaced}]+$")]
    private static partial Regex UnspacedWord();

    /// <summary>Style tags and placeholders, which are no words.</summary>
    [GeneratedRegex(@"<[^<>]*>|\{[^{}]*\}")]
    private static partial Regex Markup();

    [GeneratedRegex(@"<[^<>]*>")]
    private static partial Regex Tags();

    [GeneratedRegex(@"(?<word>[\p{L}\p{M}]+)\{\d+\}|\{\d+\}(?<word>[\p{L}\p{M}]+)")]
    private static partial Regex Touching();
}
