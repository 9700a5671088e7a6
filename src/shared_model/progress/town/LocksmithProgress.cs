/*
 * Stores the locksmith's chest opening: its start, chest and assigned hero.
 */
namespace Sondral;

public sealed class LocksmithProgress
{
    public bool IsOpening { get; set; }
    public double StartedTimeStamp { get; set; }
    public string? ChestId { get; set; }
    public int AssignedHeroId { get; set; }
}
