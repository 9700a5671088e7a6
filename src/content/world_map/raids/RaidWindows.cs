/*
 * Builds the window that sends a raid out and the one that picks its heroes. Both have hero slots
 * and a set of odds, made by the shared helpers AddSlots and AddOdds, so a change to those shows
 * in both. Each builder creates the controls that it needs more than once as locals, then the rest
 * inside the initializer of the controller, RaidDispatchUI or RaidPartySelectionUI. The dispatch
 * window also gets a CityPortrait, which reads its city from the controller. Sizes are fixed
 * numbers that depend on one another, so moving one block usually means moving its neighbours.
 */
namespace Sondral.Content;

/// <summary>The two windows in which a raid is planned.</summary>
public static class RaidWindows
{
    /// <summary>
    /// Both windows work out the height of their column of figures from this, so the rows and the
    /// space kept for them change together.
    /// </summary>
    private const float RowHeight = 66;

    /// <summary>
    /// A copy, so the shared Strong style keeps its own size. The city's progress uses the whole
    /// style, the stat rows only its size.
    /// </summary>
    private static readonly TextStyle Figure = TextStyle.Strong with { Size = 40 };

    /// <summary>
    /// The order here is the order of the filter buttons. A class listed twice would make
    /// ToDictionary throw.
    /// </summary>
    private static readonly SkillType[] Classes =
    [
        SkillType.any,
        SkillType.warrior,
        SkillType.tank,
        SkillType.healer,
        SkillType.berserker,
        SkillType.archer,
    ];

    private static Sprite Vacancy => Sprites.Get("map/vacant_place");

    public static Rect Dispatch()
    {
        var window = Windows.Create("CNV_RaidDispatch New", 1540, 950);
        // The card takes 430 and the plan begins at 462, which leaves a gutter of 32.
        var (card, plan) = (
            window.Body.AddPanel(Skin.Parchment).AlongLeft(430),
            window.Body.AddGroup("Plan").Filling(462, 0, 0, 0)
        );
        var slots = AddSlots(plan.AddRow(24).AlongTop(216, 6), 210);
        // Two rows of 66 and a gap of 8 make 140, so the column ends at 380, just above the fill
        // button at 388. That one ends at 470, and the spoils begin at 482.
        var strengths = plan.AddColumn(8).At(Anchor.TopLeft, 0, -240, 590, 2 * RowHeight + 8);
        var chance = plan.AddPanel(Skin.Inset).Named("Chance").At(Anchor.TopRight, 0, -240, 320, 226);
        chance.AddLabel(TextStyle.Body, "raid_menu_chance_success").AlongTop(48, 22, 16);
        // Here the chance is a large label in a panel of its own, while the party selection shows
        // it as a third row.
        var odds = AddOdds(strengths, () => chance.AddLabel(TextStyle.Banner).Filling(16, 64, 16, 24));
        var spoils = plan.AddPanel(Skin.Inset).AlongTop(176, 482);
        spoils.AddLabel(TextStyle.Heading, "raid_menu_rewards").AlongLeft(200, 16);
        var tiles = spoils.AddRow(10).Filling(216, 0, 16, 0);
        var food = plan.AddPanel(Skin.Inset).Named("Food").At(Anchor.BottomLeft, 0, 6, 520, 84);
        // The panel is 520 wide and AddFood takes 260 of it, so cost and stock meet in the middle
        // without overlapping.
        var (cost, stock) = (
            AddFood(food, "raid_food_cost", Anchor.Left),
            AddFood(food, "raid_food_stock", Anchor.Right)
        );
        // Tiles stand in the row in the order of these calls, with the chest last. The chest's
        // grade C picture is only a start, as the controller also receives the icon.
        var (gold, essence, favor, experience) = (
            Tile(Icons.Gold),
            Tile(Icons.Essence),
            Tile(Icons.Favor),
            Tile(Icons.Experience)
        );
        var chest = Tile(Icons.Chest(Grade.C));
        var raid = plan.AddButton(Tone.Green, "raid_menu_raid_button", Icons.Weapons)
            .At(Anchor.BottomRight, 0, 0, 380, 96);

        // The tutorial points at the first slot, so the party must have at least one place.
        var dispatch = window.Root.Add(
            new RaidDispatchUI
            {
                CityName = window.Title,
                CityProgressText = card.AddImage(Skin.Pill)
                    .At(Anchor.Bottom, 0, 44, 280, 68)
                    .Rect.AddLabel(Figure)
                    .Filling(8),
                HideButton = window.Close,
                FillButton = plan.AddButton(Tone.Blue, "auto_fill", Icons.Heroes).At(Anchor.TopLeft, 0, -388, 590, 82),
                RaidButton = raid,
                HeroSlots = slots,
                odds = odds,
                FoodCost = cost,
                FoodStock = stock,
                goldReward = gold.Amount,
                EssenceReward = essence.Amount,
                warFavorReward = favor.Amount,
                xpReward = experience.Amount,
                chestRewardCON = chest.Object,
                chestIcon = chest.Picture,
                tutorialStepGroup = window
                    .Root.Tutorial(TutorialType.MAP_TUTORIAL)
                    .Point(5, food)
                    .Point(6, chance)
                    .Point(7, slots[0].button)
                    .Point(9, raid)
                    .Idle()
                    .Group,
            }
        );
        // Has to follow the creation of the controller, because the portrait keeps a reference to
        // it and asks it for the target city.
        AddPortrait(card, dispatch);
        return window.Root;

        RewardTile Tile(Sprite icon) => tiles.AddRewardTile(icon, size: 128);
    }

