/*
 * Runs the event window from opening to close. Initialize starts the Open coroutine, which waits
 * for live data and the tutorial's favour, builds a tab and a panel per event, selects one and
 * then settles the news marks. Selecting a tab calls ShowPanel, which hides the other panels
 * through their tabs, shows its own and stores what is still unseen. The pairs in eventsUIs also
 * serve the timers, the lookup by event type and the locking of navigation.
 */
using static Sondral.Client.InternalNotification;

namespace Sondral.Client;

/// <summary>The window of the live events: one tab and one panel for each that is running.</summary>
public sealed class SeersHutUI : Behaviour
{
    private const int TutorialFavor = 100;
    private const int CloseStep = 4;

    public required Button backButton;
    public required Rect eventUIContainer;
    public required Image eventBackground;
    public required Rect sidebarContainer;
    public required Template sidebarBtnTemplate;
    public required Template warDecTemplate;
    public required Template mandateOfDuveTemplate;
    public required Template valkyriesChosenTemplate;
    public required TutorialStepGroup tutorialStepGroup;

    /// <summary>
    /// Keeps the order of adding, so the entry at 0 is the first tab and the one Open falls back
    /// on.
    /// </summary>
    private readonly OrderedDictionary<SeersHutSidebarButtonUI, SeersHutGiftCampaignUI> eventsUIs = [];
    private ProgressManager progressManager = null!;
    private Action? onClosed;
    private SeersHutGiftCampaignUI? shownPanel;
    /// <summary>
    /// False until ApplyMarks has run; until then ShowPanel leaves the war's mark unseen.
    /// </summary>
    private bool marksApplied;

    /// <summary>While a panel shows something over the window, the back key leaves it open.</summary>
    public bool ShowingOverlay { get; set; }

    private TutorialStep? TutorialCloseStep => tutorialStepGroup.Find(CloseStep, TutorialType.SEERSHUT_TUTORIAL);

    public void Initialize(GameManager gameManager, Action onClosed, DailyGiftEventType firstEventToOpen)
    {
        (progressManager, this.onClosed) = (gameManager.ProgressManager, onClosed);
        backButton.SetButtonOnClick(Close);
        // Needs the removal in OnDestroy; a handler left behind would still be called after the
        // window is gone.
        TouchController.BackDevicePressed += OnBackButtonPressed;
        Run(Open(firstEventToOpen));
    }

    public void Close()
    {
        PopUpManager.Instance.ForceFinishLivePopUp();
        InterfaceSounds.Click();
        onClosed?.Invoke();
        this.DestroyObject();
    }

    public void DisableNavigateButtons() => SetNavigable(false);

    public void EnableNavigateButtons() => SetNavigable(true);

    /// <summary>
    /// Given to the gift panels as a callback, so it can be called late; OrNull makes it do nothing
    /// once the window is destroyed.
    /// </summary>
    public void ShowHideForChestOpen(bool show) => this.OrNull()?.SetActive(show);

    public void CloseForEndingEvent(DailyGiftEventType eventType)
    {
        News.AnnounceReward(MarkOf(eventType));
        var notifications = VantorNotification.Current;
        notifications.SendHornAndRewardsNotification();
        notifications.SendMandateOfDuveNotification();
        notifications.SendWarDeclarationNotification();
        Close();
    }

    public void EnableStep4() => TutorialCloseStep?.state = TutorialStep.TutorialStepState.Ready;

    protected override void OnUpdate()
    {
        for (int i = 0; i < eventsUIs.Count; i++)
            eventsUIs.GetAt(i).Value.UpdateTimers();
    }

    protected override void OnDestroy() => TouchController.BackDevicePressed -= OnBackButtonPressed;

    private static EventNotification MarkOf(DailyGiftEventType eventType) =>
        eventType switch
        {
            DailyGiftEventType.WarDeclaration => EventNotification.WarDeclaration,
            DailyGiftEventType.MandateOfDuve => EventNotification.MandateOfDuve,
            DailyGiftEventType.ValkyriesChosen => EventNotification.Valkyries,
            _ => EventNotification.None,
        };

