/*
 * Checks that the price and the accept button of the tower specialisation screen follow the
 * selected card. The constructor starts the engine, sets one path's price, and gives the player 50
 * gold and a free builder before the screen is created. The test shows the screen for a barracks,
 * clicks between the two cards and reads the outcome through Offer.
 */
namespace Sondral.Client.Tests;

public sealed class SpecialisationChooserTests : ClientTest
{
    /// <summary>The builders' count is read through one player's progress for the whole run.</summary>
    private static readonly ProgressManager Player = new() { tutorialManager = null! };

    private readonly UITowerUpgradeSelection chooser;

    public SpecialisationChooserTests()
    {
        StartEngine();
        Assets.Create("Audio/AudioController");
        Step();
        // The game's two paths cost the same.
        UseRows("tower_shieldmen", "25|70|10.5|1|50|0|0|780|tower_shield_0_model|0");
        Player.Progress = new GameProgress { Resources = new GameResources { gold = 50 } };
        // A free builder is provided so that gold alone decides whether the button can be pressed.
        Player.Progress.Builders = new BuildersProgress { buildersAmount = 1, freeBuildersAmount = 1 };
        BuildersManager.LoadFrom(Player);
        chooser = Assets
            .Require<Template>("UI/Wave/CNV_towerUpgrade")
            .Prototype.Require<TowerSelectionUI>()
            .towerUpgradeSelectionGO.Create<UITowerUpgradeSelection>();
    }

    [Fact]
    public void ThePriceAndTheAcceptButtonFollowTheChosenCard()
    {
        var barracks = GuardTower.Temporary("to_3", TowerTables.SpecializationLevel, TowerType.soldiers);
        chooser.Show(Player.Progress, barracks, _ => { }, () => { });
        // No card has been clicked yet, so this first offer shows that card 0 is chosen on
        // opening. Its price is above the player's gold.
        string berserkers = $"{TowerTables.Level("to_4", 25).GetInt(DataMap.TOWER_BASE.GOLD)}";
        Assert.Equal((berserkers, false), Offer());

        chooser.towerCards[1].selectButton.Click();
        // The price equals the 50 gold held, so having exactly enough must be accepted.
        Assert.Equal(("50", true), Offer());
        chooser.towerCards[0].selectButton.Click();
        Assert.Equal((berserkers, false), Offer());
    }

    private (string Price, bool MayAccept) Offer() => (chooser.goldCost.Text, chooser.acceptUpgradeButton.Interactable);
}
