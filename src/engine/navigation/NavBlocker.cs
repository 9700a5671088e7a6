namespace Sondral.Engine;

/// <summary>
/// A rectangle of ground, turned with its object, that nobody walks on while it runs. Switching it takes effect by
/// itself; after moving it, call <see cref="NavSurface.Rebuild"/>.
/// </summary>
public sealed class NavBlocker : Component
{
    public Vector3 Center { get; set; }

    /// <summary>Along the object's x and z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Agents with this area in their mask may still pass, as through a gate.</summary>
    public int Admits { get; set; } = NavAreas.None;

    internal static Roster<NavBlocker> All { get; } = new();

    /// <summary>An endless pillar over the rectangle, with room around it for those who pass.</summary>
    internal Solid Pillar(float margin) =>
        new(
            Object.ToWorldPoint(Center).WithY(0),
            Rotations.About(Vector3.UnitY, Rotations.Heading(Object.Forward)),
            (Vector2.Abs(Size * Object.WorldScale.XZ()) / 2).AtHeight(1),
            margin
        );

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
