// Requests and answers for developer and administration tools.

namespace Sondral;

public class SetLatencyRequest
{
    public const string serviceName = "TestTools/SetLatency";

    /// <summary>
    /// An int without a unit in its name or type, so both ends have to agree on it.
    /// </summary>
    public int Latency { get; set; }
}

public class SetLatencyResponse
{
    public const string serviceName = SetLatencyRequest.serviceName;
}

public class GetServerInfoRequest
{
    public const string serviceName = "TestTools/GetServerInfo";
}

public class GetServerInfoResponse
{
    public const string serviceName = GetServerInfoRequest.serviceName;

    /// <summary>
    /// Like the other strings here it starts as null despite its type, so a sender that skips one
    /// passes null to the reader.
    /// </summary>
    public string ServerVersion { get; set; } = null!;
    public string DatabaseName { get; set; } = null!;
    public string S3BucketName { get; set; } = null!;
    public string SpreadSheetId { get; set; } = null!;
    public string InstalledDataPackage { get; set; } = null!;
    /// <summary>
    /// A string, not a bool, so it has to be compared or parsed before it can drive a condition.
    /// </summary>
    public string UseLocalData { get; set; } = null!;
}

public class ForceErrorCodeRequest
{
    public const string serviceName = "TestTools/ForceErrorCode";

    /// <summary>
    /// Starts as 0, which is no named member of ServiceStatus, so a caller must choose a status
    /// explicitly.
    /// </summary>
    public ServiceStatus ErrorCode { get; set; }
}

public class ForceErrorCodeResponse
{
    public const string serviceName = ForceErrorCodeRequest.serviceName;

    /// <summary>
    /// The status is also part of the payload, so a caller can read it from the answer's body.
    /// </summary>
    public ServiceStatus ErrorCode { get; set; }
}

/// <summary>Travels bare, without an envelope.</summary>
public class CreateNewDataPackageRequest
{
    public const string serviceName = "DataPackage/CreateNewDataPackage";

    /// <summary>
    /// The comment, user name and version may each be null, so the receiver has to cope with a
    /// package that lacks any of them.
    /// </summary>
    public string? Comment { get; set; }
    public string? UserName { get; set; }
    public string? Version { get; set; }
}

public class CreateNewDataPackageResponse
{
    public const string serviceName = CreateNewDataPackageRequest.serviceName;
}

public class AdminLiveRequest
{
    public const string serviceName = "AdminLive/AdminLiveRequest";

    /// <summary>
    /// May be null, so the receiver must check it before a lookup.
    /// </summary>
    public string? AdminLiveDataId { get; set; }
}

public class AdminLiveResponse
{
    public const string serviceName = "AdminLive/AdminLiveResponse";

    public string testing { get; set; } = null!;
}

/// <summary>
/// A struct pair with no data, where the other messages for tools are classes; a variable of this
/// type can't be null.
/// </summary>
public struct GenericServiceNameRequest
{
    public const string serviceName = "GenericServiceName";
}

public struct GenericServiceNameResponse
{
    public const string serviceName = GenericServiceNameRequest.serviceName;
}
