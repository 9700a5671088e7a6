namespace Sondral.Engine;

public enum ShadowKind
{
    None,

    /// <summary>Seldom moves, so its shadow can be drawn once and kept.</summary>
    Still,

    /// <summary>Moves all the time. A slow machine gives it a soft patch on the ground instead.</summary>
    Moving,
}

/// <summary>Draws a mesh at its object's pose, bent by a rig if it has one.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>What the sun sees instead, where it is shown faces that no camera turns to.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>
    /// A plainer mesh with the same bones, shown where the thing stands less than <see cref="FarBelowPixels"/> tall on
    /// the view: a crowd seen from afar saves triangles for detail that would not show.
    /// </summary>
    public Mesh? FarMesh { get; set; }
    public float FarBelowPixels { get; set; }
    public Rig? Rig { get; set; }

    /// <summary>Shows the backs of its faces too, so that a sheet such as a blade of grass needs one face, not two.</summary>
    public bool IsTwoSided { get; set; }
    public ShadowKind Shadow { get; set; } = ShadowKind.Still;

    /// <summary>Only solid things do.</summary>
    public bool CastsShadow =>
        Shadow != ShadowKind.None && Mesh is not null && Materials is [{ Shading: Shading.Lit }, ..];

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(Object.Position, Object.Position);
            // The sun may see more of it. A posed figure reaches beyond its resting shape.
            var shape = ShadowMesh is null ? Mesh.Bounds : Mesh.Bounds.Including(ShadowMesh.Bounds);
            var local = Rig is null ? shape : shape.Grown(shape.HalfSize.Y);
            return local.Transformed(Object.WorldMatrix);
        }
    }
}
