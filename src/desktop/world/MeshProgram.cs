/*
 * Compiles the shader variant that a set of features names, and feeds it the values of each draw.
 * MeshPainter keeps one per feature set and has it in use before it calls Dress, for the look, and
 * Pose, for the transforms. Depth draws skip Dress.
 */
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>One variant of the mesh shaders, which remembers the look that it was last given.</summary>
internal sealed class MeshProgram
{
    private readonly ShaderProgram program;
    private (Look, float)? worn;

    public MeshProgram(GL gl, MeshFeatures features)
    {
        string name =
            features.HasFlag(MeshFeatures.Depth) ? "depth"
            : features.HasFlag(MeshFeatures.Water) ? "water"
            : "mesh";
        // The flags' names become the defines: Unlit | Textured gives UNLIT and TEXTURED, so
        // renaming a flag changes what the shaders see.
        string[] defines = features.ToString().ToUpperInvariant().Split(", ");
        program = new ShaderProgram(gl, name, [.. defines, $"MAX_BONES {Rig.MaxBones}"]);
        TextureUnits.Assign(program);
    }

    public void Use() => program.Use();

    public void Dress(in Look look, float cover)
    {
        // The program keeps its uniforms between draws, so an equal look and cover need no new
        // calls. Null at first, worn matches nothing.
        if (worn == (look, cover))
            return;
        worn = (look, cover);
        program.Set("primary", look.Primary.Channels.AsVector3());
        program.Set("secondary", look.Secondary.Channels.AsVector3());
        program.Set("tint", look.Tint.Channels);
        program.Set("rim", look.Rim.Channels);
        program.Set("flash", look.Flash);
        program.Set("gray", look.Gray);
        program.Set("winter", look.Winter);
        program.Set("uvScaleAndOffset", look.UvScaleAndOffset);
        program.Set("cover", cover);
    }

    public void Pose(in Matrix4x4 world, ReadOnlySpan<Matrix4x4> skin)
    {
        // Three vectors a bone, as an affine matrix's last column is constant. Without a skin, the
        // world matrix goes in as the only bone.
        Span<Vector4> columns = stackalloc Vector4[3 * Math.Max(skin.Length, 1)];
        for (int bone = 0; bone * 3 < columns.Length; bone++)
        {
            var turned = Matrix4x4.Transpose(skin.IsEmpty ? world : skin[bone] * world);
            (columns[bone * 3], columns[bone * 3 + 1], columns[bone * 3 + 2]) = (turned.X, turned.Y, turned.Z);
        }
        program.Set("bones", columns);
        var squares = new Vector3(world.X.LengthSquared(), world.Y.LengthSquared(), world.Z.LengthSquared());
        // One over each axis's squared scale: a scale of 2 gives 0.25. The floor keeps a scale of
        // 0 from dividing by zero.
        program.Set("unscale", Vector3.One / Vector3.Max(squares, new Vector3(1e-8f)));
    }
}
