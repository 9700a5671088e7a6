/*
 * Holds plain records about a user's saves, logs, registration, support permission and device,
 * tied to the account by UserId. They carry data without checking it, so limits and consistency
 * are up to the code that fills them.
 */
namespace Sondral;

/// <summary>A stored snapshot of a progress.</summary>
public class SaveGame
{
    public int SaveGameId { get; set; }
    public long UserId { get; set; }
    public string? Tag { get; set; }
    public DateTime SaveDate { get; set; }
    public string? Version { get; set; }
    public string? ProgressJson { get; set; }
}

/// <summary>An uploaded client log.</summary>
public class LogReport
{
    public int LogReportId { get; set; }
    public long UserId { get; set; }
    public string? Tag { get; set; }
    public string? ReportData { get; set; }
    public DateTime ReportDate { get; set; }
}

public class UserInfo
{
    public long UserInfoId { get; set; }
    public long UserId { get; set; }
    public string? GoogleId { get; set; }
    public string? GUID { get; set; }
    public string? ClientVersion { get; set; }
    public DateTimeOffset RegisterDate { get; set; }
}

/// <summary>Whether a player may send support data.</summary>
public class UserSupportState
{
    public long UserId { get; set; }
    /// <summary>
    /// False until set, so a fresh record denies support data.
    /// </summary>
    public bool IsAvailable { get; set; }
}

public class Device
{
    public string? DeviceUniqueIdentifier { get; set; }
    public string? AppInstanceId { get; set; }
    public long UserId { get; set; }
    /// <summary>
    /// Stored beside UserId and not derived from it; null until set, so the two must be kept in
    /// step by hand.
    /// </summary>
    public User? User { get; set; }
}
