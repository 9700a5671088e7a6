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
    private readonly Dictionary<string, string> standing = [];
    private (string Action, string Text)? serverDecision;

    public RequestWatch()
    {
        Transport.Posting += NotePosting;
        Log.Written += NoteRefusal;
        Decisions.Made += NoteDecision;
    }

    /// <summary>
    /// The decisions that the HUD takes as it shows or hides a button, which stand until it takes them again, and
    /// which a player's tap on the button that it hid does not ask afresh.
    /// </summary>
    private static readonly string[] StandingActions = [GameRating.Action];

    /// <summary>
    /// The client's last decision on each action, as the action and its reason: since the last <see cref="Clear"/>, or
    /// for a standing one, also from before.
    /// </summary>
    public Dictionary<string, string> ClientDecisions
    {
        get
        {
            lock (decisionsLock)
            {
                var decisions = new Dictionary<string, string>(standing);
                foreach (var (action, decision) in clientDecisions)
                    decisions[action] = decision;
                return decisions;
            }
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
            {
                clientDecisions[action] = decision;
                if (StandingActions.Contains(action))
                    standing[action] = decision;
            }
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
