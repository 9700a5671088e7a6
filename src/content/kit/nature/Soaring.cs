namespace Sondral.Content;

/// <summary>Flies a bird in a banked circle, gliding and now and then beating its wings.</summary>
public sealed class Soaring : Behaviour
{
    private const float Speed = 4.5f;

    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 10;
    public float Phase { get; set; }

    protected override void OnUpdate()
    {
        float time = Clock.SceneryTime;
        float angle = Phase + time * Speed / Radius;
        var (sin, cos) = MathF.SinCos(angle);
        Object.LocalPosition = Center + new Vector3(sin * Radius, MathF.Sin(angle * 2), cos * Radius);
        Object.LocalAngles = new Vector3(0, angle * Maths.ToDegrees + 90, -14);
        // The wings are a V, so squashing the bird flaps them.
        float effort = Maths.Clamp01(MathF.Sin(time * 0.9f + Phase) * 3);
        Object.LocalScale = new Vector3(1, 0.9f + 0.8f * effort * MathF.Sin(time * 11 + Phase), 1);
    }
}
