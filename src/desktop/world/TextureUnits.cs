namespace Sondral.Desktop;

/// <summary>Where the world's shaders find their textures.</summary>
internal static class TextureUnits
{
    public const int Picture = 0;
    public const int Shadow = 1;
    public const int Noise = 2;

    /// <summary>What the draw lanes drew, while it is merged into the scene: lane i's colours and then its depths.</summary>
    public static int Drawn(int lane) => 3 + lane * 2;

    public static int Depths(int lane) => 4 + lane * 2;

    public static void Assign(ShaderProgram program)
    {
        program.Use();
        program.Set("picture", Picture);
        program.Set("shadowMap", Shadow);
        program.Set("noise", Noise);
    }
}
