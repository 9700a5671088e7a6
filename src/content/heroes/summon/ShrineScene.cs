/*
 * Builds the whole summoning scene in one call and hands its parts to a HeroSummon component.
 * Build makes the set first (shrine, sky, fires, fireflies), then the camera and the canvas. The
 * component comes last, because it takes the camera, buttons, labels and groups made before it.
 * Pose supplies the empty objects that mark places and angles, Horn the two horn models, and
 * AddHornCard the two cards of the bottom row. The materials are static, so each scene that Build
 * makes shares them.
 */
namespace Sondral.Content;

/// <summary>The Shrine of Duve by night, where the horns are sounded.</summary>
internal static class ShrineScene
{
    /// <summary>The horn's travel is given in hundredths.</summary>
    private const float HornSpace = 100;

    /// <summary>
    /// HeroSummon receives these as luckMaterials in this same order. Tinted makes a new material
    /// for each colour, so changing one leaves the others alone.
    /// </summary>
    private static readonly Material[] Luck =
    [
        .. new[] { Palette.RuneLight, Color.Hex(0xD69AF7), Palette.Gold }.Select(Tinted),
    ];
    private static readonly Material NorthernLight = new(Shading.Additive);

    /// <summary>
    /// Each read makes a new Atmosphere; Build reads it once, for the camera. The sun's vector is
    /// about 0.998 long as written and Normalized brings it to 1, so its parts can be edited
    /// without minding the length.
    /// </summary>
    private static Atmosphere Night =>
        new()
        {
            SunDirection = new Vector3(0.4f, -0.55f, 0.73f).Normalized(),
            SunColor = new(0.86f, 0.78f, 0.72f),
            SkyLight = new(0.26f, 0.34f, 0.56f),
            GroundLight = new(0.3f, 0.25f, 0.3f),
            SkyColor = new(0.03f, 0.05f, 0.15f),
            HazeColor = new(0.1f, 0.16f, 0.3f),
            HazeStart = 11,
            HazeEnd = 75,
            CloudShade = 0,
        };

    public static SceneObject Build()
    {
        var root = new SceneObject("ShrineOfDuveSummon");
        root.AddGlade(root.AddModel("Shrine", Meshes.Get("heroes/shrine", SetShapes.Shrine)));
        // Small and near, or the night's haze would swallow it.
        var sky = new SceneObject("Night sky", root) { LocalPosition = new(0, 3, -8), LocalScale = new(0.26f) };
        sky.AddModel("Stars", Meshes.Get("heroes/stars", SetShapes.Stars), shadow: ShadowKind.None).Material =
            NorthernLight;
        sky.AddModel("Aurora", Meshes.Get("heroes/aurora", SetShapes.Aurora), shadow: ShadowKind.None).Material =
            NorthernLight;
        foreach (float x in (float[])[-3.3f, 3.3f])
            root.AddFire(new(x, 1.3f, -0.9f), 0.6f);
        // Looping swaps the opening burst of 18 for 5 a second. The values that follow replace
        // what AddGlitter derives from a radius of 2, which are larger and faster. With lives of 2
        // to 3 seconds, some 10 to 15 fireflies are up at a time.
        var fireflies = root.AddGlitter(Palette.RuneLight, 2).Looping(5);
        (fireflies.StartSize, fireflies.StartSpeed, fireflies.Lifetime) = ((0.08f, 0.2f), (0.8f, 2), (2, 3));

        // The camera's object serves twice below: as summonCamera, and as the parent of the horn's
        // spawn point, so that the horn keeps its place in the view when the camera moves.
        var camera = root.AddStageCamera(new(0, 3, -10.5f), 6, Night).Object;
        var canvas = Canvas.Create("Summon", CanvasLayer.Windows, root);
        canvas.AddPanel(Skin.Vignette).Require<Image>().Tinted(Color.Black.WithAlpha(0.55f));
        // Holds just the title ribbon. The back button and the horn row hang from the canvas
        // itself, so hiding this group leaves them showing.
        var general = canvas.AddGroup("General");
        general.AddRibbon("name_bu_9", Skin.RibbonBlue).At(Anchor.TopRight, -32, -40, 460, 84);
        var back = canvas.AddRoundButton(Tone.Blue, Icons.Back, 132).Named("Back").At(Anchor.TopLeft, 32, -28);
        var horns = canvas.AddRow(420).Named("Horns").AlongBottom(300, 24);
        var basic = AddHornCard(horns, Icons.HornBasic, Tone.Green, "summon_basic", "name_basic_horn");
        var advanced = AddHornCard(horns, Icons.HornAdvanced, Tone.Gold, "summon_advanced", "name_advanced_horn");

        // Starts hidden. Its name label and its grade and class icons are left empty here and
        // passed to HeroSummon to be filled.
        var card = canvas.AddGroup("New hero").Hidden();
        card.Add<PopIn>();
        card.AddRibbon("summon_new_hero").At(Anchor.Top, 0, -36, 640, 88);
        var nameplate = card.AddPlaque().At(Anchor.Bottom, 0, 44, 900, 132);

        // The horn's spawn point is scaled by 100 and each horn model by 1/100, so a horn placed
        // under it comes out at its own size, while a local move of 0.01 carries it one unit in
        // the camera's space. Change the two scales only together, through HornSpace.
        return root.Add(
            new HeroSummon
            {
                luckRenderer = root.AddModel(
                    "Luck",
                    Meshes.Get("heroes/luck", SetShapes.LuckRunes),
                    shadow: ShadowKind.None
                ),
                luckMaterials = Luck,
                summonCamera = camera,
                abcHeroSpotlightCamera = Pose(root, "Spotlight", new(0, 1.9f, -4.9f), new(5, 0, 0)),
                sHeroSpotlightCamera = Pose(root, "Spotlight from below", new(1.1f, 1, -4.5f), new(-7, -13.7f, 0)),
                hornSpawnPoint = new SceneObject("Horn", camera)
                {
                    LocalPosition = new(0.55f, -0.85f, 1.5f),
                    LocalScale = new(HornSpace),
                },
                basicHornModel = new(() => Horn(gilt: false)),
                advancedArmringModel = new(() => Horn(gilt: true)),
                vfxSpawnPoint = Pose(root, "Sky", new(0, 12.5f, 1), default),
                vfxTarget = Pose(root, "Dais", new(0, SetShapes.DaisHeight, 0), new(0, 180, 0)),
                vfxHeroSummoned = SummonEffects.Farewell,
                vfxHeroDuplicated = SummonEffects.Shattering,
                transmutationUI = TransmutationOverlay.Template,
                generalUIContainer = general,
                backButton = back,
                armringSelectionContainer = horns,
                basicSummonbutton = basic.Button,
                basicHornsText = basic.Count,
                advancedSummonButton = advanced.Button,
                advancedHornsText = advanced.Count,
                summonedUIContainer = card,
                heroName = nameplate.Label,
                gradeIcon = nameplate.Rect.AddIcon(null, 150).At(Anchor.Left, -160),
                classIcon = nameplate.Rect.AddIcon(Skin.Medallion, 132).At(Anchor.Right, 150).Rect.AddIcon(null, 98),
                fontGradeColors = [.. Enumerable.Range(0, 4).Select(grade => Theme.Of((Grade)grade))],
                tutorialStepGroup = canvas
                    .Tutorial(TutorialType.HERO_TUTORIAL)
                    .Say(2)
                    .Point(3, basic.Button)
                    .SavesOnFinish(TutorialHorns.AfterLessonSummon)
                    .Group,
            }
        ).Object;
    }

