namespace Sondral.Engine;

/// <summary>Something in the world that is drawn.</summary>
public abstract class Renderer : Component
{
    private static readonly Material[] PlainLit = [new()];
    private IReadOnlyList<Material> materials = PlainLit;
    private bool ownsMaterials;

    /// <summary>Every running renderer.</summary>
    public static Roster<Renderer> All { get; } = new();

    /// <summary>
    /// Read and replaced whole. The shape is drawn with the first; the others are laid over it in order.
    /// </summary>
    public IReadOnlyList<Material> Materials
    {
        get => materials;
        set => (materials, ownsMaterials) = ([.. value], false);
    }

    /// <summary>The first material, which other renderers may share.</summary>
    [NotCopied]
    public Material Material
    {
        get => materials[0];
        set => Materials = [value];
    }

    /// <summary>
    /// Values for this renderer alone, replaced as a set. What it leaves out comes from the material.
    /// </summary>
    public MaterialValues? Overrides { get; set; }

    /// <summary>Among blended things, higher numbers are drawn later, whatever their distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>A box in the world that holds all of it.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the main camera has it in view. This holds with no window too.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && camera.Sees(Bounds);

    /// <summary>Gives the renderer copies of its materials, once, so that changing them touches no other.</summary>
    public IReadOnlyList<Material> OwnMaterials()
    {
        if (!ownsMaterials)
            (materials, ownsMaterials) = ([.. materials.Select(material => material.Copy())], true);
        return materials;
    }

    private protected override void StateChanged(bool objectIsActive)
    {
        if (IsRunning)
            All.Add(this);
        else
            All.Remove(this);
    }
}
