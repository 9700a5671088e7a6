namespace Sondral.Playtest;

// What the player sees at a spot of the screen, from the pixels drawn.
public sealed partial class Player
{
    /// <summary>How far within its edge a pixel lies that a cover counts as covering, past its soft rim.</summary>
    private const int CoverRim = 2;

    /// <summary>
    /// How far a graphic changes the drawn pixels of an area of the screen, from 0 to 255 in the channel that it
    /// changes most: the screen is drawn as it stands, and again with the graphic transparent. Nothing of a graphic
    /// that lies under something opaque shows, whatever the canvases' order says.
    /// </summary>
    public int TraceOf(Graphic graphic, Bounds2 area) => MostWithin(TracesOf(graphic), area);

    /// <summary>
    /// How far a graphic changes the drawn pixels of an area, as <see cref="TraceOf"/> measures it, where a cover over
    /// it shows brightly: at the pixels that the cover changes by at least <paramref name="lit"/>, as it changes all
    /// those about them, so that a cover's soft rim does not count as lying over what it hides.
    /// </summary>
    /// <returns>The most the graphic changes such a pixel, and how many there are.</returns>
    public (int Trace, int Pixels) TraceUnder(Graphic cover, int lit, Graphic graphic, Bounds2 area)
    {
        var (from, to) = PixelsOf(area);
        var (traces, lights) = (TracesOf(graphic), TracesOf(cover));
        var (most, pixels) = (0, 0);
        for (int y = from.Y; y < to.Y; y++)
        for (int x = from.X; x < to.X; x++)
        {
            if (!IsLitAround(lights, x, y, lit))
                continue;
            pixels++;
            most = Math.Max(most, traces[y * Screen.Width + x]);
        }
        return (most, pixels);
    }

    /// <summary>
    /// How far the world changes the drawn pixels of an area, as <see cref="TraceOf"/> measures it: the screen is drawn
    /// again without the main camera, and so without the world and its names.
    /// </summary>
    public int TraceOfTheWorld(Bounds2 area)
    {
        var camera = Camera.Main!;
        return MostWithin(Traces(() => camera.Enabled = false, () => camera.Enabled = true), area);
    }

    private static int MostWithin(byte[] traces, Bounds2 area)
    {
        var (from, to) = PixelsOf(area);
        int most = 0;
        for (int y = from.Y; y < to.Y; y++)
        for (int x = from.X; x < to.X; x++)
            most = Math.Max(most, traces[y * Screen.Width + x]);
        return most;
    }

    /// <summary>The whole pixels of an area that lie on the screen, from the first to past the last.</summary>
    private static ((int X, int Y) From, (int X, int Y) To) PixelsOf(Bounds2 area)
    {
        var (from, to) = (Vector2.Max(area.Min, default), Vector2.Min(area.Max, Screen.Size));
        if (from.X >= to.X || from.Y >= to.Y)
            return default;
        return (((int)from.X, (int)from.Y), ((int)MathF.Ceiling(to.X), (int)MathF.Ceiling(to.Y)));
    }

    private static bool IsLitAround(byte[] lights, int x, int y, int lit)
    {
        for (int row = Math.Max(y - CoverRim, 0); row <= Math.Min(y + CoverRim, Screen.Height - 1); row++)
        for (int column = Math.Max(x - CoverRim, 0); column <= Math.Min(x + CoverRim, Screen.Width - 1); column++)
        {
            if (lights[row * Screen.Width + column] < lit)
                return false;
        }
        return true;
    }

    private byte[] TracesOf(Graphic graphic)
    {
        float alpha = graphic.Alpha;
        return Traces(() => graphic.Alpha = 0, () => graphic.Alpha = alpha);
    }

    /// <summary>
    /// How far each pixel of the screen changes when something is hidden, in the channel that changes most: the screen
    /// is drawn as it stands, and again without it.
    /// </summary>
    private byte[] Traces(Action hide, Action show)
    {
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
        var traces = new byte[Screen.Width * Screen.Height];
        for (int pixel = 0; pixel < traces.Length; pixel++)
        {
            int at = pixel * 4;
            int most = Math.Abs(shown[at] - hidden[at]);
            most = Math.Max(most, Math.Abs(shown[at + 1] - hidden[at + 1]));
            traces[pixel] = (byte)Math.Max(most, Math.Abs(shown[at + 2] - hidden[at + 2]));
        }
        return traces;
    }

    /// <summary>The screen as it now stands, its rows from the bottom up, four bytes a pixel.</summary>
    private byte[] DrawnPixels()
    {
        Viewer.Draw();
        Viewer.Show();
        return Viewer.Buffer.ReadPixels();
    }
}
