/*
 * Carries the mission state that DailyMissions reads and, in Record, extends.
 */
namespace Sondral;

/// <summary>The missions done towards one gift.</summary>
public sealed class DailyGiftProgress
{
    public string? DailyGiftProgressId { get; set; }
    public string? DailyGiftCampaignId { get; set; }
    public string? DailyGiftId { get; set; }
    public int CheckingsNeeded { get; set; }
    public MissionsStatus MissionsProgress { get; set; } = null!;
    public string? CognitoUserName { get; set; }
    public string? GameProgressId { get; set; }
}

public sealed class MissionsStatus
{
    /// <summary>
    /// In seconds; IsOver reads it once AllMissionsCompleted is true.
    /// </summary>
    public long AllMissionsCompletedDate { get; set; }
    public bool AllMissionsCompleted { get; set; }
    /// <summary>
    /// May repeat an id: each entry strikes one match from a group, and null counts as none.
    /// </summary>
    public string[] MissionCompletedIds { get; set; } = null!;
}
