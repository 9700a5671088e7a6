namespace Sondral.Playtest;

/// <summary>Hears what the client posts and what the server refuses, from the last <see cref="Clear"/> on.</summary>
internal sealed class RequestWatch : IDisposable
{
    private readonly List<string> sent = [];
    private readonly List<string> refused = [];

    public RequestWatch()
    {
        Transport.Posting += NotePosting;
        Log.Written += NoteRefusal;
    }

    public bool Sent(string route) => sent.Contains(route);

    /// <summary>The server's refusals are logged in the frame after the answer.</summary>
    public bool Refused(string route) =>
        refused.Exists(refusal => refusal.StartsWith(route + " ", StringComparison.Ordinal));

    public void Clear()
    {
        sent.Clear();
        refused.Clear();
    }

    public void Dispose()
    {
        Transport.Posting -= NotePosting;
        Log.Written -= NoteRefusal;
    }

    private void NotePosting(string path, string body) => sent.Add(path);

    private void NoteRefusal(LogEntry entry)
    {
        if (entry.Message.StartsWith(GameHost.RefusalPrefix, StringComparison.Ordinal))
            refused.Add(entry.Message[GameHost.RefusalPrefix.Length..]);
    }
}
