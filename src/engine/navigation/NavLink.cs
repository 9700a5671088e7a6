namespace Sondral.Engine;

/// <summary>A jump, both ways, between two places that walking does not join. It counts while it runs.</summary>
public sealed class NavLink : Component
{
    /// <summary>In the object's space.</summary>
    public Vector3 Start { get; set; }
    public Vector3 End { get; set; }

    /// <summary>Only agents with this area in their mask take it.</summary>
    public int Area { get; set; }

    internal static Roster<NavLink> All { get; } = new();

    protected override void OnEnable()
    {
        All.Add(this);
        NavSurface.MarkStale(Object.Position);
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        NavSurface.MarkStale(Object.Position);
    }
}
