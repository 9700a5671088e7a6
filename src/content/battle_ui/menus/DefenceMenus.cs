/*
 * Builds the cards for making a tower, upgrading one, manning the side towers and the wall, and
 * looking at an obstacle. Each builder starts with NewCard, adds its own rows and creates its
 * DefenceMenu with references to them; Finish then links the parts that the cards share and adds
 * the price. Rows appear in the order in which they are added, so what Finish adds comes below the
 * rest. The side towers' card also carries a hidden screen for choosing archers, and the upgrade
 * card a template of SpecialisationChooser.
 */
using static Sondral.Content.BuildingCards;

namespace Sondral.Content;

/// <summary>The menus of the defences: cards at the side of the screen, like those of the town's buildings.</summary>
public static class DefenceMenus
{
    /// <summary>
    /// Side of a square post, used for the archers as well as the wall. The wall's four posts with
    /// three gaps of 22 take 4 × 104 + 66 = 482 of the card's width.
    /// </summary>
    private const float PostSize = 104;

    public static void Register()
    {
        Assets.AddTemplate("UI/Wave/CNV_towerCreation", TowerCreation);
        Assets.AddTemplate("UI/Wave/CNV_towerUpgrade", TowerUpgrade);
        Assets.AddTemplate("UI/Wave/CNV_sideTower", SideTowers);
        Assets.AddTemplate("UI/Wave/CNV_wall", Rampart);
        Assets.AddTemplate("UI/Wave/CNV_waveObstacle", Obstacle);
    }

    /// <summary>
    /// Shared by the creation card, the upgrade card and the specialisation cards, so a change here
    /// shows in all three. The arguments run from left to right, which sets both the order of the
    /// rows and which label becomes damage, range or rate.
    /// </summary>
    internal static TowerStatLabels AddTowerStats(this Rect column, float width)
    {
        return new(
            Add(Icons.Attack, "defence_damage"),
            Add(Icons.Range, "defence_range"),
            Add(Icons.Rate, "defence_rate")
        );

        Label Add(Sprite icon, Words name) => column.AddStatRow(icon, name).Sized(width, 54).Value;
    }

    /// <summary>
    /// Two pieces share one canvas: the card that describes a tower and, at the bottom left, a tray
    /// with a button for each kind. The tutorial is set up after Finish because it points at
    /// window.startButton, which is not set in this method, while Finish passes the window on to
    /// AddJob.
    /// </summary>
    private static SceneObject TowerCreation()
    {
        var card = NewCard("CNV_towerCreation", null);
        var canvas = (Rect)card.Column.Root;
        var tray = canvas
            .AddRow(14)
            .Named("Kinds")
            .Padded(new Insets(34, 30))
            .At(Anchor.BottomLeft, 40, 28, 0, 330)
            .FitWidth();
        tray.Add(new Image { Sprite = Skin.Panel });
        // ConvertAll keeps the order of TowerBuildUI.towerTypes, so an index means the same kind
        // in both arrays. The tutorial below uses the first button, so the list of types must not
        // be empty.
        var window = new TowerBuildUI
        {
            towerInfoContainer = card.Column,
            towerButtonContainer = tray,
            towerButtons = Array.ConvertAll(TowerBuildUI.towerTypes, type => AddKind(tray, type)),
            stats = card.Column.AddTowerStats(Inner),
            tutorialStepGroup = canvas.StepGroup(),
        };
        // Floating keeps this button out of the tray's row, where it would otherwise take a place
        // like another kind. It is made after the window because it calls its Close.
        tray.AddCloseButton()
            .Named("Close kinds")
            .Sized(80)
            .CenteredOn(Anchor.TopRight, -16, -12)
            .Floating()
            .OnClick(window.Close);
        // The tray is a child of the canvas and not of the column, so the column's
        // KeepsClearOfClick has to be told of it.
        card.Column.Require<KeepsClearOfClick>().companion = tray;
        Finish(card, window);
        canvas
            .Tutorial(TutorialType.FTUE)
            .Point(14, window.towerButtons[0].Button)
            .Point(15, window.startButton)
            .SavesOnFinish(16);
        return canvas;
    }

