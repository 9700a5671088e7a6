/*
 * Builds a test scene in which renderer effects can be compared side by side: material overrides,
 * ground decals, lines and trails, a large grid of tinted squares, and models rendered to
 * textures. Build lays the meadow, lets one method add each group under a common root, and then
 * aims the main camera. The groups share the Guard figure, its livery and the hut mesh, so
 * differences come from the effect and not from the model. The studio used for pictures is kept
 * out of the main view by its layer.
 */
namespace Sondral.Content;

/// <summary>
/// A meadow that shows what the renderer can lay over models and ground, and pictures taken of models.
/// </summary>
public static class MarkSampler
{
    public const string Name = "Marks";

    private const int GridSide = 50;
    private const float SquareSide = 0.3f;
    /// <summary>
    /// The studio camera draws this layer alone and the main camera draws the others, so the two
    /// masks have to stay each other's opposite.
    /// </summary>
    private const int StudioLayer = 31;

    /// <summary>
    /// One material serves the soldiers made here, so a change to it shows on them together; marks
    /// for a single soldier go into the renderer's Overrides instead.
    /// </summary>
    private static readonly Material Livery = Figures.Livery(Palette.Blue, Palette.Ochre);
    private static readonly FigureLook Guard = new()
    {
        Headgear = Headgear.NasalHelm,
        Garb = Garb.Mail,
        Beard = BeardStyle.Long,
        RightHand = GearKind.Axe,
        LeftHand = GearKind.Shield,
    };

    private static Mesh Hut => Meshes.Get("marks/hut", m => m.House(new(3.6f, 5)));