    private static Material Tinted(Color color)
    {
        var material = new Material(Shading.Unlit);
        material.Set(MaterialKeys.Tint, color);
        return material;
    }

    private static SceneObject Pose(SceneObject root, string name, Vector3 at, Vector3 angles) =>
        new(name, root) { LocalPosition = at, LocalAngles = angles };

    /// <summary>
    /// The flag is part of the mesh's name, giving "heroes/horn True" or "heroes/horn False", so
    /// that the two shapes do not share one entry.
    /// </summary>
    private static SceneObject Horn(bool gilt) =>
        new SceneObject("Horn") { LocalScale = new(1 / HornSpace) }
            .Add(
                new MeshRenderer
                {
                    Mesh = Meshes.Get($"heroes/horn {gilt}", m => SetShapes.Horn(m, gilt)),
                    Shadow = ShadowKind.None,
                }
            )
            .Object;

    /// <summary>
    /// Returns just the two parts that change or react later: the button, and the count, whose
    /// label is left blank here. The gold tone gets a glow of 0.6 alpha and other tones 0.25, which
    /// sets the advanced horn apart.
    /// </summary>
    private static (Button Button, Label Count) AddHornCard(Rect row, Sprite horn, Tone tone, Words action, Words name)
    {
        var card = row.AddPanel(Skin.Panel).At(Anchor.Center, 0, 0, 500, 290);
        card.AddGlow(260, Theme.Gold.WithAlpha(tone == Tone.Gold ? 0.6f : 0.25f)).CenteredOn(Anchor.TopLeft, 110, -88);
        card.AddIcon(horn, 170).CenteredOn(Anchor.TopLeft, 110, -80);
        card.AddLabel(TextStyle.Heading with { Size = 38 }, name).At(Anchor.TopRight, -28, -30, 270, 52);
        var count = card.AddImage(Skin.Pill)
            .At(Anchor.TopRight, -88, -92, 150, 56)
            .Rect.AddLabel(TextStyle.Strong)
            .Filling(4);
        return (card.AddButton(tone, action).At(Anchor.Bottom, 0, 28, 420, 96), count);
    }
}
