namespace Sondral.Playtest;

/// <summary>The game did not do what the script expected of it.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
