namespace Sondral.Content;

/// <summary>Draws the gate up while a hero passes under it.</summary>
public sealed class Gatekeeper : Behaviour
{
    private const float Reach = 2.6f;
    private const float LeastHeight = 0.12f;
    private const float SecondsToOpen = 0.3f;

    public required SceneObject gate;

    private int passers;
    private float height = 1;

    protected override void OnCreate() =>
        Object.Add(
            new SphereCollider
            {
                Radius = Reach,
                IsTrigger = true,
                Senses = EngineLayers.UNIT_MASK,
            }
        );

    protected override void OnTriggerEnter(Collider other) => passers++;

    protected override void OnUpdate()
    {
        // Nobody is reported who leaves by being removed, so while it is open it looks for itself.
        if (passers > 0)
            passers = Physics.OverlapSphere(Object.Position, Reach, EngineLayers.UNIT_MASK).Count;
        float next = Maths.MoveTowards(height, passers > 0 ? LeastHeight : 1, Clock.Delta / SecondsToOpen);
        if (next == height)
            return;
        height = next;
        gate.LocalScale = new Vector3(1, height, 1);
        gate.LocalPosition = Vector3.UnitY * WallShapes.GateHeight * (1 - height);
    }
}
