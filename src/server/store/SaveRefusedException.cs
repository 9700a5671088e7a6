namespace Sondral.Server;

/// <summary>The save cannot be used and was left as it is. The message is written for the player.</summary>
public sealed class SaveRefusedException(string message, Exception? cause = null) : Exception(message, cause);
