/*
 * Registers with the push service, passes new tokens to NetworkManager and holds the navigation
 * target of a received message. Initialize leads to Subscribe once the dependencies are ready, and
 * the service's events do the rest. GetTokenAsync is a second way to a token and ends in the same
 * handler. The game reads the target with GetCurrentNotificationType and clears it with
 * NotificationProcessed.
 */
namespace Sondral.Client;

/// <summary>Reports the device's push token, and remembers where a message that came before the game began leads.</summary>
public sealed class VantorEnginePushNotification : AbstractVantorEngineComponent
{
    private const string Service = "PUSH NOTIFICATIONS";
    private const string Tag = "<color=green>--[PUSH NOTIFICATIONS]-- </color> ";

    private bool playerInGame;
    private NavigationType currentNavigationType;

    public bool TokenReceived { get; private set; }

    private static IPushService Push => OutsideServices.Push;

    /// <summary>Called after each sign-in. The status turns INITIALIZED with the first token.</summary>
    public void Initialize(VantorEngine engine)
    {
        BeginInitializing(engine);
        TryLogDebugInfo(Service + " - INITIALIZING...");
        WhenDependenciesReady(Service, Subscribe);
    }

    /// <summary>From this call on, messages no longer change the target.</summary>
    public NavigationType GetCurrentNotificationType()
    {
        playerInGame = true;
        return currentNavigationType;
    }

    /// <summary>
    /// Clears the target so that a later read does not lead there again.
    /// </summary>
    public void NotificationProcessed() => currentNavigationType = NavigationType.NONE;

    public void GetTokenAsync() =>
        Then(
            Service,
            Push.GetToken(),
            request =>
            {
                // A null token is ignored, and the status stays as it was.
                if (request.Result is { } token)
                    OnFCMTokenReceived(token);
            }
        );

    /// <summary>
    /// The outcome is only logged. A refused or failed request changes neither the status nor the
    /// subscriptions.
    /// </summary>
    private static void LogPermission(Task request)
    {
        string outcome =
            request.IsCanceled ? " canceled."
            : request.IsFaulted ? " encounted an error."
            : " completed";
        TryLogDebugInfo("RequestPermissionAsync" + outcome);
        foreach (var error in request.Exception?.Flatten().InnerExceptions ?? [])
            Log.Error($"Error.{error.GetType().Name}: {error.Message}");
    }

    private void Subscribe()
    {
        TryLogDebugInfo(Service + " - Registering");
        Push.EnableTokenRegistration();
        // A second sign-in must not double the handlers.
        Push.MessageReceived -= OnMessageReceived;
        Push.MessageReceived += OnMessageReceived;
        Push.TokenReceived -= OnFCMTokenReceived;
        Push.TokenReceived += OnFCMTokenReceived;
        Then(Service, Push.RequestPermission(), LogPermission);
    }

    private void OnFCMTokenReceived(string token)
    {
        Log.Info(Tag + "Token registered");
        // Compares with the token in the saved record, so a known one is not sent again. The new
        // token is only put into the record in memory; writing the file is left to
        // VantorData.SaveData.
        if (string.IsNullOrEmpty(VantorData.data.FCMToken) || VantorData.data.FCMToken != token)
        {
            VantorData.data.FCMToken = token;
            NetworkManager.Instance.UpdateFCMToken(token);
        }
        // Reached for a known token as well, so start-up does not depend on the token having
        // changed.
        TokenReceived = true;
        status = ComponentStatus.INITIALIZED;
    }

    private void OnMessageReceived(IReadOnlyDictionary<string, string> entries)
    {
        // A missing or empty entry and the JSON text null all count as a void message and leave
        // the target alone.
        if (
            entries.GetValueOrDefault("notification") is not { Length: > 0 } json
            || GameJson.Deserialize<NotificationView>(json) is not { } view
        )
        {
            Log.Info(Tag + "Void message received");
            return;
        }
        Log.Info(
            $"{Tag}Message received! Title: '{view.Title}' - Body: '{view.Body}' - Navigation: '{view.Navigation}'"
        );
        // Until the game reads the target, each further message replaces it, so the latest one
        // wins.
        if (!playerInGame)
            currentNavigationType = view.Navigation;
    }
}
