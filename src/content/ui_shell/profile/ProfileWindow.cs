/*
 * Builds the profile window: portrait, name, level and sign-in on the left page, a grid of
 * settings on the right, and a footer with version, reset and exit. Create first makes the
 * controls that other lines refer to, then makes the rest inside the initializer of UserProfileUI,
 * which receives them all and runs the window. Because rows and grids place things in the order
 * they are added, the order of those lines is part of the layout. AddEditButton and AddSwitch make
 * the controls that occur twice.
 */
namespace Sondral.Content;

/// <summary>The player's page on the left, the settings on the right.</summary>
public static class ProfileWindow
{
    public static readonly Template Template = new(Create);

    private const string FacebookPage = "https://social.example/facebook/sondral";
    private const string InstagramPage = "https://social.example/instagram/sondral";
    private const string SupportAddress = "support@sondral.example";
    /// <summary>
    /// Sets both the width of the left page and where the settings begin, at 560 + 24 = 584. The
    /// positions of the things on the page are written for this width and do not follow it.
    /// </summary>
    private const float PageWidth = 560;

    private static Rect Create()
    {
        var window = Windows.Create("CNV_UserProfile", 1560, 900, "profile_title");
        var page = window.Body.AddPanel(Skin.Parchment).AlongLeft(PageWidth);
        // Spans 40 to 320 from the top, so the name at 336 just clears it. The first edit button
        // is centred near its upper right corner.
        var avatar = page.AddButton(Avatars.Frame).Named("Portrait").At(Anchor.Top, 0, -40, 280, 280);
        // Left of the pen, and smaller where a long name in wide letters needs it.
        var name = page.AddLabel(TextStyle.InkHeading with { Size = 50 }).At(Anchor.Top, -24, -336, 408, 70);
        (name.ReadsMarkup, name.Wraps, name.MinFontSize) = (false, false, 26);
        // The bar runs from -170 to 230 about the page's middle. The level badge, 96 wide about
        // -184, is added later and covers its left end up to -136.
        var (bar, experience) = page.AddExperienceBar(track => track.At(Anchor.Top, 30, -440, 400, 48));

        var settings = window.Body.AddPanel(Skin.Inset).Filling(PageWidth + 24, 0, 0, 116);
        // Ten buttons in two columns make five rows, 5 x 88 + 4 x 16 = 504 high. An eleventh would
        // start a sixth row and need 104 more.
        var grid = settings.AddGrid(380, 88, columns: 2, spacing: 16).Filling(12, 50, 12, 24);
        var (music, musicMark) = AddSwitch(grid, "common_music", Icons.Music);
        var (sounds, soundsMark) = AddSwitch(grid, "profile_sounds", Icons.Sound);
        var language = grid.AddButton(Tone.Blue, "user_language", Icons.Language);
        var news = grid.AddButton(Tone.Blue, icon: Icons.News).Named("News");
        var signIn = page.AddButton(Tone.Blue, "user_login", Icons.Profile).At(Anchor.Bottom, 0, 52, 460, 88);
        // Asked once, while the window is built, and nothing keeps the label to remove it later.
        // The sign-in button is there in either case; the note fits beneath it, from 10 to 50,
        // with the button starting at 52.
        if (!OutsideServices.SignIn.IsAvailable)
            page.AddLabel(TextStyle.Ink with { Size = 28 }, "sign_in_unavailable").At(Anchor.Bottom, 0, 10, 460, 40);
        var footer = window.Body.AddRow(16, Anchor.Right).At(Anchor.BottomRight, 0, 4, 820, 92);
        // Added first, so it stands at the left of the footer and grows into the width that the
        // reset and exit buttons leave.
        var version = footer.AddLabel(TextStyle.Small).Aligned(Anchor.Left).Growing();

        // The members are evaluated from top to bottom, and many of them add a control as they go.
        // Moving the feedback, privacy or later grid lines therefore rearranges the settings, and
        // swapping reset and exit swaps them in the footer.
        window.Root.Add(
            new UserProfileUI
            {
                avatarButton = avatar,
                avatarImage = avatar.Content.AddAvatar(),
                changeAvatarButton = AddEditButton(page, "Change avatar").CenteredOn(Anchor.Top, 134, -60),
                userName = name,
                changeNameButton = AddEditButton(page, "Change name").CenteredOn(Anchor.Top, 226, -371),
                xpBar = bar,
                xpValue = experience,
                levelValue = page.AddLevelBadge(96).CenteredOn(Anchor.Top, -184, -468).Label,
                UserId = page.AddLabel(TextStyle.Ink with { Size = 30 }).AlongTop(44, 524, 30),
                logInOutButton = signIn,
                logInOutGoogle = signIn.Label,

                musicButton = music,
                musicToggle = musicMark,
                soundfxButton = sounds,
                soundToggle = soundsMark,
                languageButton = language,
                newsButton = news,
                newsButtonText = news.Label,
                newsNotification = news.Content.AddBadge(Words.Literal("!")).Hidden().Object,
                feedbackButton = grid.AddButton(Tone.Wood, "common_feedback", Icons.Mail),
                privacyButton = grid.AddButton(Tone.Wood, "user_privacy", Icons.Privacy),
                facebookButton = grid.AddButton(Tone.Wood, "profile_facebook", Icons.Hall),
                instagramButton = grid.AddButton(Tone.Wood, "profile_instagram", Icons.Raven),
                creditsButton = grid.AddButton(Tone.Wood, "common_credits", Icons.RuneStone),
                supportButton = grid.AddButton(Tone.Wood, "profile_support", Icons.Help),
                resetProgressButton = footer.AddButton(Tone.Red, "user_reset_title", Icons.Retry).Sized(330, 92),
                exitButton = footer.AddButton(Tone.Red, "user_exit", Icons.Exit),
                versionNumber = version,
                backButton = window.Close,
                facebookAddress = FacebookPage,
                instagramAddress = InstagramPage,
                supportAddress = SupportAddress,
            }
        );
        return window.Root;
    }

    private static ThemedButton AddEditButton(Rect page, string name) =>
        page.AddRoundButton(Tone.Blue, Icons.Edit, 68).Named(name);

    /// <summary>
    /// Returns the button to be clicked and the check mark to be shown or hidden. The mark is
    /// visible as built, so the behaviour has to set it to match the setting.
    /// </summary>
    private static (ThemedButton, Image Mark) AddSwitch(Rect grid, Words words, Sprite icon)
    {
        var button = grid.AddButton(Tone.Blue, words, icon);
        // The 80 kept free at the right holds the box, which takes 26 + 48 = 74.
        button.Label.Filling(80, 8, 80, 16);
        var box = button.Content.AddIcon(Skin.CheckBox, 48).At(Anchor.Right, -26, 4);
        // A child of the box, so it moves with it. At 52 against the box's 48, and shifted by 5,
        // it reaches 7 past the box's right and upper edges.
        return (button, box.Rect.AddIcon(Icons.Check, 52).At(Anchor.Center, 5, 5));
    }
}
