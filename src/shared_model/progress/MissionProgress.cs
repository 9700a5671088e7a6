namespace Sondral;

/// <summary>A won mission. Records of the same mission are equal.</summary>
public sealed record MissionProgress
{
    public string? MissionDataId { get; set; }
}
