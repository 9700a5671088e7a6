namespace Sondral.Engine;

/// <summary>
/// Walks its object along paths, turning to its motion and keeping apart from other agents. It goes on from wherever
/// others put the object. Disabled it rides its parent; while it is on no surface, orders do nothing.
/// </summary>
public sealed class NavAgent : Component
{
    private static readonly Roster<NavAgent> All = new();

    private NavSurface? surface;
    private Vector3 goal;
    private int plannedVersion;
    private int plannedMask;
    private Vector2 lastPlace;

    public string Kind { get; set; } = NavSurface.Land;
    public int AreaMask { get; set; } = NavAreas.All;
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 24;

    /// <summary>Degrees a second; 0 leaves the turning to others.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>0 lets others walk through it.</summary>
    public float Radius { get; set; } = 0.45f;
    public float StoppingDistance { get; set; }

    /// <summary>How far above the ground the object is held.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Off for a ship, whose height is tweened while it steers.</summary>
    public bool HoldsHeight { get; set; } = true;

    /// <summary>Of two that meet, the one with the higher number gives way.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>When off, it waits at a link until someone has carried it over and called <see cref="CompleteLink"/>.</summary>
    public bool CrossesLinks { get; set; } = true;

    /// <summary>Its own motion, without the jostling of others. Exactly zero when it stands.</summary>
    [NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>Halts it without forgetting the path. A new destination leaves this alone.</summary>
    [NotCopied]
    public bool IsStopped
    {
        get;
        set => field = IsOnSurface ? value : field;
    }

    /// <summary>What is left of the way, from where it stands. It is kept on arrival.</summary>
    public NavPath Path { get; } = new();
    public bool HasPath => Path.Corners.Count > 0;
    public float RemainingDistance => Path.Length;

    /// <summary>The end of its path, or where it stands.</summary>
    public Vector3 Destination => HasPath ? Path.Corners[^1] : Object.Position;

    public bool IsOnSurface => Surface is not null;

    /// <summary>The link that it is crossing or waiting at.</summary>
    public (Vector3 Start, Vector3 End)? Link { get; private set; }

    /// <summary>1 shifted by the number of the area under it; 0 off the surface.</summary>
    public int AreaMaskUnderfoot => Surface?.AreaMaskAt(Object.Position) ?? 0;

    internal bool IsMoving => Velocity != Vector3.Zero;

    private NavSurface? Surface =>
        IsRunning && (surface is { IsRunning: true } || Warp(Object.Position)) ? surface : null;

    /// <summary>Plans at once, so no path is ever pending. False if there is no way, which clears the old path.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (Surface is null)
            return false;
        goal = destination;
        return Plan();
    }

    /// <summary>Follows a path that was found for it.</summary>
    public bool SetPath(NavPath path)
    {
        if (Surface is not { } ground || path.Status == PathStatus.Invalid)
            return false;
        Path.CopyFrom(path);
        (goal, plannedVersion, plannedMask, lastPlace) = (Destination, ground.Version, AreaMask, path.Corners[0].XZ());
        return true;
    }

    public void ClearPath()
    {
        Path.Clear();
        Link = null;
    }

    /// <summary>Fills a path from where it stands, without following it. A partial path counts as found.</summary>
    public bool FindPath(Vector3 to, NavPath path)
    {
        path.Clear();
        return Surface?.FindPath(Object.Position, to, path, AreaMask) ?? false;
    }

    /// <summary>Whether a path there would be complete. Cheap enough to ask of every candidate in every frame.</summary>
    public bool CanReach(Vector3 point) => Surface?.Connects(Object.Position, point, AreaMask) ?? false;

    /// <summary>Where it will be after walking so far.</summary>
    public Vector3 PointAhead(float distance) => HasPath ? Path.PointAt(distance) : Object.Position;

    /// <summary>Puts it on the walkable point nearest the given one, with no path. False if there is none near.</summary>
    public bool Warp(Vector3 position)
    {
        ClearPath();
        var found = NavSurface.Nearest(position, NavSurface.SnapDistance, AreaMask, Kind);
        (surface, Velocity) = (found?.Surface, Vector3.Zero);
        if (found is { Point: var point })
            Put(point.XZ());
        return surface is not null;
    }

    /// <summary>Sets it down at the link's far end, from where it walks on.</summary>
    public void CompleteLink()
    {
        if (Link is not { End: var end })
            return;
        Link = null;
        Put(end.XZ());
        Plan();
    }

    internal static void StepAll()
    {
        if (Clock.Delta <= 0)
            return;
        foreach (var agent in All)
            Log.Guard(static self => self.Step(Clock.Delta), agent);
        Crowd.Separate(All, Clock.Delta);
    }

