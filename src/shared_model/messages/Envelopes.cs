namespace Sondral;

/// <summary>What the client posts. Member names and their order are the wire format.</summary>
/// <typeparam name="T">The operation's request record.</typeparam>
/// <typeparam name="K">The envelope of the answer. It is never stored: it ties a request to its callback's type.</typeparam>
public class Request<T, K>
{
    /// <summary>The installation id of a guest, or the account id.</summary>
    public string? SignInId { get; set; }

    /// <summary>The client's copy of the server clock when it acted, in Unix seconds.</summary>
    public long TimeStamp { get; set; }

    public string serviceName { get; set; } = null!;

    /// <summary>Counts from 0 in every run of the client.</summary>
    public long requestId { get; set; }

    public T content { get; set; } = default!;
}

/// <summary>What the server answers.</summary>
public class Response<T>
{
    public string? serviceName { get; set; }
    public string? responseBody { get; set; }
    public T content { get; set; } = default!;
}
