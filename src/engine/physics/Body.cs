namespace Sondral.Engine;

/// <summary>
/// Gathers the trigger events of the colliders under it. Once freed it is debris: it flies, tumbles and comes to rest
/// on a level floor, meeting nothing else.
/// </summary>
public sealed class Body : Component
{
    private const float Gravity = 14;
    private const float Bounce = 0.3f;
    private const float Friction = 0.6f;
    private static readonly Roster<Body> Free = new();

    public bool IsFree
    {
        get;
        set
        {
            field = value;
            Velocity = Spin = Vector3.Zero;
            StateChanged(objectIsActive: IsRunning);
        }
    }

    public float Mass { get; set; } = 1;

    /// <summary>The world height that the object comes to rest at.</summary>
    public float Floor { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about the object's axes.</summary>
    public Vector3 Spin { get; set; }

    public void AddImpulse(Vector3 impulse)
    {
        Velocity += impulse / Mass;
        Spin += Vector3.Cross(Vector3.UnitY, impulse / Mass) * 60;
    }

    internal static void StepAll()
    {
        foreach (var body in Free)
            body.Fall(Clock.Delta);
    }

    private protected override void StateChanged(bool objectIsActive)
    {
        if (IsRunning && IsFree)
            Free.Add(this);
        else
            Free.Remove(this);
    }

    private void Fall(float seconds)
    {
        Velocity -= Vector3.UnitY * Gravity * seconds;
        var position = Object.Position + Velocity * seconds;
        if (position.Y < Floor && Velocity.Y < 0)
        {
            position.Y = Floor;
            Velocity *= new Vector3(Friction, -Bounce, Friction);
            Spin *= Friction;
        }
        Object.Position = position;
        Object.Turn(Spin * seconds);
    }
}
