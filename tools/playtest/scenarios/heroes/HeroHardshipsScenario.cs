/*
 * Tries to improve heroes when something is missing or already at its top, and checks that the
 * buttons are grey and that clicking them changes nothing. Prepare stores one hero short of
 * everything and one at the highest levels. Play takes a snapshot before the first click and
 * compares it once the hero window is closed, so whatever was spent in between shows up. TryInVain
 * is the probe shared by the summoning, the hero window and the list of options.
 */
namespace Sondral.Playtest;

public sealed class HeroHardshipsScenario : Scenario
{
    private const string Novice = "he_c_0";
    private const string Veteran = "he_s_2";

    public override string Summary =>
        "no horns, essence, shards, items or archers, and the top level: nothing is spent";

    /// <summary>
    /// Five class points, not zero: levelling must be refused although some are left, and the same
    /// 5 is expected at the end.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .Has(ResourceType.classPoint, 5)
                .Horns(HornType.Basic, 0)
                .Hero(Novice, level: 9)
                .Hero(Veteran, level: 100)
                .With(stored =>
                {
                    // Heroes[^1] stands for the Veteran, so this step relies on that hero being
                    // the last one added above.
                    stored.Progress.Heroes[^1].FirstHeroPower!.Level = HeroPower.MaxLevel;
                    // With 50 shards in store, a lack of them cannot explain the grey button; the
                    // power's top level must.
                    stored.Progress.Shards.Add(new Shard { ShardName = Veteran + "_shard", Amount = 50 });
                })
        );

    public override void Play(Player player)
    {
        Settings.Set(MainUI.InventoryButtonKey, 1);
        player.EnterTown();
        // The stages are seen in summer everywhere else.
        Settings.Set("activeSeason", 1);
        // Taken as text because the lists are live objects: a kept reference would change along
        // with them and compare equal.
        string before = GameJson.Serialize(
            new object[] { player.Progress.Heroes, player.Progress.Shards, player.Progress.Horns }
        );

        player.Click(player.Hud.summonButton);
        var shrine = player.Find<HeroSummon>();
        TryInVain(player, shrine.basicSummonbutton, "no-horns");
        player.Click(shrine.backButton);

        player.Click(player.Hud.inventoryButton);
        player.Read(VantorLocalization.Instance.GetText("no_items"));
        player.Shot("empty-bag");
        player.Hit(Key.Escape);

        player.Click(player.Hud.heroButton);
        player.Click("Class healer");
        player.Read(VantorLocalization.Instance.GetText("no_heroes"));
        player.Shot("no-heroes");
        player.Hit(Key.Escape);

        TryHeroWindow(player, player.OpenHero(Novice));
        player.CloseHero();
        player.ExpectEqual(
            before,
            GameJson.Serialize(new object[] { player.Progress.Heroes, player.Progress.Shards, player.Progress.Horns })
        );
        // Class points are not part of the snapshot, so they are compared on their own.
        player.ExpectEqual(5, CurrencyManager.Instance.ClassPoint.Amount);
        ChooseOption(player);
    }

    /// <summary>
    /// Starts on the Novice, who lacks the means, then steps to the Veteran, who has no level left
    /// to gain. The window stays open for the caller to close.
    /// </summary>
    private static void TryHeroWindow(Player player, SelectedHeroUI window)
    {
        TryInVain(player, window.levelUpButton, "no-essence");
        player.Click(window.slotTiles[(int)SlotType.necklace].itemButton);
        TryInVain(player, player.Find<InventoryUI>().assignItemButton, "no-necklace");
        player.Hit(Key.Escape);
        player.Click(window.powersButton);
        var first = window.powerContainers[0];
        TryInVain(player, first.actionButton, "no-shards");
        player.ExpectEqual(SelectedHeroUI.Unaffordable, first.actionButtonText.Color);

        player.Click(window.nextHeroButton);
        // The same container now shows the next hero; black text tells "at the top" from "too
        // dear", which had the Unaffordable colour.
        player.ExpectEqual(Color.Black, first.actionButtonText.Color);
        player.Resize(1024, 768);
        TryInVain(player, first.actionButton, "top-power");
        player.Click(window.statsItemsButton);
        player.Resize(2560, 1080);
        TryInVain(player, window.levelUpButton, "top-level");
        player.Resize(1280, 720);
        player.ExpectEqual("-", window.essenceLevelUp.Text);
        player.Expect(
            !window.slotTiles[(int)SlotType.secondaryWeapon].itemButton.Interactable,
            "an archer to need both hands"
        );
    }

    /// <summary>
    /// Clicks the button's place on the screen, since a disabled button is still to receive a real
    /// click. It does not check the outcome itself; that is left to the caller's comparison.
    /// </summary>
    private static void TryInVain(Player player, Button button, string shot)
    {
        player.Wait(0.6f);
        player.Expect(button is { Interactable: false, Object.ActiveInHierarchy: true }, $"a greyed button for {shot}");
        player.Click(button.Rect.ScreenBounds.PointAt(Anchor.Center));
        player.Shot(shot);
    }

    /// <summary>No window leads to the list of options, so it is put up here.</summary>
    private static void ChooseOption(Player player)
    {
        // The first item is already worn, so its button must be grey; the second is free to be
        // chosen.
        Item[] offer = [new Weapon("itwe_3") { ItemState = ItemState.equiped }, new Weapon("itwe_20")];
        Item? chosen = null;
        var options = Assets.Create<HeroOptionSelectorUI>("UI/Hero/CNV_heroOptions");
        options.Initialize(offer, item => chosen = item, hasNoneOption: true, heroClass: false);
        var buttons = options.Object.AllInChildren<ItemAvatarUI>();
        TryInVain(player, buttons[0].Button, "options");
        player.Click(buttons[1].Button);
        // Compared by reference: the very object offered must come back, not an equal copy.
        player.Expect(ReferenceEquals(chosen, offer[1]), "the second option to be handed over");
    }
}
