using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>Draws meshes, each with the leanest variant of the mesh shader that can show it.</summary>
internal sealed class MeshPainter(GL gl)
{
    private readonly Dictionary<Features, Variant> variants = [];
    private readonly GpuCache<Mesh, VertexArray<Vertex>> uploaded = new(mesh => Upload(gl, mesh));
    private readonly Vector4[] boneColumns = new Vector4[3 * Rig.MaxBones];

    [Flags]
    private enum Features
    {
        None = 0,
        Skinned = 1,
        Textured = 2,
        Unlit = 4,
        Water = 8,
        Marked = 16,
        Fine = 32,
        Depth = 64,
    }

    /// <summary>Whether shadows get the costlier, softer edge.</summary>
    public bool FineShadows { get; set; }

    public static VertexArray<Vertex> Upload(GL gl, Mesh mesh)
    {
        var array = new VertexArray<Vertex>(
            gl,
            VertexField.Floats(3),
            VertexField.Floats(3),
            VertexField.Floats(2),
            VertexField.PackedColor,
            VertexField.Bytes
        );
        array.Fill(mesh.Vertices, mesh.Indices);
        return array;
    }

    public void Sweep() => uploaded.Sweep();

    /// <param name="alpha">What to write as alpha. The screen's buffer marks outlined things with 0.</param>
    public void DrawSolid(in DrawItem item, float alpha) => Draw(item, new Vector2(0, alpha), isBlended: false);

    public void DrawBlended(in DrawItem item) =>
        Draw(item, item.Shading == Shading.Additive ? Vector2.Zero : Vector2.UnitX, isBlended: true);

    /// <summary>Draws into the shadow map.</summary>
    public void DrawDepth(MeshRenderer renderer) => Submit(Use(Features.Depth | SkinOf(renderer)).Program, renderer);

    private static Features SkinOf(MeshRenderer renderer) =>
        renderer.Rig is { Skin.IsEmpty: false } ? Features.Skinned : Features.None;

    private void Draw(in DrawItem item, Vector2 alphaMix, bool isBlended)
    {
        var renderer = (MeshRenderer)item.Renderer;
        var variant = Use(FeaturesOf(item) | SkinOf(renderer));
        variant.Dress(item.Look, alphaMix, isBlended);
        item.Picture?.SetWrap(GLEnum.Repeat);
        Submit(variant.Program, renderer);
    }

    private Features FeaturesOf(in DrawItem item) =>
        item.Shading switch
        {
            Shading.Water => Features.Water,
            Shading.Unlit or Shading.Additive => Features.Unlit,
            _ => Features.None,
        }
        | (item.Picture is null ? Features.None : Features.Textured)
        | (item.Look.IsMarked ? Features.Marked : Features.None)
        | (FineShadows ? Features.Fine : Features.None);

    private Variant Use(Features features)
    {
        if (!variants.TryGetValue(features, out var variant))
            variants[features] = variant = new Variant(Compile(features));
        variant.Program.Use();
        return variant;
    }

    private ShaderProgram Compile(Features features)
    {
        string[] names = features.ToString().ToUpperInvariant().Split(", ");
        var program = new ShaderProgram(gl, "mesh", [.. names, $"MAX_BONES {Rig.MaxBones}"]);
        TextureUnits.Assign(program);
        return program;
    }

    private void Submit(ShaderProgram program, MeshRenderer renderer)
    {
        var world = renderer.Object.WorldMatrix;
        var skin = renderer.Rig is null ? [] : renderer.Rig.Skin;
        if (skin.IsEmpty)
            SetBone(0, world);
        for (int i = 0; i < skin.Length; i++)
            SetBone(i, skin[i] * world);
        program.Set("bones", boneColumns.AsSpan(0, 3 * Math.Max(skin.Length, 1)));
        gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        uploaded[renderer.Mesh!].Draw();
    }

    private void SetBone(int bone, in Matrix4x4 pose)
    {
        var columns = Matrix4x4.Transpose(pose);
        (boneColumns[bone * 3], boneColumns[bone * 3 + 1], boneColumns[bone * 3 + 2]) = (
            columns.X,
            columns.Y,
            columns.Z
        );
    }

    private sealed class Variant(ShaderProgram program)
    {
        private (Look, Vector2, bool)? worn;

        public ShaderProgram Program => program;

        public void Dress(in Look look, Vector2 alphaMix, bool isBlended)
        {
            if (worn == (look, alphaMix, isBlended))
                return;
            worn = (look, alphaMix, isBlended);
            program.Set("primary", look.Primary.Channels.AsVector3());
            program.Set("secondary", look.Secondary.Channels.AsVector3());
            program.Set("tint", look.Tint.Channels);
            program.Set("winter", look.Winter);
            program.Set("uvScaleAndOffset", look.UvScaleAndOffset);
            program.Set("rim", look.Rim.Channels);
            program.Set("flashAndGray", new Vector2(look.Flash, look.Gray));
            program.Set("alphaMix", alphaMix);
            program.Set("isBlended", isBlended ? 1 : 0);
        }
    }
}