    public static void Build()
    {
        Atmosphere.Current = Skies.Summer();
        var root = new SceneObject("Marks");
        // The box is 2 high with its centre at -1, which puts the meadow's surface at y = 0, where
        // the models stand.
        root.AddModel(
            "Meadow",
            Meshes.Get("marks/meadow", m => m.Paint(Palette.Grass).Box(new(0, -1, 0), new(200, 2, 200)))
        );
        AddMaterialValues(root);
        AddAreas(root);
        AddBands(root);
        AddGrid(root);
        AddPictures(root);
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, LayerMask = ~(1 << StudioLayer) });
        new Viewpoint(Name, new(1, 0, 0), 36, Pitch: 40).Aim(camera);
    }

    private static void AddMaterialValues(SceneObject root)
    {
        (string Key, float Value)[] marks =
        [
            (MaterialKeys.Outline, 1),
            (MaterialKeys.Winter, 1),
            (MaterialKeys.Gray, 1),
            (MaterialKeys.Alpha, 0.5f),
            (MaterialKeys.Fresnel, 1),
            (MaterialKeys.Flash, 0.7f),
        ];
        // Subtracting 2.5, the middle of indexes 0 to 5, centres the six marks on z = 0, from -18
        // to 18. A seventh mark would need 3 here to stay centred.
        foreach (var (index, (key, value)) in marks.Index())
        {
            // A new set for each mark keeps the effects apart, and the hut and its soldier share
            // it so that both show the same value.
            var overrides = new MaterialValues();
            overrides.Set(key, value);
            var place = new Vector3(-9, 0, (index - 2.5f) * 7.2f);
            root.AddModel("Hut", Hut, place, turn: 105).Overrides = overrides;
            // Scaling the place by 0.85 and adding 5 puts the soldier in front of its hut at x =
            // -2.65, in a slightly tighter row: z = 18 becomes 15.3.
            Soldier(
                new SceneObject("Soldier", root) { LocalPosition = place * 0.85f + Vector3.UnitX * 5 },
                90
            ).Overrides = overrides;
        }
    }

    private static void AddAreas(SceneObject root)
    {
        // The post carries the ring, the soldier and the sign, so moving it moves the three
        // together.
        var post = new SceneObject("Range", root) { LocalPosition = new(4, 0, -11) };
        post.Add(new Decal { Radius = 3.4f, Color = Palette.Linen });
        Soldier(post, 90);
        new SceneObject("Sweep", root) { LocalPosition = new(4, 0, -6.5f) }.Add(
            new Decal
            {
                Radius = 4.5f,
                Arc = 120,
                Color = Palette.Red,
            }
        );
        new SceneObject("Sign", post) { LocalPosition = Vector3.UnitY * 3 }.Add(
            new WorldSprite
            {
                Texture = Icons.Attack.Texture,
                Size = new(1.4f),
                FacesCamera = true,
            }
        );
    }

    private static void AddBands(SceneObject root)
    {
        // Forty points wind 1 to either side of x = 9 while z runs from -13 to 0.65. The height of
        // 0.1 keeps the flat band clear of the meadow.
        root.Add(
            new Line
            {
                Points =
                [
                    .. Enumerable.Range(0, 40).Select(i => new Vector3(9 + MathF.Sin(i / 4f), 0.1f, i * 0.35f - 13)),
                ],
                Width = 0.5f,
                IsFlat = true,
                TileLength = 0.7f,
                ScrollSpeed = 1,
                Colors = new Gradient(Palette.Linen, Palette.Gold),
                Material = new Material(Shading.Unlit) { Texture = VectorTexture.SoftDot },
            }
        );
        // The wisp must keep moving for its trail to show. It starts about 2.2 from the axis that
        // Circling turns it round, and its particles live in world space, so they stay behind as
        // it goes.
        var wisp = new SceneObject("Wisp", root) { LocalPosition = new(3, 2, 2) };
        wisp.Add(
            new Trail
            {
                Width = 0.5f,
                Duration = 0.9f,
                Colors = new Gradient(Palette.Gold, Palette.Red.WithAlpha(0)),
                Material = new Material(Shading.Additive),
            }
        );
        wisp.Add(
            new ParticleSystem
            {
                Loop = true,
                Rate = 30,
                StartSpeed = 1,
                WorldSpace = true,
            }
        );
        wisp.Add<Circling>();
    }

    private static void AddGrid(SceneObject root)
    {
        // The side comes to 0.264 in a cell of 0.3, which leaves a gap of 0.036 between
        // neighbours.
        const float Half = SquareSide * 0.44f;
        var square = Meshes.Get(
            "marks/square",
            m =>
                m.Paint(Color.White)
                    .Face(new(-Half, 0, -Half), new(-Half, 0, Half), new(Half, 0, Half), new(Half, 0, -Half))
        );
        Material[] glazes = [Glaze(Color.White), Glaze(Color.Red)];
        // The 2,500 squares share one mesh and two materials. Their height of 0.01 keeps them from
        // flickering against the meadow at 0.
        for (int i = 0; i < GridSide * GridSide; i++)
        {
            var (row, column) = Math.DivRem(i, GridSide);
            var place = new Vector3(row * SquareSide, 0.01f, column * SquareSide + 5);
            // Integer division groups squares into blocks of ten by ten, coloured like a
            // chessboard: row 12, column 7 gives 1 + 0 = 1, the red glaze.
            root.AddModel("Square", square, place).Material = glazes[(row / 10 + column / 10) % 2];
        }
    }

    private static void AddPictures(SceneObject root)
    {
        var studio = new SceneObject("Studio", root) { LocalPosition = new(0, 500, 0) };
        Soldier(studio, 160).Object.Layer = StudioLayer;
        var film = new RenderTexture(256, 256);
        new SceneObject("Camera", studio) { LocalPosition = new(0, 1.1f, -10) }.Add(
            new Camera
            {
                OrthographicSize = 1.3f,
                Target = film,
                Background = Color.Clear,
                LayerMask = 1 << StudioLayer,
            }
        );

        // The template hands back the root because Soldier returns the renderer, whose object is
        // only part of the figure.
        var soldier = new Template(() => Soldier(new SceneObject("Sitter"), 0).Object.Root);
        var hut = new Template(() => new SceneObject("Hut").Add(new MeshRenderer { Mesh = Hut }).Object);
        Texture[] pictures = [film, new ModelTexture(soldier), new ModelTexture(hut)];
        // Three cards of 210 with two gaps of 16 take 662 of the 680.
        var row = Canvas.Create("Pictures", CanvasLayer.Hud).AddRow(16).At(Anchor.BottomLeft, 30, 20).Sized(680, 210);
        foreach (var picture in pictures)
            new Rect("Picture", row.AddPanel(Skin.Card).Sized(210, 210)).Filling(12).Add<Image>().Texture = picture;
    }

    private static MeshRenderer Soldier(SceneObject parent, float heading)
    {
        // Returns the renderer so that callers can set its overrides or its object's layer. The
        // heading goes on the model's object, not on the parent, so a decal on the parent doesn't
        // turn.
        var model = parent.AddFigure(Guard).Object.Require<MeshRenderer>();
        (model.Material, model.Object.LocalAngles) = (Livery, Vector3.UnitY * heading);
        return model;
    }

    private static Material Glaze(Color color)
    {
        var material = new Material(Shading.Unlit);
        material.Set(MaterialKeys.Tint, color.WithAlpha(0.3f));
        return material;
    }

    private sealed class Circling : Behaviour
    {
        /// <summary>
        /// At 240 degrees a second a round takes 1.5 seconds; scaling by the frame time keeps that
        /// the same at any frame rate.
        /// </summary>
        protected override void OnUpdate() => Object.Orbit(new Vector3(4, 0, 0), Vector3.UnitY, 240 * Clock.Delta);
    }
}
