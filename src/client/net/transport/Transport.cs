using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Sondral.Client;

/// <exception cref="System.Text.Json.JsonException">The body cannot be read, and the exchange has failed.</exception>
public delegate void AnswerHandler(string body, int status, long callNumber);

/// <summary>
/// Posts calls to the game server, one at a time and in order, and hands each answer over on the frame loop. A failed
/// exchange never reaches its caller: it ends in an error window.
/// </summary>
public sealed class Transport
{
    public const string SERVER_URL_CONFIGURATION_NAME = "client_server_config.json";
    private const string Json = "application/json";
    private const float TIMEOUT = 99999;

    /// <summary>The download blocks the frame, so it must give up while the player still waits.</summary>
    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(15);

    private readonly Queue<Call> pendingOutgoingRequests = [];
    private readonly NetworkManager gateway;
    private readonly bool popupOnError;
    private Call? requestOnFlight;

    /// <summary>Null while the call in flight still waits for the connectivity check.</summary>
    private Task<WebAnswer>? exchange;
    private long serviceCounter;

    public Transport(NetworkManager gateway, string? serverUrl, bool popupOnError)
    {
        this.gateway = gateway;
        this.popupOnError = popupOnError;
        ServerUrl = serverUrl ?? SetupServerUrl();
        Log.Info($"Server: {ServerUrl}");
    }

    public static event Action? onDataDownloaded;

    /// <summary>Raised with a call's path and body just before it goes out.</summary>
    public static event Action<string, string>? Posting;

    /// <summary>Raised just before a call's answer is handed over.</summary>
    public static event Action? Answered;

    /// <summary>Whether the design-data package is in place. No answer is handed over before.</summary>
    public static bool dataDownloaded { get; private set; }

    /// <summary>The base address, which ends with a slash.</summary>
    public string ServerUrl { get; set; }

    /// <summary>The bearer token of the current sign-in.</summary>
    public string? JWToken { get; set; }

    /// <summary>Whether every accepted call has been answered.</summary>
    public bool IsIdle => requestOnFlight is null && pendingOutgoingRequests.Count == 0;

    public void CallService(string serviceName, string requestBody, AnswerHandler onResponse)
    {
        var call = new Call(serviceName, requestBody, serviceCounter++, onResponse);
        if (IsIdle)
        {
            Begin(call);
            return;
        }

        Log.Info($"TRANSPORT: enqueue outgoing({pendingOutgoingRequests.Count}) - {serviceName}({call.Number})");
        pendingOutgoingRequests.Enqueue(call);
    }

    public void ClearOutgoingQueue()
    {
        ServiceLog.Line("<color=teal><b>[Transport]</b></color> Clear outgoing queue");
        pendingOutgoingRequests.Clear();
    }

    /// <summary>Hands over the answer that has arrived, if any, and starts the next call.</summary>
    public void Update()
    {
        if (requestOnFlight is not { } call || exchange is not { IsCompleted: true, Result: var answer })
            return;
        if (answer.Error is null && !dataDownloaded)
            return;

        (requestOnFlight, exchange) = (null, null);
        if (answer.Error is not null)
        {
            ReportFailure(answer);
            return;
        }

        Answered?.Invoke();
        if (!Handled(call, Encoding.UTF8.GetString(answer.Body)))
            return;
        CallNext();
    }

    /// <summary>Sends all that is still unsent, blocking, as the game closes. The answers go unread.</summary>
    public void Flush(TimeSpan limit)
    {
        var spent = Stopwatch.StartNew();
        if (requestOnFlight is { } current && !Delivered(exchange ??= Post(current)))
            return;
        while (pendingOutgoingRequests.TryDequeue(out var call))
        {
            if (!Delivered(Post(call)))
                return;
        }

        bool Delivered(Task<WebAnswer> post)
        {
            if (spent.Elapsed < limit && post.Wait(limit - spent.Elapsed) && post.Result.Error is null)
                return true;
            Log.Warning("The game closed before the server had taken its last requests.");
            return false;
        }
    }

