/*
 * Satisfies the push interface without keeping any state: subscribers are discarded by the empty
 * event accessors, and the token task is already complete with null, which callers must expect.
 */
using Sondral.Client;

namespace Sondral.Desktop;

/// <summary>There is no token, and no message ever arrives.</summary>
internal sealed class NoPushMessages : IPushService
{
    public event Action<string> TokenReceived
    {
        add { }
        remove { }
    }

    public event Action<IReadOnlyDictionary<string, string>> MessageReceived
    {
        add { }
        remove { }
    }

    public void EnableTokenRegistration() { }

    public Task RequestPermission() => Task.CompletedTask;

    public Task<string?> GetToken() => Task.FromResult<string?>(null);
}
