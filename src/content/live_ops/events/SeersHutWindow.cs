/*
 * Builds the window that hosts the event panels, and holds the layout helpers those panels share.
 * Build makes a sidebar, a stage with a clipped background, and an empty container for the events,
 * then passes SeersHutUI the templates of WarPanel, DuvePanel and ValkyriesPanel. BuildTab makes
 * one sidebar button for SidebarTab. The extension members are called by the panels' own builders,
 * so changing them moves the heading or the info button in more than one event.
 */
namespace Sondral.Content;

/// <summary>The Seer's window, and what the panels of its events share. A panel is 1390 by 802.</summary>
public static class SeersHutWindow
{
    private const float SidebarWidth = 300;

    private static readonly Template SidebarTab = new(BuildTab);

    public static Rect Build()
    {
        var window = Windows.Create("CNV_SeerHut", 1860, 980, "name_bu_11");
        var stage = window.Body.AddPanel(Skin.Inset).Filling(SidebarWidth + 18, 0, 0, 0);
        // The background is 1900 wide, more than the whole window, and the clip keeps it inside
        // the stage. The Events container is added outside this clip, so a panel with parts that
        // spill over has to clip them itself, as ValkyriesPanel does with its glows.
        var view = stage.AddGroup("View").Filling(6).Add<Clip>().Rect;
        var background = view.AddIcon(null).Sized(1900, 800).Tinted(Color.White.Shaded(0.72f));
        // It has no sprite yet, so whoever gives it one must also enable it.
        background.Enabled = false;
        view.AddImage(Skin.Vignette).Filling().Tinted(Color.Black.WithAlpha(0.6f));
        // This tutorial is divided between two places: step 4 points at the close button here,
        // while WarPanel points steps 2 and 3. Keep the numbers in line when adding a step.
        window.Root.Add(
            new SeersHutUI
            {
                backButton = window.Close,
                eventUIContainer = stage.AddGroup("Events"),
                eventBackground = background,
                sidebarContainer = window.Body.AddColumn(16).AlongLeft(SidebarWidth),
                sidebarBtnTemplate = SidebarTab,
                warDecTemplate = WarPanel.Template,
                mandateOfDuveTemplate = DuvePanel.Template,
                valkyriesChosenTemplate = ValkyriesPanel.Template,
                tutorialStepGroup = window
                    .Root.Tutorial(TutorialType.SEERSHUT_TUTORIAL)
                    .Point(4, window.Close)
                    .Idle()
                    .Group,
            }
        );
        return window.Root;
    }

    extension(Rect panel)
    {
        /// <summary>A dark band across the top with the event's name, and a sentence under it.</summary>
        internal (Label Title, Label Description) AddEventHeading(Words description = default, float left = 130)
        {
            panel.AddImage(Skin.Band).AlongTop(176, 14, 6).Tinted(Color.Black.WithAlpha(0.55f));
            var title = panel.AddLabel(TextStyle.Title with { Size = 64 });
            var sentence = panel.AddLabel(TextStyle.Strong with { Size = 30, Outline = 2 }, description);
            // Both anchors lie on the top edge, so the bottom inset is negative: the title runs
            // from 18 to 98 down and the sentence from 98 to 184. The 130 on the right clears the
            // info button, which reaches 26 + 84 = 110 in.
            title.Rect.Stretch(Anchor.TopLeft, Anchor.TopRight, new Insets(left, 18, 130, -98));
            sentence.Rect.Stretch(Anchor.TopLeft, Anchor.TopRight, new Insets(left, 98, 130, -184));
            return (title, sentence);
        }

        internal ThemedButton AddEventInfoButton() =>
            panel.AddRoundButton(Tone.Blue, Icons.Info, 84).Named("Info").At(Anchor.TopRight, -26, -26);
    }

    private static Rect BuildTab()
    {
        var button = new Rect("Event").Sized(SidebarWidth, 220).AddButton(Skin.Panel).Filling();
        var chosen = button.Content.AddGroup("Chosen").Hidden();
        chosen.AddGlow(250, Theme.Gold.WithAlpha(0.55f)).At(Anchor.Center, 0, 22);
        chosen.AddImage(Skin.Selection).Filling(-8);
        // The tab has no parent yet, so the top of its tree is the "Event" rect made above. Once
        // attached elsewhere, the same call would find another root.
        var root = (Rect)button.Object.Root;
        root.Add(
            new SeersHutSidebarButtonUI
            {
                button = button,
                selectionContainer = chosen,
                imageEvent = button.Content.AddIcon(Icons.Seer, 120).At(Anchor.Top, 0, -24),
                buttonText = button.Content.AddLabel(TextStyle.Heading with { Size = 36 }).AlongBottom(52, 22, 22),
                notificationGO = button.Content.AddBadge(Words.Literal("!")).Object,
            }
        );
        return root;
    }
}
