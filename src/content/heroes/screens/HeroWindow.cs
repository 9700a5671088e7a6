/*
 * Assembles the hero window: a canvas over a 3D stage, with the stage on the left and a panel on
 * the right. Build creates the stage first, then the controls, and finally hands references to
 * them all to one SelectedHeroUI on the root. The panel holds two groups in the same place,
 * statistics and powers, of which powers starts hidden. StageFraming shares the side group with
 * the window, so hiding that group also moves the figure.
 */
namespace Sondral.Content;

/// <summary>One hero on a stage, beside a panel of figures, equipment and powers.</summary>
internal static class HeroWindow
{
    /// <summary>
    /// In canvas units from the middle, negative to the left. StageFraming counts 3.5 metres to
    /// 1080 units, so -450 shifts the camera about 1.46 metres right. The nameplate, the calling
    /// row and the arrows use the same figure to stay with the hero.
    /// </summary>
    private const float StageMiddle = -450;

    private static readonly Template LevelUp = new(() =>
    {
        var effect = new SceneObject("Level up");
        effect.AddShockwave(Palette.Gold, 1.5f);
        var stars = effect.AddGlitter(Palette.Gold, 0.8f, 16);
        (stars.StartSize, stars.StartSpeed) = ((0.12f, 0.3f), (1.2f, 3));
        return effect;
    });

    public static SceneObject Build()
    {
        var root = new SceneObject("CON_hero");
        var canvas = Canvas.Create("Hero window", CanvasLayer.Windows, root);
        // The drag area joins the canvas before the screen group, so the controls come later in
        // the canvas than the clear image AddShowStage puts there to catch drags.
        var (preview, framing) = root.AddShowStage(canvas.AddGroup("Drag area"), indoors: false);
        var screen = canvas.AddGroup("Screen").At(Anchor.Center, 0, 0, 1920, 1080);

        // This group is both framing.panel and the entry in hiddenByInventory. Once it is
        // inactive, StageFraming eases the figure from -450 to -635, and back again when it
        // returns.
        var side = screen.AddGroup("Beside the stage");
        (framing.offset, framing.asideOffset, framing.panel) = (StageMiddle, -635, side);
        var nameplate = side.AddPlaque().At(Anchor.Top, StageMiddle + 30, -16, 800, 132);
        var calling = side.AddRow(18).At(Anchor.Bottom, StageMiddle, 22, 820, 104);
        calling.Add(new Image { Sprite = Skin.Panel });
        var back = side.AddRoundButton(Tone.Blue, Icons.Back, 116).Named("Back").At(Anchor.TopLeft, 16, -24);

        var purse = side.AddRow(36, Anchor.Right).At(Anchor.TopRight, -36, -28, 330, 64);
        var shards = AddShardCounter(purse);
        var essence = side.AddCounter(Icons.Essence, 240).At(Anchor.TopRight, -260, -32);
        var tabs = side.AddRow(6, Anchor.BottomLeft).At(Anchor.TopRight, -24, -112, 830, 76);
        var powersTab = tabs.AddFilterTab("hero_tab_powers", Icons.Magic);
        var statsTab = tabs.AddFilterTab("hero_tab_stats", Icons.Heroes);
        // The tab was created second; index 0 moves it ahead of the powers tab in the row.
        statsTab.Object.SiblingIndex = 0;
        var panel = side.AddPanel(Skin.Panel).At(Anchor.BottomRight, -24, 22, 860, 874);

        var stats = panel.AddGroup("Statistics").Filling(40);
        var standing = stats.AddGroup("Standing").AlongTop(64);
        var figures = stats.AddGrid(384, 72, 2).AlongTop(240, 78);
        // ToArray matters: a bare Select would run again at each use and add a fresh set of rows.
        // The Value and Gain arrays below both come from this one, so an index means the same stat
        // in both, in the order of ItemWidgets.Stats.
        var rows = ItemWidgets.Stats.Select(stat => figures.AddStatRow(stat.Icon, stat.NameKey)).ToArray();
        Array.ForEach(rows, row => row.Gain.FontSize = 26);
        // The second number of AlongTop is the distance from the top of the group. The blocks are
        // stacked by hand: figures 78 to 318, heading 334 to 384, slots 394 to 540, divider from
        // 560, tip from 598. Making one taller means shifting those under it.
        stats.AddLabel(TextStyle.Heading with { Size = 38 }, "items_equipment").AlongTop(50, 334);
        var (slots, secondHand) = AddSlots(stats.AddRow(12).AlongTop(146, 394));
        stats.AddDivider().At(Anchor.Top, 0, -560, 560, 28);
        stats.AddLabel(TextStyle.Small, "hero_menu_levelup_tip").AlongTop(44, 598);
        var levelUp = stats
            .AddPriceButton(Tone.Gold, Icons.Essence, "common_level_up_min")
            .At(Anchor.Bottom, 0, 4, 420, 132);
        levelUp.Label.PlainInk();

        var powers = panel.AddGroup("Powers").Filling(40).Hidden();
        var emblems = powers.AddRow(36).AlongTop(132);
        // The steps run in the order of the chain and point at widgets made above, so this must
        // come after the grid, the button and the tabs.
        var tutorial = canvas
            .Tutorial(TutorialType.HERO_TUTORIAL)
            .Point(16, figures)
            .Idle()
            .Point(17, levelUp)
            .Say(18)
            .Point(19, powersTab)
            .SavesOnFinish(20);

        // The initializer still builds widgets, in the order written: grade letter, class icon and
        // class name enter the calling row in that sequence. Emblems and power pages are both made
        // for 1 to 3, so the same index in the two arrays belongs together.
        return root.Add(
            new SelectedHeroUI
            {
                preview = preview,
                backButton = back,
                heroName = nameplate.Label,
                gradeLetter = calling.AddIcon(null, 76),
                classIcon = calling.AddIcon(Skin.Medallion, 76).Rect.AddIcon(null, 56),
                className = calling.AddLabel(TextStyle.Heading).FitWidth(),
                previousHeroButton = side.AddRoundButton(Tone.Wood, Icons.Previous, 104)
                    .Named("Previous hero")
                    .At(Anchor.Center, StageMiddle - 420, 0),
                nextHeroButton = side.AddRoundButton(Tone.Wood, Icons.Next, 104)
                    .Named("Next hero")
                    .At(Anchor.Center, StageMiddle + 440, 0),
                essenceCounter = essence.Label,
                shardCounterIcon = shards.Face,
                shardsCounter = shards.Count,
                statsItemsButton = statsTab,
                powersButton = powersTab,
                statsItemsContainer = stats,
                heroLevel = standing.AddAmount(Icons.Experience).At(Anchor.Left, 8).Label,
                heroBattlePower = standing
                    .AddAmount(Icons.Power, TextStyle.Strong with { Color = Theme.Gold })
                    .At(Anchor.Right, -8)
                    .Label,
                statValues = [.. rows.Select(row => row.Value)],
                statBonuses = [.. rows.Select(row => row.Gain)],
                slotTiles = slots,
                secondaryWeaponImage = secondHand,
                hiddenByInventory = [side],
                levelUpButton = levelUp,
                LevelUpButtonText = levelUp.Label,
                essenceLevelUp = levelUp.Price.Label,
                levelUpVFX = LevelUp,
                powerContainer = powers,
                powerButtons =
                [
                    .. Enumerable.Range(1, 3).Select(number => emblems.AddPowerEmblem().Named($"Power {number}")),
                ],
                powerContainers = [.. Enumerable.Range(1, 3).Select(_ => powers.AddPowerPage().Filling(0, 146, 0, 0))],
                tutorialStepGroup = tutorial.Group,
            }
        ).Object;
    }

