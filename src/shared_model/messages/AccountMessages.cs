// Requests and answers for accounts, versions and the whole progress.

namespace Sondral;

/// <summary>A guest leaves both members null and is known by the envelope's sign-in id.</summary>
public class SignInRequest
{
    /// <summary>
    /// A constant belongs to the type, not to its instances, so GameJson leaves it out of the
    /// written record; the envelope has a serviceName member of its own to carry the name.
    /// </summary>
    public const string serviceName = "Authentication/SignIn";

    public string? GoogleId { get; set; }
    public string? GoogleToken { get; set; }
}

public class SignInResponse
{
    /// <summary>
    /// Taken from the request's constant, so the request and the answer of one operation cannot
    /// come to differ in name.
    /// </summary>
    public const string serviceName = SignInRequest.serviceName;

    /// <summary>
    /// The null! only quiets the compiler: an answer read with an absent or null Token still leaves
    /// null here.
    /// </summary>
    public string Token { get; set; } = null!;
    public long Date { get; set; }
    public long UserId { get; set; }
    public bool SupportCheck { get; set; }
}

/// <summary>
/// With no instance members, this is written as {}.
/// </summary>
public class LogOutRequest
{
    public const string serviceName = "Authentication/LogOut";
}

public class LogOutResponse
{
    public const string serviceName = LogOutRequest.serviceName;
}

public struct LinkGoogleAccountRequest
{
    public const string serviceName = "User/LinkGoogleAccount";

    public string? GoogleToken { get; set; }
}

public struct LinkGoogleAccountResponse
{
    public const string serviceName = LinkGoogleAccountRequest.serviceName;
}

public struct UserInfoRequest
{
    public const string serviceName = "User/SaveUserInfo";

    public long UserId { get; set; }
    public string? GoogleId { get; set; }
    /// <summary>
    /// The reader matches names exactly, capitals included, so renaming this to Guid would make it
    /// skip what a sender still calls GUID.
    /// </summary>
    public string? GUID { get; set; }
    public string? ClientVersion { get; set; }
}

public struct UserInfoResponse
{
    public const string serviceName = UserInfoRequest.serviceName;

    /// <summary>
    /// An absent or null member leaves the struct's default, so false can also mean that nothing
    /// was sent.
    /// </summary>
    public bool IsOk { get; set; }
}

public struct UpdateUserRequest
{
    public const string serviceName = "User/UpdateUser";

    public string? NewName { get; set; }
    /// <summary>
    /// Not nullable: an absent or null AvatarId is read as 0, just like a 0 that was sent.
    /// </summary>
    public int AvatarId { get; set; }
}

public struct UpdateUserResponse
{
    public const string serviceName = UpdateUserRequest.serviceName;
}

public struct CheckVersionRequest
{
    public const string serviceName = "VersionChecker/CheckVersion";

    public string? ClientVersion { get; set; }
    /// <summary>
    /// Written as the enumeration's integer, so renumbering PlatformType changes the meaning of
    /// messages and of stored files that hold it.
    /// </summary>
    public PlatformType PlatformType { get; set; }
}

public struct CheckVersionResponse
{
    public const string serviceName = CheckVersionRequest.serviceName;

    /// <summary>
    /// Declared as never null, but a struct starts with null here and the compiler does not warn.
    /// Whoever fills the answer must set this and MaintenanceEndTime, or both are written as null.
    /// </summary>
    public string LatestVersion { get; set; }
    public VersionState UserVersionState { get; set; }
    public string MaintenanceEndTime { get; set; }
}

public class GetGameProgressRequest
{
    public const string serviceName = "GameProgress/GetGameProgress";

    public long UserId { get; set; }
}

public class GetGameProgressResponse
{
    public const string serviceName = GetGameProgressRequest.serviceName;

    /// <summary>
    /// Null until set. GameJson drops null members before it builds the record, so a missing
    /// progress raises no error on reading and shows only when it is used.
    /// </summary>
    public GameProgress GameProgress { get; set; } = null!;
    public User User { get; set; } = null!;
    public long TimeStampUtcNow { get; set; }
}

public class ResetUserProgressRequest
{
    public const string serviceName = "GameProgress/ResetUserProgress";

    public long UserId { get; set; }
}

public class ResetUserProgressResponse
{
    public const string serviceName = ResetUserProgressRequest.serviceName;

    public long UserId { get; set; }
}

/// <summary>
/// A different operation from ResetUserProgressRequest: it carries no user id, its name has no
/// prefix, and its answer brings a whole progress instead of an id.
/// </summary>
public struct ResetProgressRequest
{
    public const string serviceName = "ResetProgress";
}

public struct ResetProgressResponse
{
    public const string serviceName = ResetProgressRequest.serviceName;

    public GameProgress progress { get; set; }
}

/// <summary>The checksum is the MD5 of the compact JSON of the resource amounts.</summary>
public struct CheckProgressIntegrityRequest
{
    public const string serviceName = "CheckProgressIntegrity";

    /// <summary>
    /// Crypto.CalculateMD5 gives 32 upper-case hexadecimal digits, so the same hash in lower case
    /// would fail an ordinal comparison.
    /// </summary>
    public string? checksum { get; set; }
}

public struct CheckProgressIntegrityResponse
{
    public const string serviceName = CheckProgressIntegrityRequest.serviceName;

    public bool valid { get; set; }
    /// <summary>
    /// Left null, it is still written as a null member; the reader drops that, so it arrives as
    /// null again.
    /// </summary>
    public GameProgress? progressIfInvalid { get; set; }
}

public struct UpdateFCMTokenRequest
{
    public const string serviceName = "Notifications/UpdateFCMToken";

    public string? Token { get; set; }
    public PlatformType PlatformType { get; set; }
}

public struct UpdateFCMTokenResponse
{
    public const string serviceName = UpdateFCMTokenRequest.serviceName;

    /// <summary>
    /// A field, not a property: it is written only because GameJson sets IncludeFields. Serializer
    /// options without that setting would leave it out in silence.
    /// </summary>
    public bool persisted;
}

public struct UploadLogRequest
{
    public const string serviceName = "ProgressTools/UploadLog";

    public string? log { get; set; }
    public bool saveProgress { get; set; }
}

public struct UploadLogResponse
{
    public const string serviceName = UploadLogRequest.serviceName;

    public int LogReportId { get; set; }
}

public struct AcceptRateRewardRequest
{
    public const string serviceName = "RateRewards/AcceptRateReward";
}

public struct AcceptRateRewardResponse
{
    public const string serviceName = AcceptRateRewardRequest.serviceName;

    public bool IsOk { get; set; }
}

public struct IgnoreRateRewardRequest
{
    public const string serviceName = "RateRewards/IgnoreRateReward";
}

public struct IgnoreRateRewardResponse
{
    public const string serviceName = IgnoreRateRewardRequest.serviceName;

    public bool IsOk { get; set; }
}

/// <summary>
/// Declares no service name, unlike the request records that come with a constant, so code that
/// takes the name from the type cannot use this one.
/// </summary>
public class LoginRequest
{
    public string? UserName { get; set; }
}

public class LoginResponse
{
    /// <summary>
    /// A literal, as LoginRequest has no constant to take it from.
    /// </summary>
    public const string serviceName = "LoginResponse";

    public string Token { get; set; } = null!;
}

public class SetDummyResponse
{
    public string Bar { get; set; } = null!;
}
