namespace Sondral.Client;

/// <summary>Marks the place of a tracking prompt, which no desktop asks for.</summary>
public sealed class ApptrackingTransparency : Behaviour;
