using System.Runtime.InteropServices;

namespace Sondral.Desktop;

/// <summary>One renderer with one of its materials.</summary>
/// <param name="Mesh">For a mesh renderer, which of its meshes the view wants.</param>
internal readonly record struct DrawItem(
    Renderer Renderer,
    Shading Shading,
    Look Look,
    GpuTexture? Picture,
    Mesh? Mesh = null
)
{
    /// <summary>1 if blending it hides what lies behind, and 0 if it only adds light.</summary>
    public float Cover => Shading == Shading.Additive ? 0 : 1;
}

/// <summary>The items of one pass, in the order to draw them.</summary>
/// <param name="capacity">
/// As many items as a busy view holds. The lists then start at their working size in the large-object heap, where
/// growing them in the middle of play would cost full collections.
/// </param>
internal sealed class DrawList(int capacity)
{
    private readonly List<DrawItem> items = new(capacity);
    private readonly List<Place> order = new(capacity);

    public int Count => items.Count;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[order[index].Index];

    /// <summary>Lower groups come first, and within a group lower ranks. Ties keep the order of adding.</summary>
    public void Add(in DrawItem item, int group, float rank)
    {
        order.Add(new Place(group, rank, items.Count));
        items.Add(item);
    }

    public void Sort() => CollectionsMarshal.AsSpan(order).Sort();

    public void Clear()
    {
        items.Clear();
        order.Clear();
    }

    private readonly record struct Place(int Group, float Rank, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Group != other.Group ? Group.CompareTo(other.Group)
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Index - other.Index;
    }
}
