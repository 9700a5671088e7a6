namespace Sondral.Server;

/// <summary>A player's row as it was last stored, held in case the file is lost while the game runs.</summary>
internal sealed record KeptRow(string GuestHash, string? TokenHash, byte[] Save, long Written);

/// <summary>A row as it goes into the players table, with the number of the write.</summary>
internal readonly record struct StoredRow(long UserId, string GuestHash, string? TokenHash, byte[] Save, long Written);
