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
    /// <summary>Setting it also sets the anti-aliasing that goes with it.</summary>
    public static QualityLevel Level
    {
        get;
        set => (field, AntiAliasing) = (value, value == QualityLevel.Low ? 1 : 4);
    }

    /// <summary>Samples a pixel, up to the four that every OpenGL 3.3 driver has.</summary>
    public static int AntiAliasing
    {
        get;
        set => field = Math.Clamp(value, 1, 4);
    } = 1;
}
