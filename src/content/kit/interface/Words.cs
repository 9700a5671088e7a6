namespace Sondral.Content;

/// <summary>
/// What an authored label says. A string converts to a text key, shown in the player's language. The default says
/// nothing, for a label that code fills.
/// </summary>
public readonly record struct Words(string? Key, string? Text = null)
{
    private const string TitleFontKey = "titleFont";

    public bool IsEmpty => Key is null && Text is null;

    public static implicit operator Words(string key) => new(key);

    /// <summary>The same in every language: a figure, a sign or a name.</summary>
    public static Words Literal(string text) => new(null, text);

    /// <summary>A name for the object that shows these words.</summary>
    internal string NameOr(string fallback) => Key ?? Text ?? fallback;

    internal void WriteOn(Label label)
    {
        label.Text = Text;
        if (Key is not null)
            label.Object.Add(
                new LocalizeText { textKey = Key, fontKey = label.Font == Theme.TitleFont ? TitleFontKey : "" }
            );
    }
}
