/*
 * Runs the claim in three stages: BifrostInit hides and closes the gate, BifrostShow fades it in,
 * and OpenBifrost schedules the turn, the fade and the rewards on timers. OnStart performs the
 * first stage, and the preview keys can trigger each of the three. Call them in that order, since
 * each builds on the state the last one left.
 */
namespace Sondral.Client;

/// <summary>The Bifrost's claim: the gate appears, turns open and gives way to the rewards.</summary>
public sealed class BifrostClaimAnim : Behaviour
{
    public required Rect bifrostBorder;
    public required Rect bifrostUp;
    public required Rect bifrostDown;
    public required Rect bifrost;
    public required Rect bifrostBackground;
    public required SceneObject particles;
    public required SceneObject particlesIdle;
    public required SceneObject particleGlow;
    public required Label textClaim;
    public required SceneObject item1;
    public required SceneObject item2;
    public float timeAlpha = 1;
    public float timeRotation = 1;

    /// <summary>
    /// Leaves out the background, which fades in more slowly than these parts.
    /// </summary>
    private Rect[] Gate => [bifrostBorder, bifrostUp, bifrostDown];

    public void BifrostInit()
    {
        foreach (var part in Gate.Append(bifrostBackground))
            part.SetImagesAlpha(0);
        // Undoes the turn made by BifrostRotate, so that a replay starts with a closed gate.
        bifrostUp.LocalRotation = bifrostDown.LocalRotation = Quaternion.Identity;
        textClaim.Alpha = 0;
        bifrost.LocalScale = new Vector3(0.75f);
        particles.Active = particlesIdle.Active = particleGlow.Active = item1.Active = item2.Active = false;
    }

    public void BifrostShow()
    {
        foreach (var part in Gate)
            part.TweenImagesAlpha(1, timeAlpha);
        // With timeAlpha 1 this takes 2 s and gains most of its opacity near the end, so the gate
        // stands out first.
        bifrostBackground.TweenImagesAlpha(1, timeAlpha + 1).Eased(Ease.InExpo);
        textClaim.TweenAlpha(0.5f, timeAlpha);
        bifrost.TweenScale(1, timeAlpha).Eased(Ease.OutBack);
        particlesIdle.Active = true;
    }

    public void OpenBifrost()
    {
        particles.Active = true;
        // With timeRotation 1 the gate turns from 1 s to 2 s and fades from 1.5 s to 2.5 s. The
        // rewards appear at 1.6 s, while the fade has barely begun.
        Object.After(1, BifrostRotate);
        Object.After(1.5f, BifrostHide);
        Object.After(1.6f, ShowRewards);
    }

    public void BifrostRotate()
    {
        bifrostDown.TweenSpin(Vector3.UnitZ, -70, timeRotation).Eased(Ease.InSine);
        bifrostUp.TweenSpin(Vector3.UnitZ, -70, timeRotation).Eased(Ease.InSine);
    }

    public void BifrostHide()
    {
        foreach (var part in Gate.Append(bifrostBackground))
            part.TweenImagesAlpha(0, 1).Eased(Ease.InExpo);
        particlesIdle.Active = false;
        particleGlow.Active = true;
    }

    public void ShowRewards() => item1.Active = item2.Active = true;

    protected override void OnStart() => BifrostInit();

    protected override void OnUpdate()
    {
        if (PreviewKeys.Pressed(Key.Space))
            BifrostShow();
        if (PreviewKeys.Pressed(Key.Right))
            OpenBifrost();
        if (PreviewKeys.Pressed(Key.Down))
            BifrostInit();
    }
}
