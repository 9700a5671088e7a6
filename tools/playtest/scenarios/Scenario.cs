namespace Sondral.Playtest;

/// <summary>A stretch of play that must go well. The tests run every one.</summary>
public abstract class Scenario : Script;
