namespace Sondral.Client;

/// <summary>A house or a store: it does its work just by standing in the town.</summary>
public sealed class BuffBuilding : BuildingInstance;
