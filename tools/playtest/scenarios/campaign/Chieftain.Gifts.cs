/*
 * Collects chests and the Seer's gifts as two of the steps in the chain that picks the next thing
 * to do. Each step returns false without moving when nothing is due, and true once it has acted,
 * which restarts the chain. The favour noted on leaving the hut decides when the next visit is
 * due, whether he went there himself or found the hut open while clearing windows.
 */
namespace Sondral.Playtest;

// Chests and the Seer's gifts.
internal sealed partial class Chieftain
{
    /// <summary>About the favour between two gifts of the war.</summary>
    private const int FavourStep = 100;

    /// <summary>
    /// Starting one step below zero makes the first visit due at a favour of 0.
    /// </summary>
    private int favourAtLastVisit = -FavourStep;

    private bool TendChests()
    {
        var stockpile = Stage.Find<LootStockpileBuilding>();
        var unlocking = Progress.Chests.Find(chest => chest.ChestTimeStamp > 0);
        // A missing stockpile gives null, which also differs from idle, so it ends here too. A
        // chest still counting down blocks the visit; with none started, he goes to start one.
        if (
            stockpile?.GetBuildingState() != BuildingState.idle
            || Progress.Chests.Count == 0
            || (unlocking is not null && !IsUnlocked(unlocking))
        )
            return false;
        GoTo(AreaManager.Areas.town);
        player.Visit(stockpile);
        player.Wait(0.5f);
        if (Stage.Find<BuildingInformationUI>() is { } card)
            player.Click(card.specialButton!);
        var window = player.Find<LootStockpileUI>();
        var panels = window.Object.AllInChildren<ChestPanelUI>();
        if (unlocking is not null)
        {
            player.Click(panels.Single(panel => panel.Grade == unlocking.Grade).buttonOpen);
            // Opening brings rewards over the window, so they are clicked away until the window is
            // active again and its unlock buttons can be used.
            DismissPopUpsUntil(() => window.windowContainer.Active);
            Tell($"a chest of grade {unlocking.Grade}");
        }
        if (panels.FirstOrDefault(panel => panel.buttonUnlock.Interactable) is { } quickest)
            player.Click(quickest.buttonUnlock);
        return true;

        static bool IsUnlocked(ChestProgress chest) =>
            TimeManager.GetTime()
            > chest.ChestTimeStamp
                + DataManager.GetTable(DataMap.TN_CHEST).GetInt($"{chest.Grade}", DataMap.CHEST.UNLOCK_TIME);
    }

    private bool ClaimGifts()
    {
        // After leaving at a favour of 130, the next visit waits for 230.
        if (Progress.WarFavor < favourAtLastVisit + FavourStep)
            return false;
        GoTo(AreaManager.Areas.town);
        player.Click(player.Hud.giftButton);
        TakeGiftsAndLeave();
        return true;
    }

    private void TakeGiftsAndLeave()
    {
        var hut = player.Find<SeersHutUI>();
        foreach (var tab in hut.Object.AllInChildren<SeersHutSidebarButtonUI>())
        {
            if (tab.button.Enabled)
                player.Click(tab.button);
            player.Wait(0.5f);
            // The gift is looked up afresh after each claim, so one tab can yield several before
            // the next is tried.
            while (DueGift() is { } claim)
            {
                player.Click(claim);
                DismissPopUpsUntil(() => hut.Object.Active && !hut.ShowingOverlay);
                player.Wait(0.5f);
                Tell("a gift of the Seer");
            }
        }
        favourAtLastVisit = Progress.WarFavor;
        player.Click(hut.backButton);
    }

    /// <summary>
    /// Rewards of the war come first; the daily gift is considered only when none of them can be
    /// claimed.
    /// </summary>
    private static Button? DueGift() =>
        Stage.Find<WarDeclarationUI>()?.Rewards.Find(gift => gift.claimButton!.IsRunning)?.claimButton
        ?? (Stage.Find<MandateOfDuveUI>()?.claimButton.button is { Interactable: true } daily ? daily : null);
}
