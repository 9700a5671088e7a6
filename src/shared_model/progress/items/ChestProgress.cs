namespace Sondral;

public enum ChestState
{
    locked,
    unlocked,
    open,
}

public sealed class ChestProgress
{
    public string ChestProgressId { get; set; } = null!;
    public Grade Grade { get; set; }
    public ChestState ChestState { get; set; }

    /// <summary>The start of the unlocking; 0 until then.</summary>
    public long ChestTimeStamp { get; set; }
}
