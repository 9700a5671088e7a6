/*
 * Builds the overlay and the second camera that a SummerWinter component drives through a change
 * of season. Create hangs a hidden canvas and a switched-off camera under one root, fills the
 * canvas with snow, sun rays, a vignette, frost and a backdrop, and hands references to them all
 * to the component. ValleyScene.Build gives the returned component its area manager afterwards.
 */
namespace Sondral.Content;

/// <summary>The snow, sunlight and frost that cover the screen while the season turns.</summary>
public static class SeasonCover
{
    private const float ScreenRadius = 1400;

    public static SummerWinter Create()
    {
        var root = new SceneObject("Seasons");
        var canvas = Canvas.Create("CNV_seasonTransition", CanvasLayer.Tutorial, root).Hidden();
        // Zero alpha leaves both pictures in place but unseen until their tint is changed.
        var unseen = Color.White.WithAlpha(0);
        var snow = AddSnow(canvas);
        var sun = AddSunlight(canvas);
        var vignette = canvas.AddImage(Skin.Vignette).Filling().Tinted(unseen);
        var frost = canvas.AddImage(Sprites.Get("scene/frost")).Filling().Tinted(unseen);
        return root.Add(
            new SummerWinter
            {
                materialsBlend = [ValleyScenery.LandMaterial, ValleyScenery.WaterMaterial],
                time = 4,
                SnowParticles = snow,
                SunParticles = [sun],
                rectIceWindow = frost.Rect,
                iceWindow = frost,
                vignette = vignette,
                blackScreen = canvas.AddBackdrop(),
                transitionCanvas = canvas,
                transitionCamera = AddTownCamera(root),
            }
        );
    }

    /// <summary>
    /// The group's own hiding comes on top of the canvas's, so both must be shown before a flake is
    /// seen.
    /// </summary>
    private static Rect AddSnow(Rect canvas) =>
        canvas
            .AddGroup("Snow")
            .Hidden()
            .Add(Drifting("flake", Color.White, new Vector3(70, -230, 0), size: (12, 40)).Looping(260))
            .Rect;

    private static Rect AddSunlight(Rect canvas)
    {
        var sun = canvas.AddGroup("Sunlight").Hidden();
        sun.AddRays(2600, Theme.Gold.WithAlpha(0.22f)).CenteredOn(Anchor.TopLeft);
        sun.Add(Drifting("star", Theme.Gold, new Vector3(30, 40, 0), size: (14, 36)).Looping(60));
        return sun;
    }

    /// <summary>
    /// The wind, not the random start speed, decides the drift: snow gains about 240 a second,
    /// which outweighs even the top start speed of 90 within some 0.4 seconds, drag aside.
    /// </summary>
    private static ParticleSystem Drifting(string drawing, Color color, Vector3 wind, Between size) =>
        new()
        {
            Material = Effects.Ink(drawing),
            Shape = EmitterShape.Sphere,
            ShapeRadius = ScreenRadius,
            Lifetime = (2, 3),
            StartSpeed = (0, 90),
            StartSize = size,
            Spin = (-60, 60),
            Acceleration = wind,
            Drag = 1,
            Colors = Effects.Fading(color),
        };

    private static SceneObject AddTownCamera(SceneObject root)
    {
        var town = CameraViews.Town;
        var eye = new SceneObject("Season camera", root) { Active = false };
        eye.Position = town.InitialPosition + Rotations.FromAngles(town.InitialRotation).Rotate(town.OffsetAt(1));
        // The eye must already stand at its offset, since the turn towards the town depends on
        // where it is.
        eye.LookAt(town.InitialPosition);
        return eye.Add(new Camera { FieldOfView = town.FieldOfView, Depth = 1 }).Object;
    }
}
