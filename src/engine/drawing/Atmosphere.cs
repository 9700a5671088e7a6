namespace Sondral.Engine;

/// <summary>The light and air of a view.</summary>
public sealed class Atmosphere
{
    /// <summary>What a camera without an atmosphere of its own sees by. Each scene sets it.</summary>
    public static Atmosphere Current { get; set; } = new();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(-0.45f, -0.75f, 0.5f).Normalized();
    public Color SunColor { get; set; } = new(1, 0.92f, 0.75f);

    /// <summary>Light from above and from below, which is all that the shade gets.</summary>
    public Color SkyLight { get; set; } = new(0.5f, 0.58f, 0.72f);
    public Color GroundLight { get; set; } = new(0.5f, 0.45f, 0.41f);

    /// <summary>The sky overhead. At the horizon it has the haze's colour.</summary>
    public Color SkyColor { get; set; } = new(0.42f, 0.62f, 0.82f);
    public Color HazeColor { get; set; } = new(0.72f, 0.81f, 0.86f);
    public float HazeStart { get; set; } = 80;
    public float HazeEnd { get; set; } = 420;

    /// <summary>How much of the sunlight the drifting clouds take where they pass, 0 to 1.</summary>
    public float CloudShade { get; set; } = 0.22f;
}
