using System.Buffers;

namespace Sondral.Server;

/// <summary>
/// Writes saves as rows of the players table. Each row is padded with trailing white space to a length that it keeps
/// from one request to the next: SQLite then overwrites the row in place and writes only the pages that changed,
/// where a row of a new length is written whole. The buffers are kept too, as a late game's save is large.
/// </summary>
internal sealed class SaveRows
{
    /// <summary>Room for growth, and as much again for shrinking, before a row takes a new length.</summary>
    private const int Slack = 8 * 1024;

    private readonly ArrayBufferWriter<byte> json = new();
    private readonly Dictionary<long, byte[]> rows = [];

    /// <summary>The row of this save, valid until the next call.</summary>
    public byte[] Write(PlayerSave save)
    {
        json.ResetWrittenCount();
        save.WriteJson(json);
        var written = json.WrittenSpan;
        var userId = save.User.UserId;
        if (
            !rows.TryGetValue(userId, out var row)
            || written.Length > row.Length
            || written.Length < row.Length - 2 * Slack
        )
            rows[userId] = row = new byte[written.Length + Slack];
        written.CopyTo(row);
        row.AsSpan(written.Length).Fill((byte)' ');
        return row;
    }
}
