using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Draws meshes, each with the leanest shader that can show it.</summary>
internal sealed class MeshPainter
{
    private const int TrianglesPerFlush = 25_000;

    /// <summary>
    /// Three minutes of the world on the screen, after which the driver's copy of a mesh that nothing drew is freed, if
    /// the mesh still holds its arrays: one that let go of them would have to be drawn again first, which may take long.
    /// </summary>
    private const double SecondsUnusedBeforeFreed = 180;

    /// <summary>What uploads let go of between two sweeps while <see cref="SweepsAsItUploads"/>.</summary>
    private const long LetGoBetweenSweeps = 12 << 20;
    private readonly GL gl;
    private readonly Dictionary<MeshFeatures, MeshProgram> programs = [];
    private readonly GpuCache<Mesh, GpuMesh> uploaded;

    /// <summary>Only the display's own painter sets how textures wrap: textures are shared, and it sets them ahead.</summary>
    private readonly bool setsWrap;
    private int unflushedTriangles;
    private long letGoAtSweep;

    /// <summary>While other threads draw too: see <see cref="TakeTurns"/>.</summary>
    private DriverTurns? turns;

    /// <summary>What the last draw bound, while taking turns.</summary>
    private (MeshProgram? Program, GpuTexture? Picture) bound;

    public MeshPainter(GL gl)
    {
        (this.gl, setsWrap) = (gl, true);
        uploaded = new(
            mesh =>
            {
                var copy = new GpuMesh(gl, mesh);
                LetGoBytes += mesh.LetGo();
                SweepIfMuchWasLetGo();
                return copy;
            },
            idleSeconds: SecondsUnusedBeforeFreed,
            mayGoIdle: static mesh => mesh.HoldsItsArrays
        );
    }

    /// <summary>A painter for a context on another thread, which draws from the buffers that the source uploaded.</summary>
    public MeshPainter(GL gl, MeshPainter source, DriverTurns turns)
    {
        (this.gl, this.turns) = (gl, turns);
        uploaded = new(
            mesh => new GpuMesh(gl, source.uploaded.Existing(mesh)),
            isStale: static copy => copy.HasLostItsSource
        );
    }

    /// <summary>What the meshes that it uploaded freed of their own arrays, since they can make them again.</summary>
    public long LetGoBytes { get; private set; }

    /// <summary>
    /// Whether the collector sweeps each time the uploads have let go of another 12 MB. A scene's first frame uploads
    /// most of its meshes at once, and their freed arrays, some 50 MB in a late town, would otherwise stay resident
    /// under the driver's copies until the sweep after that frame.
    /// </summary>
    public bool SweepsAsItUploads
    {
        get;
        set
        {
            if (value && !field)
                letGoAtSweep = LetGoBytes;
            field = value;
        }
    }

    /// <summary>Whether shadows get the costlier, softer edge.</summary>
    public bool FineShadows { get; set; }

    /// <inheritdoc cref="GpuCache{TKey, TCopy}.Sweep"/>
    public void Sweep(double seconds) => uploaded.Sweep(seconds);

    /// <inheritdoc cref="GpuCache{TKey, TCopy}.FreeCollected"/>
    public int FreeCollected() => uploaded.FreeCollected();

    /// <summary>Gets what a painter on another thread, or another program on this one, will draw from.</summary>
    public GpuMesh Upload(Mesh mesh) => uploaded[mesh];

    /// <param name="alpha">What to write as alpha. The screen's buffer marks outlined things with 0.</param>
    public void DrawSolid(in DrawItem item, float alpha) => Draw(item, MeshFeatures.None, alpha);

    public void DrawBlended(in DrawItem item) => Draw(item, MeshFeatures.Blended, item.Cover);

    /// <summary>Draws into the shadow map.</summary>
    /// <param name="inOneBatch">Whether the map is drawn in one batch, which the driver then fills only at its end.</param>
    public void DrawDepth(MeshRenderer renderer, bool inOneBatch = false)
    {
        var program = Program(MeshFeatures.Depth | When(renderer.Rig is not null, MeshFeatures.Skinned));
        program.Use();
        if (Submit(program, renderer, renderer.ShadowMesh ?? renderer.Mesh!) && !inOneBatch)
            Flush();
    }

