/*
 * Shows a round of daily chests, lets the player claim the one that is due and restarts the round
 * through the server. LoadEvent fills the places by ShowRound, and UpdateTimers then keeps the
 * button, countdown and chest in line with today's claim. Claiming the S chest, missing a day or
 * finding all places claimed leads to ResetMandateOfDuve, which ends in OnReset with the new
 * round. Until then isReseting blocks claims and further resets.
 */
namespace Sondral.Client;

/// <summary>Ziderur ud Uvav: a chest a day for seven days. The last chest, or a missed day, starts the count anew.</summary>
public sealed class MandateOfDuveUI : SeersHutGiftCampaignUI
{
    public required Label eventTitleText;
    public required Label eventTimerText;
    public required Label eventDescriptionText;
    public required Label taskText;
    public required Button infoButton;
    public required SceneObject dailyGiftInfoWindow;
    public required DailyGiftClaimButtonView claimButton;
    public required Label dailyGiftNameText;
    public required Image dailyGiftIconImage;
    public required Template rewardChancesPopUpTemplate;

    /// <summary>From the first day to the last.</summary>
    public List<DailyGiftPanel> DailyGiftPlaces = [];

    private DailyGiftCampaignProgress? campaignProgress;
    private DailyGiftPanel? currentReward;
    /// <summary>
    /// The claim state that ShowChestOfTheDay last drew; UpdateTimers compares it with the present
    /// one to notice that the day has turned.
    /// </summary>
    private bool chestShownClaimed;
    private bool isReseting;

    private bool ClaimedToday => MainUI.HasClaimedToday(campaignProgress, TimeManager.GetCorrectDateTime());

    /// <summary>
    /// False without progress or claims, so a round that has not begun is not reset.
    /// </summary>
    private bool MissedADay =>
        campaignProgress?.Claims is [.., var last]
        && TimeUtils.LongToDateTime(last.ClaimDate).AddDays(2).DayOfWeek == TimeManager.GetCorrectDateTime().DayOfWeek;

    public override void UpdateTimers()
    {
        if (!Object.Active)
            return;
        eventTimerText.SetActive(!isReseting);
        if (isReseting)
        {
            claimButton.SetButton(false, "");
            return;
        }
        bool claimed = ClaimedToday;
        // After midnight claimed turns from true to false, and the next chest replaces
        // yesterday's.
        if (claimed != chestShownClaimed)
            ShowChestOfTheDay();
        eventTimerText.Text = Texts.GetText(claimed ? "event_timer" : "war_declaration_ends_in", TimeToNextDay());
        claimButton.SetButton(
            !claimed,
            Texts.GetText(claimed ? "event_war_declaration_claimed" : "event_war_declaration_claim")
        );
    }

    protected override bool LoadEvent()
    {
        eventTitleText.Text = Texts.GetText("title_mandate_of_duve");
        eventDescriptionText.Text = Texts.GetText("description_mandate_of_duve");
        // False makes SeersHutUI destroy the panel before it gets a tab.
        if (liveData.GetMandateOfDuveEvent(TimeManager.GetTime()) is null)
            return false;
        infoButton.SetSelectAction(ShowChances);
        claimButton.button.SetButtonOnClick(Claim);
        // Must come before the check below, which reads the claims of the places filled here.
        ShowRound(campaign);
        // The game was left between the last chest and its reset.
        if (DailyGiftPlaces.TrueForAll(place => place.claimed))
            ResetMandateOfDuve();
        return true;
    }

    protected override void OnUpdate()
    {
        // This can hold for many frames while the server answers; isReseting keeps it to one
        // request.
        if (MissedADay)
            ResetMandateOfDuve();
    }

