/*
 * Builds the dialogs for name, avatar and language, the credits, and the button templates that
 * fill the avatar and language lists. Register files each under a path owned by the behaviour that
 * uses it. The three choice dialogs go through the nested Dialog class: its constructor makes the
 * frame, page and buttons, the builder fills the page, and Finish attaches the behaviour and
 * returns the root. The credits have nothing to accept or cancel, so they use a plain window.
 */
namespace Sondral.Content;

/// <summary>The dialogs that open over the profile window.</summary>
public static class ProfileDialogs
{
    private const int Layer = CanvasLayer.Windows + 20;

    public static void Register()
    {
        Assets.AddTemplate(ChangeNameUI.TemplatePath, NameDialog);
        Assets.AddTemplate(ChangeAvatarUI.TemplatePath, AvatarDialog);
        Assets.AddTemplate(ChangeAvatarUI.ButtonPath, AvatarButton);
        Assets.AddTemplate(ChangeLanguageUI.TemplatePath, LanguageDialog);
        Assets.AddTemplate(ChangeLanguageUI.ButtonPath, LanguageButton);
        Assets.AddTemplate(CreditsUI.TemplatePath, CreditsWindow);
    }

    private static Rect NameDialog()
    {
        var dialog = new Dialog("CNV_NameChange", 900, 560, "user_choose_name");
        // The length limit and the letter test come from PlayerProfile, so a change to the rule
        // there also changes what can be typed here.
        var input = dialog
            .Page.AddTextInput(characterLimit: PlayerProfile.LongestName, admits: PlayerProfile.IsNameLetter)
            .At(Anchor.Center, 0, 36, 600, 80);
        var note = dialog.Page.AddLabel(TextStyle.Body with { Size = 28 }).AlongBottom(84, 20).Hidden();
        return dialog.Finish(
            new ChangeNameUI
            {
                textInput = input,
                refusalNote = note,
                acceptButton = dialog.Accept,
                cancelButton = dialog.Cancel,
            }
        );
    }

    /// <summary>
    /// The grid is left empty here, since the button template is registered separately. Five cells
    /// of 180 with four gaps of 16 take 964 of the 1180 width, and the fifteen portraits make three
    /// rows, 572 high.
    /// </summary>
    private static Rect AvatarDialog()
    {
        var dialog = new Dialog("CNV_AvatarChange", 1180, 920, "user_choose_avatar");
        // The initializer runs in written order, so the selection is added after the grid and lies
        // over its cells.
        return dialog.Finish(
            new ChangeAvatarUI
            {
                avatarContainer = dialog.Page.AddGrid(180, 180, columns: 5, spacing: 16).Filling(0, 26, 0, 0),
                selectedImage = dialog.Page.AddSelection(),
                acceptButton = dialog.Accept,
                cancelButton = dialog.Cancel,
            }
        );
    }

    private static Rect AvatarButton()
    {
        // Has no size of its own: the grid's cells provide it, and the button fills whatever the
        // root is given.
        var root = new Rect("BTN_avatar");
        root.AddButton(Avatars.Frame).Filling().Content.AddAvatar();
        return root;
    }

    private static Rect LanguageDialog()
    {
        var dialog = new Dialog("CNV_LanguageChange", 900, 940, "user_language");
        var list = dialog.Page.AddScrollArea().Filling(14).Content;
        list.Add(
            new LineLayout
            {
                Vertical = true,
                StretchAcross = true,
                Alignment = Anchor.Top,
                Padding = 5,
            }
        );
        // The mark is built on the page, after the scroll area, because no language rows exist
        // yet. It starts hidden, and the behaviour receives its object.
        return dialog.Finish(
            new ChangeLanguageUI
            {
                buttonContainer = list,
                selectionMark = dialog.Page.AddIcon(Icons.Check, 56).At(Anchor.Right, -32, 4).Hidden().Object,
                acceptButton = dialog.Accept,
                cancelButton = dialog.Cancel,
            }
        );
    }

    private static Rect LanguageButton()
    {
        // The height is shared with ChangeLanguageUI, so the rows and the behaviour cannot
        // disagree on it. The inset of 2 below keeps neighbouring buttons at least 4 apart.
        var root = new Rect("BTN_language").Sized(600, ChangeLanguageUI.RowHeight);
        root.AddButton(Tone.Wood).Filling(2);
        return root;
    }

    private static Rect CreditsWindow()
    {
        var window = Windows.Create("CNV_Credits", 1000, 700, "common_credits", Layer);
        // The column's entries need 160 + 100 + 100 and two gaps of 20, so 400 in all. Another
        // entry has to fit in what the window's 700 leaves after the frame and insets.
        var page = window.Body.AddPanel(Skin.Parchment).AddColumn(20, Anchor.Center).Filling(30);
        page.AddImage(Sprites.Get("title/wordmark")).Sized(480, 160);
        page.AddLabel(TextStyle.Ink, "credits_team").Sized(740, 100);
        page.AddLabel(TextStyle.Ink, "credits_fonts").Sized(740, 100);
        window.Root.Add(new CreditsUI { Back = window.Close });
        return window.Root;
    }

    /// <summary>A page over a cancel and an accept button.</summary>
    private sealed class Dialog
    {
        private readonly WindowFrame window;

        public Dialog(string name, float width, float height, Words title)
        {
            window = Windows.Create(name, width, height, title, Layer);
            // The page ends 116 above the foot, and the button row reaches up to 98, which leaves
            // 18 between them.
            Page = window.Body.AddPanel(Skin.Inset).Filling(0, 0, 0, 116);
            var buttons = window.Body.AddRow(32).AlongBottom(96, 2);
            Cancel = buttons.AddButton(Tone.Wood, "common_cancel");
            Accept = buttons.AddButton(Tone.Green, "common_accept");
        }

        public Rect Page { get; }
        public Button Cancel { get; }
        public Button Accept { get; }

        /// <summary>
        /// The last step, called once: the behaviour passed in needs the page and buttons that the
        /// constructor made. Without it the window would have no behaviour, and its corner button
        /// would not be connected.
        /// </summary>
        public Rect Finish(ProfileDialog behaviour)
        {
            // Closing by the corner button counts as cancelling.
            window.Close.OnClick(window.Root.Add(behaviour).Cancel);
            return window.Root;
        }
    }
}