    public static Rect PartySelection()
    {
        // Ten layers above ordinary windows, so that it can open over one of them.
        var window = Windows.Create("CNV_RaidPartySelection", 1720, 980, "raid_party_title", CanvasLayer.Windows + 10);
        var (party, roster) = (
            window.Body.AddGroup("Party").AlongLeft(560),
            window.Body.AddGroup("Roster").Filling(592, 0, 0, 0)
        );
        // Three rows of 66 and two gaps of 8 make 214. The column starts at 474 because the slots
        // above it end at 450: two rows of 210 with a gap of 24 come to 444, set 6 down. That grid
        // has room for four places, so a larger party would need more height.
        var figures = party.AddColumn(8).AlongTop(3 * RowHeight + 16, 474);
        var filters = roster.AddRow(22).AlongTop(88);
        var shelf = roster.AddPanel(Skin.Inset).Filling(0, 100, 0, 0);
        var list = shelf.AddScrollArea().Filling(14);
        // Cell height plus spacing comes to exactly RowPitch, the distance from one row's top to
        // the next. Taking the measures from RaidPartySelectionUI keeps the layout in step with
        // any reckoning done there.
        list.Content.Add(
            new GridLayout
            {
                CellSize = new Vector2(280, RaidPartySelectionUI.RowPitch - RaidPartySelectionUI.RowGap),
                Columns = RaidPartySelectionUI.Columns,
                Spacing = new Vector2(28, RaidPartySelectionUI.RowGap),
                Alignment = Anchor.Top,
            }
        );

        window.Root.Add(
            new RaidPartySelectionUI
            {
                HeroSlots = AddSlots(party.AddGrid(210, 210, columns: 2, spacing: 24).AlongTop(444, 6), 210),
                odds = AddOdds(figures, () => AddFigure(figures, Icons.Trophy, "raid_menu_chance_success")),
                okButton = party.AddButton(Tone.Green, "common_accept", Icons.Check).At(Anchor.Bottom, 0, 0, 380, 96),
                backButton = window.Close.Named("Back"),
                classButtons = Classes.ToDictionary(
                    skill => skill,
                    skill => filters.AddFilterButton(Icons.Of(skill)).Named($"{skill}")
                ),
                heroButtonTemplate = Assets.Require<Template>(HeroSelectorUI.TilePath),
                heroList = list,
                txtNoHeroes = shelf.AddLabel(TextStyle.Body with { Color = Theme.Muted }).Filling(60),
                tutorialStepGroup = window
                    .Root.Tutorial(TutorialType.MAP_TUTORIAL)
                    .Say(8)
                    .Idle()
                    .PassesThePressOn()
                    .Group,
            }
        );
        return window.Root;
    }

    /// <summary>
    /// Names count from 1 but the array from 0, so slots[0] is "Place 1".
    /// </summary>
    private static HeroSlot[] AddSlots(Rect parent, float size) =>
        [.. Enumerable.Range(1, RaidDispatchUI.PartySize).Select(number => AddSlot(parent, $"Place {number}", size))];

    private static HeroSlot AddSlot(Rect parent, string name, float size)
    {
        var button = parent.AddButton(Skin.GradeBack(Grade.C)).Named(name).Sized(size);
        // Children are added from back to front: the portrait, then the border over its edge, then
        // the selection. An empty place shows the same vacancy picture that the slot is given as
        // its helmetSprite.
        var portrait = button.Content.AddIcon(Vacancy).Filling(12);
        button.Content.AddImage(Skin.GradeBorder(Grade.C)).Filling();
        return button.Object.Add(
            new HeroSlot
            {
                button = button,
                portrait = portrait,
                highlight = button.Content.AddSelection(),
                helmetSprite = Vacancy,
            }
        );
    }

    /// <summary>
    /// The chance comes as a function because a finished label would be created before this method
    /// runs, and in the party selection its row would then stand above the two strengths instead of
    /// below them.
    /// </summary>
    private static RaidOdds AddOdds(Rect column, Func<Label> addChance) =>
        new(
            AddFigure(column, Icons.Power, "raid_menu_party_strength"),
            AddFigure(column, Icons.Skull, "raid_menu_enemy_strength"),
            addChance()
        );

    private static Label AddFigure(Rect column, Sprite icon, string caption)
    {
        // The width of 560 fills the party column exactly and fits within the 590 of the dispatch
        // window.
        var value = column.AddStatRow(icon, caption).Sized(560, RowHeight).Value;
        value.FontSize = Figure.Size;
        return value;
    }

    private static Label AddFood(Rect panel, string caption, Vector2 side)
    {
        // Caption, icon and number take 96 + 50 + 86, and two gaps of 10 bring that to 252 of the
        // 260 available.
        var half = panel.AddRow(10).At(side, 0, 0, 260, 84);
        half.AddLabel(TextStyle.Small, caption).Sized(96, 60).Aligned(Anchor.Right);
        half.AddIcon(Icons.Food, 50);
        return half.AddLabel(TextStyle.Strong).Sized(86, 50).Aligned(Anchor.Left);
    }

    private static void AddPortrait(Rect card, RaidDispatchUI dispatch)
    {
        card.AddGlow(440, Theme.Gold.WithAlpha(0.6f)).At(Anchor.Center, 0, -20);
        card.AddDivider().At(Anchor.Top, 0, -226, 320, 20);
        // The crest and picture are created without a sprite and the owner without text;
        // CityPortrait fills all three when it starts. The glow is added before them so that it
        // lies behind the city.
        card.Add(
            new CityPortrait
            {
                window = dispatch,
                crest = card.AddIcon(null, 130).At(Anchor.Top, 0, -34),
                owner = card.AddLabel(TextStyle.InkHeading).AlongTop(56, 164, 24),
                picture = card.AddIcon(null).At(Anchor.Center, 0, -50, 400, 350),
            }
        );
    }
}
