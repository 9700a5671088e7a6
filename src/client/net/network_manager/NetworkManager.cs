/*
 * Numbers each request, remembers its callback under that number and passes the serialized
 * envelope to the Transport. OnUpdate drives the Transport, which hands an answer back to
 * OnResponse; from there HandleResponseMessage looks up the callback and runs it with the answer's
 * content. The table of pending callbacks and the request counter are the state that ties the two
 * halves together. Initialize must run once before anything is sent, since it creates the
 * Transport and finds the Connection that a call needs.
 */
using System.Text.Json;

namespace Sondral.Client;

/// <summary>
/// The gateway to the game server. It wraps a request record in its envelope and brings the answer's record to the
/// caller's callback, on the frame loop. Callers never learn of failures: the transport ends the game over them.
/// </summary>
public sealed partial class NetworkManager : Behaviour
{
    private const int MostInconsistencies = 3;
    /// <summary>
    /// Limits the whole flush on quitting, not each call in it.
    /// </summary>
    private static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Keyed by request number. An entry is added before its call leaves and removed before its
    /// callback runs, so a callback runs at most once.
    /// </summary>
    private readonly Dictionary<long, Action<object?>> pendingServiceCallbacks = [];
    private VantorLocalization localization = null!;
    private long requestIdCounter;
    private int inconsistencies;

    public static NetworkManager Instance { get; private set; } = null!;

    /// <summary>The installation id, or the account id once an account has signed in.</summary>
    public string SignInId { get; set; } = "";
    public Transport Transport { get; private set; } = null!;
    internal VantorConnection Connection { get; private set; } = null!;

    /// <param name="serverUrl">Null for the address file's server, or else the build's.</param>
    public NetworkManager Initialize(string signInId, string? serverUrl, bool popupOnError)
    {
        // The Transport receives this object before Connection is set. That works because its
        // constructor only stores the reference; Connection is first needed when a call begins.
        Transport = new Transport(this, serverUrl, popupOnError);
        SignInId = signInId;
        Instance = this;
        Services.Initialize(this);
        localization = VantorLocalization.Instance;
        Connection = VantorInjector.Instance.Require<VantorConnection>();
        // OnDestroy takes away one subscription, so a second Initialize on the same object would
        // leave one behind.
        App.Quitting += SendWhatIsLeft;
        return this;
    }

    public string GetServerName() => Transport.ServerUrl;

    /// <summary>Sends a request record to the path that its type declares.</summary>
    public void Send<T, K>(T content, Action<K>? callBack) =>
        GenericCallService(CreateRequest<T, K>(content, PathOf<T>.Value), callBack);

    /// <summary>
    /// Takes the next number, starting from 0, and fixes the sign-in id and time at this moment. A
    /// request that waits in the transport's queue keeps these values, even if SignInId changes
    /// meanwhile.
    /// </summary>
    public Request<T, Response<K>> CreateRequest<T, K>(T content, string serviceName) =>
        new()
        {
            serviceName = serviceName,
            content = content,
            requestId = requestIdCounter++,
            SignInId = SignInId,
            TimeStamp = TimeManager.GetTime(),
        };

    public void GenericCallService<T, K>(Request<T, Response<K>> completeRequest, Action<K>? callBack)
    {
        callBack ??= OnVoidResponse;
        long id = completeRequest.requestId;
        // The cast inside the closure lets callbacks for different answer types share one table.
        // Add throws on a number that is still pending, so the same envelope cannot be sent again
        // before its answer has come.
        pendingServiceCallbacks.Add(id, record => callBack((K)record!));

        // The answer is paired by the request's own number, as the transport's also counts calls without an envelope.
        Transport.CallService(
            completeRequest.serviceName,
            GameJson.Serialize(completeRequest),
            (body, status, _) => OnResponse<K>(body, status, id)
        );
    }

