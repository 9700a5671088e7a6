namespace Sondral.Content;

/// <summary>The light of the seasons.</summary>
public static class Skies
{
    /// <summary>A warm afternoon sun from the left of the game's view, so that shadows fall where they show.</summary>
    public static Atmosphere Summer() =>
        new()
        {
            SunDirection = new Vector3(-0.42f, -0.7f, 0.58f).Normalized(),
            SunColor = new Color(1, 0.93f, 0.8f),
            SkyLight = new Color(0.55f, 0.63f, 0.76f),
            GroundLight = new Color(0.52f, 0.48f, 0.42f),
            HazeColor = new Color(0.68f, 0.79f, 0.87f),
            HazeStart = 100,
            HazeEnd = 950,
        };

    public static Atmosphere Winter()
    {
        var air = Summer();
        air.SunColor = new Color(0.93f, 0.88f, 0.79f);
        air.SkyLight = new Color(0.58f, 0.66f, 0.78f);
        air.GroundLight = new Color(0.5f, 0.54f, 0.62f);
        air.HazeColor = new Color(0.82f, 0.87f, 0.93f);
        return air;
    }
}
