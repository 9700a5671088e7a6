// Requests and answers for waves.

namespace Sondral;

/// <summary>
/// Gives no number or range of waves, and the answer returns none; the wave itself is fetched with
/// GetNextWaveRequest.
/// </summary>
public class GenerateWavesRequest
{
    public const string serviceName = "Wave/GenerateWaves";
}

public class GenerateWavesResponse
{
    public const string serviceName = GenerateWavesRequest.serviceName;
}

/// <summary><c>WavePlayed</c> is true when the request follows a battle.</summary>
public struct GetNextWaveRequest
{
    public const string serviceName = "Wave/GetNextWave";

    /// <summary>
    /// Unset it is 0, so a caller has to fill it in even when WavePlayed is false.
    /// </summary>
    public int WaveId { get; set; }
    public bool WavePlayed { get; set; }
}

public struct GetNextWaveResponse
{
    public const string serviceName = GetNextWaveRequest.serviceName;

    public WaveModel wave { get; set; }
}

public struct PostWaveResultRequest
{
    public const string serviceName = "Wave/PostWaveResult";

    /// <summary>
    /// May be null, and the request has nothing else in it, so a receiver must check it before
    /// reading the result.
    /// </summary>
    public WaveReport? report { get; set; }
}

public struct PostWaveResultResponse
{
    public const string serviceName = PostWaveResultRequest.serviceName;
}

/// <summary>Carries the whole streak, not a step.</summary>
public struct AddWavesStreakRequest
{
    public const string serviceName = "GameProgress/AddWavesStreak";

    /// <summary>
    /// A player on a streak of 4 who wins again sends 5, not 1.
    /// </summary>
    public int TotalStreak { get; set; }
}

public struct AddWavesStreakResponse
{
    public const string serviceName = AddWavesStreakRequest.serviceName;
}
