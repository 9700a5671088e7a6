namespace Sondral.Engine;

/// <summary>The view that the game is drawn into. Screen points are pixels from its bottom left, y up.</summary>
public static class Screen
{
    public static event Action? Resized;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The part that nothing hides, which in a window is all of it.</summary>
    public static Bounds2 SafeArea => new(default, Size);

    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (width == Width && height == Height)
            return;
        (Width, Height) = (width, height);
        Log.Guard(Resized);
    }
}
