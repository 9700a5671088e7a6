namespace Sondral.Playtest;

// What must go when the interface goes.
public sealed partial class FirstHourScenario
{
    /// <summary>While raiders sail, the map's offer of food goes with the rest of the interface.</summary>
    private static bool ShowsNoFoodOfferInARaid(Player player)
    {
        var offer = player.Map.MainUiManager.MainUI.RaidVideoRewardContainer;
        player.Expect(!offer.Object.ActiveInHierarchy, "no offer of food while a raid hides the interface");
        return false;
    }
}