    /// <summary>For a caption that the game paints dark, which an outline would drown.</summary>
    public static void PlainInk(this Label label) =>
        (label.OutlineWidth, label.ShadowOffset, label.Color, label.FontSize) = (0, Vector2.Zero, Color.Black, 36);

    /// <summary>The hero's face on a shard.</summary>
    public static Image AddShardFace(this Image shard) => shard.Rect.AddIcon(null).Filling(shard.Rect.Width * 0.16f);

    private static (Image Face, Label Count) AddShardCounter(Rect parent)
    {
        var counter = parent.AddCounter(Icons.Shard, 180);
        // Sized has to come first, because AddShardFace reads the width once to work out its
        // margin: 84 * 0.16 is about 13.4 on each side.
        return (counter.Icon.Sized(84).AddShardFace(), counter.Label);
    }

    private static (ItemElementUI[] Tiles, Image SecondHand) AddSlots(Rect row)
    {
        // The position is the slot: it is cast to SlotType to name the tile and used to pick out
        // the secondary weapon's hint. Keep the order in step with that enum.
        string[] placeholders = ["weapon", "shield", "necklace", "ring", "ring"];
        var sockets = Array.ConvertAll(placeholders, _ => row.AddImage(Skin.ItemFrame(Grade.NONE)).Sized(146).Rect);
        // ToArray creates the hints now, so in each socket the hint comes before the item tile
        // that is added below.
        var hints = sockets
            .Zip(placeholders, (socket, hint) => socket.AddIcon(Sprites.Get("slots/" + hint)).Filling(22))
            .ToArray();
        return (
            [.. sockets.Select((socket, slot) => socket.AddItemTile(146).Named($"{(SlotType)slot}"))],
            hints[(int)SlotType.secondaryWeapon]
        );
    }
}
