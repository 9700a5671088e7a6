namespace Sondral.Client;

/// <summary>Sounds by number. An entry may be empty.</summary>
public sealed record AudioBatch(string Name, params AudioClip?[] Clips);
