/*
 * Builds the canvas on which experience flies to the avatar. Create gives ResourceGather the place
 * to aim for and two templates, Spark for what moves and Burst for the particles.
 */
namespace Sondral.Content;

/// <summary>The sparks that carry experience to the profile card.</summary>
public static class ExperienceEffect
{
    private static readonly Template Spark = new(() =>
    {
        // A rect without size is a single point; only the glow and icon give the spark extent.
        var spark = new Rect("Experience").Sized(0);
        spark.AddGlow(120, Theme.Info);
        spark.AddIcon(Icons.Experience, 60);
        return spark;
    });

    private static readonly Template Burst = new(() =>
    {
        var burst = new Rect("Burst").Sized(0);
        burst.Add(new UserXpFX { particleSystem = burst.AddStarBurst(8, 90, 0.5f) });
        return burst;
    });

    public static Rect Create()
    {
        // Above the layer of the reward and level-up popups, so that sparks cross over them.
        var root = Canvas.Create("CNV_UserXp", CanvasLayer.Popups + 50);
        root.Add(
            new ResourceGather
            {
                target = new Rect("Target", root).CenteredOn(Anchor.TopLeft, Hud.AvatarCentre.X, Hud.AvatarCentre.Y),
                resouceMove = Spark,
                particles = Burst,
                spread = 110,
            }
        );
        return root;
    }
}
