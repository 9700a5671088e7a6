namespace Sondral.Playtest;

/// <summary>A stretch of play that must go well. The tests run every one that is not long.</summary>
public abstract class Scenario : Script
{
    /// <summary>It takes minutes, and is played only on request.</summary>
    public virtual bool IsLong => false;
}
