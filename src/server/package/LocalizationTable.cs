namespace Sondral.Server;

/// <summary>Assembles the "localizations" table from the files under data/texts/&lt;language&gt;/.</summary>
public static class LocalizationTable
{
    public const string Name = "localizations";
    public const string English = "en";

    /// <summary>The language columns, in the order that the client expects.</summary>
    public static IReadOnlyList<string> Languages { get; } =
    [English, "es", "ja", "ko", "it", "de", "hi", "tr", "vi", "th", "fr", "ru", "da", "sv", "pt", "no"];

    /// <summary>
    /// One row for each English key. The client has no fallback, so an untranslated cell takes the English text.
    /// </summary>
    public static IEnumerable<string> Assemble(IReadOnlyList<DesignFile> files)
    {
        var columns = Languages.Select(language => ReadTexts(files, language)).ToArray();
        yield return string.Join('\t', Languages.Prepend("ID"));
        foreach (var (key, english) in columns[0])
        {
            var cells = columns.Select(texts => texts.GetValueOrDefault(key) is { Length: > 0 } text ? text : english);
            yield return string.Join('\t', cells.Prepend(key));
        }
    }

    /// <summary>The texts written in one language, by key.</summary>
    /// <exception cref="InvalidDataException">A line is not a key and a text, or a key is written twice.</exception>
    public static OrderedDictionary<string, string> ReadTexts(IEnumerable<DesignFile> files, string language)
    {
        var texts = new OrderedDictionary<string, string>();
        foreach (var file in files.Where(file => file.IsIn($"texts/{language}")))
        {
            foreach (var line in file.Lines)
            {
                if (line.Split('\t') is not [{ Length: > 0 } key, var text])
                    throw new InvalidDataException($"{file.Path}: \"{line}\" is not a key, a tab and a text.");
                if (!texts.TryAdd(key, text))
                    throw new InvalidDataException($"{file.Path}: the key \"{key}\" already has a text.");
            }
        }
        return texts;
    }
}
