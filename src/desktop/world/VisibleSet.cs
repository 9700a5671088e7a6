namespace Sondral.Desktop;

/// <summary>What one view sees, sorted into passes.</summary>
/// <param name="capacity">How many things a view may hold before its lists must grow.</param>
internal sealed class VisibleSet(Func<Texture, GpuTexture> pictures, int capacity)
{
    /// <summary>Nearest first, so that what is hidden is not shaded.</summary>
    public DrawList Solids { get; } = new(capacity);
    public DrawList Waters { get; } = new(capacity / 16);

    /// <summary>By sort order, then farthest first.</summary>
    public DrawList Blended { get; } = new(capacity);
    public List<MeshRenderer> Casters { get; } = new(capacity);

    /// <summary>Holds everything that has the selection outline, if <see cref="OutlineWidth"/> is above 0.</summary>
    public Bounds Outlined { get; private set; }
    public float OutlineWidth { get; private set; }

    public void Gather(in View view)
    {
        Clear();
        foreach (var renderer in Renderer.All)
        {
            if (view.Takes(renderer))
                Consider(renderer, view);
        }
        Sort();
    }

    public void Gather(in View view, List<MeshRenderer> meshes)
    {
        Clear();
        foreach (var mesh in meshes)
            Consider(mesh, view);
        Sort();
    }

    /// <summary>Empties the lists, which hold what the last view saw until the next.</summary>
    public void Clear()
    {
        Solids.Clear();
        Waters.Clear();
        Blended.Clear();
        Casters.Clear();
        (Outlined, OutlineWidth) = (Bounds.Empty, 0);
    }

    private void Sort()
    {
        Solids.Sort();
        Waters.Sort();
        Blended.Sort();
    }

    private void Consider(Renderer renderer, in View view)
    {
        if (renderer is MeshRenderer { Mesh: null or { TriangleCount: 0 } })
            return;
        var bounds = renderer.Bounds;
        if (!view.Frustum.Touches(bounds))
            return;
        if (renderer is MeshRenderer { CastsShadow: true } caster)
            Casters.Add(caster);
        var mesh = renderer is MeshRenderer meshes ? view.MeshOf(meshes) : null;
        for (int layer = 0; layer < renderer.Materials.Count; layer++)
            Add(renderer, mesh, layer, bounds, view.DepthOf(bounds.Center));
    }

    private void Add(Renderer renderer, Mesh? mesh, int layer, in Bounds bounds, float depth)
    {
        var material = renderer.Materials[layer];
        var look = Look.Of(material, renderer.Overrides);
        if (look.Tint.A <= 0)
            return;
        var texture = renderer is QuadRenderer quads ? quads.Picture : material.Texture;
        var item = new DrawItem(renderer, material.Shading, look, texture is null ? null : pictures(texture), mesh);

        if (renderer is MeshRenderer && material.Shading == Shading.Water)
            Waters.Add(item, 0, depth);
        else if (renderer is MeshRenderer && material.Shading == Shading.Lit && layer == 0 && look.Tint.A >= 1)
            Solids.Add(item, 0, depth);
        else
            Blended.Add(item, renderer.SortOrder, -depth);

        if (look.OutlineWidth > 0)
            (Outlined, OutlineWidth) = (Outlined.Including(bounds), MathF.Max(OutlineWidth, look.OutlineWidth));
    }
}
