/*
 * Gives Benchmark.MeasureFrames a baseline to set beside the game's own frame times. It times Draw
 * repeatedly, then prints Triangles, which holds the count of the latest draw alone.
 */
using Silk.NET.OpenGL;

namespace Sondral.Playtest;

/// <summary>
/// Draws the meshes in the main camera's view in plain white: what this machine needs for the triangles alone.
/// </summary>
internal sealed class BareDraw(Viewer viewer)
{
    private readonly GL gl = viewer.Display.Gl;
    private readonly ShaderProgram program = new(viewer.Display.Gl, typeof(BareDraw).Assembly, "bare");

    public int Triangles { get; private set; }

    public void Draw()
    {
        viewer.Buffer.Bind();
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        program.Use();
        Triangles = 0;
        // Without a main camera the buffer is only cleared and the count stays 0.
        if (Camera.Main is { } camera)
            DrawMeshes(new View(camera));
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // Waits until the graphics driver has completed the commands, so that the caller's clock
        // covers the drawing and not just its submission.
        gl.Finish();
    }

    private void DrawMeshes(in View view)
    {
        foreach (var renderer in Renderer.All)
        {
            if (
                renderer is not MeshRenderer { Mesh: not null } meshes
                || !view.Takes(renderer)
                || !view.Frustum.Touches(renderer.Bounds)
            )
                continue;
            var mesh = view.MeshOf(meshes);
            // The world matrix comes first because vectors are multiplied from the left here.
            program.Set("toClip", renderer.Object.WorldMatrix * view.ViewProjection);
            viewer.Renderer.Upload(mesh).Draw();
            Triangles += mesh.TriangleCount;
        }
    }
}
