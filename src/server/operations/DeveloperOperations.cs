/*
 * Serves development requests: describing the server, slowing its answers, forcing a status and
 * reseeding the waves. Register receives the latency setter from its caller, so the delay itself
 * is kept elsewhere.
 */
namespace Sondral.Server;

internal static class DeveloperOperations
{
    private const int MaxLatencyMilliseconds = 30000;

    public static void Register(Routes routes, Action<TimeSpan> setLatency)
    {
        routes.Open<GetServerInfoRequest>((_, _) => Describe());
        // The delay is held between 0 and 30000 milliseconds: a request for -5 sets 0, and one for
        // 60000 sets 30000.
        routes.Command<SetLatencyRequest>(
            (_, r) => setLatency(TimeSpan.FromMilliseconds(Math.Clamp(r.Latency, 0, MaxLatencyMilliseconds)))
        );
        routes.Query<ForceErrorCodeRequest>((_, r) => Force(r.ErrorCode));
        // The new seed goes into the player's ledger, so it affects that save and not the whole
        // server.
        routes.Command<GenerateWavesRequest>((turn, _) => turn.Ledger.WaveSeed = turn.Random.Next());

        // The design data is compiled in, so the package in use is always the newest that this server can build.
        routes.Command<CreateNewDataPackageRequest>((_, _) => { }, Access.Bare);
    }

    private static GetServerInfoResponse Describe() =>
        new()
        {
            ServerVersion = AccountOperations.Version,
            DatabaseName = "SQLite",
            S3BucketName = "",
            SpreadSheetId = "",
            InstalledDataPackage = AccountOperations.Version,
            UseLocalData = bool.TrueString,
        };

    private static ForceErrorCodeResponse Force(ServiceStatus status)
    {
        // An undefined number is itself answered as BadRequest. Defined statuses from BadRequest
        // upwards are thrown as failures, and lower ones return as an ordinary answer.
        if (!Enum.IsDefined(status))
            throw new ServiceException(ServiceStatus.BadRequest, "No such status.");
        if (status >= ServiceStatus.BadRequest)
            throw new ServiceException(status, "This failure was asked for.");
        return new ForceErrorCodeResponse { ErrorCode = status };
    }
}
