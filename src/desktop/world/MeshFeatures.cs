namespace Sondral.Desktop;

/// <summary>Names a variant of the mesh shaders. Each flag is a define in them.</summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Depth = 1 << 0,
    Water = 1 << 1,
    Unlit = 1 << 2,
    Blended = 1 << 3,
    Textured = 1 << 4,
    Skinned = 1 << 5,
    Swaying = 1 << 6,
    Metallic = 1 << 7,
    Winter = 1 << 8,
    Marked = 1 << 9,
    Fine = 1 << 10,
}
