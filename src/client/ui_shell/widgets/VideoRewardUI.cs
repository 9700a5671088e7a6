/*
 * Offers a reward for a video inside a host popup. The host calls the long Show, which fills the
 * labels, arms the button and animates the offer in; a press runs the host's callback and locks
 * the button, and FinishAd then reports the end and hides the offer. Subclasses replace the values
 * and the animations.
 */
namespace Sondral.Client;

/// <summary>A result popup's offer of a larger reward for watching a video.</summary>
public class VideoRewardUI : Behaviour
{
    public AdsManager.VideoRewardType rewardType;
    public Label? essenceAmmount;
    public Label? goldAmmount;
    public required Button videoButton;
    public Image? detailImage;

    /// <summary>What the host popup does when the video has ended.</summary>
    public Action? onFinishedAd;

    private Action? onButtonPress;

    public void Show() => SetActive(true);

    public virtual void Show(int essence, int gold, int food, int multiplier, Action onButtonPress, int favor = 0)
    {
        SetValues(essence, gold, food, multiplier, favor);
        videoButton.SetSelectAction(ShowVideoAd);
        videoButton.Interactable = true;
        this.onButtonPress = onButtonPress;
        ShowAnim();
    }

    public virtual void SetValues(int essence, int gold, int food, int multiplier, int favor)
    {
        essenceAmmount?.Text = essence.ToString();
        goldAmmount?.Text = gold.ToString();
    }

    /// <summary>
    /// The object has to be active before it can grow. It waits at a hundredth of its size for 1.5
    /// seconds, then grows for 0.3.
    /// </summary>
    public virtual void ShowAnim()
    {
        SetActive(true);
        Object.LocalScale = new Vector3(0.01f);
        Object.TweenScale(1, 0.3f).Eased(Ease.OutBack).Delayed(1.5f).Unscaled();
    }

    public virtual void Hide() => Object.TweenScale(0, 0.3f).Eased(Ease.InBack).Unscaled();

    /// <summary>
    /// Locking the button stops a second press from invoking the callback again; the next long Show
    /// unlocks it.
    /// </summary>
    public void ShowVideoAd()
    {
        Log.Info("VideoRewardUI.ShowVideoAd()");
        onButtonPress?.Invoke();
        videoButton.Interactable = false;
        detailImage?.SetActive(false);
    }

    public void FinishAd()
    {
        onFinishedAd?.Invoke();
        Hide();
    }
}
