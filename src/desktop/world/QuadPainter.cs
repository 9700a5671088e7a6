using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// Batches all that is small, flat and unlit: sprites, particles, lines, decals, grid squares and patches.
/// </summary>
internal sealed class QuadPainter(GL gl)
{
    /// <summary>An unlit mesh up to this size costs less to copy into the batch than to draw by itself.</summary>
    private const int MostBatchedTriangles = 16;

    private static readonly Color PatchColor = new(0.03f, 0.1f, 0.2f, 0.42f);
    private readonly ShaderProgram plain = new(gl, "quads");
    private readonly ShaderProgram textured = new(gl, "quads", "TEXTURED");
    private readonly GpuTexture patch = BuiltInTextures.Patch(gl);
    private readonly Quads quads = new();
    private readonly QuadBuffer<Point> buffer = new(
        gl,
        quads: 8192,
        VertexField.Floats(3),
        VertexField.Floats(2),
        VertexField.PackedColor,
        VertexField.Floats(2)
    );
    private Batch batch;

    public static bool Takes(in DrawItem item) =>
        item.Renderer is QuadRenderer
        || (
            item.Shading is Shading.Unlit or Shading.Additive
            && item.Renderer is MeshRenderer { Rig: null, Mesh.TriangleCount: <= MostBatchedTriangles }
        );

    public void Add(in DrawItem item, in View view)
    {
        Join(new Batch(item.Picture, item.Renderer is Ribbon or MeshRenderer, item.Look.Gray));
        if (item.Renderer is QuadRenderer source)
        {
            quads.Begin(view.Eye, view.Right, view.Up);
            source.AddQuads(quads);
            AddGathered(item.Look.Tint, item.Look.UvScaleAndOffset, new Vector2(source.SeeThrough, item.Cover));
        }
        else
            AddTriangles((MeshRenderer)item.Renderer, item.Look, new Vector2(0, item.Cover));
    }

    /// <summary>Lays a soft patch under something that has no real shadow, drawn out the way the sun shines.</summary>
    public void AddPatch(MeshRenderer caster, in View view)
    {
        Join(new Batch(patch, false, 0));
        var (node, shape) = (caster.Object, caster.Mesh!.Bounds);
        var half = shape.HalfSize * Vector3.Abs(node.WorldScale);
        var foot = node.ToWorldPoint(shape.Center.WithY(0));
        quads.Begin(view.Eye, view.Right, view.Up);
        if (half.Y > MathF.Min(half.X, half.Z))
        {
            var away = view.Air.SunDirection.WithY(0).Normalized();
            float radius = MathF.Min((half.X + half.Z) * 0.65f, half.Y * 0.7f);
            float lean = half.Y * 0.25f;
            var across = Vector3.Cross(Vector3.UnitY, away) * radius;
            quads.AddCard(foot + away * lean, across, away * (radius + lean), PatchColor);
        }
        else
            quads.AddCard(foot, node.Right.WithY(0) * half.X * 1.3f, node.Forward.WithY(0) * half.Z * 1.3f, PatchColor);
        AddGathered(Color.White, new Vector4(1, 1, 0, 0), new Vector2(0.2f, 1));
    }

    public void Flush()
    {
        if (buffer.IsEmpty)
            return;
        var program = batch.Picture is null ? plain : textured;
        program.Use();
        program.Set("gray", batch.Gray);
        batch.Picture?.SetWrap(batch.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.Disable(EnableCap.CullFace);
        buffer.Flush();
        gl.Enable(EnableCap.CullFace);
    }

    private static Point ToPoint(in Corner corner, Color tint, Vector4 uv, Vector2 style) =>
        new(corner.Position, corner.Uv * uv.AsVector2() + new Vector2(uv.Z, uv.W), (corner.Color * tint).Packed, style);

    private void Join(Batch wanted)
    {
        if (wanted != batch)
            Flush();
        batch = wanted;
    }

    private void AddGathered(Color tint, Vector4 uv, Vector2 style)
    {
        for (var rest = quads.Corners; !rest.IsEmpty; rest = rest[4..])
        {
            buffer.Add(
                ToPoint(rest[0], tint, uv, style),
                ToPoint(rest[1], tint, uv, style),
                ToPoint(rest[2], tint, uv, style),
                ToPoint(rest[3], tint, uv, style)
            );
        }
    }

    private void AddTriangles(MeshRenderer renderer, Look look, Vector2 style)
    {
        var (mesh, world) = (renderer.Mesh!, renderer.Object.WorldMatrix);
        for (var rest = mesh.Indices; !rest.IsEmpty; rest = rest[3..])
        {
            var last = At(rest[2]);
            buffer.Add(At(rest[0]), At(rest[1]), last, last);
        }

        Point At(int index)
        {
            var vertex = mesh.Vertices[index];
            var corner = new Corner(
                Vector3.Transform(vertex.Position, world),
                vertex.Uv,
                Color.FromPacked(vertex.Color)
            );
            return ToPoint(corner, look.Tint, look.UvScaleAndOffset, style);
        }
    }

    private readonly record struct Batch(GpuTexture? Picture, bool Repeats, float Gray);

    /// <param name="SeeThroughAndCover">Cover is 1 to blend and 0 to add light, so both can share a batch.</param>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Point(Vector3 Position, Vector2 Uv, uint Color, Vector2 SeeThroughAndCover);
}