    /// <summary>
    /// Runs inside the transport's answer handler. A JsonException thrown here makes the exchange
    /// count as failed there, while other exceptions are only logged and the queue goes on.
    /// </summary>
    public void OnResponse<K>(string responseBody, int statusCode, long responseId)
    {
        var response =
            GameJson.Deserialize<Response<K>>(responseBody) ?? throw new JsonException("The answer has no envelope.");
        AnswerShape.Check(response);
        var status = (ServiceStatus)statusCode;
        string service = response.serviceName ?? "";
        switch (status)
        {
            case ServiceStatus.OK:
                HandleResponseMessage(response, responseId);
                break;
            case ServiceStatus.Created or ServiceStatus.Accepted:
                HandleResponseMessage(response, responseId);
                Log.Info($"{ServiceLog.Tag}OnResponse() {status}");
                break;
            case ServiceStatus.InternalServerError or ServiceStatus.InconsistentProgress:
                LogRefusal("ServiceStatus.InconsistenProgress", LogErrorSeverity.criticalError);
                // Cleared before the progress is requested; the other way round, a progress
                // request that had been queued behind waiting calls would be dropped with them.
                Transport.ClearOutgoingQueue();
                GetGameProgress(SessionManager.Instance.User.UserId, OnResetProgress);
                break;
            case ServiceStatus.InvalidOperation:
                LogRefusal("ServiceStatus.InvalidOperation", LogErrorSeverity.error);
                break;
            // Matches each status that the enum names, so it has to stay below the specific cases.
            // Numbers without a name go on to the default.
            case var _ when Enum.IsDefined(status):
                Transport.ClearOutgoingQueue();
                const string error = "ServiceStatus.NoSuchService";
                ServiceLog.Error($"{service} {status}", LogLocation.client, error, LogErrorSeverity.warning);
                break;
            default:
                LogRefusal($"Default error: {statusCode}", LogErrorSeverity.criticalError);
                break;
        }

        void LogRefusal(string error, LogErrorSeverity severity) =>
            ServiceLog.Error(service, LogLocation.client, error, severity, $"{responseId}");
    }

    public void ShowFailInternetConnectionPopUp(bool withRetry) =>
        Connection.ShowFailInternetConnectionPopUp(withRetry);

    protected override void OnUpdate()
    {
        // Hands over at most one answer per frame, and its callback has run before RefreshLiveData
        // starts.
        Transport.Update();
        RefreshLiveData();
    }

    /// <summary>
    /// Without this, the event would keep the destroyed object reachable and still flush its
    /// transport on quitting.
    /// </summary>
    protected override void OnDestroy() => App.Quitting -= SendWhatIsLeft;

    private static void OnVoidResponse<K>(K response) =>
        Log.Info($"{ServiceLog.Tag}Empty response recieved: {response?.GetType().Name}");

    private void SendWhatIsLeft() => Transport.Flush(ClosingTime);

    private void HandleResponseMessage<K>(Response<K> response, long responseId)
    {
        // Removing before calling keeps the table right even if the callback throws or sends a new
        // request. A second answer with the same number ends up in this branch.
        if (!pendingServiceCallbacks.Remove(responseId, out var callback))
        {
            const string error = "No callback registered for service";
            string service = response.serviceName ?? "";
            ServiceLog.Error(service, LogLocation.client, error, LogErrorSeverity.warning, $"{responseId}");
            return;
        }

        ServiceLog.Entry(response.content?.GetType().Name ?? "", LogLocation.network, LogServiceType.response);
        callback(response.content);
    }

    private void OnResetProgress(GetGameProgressResponse response)
    {
        const string tag = "<color=red><b>[Inconsistent]</b></color>";
        // The count is never reset. The first and second inconsistency reload the area, the third
        // quits, and later ones do nothing while the game closes.
        if (++inconsistencies < MostInconsistencies)
        {
            Log.Error($"{tag} There are nconcistencies");
            SessionManager.Instance.ReloadCurrentArea(response.GameProgress);
        }
        else if (inconsistencies == MostInconsistencies)
        {
            Log.Error($"{tag} To Many inconcistencies");
            App.Quit();
        }
    }

    /// <summary>
    /// Reads the path by reflection once per request type and keeps it. The type must declare a
    /// public constant named serviceName; without one, the first Send of that type throws a
    /// TypeInitializationException.
    /// </summary>
    private static class PathOf<T>
    {
        public static readonly string Value = (string)
            typeof(T).GetField(nameof(SignInRequest.serviceName))!.GetRawConstantValue()!;
    }
}
