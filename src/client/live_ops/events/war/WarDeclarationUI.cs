/*
 * Shows the running war with its banner, the player's favour, the time left and a row of gift
 * tiles. LoadEvent fills the window, and Show scrolls to how far the claims have come. Each call
 * of UpdateTimers renews the clock, then either serves the claim-all button or, when time is up,
 * closes the window. The tiles do the claiming themselves; claimingAll carries a single click over
 * as many calls as there are gifts due.
 */
using System.Globalization;

namespace Sondral.Client;

/// <summary>The running war: a ladder of gifts, each of which needs so much favour.</summary>
public sealed class WarDeclarationUI : SeersHutGiftCampaignUI
{
    private const int ClaimStep = 3;

    public required Label warDecEventTitleText;
    public required Label warDecEventTimerText;
    public required Label warDecFavorAmountText;
    public required Button claimAllRewardsBtn;
    public required Template warDecReward;
    public required ScrollView scrollRewards;
    public required WarDecFactionVisualUI danishVisual;
    public required WarDecFactionVisualUI norseVisual;
    public required WarDecFactionVisualUI swedeVisual;
    public required TutorialStepGroup tutorialStepGroup;

    private LiveEvent? currentWarDecEvent;
    private float scrollBarValue;
    private bool claimingAll;

    public List<DailyGiftPanel> Rewards { get; } = [];

    public static (Color, Color) GetFactionColors(WarDeclarationType faction)
    {
        var row = DataManager.GetTable(DataMap.TN_FACTION).RequireRow($"{faction}");
        return (Read(DataMap.FACTION.COLOR_0), Read(DataMap.FACTION.COLOR_1));

        Color Read(int column)
        {
            // A cell holds red, green and blue from 0 to 255, parted by semicolons: "255;51;0"
            // becomes 1, 0.2 and 0. Fewer than three parts throw at the indexing below.
            float[] parts = Array.ConvertAll(
                row.GetValue(column).Split(';'),
                part => float.Parse(part, CultureInfo.InvariantCulture) / 255
            );
            return new Color(parts[0], parts[1], parts[2]);
        }
    }

    public override void Show()
    {
        base.Show();
        Run(ScrollToProgress());
    }

    public override void UpdateTimers()
    {
        if (!Object.Active || currentWarDecEvent is null)
            return;
        long secondsLeft = currentWarDecEvent.To - TimeManager.GetTime();
        warDecEventTimerText.Text = secondsLeft > 0 ? Texts.GetEventTimeRemaining(secondsLeft) : "";
        // The clock runs on under an overlay, but claiming and closing wait, so the end of the war
        // does not cut off a reward on display.
        if (seersHut.ShowingOverlay)
            return;
        if (secondsLeft > 0)
            ServeClaimAll();
        else
            seersHut.CloseForEndingEvent(campaign.EventType);
    }

    protected override bool LoadEvent()
    {
        currentWarDecEvent = liveData.GetWarDeclarationEvent(TimeManager.GetTime());
        if (currentWarDecEvent is null)
            return false;
        ShowFaction(currentWarDecEvent.WarDeclaration);
        warDecFavorAmountText.Text = $"{progressManager.Progress.WarFavor}";
        FillLadder(liveData.QueryProgressForCampaign(campaign));
        claimAllRewardsBtn.Interactable = false;
        // The click only raises the flag; ServeClaimAll does the claiming on later timer calls.
        claimAllRewardsBtn.SetSelectAction(() => claimingAll = true);
        // The tutorial's claim step takes the first tile, and its next step is enabled only when
        // the rewards popup has ended.
        tutorialStepGroup
            .Find(ClaimStep, TutorialType.SEERSHUT_TUTORIAL)
            ?.SetButtonMaskCallback(() => Rewards[0].ClaimGift(seersHut.EnableStep4));
        return true;
    }

    private void ShowFaction(WarDeclarationType faction)
    {
        // A faction not listed here gets no banner, and its name is left blank in the title.
        var banner = faction switch
        {
            WarDeclarationType.norse => norseVisual,
            WarDeclarationType.zealand or WarDeclarationType.jutland => danishVisual,
            WarDeclarationType.svealand
            or WarDeclarationType.scanian
            or WarDeclarationType.gotaland
            or WarDeclarationType.gotland => swedeVisual,
            _ => null,
        };
        banner?.SetActive(true);
        banner?.SetVisualsTo(GetFactionColors(faction));
        warDecEventTitleText.Text = Texts.GetText(
            "event_war_declaration_versus",
            Texts.GetText("event_war_declaration_title"),
            banner is null ? "" : Texts.GetFactionName($"{faction}")
        );
    }

    private void FillLadder(DailyGiftCampaignProgress? progress)
    {
        // Tiles keep the campaign's order, on which Rewards[0] in the tutorial and the search for
        // the next due gift both rely.
        foreach (var gift in campaign.DailyGifts)
        {
            Rewards.Add(warDecReward.Create<DailyGiftPanel>(scrollRewards.Content));
            Fill(Rewards[^1], gift, progress);
        }
        // The share of gifts claimed, from 3 claims on 12 tiles to 0.25. The float cast prevents
        // integer division, and the minimum of 1 avoids dividing by zero on an empty ladder.
        scrollBarValue = (progress?.Claims.Count ?? 0) / (float)Math.Max(1, Rewards.Count);
    }

    /// <summary>Claims one gift at a time: this runs only while no popup or chest lies over the window.</summary>
    private void ServeClaimAll()
    {
        // Finds the first due tile. With two due, this call claims the first, which raises
        // ShowingOverlay and so pauses UpdateTimers; once that is lowered, a later call claims the
        // second.
        var next = Rewards.Find(static reward => reward.ValidateClaimedAndCheckin());
        // Cleared when nothing is due, so a gift earned later needs a new click. It also
        // guarantees that next is not null where claimingAll is still true below.
        claimingAll &= next is not null;
        claimAllRewardsBtn.Interactable = next is not null && !claimingAll;
        if (claimingAll)
            next!.ClaimGift(null);
    }

    private IEnumerator<Wait> ScrollToProgress()
    {
        yield return Wait.EndOfFrame;
        scrollRewards.HorizontalPosition = scrollBarValue;
    }
}
