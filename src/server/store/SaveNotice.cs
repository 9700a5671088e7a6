using System.Globalization;

namespace Sondral.Server;

/// <summary>
/// What the player is told of a save that was mended or replaced at the start: a key of the game's texts and what goes
/// into it, so that the game can word it in the player's language. A notice or a copy's holding may go into another.
/// </summary>
public sealed record SaveNotice(string Key, params object[] Arguments)
{
    private static readonly Lazy<OrderedDictionary<string, string>> EnglishTexts = new(() =>
        LocalizationTable.ReadTexts(DesignFile.ReadEmbedded(), LocalizationTable.English)
    );

    /// <summary>For the log and the standalone server, which speak English.</summary>
    public string English => In(key => EnglishTexts.Value[key]);

    /// <param name="text">The text of a key in the language wanted.</param>
    public string In(Func<string, string> text) =>
        string.Format(
            CultureInfo.InvariantCulture,
            text(Key),
            [.. Arguments.Select(argument => Worded(argument, text))]
        );

    private static object Worded(object argument, Func<string, string> text) =>
        argument switch
        {
            SaveNotice inner => inner.In(text),
            CopyHolding holding => holding.Notice.In(text),
            _ => argument,
        };
}

/// <summary>How far the player of a copy had come. The level is read from the tables only once they are there.</summary>
internal sealed record CopyHolding(User User, int WavesWon)
{
    public SaveNotice Notice => new("save_copy_holds", User.GetCurrentLevelInfo().CurrentLevel, WavesWon);
}
