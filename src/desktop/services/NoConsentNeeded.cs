using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>No advertiser learns anything, so there is no form to show.</summary>
internal sealed class NoConsentNeeded : IConsentService
{
    public ConsentStatus Status => ConsentStatus.NotRequired;
    public bool PrivacyOptionsRequired => false;

    public void Update(ConsentRequest request, Action<string?> completed) => completed(null);

    public void ShowFormIfRequired(Action<string?> dismissed) => dismissed(null);

    public void ShowPrivacyOptions(Action<string?> dismissed) => dismissed("There are no privacy options.");
}
