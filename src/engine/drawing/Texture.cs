namespace Sondral.Engine;

/// <summary>A picture. The engine only describes it; the program that draws makes the pixels.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}
