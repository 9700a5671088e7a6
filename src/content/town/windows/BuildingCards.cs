/*
 * Registers templates for the cards of buildings and obstacles and builds them on request. NewCard
 * makes the shared frame; Building then adds optional figures and an upgrade, while Obstacle adds
 * a clearing job. Both kinds of job come from AddJob, which lays an offer and a running state in
 * the same place. Rows stack in the order they are added to the card's column, but the components
 * that drive them go on the column's Root, the canvas.
 */
namespace Sondral.Content;

/// <summary>
/// The windows of a building or an obstacle: a card at the side of the screen, so that what it describes stays in
/// view and can be dragged.
/// </summary>
public static class BuildingCards
{
    private const float Width = 620;
    /// <summary>
    /// Takes off the column's side padding of 32 twice: 620 - 64 = 556. Change it together with the
    /// Insets in NewCard.
    /// </summary>
    internal const float Inner = Width - 64;
    private const float ButtonHeight = 92;

    public static void Register()
    {
        // The kind becomes the end of the template path, here UI/Town/CNV_buildingInfoNoUpgrade,
        // so renaming one breaks whoever loads it by path.
        Add("NoUpgrade", upgrades: false);
        Add("UpgradeRush");
        Add("Resources", card => AddProduction(card, withHouses: false));
        Add("TownHall", card => AddProduction(card, withHouses: true));
        Add(
            "Stockpile",
            card =>
                card.Root.Add(
                    new BuildingInfoStockpileUI
                    {
                        stockpileValue = AddStat(card, Icons.Capacity, "building_capacity").Value,
                    }
                )
        );
        Assets.AddTemplate("UI/Town/CNV_townObstacleInfo", Obstacle);
    }

    /// <summary>
    /// Looks up wood, stone and gold by type, so the row may list them in a different order but has
    /// to hold all three. The obstacle card, paid in gold alone, reads its label directly instead.
    /// </summary>
    public static PriceLabels Labels(this CostRow cost, IconLabel time) =>
        new(cost[ResourceType.wood].Label, cost[ResourceType.stone].Label, cost[ResourceType.gold].Label, time.Label);

    private static void Add(string kind, Action<Rect>? addFigures = null, bool upgrades = true) =>
        Assets.AddTemplate($"UI/Town/CNV_buildingInfo{kind}", () => Building(kind, addFigures, upgrades));

    private static SceneObject Building(string kind, Action<Rect>? addFigures, bool upgrades)
    {
        var card = NewCard($"CNV_buildingInfo{kind}", null);
        var level = card.Picture.Rect.AddLevelBadge(76).At(Anchor.BottomLeft, -14, -10);
        // Figures go in before the upgrade so that they stand above it. The special button is made
        // in the initializer further down, which puts it last in the column, hidden.
        addFigures?.Invoke(card.Column);
        if (upgrades)
            AddUpgrade(card.Column);
        var window = card.Column.Root.Add(
            new BuildingInformationUI
            {
                buildingName = card.Name,
                buildingDescription = card.Description,
                portrait = card.Picture,
                levelText = level.Label,
                levelContainer = level.Object,
                specialButton = card.Column.AddButton(Tone.Green).Named("Special").Sized(Inner, ButtonHeight).Hidden(),
            }
        );
        card.Close.OnClick(window.Hide);
        return window.Object;
    }

    private static SceneObject Obstacle()
    {
        // Title, picture and words are fixed here, whereas Building leaves them empty and passes
        // the labels and portrait to its component to fill.
        var card = NewCard("CNV_townObstacleInfo", Icons.Clear, "town_obstacle", "town_obstacle_desc");
        var (window, cost, time) = AddJob(card.Column, new TownObstacleInformationUI(), ResourceType.gold);
        (window.goldCost, window.timeCost) = (cost[ResourceType.gold].Label, time.Label);
        card.Close.OnClick(window.Close);
        return window.Object;
    }

    internal static Card NewCard(string name, Sprite? picture, Words title = default, Words description = default)
    {
        var column = Canvas
            .Create(name, CanvasLayer.Windows)
            .AddColumn(12, Anchor.Top)
            .Named("Card")
            .Padded(new Insets(32, 62, 32, 32));
        // The height of 0 is a start value, as FitHeight lets the rows decide it.
        column.At(Anchor.TopRight, -28, -190, Width, 0).FitHeight().Add(new Image { Sprite = Skin.Panel });
        // Reads the card's width and offset when it is created, so the card must be placed first.
        // With 620, -28 and a room of 140, a click less than 788 canvas units from the right edge
        // sends the card to the left.
        column.Add<KeepsClearOfClick>();
        var ribbon = column.AddRibbon(title).CenteredOn(Anchor.Top, 0, -10).Sized(Width - 130, 84).Floating();
        var close = column.AddCloseButton().Sized(80).CenteredOn(Anchor.TopRight, -22, -16).Floating();
        // The text starts at 218 to clear the picture: an icon of 190 centred on 114 ends at 209.
        var head = column.AddPanel(Skin.Parchment).At(Anchor.Center, 0, 0, Inner, 214);
        return new Card(
            column,
            ribbon.Label,
            head.AddLabel(TextStyle.Ink with { Size = 29 }, description).Aligned(Anchor.Left).Filling(218, 26, 42, 26),
            head.AddIcon(picture, picture is null ? 190 : 150).CenteredOn(Anchor.Left, 114),
            close
        );
    }

