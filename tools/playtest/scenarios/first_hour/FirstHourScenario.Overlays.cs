namespace Sondral.Playtest;

// What must go when the interface goes, or when what it offers no longer fits.
public sealed partial class FirstHourScenario
{
    /// <summary>While raiders sail, the map's offer of food goes with the rest of the interface.</summary>
    private static bool ShowsNoFoodOfferInARaid(Player player)
    {
        var offer = player.Map.MainUiManager.MainUI.RaidVideoRewardContainer;
        player.Expect(!offer.Object.ActiveInHierarchy, "no offer of food while a raid hides the interface");
        return false;
    }

    /// <summary>
    /// The map's lesson fills the stores as it ends; an offer of food that the map made as it opened, with little in
    /// them, must not come back with the interface.
    /// </summary>
    private static void OffersNoFoodThatCannotBeStored(Player player)
    {
        player.WaitForMap();
        player.Wait(2);
        player.Shot("food-offer-after-the-lesson");
        var offer = player.Map.MainUiManager.MainUI.RaidVideoRewardContainer;
        int room = CurrencyManager.Instance.FreeFoodStock;
        bool isShown = offer.Object.ActiveInHierarchy && OnTheScreen(offer.videoButton.Rect.ScreenBounds);
        player.Expect(
            room >= VideoRewardsUtils.FoodReward || !isShown,
            $"no offer of {VideoRewardsUtils.FoodReward} food while the stores have room for {room}"
        );
    }

    private static bool OnTheScreen(Bounds2 pixels) => !pixels.Intersection(new Bounds2(default, Screen.Size)).IsEmpty;
}
