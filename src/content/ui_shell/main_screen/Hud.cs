/*
 * Builds the screen that stays over the game: profile, purse, buttons, alerts and loading cover.
 * Create makes one group per part of the screen under a common container, then passes the pieces
 * to a MainUI component that shows, hides and fills them. The helpers each add one piece to the
 * group they are given and return what MainUI has to hold. Tutorial steps come last, because they
 * point at buttons read back from that component.
 */
namespace Sondral.Content;

/// <summary>
/// The HUD. Its sliding groups all fill the screen, so they rest at the origin whatever the window's size, and their
/// parts lie near enough to an edge to leave the screen with them.
/// </summary>
public static class Hud
{
    /// <summary>
    /// Measured from the top left corner with y upwards, hence the negative y. The profile button
    /// is centred on it, so anything aimed at this point follows the avatar.
    /// </summary>
    public static readonly Vector2 AvatarCentre = new(94, -92);

    private const float Edge = 34;
    private const float Small = 132;
    private const float Large = 210;

    public static Rect Create()
    {
        var root = Canvas.Create("CNV_mainUI", CanvasLayer.Hud);
        var container = root.AddGroup("Container");

        var user = container.AddGroup("User");
        var (card, profile) = AddProfileCard(user);
        var resources = container.AddGroup("Resources");
        // The row is aligned right, so hiding a counter closes the gap towards the screen's edge.
        // Counters appear in the order they are added: builders here, the others in the MainUI
        // initializer.
        var purse = resources.AddRow(26, Anchor.Right).At(Anchor.TopRight, -Edge, -26, 1300, 64);
        var builders = purse.AddCounter(Icons.Builder, 150).Named("Builders");

        var transitions = container.AddGroup("Transitions");
        // The height of 520 is just enough for three buttons and two gaps: 3 * 150 + 2 * 34 = 518.
        // A fourth place needs a taller column.
        var places = transitions.AddColumn(Edge, Anchor.Center).At(Anchor.Right, -Edge, 90, 150, 520);
        var town = places.AddRoundButton(Tone.Blue, Icons.Town, 150, "hud_town");
        var wave = places.AddRoundButton(Tone.Red, Icons.Battle, 150, "hud_battle");
        var map = places.AddRoundButton(Tone.Blue, Icons.Map, 150, "hud_map");
        // The map is shaped while the curtain closes. If that fails, its scene meets the same fault.
        map.OnClick(() => Task.Run(MapScene.Prepare));

        var everywhere = container.AddGroup("All game access");
        var shortcuts = everywhere.AddRow(Edge, Anchor.Left).At(Anchor.BottomLeft, Edge, 40, 600, Small);
        var hero = shortcuts.AddRoundButton(Tone.Wood, Icons.Heroes, Small, "common_heroes");
        var inventory = shortcuts.AddRoundButton(Tone.Wood, Icons.Inventory, Small, "hud_items");
        var store = shortcuts.AddRoundButton(Tone.Wood, Icons.Store, Small, "hud_store");

        var lowerSide = container.AddGroup("Scene actions vertical");
        var summon = lowerSide.AddRoundButton(Tone.Wood, Icons.Summon, Small, "common_summon");
        // Clears the shortcuts below it, which end at 40 + 132 = 172. It has a group of its own,
        // so it can come and go without them.
        summon.At(Anchor.BottomLeft, Edge, 210);

        var upperSide = container.AddGroup("Scene actions upper vertical");
        // Two offers need 120 + 30 + 120 = 270 of the 300. The second starts hidden.
        var offers = upperSide.AddColumn(30, Anchor.Top).At(Anchor.TopLeft, Edge, -196, Small, 300);
        var gift = offers.AddRoundButton(Tone.Gold, Icons.Gift, 120, "common_gifts");
        var rate = offers.AddRoundButton(Tone.Violet, Icons.Star, 120, "hud_rate").Hidden();

        var actions = container.AddGroup("Scene actions");
        // Each action gets its own group because MainUI takes the button's parent as the container
        // to switch; without the group, that parent would be the one holding every action. Build
        // and next wave use the same corner and would cover each other if both were shown.
        var build = AddMainAction(actions.AddGroup("Build"), Tone.Green, Icons.Build, "common_build");
        var nextWave = AddMainAction(actions.AddGroup("Next wave"), Tone.Red, Icons.War, "hud_start_wave");
        var scout = AddScoutButton(actions.AddGroup("Wave information").Hidden());
        var available = build.Content.AddBadge().Sized(56).CenteredOn(Anchor.TopRight, -30, -30).Hidden();
        var towerMoving = container.AddGroup("Tower moving").Hidden();
        // Hangs from the root, not the container, and is added after it, so the clouds lie over
        // the HUD and do not vanish with it.
        var cover = LoadingClouds.Add(root);

        // Many of these values create their part on the spot, and initializers run from top to
        // bottom. Within the purse the order is therefore essence, two food counters, stone, wood,
        // gold and gems; sorting the lines would rearrange the screen. Of the food counters, the
        // first starts hidden and the extra one visible.
        var hud = new MainUI
        {
            container = container,
            tutorialStepGroup = root.StepGroup(),
            userContainer = user,
            userProfileUI = card,
            profileButton = profile,
            newsProfileNotification = AddAlert(profile),

            resourcesContainer = resources,
            buildersContainer = builders.Object,
            builderText = builders.Label,
            essenceContainer = AddCounter(purse, ResourceType.classPoint, 200),
            foodCurrencyContainter = AddCounter(purse, ResourceType.food, 226).Hidden(),
            extraFoodCurrencyContainer = AddCounter(purse, ResourceType.food, 226),
            stoneCurrencyContainter = AddCounter(purse, ResourceType.stone, 176),
            woodCurrencyContainter = AddCounter(purse, ResourceType.wood, 176),
            goldCurrencyContainter = AddCounter(purse, ResourceType.gold, 200),
            gemsCurrencyContainter = AddGemCounter(purse),

            transitionsContainer = transitions,
            townButton = town,
            waveButton = wave,
            mapButton = map,
            townConstructionNotification = AddAlert(town),
            waveConstructionNotification = AddAlert(wave),
            mapPieceNotification = AddAlert(map),
            mapGlow = AddHalo(map),

            allGameAccessContainer = everywhere,
            heroButton = hero,
            inventoryButton = inventory,
            storeButton = store,
            sceneActionsVerticalContainer = lowerSide,
            summonButton = summon,
            hornAvailableNotification = AddAlert(summon),
            sceneActionsUpperVerticalContainer = upperSide,
            giftButton = gift,
            giftAvailableNotification = AddAlert(gift),
            rateButton = rate,
            rateRewardText = rate
                .Content.AddAmount(Icons.Gem, TextStyle.StrongSmall)
                .CenteredOn(Anchor.Right, 44)
                .Label,

            sceneActionsContainer = actions,
            buildContainer = build.Object.Parent!,
            buildButton = build,
            buildingAvailableNotification = available.Object,
            buildingsAvailable = available.Label,
            newBuildingNotification = build.Content.AddIcon(Icons.Star, 68).At(Anchor.TopLeft).Hidden().Object,
            nextWaveContainer = nextWave.Object.Parent!,
            nextWaveButton = nextWave,
            waveNumber = AddWaveNumber(nextWave),
            waveInfoContainer = scout.Object.Parent!,
            enemiesInfoButton = scout,
            infoButtonImage = scout.Face,
            mapActionsContainer = actions.AddGroup("Map actions"),
            towerMovementModeContainer = towerMoving,
            towerMovingBackButton = AddTowerMovingBar(towerMoving),
            raidVideoRewardUI = container.AddRaidVideoOffer(),
            textErrorExample = container.AddLabel(TextStyle.StrongSmall).At(Anchor.Bottom, 0, 8, 700, 120),

            containerLoadScreen = cover.Root,
            backgroundLoadScreen = cover.Sky,
            cloudImages = cover.Clouds,
            gameLogoImage = cover.Logo,
            profileWindowTemplate = ProfileWindow.Template,
            waveInfoTemplate = WaveInfoPanel.Template,
        };
        // Adding the component happens first, as an argument is evaluated before the call, so the
        // steps are set up on a finished HUD.
        AddTutorialSteps(root, root.Add(hud));
        return root;
    }

