namespace Sondral.Content;

/// <summary>The sets on which heroes are shown. The figure stands at the origin, and is seen along +z.</summary>
internal static class HeroStages
{
    private const float PlinthHeight = 0.2f;

    /// <summary>Seen from straight ahead, a bow or an axe is a mere line.</summary>
    private const float ThreeQuarters = 155;

    /// <summary>The camera stands to the right, so a set is turned for its gateway to frame the figure.</summary>
    private const float BehindTheFigure = -13;

    /// <summary>Out of sight of the valley, and the valley out of its sight.</summary>
    private static readonly Vector3 Backstage = new(0, -1100, 0);

    public static Atmosphere Daylight()
    {
        var air = Skies.Summer();
        air.SunDirection = new Vector3(0.5f, -0.62f, 0.6f).Normalized();
        (air.HazeStart, air.HazeEnd, air.CloudShade) = (10, 150, 0);
        return air;
    }

    /// <summary>A camera that takes over the screen.</summary>
    public static Camera AddStageCamera(this SceneObject set, Vector3 at, float pitch, Atmosphere air) =>
        new SceneObject("Stage camera", set) { LocalPosition = at, LocalAngles = new(pitch, 0, 0) }.Add(
            new Camera
            {
                Depth = 10,
                FieldOfView = 40,
                Near = 0.2f,
                Far = 190,
                Atmosphere = air,
            }
        );

    /// <summary>The clearing in the woods that every set stands in.</summary>
    /// <param name="outdoors">What else takes snow.</param>
    public static void AddGlade(this SceneObject set, params Renderer[] outdoors) =>
        set.Add(
            new SeasonDressing
            {
                scenery =
                [
                    set.AddModel("Glade", Meshes.Get("heroes/glade", SetShapes.Glade), shadow: ShadowKind.None),
                    .. outdoors,
                ],
            }
        );

    /// <summary>A set with a turntable, and the area of the canvas in which a drag turns it.</summary>
    public static (HeroPreviewUI Preview, StageFraming Framing) AddShowStage(
        this SceneObject root,
        Rect dragArea,
        bool indoors
    )
    {
        var set = new SceneObject("Stage", root) { LocalPosition = Backstage };
        var air = Daylight();
        set.AddModel("Plinth", Meshes.Get("heroes/plinth", m => SetShapes.Plinth(m, 1.05f, PlinthHeight)));
        if (indoors)
        {
            (air.SunColor, air.SkyLight, air.GroundLight) = (
                new(1, 0.84f, 0.62f),
                new(0.52f, 0.45f, 0.42f),
                new(0.55f, 0.4f, 0.3f)
            );
            set.AddModel(
                "Hall",
                Meshes.Get("heroes/hall", SetShapes.Hall),
                turn: BehindTheFigure,
                shadow: ShadowKind.None
            );
            new SceneObject("Outside", set) { LocalPosition = new(0, 0, 12) }.AddGlade();
        }
        else
            set.AddGlade(set.AddModel("Yard", Meshes.Get("heroes/yard", SetShapes.Yard), turn: BehindTheFigure));

        var turntable = new SceneObject("Turntable", set)
        {
            LocalPosition = new(0, PlinthHeight, 0),
            LocalAngles = new(0, ThreeQuarters, 0),
        };
        var camera = set.AddStageCamera(new(0, 1.75f, -StageFraming.Distance), 4.5f, air);
        dragArea.Add(new Image { Color = Color.Clear });
        return (
            dragArea.Add(new HeroPreviewUI { heroContainer = turntable, rotationSensibility = 0.6f }),
            set.Add(new StageFraming { camera = camera })
        );
    }
}
