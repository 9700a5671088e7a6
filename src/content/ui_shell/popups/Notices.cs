/*
 * Builds the windows that only inform, and Register files three notices and the news feed under
 * the paths by which they are requested. Reading lays out a scrolling page and has its caller
 * supply the behaviour through a function, so the news feed and the rush notes share one layout.
 * Notice sets a picture beside a text, and a click anywhere answers it. RushInfo is not
 * registered: it is reached through its public field.
 */
namespace Sondral.Content;

/// <summary>The windows that only have something to tell.</summary>
public static class Notices
{
    /// <summary>
    /// Notice adds one to this, so that a notice lies over an open reading window.
    /// </summary>
    private const int Layer = CanvasLayer.Windows + 70;

    public static readonly Template RushInfo = new(() =>
        Reading(
            "CNV_rushInfo",
            (title, text, close) =>
                new RushInfoWindowUI
                {
                    titleText = title,
                    descriptionText = text,
                    closeButton = close,
                }
        )
    );

    public static void Register()
    {
        Assets.AddTemplate(NewsFeedWindowUI.TemplatePath, News);
        Assets.AddTemplate(MainUIManager.MapProgressNoticePath, () => Notice("CNV_MapProgress", Icons.Map));
        Assets.AddTemplate(MainUIManager.OldRaidsNoticePath, () => Notice("CNV_OldRaidsRewards", Icons.GoldChest));
        Assets.AddTemplate(MainUIManager.ValkyriesNoticePath, () => Notice("CNV_Valkyries", Icons.Valkyrie));
    }

    private static Rect News() =>
        Reading(
            "CNV_newsFeed",
            (title, text, close) =>
                new NewsFeedWindowUI
                {
                    titleText = title,
                    descriptionText = text,
                    closeButton = close,
                }
        );

    internal static Rect Reading(string name, Func<Label, Label, Button, ReadingWindow> behaviour)
    {
        var window = Windows.Create(name, 1400, 900, layer: Layer);
        var page = window.Body.AddPanel(Skin.Parchment).Filling(0, 0, 0, 116);
        // The picture spans 28 to 258 from the left and the text starts at 270, so a larger
        // picture needs a larger inset.
        page.AddIcon(Sprites.Get("tutorial/raven_talk"), 230).At(Anchor.BottomLeft, 28, 28);
        var text = page.AddScrollList().Filling(270, 28, 24, 28).Content.AddParagraph(TextStyle.Ink);
        var close = window.Body.AddButton(Tone.Green).Named("Continue").At(Anchor.Bottom, 0, 4, 360, 92);
        // The behaviour is made only now, when its title, text and button exist. Add returns it,
        // so that the frame's own close button can call its Close.
        window.Close.OnClick(window.Root.Add(behaviour(window.Title, text, close)).Close);
        return window.Root;
    }

    private static Rect Notice(string name, Sprite picture)
    {
        var window = Windows.Create(name, 1160, 600, layer: Layer + 1);
        window.Close.Hidden();
        var page = window.Body.AddPanel(Skin.Parchment).Filling(0, 0, 0, 70);
        page.AddRays(320, Theme.Gold).CenteredOn(Anchor.Left, 170);
        page.AddIcon(picture, 210).CenteredOn(Anchor.Left, 170);
        var body = page.AddLabel(TextStyle.Ink with { Size = 36 }).Aligned(Anchor.Left).Filling(330, 30, 40, 30);
        window.Body.AddLabel(TextStyle.Strong with { Size = 32 }, "common_tap_to_continue").AlongBottom(52);
        // Added after the body, so that it lies over all of the page and takes the clicks there.
        var anywhere = window.Root.AddButton(null).Named("Continue").Filling();
        window.Root.Add(
            new StartupNotificationUI
            {
                title = window.Title,
                body = body,
                tapToContinue = anywhere,
            }
        );
        return window.Root;
    }
}
