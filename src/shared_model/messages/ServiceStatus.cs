namespace Sondral;

/// <summary>The HTTP statuses of the protocol. Those from 600 on are the game's own.</summary>
public enum ServiceStatus
{
    OK = 200,
    Created = 201,
    Accepted = 202,
    BadRequest = 400,
    Unauthorized = 401,
    Forbidden = 403,
    NotFound = 404,
    MethodNotAllowed = 405,
    NotAcceptable = 406,
    RequestTimeout = 408,
    UpgradeRequired = 426,
    TooManyRequests = 429,
    InternalServerError = 500,
    NotImplemented = 501,
    ServiceUnavailable = 503,
    GatewayTimeout = 504,
    NetworkReadTimeoutError = 598,
    NetworkConnectTimeoutError = 599,
    NoSuchService = 600,
    InconsistentProgress = 601,
    InvalidOperation = 602,
}