    /// <summary>
    /// Pieces added later lie on top: the plate and the bar go in first, then the avatar button
    /// over their left ends, then the level badge.
    /// </summary>
    private static (SmallUserProfileUI, ThemedButton) AddProfileCard(Rect user)
    {
        var plate = user.AddImage(Skin.Pill).At(Anchor.TopLeft, 136, -28, 200, 58);
        // The button spans 24 to 164 and the plate starts at 136, so the inset of 36 moves the
        // name to 172, clear of the avatar. The name is a player's own text: it is shown without
        // reading markup, on one line, and may shrink from 32 to 22 to fit.
        var name = plate.Rect.AddLabel(TextStyle.Strong with { Size = 32 }).Filling(36, 4, 20, 4);
        (name.ReadsMarkup, name.Wraps, name.MinFontSize) = (false, false, 22);
        var (bar, _) = user.AddExperienceBar(track => track.At(Anchor.TopLeft, 180, -102, 200, 34));
        var button = user.AddButton(Avatars.Frame).Named("Profile").Sized(140);
        button.CenteredOn(Anchor.TopLeft, AvatarCentre.X, AvatarCentre.Y);
        var card = new SmallUserProfileUI
        {
            nameBackground = plate,
            userName = name,
            xpBar = bar,
            avatarImage = button.Content.AddAvatar(),
            levelValue = user.AddLevelBadge(76).CenteredOn(Anchor.TopLeft, 170, -124).Label,
        };
        return (user.Add(card), button);
    }

