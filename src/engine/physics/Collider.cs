namespace Sondral.Engine;

/// <summary>A shape that rays, sweeps and triggers can meet, on its object's layer.</summary>
public abstract class Collider : Component
{
    private static int made;

    /// <summary>Reports what enters and leaves it to the behaviours of its object and of its nearest <see cref="Body"/>.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The layers that it reports as a trigger. Naming only those that matter keeps a crowd cheap.</summary>
    public int Senses
    {
        get;
        set => Reshape(ref field, value);
    } = Layers.All;

    /// <summary>In the object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Bounds Bounds => WorldSolid().Bounds;

    /// <summary>Gives results a stable order.</summary>
    internal int Serial { get; } = made++;

    /// <summary>Where the index last saw it; null while it is not in the index.</summary>
    internal Placement? Placed;

    internal bool IsQueued { get; set; }

    /// <summary>The round of trigger checks that will first see its latest placement.</summary>
    internal int ChangedRound { get; set; }

    /// <summary>What is inside it as a trigger, by serial.</summary>
    internal List<Collider> Contacts { get; } = [];

    /// <summary>The nearest point of the shape, or the point itself if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => WorldSolid().ClosestPoint(point);

    internal abstract Solid WorldSolid();

    internal virtual (float Distance, Vector3 Normal)? Cast(in Solid solid, Ray ray, float length) =>
        solid.Cast(ray, length);

    protected override void OnEnable()
    {
        Object.Moved += Requeue;
        Requeue();
    }

    protected override void OnDisable()
    {
        Object.Moved -= Requeue;
        Physics.Withdraw(this);
    }

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        if (IsRunning)
            Requeue();
    }

    private void Requeue() => Physics.Requeue(this);

    internal readonly record struct Placement(Solid Solid, Bounds Bounds, int Layer, CellRange Cells);
}
