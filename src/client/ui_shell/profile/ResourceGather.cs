namespace Sondral.Client;

/// <summary>Scatters sparks where experience was earned and flies them to the profile card, then removes itself.</summary>
public sealed class ResourceGather : Behaviour
{
    private const int PointsPerSprite = 10;
    private const float ScatterTime = 0.2f;
    private const float LongestFlight = 0.6f;
    private const float BurstTime = 0.7f;

    public required Template resouceMove;
    public required Rect target;
    public required Template particles;

    /// <summary>The farthest that a spark scatters, in canvas units.</summary>
    public float spread;

    /// <param name="initPosition">A point on the screen, in pixels. A gain with no place starts in the middle.</param>
    public void Initialize(Vector3 initPosition, int xpValue)
    {
        if (initPosition == Vector3.Zero)
            initPosition = (Screen.Size / 2).WithZ(0);
        for (int i = 0; i < xpValue / PointsPerSprite; i++)
            Run(Fly(initPosition));
        Object.Destroy(ScatterTime + LongestFlight + BurstTime + 2 * Clock.LongestFrame);
    }

    private IEnumerator<Wait> Fly(Vector3 start)
    {
        var sprite = resouceMove.Create(Object);
        sprite.Position = start;
        var scatter = new Vector3(Rng.Range(-spread, spread), Rng.Range(-spread, spread), 0) * Canvas.Scale;
        yield return sprite.TweenPosition(start + scatter, ScatterTime).Eased(Ease.OutCirc);
        yield return sprite.TweenPosition(target.Position, Rng.Range(0.2f, LongestFlight)).Eased(Ease.InOutSine);

        var burst = particles.Create(Object);
        burst.Position = target.Position;
        burst.Destroy(BurstTime);
        sprite.Destroy();
    }
}
