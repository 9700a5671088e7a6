namespace Sondral.Client;

/// <summary>What a control that would leave the game shows where this version has nowhere to take the player.</summary>
public static class UnavailableNotice
{
    /// <param name="onClosed">Runs when the notice goes, by its button or by the back key.</param>
    public static void Show(Action? onClosed = null)
    {
        var texts = VantorLocalization.Instance;
        Assets
            .Create<GenericPopUp>(EngineResources.PREFAB_UI_COMMON_CNV_NORMALPOPUP)
            .Initialize(
                texts.GetText("sign_in_unavailable"),
                texts.GetText("outside_pages_unavailable"),
                texts.GetText("notification_update_continue"),
                onClosed,
                cancelText: "",
                onClosed,
                withBackAction: true
            );
    }
}
