/*
 * Pairs each sampler with a fixed texture unit, which code binding textures must use too.
 */
namespace Sondral.Desktop;

/// <summary>Where the world's shaders find their textures.</summary>
internal static class TextureUnits
{
    public const int Picture = 0;
    public const int Shadow = 1;
    public const int Noise = 2;

    /// <summary>
    /// A program keeps its sampler values, so once per program is enough.
    /// </summary>
    public static void Assign(ShaderProgram program)
    {
        program.Use();
        program.Set("picture", Picture);
        program.Set("shadowMap", Shadow);
        program.Set("noise", Noise);
    }
}
