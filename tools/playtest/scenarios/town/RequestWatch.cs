namespace Sondral.Playtest;

/// <summary>
/// Hears what the client posts, what the server refuses and the decisions that each side asks of the shared rules, from
/// the last <see cref="Clear"/> on. The client decides on the thread that plays it; the server on its own.
/// </summary>
internal sealed class RequestWatch : IDisposable
{
    private readonly List<string> sent = [];
    private readonly List<string> refused = [];
    private readonly int clientThread = Environment.CurrentManagedThreadId;
    private readonly Lock decisionsLock = new();
    private readonly Dictionary<string, string> clientDecisions = [];
    private (string Action, string Text)? serverDecision;

    public RequestWatch()
    {
        Transport.Posting += NotePosting;
        Log.Written += NoteRefusal;
        Decisions.Made += NoteDecision;
    }

    /// <summary>The client's last decision on each action that it asked about, as the action and its reason.</summary>
    public Dictionary<string, string> ClientDecisions
    {
        get
        {
            lock (decisionsLock)
                return new(clientDecisions);
        }
    }

    /// <summary>The server's last decision, as its action and the words of <see cref="ClientDecisions"/>.</summary>
    public (string Action, string Text)? ServerDecision
    {
        get
        {
            lock (decisionsLock)
                return serverDecision;
        }
    }

    public bool Sent(string route) => sent.Contains(route);

    /// <summary>The server's refusals are logged in the frame after the answer.</summary>
    public bool Refused(string route) =>
        refused.Exists(refusal => refusal.StartsWith(route + " ", StringComparison.Ordinal));

    public void Clear()
    {
        sent.Clear();
        refused.Clear();
        lock (decisionsLock)
        {
            clientDecisions.Clear();
            serverDecision = null;
        }
    }

    public void Dispose()
    {
        Transport.Posting -= NotePosting;
        Log.Written -= NoteRefusal;
        Decisions.Made -= NoteDecision;
    }

    private void NoteDecision(string action, Refused? why)
    {
        string decision = $"{action}: {why?.ToString() ?? "allowed"}";
        lock (decisionsLock)
        {
            if (Environment.CurrentManagedThreadId == clientThread)
                clientDecisions[action] = decision;
            else
                serverDecision = (action, decision);
        }
    }

    private void NotePosting(string path, string body) => sent.Add(path);

    private void NoteRefusal(LogEntry entry)
    {
        if (entry.Message.StartsWith(GameHost.RefusalPrefix, StringComparison.Ordinal))
            refused.Add(entry.Message[GameHost.RefusalPrefix.Length..]);
    }
}
