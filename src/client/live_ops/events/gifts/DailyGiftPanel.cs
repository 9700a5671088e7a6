/*
 * Carries one gift tile from display to payout. Initialize binds it to a gift and to the
 * campaign's progress, and ValidateClaimedAndCheckin, repeated on each update, works out the looks
 * and whether the gift is due. ClaimGift books the claim locally and then asks the server, whose
 * answer Receive turns into a credited gift, a rewards popup and, for a chest, its opening. The
 * window's ShowingOverlay flag is raised at the claim and lowered when the rewards popup ends.
 */
namespace Sondral.Client;

/// <summary>The tile of one gift of a campaign. It judges whether the gift is due, claims it and hands it over.</summary>
public sealed class DailyGiftPanel : Behaviour
{
    private const string EVENT_CLAIM_DAILYGIFT = "DailyGift_Claimed";
    private const string EVENT_PROPERTY_DAY = "day";

    public required Image panelThumbnail;
    public Image? imageFrame;
    public Label? panelTitle;

    /// <summary>The favour that a war's gift needs, or the day of a daily one.</summary>
    public Label? favorText;
    public Button? claimButton;
    public SceneObject? claimedIconContainer;
    public SceneObject? ClaimableGlow;
    public Label? rewardName;
    public Label? rewardCount;

    /// <summary>Says that more favour is needed.</summary>
    public SceneObject? requireContainer;

    /// <summary>
    /// Null until Initialize has run. An update that comes earlier does not reach it, because
    /// campaignProgress is still null and validation returns first.
    /// </summary>
    private DailyGift currentGift = null!;
    private DailyGiftEventType giftEventType;
    private DailyGiftCampaignProgress? campaignProgress;
    private ProgressManager progressManager = null!;
    private SeersHutGiftCampaignUI UIWindow = null!;
    private Action<bool>? chestOpenCallback;
    /// <summary>
    /// Looked up once in Initialize, since validation needs it on every update of a claimed tile.
    /// </summary>
    private string claimedText = "";

    public bool claimed { get; private set; }
    public string GiftName { get; private set; } = "";

    private static VantorLocalization Texts => VantorLocalization.Instance;
    /// <summary>
    /// The unit depends on the event type: favour in a war, minutes in a demo event, and a day or a
    /// number of check-ins otherwise.
    /// </summary>
    private int Needed => currentGift.CheckingsNeeded;

    /// <param name="chestOpenCallback">Hears false as a claimed chest takes the screen, and true once it is over.</param>
    public void Initialize(
        DailyGift gift,
        DailyGiftCampaignProgress? progress,
        SeersHutGiftCampaignUI window,
        ProgressManager progressManager,
        Action<bool> chestOpenCallback,
        DailyGiftEventType eventType
    )
    {
        (currentGift, campaignProgress, UIWindow, giftEventType) = (gift, progress, window, eventType);
        (this.progressManager, this.chestOpenCallback, claimed) = (progressManager, chestOpenCallback, false);
        // A MandateOfDuve tile gets no click action here, so its claim has to come from a caller
        // of ClaimGift.
        if (eventType == DailyGiftEventType.MandateOfDuve)
            favorText?.Text = Texts.GetDay(Needed);
        else
            claimButton?.SetSelectAction(ClaimIfDue);
        if (eventType == DailyGiftEventType.WarDeclaration)
            favorText?.Text = $"{Needed}";
        // The pool must hold at least one entry. Amount, name and grade are all taken from the
        // first.
        rewardCount?.Text = $"X{gift.GiftsPool[0].Amount}";
        GiftName = Gift.Of(gift).Name;
        rewardName?.Text = GiftName;
        claimedText = Texts.GetText("event_war_declaration_claimed");
        ValidateClaimedAndCheckin();
    }

    public Grade GetGrade() => Gift.Of(currentGift).NamedGrade;

    public void SetPanelSprite(Sprite? thumbnail)
    {
        panelThumbnail.Sprite = thumbnail;
        panelThumbnail.SetActive(true);
    }

    public void SetThumbnailFrame(Grade grade) => imageFrame?.Sprite = SpriteManager.Instance.GetGradeFrame(grade);

    public void SetEventType(DailyGiftEventType eventType) => giftEventType = eventType;

    /// <summary>
    /// Reads giftEventType, so the type must be set before. A demo event counts in minutes, hence
    /// its title is the word for a gift and the number instead of a day.
    /// </summary>
    public void SetDay(int daysNeeded) =>
        panelTitle?.Text =
            giftEventType == DailyGiftEventType.DemoEvent
                ? $"{Texts.GetText("common_gift")} {daysNeeded}"
                : Texts.GetDay(daysNeeded);

