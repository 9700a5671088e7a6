namespace Sondral.Client;

/// <summary>Slides an arrow to and fro. It moves in its parent's space, so a window may scale or resize under it.</summary>
public sealed class ClaimButtonArrowMovement : Behaviour
{
    public float distance;

    /// <summary>Passes a second.</summary>
    public float speed;
    public bool flipDirection;

    private float t;
    private float minimum;
    private float maximum;
    private Vector3 startPosition;

    protected override void OnEnable()
    {
        startPosition = Object.LocalPosition;
        minimum = startPosition.X;
        maximum = minimum + (flipDirection ? -distance : distance);
    }

    protected override void OnUpdate()
    {
        Object.LocalPosition = Object.LocalPosition.WithX(Maths.Lerp(minimum, maximum, t));
        t += speed * Clock.Delta;
        if (t > 1)
            (t, minimum, maximum) = (0, maximum, minimum);
    }

    protected override void OnDisable() => Object.LocalPosition = startPosition;
}
