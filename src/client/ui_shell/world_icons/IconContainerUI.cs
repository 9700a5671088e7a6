/*
 * Shows one icon at three levels that are switched separately: thingContainer hides everything,
 * iconContainer carries the movement, and the image, highlight and progress are the parts that
 * appear and fade. ShowIcon and HideWithAnimation both cancel the tweens on iconContainer first,
 * so the later call wins. The countdown is optional and delegated to TimerIcon. The canvas that
 * registered the icon moves the whole object, while the animations here move only the container
 * inside it.
 */
namespace Sondral.Client;

/// <summary>The icon over a building, a defence or a raid party: a picture to click, a progress fill and a countdown.</summary>
public class IconContainerUI : Icons
{
    /// <summary>How far the ready icon bounces, in its parent's units.</summary>
    public const float iconReadyYMovement = 50;

    /// <summary>How far the icon rises as it fades out, in its parent's units.</summary>
    public const float iconHideYMovement = 200;

    private const float yIconMovement = 40;
    private const float iconScaleFrom = 0.4f;
    private const float iconAppearTime = 0.4f;
    private const float iconHideTime = 0.6f;
    private const float iconReadyLooptime = 0.5f;

    /// <summary>The whole content, which combat and area switches hide.</summary>
    public required SceneObject thingContainer;

    /// <summary>The part that the animations move.</summary>
    public required Rect iconContainer;
    public Image? highlight;
    public Image? image;
    public Image? progress;
    public Button? btnImage;
    public TimerIcon? Timer;
    public Sprite? UpgradeSprite;
    public Sprite[] BuildingSprites = [];

    public Sprite? IconSprite { get; private set; }

    /// <summary>
    /// For calls that make no sense without a countdown, which throw. Stopping, ending, showing and
    /// hiding go through Timer directly and do nothing when it is missing.
    /// </summary>
    private TimerIcon Countdown => Timer ?? throw new InvalidOperationException($"\"{Object}\" has no countdown.");

    public void SetImageOnClick(Action? action) => btnImage?.SetButtonOnClick(action);

    /// <summary>
    /// A null sprite keeps the present picture. IconSprite changes only along with an image,
    /// because a null-conditional assignment skips its right side when there is no target.
    /// </summary>
    public void SetIconImage(Sprite? sprite)
    {
        if (sprite is not null)
            image?.Sprite = IconSprite = sprite;
    }

    public void ShowIcon()
    {
        // An earlier bounce would go on beside the new one, and an unfinished hide would take the icon away again.
        iconContainer.CancelTweens();
        SetOpacity(1);
        // With the image at 0 and a padding of 50 the icon rests at 50. It starts 40 lower, at 10
        // and 0.4 of its size, and overshoots a little before it settles.
        var rest = (image?.Rect.AnchoredPosition ?? default) + Vector2.UnitY * YPadding;
        iconContainer.AnchoredPosition = rest - Vector2.UnitY * yIconMovement;
        iconContainer.LocalScale = new Vector3(iconScaleFrom);
        iconContainer.TweenLocalPosition(Axis.Y, rest.Y, iconAppearTime).Eased(Ease.OutBack);
        iconContainer.TweenScale(1, iconAppearTime).Eased(Ease.OutBack);
        image?.SetActive(true);
    }

    public void HideIcon()
    {
        image?.SetActive(false);
        SetProgressBar(0);
        HideHighlight();
    }

    public void ShowHighlight() => highlight?.SetActive(true);

    public void HideHighlight() => highlight?.SetActive(false);

    public void SetProgressBar(float fraction) => progress?.Fill = fraction;

    /// <summary>
    /// The swing is measured from where the container stands at the call: from a rest at 50 it runs
    /// between 50 and 100. It has no end of its own and goes on until the container's tweens are
    /// cancelled.
    /// </summary>
    public void AnimateIconReady() =>
        iconContainer
            .TweenLocalPosition(Axis.Y, iconContainer.AnchoredPosition.Y + iconReadyYMovement, iconReadyLooptime)
            .Eased(Ease.InSine)
            .PingPong();

    public void HideWithAnimation()
    {
        iconContainer.CancelTweens();
        iconContainer
            .TweenLocalPosition(Axis.Y, iconContainer.AnchoredPosition.Y + iconHideYMovement, iconHideTime)
            .Eased(Ease.OutCubic);
        // The fade belongs to iconContainer, so that ShowIcon's cancelling also stops it and its
        // completion.
        Tween
            .Value(1, 0, iconHideTime, SetOpacity)
            .OwnedBy(iconContainer)
            .OnComplete(() =>
            {
                HideIcon();
                // The parts are switched off by now, so full opacity does not show; it readies
                // them for callers that switch on a highlight or progress without ShowIcon.
                SetOpacity(1);
            });
    }

    /// <summary>
    /// Stays true during the fade of HideWithAnimation, which switches the image off only at its
    /// end.
    /// </summary>
    public bool IsReadyIconActive() => image?.Object.Active ?? false;

    public void EnterCombat() => ShowHideContainer(false);

    public void ExitCombat() => ShowHideContainer(true);

    /// <summary>
    /// Leaves the image, the progress and the countdown's state untouched, so the icon returns as
    /// it was.
    /// </summary>
    public void ShowHideContainer(bool show) => thingContainer.Active = show;

    public Timer StartTimer(float seconds, Action? callback, bool visible = true) =>
        Countdown.StartTimer(seconds, callback, visible);

    public void EndTimer(bool useCallback) => Timer?.EndTimer(useCallback);

    public void StopTimer() => Timer?.StopTimer();

    public void ShowTimer() => Timer?.Show();

    public void HideTimer() => Timer?.Hide();

    public void RushTimer(float seconds) => Countdown.RushTimer(seconds);

    public void SetTimerImage(Sprite? sprite) => Countdown.SetImage(sprite);

    public void StartBuildAnimation() => Countdown.StartSpriteAnimation(BuildingSprites, fps: 2);

    /// <summary>
    /// Bobbing also ends a running build animation, whose next frame would otherwise replace the
    /// upgrade picture.
    /// </summary>
    public void StartUpgradeAnimation()
    {
        Countdown.SetImage(UpgradeSprite);
        Countdown.StartBobbingAnimation();
    }

    public void ShowTimeRewarded(float seconds) => Run(FloatTimeRewarded(seconds));

    protected override void OnCreate()
    {
        HideIcon();
        HideTimer();
    }

    private void SetOpacity(float alpha)
    {
        highlight?.Alpha = alpha;
        image?.Alpha = alpha;
        progress?.Alpha = alpha;
    }

    private IEnumerator<Wait> FloatTimeRewarded(float seconds)
    {
        yield return Wait.FixedStep;
        // The notice rises from the countdown's text, or from the icon itself if the countdown has
        // no label.
        var anchor = Countdown.TimerText?.Object ?? Object;
        var notice = CurrencyRewardUI.Create(anchor);
        notice.InitializeRush(seconds);
        notice.RiseFrom(anchor.Position, 1.4f, 2.4f, Color.Red, Color.Red);
    }
}
