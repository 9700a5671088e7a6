/*
 * Holds a table of small scenes and registers each under a number and a name. Every builder starts
 * with Ground, which loads the design data and makes the lawn, camera and control bar, and then
 * adds the behaviour to be tried with its models, buttons or key hints. Register also adds the
 * diagnostics scene and a template for a tower base.
 */
namespace Sondral.Content;

/// <summary>Scenes for trying one thing by itself, opened with "--dev --scene NAME".</summary>
public static class TestScenes
{
    /// <summary>
    /// The five scenes take 120 to 124. DiagnosticsScene has 110, so numbers here must stay clear
    /// of it.
    /// </summary>
    private const int FirstNumber = 120;

    /// <summary>
    /// The position in the table sets the number, so an entry put in the middle shifts those after
    /// it. The name is what a scene is opened by, and it need not match the method: "Projectiles"
    /// is built by Shooting.
    /// </summary>
    private static readonly (string Name, Action Build)[] All =
    [
        ("HeroAnimations", HeroAnimations),
        ("WalkingSpeed", WalkingSpeed),
        ("EnemyAnimations", EnemyAnimations),
        ("Projectiles", Shooting),
        ("TowerBases", TowerBases),
    ];

    /// <summary>
    /// Covers the table only. The diagnostics scene is registered apart from it and is not among
    /// these names.
    /// </summary>
    public static IEnumerable<string> Names => All.Select(scene => scene.Name);

    internal static void Register()
    {
        DiagnosticsScene.Register();
        foreach (var (i, (name, build)) in All.Index())
            Scenes.Add(FirstNumber + i, name, build);
        Assets.AddTemplate("Wave/Towers/Bases/TowerBase", () => TowerSlots.Add(null, 1).Object);
    }