    private void OnBackButtonPressed()
    {
        // The window is inactive while ShowHideForChestOpen hides it, and the key is ignored then
        // as well.
        if (!ShowingOverlay && Object.Active)
            Close();
    }

    private void SetNavigable(bool navigable)
    {
        // Interactable is separate from the Enabled flag that Select and Deselect set, so
        // unlocking does not change which tab is selected.
        foreach (var tab in eventsUIs.Keys)
            tab.button.Interactable = navigable;
        backButton.Interactable = navigable;
        ShowingOverlay = !navigable;
    }

    private IEnumerator<Wait> Open(DailyGiftEventType eventToOpen)
    {
        var network = NetworkManager.Instance;
        WaitingForServerPopup.Show();
        Run(network.CheckResetEvents());
        yield return Wait.EndOfFrame;
        // The tabs are built from the live data, so nothing below may run before it has arrived.
        yield return Wait.Until(() => network.GettedLiveData);
        yield return Run(GrantTutorialFavor());
        PopUpManager.Instance.ForceFinishLivePopUp();
        yield return Wait.EndOfFrame;

        AddTabs(network.LiveData);
        if (eventsUIs.Count > 0)
        {
            eventBackground.Enabled = true;
            (TabOf(eventToOpen) ?? eventsUIs.GetAt(0).Key).Select(withSound: false);
            // Follows the first selection, because IsWarTabHidden compares with the panel that
            // ShowPanel has stored.
            ApplyMarks();
        }
        TutorialCloseStep?.SetButtonMaskCallback(Close);
    }

    /// <summary>The tutorial has the player claim the war's first gift, so it sees to the favour.</summary>
    private IEnumerator<Wait> GrantTutorialFavor()
    {
        var progress = progressManager.Progress;
        bool inTutorial = progressManager.TutorialManager.currentTutorial == TutorialType.SEERSHUT_TUTORIAL;
        // At 100 favour or more nothing is granted, so opening the window again during the
        // tutorial does not add it twice.
        if (!inTutorial || progress.WarFavor >= TutorialFavor)
            yield break;
        bool answered = false;
        NetworkManager.Instance.AddWarFavor(progress.WarFavor += TutorialFavor, _ => answered = true);
        yield return Wait.Until(() => answered);
    }

    private void AddTabs(LiveData liveData)
    {
        // A copy, because the panels ask again and the live data refills one list.
        var campaigns = liveData.QueryDailyGift(TimeManager.GetTime()).ToList();
        var war = campaigns.Find(campaign => campaign.EventType == DailyGiftEventType.WarDeclaration);
        // Keeps the first war only: of two running wars the later one gets no tab. Without a war
        // nothing is removed.
        campaigns.RemoveAll(campaign => campaign != war && campaign.EventType == DailyGiftEventType.WarDeclaration);
        // This campaign carries only its type, and its tab comes last. Its panel's LoadEvent
        // decides whether it stays.
        campaigns.Add(new DailyGiftCampaign { EventType = DailyGiftEventType.ValkyriesChosen });
        campaigns.ForEach(campaign => AddTab(campaign, liveData));
    }

    private void AddTab(DailyGiftCampaign campaign, LiveData liveData)
    {
        if (TemplateFor(campaign.EventType)?.Create<SeersHutGiftCampaignUI>(eventUIContainer) is not { } panel)
            return;
        panel.Initialize(this, campaign, liveData, progressManager);
        // Whether the event runs is known only after the panel has loaded, so a refused panel is
        // destroyed here, before it gets a tab.
        if (!panel.IsEventAvailable())
        {
            panel.DestroyObject();
            return;
        }
        var tab = sidebarBtnTemplate.Create<SeersHutSidebarButtonUI>(sidebarContainer);
        tab.Initialize(() => ShowPanel(panel), panel.Hide, campaign.EventType);
        eventsUIs.Add(tab, panel);
        // Deselect also calls the panel's Hide, so each new panel starts hidden until its tab is
        // selected.
        tab.Deselect();
    }

