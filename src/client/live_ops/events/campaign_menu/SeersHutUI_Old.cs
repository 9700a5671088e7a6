/*
 * Shows a page of daily gifts per campaign and a row of tabs to switch between them. After
 * Initialize, the caller adds pages with AddCampaignPanel and fills them with AddDayPanel. Pages,
 * tabs and the building's campaign list share one index, by which SetPanelFocus picks the title,
 * the countdown's end and the active page. The countdown's text is renewed every frame.
 */
namespace Sondral.Client;

/// <summary>
/// The hut's earlier window, for campaigns of 7 or 14 daily gifts. No building opens it. Its caller adds a panel for
/// each of the hut's campaigns, in order, and then their days.
/// </summary>
public sealed class SeersHutUI_Old : SpecialMenuUI
{
    private const int GreatGiftDay = 7;

    public required Label eventTitleText;
    public required Label claimTimerText;
    public required Template dayPanelTemplate;
    public required Template day7PanelTemplate;
    public required Template event14PanelTemplate;

    /// <summary>Its first child takes six days, and its second the seventh.</summary>
    public required Template event7PanelTemplate;
    public required Template eventButtonTemplate;
    public required SceneObject windowContainer;
    public required SceneObject eventsContainer;
    public required SceneObject eventButtonsContainer;
    public required Button backButton;

    /// <summary>
    /// A page's place here must equal its campaign's index in the building's list, since focusing
    /// and adding days both look it up by that index.
    /// </summary>
    private readonly List<SceneObject> campaignPanels = [];
    private readonly List<SeersHutEventButton> eventButtons = [];
    private SeersHutBuilding building = null!;
    private Action? onClosed;

    /// <summary>Null when the focused campaign shows no countdown.</summary>
    private long? eventEndTime;

    public enum CampaignType
    {
        days7,
        days14,
    }

    public int lastSelectedIndex { get; private set; }

    private static VantorLocalization Texts => VantorLocalization.Instance;

    public override void Initialize(AreaManager areaManager, BuildingInstance building, Action onClosed)
    {
        (this.building, this.onClosed) = ((SeersHutBuilding)building, onClosed);
        backButton.SetButtonOnClick(Hide);
        building.ContainerUI.HideIcon();
    }

    public void Hide()
    {
        onClosed?.Invoke();
        this.DestroyObject();
    }

    public void ShowHideWindow(bool show) => windowContainer.Active = show;

    /// <summary>
    /// Null when the building's list has no campaign with this id.
    /// </summary>
    public DailyGiftCampaign? GetCampaign(string campaignId) =>
        building.currentGiftCampaignsList.Find(campaign => campaign.DailyGiftCampaignId == campaignId);

    /// <summary>
    /// Nothing is kept here; each call asks the live data again.
    /// </summary>
    public DailyGiftCampaignProgress? RefreshProgressData(DailyGiftCampaign campaign) =>
        NetworkManager.Instance.LiveData.QueryProgressForCampaign(campaign);

    public void AddCampaignPanel(CampaignType campaignType, int index)
    {
        var template = campaignType == CampaignType.days14 ? event14PanelTemplate : event7PanelTemplate;
        campaignPanels.Add(template.Create(eventsContainer));
        var tab = eventButtonTemplate.Create<SeersHutEventButton>(eventButtonsContainer);
        // The click keeps the index it was given, so the caller must pass the place that the new
        // page takes in the list.
        tab.button.SetButtonOnClick(() => SetPanelFocus(index));
        tab.title.Text = Texts.GetEventTitle(building.currentGiftCampaignsList[index].EventNameId);
        eventButtons.Add(tab);
    }

    /// <summary>The day is only shown: it is given no progress, and so cannot be claimed.</summary>
    public void AddDayPanel(DailyGift dailyGift, int campaignIndex, DailyGiftEventType eventType)
    {
        var page = campaignPanels[campaignIndex];
        // In a SummerWinter campaign, day 3 goes under the page's first child, and day 7 under its
        // second with its own template. In other campaigns the days sit directly on the page.
        var (template, place) = (eventType, dailyGift.CheckingsNeeded) switch
        {
            (DailyGiftEventType.SummerWinter, GreatGiftDay) => (day7PanelTemplate, page.Children[1]),
            (DailyGiftEventType.SummerWinter, _) => (dayPanelTemplate, page.Children[0]),
            _ => (dayPanelTemplate, page),
        };
        var (panel, gift) = (template.Create<DailyGiftPanel>(place), Gift.Of(dailyGift));
        panel.SetPanelSprite(gift.Thumbnail);
        panel.SetThumbnailFrame(gift.FrameGrade);
        panel.SetDay(dailyGift.CheckingsNeeded);
        panel.SetEventType(eventType);
        // Each added day moves the focus back to the first campaign, so that one is in front when
        // the last day is in.
        SetPanelFocus(0);
    }

    public void SetPanelFocus(int index)
    {
        // The index must lie within the campaign list, which needs at least one entry.
        var focused = building.currentGiftCampaignsList[lastSelectedIndex = index];
        eventTitleText.Text = Texts.GetEventTitle(focused.EventNameId);
        // Stays null for a NewUser campaign, and also when the live data gives no campaign, since
        // the null carries through the sum. Otherwise the duration in days is turned into seconds
        // and added to the start.
        eventEndTime =
            focused.EventType == DailyGiftEventType.NewUser
                ? null
                : NetworkManager.Instance.LiveData.GetDailyGiftCampaign(TimeManager.GetTime())?.StartDate
                    + focused.Duration * NumberConstants.DAY_TO_SECONDS;
        ShowTimeLeft();
        foreach (var (place, page) in campaignPanels.Index())
            page.Active = place == index;
        foreach (var (place, tab) in eventButtons.Index())
            tab.DisplayIcon(place == index);
    }

    /// <summary>The tabs stay.</summary>
    public void ClearPanels()
    {
        campaignPanels.ForEach(page => page.Destroy());
        campaignPanels.Clear();
    }

    protected override void OnUpdate() => ShowTimeLeft();

    /// <summary>
    /// A null or negative end fails the pattern and leaves the text empty.
    /// </summary>
    private void ShowTimeLeft() =>
        claimTimerText.Text = eventEndTime is >= 0 and { } end
            ? Texts.GetEventTimeRemaining(Math.Abs(end - TimeManager.GetTime()))
            : "";
}
