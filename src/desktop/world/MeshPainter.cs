using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Draws meshes, each with the leanest shader that can show it.</summary>
internal sealed class MeshPainter(GL gl)
{
    private const int TrianglesPerFlush = 25_000;
    private readonly Dictionary<MeshFeatures, MeshProgram> programs = [];
    private readonly GpuCache<Mesh, GpuMesh> uploaded = new(mesh => new GpuMesh(gl, mesh));
    private int unflushedTriangles;

    /// <summary>Whether shadows get the costlier, softer edge.</summary>
    public bool FineShadows { get; set; }

    public void Sweep() => uploaded.Sweep();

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
        item.Picture?.SetWrap(GLEnum.Repeat);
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
