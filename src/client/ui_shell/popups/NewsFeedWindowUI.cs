/*
 * Supplies the title and body for the reading window it derives from, which fills the labels and
 * handles closing.
 */
namespace Sondral.Client;

/// <summary>What is new in this version.</summary>
public sealed class NewsFeedWindowUI : ReadingWindow
{
    public const string TemplatePath = "UI/Generic/CNV_newsFeed";

    public static NewsFeedWindowUI Open(Action onClosed)
    {
        var window = Assets.Create<NewsFeedWindowUI>(TemplatePath);
        window.Initialize(onClosed);
        return window;
    }

    /// <summary>
    /// The stored text spells a line break as a backslash and an n, turned into a real one here.
    /// </summary>
    protected override (string, string) Compose(VantorLocalization texts) =>
        (texts.GetText("news_title"), texts.GetLocalText("news_description").Replace("\\n", "\n"));
}
