using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// Batches all that is small, flat and unlit: sprites, particles, lines, decals, grid squares and patches. It gathers
/// a whole pass on the processor first, in runs that share their drawing state, and then draws the runs.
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

    // A battle at its busiest gathers some ten thousand.
    private readonly QuadBuffer<Point> buffer = new(
        gl,
        quads: 16384,
        VertexField.Floats(3),
        VertexField.Floats(2),
        VertexField.PackedColor,
        VertexField.Floats(2)
    );
    private readonly List<Run> runs = [];
    private bool isBroken = true;

    public static bool Takes(in DrawItem item) =>
        item.Renderer is QuadRenderer
        || (
            item.Shading is Shading.Unlit or Shading.Additive
            && item.Renderer is MeshRenderer { Rig: null, Mesh.TriangleCount: <= MostBatchedTriangles }
        );

    /// <summary>How many runs have been gathered.</summary>
    public int Runs => runs.Count;

    public void Clear()
    {
        buffer.Clear();
        runs.Clear();
        isBroken = true;
    }

    public void Add(in DrawItem item, in View view)
    {
        var wanted = new Batch(
            item.Picture,
            item.Picture is not null && item.Renderer is Ribbon or MeshRenderer,
            item.Look.Gray
        );
        if (item.Renderer is QuadRenderer source)
        {
            quads.Begin(view.Eye, view.Right, view.Up);
            source.AddQuads(quads);
            // A run is broken only for something that shows.
            if (quads.Corners.IsEmpty)
                return;
            Join(wanted);
            AddGathered(item.Look.Tint, item.Look.UvScaleAndOffset, new Vector2(source.SeeThrough, item.Cover));
        }
        else
        {
            Join(wanted);
            AddTriangles((MeshRenderer)item.Renderer, item.Look, new Vector2(0, item.Cover));
        }
    }

    /// <summary>What is gathered next is drawn after something else, and so in a run of its own.</summary>
    public void Break() => isBroken = true;

    /// <summary>Lays a soft patch under something that has no real shadow, drawn out the way the sun shines.</summary>
    public void AddPatch(MeshRenderer caster, in View view)
    {
        Join(new Batch(patch, Repeats: false, Gray: 0));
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

    /// <summary>Hands the gathered runs to the driver, before any of them is drawn.</summary>
    public void Upload() => buffer.Upload();

    /// <summary>Draws the runs from <paramref name="first"/> up to <paramref name="end"/>.</summary>
    public void Draw(int first, int end)
    {
        gl.Disable(EnableCap.CullFace);
        ShaderProgram? used = null;
        for (int i = first; i < end; i++)
        {
            var (batch, start) = runs[i];
            var program = batch.Picture is null ? plain : textured;
            if (program != used)
                program.Use();
            used = program;
            program.Set("gray", batch.Gray);
            batch.Picture?.SetWrap(batch.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
            buffer.Draw(start, EndOf(i) - start);
        }
        gl.Enable(EnableCap.CullFace);
    }

    private int EndOf(int run) => run + 1 < runs.Count ? runs[run + 1].FirstQuad : buffer.Count;

    private static Point ToPoint(in Corner corner, Color tint, Vector4 uv, Vector2 style) =>
        new(corner.Position, corner.Uv * uv.AsVector2() + new Vector2(uv.Z, uv.W), (corner.Color * tint).Packed, style);

    private void Join(Batch wanted)
    {
        if (isBroken || wanted != runs[^1].Batch)
            runs.Add(new Run(wanted, buffer.Count));
        isBroken = false;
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
        // PERF: a crowd's rings come here, some two hundred a frame, so the mesh's arrays are fetched once for each.
        var vertices = mesh.Vertices;
        for (var rest = mesh.Indices; !rest.IsEmpty; rest = rest[3..])
        {
            var last = At(vertices[rest[2]]);
            buffer.Add(At(vertices[rest[0]]), At(vertices[rest[1]]), last, last);
        }

        Point At(in Vertex vertex)
        {
            var corner = new Corner(
                Vector3.Transform(vertex.Position, world),
                vertex.Uv,
                Color.FromPacked(vertex.Color)
            );
            return ToPoint(corner, look.Tint, look.UvScaleAndOffset, style);
        }
    }

    private readonly record struct Batch(GpuTexture? Picture, bool Repeats, float Gray);

    private readonly record struct Run(Batch Batch, int FirstQuad);

    /// <param name="SeeThroughAndCover">Cover is 1 to blend and 0 to add light, so both can share a batch.</param>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Point(Vector3 Position, Vector2 Uv, uint Color, Vector2 SeeThroughAndCover);
}
