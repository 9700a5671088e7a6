namespace Sondral.Client;

/// <summary>The request for the player's progress could not be sent.</summary>
public sealed class GameProgressException(Exception cause) : Exception("The progress request was not sent.", cause);