    /// <summary>Loads the design data, and lays out a lawn, a camera and a bar for controls.</summary>
    private static (SceneObject Camera, Rect Bar) Ground(Viewpoint view)
    {
        // Comes before anything else in a scene, so the data is in place when the builders go on
        // to ask for hero, weapon and enemy templates.
        DataManager.SetDataBible(DataUtils.InitializeBible());
        Atmosphere.Current = Skies.Summer();
        // The lawn reaches 160 units from the middle each way, but only the inner 80 can be walked
        // on.
        new SceneObject("Lawn")
            .AddModel("Grass", Meshes.Get("test lawn", DrawLawn))
            .Object.Add(new NavSurface { Min = new(-80), Max = new(80) });
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true });
        view.Aim(camera);
        // The grid is a direct child of the canvas, which Hint relies on. Seven columns put the
        // hero scene's seven buttons and four sliders on two rows, 128 of the 160 in height.
        return (camera.Object, Canvas.Create("Controls").AddGrid(240, 64, columns: 7).AlongBottom(160));
    }

    private static void DrawLawn(MeshBuilder m)
    {
        // Draws 40 by 40 squares of 8 units in two shades. The remainder is compared with 0
        // because it can be negative: for x -20 and z -19 the sum is -39, the remainder -1, and
        // the square gets the darker shade.
        for (int x = -20; x < 20; x++)
        for (int z = -20; z < 20; z++)
            m.Paint(Palette.Grass.Shaded((x + z) % 2 == 0 ? 1 : 0.92f), vary: 0)
                .Face(
                    new(x * 8, 0, z * 8),
                    new(x * 8, 0, z * 8 + 8),
                    new(x * 8 + 8, 0, z * 8 + 8),
                    new(x * 8 + 8, 0, z * 8)
                );
    }

    /// <summary>
    /// Writes to the bar's parent, the canvas, so the text stands at the top of the screen and
    /// takes no cell of the grid. The bar must therefore have a Rect as its parent.
    /// </summary>
    private static void Hint(Rect bar, string text) =>
        ((Rect)bar.Parent!).AddLabel(TextStyle.Heading, Words.Literal(text)).AlongTop(100);

    private static void HeroAnimations()
    {
        var (camera, bar) = Ground(new Viewpoint("", new(0, 0, -2), 62, Pitch: 42, Heading: 0));
        // Places a group on a grid of 19 by 11 units around the origin: column 1, row -1 is at
        // (19, 0, -11).
        SceneObject Group(int column, int row) => new("Group") { Position = new(column * 19, 0, row * 11) };
        // The name of the enum member is part of the path, as in "Equipment/sword_default", so
        // renaming a member changes the asset that is asked for.
        Template Weapon(WeaponType type) => Assets.Require<Template>($"Equipment/{type}_default");
        Slider Slider(float min, float max)
        {
            var slider = bar.AddSlider();
            (slider.Min, slider.Max) = (min, max);
            return slider;
        }

        // Gives 32 waypoints, one for each place in the 4 by 8 formation, spaced 1.5 apart from x
        // -24 to 22.5.
        List<Vector3> Line(float z) => [.. Enumerable.Range(0, 32).Select(i => new Vector3(i * 1.5f - 24, 0, z))];
        new SceneObject("Showcase").Add(
            new HeroTestAnimationScene
            {
                formation = new(4, 8),
                distanceMultiplier = 2,
                rotation = 180,
                axeTemplate = Weapon(WeaponType.broadaxe),
                swordTemplate = Weapon(WeaponType.sword),
                maceTemplate = Weapon(WeaponType.heavyblunt),
                staffTemplate = Weapon(WeaponType.staff),
                shieldTemplate = Weapon(WeaponType.shield),
                bowTemplate = Weapon(WeaponType.bow),
                attackingCharacterSpawns = Group(-1, -1),
                runningHeroesSpawns = Group(0, -1),
                diyingHeroesSpawns = Group(1, -1),
                skillHeroesSpawns = Group(-1, 0),
                victoryHeroesSpawns = Group(0, 0),
                idleSpawns = Group(1, 0),
                movementHeroesSpawns = Group(0, 1),
                attackButton = bar.AddPlainButton("Attack"),
                diyingButton = bar.AddPlainButton("Fall or rise"),
                moveToWaypointButton = bar.AddPlainButton("March"),
                skillButton0 = bar.AddPlainButton("Skill 0"),
                skillButton1 = bar.AddPlainButton("Skill 1"),
                selectionActionButton = bar.AddPlainButton("Show off"),
                victoryButton = bar.AddPlainButton("Victory"),
                sliderRunningSpeed = Slider(0, 6),
                cameraMovementSlider = Slider(-25, 25),
                cameraZoomSlider = Slider(0, 50),
                changeCameraLaneSlider = Slider(-15, 15),
                waypointsA = Line(22),
                waypointsB = Line(8),
                camera = camera,
            }
        );
    }

    private static void WalkingSpeed()
    {
        Ground(new Viewpoint("", new(6, 0, 16), 42, Pitch: 28));
        // A lazy query: the templates are fetched when the list is filled below. It takes the
        // first seven heroes, or fewer if there are not so many.
        var heroes = HeroModels
            .All.Take(7)
            .Select(hero => Assets.Require<Template>($"Units/Characters/[ch_{hero.Id}]{hero.Asset}"));
        new SceneObject("Walkers").Add(new SpeedTestSetup { templates = [.. heroes] });
    }

    private static void EnemyAnimations()
    {
        // Figures per rank. Both divisions below are on whole numbers: enemies 0 to 12 stand at x
        // 0 with z from -18 to 18, and enemy 13 starts the next rank at x -3.5, z -18.
        const int Columns = 13;
        Hint(
            Ground(new Viewpoint("", new(-8, 0, 0), 44, Pitch: 35)).Bar,
            "A attack, Q walk, S stand, D die, H flinch, I get up"
        );
        var ranks = new SceneObject("Ranks");
        // Every template in the folder must have an Animator somewhere in its prototype, since the
        // lookup is used without a check for null.
        foreach (var (i, enemy) in Assets.LoadAll<Template>(EnemyUnitPool.Folder).Index())
        {
            // Only the figure: the unit around it needs a battle.
            var figure = enemy.Prototype.GetInChildren<Animator>()!.Object.Copy(ranks);
            (figure.LocalPosition, figure.LocalAngles) = (
                new Vector3(-i / Columns * 3.5f, 0, (i % Columns - Columns / 2) * 3),
                new Vector3(0, 90, 0)
            );
        }
        ranks.Add(new EnemyAnimationTest { parent = ranks });
    }

    private static void Shooting()
    {
        Hint(Ground(new Viewpoint("", new(0, 0, 4), 40, Heading: 0)).Bar, "P shoots");
        var dummy = new SceneObject("Dummy") { Position = new(-12, 0, 8) };
        dummy.AddModel("Butt", Meshes.Get("test butt", m => m.Target(default, 180)), shadow: ShadowKind.Moving);
        // The dummy is 12 units to the side and 12 ahead of this point, so an arrow has about 17
        // to fly.
        var origin = new SceneObject("Origin") { Position = new(0, 1.5f, -4) };
        origin.Add(
            new ProjectileTest
            {
                projectileTemplate = Assets.Require<Template>(Projectiles.Arrow),
                target = dummy.Add<DummyAttackable>(),
                origin = origin,
            }
        );
    }

    private static void TowerBases()
    {
        var bar = Ground(new Viewpoint("", new(0, 0, 42), 95)).Bar;
        var markers = new SceneObject("Markers");
        // The names count from one: Base1, Base2 and so on, in the order of the valley's slots.
        foreach (var (i, slot) in ValleyPlan.TowerSlots.Index())
            markers.AddModel(
                $"Base{i + 1}",
                Meshes.Get("test marker", m => m.Paint(Palette.Red).Cone(default, 1, 2)),
                slot.Point.AtHeight(0)
            );
        // The placer is added to the markers now, not at the click. The handler keeps that one
        // component and calls it on each click.
        bar.AddPlainButton("Place bases").OnClick(markers.Add<TowerBasePlacer>().PlaceTowerBase);
    }
}
