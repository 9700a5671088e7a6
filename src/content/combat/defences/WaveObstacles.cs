/*
 * Registers three looks each of barricade and stakes, and lays out the places where they can be
 * built. Add creates a place as an empty site, with its path blocker and jump link both switched
 * off, and hands all of these to the WaveObstacle. Model wraps a mesh together with the wreck that
 * replaces it.
 */
namespace Sondral.Content;

/// <summary>The places where a lane can be barred, and what is built on them.</summary>
public static class WaveObstacles
{
    private const float Width = ValleyPlan.ObstacleWidth;
    private const float Depth = 1.4f;
    private const int JumpArea = 4;

    public static void Register()
    {
        foreach (int look in Enumerable.Range(0, 3))
        {
            DefenceContent.AddLevelModel(
                WaveObstacle.ModelFolder,
                $"barricade_{look}",
                () => Model(BarricadeShapes.Barricade(look)),
                turn: -62
            );
            DefenceContent.AddLevelModel(
                WaveObstacle.ModelFolder,
                $"stakes_{look}",
                () => Model(BarricadeShapes.Stakes(look)),
                turn: -62
            );
        }
    }

    /// <summary>Its local +z looks at the attackers.</summary>
    public static WaveObstacle Add(SceneObject parent, string baseId)
    {
        var root = new SceneObject($"Obstacle {baseId}", parent)
        {
            Tag = EngineTags.WAVEOBSTACLE,
            Layer = EngineLayers.OBSTACLE_INDEX,
        };
        root.Add(new BoxCollider { Size = new Vector3(Width, 2, Depth + 0.4f), Center = Vector3.UnitY });
        var site = root.AddModel("Site", BarricadeShapes.Site).Object;
        // Added to the site and not to the root, so it belongs to what baseMesh shows or hides.
        site.AddInvitation(radius: 1.2f, shown: true);
        // Inactive at first, so an empty place does not bar the lane.
        var stopper = new SceneObject("Stopper", root) { Active = false };
        // Half a unit wider than the obstacle at either end, to leave no slit to walk through.
        stopper.Add(new NavBlocker { Size = new Vector2(Width + 1, Depth) });
        // The link leads from z 2.2 to -2.2, while the stopper reaches only 0.7 either way, so
        // both ends lie on open ground. It starts disabled, like the stopper, since an empty lane
        // needs no jump.
        return root.Add(
            new WaveObstacle
            {
                BaseId = baseId,
                containerUIPrefab = WorldIcons.Common,
                modelParent = new SceneObject("Model", root),
                baseMesh = site,
                obstacleStopper = stopper,
                obstacleHittingPositions = root.AddHittingPlaces(count: 5, spacing: 1.1f, ahead: 1.7f),
                link = root.Add(
                    new NavLink
                    {
                        Start = Vector3.UnitZ * 2.2f,
                        End = Vector3.UnitZ * -2.2f,
                        Area = JumpArea,
                        Enabled = false,
                    }
                ),
            }
        );
    }

    private static SceneObject Model(Mesh mesh)
    {
        var root = new SceneObject("Barricade");
        root.AddWreck(root.AddModel("Whole", mesh).Object, Width - 1, 1.6f);
        return root;
    }
}
