namespace Sondral.Client.Tests;

public class RewardsPopUpTests : ClientTest
{
    [Fact]
    public void AClickOnARewardGoesOnAsAClickBesideItDoes()
    {
        StartEngine();
        Assets.Create("Audio/AudioController");
        var popup = Assets.Create<RewardsPopUp>(EngineResources.PREFAB_UI_GENERIC_CNV_REWARDS);
        popup.Initialize([new Rewards { Favor = 25 }]);
        int taps = 0;
        // The popup's own close needs a whole session; the test counts the taps that would close it.
        popup.buttonTap.ClearListeners();
        popup.buttonTap.Clicked += () => taps++;
        RunFor(3);

        var tile = popup.rewardsContainer.GetInChildren<ItemElementUI>()!;
        var onTile = tile.Rect.ScreenBounds.Center;
        Assert.True(((Rect)popup.rewardsContainer.Parent!).ScreenBounds.Contains(onTile), "The scroll is not open.");
        ClickAt(onTile);
        Assert.Equal(1, taps);
        ClickAt(new Vector2(40, 40));
        Assert.Equal(2, taps);
    }
}
