/*
 * Registers the wall itself and, for each tier, a model and a yard for its defenders. Rampart
 * makes the lasting part: the collider, the path blockers, the heroes' places and an empty "Model"
 * child. Model makes the part that changes with the tier, and ties the gate to both the
 * Gatekeeper, which raises it, and WallReferences, which knows it as the door. Distances along z
 * count from the face, so most of the wall lies at negative z.
 */
namespace Sondral.Content;

/// <summary>The wall on the battlefield. It lies along x and faces +z.</summary>
public static class WallTemplates
{
    private const float Length = ValleyPlan.WallLength;
    /// <summary>
    /// Around Middle this spans z from -1.9 to 0.5.
    /// </summary>
    private const float Depth = 2.4f;

    /// <summary>The middle of its thickness, since the walkway hangs behind the face.</summary>
    private const float Middle = -0.7f;

    public static void Register()
    {
        Assets.AddTemplate("Wave/Walls/Wall", Rampart);
        // foreach gives each lambda a tier of its own. The counter of a plain for loop would be
        // shared, and would already stand at its end value when the factories run.
        foreach (int tier in Enumerable.Range(0, WallShapes.Tiers))
        {
            DefenceContent.AddLevelModel(Wall.MESHES_ROSOURCE_PATH, $"wall_{tier}", () => Model(tier));
            Assets.AddTemplate($"{DefenderBuilding.MESHES_ROSOURCE_PATH}wall_defenders_{tier}", () => Yard(tier));
        }
    }

    private static SceneObject Rampart()
    {
        var root = new SceneObject("Wall") { Tag = EngineTags.WALL, Layer = EngineLayers.WALL_INDEX };
        var body = root.Add(
            new BoxCollider { Size = new Vector3(Length, 4, Depth), Center = new Vector3(0, 2, Middle) }
        );
        AddBlockers(root);
        root.Tutorial(TutorialType.FTUE).Point(12, root).Idle();
        root.Tutorial(TutorialType.HERO_TUTORIAL).Point(5, root).Idle();
        root.Add(
            new Wall
            {
                containerUIPrefab = WorldIcons.Common,
                wallScaffoldingPrefab = new Template(Scaffold),
                wallModelParent = new SceneObject("Model", root),
                tutorialStepGroup = root.StepGroup(),
                colliders = [body],
                obstacleHittingPositions = root.AddHittingPlaces(count: 7, spacing: 1.2f, ahead: 1.5f),
                HeroesPositions =
                [
                    .. ((float[])[-1.4f, 1.4f, -4.2f, 4.2f]).Select(x =>
                        root.AddPlace("Hero's place", new Vector3(x, 0, -4.5f))
                    ),
                ],
            }
        );
        return root;
    }

    /// <summary>Only the gate lets heroes through, and only it opens when the wall breaks.</summary>
    private static void AddBlockers(SceneObject wall)
    {
        const float Gate = WallShapes.GateWidth;
        // Half of what the gate leaves of the gap, and 2 more so that the wing runs on past the
        // gap's edge and leaves no way round. With a gap of 20 and a gate of 4, say, a wing would
        // be 10 long.
        const float Wing = (ValleyPlan.GapWidth - Gate) / 2 + 2;
        wall.Add(
            new NavBlocker
            {
                Center = Vector3.UnitZ * Middle,
                Size = new Vector2(Gate, Depth),
                Admits = Battlefield.GateArea,
            }
        );
        // The centre at (Gate + Wing) / 2 puts a wing's inner end exactly at the gate's edge. In
        // the same example it is 7, and the wing runs from 2 to 12.
        foreach (int side in (int[])[-1, 1])
            wall.AddPlace("Wing", new Vector3(side * (Gate + Wing) / 2, 0, Middle))
                .Add(new NavBlocker { Size = new Vector2(Wing, Depth) });
    }

    private static SceneObject Model(int tier)
    {
        var root = new SceneObject("Wall model");
        root.AddModel("Wall", WallShapes.Wall(tier)).Outdoors();
        // Must rest at its local origin, since Gatekeeper overwrites its position and scale. Fully
        // open, it is squashed to 0.12 and lifted by 0.88 of GateHeight, which keeps its top edge
        // where it was.
        var gate = root.AddModel("Gate", WallShapes.Gate(tier), shadow: ShadowKind.None).Object;
        // An object of its own, because Gatekeeper adds its trigger to whatever it sits on, and
        // that trigger needs this layer.
        var sensor = new SceneObject("Gatekeeper", root) { Layer = EngineLayers.DETECTRADIUS_INDEX };
        sensor.Add(new Gatekeeper { gate = gate });
        root.Add(
            new WallReferences
            {
                door = gate,
                breakableDoor = root.AddWreck(null, WallShapes.GateWidth, WallShapes.GateHeight),
            }
        );
        return root;
    }

    private static SceneObject Scaffold()
    {
        var root = new SceneObject("Wall scaffold");
        foreach (float x in (float[])[-5.2f, 5.2f])
        {
            // Posed after SetParent, so that the place and the quarter turn count from the wall's
            // root.
            var poles = Scaffolds.Upgrade(3.6f, 4);
            poles.SetParent(root);
            (poles.LocalPosition, poles.LocalAngles) = (new Vector3(x, 0, Middle), Vector3.UnitY * 90);
        }
        return root;
    }

    /// <summary>What stands to either side of the defenders: more colours and a richer finish as the wall grows.</summary>
    private static SceneObject Yard(int tier)
    {
        var root = new SceneObject("Defenders' yard");
        root.AddModel(
            "Colours",
            Meshes.Get(
                $"defenders' yard {tier}",
                m =>
                    m.MirrorX(() =>
                    {
                        // One banner more for each tier, set back by 1.6 each time: tier 2 has
                        // them at z 3, 1.4 and -0.2, on both sides.
                        for (int i = 0; i <= tier; i++)
                            m.Banner(new(7, 0, 3 - i * 1.6f), Palette.Blue, 3.4f, turn: -40);
                    })
            )
        );
        return root;
    }
}
