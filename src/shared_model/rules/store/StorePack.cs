namespace Sondral;

/// <summary>A pack of gold, or of horns of one kind, sold for gems.</summary>
public sealed record StorePack(string Id, string Label, int Price, int Reward, HornType HornType, bool IsGold);
