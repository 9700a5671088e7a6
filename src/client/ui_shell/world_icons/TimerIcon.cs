/*
 * Counts down to a callback and shows the remaining time beside an optional picture that flips
 * through sprites or bobs. StartTimer sets the time and HasStarted, on which OnUpdate depends: it
 * writes the time, ticks, and at zero stops and calls back. Visibility is separate, so a hidden
 * countdown still ends. The two picture animations exclude each other, since each start first
 * stops whatever runs.
 */
namespace Sondral.Client;

/// <summary>A countdown with a small moving picture. It runs on real time, shown or not.</summary>
public sealed class TimerIcon : Behaviour
{
    public Image? thumbnail;
    public Image? background;
    public Label? text;
    public Image? DownArrow;

    private Vector2 initialAnchoredPosition;
    private Sprite[] animationSprites = [];
    private float animationFps;
    private float animationTime;
    /// <summary>
    /// The second last written; null before the first write, so that one goes through.
    /// </summary>
    private int? shownSeconds;

    public Timer Timer { get; } = new(0, -1);
    public bool HasStarted { get; private set; }
    public Action? Callback { get; set; }
    public Label? TimerText => text;

    /// <summary>The whole seconds that are left, so that a countdown and a panel that shows the same job agree.</summary>
    public static string Format(double seconds) =>
        TimeManager.FormatTime(
            Math.Max(0, Math.Floor(seconds)),
            TimeManager.TimeFormat.hours,
            TimeManager.TimeType.absolute
        );

    public Timer StartTimer(float seconds, Action? callback, bool visible = true)
    {
        Timer.Reset(seconds);
        Callback = callback;
        HasStarted = true;
        WriteTime();
        if (visible)
            Show();
        else
            Hide();
        return Timer;
    }

    /// <summary>
    /// An idle countdown stays hidden. The down arrow, which Hide switches off, does not come back
    /// here.
    /// </summary>
    public void Show()
    {
        if (HasStarted)
            SetVisible(true);
    }

    public void Hide()
    {
        SetVisible(false);
        SetDownArrow(false);
    }

    /// <summary>
    /// Ends without the callback, which stays stored.
    /// </summary>
    public void StopTimer() => EndTimer(useCallback: false);

    public void EndTimer(bool useCallback)
    {
        HasStarted = false;
        if (useCallback)
            CallBack();
        Hide();
    }

    /// <summary>
    /// Changes only the time, so a countdown rushed to zero still ends through OnUpdate and its
    /// callback.
    /// </summary>
    public void RushTimer(float seconds) => Timer.RushTimer(seconds);

    public void SetImage(Sprite? sprite) => thumbnail?.Sprite = sprite;

    public void SetDownArrow(bool shown) => DownArrow?.SetActive(shown);

    /// <summary>
    /// Needs at least one sprite, because the first is shown at once. The others follow from
    /// OnUpdate while the countdown runs.
    /// </summary>
    public void StartSpriteAnimation(Sprite[] sprites, float fps)
    {
        StopAllAnimations();
        (animationSprites, animationFps, animationTime) = (sprites, fps, 0);
        SetImage(sprites[0]);
    }

    public void StartBobbingAnimation()
    {
        StopAllAnimations();
        thumbnail
            ?.Rect.TweenAnchoredPosition(Axis.Y, initialAnchoredPosition.Y + 50, 0.5f)
            .Eased(Ease.InSine)
            .PingPong();
    }

    public void StopAllAnimations()
    {
        animationSprites = [];
        thumbnail?.Object.CancelTweens();
        // A bob may be cut off halfway, and the next one aims at 50 above this position.
        thumbnail?.Rect.AnchoredPosition = initialAnchoredPosition;
    }

    protected override void OnCreate() => initialAnchoredPosition = thumbnail?.Rect.AnchoredPosition ?? default;

    protected override void OnUpdate()
    {
        if (!HasStarted)
            return;
        // Read before the tick, so the label gets to show zero and the end comes in the frame
        // after the time ran out.
        bool isUp = Timer.Value <= 0;
        WriteTime();
        Timer.TickUnscaled();
        if (isUp)
        {
            // Stopping comes first: a callback that starts the countdown again would otherwise
            // have its new run stopped and hidden.
            StopTimer();
            CallBack();
        }
        else if (animationSprites.Length > 0)
        {
            animationTime += Clock.Delta;
            // At 2 frames a second with 3 sprites, 2.6 seconds give frame 5, and 5 % 3 shows the
            // sprite at index 2.
            SetImage(animationSprites[(int)(animationTime * animationFps) % animationSprites.Length]);
        }
    }

    private void WriteTime()
    {
        int seconds = Math.Max(0, (int)Timer.Value);
        // The text is formatted only when the whole second changes: 12.9 and 12.1 both count as
        // 12. Below zero it stays at 0.
        if (seconds != shownSeconds)
            text?.Text = Format(Timer.Value);
        shownSeconds = seconds;
    }

    private void CallBack()
    {
        if (Callback is null)
            Log.Info("callback not set");
        Callback?.Invoke();
    }

    private void SetVisible(bool visible)
    {
        thumbnail?.SetActive(visible);
        background?.SetActive(visible);
        text?.SetActive(visible);
    }
}
