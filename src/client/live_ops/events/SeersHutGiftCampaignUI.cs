namespace Sondral.Client;

/// <summary>The panel of one live event in the Seer's Hut.</summary>
public abstract class SeersHutGiftCampaignUI : Behaviour
{
    public required Sprite backgroundImage;

    /// <summary>The campaign that the panel was made for.</summary>
    public DailyGiftCampaign campaign { get; private set; } = null!;
    public SeersHutUI seersHut { get; private set; } = null!;

    protected static VantorLocalization Texts => VantorLocalization.Instance;
    protected LiveData liveData { get; set; } = null!;
    protected ProgressManager progressManager { get; private set; } = null!;
    protected bool eventAvailable { get; set; } = true;

    /// <summary>The campaign as the newest live data has it; null once it has ended.</summary>
    protected DailyGiftCampaign? currentCampaign { get; set; }

    public void Initialize(SeersHutUI window, DailyGiftCampaign shown, LiveData data, ProgressManager progress)
    {
        (seersHut, campaign, currentCampaign, liveData, progressManager) = (window, shown, shown, data, progress);
        eventAvailable = LoadEvent();
    }

    /// <summary>Runs every frame, also while another panel is shown.</summary>
    public abstract void UpdateTimers();

    public virtual void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public bool IsEventAvailable() => eventAvailable;

    public DailyGiftCampaign? UpdateCampaign() =>
        currentCampaign = NetworkManager
            .Instance.LiveData.QueryDailyGift(TimeManager.GetTime())
            .Find(running => running.DailyGiftCampaignId == currentCampaign?.DailyGiftCampaignId);

    /// <summary>Fills the panel. False if its event is not running.</summary>
    protected abstract bool LoadEvent();

    protected void Fill(DailyGiftPanel panel, DailyGift gift, DailyGiftCampaignProgress? progress)
    {
        panel.Initialize(gift, progress, this, progressManager, seersHut.ShowHideForChestOpen, campaign.EventType);
        panel.SetPanelSprite(Gift.Of(gift).Thumbnail);
    }
}
