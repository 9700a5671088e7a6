namespace Sondral.Client;

/// <summary>Keeps one looping sound on the stretch of a shore or a ridge that is nearest to the listener.</summary>
public sealed class MovingAudioSystem : Behaviour
{
    private const float GlideRate = 8;

    /// <summary>Points along the feature. The two nearest to the listener make the stretch.</summary>
    public List<SceneObject> waypoints = [];
    public required AudioSource source;
    public float maximumRange = 15;
    public float maximumSqrDistanceBetweenWaypoints = 1600;

    private SceneObject? listenerTransform;
    private Comparison<SceneObject> nearestFirst = null!;

    public void Initialize(SceneObject listener)
    {
        listenerTransform = listener;
        nearestFirst = (a, b) => SqrDistance(a, listener).CompareTo(SqrDistance(b, listener));
        (source.Range, source.Spread) = (maximumRange, 180);
    }

    /// <param name="on">True makes it audible.</param>
    public void MuteAudio(bool on) => source.Mute = !on;

    protected override void OnUpdate()
    {
        if (!listenerTransform.Exists())
            return;
        waypoints.SortStably(nearestFirst);
        if (SqrDistance(waypoints[0], waypoints[1]) > maximumSqrDistanceBetweenWaypoints)
            return;

        var goal = NearestOnStretch(waypoints[0].Position, waypoints[1].Position, listenerTransform.Position);
        var position = source.Object.Position;
        bool glides = Vector3.DistanceSquared(position, goal) <= maximumSqrDistanceBetweenWaypoints;
        source.Object.Position = glides ? position.LerpTo(goal, GlideRate * Clock.Delta) : goal;
    }

    private static float SqrDistance(SceneObject a, SceneObject b) => Vector3.DistanceSquared(a.Position, b.Position);

    private static Vector3 NearestOnStretch(Vector3 a, Vector3 b, Vector3 point) =>
        a.IsNear(b) ? a : a.LerpTo(b, Vector3.Dot(point - a, b - a) / Vector3.DistanceSquared(a, b));
}
