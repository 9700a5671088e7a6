/*
 * Leads one grade's current chest through its states and keeps the panel's look in line with them.
 * A locked chest without a time stamp waits, one with a stamp counts down, and after that it is
 * unlocked and finally open. Countdown and rush both end in ChestUnlocked. OpenChest asks the
 * server for the contents, and once the rewards popup is closed the panel takes the next chest.
 * State changes are followed by RefreshPanels on the shared locksmith window, because one panel's
 * unlocking affects the other panels' buttons.
 */
namespace Sondral.Client;

/// <summary>Takes the next chest of one grade from locked, through its countdown, to opened.</summary>
public sealed class ChestPanelUI : Behaviour
{
    private const float SecondsToRewards = 1;

    /// <summary>With less than this to go, a chest is not worth a countdown.</summary>
    private const int ShortestCountdown = 2;

    public required Image chestThumbnail;
    public required Image chestFrame;
    public required Image panelBackground;
    public required Label chestName;
    public required Label chestDescription;
    public required Button buttonUnlock;
    public required Button buttonOpen;
    public required Button buttonRush;
    public required Image buttonGlow;
    public required SceneObject timerContainer;

    /// <summary>Its parent is the badge.</summary>
    public required Label chestsMountText;
    public required Label timerText;
    public required Label gemCost;
    public Color lockColor = new(0.7f, 0.7f, 0.7f);

    private AreaManager areaManager = null!;
    private LootStockpileUI locksmithUI = null!;
    private int targetTime;

    /// <summary>Null when the player has none of this grade.</summary>
    private ChestProgress? currentChest;

    public Grade Grade { get; private set; }
    public bool IsReady => currentChest?.ChestState == ChestState.unlocked;
    /// <summary>
    /// Needs a current chest, so ask IsUnlocking first. It never falls below 0, however long ago
    /// the countdown ended.
    /// </summary>
    public int SecondsLeft => Math.Max(0, TimeManager.GetRemainingSeconds(targetTime, currentChest!.ChestTimeStamp));

    private List<ChestProgress> Chests => areaManager.ProgressManager.Progress.Chests;

    public void Initialize(Grade grade, AreaManager areaMgr, LootStockpileUI locksmith)
    {
        (Grade, areaManager, locksmithUI) = (grade, areaMgr, locksmith);
        targetTime = Chest.UnlockSeconds(grade);
        chestFrame.Sprite = SpriteManager.Instance.GetGradeFrame(grade);
        chestThumbnail.Sprite = SpriteManager.Instance.GetChestThumbnail(grade);
        string key = $"chest_{grade}".ToLowerInvariant();
        chestName.Text = VantorLocalization.Instance.GetText("name_" + key);
        chestDescription.Text = VantorLocalization.Instance.GetText("description_" + key);
        buttonUnlock.SetSelectAction(UnlockChest);
        buttonRush.SetSelectAction(Rush);
        buttonOpen.SetSelectAction(OpenChest);
        buttonGlow.TweenAlpha(0.5f, 1).PingPong();
        TakeNextChest();
    }

    public bool IsUnlocking() => currentChest is { ChestState: ChestState.locked, ChestTimeStamp: > 0 };

    /// <summary>
    /// Draws the panel from the current state and changes none of it. With no chest the state is
    /// taken as locked, so the unlock button stays visible but can't be pressed.
    /// </summary>
    public void Refresh()
    {
        int count = areaManager.ItemManager.AvailableChestsByGrade(Chests, Grade);
        var state = currentChest?.ChestState ?? ChestState.locked;
        chestThumbnail.Color = chestFrame.Color = panelBackground.Color = count > 0 ? Color.White : lockColor;
        (chestsMountText.Object.Parent!.Active, chestsMountText.Text) = (count > 0, $"{count}");
        buttonUnlock.SetActive(state == ChestState.locked && !IsUnlocking());
        // Only one chest may be counting down at a time, whatever its grade.
        buttonUnlock.Interactable = count > 0 && !locksmithUI.Unlocking;
        buttonRush.SetActive(IsUnlocking());
        buttonOpen.SetActive(IsReady);
        buttonGlow.SetActive(IsReady);
        timerContainer.Active = count > 0 && state == ChestState.locked;
        ShowTime(IsUnlocking() ? SecondsLeft : targetTime);
        // Judged once, by the price of the whole unlock, while the price shown falls with the time left.
        buttonRush.Interactable = CurrencyManager.Instance.CanRushTimer(targetTime);
    }

