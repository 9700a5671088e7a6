namespace Sondral.Server;

/// <summary>A player's row as it was last stored, held in case the file is lost while the game runs.</summary>
internal sealed record KeptRow(string GuestHash, string? TokenHash, byte[] Save);
