/*
 * Builds the shared message, question, placement, shadow and waiting canvases, and Register ties
 * each builder to the resource constant it is requested by. Message and Question both start from
 * Dialog, which lays out the frame, text and two buttons and hands them back; each then attaches
 * its own behaviour to the window's root. PlacementButtons uses the same behaviour as Question,
 * but on a bare canvas. Shadow has no behaviour at all.
 */
namespace Sondral.Content;

/// <summary>The message and confirm windows, and the popup queue's backdrop and waiting sign.</summary>
public static class PopupContent
{
    public static void Register()
    {
        // The normal and the warning popup are one layout with one behaviour. They differ only in
        // name, symbol and the tone of the accept button, so a change in Message reaches both.
        Assets.AddTemplate(
            EngineResources.PREFAB_UI_COMMON_CNV_NORMALPOPUP,
            () => Message("CNV_normalPopUp", Sprites.Get("tutorial/raven_talk"), Tone.Green)
        );
        Assets.AddTemplate(
            EngineResources.PREFAB_UI_COMMON_CNV_WARNINGPOPUP,
            () => Message("CNV_warningPopUp", Icons.Warning, Tone.Red)
        );
        Assets.AddTemplate(EngineResources.PREFAB_UI_GENERIC_CNV_ACCEPTCANCELWITHPOPUP, Question);
        Assets.AddTemplate(EngineResources.PREFAB_UI_GENERIC_CNV_BUILDINGCONFIRMATION, PlacementButtons);
        Assets.AddTemplate(EngineResources.PREFAB_UI_COMMON_CNV_TOPSHADOW, Shadow);
        Assets.AddTemplate(EngineResources.PREFAB_UI_COMMON_CON_WAITINGFORSERVERPOPUP, Waiting);
    }

    private static Rect Message(string name, Sprite symbol, Tone acceptTone)
    {
        var (window, text, accept, cancel) = Dialog(name, CanvasLayer.Messages, symbol, acceptTone);
        window.Root.Add(
            new GenericPopUp
            {
                title = window.Title,
                content = text,
                acceptButton = accept,
                acceptText = accept.Label,
                cancelButton = cancel,
                cancelText = cancel.Label,
            }
        );
        return window.Root;
    }

    private static Rect Question()
    {
        // Ten below the reading windows of Notices, so that those lie over an open question.
        var (window, text, yes, no) = Dialog(
            "CNV_acceptCancelWithPopUp",
            CanvasLayer.Windows + 60,
            Sprites.Get("tutorial/raven_point"),
            Tone.Green
        );
        window.Root.Add(
            new AcceptCancelUI
            {
                popUp = window.Object,
                title = window.Title,
                mainMessage = text,
                acceptButton = yes,
                yesButtonTxt = yes.Label,
                cancelButton = no,
                noButtonTxt = no.Label,
            }
        );
        return window.Root;
    }

    /// <summary>A window that grows with its text. A lone button stands in the middle.</summary>
    private static (WindowFrame, Label, ThemedButton Accept, ThemedButton Cancel) Dialog(
        string name,
        int layer,
        Sprite symbol,
        Tone acceptTone
    )
    {
        var window = Windows.Create(name, 1060, 560, layer: layer);
        window.Close.Hidden();
        // The 120 left free at the foot holds the button row, which reaches from 4 to 100.
        var page = window.Body.AddPanel(Skin.Parchment).Filling(0, 0, 0, 120);
        page.AddIcon(symbol, 150).At(Anchor.Left, 34);
        var text = page.AddLabel(TextStyle.Ink with { Size = 34 }).Aligned(Anchor.Left).Filling(210, 30, 40, 30);
        // Sits on the frame's object, not on the root, because the behaviour changes the height of
        // its own Rect. A text that lacks 50 takes the window from 560 to 611; one that lacks 500
        // would need 1061 and stops at 960. Nothing in it lowers the height again for a shorter
        // text.
        window.Object.Add(new GrowsWithText { text = text, tallest = 960 });
        var buttons = window.Body.AddRow(32, Anchor.Center).AlongBottom(96, 4);
        var cancel = buttons.AddButton(Tone.Wood).Named("Cancel").Sized(360, 92);
        // Accept joins the row after cancel and so stands to its right, although the tuple names
        // it first. Neither has words yet: the callers pass both labels to their behaviour.
        return (window, text, buttons.AddButton(acceptTone).Named("Accept").Sized(360, 92), cancel);
    }

    /// <summary>No backdrop: the player goes on dragging the building behind them.</summary>
    private static Rect PlacementButtons()
    {
        var canvas = Canvas.Create("CNV_buildingConfirmation", CanvasLayer.Windows);
        var cancel = canvas.AddRoundButton(Tone.Red, Icons.Close, 150, "common_cancel").At(Anchor.Bottom, -120, 64);
        var accept = canvas.AddRoundButton(Tone.Green, Icons.Check, 150, "common_accept").At(Anchor.Bottom, 120, 64);
        // Built hidden and handed over with its label, so that the behaviour can show it. Its foot
        // at 260 clears the buttons, whose tops are at 64 + 150 = 214.
        var refusal = canvas
            .AddRibbon("town_spot_taken", Skin.RibbonBlue)
            .Named("Spot taken")
            .At(Anchor.Bottom, 0, 260, 1300, 84)
            .Hidden();
        // Leaves popUp, title and mainMessage unset, while Question leaves the refusal pair unset.
        // AcceptCancelUI has to work with either set.
        canvas.Add(
            new AcceptCancelUI
            {
                acceptButton = accept.Named("Accept"),
                cancelButton = cancel.Named("Cancel"),
                refusal = refusal.Object,
                refusalText = refusal.Label,
            }
        );
        canvas.Tutorial(TutorialType.FTUE).Point(6, accept).SavesOnFinish(7);
        canvas.Tutorial(TutorialType.FTUE_HERO_LINK).Say(6).PassesThePressOn();
        canvas.Tutorial(TutorialType.SEERSHUT_TUTORIAL).Say(8).Final();
        return canvas;
    }

    private static Rect Shadow()
    {
        var canvas = Canvas.Create("CNV_TopShadow", CanvasLayer.Shadow);
        canvas.AddBackdrop();
        canvas.AddImage(Skin.Vignette).Filling().Tinted(Theme.Backdrop);
        return canvas;
    }

    private static Rect Waiting()
    {
        var canvas = Canvas.Create("CON_waitingForServerPopup", CanvasLayer.Popups);
        canvas.AddGlow(520, Theme.Gold.WithAlpha(0.35f)).At(Anchor.Center, 0, 40);
        // Added after the glow and on the same centre, so that it lies over it. Its lower edge is
        // at 40 - 95 = -55, which leaves 25 above the words.
        var wheel = canvas.AddIcon(Sprites.Get("title/wheel"), 190).At(Anchor.Center, 0, 40);
        canvas.AddLabel(TextStyle.Heading, "user_wait").At(Anchor.Center, 0, -110, 900, 60);
        canvas.Add(new WaitingForServerPopup { loadingImage = wheel });
        return canvas;
    }
}