    private void SweepIfMuchWasLetGo()
    {
        if (!SweepsAsItUploads || LetGoBytes - letGoAtSweep < LetGoBetweenSweeps)
            return;
        letGoAtSweep = LetGoBytes;
        App.SweepMemory();
    }

    private static MeshFeatures When(bool condition, MeshFeatures feature) => condition ? feature : MeshFeatures.None;

    /// <summary>
    /// Has the draws that follow take turns with other threads, or stop doing so with null. Call it on the drawing
    /// thread whenever others may have bound something on its context since its last draw.
    /// </summary>
    public void TakeTurns(DriverTurns? with) => (turns, bound) = (with, default);

    /// <summary>The program and picture that an item is drawn with, by which to sort the items of a lane.</summary>
    public (MeshFeatures Features, uint Picture) BindingsOf(in DrawItem item) =>
        (FeaturesOf(item, (MeshRenderer)item.Renderer), item.Picture?.Handle ?? 0);

    private void Draw(in DrawItem item, MeshFeatures features, float cover)
    {
        if (turns is null)
        {
            if (Paint(item, features, cover, binds: true))
                Flush();
            return;
        }
        // PERF: only a draw that binds nothing can go together with the other threads' draws.
        bool binds = !KeepsBindings(item, features);
        bool flushes;
        using (turns.Take(alone: binds))
            flushes = Paint(item, features, cover, binds);
        if (flushes)
            Flush();
    }

    private bool KeepsBindings(in DrawItem item, MeshFeatures features) =>
        uploaded.Holds(item.Mesh!)
        && programs.TryGetValue(features | FeaturesOf(item, (MeshRenderer)item.Renderer), out var program)
        && bound == (program, item.Picture);

    /// <param name="binds">Whether to bind the program and picture, which an unchanged binding need not.</param>
    /// <returns>Whether the driver is due a flush.</returns>
    private bool Paint(in DrawItem item, MeshFeatures features, float cover, bool binds)
    {
        var renderer = (MeshRenderer)item.Renderer;
        var program = Program(features | FeaturesOf(item, renderer));
        if (binds)
            Bind(program, item.Picture);
        program.Dress(item.Look, cover);
        return Submit(program, renderer, item.Mesh!);
    }

    private void Bind(MeshProgram program, GpuTexture? picture)
    {
        program.Use();
        if (setsWrap)
            picture?.SetWrap(GLEnum.Repeat);
        else
            picture?.Bind();
        bound = (program, picture);
    }

    private MeshFeatures FeaturesOf(in DrawItem item, MeshRenderer renderer) =>
        uploaded[item.Mesh!].Needs
        | When(item.Shading == Shading.Water, MeshFeatures.Water)
        | When(item.Shading is Shading.Unlit or Shading.Additive, MeshFeatures.Unlit)
        | When(item.Picture is not null, MeshFeatures.Textured)
        | When(renderer.Rig is not null, MeshFeatures.Skinned)
        | When(item.Look.Winter > 0 && renderer.Rig is null, MeshFeatures.Winter)
        | When(item.Look.IsMarked, MeshFeatures.Marked)
        | When(FineShadows, MeshFeatures.Fine);

    private MeshProgram Program(MeshFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new MeshProgram(gl, features);
        return program;
    }

    /// <returns>Whether the driver is due a flush.</returns>
    private bool Submit(MeshProgram program, MeshRenderer renderer, Mesh mesh)
    {
        var world = renderer.Object.WorldMatrix;
        program.Pose(world, renderer.Rig is null ? [] : renderer.Rig.Skin);
        gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (renderer.IsTwoSided)
            gl.Disable(EnableCap.CullFace);
        uploaded[mesh].Draw();
        if (renderer.IsTwoSided)
            gl.Enable(EnableCap.CullFace);

        // PERF: a software renderer sets triangles up on this thread and fills them on others, but only once flushed.
        unflushedTriangles += mesh.TriangleCount;
        return unflushedTriangles >= TrianglesPerFlush && Quality.Level == QualityLevel.Low;
    }

    private void Flush()
    {
        unflushedTriangles = 0;
        using (turns?.Alone())
            KeptFences.Flush(gl);
    }
}
