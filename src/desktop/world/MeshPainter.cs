using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Draws meshes, each with the leanest shader that can show it.</summary>
internal sealed class MeshPainter
{
    private const int TrianglesPerFlush = 25_000;
    private readonly GL gl;
    private readonly Dictionary<MeshFeatures, MeshProgram> programs = [];
    private readonly GpuCache<Mesh, GpuMesh> uploaded;

    /// <summary>Only the display's own painter sets how textures wrap: textures are shared, and it sets them ahead.</summary>
    private readonly bool setsWrap;
    private int unflushedTriangles;

    public MeshPainter(GL gl)
    {
        (this.gl, setsWrap) = (gl, true);
        uploaded = new(mesh =>
        {
            var copy = new GpuMesh(gl, mesh);
            LetGoBytes += mesh.LetGo();
            return copy;
        });
    }

    /// <summary>A painter for a context on another thread, which draws from the buffers that the source uploaded.</summary>
    public MeshPainter(GL gl, MeshPainter source)
    {
        this.gl = gl;
        uploaded = new(mesh => new GpuMesh(gl, source.uploaded.Existing(mesh)));
    }

    /// <summary>What the meshes that it uploaded freed of their own arrays, since they can make them again.</summary>
    public long LetGoBytes { get; private set; }

    /// <summary>Whether shadows get the costlier, softer edge.</summary>
    public bool FineShadows { get; set; }

    public void Sweep() => uploaded.Sweep();

    /// <summary>Gets what a painter on another thread, or another program on this one, will draw from.</summary>
    public GpuMesh Upload(Mesh mesh) => uploaded[mesh];

    /// <param name="alpha">What to write as alpha. The screen's buffer marks outlined things with 0.</param>
    public void DrawSolid(in DrawItem item, float alpha) => Draw(item, MeshFeatures.None, alpha);

    public void DrawBlended(in DrawItem item) => Draw(item, MeshFeatures.Blended, item.Cover);

    /// <summary>Draws into the shadow map.</summary>
    public void DrawDepth(MeshRenderer renderer) =>
        Submit(
            Use(MeshFeatures.Depth | When(renderer.Rig is not null, MeshFeatures.Skinned)),
            renderer,
            renderer.ShadowMesh ?? renderer.Mesh!
        );

    private static MeshFeatures When(bool condition, MeshFeatures feature) => condition ? feature : MeshFeatures.None;

    private void Draw(in DrawItem item, MeshFeatures features, float cover)
    {
        var renderer = (MeshRenderer)item.Renderer;
        var program = Use(features | FeaturesOf(item, renderer));
        program.Dress(item.Look, cover);
        if (setsWrap)
            item.Picture?.SetWrap(GLEnum.Repeat);
        else
            item.Picture?.Bind();
        Submit(program, renderer, item.Mesh!);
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

    private MeshProgram Use(MeshFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new MeshProgram(gl, features);
        program.Use();
        return program;
    }

    private void Submit(MeshProgram program, MeshRenderer renderer, Mesh mesh)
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
        if (unflushedTriangles < TrianglesPerFlush || Quality.Level != QualityLevel.Low)
            return;
        unflushedTriangles = 0;
        gl.Flush();
    }
}
