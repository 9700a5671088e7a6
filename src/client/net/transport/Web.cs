namespace Sondral.Client;

/// <summary>The client's one HTTP connection pool. It knows what is on the wire, so that a caller can wait it out.</summary>
public static class Web
{
    private static readonly HttpClient Client = new(
        new SocketsHttpHandler { UseProxy = false, ConnectTimeout = TimeSpan.FromSeconds(5) }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static readonly List<Task> Exchanges = [];

    /// <summary>The game's own server, and the secret that proves a request to it comes from this game.</summary>
    private static (string BaseUrl, string Header, string Key)? trusted;

    /// <summary>
    /// Sends the secret with every request to that address, and to no other: the address file may name another server.
    /// </summary>
    public static void Trust(string baseUrl, string header, string key) => trusted = (baseUrl, header, key);

    /// <summary>Runs an exchange off the frame loop. The task never faults: a failure is an answer too.</summary>
    public static Task<WebAnswer> Send(HttpRequestMessage request, TimeSpan timeout)
    {
        var exchange = Task.Run(() => Exchange(request, timeout));
        Exchanges.RemoveAll(static old => old.IsCompleted);
        Exchanges.Add(exchange);
        return exchange;
    }

    /// <summary>Blocks until every exchange has its answer. False when the time ran out first.</summary>
    public static bool WaitUntilQuiet(TimeSpan limit) =>
        Exchanges.TrueForAll(static exchange => exchange.IsCompleted) || Task.WaitAll([.. Exchanges], limit);

    private static async Task<WebAnswer> Exchange(HttpRequestMessage request, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        if (
            trusted is var (baseUrl, header, key)
            && request.RequestUri?.AbsoluteUri.StartsWith(baseUrl, StringComparison.Ordinal) == true
        )
            request.Headers.TryAddWithoutValidation(header, key);
        try
        {
            using var response = await Client.SendAsync(request, deadline.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            int status = (int)response.StatusCode;
            string details = response.Headers.TryGetValues("ErrorDetails", out var values) ? values.First() : "";
            string? error = response.IsSuccessStatusCode ? null : $"The server answered with status {status}.";
            return new WebAnswer(status, body, error, details);
        }
        // The last two are what an address without a usable scheme or host gives.
        catch (Exception failure)
            when (failure
                    is HttpRequestException
                        or OperationCanceledException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            return new WebAnswer(WebAnswer.NoResponse, [], failure.Message, "");
        }
        finally
        {
            request.Dispose();
        }
    }
}

/// <param name="Error">Null when the exchange succeeded.</param>
/// <param name="ErrorDetails">The server's own explanation of a failure.</param>
public sealed record WebAnswer(int Status, byte[] Body, string? Error, string ErrorDetails)
{
    public const int NoResponse = 0;
}