    /// <summary>Fetches and installs the design-data package, blocking.</summary>
    /// <exception cref="DataBibleException">The package did not arrive, or is damaged.</exception>
    public void DownloadDataBible()
    {
        string address = ServerUrl + "DataPackage/GetInstalledDataPackage";
        Log.Info($"DataBibleURL: {address}");
        var answer = Web.Send(NewRequest(HttpMethod.Get, address), DownloadTimeout).Result;
        if (answer.Error is not null)
        {
            Log.Info(answer.Status == WebAnswer.NoResponse ? answer.Error : $"HTTP Status Code: {answer.Status}");
            throw DownloadFailure("Can't download DataBible");
        }

        try
        {
            DataManager.SetDataBible(new DataBible(new MemoryStream(answer.Body)));
        }
        catch (InvalidDataException damage)
        {
            throw DownloadFailure($"Get DataBible unexpected error: {damage.Message}");
        }

        dataDownloaded = true;
        onDataDownloaded?.Invoke();
    }

    private static DataBibleException DownloadFailure(string message)
    {
        ServiceLog.Error("Get DataBible", LogLocation.network, message, LogErrorSeverity.criticalError);
        return new DataBibleException(message);
    }

    private static string SetupServerUrl()
    {
        string url = ServerConfiguration.ReadUrl();
        ServiceLog.Line($"Transport --> LoadServerURL() --> {url}");
        return url;
    }

    private static HttpRequestMessage NewRequest(HttpMethod method, string address) =>
        new(method, address) { Headers = { { "Accept", Json } } };

    private void CallNext()
    {
        // An answer's callback may already have put a call of its own in flight.
        if (requestOnFlight is not null || !pendingOutgoingRequests.TryDequeue(out var call))
            return;
        ServiceLog.Line($"{ServiceLog.Tag}Sending enqueued request: {call.Number}, {call.Path}");
        Begin(call);
    }

    private void Begin(Call call)
    {
        requestOnFlight = call;
        gateway.Connection.CheckInternetConnection();
        gateway.Run(PostOnceConnected(call));
    }

    private IEnumerator<Wait> PostOnceConnected(Call call)
    {
        yield return Wait.Until(() => gateway.Connection.InternetConnectionCheck);
        yield return Wait.EndOfFrame;
        exchange = Post(call);
    }

    private Task<WebAnswer> Post(Call call)
    {
        ServiceLog.Entry(ServiceLog.DescribeCall(call.Path, call.Body), LogLocation.client, LogServiceType.call);
        Posting?.Invoke(call.Path, call.Body);
        var request = NewRequest(HttpMethod.Post, ServerUrl + call.Path);
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {JWToken}");
        request.Content = new StringContent(call.Body, Encoding.UTF8, Json);
        return Web.Send(request, TimeSpan.FromSeconds(TIMEOUT));
    }

    /// <summary>Hands an answer over. One that cannot be read fails as any other exchange does.</summary>
    private bool Handled(Call call, string body)
    {
        try
        {
            call.OnResponse(body, (int)ServiceStatus.OK, call.Number);
        }
        catch (JsonException unreadable)
        {
            ServiceLog.Error(call.Path, LogLocation.network, unreadable.Message, LogErrorSeverity.criticalError);
            Log.Error($"Web Error: the answer to {call.Path} cannot be read: {unreadable.Message}");
            if (popupOnError)
                ServerErrorWindow.ShowForUnreadableAnswer();
            return !popupOnError;
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
        return true;
    }

    private void ReportFailure(WebAnswer answer)
    {
        if (answer.Status == WebAnswer.NoResponse)
        {
            gateway.ShowFailInternetConnectionPopUp(withRetry: false);
            return;
        }

        if (answer.Status == (int)ServiceStatus.NotFound)
            ServiceLog.Line($"{ServiceLog.Tag}Request not found");
        if (popupOnError)
            ServerErrorWindow.ShowForStatus(answer.Status, answer.ErrorDetails);
        Log.Error($"Web Error: {answer.Error}");

        // With a window the game is over. Without one, the calls behind this one must not wait for ever.
        if (!popupOnError)
            CallNext();
    }

    private sealed record Call(string Path, string Body, long Number, AnswerHandler OnResponse);
}
