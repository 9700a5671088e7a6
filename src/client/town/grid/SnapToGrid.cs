namespace Sondral.Client;

/// <summary>Holds a dragged building on whole steps.</summary>
public sealed class SnapToGrid : Behaviour
{
    private const float NoticedStep = 2.9f;

    public float snapValue = 3;

    /// <summary>Added after rounding. At half a step or more the building would creep from frame to frame.</summary>
    public Vector2 offset;
    public bool deactivateSnap;

    private Vector3 lastPosition;

    public bool UseSnap { get; set; }

    /// <summary>Whether this frame's snap landed on another tile.</summary>
    public bool ChangedPosition { get; private set; }

    public Vector3 RoundPosition(Vector3 position, float step) =>
        new(
            offset.X + MathF.Round(position.X / step) * step,
            position.Y,
            offset.Y + MathF.Round(position.Z / step) * step
        );

    public void Snap() => Object.Position = RoundPosition(Object.Position, snapValue);

    protected override void OnStart() => Snap();

    protected override void OnUpdate()
    {
        if (UseSnap)
        {
            Snap();
            var moved = Vector3.Abs(Object.Position - lastPosition);
            ChangedPosition = moved.X >= NoticedStep || moved.Z >= NoticedStep;
            lastPosition = Object.Position;
        }
        if (deactivateSnap)
            Enabled = false;
    }
}
