namespace Sondral.Engine;

public enum PathStatus
{
    Complete,

    /// <summary>Leads to the reachable point nearest the goal.</summary>
    Partial,
    Invalid,
}

/// <summary>A way over a surface, as corners from its start. One object can be filled again and again.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> corners = new(16);
    private readonly List<bool> byLink = new(16);

    public IReadOnlyList<Vector3> Corners => corners;
    public PathStatus Status { get; internal set; } = PathStatus.Invalid;

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < corners.Count; i++)
                length += Vector3.Distance(corners[i - 1], corners[i]);
            return length;
        }
    }

    /// <summary>Whether the way to the second corner is over a link.</summary>
    internal bool StartsWithLink => corners.Count > 1 && byLink[1];

    /// <summary>The point so far along it, or its end.</summary>
    public Vector3 PointAt(float distance)
    {
        for (int i = 1; i < corners.Count; i++)
        {
            float leg = Vector3.Distance(corners[i - 1], corners[i]);
            if (distance <= leg)
                return corners[i - 1].MoveTowards(corners[i], distance);
            distance -= leg;
        }
        return corners[^1];
    }

    public void Clear()
    {
        corners.Clear();
        byLink.Clear();
        Status = PathStatus.Invalid;
    }

    internal void Add(Vector3 corner, bool reachedByLink = false)
    {
        corners.Add(corner);
        byLink.Add(reachedByLink);
    }

    internal void CopyFrom(NavPath other)
    {
        Clear();
        corners.AddRange(other.corners);
        byLink.AddRange(other.byLink);
        Status = other.Status;
    }

    internal void MoveStart(Vector3 position) => corners[0] = position;

    internal void DropStart()
    {
        corners.RemoveAt(0);
        byLink.RemoveAt(0);
    }
}
