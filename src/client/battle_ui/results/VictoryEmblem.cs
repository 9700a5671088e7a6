/*
 * TakeHiddenPose must come first, as Assemble only animates from it. The shield grows, its
 * completion starts DropSword, and the landed sword starts SpinRings, while a timer brings the
 * banner at the same moment. Dissolve breaks off whatever is still running, shrinks the parts and
 * restores the hidden pose.
 */
namespace Sondral.Client;

/// <summary>A shield, a sword that drops behind it, two turning rings and a banner. It moves on real time.</summary>
public sealed class VictoryEmblem : Component
{
    /// <summary>Every duration is a multiple of this, in seconds.</summary>
    private const float Beat = 0.035f;
    private const float FullScale = 1.5f;
    private const float RingSeconds = 10;
    /// <summary>
    /// Zero width makes the flash invisible, while height and depth stay at full size.
    /// </summary>
    private static readonly Vector3 Edgewise = new(0, 1, 1);

    public required Rect shield;
    public required Rect sword;
    public required Rect outerloop;
    public required Rect innerloop;

    /// <summary>The banner.</summary>
    public required Rect victory;
    public required Rect flash;

    /// <summary>
    /// The flash is left out, because its hidden scale is Edgewise and not zero.
    /// </summary>
    private Rect[] Parts => [outerloop, innerloop, sword, shield, victory];

    public void TakeHiddenPose()
    {
        foreach (var part in Parts)
            part.LocalScale = Vector3.Zero;
        shield.LocalAngles = Vector3.Zero;
        sword.LocalPosition = new Vector3(0, 320, 0);
        flash.LocalScale = Edgewise;
    }

    public void Assemble()
    {
        // Tilting for 6 beats and turning back for 2 matches the 8 beats of growth, so the shield
        // faces front when it reaches full size.
        new TweenSequence(Object, unscaled: true)
            .Then(shield.TweenLocalAngles(new Vector3(-25, 33, 0), 6 * Beat))
            .Then(shield.TweenLocalAngles(Vector3.Zero, 2 * Beat));
        Grow(shield, 8).Eased(Ease.OutBack, 6).OnComplete(DropSword);
    }

    public void Dissolve(Action onGone)
    {
        // Otherwise the rings would spin on, and a pending step could make a part grow again.
        Object.CancelTweens();
        foreach (var part in Parts)
            part.TweenScale(0, 10 * Beat).Eased(Ease.InBack, 2).Unscaled();
        Object.After(10 * Beat, TakeHiddenPose).Unscaled().OnComplete(onGone);
    }

    private static Tween Grow(Rect part, int beats) => part.TweenScale(FullScale, beats * Beat).Unscaled();

    private void DropSword()
    {
        // The sword waits 4 beats and falls for 4, so the banner opens as it lands, after 0.28
        // seconds.
        Object.After(8 * Beat, UnfurlBanner).Unscaled();
        sword.TweenLocalPosition(Axis.Y, 21.5f, 4 * Beat).Delayed(4 * Beat).Unscaled();
        Grow(sword, 4).Delayed(4 * Beat).OnComplete(SpinRings);
    }

    private void SpinRings()
    {
        Grow(flash, 3).Eased(Ease.OutBack, 2);
        flash.TweenScale(Edgewise, 2 * Beat).Delayed(0.09f).Unscaled();
        Grow(outerloop, 5).Eased(Ease.OutBack, 3);
        Grow(innerloop, 5).Eased(Ease.InOutSine);
        innerloop.TweenSpin(Vector3.UnitZ, 360, RingSeconds).Repeat().Unscaled();
        outerloop.TweenSpin(Vector3.UnitZ, -360, RingSeconds).Repeat().Unscaled();
    }

    private void UnfurlBanner()
    {
        // The hidden pose left all three axes at zero and the tweens below drive only X and Y, so
        // Z has to be set to one here.
        victory.LocalScale = Vector3.UnitZ;
        victory.TweenScale(Axis.Y, FullScale, Beat).Unscaled();
        victory.TweenScale(Axis.X, FullScale, 3 * Beat).Eased(Ease.OutBack, 2).Unscaled();
    }
}