    /// <summary>Moves it as far as the ground allows, sliding along whatever is in the way.</summary>
    internal void Shove(Vector2 offset)
    {
        var grid = surface!.Grid;
        var place = Object.Position.XZ();
        foreach (var tried in (ReadOnlySpan<Vector2>)[offset, offset with { Y = 0 }, offset with { X = 0 }])
        {
            if (!grid.IsClear(place, place + tried, AreaMask))
                continue;
            Put(place + tried);
            return;
        }
    }

    protected override void OnEnable()
    {
        All.Add(this);
        Warp(Object.Position);
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        ClearPath();
        Velocity = Vector3.Zero;
    }

    private bool Plan()
    {
        // In mid-jump there is no ground to plan from; landing plans anew.
        if (Link is not null)
            return true;
        (plannedVersion, plannedMask) = (surface!.Version, AreaMask);
        return surface.FindPath(Object.Position, goal, Path, AreaMask);
    }

    private void Step(float seconds)
    {
        if (Surface is null)
            return;
        if (Link is { } link)
            Cross(link.End, seconds);
        else
        {
            KeepOnSurface();
            Walk(seconds);
        }
    }

    /// <summary>Catches up with being moved by others, and with changes of the ground.</summary>
    private void KeepOnSurface()
    {
        bool outdated = plannedVersion != surface!.Version || plannedMask != AreaMask;
        bool displaced = Vector2.DistanceSquared(lastPlace, Object.Position.XZ()) > 0.01f;
        if ((surface.AreaMaskAt(Object.Position) & AreaMask) == 0)
        {
            bool hadPath = HasPath;
            if (Warp(Object.Position) && hadPath)
                Plan();
        }
        else if (HasPath && (outdated || displaced || IsCutOff()))
            Plan();
        lastPlace = Object.Position.XZ();
    }

    /// <summary>Jostling can push it round a corner from which the next one cannot be seen.</summary>
    private bool IsCutOff()
    {
        if (Path.Corners.Count < 2 || Path.StartsWithLink)
            return false;
        var place = Object.Position.WithY(0);
        var ahead = place.MoveTowards(Path.Corners[1].WithY(0), surface!.CellSize);
        return !surface.Grid.IsClear(place.XZ(), ahead.XZ(), AreaMask);
    }

    private void Walk(float seconds)
    {
        var start = Object.Position.XZ();
        if (HasPath)
            Path.MoveStart(surface!.OnGround(start));
        // It ends a little inside the stopping distance, so that "has arrived" tests hold.
        float left = IsStopped ? 0 : RemainingDistance - StoppingDistance * 0.9f;
        if (left < 1e-3f || (!IsMoving && RemainingDistance <= StoppingDistance))
        {
            Velocity = Vector3.Zero;
            return;
        }

        float speed = MathF.Min(Velocity.Length() + Acceleration * seconds, Speed);
        Advance(MathF.Min(speed * seconds, left));
        var heading = (Object.Position.XZ() - start).Normalized().AtHeight(0);
        Velocity = heading * speed;
        TurnTo(heading, seconds);
    }

    private void Advance(float distance)
    {
        while (Path.Corners.Count > 1 && !Path.StartsWithLink)
        {
            var (from, to) = (Path.Corners[0], Path.Corners[1]);
            float leg = Vector3.Distance(from, to);
            if (leg > distance || Path.Corners.Count == 2)
            {
                Path.MoveStart(from.MoveTowards(to, distance));
                break;
            }
            distance -= leg;
            Path.DropStart();
        }
        if (Path.StartsWithLink)
            Link = (Path.Corners[0], Path.Corners[1]);
        Put(Path.Corners[0].XZ());
    }

    private void Cross(Vector3 end, float seconds)
    {
        if (!CrossesLinks || IsStopped)
            return;
        var landing = end + Vector3.UnitY * BaseOffset;
        TurnTo(landing - Object.Position, seconds);
        Object.Position = Object.Position.MoveTowards(landing, Speed * seconds);
        if (Object.Position.IsNear(landing))
            CompleteLink();
    }

    /// <summary>Turns about the upright only, which keeps a ship's pitch.</summary>
    private void TurnTo(Vector3 direction, float seconds)
    {
        if (TurnSpeed <= 0 || direction.XZ().IsNear(Vector2.Zero))
            return;
        float turn = Maths.DeltaAngle(Rotations.Heading(Object.Forward), Rotations.Heading(direction));
        var step = Rotations.About(Vector3.UnitY, Math.Clamp(turn, -TurnSpeed * seconds, TurnSpeed * seconds));
        Object.Rotation = Quaternion.Normalize(step * Object.Rotation);
    }

    private void Put(Vector2 place)
    {
        lastPlace = place;
        Object.Position = HoldsHeight
            ? surface!.OnGround(place) + Vector3.UnitY * BaseOffset
            : place.AtHeight(Object.Position.Y);
    }
}