    /// <summary>
    /// Shows a kind as it is when newly built: the picture is that of level 1. The badge's label
    /// and the selection frame are returned with the button, so that the menu can change them
    /// later.
    /// </summary>
    private static TowerBuildUI.KindButton AddKind(Rect tray, TowerType type)
    {
        string id = TowerUtils.GetTowerIdForType(type);
        var button = tray.AddButton(Skin.Card).Named($"{type}").Sized(230, 268);
        button.Content.AddIcon(TowerPreview.Of(TowerTables.Level(id, 1)), 190).At(Anchor.Top, 0, -12);
        button
            .Content.AddLabel(TextStyle.StrongSmall, TowerTables.Kind(id).GetValue(DataMap.TOWER.NAME))
            .AlongBottom(44, 18, 14);
        var selection = button.Rect.AddSelection();
        var amount = button.Content.AddBadge().Sized(56).CenteredOn(Anchor.TopLeft, 30, -30);
        return new(button, amount.Label, selection.Object);
    }

    private static SceneObject TowerUpgrade()
    {
        var card = NewCard("CNV_towerUpgrade", null);
        var emblem = card.Picture.Rect.AddIcon(Skin.Medallion, 72).At(Anchor.TopLeft, -14, 10).Rect;
        // The rail hangs outside the card: it starts 156 left of the column and is 140 wide, which
        // leaves a gap of 16. Floating keeps it from being laid out as one of the column's rows.
        var rail = card.Column.AddColumn(30, Anchor.Bottom).Named("Orders").Floating();
        rail.At(Anchor.BottomLeft, -156, 36, 140, 480);
        var side = card.Column.Require<KeepsClearOfClick>();
        (side.companion, side.room) = (rail, 240);
        // The chooser is a window with a canvas of its own, so it is passed as a template and not
        // built into this card.
        return Finish(
            card,
            new TowerSelectionUI
            {
                towerUpgradeSelectionGO = new Template(SpecialisationChooser.Build),
                setRallyPointButton = rail.AddRoundButton(Tone.Blue, Icons.Rally, 124, "defence_rally"),
                changeClassButton = rail.AddRoundButton(Tone.Blue, Icons.Specialize, 124, "specialization_swap_button"),
                moveTowerButton = rail.AddRoundButton(Tone.Blue, Icons.Move, 124, "defence_move"),
                stats = card.Column.AddTowerStats(Inner),
                towerTypeCON = emblem,
                towerTypeThumbail = emblem.AddIcon(null, 54),
                flagSoldier = Flag("soldiers", Palette.Blue),
                flagBerserker = Flag("berserkers", Palette.Red),
                flagShield = Flag("shieldmen", Palette.Green),
            }
        );
    }

    /// <summary>The menu holds it a little above the ground, so its pole reaches down.</summary>
    private static Template Flag(string kind, Color color) =>
        new(() =>
        {
            var root = new SceneObject("Rally flag");
            var foot = root.AddPlace("Foot", Vector3.UnitY * -0.8f);
            // The kind is part of the mesh's name because the colour, which differs between kinds,
            // is built into the mesh.
            var banner = foot.AddModel(
                "Banner",
                Meshes.Get($"rally flag {kind}", m => m.Banner(default, color, 3.8f)),
                turn: 90,
                shadow: ShadowKind.None
            );
            banner.Object.LocalScale = new Vector3(1.6f);
            // The ring lies 0.1 above the foot and so 0.7 below the root, just over the ground
            // when the flag is held 0.8 above it.
            foot.AddPlace("Ring", Vector3.UnitY * 0.1f).Add(new Decal { Radius = 2.2f, Color = Palette.Gold });
            return root;
        });

    /// <summary>
    /// The front archer comes first in each array and is the left one in the fields; the back
    /// archer is second and right. Keep that order, or portraits, buttons and damage figures no
    /// longer belong together. The range has a single row for both.
    /// </summary>
    private static SceneObject SideTowers()
    {
        var card = NewCard("CNV_sideTower", null);
        var damage = card.Column.AddRow(10).Named("Damage").At(Anchor.Center, 0, 0, Inner, PostSize);
        var (front, back) = (AddArcherPost(damage, "Front archer"), AddArcherPost(damage, "Back archer"));
        var window = new SideTowerSelectionUI
        {
            rightContainer = card.Column,
            sideTowerHeroSelectionUI = AddArcherChoice((Rect)card.Column.Root),
            selectHeroButtons = [front.Post, back.Post],
            portraitsContainer = [front.Post.Icon!, back.Post.Icon!],
            heroDefaultSprite = Icons.Plus,
            actualDamageLeftText = front.Damage,
            actualDamageRightText = back.Damage,
            actualRangeText = AddStat(card.Column, Icons.Range, "defence_range").Value,
        };
        return Finish(card, window, goldOnly: true);
    }

