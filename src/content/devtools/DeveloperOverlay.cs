/*
 * Builds the overlay as one canvas: a tinted container with a bar of buttons over three pages, one
 * of which shows at a time. Build makes the container, the pages and the toggle, then AddReporter
 * fills the log and switches pages and AddCommander fills the commands page. Both attach a
 * behaviour outside the container and hand it the widgets it works with. Row and Piece make the
 * templates that those behaviours are given.
 */
namespace Sondral.Content;

/// <summary>What F1 shows: the log, the commands, and the switches for both.</summary>
internal static class DeveloperOverlay
{
    /// <summary>
    /// DeveloperContent puts its windows at this number plus one, so the next layer up is taken.
    /// </summary>
    public const int Layer = CanvasLayer.Messages + 100;

    /// <summary>
    /// Shared by the bar at the top, the top inset of the pages, the tool row under the log and the
    /// space the log leaves for it, so all four change together.
    /// </summary>
    private const float BarHeight = 84;
    private const float RowHeight = 56;

    public static SceneObject Build()
    {
        var root = Canvas.Create("Developer overlay", Layer);
        var container = root.AddBackdrop().Tinted(Palette.Soot.WithAlpha(0.92f)).Rect;
        var bar = container.AddRow(12, Anchor.Left).AlongTop(BarHeight, 0, 16);
        // The name also becomes the caption of the page's button in the bar. Pages start hidden.
        Rect Page(string name) => container.AddGroup(name).Filling(16, BarHeight, 16, 16).Hidden();
        Rect[] pages = [Page("Log"), Page("Commands"), Page("Switches")];
        // The loop variable is new in each round, so each handler keeps its own page. A click
        // compares every page with that one: on "Commands" the three become inactive, active,
        // inactive.
        foreach (var page in pages)
            bar.AddPlainButton(page.Name, tone: Tone.Blue)
                .OnClick(() => Array.ForEach(pages, other => other.Active = other == page));
        // Page hides what it makes, so without this the overlay would open with no page until a
        // button is clicked.
        pages[0].Active = true;

        // Sits on the root and targets the container, so the component is not on the object it is
        // told to switch.
        var toggle = root.Add(new DebugEnableDisable { target = container });
        // Switches the overlay before opening the options screen. In a scene with no GameManager
        // the lookup gives null, and the click does no more than the switch.
        bar.AddPlainButton("Cheats", tone: Tone.Blue)
            .OnClick(() =>
            {
                toggle.Switch();
                Stage.Find<GameManager>()?.OpenOptionsScreen();
            });
        // The pages are passed by index, so a change to the order of the array above must be
        // carried over here: 0 is the log, 1 the commands, 2 the switches.
        AddReporter(root, container, pages[0], pages[2]);
        AddCommander(root, pages[1]);
        return root;
    }

