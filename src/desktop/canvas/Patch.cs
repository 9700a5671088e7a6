namespace Sondral.Desktop;

/// <summary>A convex part of the unit square, cut down by one straight line after another.</summary>
internal ref struct Patch
{
    /// <summary>Each cut adds at most one corner, and a patch meets no more than eight.</summary>
    public const int MostCorners = 16;

    private readonly Span<Vector2> corners;
    private int count = 4;

    /// <param name="storage">Room for <see cref="MostCorners"/>.</param>
    public Patch(Span<Vector2> storage, Bounds2 box)
    {
        corners = storage;
        (corners[0], corners[1]) = (box.Min, box.PointAt(Anchor.TopLeft));
        (corners[2], corners[3]) = (box.Max, box.PointAt(Anchor.BottomRight));
    }

    public readonly ReadOnlySpan<Vector2> Corners => corners[..count];

    /// <summary>Keeps what lands inside a box when it is transformed.</summary>
    public void KeepWithin(Bounds2 box, in Matrix3x2 transform)
    {
        Keep(new Vector3(transform.M11, transform.M21, transform.M31 - box.Min.X));
        Keep(new Vector3(transform.M12, transform.M22, transform.M32 - box.Min.Y));
        Keep(-new Vector3(transform.M11, transform.M21, transform.M31 - box.Max.X));
        Keep(-new Vector3(transform.M12, transform.M22, transform.M32 - box.Max.Y));
    }

    /// <summary>Keeps the points for which side · (x, y, 1) is not negative.</summary>
    public void Keep(Vector3 side)
    {
        // PERF: most of what a canvas paints lies wholly on the kept side of its clip's edges, with nothing to cut.
        if (KeepsAll(side))
            return;
        Span<Vector2> kept = stackalloc Vector2[MostCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (here, there) = (Vector3.Dot(side, from.WithZ(1)), Vector3.Dot(side, to.WithZ(1)));
            if (here >= 0)
                kept[keptCount++] = from;
            if (here * there < 0)
                kept[keptCount++] = Vector2.Lerp(from, to, here / (here - there));
        }
        kept[..keptCount].CopyTo(corners);
        count = keptCount;
    }

    private readonly bool KeepsAll(Vector3 side)
    {
        foreach (var corner in Corners)
        {
            // As Keep tests it, so that a corner it would drop, even one that is not a number, is cut as before.
            if (!(Vector3.Dot(side, corner.WithZ(1)) >= 0))
                return false;
        }
        return true;
    }
}
