/*
 * Records whether a user won a mission, and when.
 */
namespace Sondral;

public sealed class MissionReport
{
    public string? MissionId { get; set; }
    public int UserId { get; set; }
    public long Time { get; set; }
    public bool isVictory { get; set; }
}
