/*
 * Opens the rewards popup from its prefab and checks how it takes clicks and how it sets the names
 * on its tiles. Both tests start the engine and create the audio controller before the popup, then
 * let three seconds run before they measure, because the places of tiles and scroll are read from
 * the screen once the popup has opened.
 */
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
        // Without this, a click on a tile outside the open scroll could count as a tap beside it,
        // and the test would pass without touching the case it is for.
        Assert.True(((Rect)popup.rewardsContainer.Parent!).ScreenBounds.Contains(onTile), "The scroll is not open.");
        ClickAt(onTile);
        Assert.Equal(1, taps);
        ClickAt(new Vector2(40, 40));
        Assert.Equal(2, taps);
    }

    /// <summary>A long name beside a short one: each keeps within its tile and on the scroll, and both are set alike.</summary>
    [Fact]
    public void NamesSideBySideKeepToTheirTilesAtOneSize()
    {
        // The language is set before the popup is built because the captions are compared with
        // English names below.
        StartEngine().Require<VantorLocalization>().SetLanguage("en");
        Assets.Create("Audio/AudioController");
        var popup = Assets.Create<RewardsPopUp>(EngineResources.PREFAB_UI_GENERIC_CNV_REWARDS);
        var buildings = new[] { "bu_2", "bu_3" }.Select(id => TownGameManager.GetBuildingData(id)!);
        popup.Initialize([new Rewards { Buildings = [.. buildings] }]);
        RunFor(3);

        var scroll = ((Rect)popup.rewardsContainer.Parent!).ScreenBounds;
        var tiles = popup.rewardsContainer.Children.Select(child => child.Require<ItemElementUI>()).ToArray();
        Assert.Equal(["Second Builder's Hut", "Quarry"], tiles.Select(tile => tile.caption!.Text));
        foreach (var tile in tiles)
        {
            var (name, room) = (tile.caption!.ScreenTextArea, tile.Rect.ScreenBounds);
            Assert.True(
                name.Min.X >= room.Min.X && name.Max.X <= room.Max.X,
                $"{tile.caption.Text} is wider than its tile"
            );
            Assert.True(name.Min.Y >= scroll.Min.Y, $"{tile.caption.Text} hangs below the scroll");
        }
        // One distinct font size means that a long name which has to shrink takes the short one
        // down with it.
        Assert.Single(tiles.Select(tile => tile.caption!.Block.FontSize).Distinct());
    }
}