    internal static StatRow AddStat(Rect card, Sprite icon, Words name) => card.AddStatRow(icon, name).Sized(Inner, 58);

    private static void AddProduction(Rect card, bool withHouses)
    {
        var rate = AddStat(card, Icons.Production, default);
        // Without houses no row is made, and houseCountText stays null.
        var houses = withHouses ? AddStat(card, Icons.Town, "building_houses") : null;
        var store = card.AddGroup("Store").At(Anchor.Center, 0, 0, Inner, 76);
        // Held amount and button share the width: 556 - 190 = 366, then a gap of 8, then 182.
        var held = store.AddStatRow(null).At(Anchor.Left, 0, 0, Inner - 190, 58);
        card.Root.Add(
            new BuildingResourcesUI
            {
                production = rate.Caption,
                houseCountText = houses?.Value,
                resourceIcon = held.Icon,
                produced = held.Caption,
                collectButton = store.AddButton(Tone.Blue, "common_collect").At(Anchor.Right, 0, 0, 182, 76),
            }
        );
    }

    private static void AddUpgrade(Rect card)
    {
        // The order of the types sets the order of the prices on screen; Labels does not depend on
        // it.
        var (panel, cost, time) = AddJob(
            card,
            new BuildingUpgradeRushUI(),
            ResourceType.gold,
            ResourceType.wood,
            ResourceType.stone
        );
        (panel.prices, panel.tutorialStepGroup) = (cost.Labels(time), card.Root.StepGroup());
        foreach (var lesson in TutorialLessons.RushedConstructions)
            card.Root.Tutorial(lesson).Point(TutorialLessons.RushStep, panel.rushButton).SavesOnStart();
    }

    /// <summary>The countdown takes the start button's place, so that a double click cannot land on a rush.</summary>
    internal static (T Panel, CostRow Cost, IconLabel Time) AddJob<T>(Rect card, T panel, params ResourceType[] paidIn)
        where T : JobUI
    {
        var offer = card.AddGroup("Offer").At(Anchor.Center, 0, 0, Inner, 212);
        offer.AddDivider().At(Anchor.Top, 0, 0, Inner - 80, 22);
        var cost = offer.AddCostRow(paidIn).AlongTop(76, 32);
        var time = offer.AddAmount(Icons.Timer).At(Anchor.BottomLeft, 14, 22);
        var start = offer.AddButton(Tone.Green).Named("Start").At(Anchor.BottomRight, 0, 0, 310, ButtonHeight);

        // Has the offer's size, so the card keeps its height when one replaces the other.
        var running = card.AddGroup("Running").At(Anchor.Center, 0, 0, Inner, 212).Hidden();
        // The 120 is tied to the start button: 212 - 120 leaves 92 below the rush buttons, exactly
        // ButtonHeight. A taller start button would reach under them, and a second click could
        // then hit a rush.
        var rush = running.AddPriceButton(Tone.Violet, Icons.Gem, "common_rush").At(Anchor.TopLeft, 0, 0, 270, 120);
        var video = running.AddVideoRushButton().At(Anchor.TopRight, 0, 0, 270, 120);
        var countdown = running
            .AddPanel(Skin.Inset)
            .AlongBottom(80)
            .AddAmount(Icons.Timer, TextStyle.Strong with { Size = 44 });
        (panel.resourcesContainer, panel.startButton, panel.startButtonText) = (offer, start, start.Label);
        (panel.rushContainer, panel.rushButton, panel.rushVideoRewardButton) = (running, rush, video);
        (panel.rushTime, panel.gemsCost) = (countdown.Label, rush.Price.Label);
        panel.refusal = offer.AddRefusalNote().At(Anchor.Top, 0, 0, Inner, 128);
        // The panel joins the canvas last, with its references already set.
        return (card.Root.Add(panel), cost, time);
    }

    /// <summary>
    /// Carries the pieces that callers still have to fill or wire up. Column is where rows go, not
    /// the window itself, which is Column.Root.
    /// </summary>
    internal sealed record Card(Rect Column, Label Name, Label Description, Image Picture, ThemedButton Close);
}
