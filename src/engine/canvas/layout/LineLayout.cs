/*
 * Lays children out one after another along one axis of a Vector2, picked by index, so the same
 * code serves rows and columns. Place calls Measure for the lengths that are fixed, divides what
 * remains of the room among the growing children, then walks the list in order and gives each
 * child its rectangle.
 */
namespace Sondral.Engine;

/// <summary>Puts the children in a row or a column. They keep their sizes unless stretched or told to grow.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical
    {
        get;
        set => Change(ref field, value);
    }
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the children as wide as a column, or as high as a row.</summary>
    public bool StretchAcross
    {
        get;
        set => Change(ref field, value);
    }

    private int Along => Vertical ? 1 : 0;
    private int Across => 1 - Along;

    private protected override Vector2 Measure(List<Rect> children)
    {
        var size = Vector2.Zero;
        size[Along] = Spacing * Math.Max(children.Count - 1, 0);
        foreach (var child in children)
        {
            // A growing child adds nothing here, or the size it got from the last layout would use
            // up the room it is to share.
            size[Along] += GrowthOf(child) > 0 ? 0 : child.Size[Along];
            size[Across] = MathF.Max(size[Across], child.Size[Across]);
        }
        return size;
    }

    private protected override void Place(List<Rect> children)
    {
        float shares = 0;
        foreach (var child in children)
            shares += GrowthOf(child);
        var block = Measure(children);
        // In a room of 300 with 100 taken by fixed children and gaps, 200 is spare; Grow values of
        // 1 and 3 then get 50 and 150. A block larger than the room leaves 0, not a negative
        // length.
        float spare = shares > 0 ? MathF.Max(Room.Size[Along] - block[Along], 0) : 0;
        block[Along] += spare;

        float next = AlignedCorner(block)[Along];
        foreach (var child in children)
        {
            var size = child.Size;
            if (GrowthOf(child) is var share and > 0)
                size[Along] = spare * share / shares;
            if (StretchAcross)
                size[Across] = Room.Size[Across];
            child.Occupy(AlignedCorner(size).WithElement(Along, next), size);
            // A column steps towards lower y.
            next += (size[Along] + Spacing) * (Vertical ? -1 : 1);
        }
    }

    private static float GrowthOf(Rect child) => child.Get<LayoutItem>()?.Grow ?? 0;
}