    /// <summary>
    /// Adds both the look and the ResourceContainer that knows its type. The catalogue's purse is
    /// made here too, so a change affects both windows.
    /// </summary>
    internal static ResourceContainer AddCounter(Rect purse, ResourceType type, float width)
    {
        var counter = purse.AddCounter(Icons.Of(type), width).Named(type.ToString());
        counter.Label.Wraps = false;
        return counter.Object.Add(new ResourceContainer { amount = counter.Label, currencyType = type });
    }

    private static ResourceContainer AddGemCounter(Rect purse)
    {
        var gems = AddCounter(purse, ResourceType.gems, 210);
        // The right inset matches the plus button: 64 wide and pushed 12 past the edge, it covers
        // 64 - 12 = 52 of the counter.
        gems.amount.Filling(58, 4, 52, 4);
        gems.addButton = gems.Rect.AddRoundButton(Tone.Green, Icons.Plus, 64).Named("More gems").At(Anchor.Right, 12);
        return gems;
    }

    private static ThemedButton AddMainAction(Rect group, Tone tone, Sprite icon, Words words)
    {
        var button = group.AddRoundButton(tone, icon, Large, words).At(Anchor.BottomRight, -Edge, 40);
        // Negative insets let the words run 16 past the button on either side: 210 + 32 = 242
        // units for the label.
        button.Label.AlongBottom(52, -16, -16).FontSize = 40;
        return button;
    }

    private static Label AddWaveNumber(ThemedButton nextWave)
    {
        // The width of 0 is a start value; FitWidth on the row and on both labels makes the pill
        // grow with the number.
        var pill = nextWave.Content.AddRow(10).Padded(new Insets(24, 0)).At(Anchor.Top, 0, 50, 0, 56).FitWidth();
        // Lets clicks through, so that pressing the pill still starts the wave.
        pill.Add(new Image { Sprite = Skin.Pill, BlocksPointer = false });
        pill.AddLabel(TextStyle.Strong with { Size = 32 }, "common_wave").FitWidth();
        // The word and the number are separate labels, and the number alone is returned, so the
        // translated word is left untouched when the count changes.
        return pill.AddLabel(TextStyle.Strong with { Color = Theme.Gold }).Named("Wave number").FitWidth();
    }

    private static ThemedButton AddScoutButton(Rect group)
    {
        var button = group.AddButton(Sprites.Get("buttons/wave_info")).Named("Scout");
        button.Content.AddLabel(TextStyle.StrongSmall, "hud_scout").AlongBottom(36, -14, -16);
        // Stands to the left of the main action: 34 from the screen's edge, 210 for the large
        // button and another 34 between them make 278.
        return button.At(Anchor.BottomRight, -Large - 2 * Edge, 40, Small, Small);
    }

    private static ThemedButton AddTowerMovingBar(Rect group)
    {
        group.AddRibbon("hud_move_tower", Skin.RibbonBlue).At(Anchor.Top, 0, -40, 960, 84);
        return group.AddButton(Tone.Red, "common_cancel", Icons.Back).At(Anchor.Bottom, 0, 48);
    }

    /// <summary>
    /// Hidden until something is worth noticing. The caller gets the badge's scene object, which is
    /// enough to switch it on and off.
    /// </summary>
    private static SceneObject AddAlert(ThemedButton button) =>
        button.Content.AddBadge(Words.Literal("!")).Hidden().Object;

    private static SceneObject AddHalo(ThemedButton button)
    {
        var halo = button.Content.AddRays(290, Theme.Gold).Hidden().Object;
        // First among its siblings means drawn first, which puts the rays behind the button's icon
        // and words.
        halo.SiblingIndex = 0;
        return halo;
    }

    /// <summary>
    /// Holds the steps that take place on the HUD. The gaps in the numbers are not free: the
    /// catalogue has steps 4 and 5 of FTUE, for example, so renumbering here has to be matched
    /// there.
    /// </summary>
    private static void AddTutorialSteps(Rect root, MainUI hud)
    {
        root.Tutorial(TutorialType.FTUE).Say(1).SavesOnStart().Say(2).Point(3, hud.buildButton);
        root.Tutorial(TutorialType.FTUE).Point(11, hud.waveButton).SavesOnStart();
        root.Tutorial(TutorialType.FTUE).Point(17, hud.nextWaveButton).Idle().SavesOnStart();

        var link = root.Tutorial(TutorialType.FTUE_HERO_LINK);
        // Resuming at 2 means that a player who leaves after the opening words is not told them
        // again.
        link.Say(1).Idle().SavesOnStart(resumeAt: 2);
        link.Point(2, hud.townButton).Point(3, hud.buildButton).Idle();

        var heroes = root.Tutorial(TutorialType.HERO_TUTORIAL);
        heroes.Point(4, hud.waveButton).Idle().Point(10, hud.nextWaveButton);
        heroes.Point(14, hud.heroButton).Idle().SavesOnStart();
        heroes.Point(20, hud.storeButton).Idle().Final();

        // Opens the catalogue, whose own steps for this lesson start at 6.
        root.Tutorial(TutorialType.SEERSHUT_TUTORIAL).Point(5, hud.buildButton);
        root.Tutorial(TutorialType.FTUE3).Point(1, hud.enemiesInfoButton);
    }
}