    /// <summary>Gifts are counted by the server's UTC date, so that is the midnight to wait for.</summary>
    private static string TimeToNextDay()
    {
        var now = TimeManager.GetCorrectDateTime();
        // Rounded up, so 0.4 seconds still counts as 1 and the countdown does not reach zero
        // before midnight.
        double seconds = Math.Ceiling((now.Date.AddDays(1) - now).TotalSeconds);
        return TimeManager.FormatTime(seconds, TimeManager.TimeFormat.flexible, TimeManager.TimeType.absolute);
    }

    private void ShowRound(DailyGiftCampaign round)
    {
        (currentCampaign, campaignProgress) = (round, liveData.QueryProgressForCampaign(round));
        // Days count from 1 and places from 0: day 1 fills place 0, so the list needs a place for
        // each gift's day.
        foreach (var gift in round.DailyGifts)
            Fill(DailyGiftPlaces[gift.CheckingsNeeded - 1], gift, campaignProgress);
        ShowChestOfTheDay();
        ShowTask();
    }

    /// <summary>
    /// The chest to claim, or the one claimed today until the day turns, so that "Claimed" stands under the chest it
    /// speaks of.
    /// </summary>
    private void ShowChestOfTheDay()
    {
        bool claimed = ClaimedToday;
        // With three chests claimed, the last of them today, the third is shown; the next day it
        // is the fourth. If nothing fits, what was shown before stays.
        var place = claimed
            ? DailyGiftPlaces.LastOrDefault(place => place.claimed)
            : DailyGiftPlaces.Find(place => !place.claimed);
        if (place is null)
            return;
        (currentReward, chestShownClaimed) = (place, claimed);
        DailyGiftPlaces.ForEach(other => other.ClaimableGlow?.Active = other == place && !claimed);
        dailyGiftNameText.Text = place.favorText?.Text;
        dailyGiftIconImage.Sprite = place.panelThumbnail.Sprite;
        dailyGiftInfoWindow.Active = true;
    }

    private void ShowTask()
    {
        var missions = SessionManager.Instance.MissionProgress;
        missions.Initialize(liveData);
        // A null task fails the pattern and gives the text for finished tasks.
        taskText.Text = missions.CurrentTask() is var (id, done, needed)
            ? Texts.GetText("duve_task", Texts.GetText(id), done, needed)
            : Texts.GetText("duve_task_done");
    }

    private void Claim()
    {
        // The S chest closes the round, so its claim goes on to the reset; after the others only
        // the display is renewed.
        if (!ClaimedToday && !isReseting && currentReward is { } place)
            place.ClaimGift(place.GetGrade() == Grade.S ? ResetMandateOfDuve : ShowChestOfTheDay);
    }

    private void ResetMandateOfDuve()
    {
        if (isReseting)
            return;
        isReseting = true;
        // The live data is asked for only after the server has answered the clearing, so that it
        // holds the new round.
        Services.town.ClearDailyGift(
            DailyGiftEventType.MandateOfDuve,
            _ => NetworkManager.Instance.GetLiveData(OnReset)
        );
    }

    private void OnReset(GetLiveDataResponse answer)
    {
        NetworkManager.Instance.OnGetLiveData(answer);
        liveData = NetworkManager.Instance.LiveData;
        // The new data is stored even if the panel was destroyed meanwhile. Without a running
        // mandate isReseting stays set, which keeps the claim button disabled.
        if (!this.Exists() || liveData.GetMandateOfDuveEvent(TimeManager.GetTime())?.DailyGiftCampaign is not { } round)
            return;
        ShowRound(round);
        isReseting = false;
    }

    private void ShowChances()
    {
        if (currentReward is not { } place)
            return;
        // Holds off the window's back key until the popup's callback lowers the flag again.
        seersHut.ShowingOverlay = true;
        rewardChancesPopUpTemplate
            .Create<RewardChanceUI>()
            .Initialize(
                RewardChances.Of(place.GetGrade()),
                place.GiftName,
                place.panelThumbnail.Sprite,
                () => seersHut.ShowingOverlay = false
            );
    }
}
