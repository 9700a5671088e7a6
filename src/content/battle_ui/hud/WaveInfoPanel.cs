namespace Sondral.Content;

// TODO(#9)
public static class WaveInfoPanel
{
    public static readonly Template Template = new(() => Canvas.Create("Wave information").Add<WaveInfoUI>().Object);
}
