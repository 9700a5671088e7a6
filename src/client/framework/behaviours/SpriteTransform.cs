namespace Sondral.Client;

public enum LoopType
{
    once,

    /// <summary>Starts again from the beginning.</summary>
    clamp,
    pingPong,
}

/// <summary>Keeps an interface element turning, pulsing, drifting or fading. Each is off at its default value.</summary>
public sealed class SpriteTransform : Behaviour
{
    /// <summary>Anything but 0 switches the rotation on, which is always a full turn.</summary>
    public float angle;
    public float rotTime = 10;
    public bool rotInvert;
    public float delayRot;
    public Ease rotEase;
    public LoopType rotLoop = LoopType.clamp;

    public float scaleTime = 10;
    public float scale = 1;
    public float delayScale;
    public Ease scaleEase;
    public LoopType scaleLoop = LoopType.pingPong;

    public float moveTime;

    /// <summary>The anchored position to move to. An axis that is 0 stays where it is.</summary>
    public Vector2 move;
    public float delayMove;
    public Ease moveEase;
    public LoopType moveLoop = LoopType.pingPong;

    public float alphaTime;
    public float alphaInit = 1;
    public float alphaTarget = 1;
    public float delayAlpha;
    public Ease alphaEase;
    public LoopType alphaLoop = LoopType.clamp;

    protected override void OnStart()
    {
        var sprite = this.Rect;
        if (angle != 0)
            Tune(sprite.TweenSpin(Vector3.UnitZ, rotInvert ? -360 : 360, rotTime), rotEase, rotLoop, delayRot);
        if (scale != 1)
            Tune(sprite.TweenScale(scale, scaleTime), scaleEase, scaleLoop, delayScale);
        if (move.X != 0)
            Tune(sprite.TweenAnchoredPosition(Axis.X, move.X, moveTime), moveEase, moveLoop, delayMove);
        if (move.Y != 0)
            Tune(sprite.TweenAnchoredPosition(Axis.Y, move.Y, moveTime), moveEase, moveLoop, delayMove);
        if (alphaTime <= 0)
            return;
        sprite.AllInChildren<Image>(includeInactive: true).ForEach(image => image.Alpha = alphaInit);
        Tune(sprite.TweenImagesAlpha(alphaTarget, alphaTime), alphaEase, alphaLoop, delayAlpha);
    }

    private static void Tune(Tween tween, Ease ease, LoopType loop, float delay)
    {
        tween.Eased(ease).Delayed(delay);
        if (loop == LoopType.clamp)
            tween.Repeat();
        else if (loop == LoopType.pingPong)
            tween.PingPong();
    }
}