    /// <summary>Brings the looks up to date, and says whether the gift can be claimed now.</summary>
    public bool ValidateClaimedAndCheckin()
    {
        // Without progress nothing can be judged: the gift is not due and the looks stay as they
        // are.
        if (campaignProgress is not { } progress)
            return false;
        // Once true, this stays true until the next Initialize, so a tile just claimed cannot
        // become due again if the progress lacks the claim.
        claimed |= GiftClaims.IsClaimed(progress, Needed);
        bool earned = IsEarned(progress);
        if (giftEventType == DailyGiftEventType.WarDeclaration)
        {
            // In a war, a due gift shows the button, an unearned one the call for more favour, and
            // a claimed one neither.
            claimButton?.SetActive(earned && !claimed);
            requireContainer?.Active = !earned && !claimed;
        }
        if (claimed && giftEventType == DailyGiftEventType.MandateOfDuve)
            ClaimableGlow?.Active = false;
        rewardName?.Text = claimed ? claimedText : GiftName;
        claimedIconContainer?.Active = claimed;
        return earned && !claimed;
    }

    /// <param name="onClaimCompleted">Runs when the rewards popup ends; a chest's opening has begun by then.</param>
    public void ClaimGift(Action? onClaimCompleted)
    {
        // Leaves before anything has changed if progress or campaign is missing; onClaimCompleted
        // does not run then. Whether the gift is due is not tested here; ClaimIfDue does that
        // first.
        if (campaignProgress is not { } progress || UIWindow.UpdateCampaign() is not { } campaign)
            return;
        // Set before the request goes out, so that validation answers false at once and neither a
        // second click nor the next update can claim the gift again while the server is working.
        claimed = UIWindow.seersHut.ShowingOverlay = true;
        WaitingForServerPopup.Show();
        Record(progress);
        Services.town.ClaimDailyGift(campaign.DailyGiftCampaignId, Needed, answer => Receive(answer, onClaimCompleted));
        Analytics.Send(EVENT_CLAIM_DAILYGIFT, (EVENT_PROPERTY_DAY, $"{Needed}"));
    }

    protected override void OnUpdate() => ValidateClaimedAndCheckin();

    /// <summary>
    /// A mandate needs all missions of its day, and a day that is not found counts as unearned. In
    /// a demo event, a Needed of 5 becomes 300 seconds from StartTimestamp, and the gift is due
    /// when less than one second of them remains.
    /// </summary>
    private bool IsEarned(DailyGiftCampaignProgress progress) =>
        giftEventType switch
        {
            DailyGiftEventType.MandateOfDuve => progress.DailyProgresses.Find(day => day.CheckingsNeeded == Needed)
                is { MissionsProgress.AllMissionsCompleted: true },
            DailyGiftEventType.WarDeclaration => GiftClaims.HasFavorFor(progressManager.Progress.WarFavor, currentGift),
            DailyGiftEventType.DemoEvent => TimeManager.GetRemainingSeconds(Needed * 60, progress.StartTimestamp) < 1,
            _ => progress.CheckinCount >= Needed,
        };

    private void ClaimIfDue()
    {
        if (ValidateClaimedAndCheckin())
            ClaimGift(null);
    }

    /// <summary>
    /// Runs before the request is sent, so the shared progress already holds the claim while the
    /// answer is awaited.
    /// </summary>
    private void Record(DailyGiftCampaignProgress progress)
    {
        progress.Claims.Add(
            new DailyGiftClaim
            {
                CheckingsNeeded = Needed,
                ClaimDate = TimeManager.GetTime(),
                DailyGiftId = currentGift.DailyGiftId,
                DailyGiftCampaignId = progress.DailyGiftCampaignId,
            }
        );
        var liveData = NetworkManager.Instance.LiveData;
        liveData.OverrideCampaingProgress(progress);
        // The missions write their own copy of this progress back, which must not lack the claim.
        SessionManager.Instance.MissionProgress.Initialize(liveData);
    }

    private void Receive(ClaimDailyGiftResponse answer, Action? onClaimCompleted)
    {
        // Built from the server's answer and not from currentGift, so what is credited and shown
        // is what the server paid out.
        var gift = new Gift(answer.GiftType, answer.Gift);
        gift.Grant(SessionManager.Instance.CurrentGameManager, answer.HeroProgress);
        gift.AsRewards()
            .Show(() =>
            {
                // Lowered before a chest opens, because from then on chestOpenCallback reports
                // that the screen is taken.
                UIWindow.seersHut.ShowingOverlay = false;
                if (gift.IsChest)
                    OpenChest(new ChestProgress { Grade = gift.NamedGrade, ChestProgressId = answer.ProgressId! });
                onClaimCompleted?.Invoke();
            });
        // Ends the waiting popup raised in ClaimGift. This line runs as soon as Show has returned,
        // whereas the callback above waits for the rewards popup to end.
        PopUpManager.Instance.ForceFinishLivePopUp();
    }

    private void OpenChest(ChestProgress chest)
    {
        chestOpenCallback?.Invoke(false);
        Assets
            .Create<ChestInstance>(ChestInstance.Path)
            .OpenChest(chest, () => chestOpenCallback?.Invoke(true), showXp: false, withCheckUnlockLevel: true);
    }
}
