namespace Sondral.Content;

/// <summary>
/// Builds a flat-shaded, vertex-coloured mesh. Shapes are drawn with the current brush (paint, bone, sway, shade) in
/// the current space, and <see cref="At(Vector3, float, float, float, float)"/> opens a scope that restores both:
/// <code>
/// using (m.At(0, 2, 0, turn: 45))
///     m.Paint(Palette.Timber).Block(new(0, 0, 0), new(1, 2, 1), taper: 0.8f);
/// </code>
/// Models stand on y = 0 and face +z.
/// </summary>
public sealed partial class MeshBuilder(int seed = 1)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Random random = new(seed);
    private Brush brush = new();

    public int TriangleCount => indices.Count / 3;

    /// <summary>
    /// Empties the builder to make another mesh from the seed, as a new builder would, but keeps the room that its
    /// storage has grown to: a run of meshes built one after another then allocates little beyond the meshes.
    /// </summary>
    public MeshBuilder Restart(int seed)
    {
        (random, brush) = (new Random(seed), new Brush());
        vertices.Clear();
        indices.Clear();
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>
    /// Builds only the faces whose front an eye can see from before the model (+z, up to the degrees aside either way)
    /// and above it (between the degrees up). A software renderer pays for every triangle it is sent, seen or not.
    /// </summary>
    public Mesh BuildSeenFrom(float aside, float lowest, float highest)
    {
        var eyes = Eyes(aside, lowest, highest);
        // A face's corners share its normal, and a little past edge-on still counts as seen.
        return BuildSorted(
            1,
            first => Array.Exists(eyes, eye => Vector3.Dot(vertices[indices[first]].Normal, eye) > -0.02f) ? 0 : -1
        )[0];
    }

    /// <summary>
    /// Builds the triangles in pieces by where their middles stand on a square of the ground (x, z), cut into as many
    /// pieces across as asked, so that a view can leave out those it does not see. Triangles beyond the square go to
    /// the pieces at its edge. Each triangle keeps its corners, so the pieces meet as the whole would.
    /// </summary>
    public Mesh[] BuildCut(Vector2 corner, float size, int across)
    {
        return BuildSorted(across * across, PieceOf);

        int PieceOf(int first)
        {
            var middle =
                (
                    vertices[indices[first]].Position
                    + vertices[indices[first + 1]].Position
                    + vertices[indices[first + 2]].Position
                ) / 3;
            var cell = (middle.XZ() - corner) / size * across;
            return Math.Clamp((int)MathF.Floor(cell.Y), 0, across - 1) * across
                + Math.Clamp((int)MathF.Floor(cell.X), 0, across - 1);
        }
    }

    /// <summary>
    /// Drops the back of each two-sided triangle that <see cref="Sheet"/> laid, for a mesh that is drawn with both sides
    /// showing: a blade of grass is then one triangle instead of two. Both sides must be lit alike, as they are under
    /// <see cref="LitFromAbove"/>.
    /// </summary>
    public MeshBuilder FoldSheets()
    {
        int kept = 0;
        for (int i = 0; i < indices.Count; i += 3)
        {
            if (kept > 0 && IsBackOf(i, kept - 3))
                continue;
            for (int corner = i; corner < i + 3; corner++)
                indices[kept++] = indices[corner];
        }
        indices.RemoveRange(kept, indices.Count - kept);
        return this;

        // A sheet lays its back right after its front, the other way round and from any of its corners.
        bool IsBackOf(int back, int front)
        {
            var (a, b, c) = (Corner(front), Corner(front + 1), Corner(front + 2));
            var turn = (Corner(back), Corner(back + 1), Corner(back + 2));
            return turn == (c, b, a) || turn == (b, a, c) || turn == (a, c, b);
        }

        Vector3 Corner(int index) => vertices[indices[index]].Position;
    }

    /// <summary>Sorts the triangles into meshes by the index of their first corner; a negative mesh leaves one out.</summary>
    private Mesh[] BuildSorted(int meshes, Func<int, int> meshOf)
    {
        var kept = new List<int>[meshes];
        var used = new List<Vertex>[meshes];
        for (int mesh = 0; mesh < meshes; mesh++)
            (kept[mesh], used[mesh]) = ([], []);
        // A corner that two meshes share is copied into each, and again whenever they take turns with it.
        var (owner, renumbered) = (new int[vertices.Count], new int[vertices.Count]);
        Array.Fill(owner, -1);
        for (int i = 0; i < indices.Count; i += 3)
        {
            int mesh = meshOf(i);
            if (mesh < 0)
                continue;
            for (int corner = i; corner < i + 3; corner++)
            {
                int vertex = indices[corner];
                if (owner[vertex] != mesh)
                {
                    (owner[vertex], renumbered[vertex]) = (mesh, used[mesh].Count);
                    used[mesh].Add(vertices[vertex]);
                }
                kept[mesh].Add(renumbered[vertex]);
            }
        }
        return [.. Enumerable.Range(0, meshes).Select(mesh => new Mesh([.. used[mesh]], [.. kept[mesh]]))];
    }

    /// <summary>Directions to eyes spread over the range.</summary>
    private static Vector3[] Eyes(float aside, float lowest, float highest)
    {
        const int Steps = 12;
        var eyes = new List<Vector3>();
        for (int i = 0; i <= Steps; i++)
        {
            float turn = float.Lerp(-aside, aside, (float)i / Steps) * Maths.ToRadians;
            for (int j = 0; j <= Steps; j++)
            {
                float rise = float.Lerp(lowest, highest, (float)j / Steps) * Maths.ToRadians;
                eyes.Add(new(MathF.Cos(rise) * MathF.Sin(turn), MathF.Sin(rise), MathF.Cos(rise) * MathF.Cos(turn)));
            }
        }
        return [.. eyes];
    }

    /// <param name="vary">How much lighter or darker each face may come out.</param>
    public MeshBuilder Paint(Color color, Surface surface = Surface.Plain, float vary = 0.03f)
    {
        (brush.Color, brush.Surface, brush.Variation) = (color, surface, vary);
        return this;
    }

    /// <summary>Paints with one chance shade of the colour, so that each plank or stone differs from the next.</summary>
    public MeshBuilder PaintAbout(Color color, float spread = 0.1f) => Paint(color.Shaded(1 + Spread(spread)));

    public MeshBuilder Metal(Color color) => Paint(color, Surface.Metal);

    public MeshBuilder Glow(Color color) => Paint(color, Surface.Glow, 0);

    public MeshBuilder Bone(int bone)
    {
        brush.Bone = (byte)bone;
        return this;
    }

    /// <summary>Lets the wind move what follows: not at all at the root, and by the amount (0 to 1) at the tip.</summary>
    public MeshBuilder Sway(float amount, Vector3 root, Vector3 tip)
    {
        brush.Sway = Ramp.Between(Place(root), Place(tip), 0, amount);
        return this;
    }

    /// <summary>Multiplies the colour of what follows by a factor that runs from one height to another.</summary>
    public MeshBuilder Shade(float fromY, float from, float toY, float to = 1)
    {
        brush.Shade = Ramp.Between(Place(new(0, fromY, 0)), Place(new(0, toY, 0)), from, to);
        return this;
    }

    /// <summary>Darkens what follows towards the ground, which seats a model in the landscape.</summary>
    public MeshBuilder Grounded(float height = 0.9f) => Shade(0, 0.66f, height);

    /// <summary>Lights what follows as if it were level ground, so that thin blades blend into the turf.</summary>
    public MeshBuilder LitFromAbove(float share = 1)
    {
        brush.Levelling = share;
        return this;
    }

    /// <summary>A scope that only restores the brush.</summary>
    public Scope Keep() => new(this);

    /// <summary>A scope moved, turned about y, pitched about x (nose down), rolled about z and scaled.</summary>
    public Scope At(Vector3 position, float turn = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Within(Poses.Matrix(position, Rotations.FromAngles(pitch, turn, roll), new Vector3(scale)));

    /// <inheritdoc cref="At(Vector3, float, float, float, float)"/>
    public Scope At(float x, float y, float z, float turn = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), turn, pitch, roll, scale);

    public Scope Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A scope at one point whose +z looks at another.</summary>
    public Scope Aimed(Vector3 from, Vector3 to) =>
        Within(Poses.Matrix(from, Rotations.Facing(to - from), Vector3.One));

    public Scope Within(Matrix4x4 space)
    {
        var scope = Keep();
        brush.Space = space * brush.Space;
        brush.IsMirrored = brush.Space.GetDeterminant() < 0;
        return scope;
    }

    /// <summary>Draws as given and again mirrored left to right.</summary>
    public MeshBuilder MirrorX(Action draw) => Twice(draw, new Vector3(-1, 1, 1));

    /// <summary>Draws as given and again mirrored front to back.</summary>
    public MeshBuilder MirrorZ(Action draw) => Twice(draw, new Vector3(1, 1, -1));

    /// <summary>Draws a number of times, evenly turned about y.</summary>
    public MeshBuilder Around(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, turn: 360f * i / count))
                draw(i);
        }
        return this;
    }

    public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A chance number within the amount either side of zero.</summary>
    public float Spread(float amount) => Range(-amount, amount);

    public Vector3 Jitter(float amount) => new(Spread(amount), Spread(amount), Spread(amount));

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>One convex face, with its corners clockwise as seen from the front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners) => Face(corners, []);

    /// <summary>A face with a colour of its own at each corner.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Place(corners[i]);
        var area = Polygons.AreaVector(placed);
        if (area.LengthSquared() < 1e-14f)
            return this;
        var normal = Vector3
            .Normalize(brush.IsMirrored ? -area : area)
            .LerpTo(Vector3.UnitY, brush.Levelling)
            .Normalized();
        float tone = 1 + Spread(brush.Variation);
        int first = vertices.Count;
        for (int i = 0; i < placed.Length; i++)
        {
            var color = (colors.IsEmpty ? brush.Color : colors[i]).Shaded(tone * brush.Shade.At(placed[i]));
            byte sway = (byte)(brush.Sway.At(placed[i]) * 255);
            vertices.Add(new Vertex(placed[i], normal, default, color.Packed, brush.Bone, brush.Surface, sway));
        }
        for (int i = 2; i < placed.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A convex face that looks along a direction, whichever way its corners run.</summary>
    public MeshBuilder FaceTowards(Vector3 direction, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> ordered = [.. corners];
        if (Vector3.Dot(Polygons.AreaVector(corners), direction) < 0)
            ordered.Reverse();
        return Face(ordered);
    }

    /// <summary>A face that shows from both sides: cloth, leaves, blades of grass.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> back = [.. corners];
        back.Reverse();
        return Face(corners).Face(back);
    }

    /// <summary>Copies a finished mesh in, with its own colours (times the tint), surfaces and sway.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        Matrix4x4.Invert(brush.Space, out var inverse);
        var normalSpace = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(
                vertex with
                {
                    Position = Place(vertex.Position),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalSpace)),
                    Color = tint is { } by ? (Unpack(vertex.Color) * by).Packed : vertex.Color,
                    Bone = brush.Bone == 0 ? vertex.Bone : brush.Bone,
                }
            );
        }
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    private static Color Unpack(uint rgba) =>
        Color.FromBytes((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));

    private Vector3 Place(Vector3 point) => Vector3.Transform(point, brush.Space);

    // PERF: index by index, since an array of three for each triangle was a tenth of what building the map allocated.
    private void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(brush.IsMirrored ? c : b);
        indices.Add(brush.IsMirrored ? b : c);
    }

    private MeshBuilder Twice(Action draw, Vector3 mirror)
    {
        using (Keep())
            draw();
        using (Scaled(mirror.X, mirror.Y, mirror.Z))
            draw();
        return this;
    }

    /// <summary>Puts the space and the brush back as they were when it was opened.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly Brush saved = builder.brush;

        public void Dispose() => builder.brush = saved;
    }

    private struct Brush()
    {
        public Matrix4x4 Space = Matrix4x4.Identity;
        public bool IsMirrored;
        public float Levelling;
        public Color Color = Color.White;
        public Surface Surface;
        public float Variation;
        public byte Bone;
        public Ramp Sway;
        public Ramp Shade = new(default, default, 1, 1);
    }

    /// <summary>A number that changes along a line through the mesh and holds beyond its ends.</summary>
    private readonly record struct Ramp(Vector3 Start, Vector3 Slope, float From, float To)
    {
        public static Ramp Between(Vector3 start, Vector3 end, float from, float to) =>
            new(start, (end - start) / Vector3.DistanceSquared(start, end), from, to);

        public float At(Vector3 point) => Maths.Lerp(From, To, Vector3.Dot(point - Start, Slope));
    }
}
