/*
 * Draws the sky after solids and water, relying on the depth test its caller left on to keep them
 * uncovered.
 */
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Fills what the solid things have left free with sky, sun and clouds.</summary>
internal sealed class SkyPainter
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly ScreenTriangle triangle;

    public SkyPainter(GL gl)
    {
        (this.gl, program, triangle) = (gl, new ShaderProgram(gl, "sky"), new ScreenTriangle(gl));
        TextureUnits.Assign(program);
    }

    public void Draw(in View view)
    {
        program.Use();
        // Spread is half the view's size at distance 1, so forward ± right ± up points through the
        // screen's corners.
        program.Set("right", view.Right * view.Spread.X);
        program.Set("up", view.Up * view.Spread.Y);
        program.Set("forward", view.Forward);
        gl.FrontFace(FrontFaceDirection.CW);
        triangle.Draw();
    }
}
