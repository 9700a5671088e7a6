namespace Sondral.Content;

/// <summary>The light of the seasons.</summary>
public static class Skies
{
    /// <summary>A warm afternoon sun from the left of the game's view, so that shadows fall where they show.</summary>
    public static Atmosphere Summer() =>
        new()
        {
            SunDirection = new Vector3(-0.3f, -0.72f, 0.62f).Normalized(),
            HazeStart = 90,
            HazeEnd = 720,
        };

    public static Atmosphere Winter()
    {
        var air = Summer();
        air.SunColor = new Color(0.96f, 0.93f, 0.87f);
        air.SkyLight = new Color(0.56f, 0.65f, 0.82f);
        air.GroundLight = new Color(0.5f, 0.54f, 0.62f);
        air.HazeColor = new Color(0.82f, 0.87f, 0.93f);
        return air;
    }
}