    /// <summary>
    /// Null means no tab: the mandate and the valkyries wait until the hero tutorial is completed.
    /// </summary>
    private Template? TemplateFor(DailyGiftEventType eventType)
    {
        bool hasHeroes = TutorialManager.IsCompletedTutorial(TutorialType.HERO_TUTORIAL);
        switch (eventType)
        {
            case DailyGiftEventType.WarDeclaration:
                return warDecTemplate;
            case DailyGiftEventType.MandateOfDuve:
                return hasHeroes ? mandateOfDuveTemplate : null;
            case DailyGiftEventType.ValkyriesChosen:
                return hasHeroes ? valkyriesChosenTemplate : null;
            default:
                Log.Warning("KRD Error - Daily gift campaing type not defined");
                return null;
        }
    }

    /// <summary>
    /// Without a match the default entry has a null key, which callers use as "no such tab".
    /// </summary>
    private SeersHutSidebarButtonUI? TabOf(DailyGiftEventType eventType) =>
        eventsUIs.FirstOrDefault(entry => entry.Value.campaign.EventType == eventType).Key;

    private void ShowPanel(SeersHutGiftCampaignUI panel)
    {
        // Each Deselect hides its own panel, which leaves only the one shown below.
        foreach (var tab in eventsUIs.Keys)
            tab.Deselect();
        panel.Show();
        shownPanel = panel;
        eventBackground.Sprite = panel.backgroundImage;
        var seen = MarkOf(panel.campaign.EventType);
        // At the opening the war's mark holds back the others' in ApplyMarks, which then sees to it.
        if (!marksApplied && seen == EventNotification.WarDeclaration)
            seen = EventNotification.None;
        // Clears one bit: with 7 unseen, showing the mandate (2) leaves 5, the war and the
        // valkyries.
        StoreUnseen(News.UnseenEvents & ~seen);
    }

    /// <summary>
    /// The first of the unseen events counts as seen, but a war only once its own tab shows. Those behind it get a
    /// mark on their tabs.
    /// </summary>
    private void ApplyMarks()
    {
        var unseen = News.UnseenEvents;
        // The values come in ascending order and None matches nothing, so 6 unseen gives the
        // mandate (2) and 0 gives None.
        var first = Enum.GetValues<EventNotification>().FirstOrDefault(mark => HasNotificationByType(unseen, mark));
        // A mandate at the head of the unseen events takes the selection, whichever tab the caller
        // asked for.
        if (first == EventNotification.MandateOfDuve)
            TabOf(DailyGiftEventType.MandateOfDuve)?.Select(withSound: false);
        if (first == EventNotification.WarDeclaration && IsWarTabHidden())
            first = EventNotification.None;

        // With 7 unseen and the war's tab shown, 6 remains and the other two tabs are marked. With
        // the war's tab hidden, first is None and the war's own tab keeps its mark.
        unseen &= ~first;
        foreach (var (tab, panel) in eventsUIs)
            tab.notificationGO.Active = HasNotificationByType(unseen, MarkOf(panel.campaign.EventType));
        marksApplied = true;
        StoreUnseen(unseen);
        VantorNotification.Current.SendHornAndRewardsNotification();
    }

    /// <summary>
    /// False when there is no war tab, so a war that has none still counts as seen.
    /// </summary>
    private bool IsWarTabHidden() =>
        TabOf(DailyGiftEventType.WarDeclaration) is { } tab && eventsUIs[tab] != shownPanel;

    /// <summary>The Gifts badge stays while any event has something the player has not looked at.</summary>
    private static void StoreUnseen(EventNotification unseen)
    {
        News.UnseenEvents = unseen;
        // The ticket is resolved only when the last bit is cleared; a single event left unseen
        // keeps it open.
        if (unseen == EventNotification.None && TicketManager.Instance.HasTicketOfType(TicketType.NEW_REWARD))
            TicketManager.Instance.ResolveTicket(News.RewardTicket.id);
        Settings.Save();
    }
}
