/*
 * Builds the canvas that announces an attack, and separately a template of the enemies' roads in
 * the world. Create lays out a banner for the attackers, four hidden marker buttons and one hidden
 * box of enemy details, then gives them all to WaveInfoUI along with the Routes template. Its
 * canvas lies five below that of BattleHud.
 */
namespace Sondral.Content;

/// <summary>The scout's report: a marker at the screen's edge for each way in, and arrows along the roads.</summary>
public static class WaveInfoPanel
{
    public static readonly Template Template = new(Create);

    /// <summary>
    /// Makes one child for each lane, in the order of ValleyPlan.Lanes. Every child starts
    /// inactive, so a fresh copy shows no road until one is switched on.
    /// </summary>
    private static readonly Template Routes = new(() =>
    {
        var root = new SceneObject("Enemy routes");
        foreach (string[] lane in ValleyPlan.Lanes)
            new SceneObject("Route", root) { Active = false }.Add(Route(lane));
        return root;
    });

    private static Rect Create()
    {
        var root = Canvas.Create("CNV_waveInfo", CanvasLayer.Hud + 5);
        var banner = root.AddPanel(Skin.Panel).Named("Attackers").At(Anchor.Bottom, 0, 30, 660, 140);
        var names = banner.AddRow(14).AlongTop(56, 20, 30);
        names.AddLabel(TextStyle.Body with { Color = Theme.Muted }, "battle_attackers").FitWidth();
        banner.AddLabel(TextStyle.Small, "battle_scout_hint").AlongBottom(36, 24, 30);

        // From the mountain pass, the forest, the beach and the gorge.
        Button[] markers =
        [
            AddMarker(root, new Vector2(0.76f, 0.76f)),
            AddMarker(root, new Vector2(0.83f, 0.55f)),
            AddMarker(root, new Vector2(0.76f, 0.24f)),
            AddMarker(root, new Vector2(0.42f, 0.82f)),
        ];
        var box = root.AddColumn(2).Named("Enemies").Padded(new Insets(40, 30));
        // The height of 0 is only a start: FitHeight takes it from the text, while the width stays
        // 400.
        box.At(Anchor.Center, 0, 0, 400, 0).FitHeight().Hidden().Add(new Image { Sprite = Skin.Panel });
        var lines = box.AddColumn(2).FitHeight();

        root.Tutorial(TutorialType.FTUE3).Point(2, markers[0]).Final();
        // The entries of enemyInfoPivot match the markers by index. A pivot of 1.24 lies 0.24 ×
        // 400 = 96 to the right of the box, so a box set down by it stands left of its point, with
        // room for the tail.
        root.Add(
            new WaveInfoUI
            {
                factionText = names.AddLabel(TextStyle.Heading).FitWidth(),
                enemiesIndicator = markers,
                enemyInfoPivot = [new(1.24f, 0.5f), new(1.24f, 0.5f), new(1.24f, 0.5f), new(1.24f, 0.5f)],
                panelInfoContainer = box,
                infoText = lines.AddLabel(TextStyle.Body with { Bold = true }).Aligned(Anchor.Left),
                rightArrow = AddTail(box, Anchor.Right, 0),
                upArrow = AddTail(box, Anchor.Top, 90),
                downArrow = AddTail(box, Anchor.Bottom, -90),
                enemiesRoutesTemplate = Routes,
                tutorialStepGroup = root.StepGroup(),
            }
        );
        return root;
    }

    /// <summary>
    /// The place is a share of the screen. The arrow sits 76 out from a pointer without size at the
    /// button's centre, so turning the pointer swings the arrow around the button, whose radius is
    /// 54.
    /// </summary>
    private static Button AddMarker(Rect root, Vector2 place)
    {
        var marker = root.AddRoundButton(Tone.Red, Icons.Skull, 108).Named("Spawn point").CenteredOn(place).Hidden();
        var pivot = new Rect("Pointer", marker.Object).Sized(0);
        pivot.AddIcon(Sprites.Get("shell/arrow"), 52).CenteredOn(Anchor.Center, 76);
        pivot.Add<WaveInfoIndicator>();
        return marker;
    }

    private static Rect AddTail(Rect box, Vector2 side, float degrees)
    {
        var tail = box.AddIcon(Sprites.Get("shell/arrow"), 44).Floating().Rect;
        // Anchors run from 0 to 1, so the difference from the centre is half a unit: the right
        // side gives (0.5, 0) × 24, which moves the tail 12 outward.
        var outward = (side - Anchor.Center) * 24;
        tail.LocalAngles = new Vector3(0, 0, degrees);
        return tail.CenteredOn(side, outward.X, outward.Y);
    }

    private static Line Route(string[] lane)
    {
        // Counts the pieces, not the points: 0 to 80 inclusive gives 81 points, so both ends of
        // the lane are included.
        const int Samples = 80;
        // Heights are dropped here because each sampled point is put on the ground afterwards and
        // raised by 0.25, which keeps the flat line from sinking into the land.
        var corners = Array.ConvertAll(lane, name => ValleyPlan.Waypoints[name].AtHeight(0));
        return new Line
        {
            Points =
            [
                .. Enumerable
                    .Range(0, Samples + 1)
                    .Select(i => Spline.PointAt(corners, (float)i / Samples))
                    .Select(point => Valley.Land.OnGround(new Vector2(point.X, point.Z)) + Vector3.UnitY * 0.25f),
            ],
            Width = 2,
            IsFlat = true,
            TileLength = 2.2f,
            ScrollSpeed = 1.5f,
            Colors = new Gradient((0, Color.Hex(0xF0452F))),
            Material = new Material(Shading.Unlit) { Texture = Sprites.Get("battle/route").Texture },
        };
    }
}
