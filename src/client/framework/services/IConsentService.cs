namespace Sondral.Client;

/// <summary>The player's consent to advertising. A completion gets an error message, or null on success.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool PrivacyOptionsRequired { get; }

    void Update(ConsentRequest request, Action<string?> completed);
    void ShowFormIfRequired(Action<string?> dismissed);
    void ShowPrivacyOptions(Action<string?> dismissed);
}

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <param name="TestRegion">The region in which the test devices are taken to be.</param>
public sealed record ConsentRequest(bool UnderAgeOfConsent, string TestRegion, IReadOnlyList<string> TestDevices);
