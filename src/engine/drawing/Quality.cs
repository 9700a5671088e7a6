namespace Sondral.Engine;

public enum QualityLevel
{
    /// <summary>For a software renderer: kept shadows, patches under figures, and edges smoothed afterwards.</summary>
    Low,

    /// <summary>Adds multisampled edges.</summary>
    Medium,

    /// <summary>Adds finer shadows, which everything casts.</summary>
    High,
}

/// <summary>How much the renderer spends on a frame. The program chooses at start; it may change at any time.</summary>
public static class Quality
{
    public static QualityLevel Level { get; set; }

    /// <summary>Samples a pixel.</summary>
    public static int AntiAliasing => Level == QualityLevel.Low ? 1 : 4;
}
