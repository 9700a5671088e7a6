/*
 * Makes the scene objects shown while a building is raised or improved. Construction adds three
 * stage models, drawn by DrawSite, and hands them to a ConstructionScaffolding component, while
 * Upgrade adds a single mesh of poles. Both finish with AddBustle, which brings dust, hammering
 * and a figure at work.
 */
namespace Sondral.Content;

/// <summary>Building sites, for anything that is built or improved.</summary>
public static class Scaffolds
{
    /// <summary>A site that goes from staked-out ground, to a bare frame, to walls and rafters.</summary>
    public static SceneObject Construction(float width, float height)
    {
        var root = new SceneObject("Building site");
        // Adds the stage's model under the root and returns its object. The mesh name carries
        // width, height and stage, the values its drawing depends on, so different sites do not
        // share a name.
        SceneObject Stage(int stage) =>
            root.AddModel(
                $"Stage {stage}",
                Meshes.Get($"site {width} {height} {stage}", m => DrawSite(m, width, height, stage)),
                turn: 90
            ).Object;

        // The initialiser runs Stage three times before Add is called, so the models are already
        // under the root when the component joins it.
        root.Add(
            new ConstructionScaffolding
            {
                firstScaffolding = Stage(0),
                secondScaffolding = Stage(1),
                thirdScaffolding = Stage(2),
                animationTime = 0.6f,
            }
        );
        AddBustle(root, width);
        return root;
    }

    /// <summary>Poles and walkways round something that stands already.</summary>
    public static SceneObject Upgrade(float width, float height)
    {
        var root = new SceneObject("Scaffold");
        root.AddModel(
            "Poles",
            Meshes.Get($"scaffold {width} {height}", m => m.Scaffold(width, width, height)),
            turn: 90
        );
        AddBustle(root, width);
        return root;
    }

    private static void AddBustle(SceneObject site, float width)
    {
        site.AddDust(width / 2.5f).Looping(1 + width / 4);
        site.AddSpeaker(AudioGroups.BuildingLoops, Sounds.Loop("hammering", 5, Hammer), range: 45);

        var look = new FigureLook
        {
            Headgear = Headgear.Cap,
            Beard = BeardStyle.Short,
            Cloth = Palette.Ochre,
            Trim = Palette.Leather,
            RightHand = GearKind.Mallet,
        };
        // Stands the builder half a unit outside the site's edge: for a width of 5, at x = 3 and z
        // = -1.25.
        var builder = site.AddFigure(look).Object;
        (builder.LocalPosition, builder.LocalAngles) = (
            new Vector3(width / 2 + 0.5f, 0, -width / 4),
            new Vector3(0, 295, 0)
        );
        var animator = builder.Require<Animator>();
        // Keeps the Work state alone and passes no transitions, so the figure goes on working.
        // This relies on AddFigure supplying a graph with a state of that name.
        animator.Graph = new AnimationGraph([animator.Graph!.Find("Work")!]);
    }

    /// <summary>
    /// Knocks follow at random gaps of 0.4 to 1.1 seconds, which makes roughly 5 to 12 of them in
    /// five seconds.
    /// </summary>
    private static void Hammer(Synth synth)
    {
        for (float at = 0.2f; at < synth.Seconds; at += synth.Range(0.4f, 1.1f))
            synth.Wood(at, synth.Range(260, 420), synth.Range(0.5f, 1));
    }

    /// <summary>
    /// Stage 0 stops after short posts and a stone pile; stages 1 and 2 share the frame and
    /// scaffold, and stage 2 alone goes on to the ridge and rafters.
    /// </summary>
    private static void DrawSite(MeshBuilder m, float width, float height, int stage)
    {
        float half = width * 0.36f;
        m.Yard(width + 1, width + 1);
        m.LogPile(new(-width * 0.3f, 0, width * 0.47f), 90, wide: 3 - Math.Min(stage, 1), length: width * 0.35f);
        m.Footing(half * 2, half * 2, 0.35f);
        m.Around(4, _ => m.Post(new(half, 0.3f, half), stage == 0 ? 0.9f : height * 0.6f));
        if (stage == 0)
        {
            m.StonePile(new(0, 0.35f, 0), 20, wide: 2);
            return;
        }

        // The top of the full posts, which start at 0.3 and are 0.6 of the height: 3.3 for a
        // height of 5. Beams, walls and rafters all measure from it.
        float eaves = 0.3f + height * 0.6f;
        m.Scaffold(width * 0.92f, width * 0.92f, height * (0.35f + stage * 0.25f));
        m.Around(4, _ => m.Paint(Palette.Plank).Beam(new(-half, eaves, half), new(half, eaves, half), 0.26f));
        // At stage 1 one side is already full height and the others climb from 0.5 along their
        // length. At stage 2 all four reach the eaves; the 0.3 taken off is where the staves
        // start.
        m.Around(
            4,
            side =>
                m.Staves(
                    new(-half, 0.3f, half),
                    new(half, 0.3f, half),
                    along => stage == 2 || side == 2 ? eaves - 0.3f : 0.5f + along,
                    Palette.CutWood.Shaded(0.85f)
                )
        );
        if (stage < 2)
            return;
        m.Paint(Palette.CutWood).Beam(new(0, eaves + half * 0.7f, -half), new(0, eaves + half * 0.7f, half), 0.24f);
        // Rafters run in mirrored pairs from the ridge to just outside and below the eaves, and
        // overhang each end by 0.5. They use the paint set for the ridge beam.
        foreach (
            var ridge in Paths.Spaced(
                new(0, eaves + half * 0.7f, -half - 0.5f),
                new(0, eaves + half * 0.7f, half + 0.5f),
                1.1f
            )
        )
            m.MirrorX(() => m.Beam(ridge, new(half + 0.2f, eaves - 0.1f, ridge.Z), 0.17f));
    }
}
