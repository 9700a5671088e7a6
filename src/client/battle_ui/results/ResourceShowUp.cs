/*
 * Either Initialize calls ShowUp, which activates the object at zero scale and schedules its
 * growth and the Burst for the same moment. Finish shrinks it, called by the popup or by a timer
 * when autoFinish is set.
 */
namespace Sondral.Client;

/// <summary>One reward of a result popup. It grows in with a burst of sparks, and shrinks away again.</summary>
public sealed class ResourceShowUp : Behaviour
{
    private const float BurstSeconds = 2.5f;
    private const float AutoFinishSeconds = 1.8f;
    private static readonly Vector3 BurstPlace = new(-135, 0, 0);

    /// <summary>Staggers the counters of one popup.</summary>
    public float delay;
    public required Template particles;
    public required Label rewardText;
    public Image? chestImage;

    public bool Initialized { get; private set; }

    public void Initialize(int reward, bool autoFinish)
    {
        ShowUp(autoFinish);
        rewardText.Text = reward.ToString();
    }

    public void Initialize(Grade chestGrade, bool autoFinish)
    {
        ShowUp(autoFinish);
        // The counter has already been started by now. Without a grade or an image it still
        // appears, with its text as it was.
        if (chestGrade == Grade.NONE || chestImage is null)
            return;
        chestImage.Sprite = SpriteManager.Instance.GetChestThumbnail(chestGrade);
        chestImage.SetActive(true);
        rewardText.Text = "1";
    }

    public void Finish() => Object.TweenScale(0, 0.3f).Eased(Ease.InBack, 1.5f).Unscaled();

    private void ShowUp(bool autoFinish)
    {
        Initialized = Object.Active = true;
        Object.LocalScale = Vector3.Zero;
        // With a delay of 0.3 the growth starts at 1.0 seconds and is done at 1.2.
        Object.TweenScale(1, 0.2f).Eased(Ease.OutBack).Delayed(delay + 0.7f).Unscaled();
        Object.After(delay + 0.7f, Burst);
        // Counted from now, not from the end of the growth, so delay does not move it.
        if (autoFinish)
            Object.After(AutoFinishSeconds, Finish).Unscaled();
    }

    private void Burst()
    {
        var burst = particles.Create(Object);
        burst.LocalPosition = BurstPlace;
        burst.Destroy(BurstSeconds);
    }
}
