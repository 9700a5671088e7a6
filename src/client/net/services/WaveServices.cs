/*
 * Fetches waves, reports their results and manages wave obstacles through the gateway.
 * PostWaveResult is the one method that alters its argument; the others only copy their parameters
 * into a request.
 */
namespace Sondral.Client;

/// <summary>Requests about waves and the obstacles that stand in their way.</summary>
public sealed class WaveServices(NetworkManager networkManager)
{
    public void GenerateWaves(Action<GenerateWavesResponse>? callBack = null) =>
        networkManager.Send(new GenerateWavesRequest(), callBack);

    /// <summary>
    /// The wave number is sent as WaveId.
    /// </summary>
    public void GetWaveModel(int waveNumber, bool wavePlayed, Action<GetNextWaveResponse>? callBack = null) =>
        networkManager.Send(new GetNextWaveRequest { WaveId = waveNumber, WavePlayed = wavePlayed }, callBack);

    public void PostWaveResult(
        WaveReport resultReport,
        List<WaveObstacleProgress> obstacles,
        Action<PostWaveResultResponse>? callBack = null
    )
    {
        // Writes into the caller's own report and replaces any obstacles it held. It has to come
        // before the log line and the request, as both serialize the report. Send serializes at
        // once, so changes made to the report afterwards do not reach the server.
        resultReport.WaveObstacles = obstacles;
        Log.Info($"WaveReport: {GameJson.Serialize(resultReport)}");
        networkManager.Send(new PostWaveResultRequest { report = resultReport }, callBack);
    }

    /// <summary>
    /// This and the four obstacle calls below identify the obstacle by its base id alone; the
    /// request type says what is to happen to it.
    /// </summary>
    public void BuyWaveObstacle(string baseId, Action<BuyWaveObstacleResponse>? callBack = null) =>
        networkManager.Send(new BuyWaveObstacleRequest { WaveObstacleBase = baseId }, callBack);

    public void RushWaveObstacle(string baseId, Action<RushWaveObstacleResponse>? callBack = null) =>
        networkManager.Send(new RushWaveObstacleRequest { WaveObstacleBase = baseId }, callBack);

    public void RushWaveObstacleRewarded(string baseId, Action<RushWaveObstacleRewardedResponse>? callBack = null) =>
        networkManager.Send(new RushWaveObstacleRewardedRequest { WaveObstacleBase = baseId }, callBack);

    public void UpgradeWaveObstacle(string baseId, Action<UpgradeWaveObstacleResponse>? callBack = null) =>
        networkManager.Send(new UpgradeWaveObstacleRequest { WaveObstacleBase = baseId }, callBack);

    public void FinishUpWaveObstacle(string baseId, Action<FinishUpWaveObstacleResponse>? callBack = null) =>
        networkManager.Send(new FinishUpWaveObstacleRequest { WaveObstacleBase = baseId }, callBack);
}
