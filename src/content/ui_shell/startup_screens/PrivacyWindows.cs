/*
 * Builds the two privacy windows: Agreement, which asks for consent on the title screen, and
 * Options, which is opened under the game's ordinary windows layer scheme to read the policy,
 * revoke consent or change ad choices. Each lays out its page and buttons, passes them to its own
 * behaviour and returns the root. Agreement leaves its wording to PrivacyUI, while Options names
 * its texts itself.
 */
namespace Sondral.Content;

internal static class PrivacyWindows
{
    public static Rect Agreement()
    {
        var window = TitleScreen.CreateWindow("CanvasPrivacy", 1400);
        var page = window.Body.AddPanel(Skin.Parchment).Filling(0, 0, 0, 116);
        // The two buttons get no words here: their labels go to PrivacyUI along with them.
        // Together they take 2 x 420 + 32 = 872 of the 1400 width.
        var buttons = window.Body.AddRow(32, Anchor.Center).AlongBottom(100, 4);
        var policy = buttons.AddButton(Tone.Blue).Named("Policy").Sized(420, 96);
        var accept = buttons.AddButton(Tone.Green).Named("Accept").Sized(420, 96);
        page.AddIcon(Icons.Privacy, 120).At(Anchor.TopLeft, 56, -28);
        // The description above it runs from 28 to 148 from the top, so the divider at 152 only
        // just clears it; a taller text area means moving both.
        page.AddDivider().Tinted(Theme.InkRed).At(Anchor.Top, 0, -152, 640, 28);
        window.Root.Add(
            new PrivacyUI
            {
                TitlePrivacyText = window.Title,
                // The consent's own words come first; what this version keeps to itself follows them.
                DescriptionText = page.AddLabel(TextStyle.Ink with { Bold = true, Size = 34 })
                    .Aligned(Anchor.Left)
                    .At(Anchor.TopLeft, 200, -28, 1000, 120),
                LocalOnlyText = page.AddLabel(TextStyle.Ink).AlongBottom(108, 24, 56),
                acceptButton = accept,
                AcceptButtonText = accept.Label,
                showPrivacyPolicyButton = policy,
                PrivacyPolicyButtonText = policy.Label,
            }
        );
        return window.Root;
    }

    public static Rect Options()
    {
        var window = Windows.Create("CNV_PrivacyPopup", 1040, 560, "user_privacy", CanvasLayer.Windows + 20);
        var page = window.Body.AddPanel(Skin.Parchment).Filling(0, 0, 0, 120);
        page.AddIcon(Icons.Privacy, 130).At(Anchor.Left, 40);
        page.AddLabel(TextStyle.Ink, "user_privacy_summary").Aligned(Anchor.Left).Filling(196, 24, 36, 24);
        var buttons = window.Body.AddRow(24, Anchor.Center).AlongBottom(96, 4);
        // The buttons join the row as the initializer reaches them, so their written order is
        // their order from left to right. All three grow, to share the row's width. Unlike
        // PrivacyUI, this behaviour is also given the frame's close button.
        window.Root.Add(
            new PrivacyUserPopupUI
            {
                privacyReadButton = buttons.AddButton(Tone.Blue, "user_privacy_read").Growing(),
                revokeConsentButton = buttons.AddButton(Tone.Red, "user_privacy_revoke").Growing(),
                UEEConsentFormButton = buttons.AddButton(Tone.Wood, "user_privacy_ad_choices").Growing(),
                closeButton = window.Close,
            }
        );
        return window.Root;
    }
}
