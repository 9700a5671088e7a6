/*
 * Wires the buttons for reading the policy, opening the consent form and withdrawing consent.
 * Initialize subscribes Cancel to the back key, and OnDestroy unsubscribes it and runs the
 * opener's callback, whichever way the window went. The consent form button is optional, and shows
 * only if the consent service requires privacy options.
 */
namespace Sondral.Client;

/// <summary>The privacy options: read the policy, change the advertising consent, or withdraw the consent altogether.</summary>
public sealed class PrivacyUserPopupUI : Behaviour
{
    public required Button revokeConsentButton;
    public required Button privacyReadButton;
    public Button? UEEConsentFormButton;
    public required Button closeButton;

    private Action? onDestroyUI;

    private static VantorEnginePrivacy Privacy => VantorInjector.Instance.Require<VantorEnginePrivacy>();

    /// <param name="action">Runs when the window is destroyed.</param>
    public void Initialize(Action? action)
    {
        revokeConsentButton.SetButtonOnClick(RevokeConsent);
        privacyReadButton.SetButtonOnClick(PrivacyRead);
        closeButton.SetButtonOnClick(Cancel);
        UEEConsentFormButton?.SetButtonOnClick(ButtonPressUEEPolicy);
        UpdateConsentFormButton();
        TouchController.BackDevicePressed += Cancel;
        onDestroyUI = action;
    }

    /// <summary>The game cannot be played on without the consent, so all that is left is to close it.</summary>
    public void RevokeConsent()
    {
        // The opener's callback follows from this as it does from a plain cancel, and is told
        // nothing of the withdrawal.
        this.DestroyObject();
        var texts = VantorLocalization.Instance;
        GenericPopUp.CreatePopup(
            texts.GetText("user_privacy_consent_revoked"),
            texts.GetText("user_privacy_consent_revoked_message"),
            texts.GetText("common_accept"),
            App.Quit
        );
        // The withdrawal is passed on without waiting for the popup to be accepted, since its
        // button does nothing but quit.
        Privacy.ChangeAcceptance(false);
    }

    public void PrivacyRead() => Privacy.ShowPrivacyPolicy();

    public void Cancel() => this.DestroyObject();

    public void ButtonPressUEEPolicy()
    {
        OutsideServices.Consent.ShowPrivacyOptions(OnFormDismissed);
        UpdateConsentFormButton();
    }

    protected override void OnDestroy()
    {
        TouchController.BackDevicePressed -= Cancel;
        onDestroyUI?.Invoke();
    }

    /// <summary>
    /// Being static, it uses nothing of the window and can run after that is destroyed. A null
    /// error means success, and only then is the ads provider updated.
    /// </summary>
    private static void OnFormDismissed(string? error)
    {
        if (error is not null)
        {
            Log.Error("Error showing privacy options form with error: " + error);
            return;
        }
        Log.Info("Privacy form opened successfully.");
        VantorInjector.Instance.Require<VantorEngineAds>().UpdateProvider();
    }

    private void UpdateConsentFormButton() =>
        UEEConsentFormButton?.SetActive(OutsideServices.Consent.PrivacyOptionsRequired);
}