    protected override void OnUpdate()
    {
        if (!IsUnlocking())
            return;
        ShowTime(SecondsLeft);
        // ChestUnlocked changes the state, so IsUnlocking turns false and this happens once per
        // chest.
        if (SecondsLeft == 0)
            ChestUnlocked();
    }

    private void ShowTime(int seconds)
    {
        timerText.Text = TimeManager.FormatTime(seconds, TimeManager.TimeFormat.hours, TimeManager.TimeType.absolute);
        gemCost.Text = $"{CurrencyManager.Instance.GetCostInGems(seconds)}";
    }

    private void TakeNextChest()
    {
        currentChest = Chests.Find(chest => chest.Grade == Grade && chest.ChestState != ChestState.open);
        // Also catches countdowns that ran out while the window was closed: these have 0 seconds
        // left and are unlocked at once, as is a chest with 1 second to go. IsUnlocking is false
        // for a null chest, which makes the access below sound.
        if (IsUnlocking() && SecondsLeft < ShortestCountdown)
            currentChest!.ChestState = ChestState.unlocked;
    }

    private void UnlockChest()
    {
        if (currentChest is not { } chest || locksmithUI.Unlocking)
            return;
        Services.town.StartUnlockingChest(chest.ChestProgressId);
        // The stamp is what makes IsUnlocking true, so it has to be set before the panels are
        // refreshed.
        chest.ChestTimeStamp = TimeManager.GetTime();
        TicketManager.Instance.ScheduleTicket(Jobs.Of(chest)!.Ticket, targetTime);
        locksmithUI.RefreshPanels();
    }

    private void Rush()
    {
        // Judged anew by the time left, since the button's state dates from the last Refresh and
        // rests on the full duration.
        if (!IsUnlocking() || !CurrencyManager.Instance.CanRushTimer(SecondsLeft))
            return;
        CurrencyManager.Instance.RushTimer(SecondsLeft);
        Services.town.RushChest(currentChest!.ChestProgressId);
        TicketManager.Instance.RushTicket(Jobs.Of(currentChest)!.Ticket.id);
        ChestUnlocked();
    }

    private void ChestUnlocked()
    {
        currentChest!.ChestState = ChestState.unlocked;
        locksmithUI.RefreshPanels();
    }

    private void OpenChest()
    {
        if (currentChest is not { ChestState: ChestState.unlocked } chest)
            return;
        // Fetched now and kept for ShowUI, which runs after the chest has left the list.
        var ticket = Jobs.Of(chest)!.Ticket;
        // Marked open before the server answers, so a second press stops at the check above.
        chest.ChestState = ChestState.open;
        locksmithUI.windowContainer.Active = false;
        var animatedChest = Client.OpenChest.Present(Grade)!;
        locksmithUI.building.OpenChest();
        Services.town.GetChestRewards(chest.ChestProgressId, Receive);

        void Receive(GetChestRewardsResponse loot)
        {
            Chests.Remove(chest);
            // Credited as soon as the answer is in, so the loot doesn't depend on the popup being
            // shown or closed.
            loot.Credit(areaManager, hornSource: "Chest", currencySource: "Chests");
            animatedChest.Open();
            animatedChest.Object.After(SecondsToRewards, () => loot.AsRewards().Show(ShowUI));
            areaManager.EventManager.RaiseUserEvent(Deed.CHEST_OPENED, buttonOpen.Object.Position);
        }

        void ShowUI()
        {
            animatedChest.DestroyObject();
            locksmithUI.windowContainer.Active = true;
            TicketManager.Instance.ResolveTicket(ticket.id);
            // Until this call currentChest is still the opened one, so the refresh has to come
            // after it.
            TakeNextChest();
            locksmithUI.RefreshPanels();
        }
    }
}