    private static void AddReporter(Rect root, Rect container, Rect page, Rect switches)
    {
        var tools = page.AddRow(12, Anchor.Left).AlongBottom(BarHeight);
        string[] kinds = ["Logs", "Warnings", "Errors"];
        // The list is needed because the projection creates widgets. It is read three times below,
        // and a lazy query would add three more buttons and labels on each pass.
        var filters = kinds
            .Select(kind =>
                (Button: tools.AddPlainButton(kind, 200), Count: tools.AddLabel(TextStyle.Strong).Sized(80, 64))
            )
            .ToList();
        var lines = page.AddGroup("Lines").Filling(0, 0, 0, BarHeight);
        var detail = page.AddPanel(Skin.Panel);
        // The bottom inset of 120 leaves room for the Copy and Back buttons.
        var scroll = detail.AddScrollArea().Filling(40, 40, 40, 120);
        var texts = scroll.Content.AddColumn(12, Anchor.Top);
        var reporter = root.Add(
            new VantorReporter
            {
                container = container,
                textTemplate = new Template(Row),
                textCounters = [.. filters.Select(filter => filter.Count)],
                buttonLogTypes = [.. filters.Select(filter => filter.Button)],
                logsContainer = lines,
                scrollbar = tools.AddSlider().Sized(640, 56),
                FPSText = container.AddLabel(TextStyle.Strong).At(Anchor.TopRight, -20, -10, 320, 64),
                extraInfo = detail,
                extraInfoTitle = texts.AddLabel(TextStyle.Strong).Sized(1760, 40).FitHeight().Aligned(Anchor.TopLeft),
                extraInfoStack = texts.AddLabel(TextStyle.Small).Sized(1760, 40).FitHeight().Aligned(Anchor.TopLeft),
                toggleTemplate = Piece(holder => holder.AddToggle(Words.Literal("")).Sized(620, 64)),
                settingsContainer = switches.AddColumn(12, Anchor.Top).AlongLeft(900),
                debugCommanderContainer = switches.AddColumn(12, Anchor.Top).AlongRight(900),
            }
        );
        reporter.scrollbar.SetSilently(1);
        // Takes its rects from the reporter's own labels, so it has to be added after the reporter
        // is built.
        detail.Add(
            new DebugLogExtraInfoContent
            {
                contentRect = scroll.Content,
                titleRect = reporter.extraInfoTitle.Rect,
                stackRect = reporter.extraInfoStack.Rect,
            }
        );
        // The index is the group number given to the reporter, so the order of kinds carries
        // meaning: logs 0, warnings 1, errors 2. The counters and buttons above are passed in the
        // same order.
        foreach (var (group, filter) in filters.Index())
            filter.Button.OnClick(() => reporter.ToggleFilterLog(group));
        tools.AddPlainButton("Clear", 200, tone: Tone.Red).OnClick(reporter.Clear);
        detail
            .AddPlainButton("Copy", tone: Tone.Green)
            .At(Anchor.Bottom, -150, 36)
            .OnClick(reporter.CopySelectedLogToClipboard);
        detail.AddPlainButton("Back").At(Anchor.Bottom, 150, 36).OnClick(() => detail.Active = false);
    }

    /// <summary>The console sits outside its page, since it must run while the overlay is hidden.</summary>
    private static void AddCommander(Rect root, Rect page) =>
        new Rect("Commander", root).Add(
            new DebugCommanderBehaviour
            {
                commandHolders =
                [
                    new DebugGeneralCommand { tabName = "General" },
                    new DebugGameplayCommand { tabName = "Gameplay" },
                    new DebugWaveCommand { tabName = "Wave" },
                    new DebugServicesCommand { tabName = "Services" },
                    new DebugAdsCommand { tabName = "Ads" },
                    new DebugSoundCommand { tabName = "Sound" },
                    new DebugQualityCommand { tabName = "Quality" },
                    new DebugNotificationsCommand { tabName = "Notifications" },
                    new DebugVantorEngine { tabName = "Engine" },
                ],
                tabsTransform = page.AddGroup("Tabs").AlongTop(76),
                commandsTransform = page.AddGroup("Panels").Filling(0, 76, 0, 0),
                tabTemplate = Piece(holder => holder.AddPlainButton("", 188, 60, Tone.Gold)),
                buttonTemplate = Piece(holder => holder.AddPlainButton("", 500, 50)),
                inputTemplate = Piece(holder => holder.AddTextInput().Sized(400, 48)),
                elementOffsets = new Vector2(520, -52),
            }
        );

    /// <summary>
    /// Made without a parent, because it is the root of a template. The label is inset by 12 at
    /// each side.
    /// </summary>
    private static SceneObject Row()
    {
        var row = new Rect("Line").AlongTop(RowHeight);
        row.Add(new Image());
        row.Add<Button>();
        row.AddLabel(TextStyle.StrongSmall).Filling(12, 0, 12, 0).Aligned(Anchor.Left);
        return row;
    }

    /// <summary>A template of one widget, hung by its top left corner. Made under no parent, a widget is a root.</summary>
    private static Template Piece(Func<Rect, Control> add) => new(() => add(null!).At(Anchor.TopLeft).Object);
}