    private static (ThemedButton Post, Label Damage) AddArcherPost(Rect row, string name)
    {
        // Half of the width less 5, so that two recesses and the row's gap of 10 fill Inner
        // exactly.
        var recess = row.AddPanel(Skin.Inset).At(Anchor.Center, 0, 0, Inner / 2 - 5, PostSize);
        // The left inset equals the post's size, so the figures begin where the post ends. With 6
        // off above and below, 92 of the height remain: 40 and 44 for the two labels and 4 at each
        // outer edge.
        var figures = recess.AddGroup("Figures").Filling(PostSize, 6, 6, 6);
        figures.AddLabel(TextStyle.Small, "defence_damage").AlongTop(40, 4);
        return (
            AddPost(recess, name).At(Anchor.Left),
            figures.AddLabel(TextStyle.Body with { Bold = true }).AlongBottom(44, 4)
        );
    }

    /// <summary>A small portrait that leads to where the post is filled.</summary>
    private static ThemedButton AddPost(Rect parent, string name)
    {
        var post = parent.AddButton(Skin.Card).Named(name).Sized(PostSize);
        // Callers read post.Icon with a null-forgiving mark and hand it on as the portrait, so it
        // must be set here.
        post.Icon = post.Content.AddIcon(Icons.Plus).Filling(12);
        return post;
    }

    private static SideTowerHeroSelectionUI AddArcherChoice(Rect canvas)
    {
        var screen = canvas.AddGroup("Archers").Hidden();

        // The towers and the field must not be clicked while the camera is here.
        screen.AddBackdrop().Tinted(Color.Clear);
        screen.AddRibbon("defence_archers").At(Anchor.Top, 0, -40, 640, 92);
        // Here backTowerButton is the way out of the screen, with the Back icon. The slot of the
        // back archer is rightTowerButton.
        return screen.Add(
            new SideTowerHeroSelectionUI
            {
                leftTowerButton = screen.AddHeroSlot("Front slot").At(Anchor.Bottom, -80, 50),
                rightTowerButton = screen.AddHeroSlot("Back slot").At(Anchor.Bottom, 630, 50),
                backTowerButton = screen
                    .AddRoundButton(Tone.Red, Icons.Back, 128)
                    .Named("Back")
                    .At(Anchor.TopLeft, 36, -32),
            }
        );
    }

    private static SceneObject Rampart()
    {
        var card = NewCard("CNV_wall", null);
        var health = AddStat(card.Column, Icons.Health, "defence_health");
        card.Column.AddLabel(TextStyle.Heading with { Size = 32 }, "defence_defenders")
            .At(Anchor.Center, 0, 0, Inner, 38);
        var row = card.Column.AddRow(22).Named("Defenders").At(Anchor.Center, 0, 0, Inner, PostSize);
        // Names count from 1 but the array from 0: "Defender 1" is posts[0], the one to which the
        // tutorial points. The portraits are taken from the same array, so each keeps the index of
        // its button.
        ThemedButton[] posts = [.. Enumerable.Range(1, 4).Select(slot => AddPost(row, $"Defender {slot}"))];
        card.Column.Root.Tutorial(TutorialType.HERO_TUTORIAL).Point(6, posts[0]);
        return Finish(
            card,
            new WallSelectionUI
            {
                actualHealthText = health.Value,
                heroSelectionButtons = posts,
                portraitsContainer = Array.ConvertAll(posts, post => post.Icon!),
                heroDefaultSprite = Icons.Plus,
                tutorialStepGroup = card.Column.Root.StepGroup(),
            }
        );
    }

    private static SceneObject Obstacle()
    {
        var card = NewCard("CNV_waveObstacle", null);
        return Finish(
            card,
            new WaveObstacleUI { currentHP = AddStat(card.Column, Icons.Health, "defence_health").Value }
        );
    }

    /// <summary>Links what every card has, and ends it with the price and the rush page.</summary>
    private static SceneObject Finish(Card card, DefenceMenu window, bool goldOnly = false)
    {
        var level = card.Picture.Rect.AddLevelBadge(76).At(Anchor.BottomLeft, -14, -10);
        (window.nameText, window.descriptionText, window.picture) = (card.Name, card.Description, card.Picture);
        (window.levelText, window.levelContainer) = (level.Label, level.Object);

        // All three resources get a price, even for a card that costs only gold, because the lines
        // below look up wood and stone. With goldOnly those two are then switched off; without it
        // they are set active.
        var (_, cost, time) = AddJob(card.Column, window, ResourceType.gold, ResourceType.wood, ResourceType.stone);
        window.prices = cost.Labels(time);
        cost[ResourceType.wood].Object.Active = cost[ResourceType.stone].Object.Active = !goldOnly;
        card.Close.OnClick(window.Close);
        return window.Object;
    }
}
