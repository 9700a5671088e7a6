namespace Sondral.Playtest;

// What the player sees at a spot of the screen, from the pixels drawn.
public sealed partial class Player
{
    /// <summary>
    /// How far a graphic changes the drawn pixels of an area of the screen, from 0 to 255 in the channel that it
    /// changes most: the screen is drawn as it stands, and again with the graphic transparent. Nothing of a graphic
    /// that lies under something opaque shows, whatever the canvases' order says.
    /// </summary>
    public int TraceOf(Graphic graphic, Bounds2 area)
    {
        float alpha = graphic.Alpha;
        return Trace(area, () => graphic.Alpha = 0, () => graphic.Alpha = alpha);
    }

    /// <summary>
    /// How far the world changes the drawn pixels of an area, as <see cref="TraceOf"/> measures it: the screen is drawn
    /// again without the main camera, and so without the world and its names.
    /// </summary>
    public int TraceOfTheWorld(Bounds2 area)
    {
        var camera = Camera.Main!;
        return Trace(area, () => camera.Enabled = false, () => camera.Enabled = true);
    }

    private int Trace(Bounds2 area, Action hide, Action show)
    {
        var (from, to) = (Vector2.Max(area.Min, default), Vector2.Min(area.Max, Screen.Size));
        if (from.X >= to.X || from.Y >= to.Y)
            return 0;
        byte[] shown = DrawnPixels();
        hide();
        byte[] hidden;
        try
        {
            hidden = DrawnPixels();
        }
        finally
        {
            show();
        }
        int most = 0;
        for (int y = (int)from.Y; y < (int)MathF.Ceiling(to.Y); y++)
        for (int x = (int)from.X; x < (int)MathF.Ceiling(to.X); x++)
        for (int channel = 0, at = (y * Screen.Width + x) * 4; channel < 3; channel++)
            most = Math.Max(most, Math.Abs(shown[at + channel] - hidden[at + channel]));
        return most;
    }

    /// <summary>The screen as it now stands, its rows from the bottom up, four bytes a pixel.</summary>
    private byte[] DrawnPixels()
    {
        Viewer.Draw();
        Viewer.Show();
        return Viewer.Buffer.ReadPixels();
    }
}
