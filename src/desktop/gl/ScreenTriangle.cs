using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>One triangle that covers the viewport. Its corners come in at location 0, in clip space.</summary>
public sealed class ScreenTriangle
{
    private readonly VertexArray<Vector2> array;

    public ScreenTriangle(GL gl)
    {
        array = new VertexArray<Vector2>(gl, VertexField.Floats(2));
        array.Fill([new(-1, -1), new(-1, 3), new(3, -1)], [0, 1, 2]);
    }

    public void Draw() => array.Draw();
}
