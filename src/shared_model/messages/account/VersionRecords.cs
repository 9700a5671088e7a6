namespace Sondral;

public enum PlatformType
{
    ANDROID,
    IOS,
}

public enum VersionState
{
    Latest,
    Playable,
    NonPlayable,
    Maintenance,
    Publishing,
}

/// <summary>A version of the design-data package.</summary>
public class DatabibleVersion
{
    public int VersionId { get; set; }
    public string? VersionName { get; set; }
    public DateTime VersionDate { get; set; }
}

/// <summary>A released version of the client.</summary>
public class GameVersion
{
    public int GameVersionId { get; set; }
    public string? Code { get; set; }
    public string? Name { get; set; }
    public DateTime ReleaseDate { get; set; }
    public VersionState VersionState { get; set; }
    public PlatformType PlatformType { get; set; }
}

/// <summary>The client version that a player registered with.</summary>
public class UserGameVersion
{
    public int UserGameVersionId { get; set; }
    public string? CognitoUserName { get; set; }
    public string? VersionCode { get; set; }
    public DateTimeOffset RegisterDate { get; set; }
}
