namespace Sondral.Engine;

/// <summary>The posed bones of one figure.</summary>
public sealed class Rig : Component
{
    public const int MaxBones = 24;

    /// <summary>For each bone, the matrix that takes its resting vertices to their posed place in the object's space.</summary>
    public ReadOnlySpan<Matrix4x4> Skin => [];
}
