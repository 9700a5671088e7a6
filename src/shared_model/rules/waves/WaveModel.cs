namespace Sondral;

public enum WaveType
{
    Tutorial,
    Standard,
    count,
}

/// <summary>An attacking wave as the server plans it.</summary>
public sealed class WaveModel(int waveId)
{
    public int WaveId { get; set; } = waveId;
    public string FactionId { get; set; } = null!;

    /// <summary>The duration in seconds.</summary>
    public float WaveTime { get; set; }
    public string? MapDropId { get; set; }

    /// <summary>The squads in spawn order.</summary>
    public List<SquadModel> Squads { get; set; } = [];
    public WaveType WaveType { get; set; }
}
