namespace Sondral.Content;

internal static class PrivacyWindows
{
    public static Rect Agreement()
    {
        var window = Windows.Create("CanvasPrivacy", 1160, 700, layer: CanvasLayer.Popups);
        window.Close.Hidden();
        var page = window.Body.AddPanel(Skin.Parchment).Filling(0, 0, 0, 124);
        var buttons = window.Body.AddRow(32, Anchor.Center).AlongBottom(100, 4);
        var policy = buttons.AddButton(Tone.Blue, icon: Icons.Info).Named("Policy").Sized(420, 96);
        var accept = buttons.AddButton(Tone.Green, icon: Icons.Check).Named("Accept").Sized(420, 96);
        page.AddIcon(Icons.Privacy, 140).At(Anchor.TopLeft, 48, -40);
        page.AddDivider().Tinted(Theme.InkRed).At(Anchor.Top, 0, -190, 640, 28);
        window.Root.Add(
            new PrivacyUI
            {
                TitlePrivacyText = window.Title,
                LocalOnlyText = page.AddLabel(TextStyle.Ink with { Bold = true, Size = 34 })
                    .Aligned(Anchor.Left)
                    .At(Anchor.TopLeft, 214, -34, 750, 150),
                DescriptionText = page.AddLabel(TextStyle.Ink).AlongBottom(140, 30, 56),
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
        var window = Windows.Create("CNV_PrivacyPopup", 1040, 640, "user_privacy", CanvasLayer.Windows + 20);
        var page = window.Body.AddPanel(Skin.Parchment).AlongTop(220);
        page.AddIcon(Icons.Privacy, 130).At(Anchor.Left, 40);
        page.AddLabel(TextStyle.Ink, "user_privacy_summary").Aligned(Anchor.Left).Filling(196, 24, 36, 24);
        var buttons = window.Body.AddGrid(430, 92, 2, 20).Filling(0, 240, 0, 0);
        buttons.Require<GridLayout>().Alignment = Anchor.Center;
        window.Root.Add(
            new PrivacyUserPopupUI
            {
                privacyReadButton = buttons.AddButton(Tone.Blue, "user_privacy_read", Icons.Info),
                revokeConsentButton = buttons.AddButton(Tone.Red, "user_privacy_revoke", Icons.Exit),
                UEEConsentFormButton = buttons.AddButton(Tone.Wood, "user_privacy_ad_choices", Icons.Settings),
                closeButton = window.Close,
            }
        );
        return window.Root;
    }
}
