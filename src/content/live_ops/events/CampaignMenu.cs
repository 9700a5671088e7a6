/*
 * Builds a gift calendar window with a row of event tabs, and supplies the templates from which
 * its contents are made. Build lays out the fixed parts and gives SeersHutUI_Old two empty
 * containers, one for tabs and one for event pages. The templates wrap the other builders:
 * BuildTab for a tab, BuildDay for a gift, and BuildWeek or AsCalendar for a page. The sizes in
 * these builders depend on each other, so change them together.
 */
namespace Sondral.Content;

/// <summary>The hut's earlier window: a calendar of gifts under a row of tabs.</summary>
public static class CampaignMenu
{
    public const string Path = "UI/Seer hut/CNV_SeerHut_Old";

    public static Rect Build()
    {
        var window = Windows.Create("CNV_SeerHut_Old", 1660, 860);
        // The events panel leaves 76 at the top, the height of the tab row, and 64 at the bottom,
        // which clears the 52 of the timer. The large day is 492 high because it matches two
        // ordinary days and their gap: 240 + 12 + 240.
        window.Root.Add(
            new SeersHutUI_Old
            {
                backButton = window.Close,
                windowContainer = window.Object,
                eventTitleText = window.Title,
                claimTimerText = window.Body.AddLabel(TextStyle.Strong).AlongBottom(52),
                eventButtonsContainer = window.Body.AddRow(6, Anchor.BottomLeft).AlongTop(76, 0, 12),
                eventsContainer = window.Body.AddPanel(Skin.Inset).Filling(0, 76, 0, 64),
                eventButtonTemplate = new(BuildTab),
                dayPanelTemplate = new(() => BuildDay(196, 240)),
                day7PanelTemplate = new(() => BuildDay(380, 492)),
                event7PanelTemplate = new(BuildWeek),
                event14PanelTemplate = new(() => AsCalendar(new Rect("Fortnight").Stretch(), columns: 7)),
            }
        );
        return window.Root;
    }

    private static Rect BuildTab()
    {
        var root = new Rect("Campaign").Sized(400, 76);
        var tab = root.AddTab().Filling();
        root.Add(
            new SeersHutEventButton
            {
                button = tab,
                title = tab.Label,
                selectedIcon = tab.Highlight.Object,
            }
        );
        return root;
    }

    /// <summary>
    /// Three cells of 196 with two gaps of 12 need 612 of the grid's 620, so six days make two
    /// rows. The grid spans -510 to 110 and the row for the large day 130 to 510, which keeps the
    /// pair centred with 20 between them.
    /// </summary>
    private static Rect BuildWeek()
    {
        var root = new Rect("Week").Stretch();
        AsCalendar(new Rect("Days", root).At(Anchor.Center, -200, 0, 620, 492), columns: 3);
        root.AddRow().At(Anchor.Center, 320, 0, 380, 492);
        return root;
    }

    private static Rect AsCalendar(Rect page, int columns) =>
        page.Add(
            new GridLayout
            {
                CellSize = new Vector2(196, 240),
                Columns = columns,
                Spacing = new Vector2(12),
                Alignment = Anchor.Center,
            }
        ).Rect;

    private static Rect BuildDay(float width, float height)
    {
        var root = new Rect("Day").Sized(width, height);
        var card = root.AddPanel(Skin.Parchment);
        var tile = card.AddRewardTile(size: width * 0.72f).At(Anchor.Center, 0, -22);
        root.Add(
            new DailyGiftPanel
            {
                panelThumbnail = tile.Picture,
                imageFrame = tile.Frame,
                panelTitle = card.AddLabel(TextStyle.InkHeading).AlongTop(52, 24, 40),
            }
        );
        return root;
    }
}
