/*
 * Plays the reveal as a chain of tweens over a prepared closed state. InitAnim sets that state,
 * and PlayAnim starts the Reveal coroutine, which fades the parts in and drops the seal. The
 * seal's completion calls DrawOpen, while Celebrate runs on its own timer. Call InitAnim again
 * before a replay, because Reveal does not reset anything.
 */
namespace Sondral.Client;

/// <summary>The reveal of the rewards popup: a seal drops, and two ornaments draw the rewards open.</summary>
public sealed class RewardAnim : Behaviour
{
    private const float ClosedX = 192;
    private const float OpenX = 840;
    /// <summary>
    /// With a stretched mask, -2048 makes it that much narrower than its parent and 0 makes it
    /// equally wide. The height part stays at 300.
    /// </summary>
    private static readonly Vector2 ClosedMask = new(-2048, 300);
    private static readonly Vector2 OpenMask = new(0, 300);
    private static readonly MenuSounds[] Fanfares = [MenuSounds.rewards1, MenuSounds.rewards2, MenuSounds.rewards3];

    public required Rect decoR;
    public required Rect decoL;
    public required Rect decoCircle;
    public required SceneObject particles;
    public required SceneObject tapTex;

    /// <summary>Clips the rewards. It is stretched across its parent, and its extra size is what changes.</summary>
    public required Rect mask;
    public required Rect background;

    public void InitAnim()
    {
        particles.Active = tapTex.Active = false;
        mask.ExtraSize = ClosedMask;
        foreach (var part in (Rect[])[background, decoR, decoL, decoCircle])
            part.SetImagesAlpha(0);
        decoL.AnchoredPosition = decoL.AnchoredPosition with { X = -ClosedX };
        decoR.AnchoredPosition = decoR.AnchoredPosition with { X = ClosedX };
        // Starts half as large again, so that shrinking to 1 in Reveal looks like a drop.
        decoCircle.LocalScale = new Vector3(1.5f, 1.5f, 0);
    }

    public void PlayAnim() => Run(Reveal());

    /// <param name="rev">1 for the right side, -1 for the left.</param>
    public void Expand(Rect deco, int rev) =>
        deco.TweenAnchoredPosition(Axis.X, rev * OpenX, 0.4f).Eased(Ease.OutQuart);

    protected override void OnStart() => InitAnim();

    protected override void OnUpdate()
    {
        if (PreviewKeys.Pressed(Key.Space))
            PlayAnim();
        if (PreviewKeys.Pressed(Key.Down))
            InitAnim();
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.FixedStep;
        background.TweenImagesAlpha(1, 0.2f);
        decoCircle.TweenImagesAlpha(1, 0.2f);
        decoR.TweenImagesAlpha(1, 0.5f);
        decoL.TweenImagesAlpha(1, 0.5f);
        decoCircle.TweenScale(new Vector3(1, 1, 0), 0.2f).Eased(Ease.InOutBack).OnComplete(DrawOpen);
        // Fires halfway through the seal's 0.2 s drop, before the ornaments start to part.
        Object.After(0.1f, Celebrate);
    }

    private void DrawOpen()
    {
        Expand(decoL, -1);
        Expand(decoR, 1);
        // The mask takes 0.3 s and the ornaments 0.4 s, so tapTex appears about 0.1 s before they
        // come to rest.
        Tween
            .Of(mask, () => mask.ExtraSize, OpenMask, 0.3f, size => mask.ExtraSize = size)
            .OnComplete(() => tapTex.Active = true);
    }

    private void Celebrate()
    {
        particles.Active = true;
        AudioController.Instance.PlayMenuSound((int)Rng.Pick(Fanfares));
    }
}
