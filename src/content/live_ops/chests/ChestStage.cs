/*
 * Builds the scene in which a chest is opened: camera, dais, halo, chest, effects and the
 * OpenChest component that is given them. The animation waits in "hidden" until the trigger
 * "play", drops the chest, then loops "strain" until the trigger "open" bursts the lid. The clips
 * hold no keyframes: each calls a method here that poses the chest from the moment alone, a share
 * of the clip from 0 to 1. Their events name methods of OpenChest, which start the effects in time
 * with the poses.
 */
namespace Sondral.Content;

/// <summary>A chest on a stone dais in the dark, with its own camera. It drops, strains at its lock and bursts open.</summary>
public static class ChestStage
{
    private const float DropHeight = 5;
    private const float OpenAngle = 108;

    /// <summary>
    /// Serves as both background and haze, so that distant parts fade into the backdrop without an
    /// edge.
    /// </summary>
    private static readonly Color Dark = Color.Hex(0x0E1420);
    private static readonly Color Flagstone = Color.Hex(0x55647C);

    /// <summary>
    /// One graph serves all chests, so the drive methods must keep no state and work only on the
    /// chest they are given. The dust event at 0.7 has to match the landing moment in Drop.
    /// </summary>
    private static readonly AnimationGraph Graph = new(
        [
            new("hidden", new AnimationClip("hidden", 1) { Drive = (chest, _) => Drop(chest, 0) }),
            new(
                "drop",
                new AnimationClip("drop", 0.36f) { Drive = Drop, Events = [new(0.7f, nameof(OpenChest.Dust))] }
            ),
            new("strain", new AnimationClip("strain", 0.3f) { Drive = Strain, Loop = true }),
            new(
                "open",
                new AnimationClip("open", 0.5f)
                {
                    Drive = Burst,
                    Events = [new(0.22f, nameof(OpenChest.Light)), new(0.3f, nameof(OpenChest.Glow))],
                }
            ),
        ],
        new AnimationTransition("hidden", "drop") { Trigger = "play", Blend = 0 },
        new AnimationTransition("drop", "strain") { AtEnd = true, Blend = 0 },
        new AnimationTransition("strain", "open") { Trigger = "open", Blend = 0 }
    );

    public static SceneObject Build(Grade grade)
    {
        var root = new SceneObject($"chest_{grade}");
        // The lowest grade glows gold instead of its own theme colour.
        var tint = grade == Grade.C ? Theme.Gold : Theme.Of(grade);
        AddCamera(root);
        root.AddModel("Dais", Meshes.Get("chest dais", DrawDais), shadow: ShadowKind.None);
        AddHalo(root, tint);
        // The lid must stay the chest's first child, because TurnLid finds it by position. The
        // turn of 20 degrees is repeated in AddShadow.
        var chest = root.AddModel("Chest", ChestShapes.Body(grade), turn: 20, shadow: ShadowKind.None).Object;
        chest.AddModel("Lid", ChestShapes.Lid(grade), ChestShapes.Hinge, shadow: ShadowKind.None);

        // Just above the rim at 0.9, so that sparks and glitter rise out of the chest.
        var mouth = new Vector3(0, 1.2f, -0.1f);
        var light = root.AddSparks(tint, 70, 11, mouth);
        var coins = light.Object.AddDebris(Color.White, 0.5f, 34);
        (coins.Material, coins.StartSize) = (
            new Material(Shading.Unlit) { Texture = Icons.Coin.Texture },
            (0.25f, 0.4f)
        );
        var glow = root.AddGlitter(tint, 0.9f, at: mouth).Looping(26);
        glow.StartSize = (0.18f, 0.45f);
        // The animator sits on the chest and not on the root, so the poses leave the dais, camera
        // and halo still.
        root.Add(
            new OpenChest
            {
                particleDust = root.AddDust(1.7f, color: Palette.PaleStone),
                particleLight = light,
                particleGlow = glow,
                anim = chest.Add(new Animator { Graph = Graph }),
                shadow = AddShadow(root),
                audioSource = root.AddSpeaker(AudioGroups.Interface),
            }
        );
        return root;
    }

    private static void AddCamera(SceneObject root)
    {
        // The chest is about 8.7 from the eye, just short of where the haze starts at 9, while the
        // halo at about 11.7 is already partly in it.
        var eye = new SceneObject("Camera", root) { LocalPosition = new Vector3(0, 4.1f, -8.2f) };
        eye.LookAt(new Vector3(0, 1.15f, 0));
        eye.Add(
            new Camera
            {
                Depth = 5,
                FieldOfView = 36,
                Far = 30,
                Background = Dark,
                Atmosphere = new Atmosphere
                {
                    HazeColor = Dark,
                    HazeStart = 9,
                    HazeEnd = 16,
                    CloudShade = 0,
                },
            }
        );
    }

    private static void AddHalo(SceneObject root, Color tint)
    {
        var place = new SceneObject("Halo", root) { LocalPosition = new Vector3(0, 0.9f, 3) };
        place.Add(
            new WorldSprite
            {
                Texture = Skin.Rays.Texture,
                Color = tint.WithAlpha(0.55f),
                Size = new Vector2(11),
            }
        );
        place.Add<Turning>();
    }

    /// <summary>
    /// Laid flat a little above the planks, whose tops are at 0, and turned like the chest. It
    /// starts fully transparent, as the chest is not yet down.
    /// </summary>
    private static WorldSprite AddShadow(SceneObject root) =>
        new SceneObject("Shadow", root)
        {
            LocalPosition = Vector3.UnitY * 0.03f,
            LocalAngles = new Vector3(90, 20, 0),
        }.Add(
            new WorldSprite
            {
                Texture = VectorTexture.SoftDot,
                Color = Color.Black.WithAlpha(0),
                Size = new Vector2(1.3f, 0.95f),
            }
        );

    private static void DrawDais(MeshBuilder m)
    {
        m.Paint(Dark).Cylinder(new(0, -0.46f, 0), 2.35f, 0.4f, 16);
        m.Around(
            24,
            _ => m.PaintAbout(Flagstone.Shaded(0.6f)).Block(new(0, -0.75f, 3.3f), new(0.9f, 0.35f, 1), bevel: 0.06f)
        );
        for (int plank = -4; plank <= 4; plank++)
        {
            // The chord of a circle of radius 2.45 at this plank's distance from the middle: 4.9
            // for the central plank and about 2.83 for the outermost, at distance 2.
            float length = 2 * MathF.Sqrt(2.45f * 2.45f - plank * plank * 0.25f);
            m.PaintAbout(Palette.DarkWood).Block(new(0, -0.1f, plank * 0.5f), new(length, 0.1f, 0.47f));
        }
        m.Around(
            16,
            _ =>
            {
                // Sixteen stones share a ring about 16 round, so a width of 0.96 leaves narrow
                // joints.
                m.PaintAbout(Flagstone).Block(new(0, -0.42f, 2.55f), new(0.96f, 0.46f, 0.6f), bevel: 0.06f);
                m.Glow(Palette.RuneLight).Beam(new(0, 0.04f, 2.38f), new(0, 0.04f, 2.72f), 0.04f, 0.02f);
                // The side stroke starts at a random point and leans to a random side, so the
                // runes differ from stone to stone.
                m.Beam(new(0, 0.04f, m.Range(2.42f, 2.66f)), new(m.Pick(-0.14f, 0.14f), 0.04f, 2.55f), 0.04f, 0.02f);
            }
        );
    }

    private static void Drop(SceneObject chest, float moment)
    {
        // Squaring the fall speeds it up like gravity: at moment 0.35 the chest is still 3.75 up,
        // and it lands at 0.7. The squash then swells to 0.18 and is back to nothing at 1, which
        // leaves the chest at rest for Strain, as that sets neither position nor scale.
        float fall = Maths.Clamp01(moment / 0.7f);
        chest.LocalPosition = Vector3.UnitY * DropHeight * (1 - fall * fall);
        Squash(chest, MathF.Sin(Maths.Clamp01((moment - 0.7f) / 0.3f) * MathF.PI) * 0.18f);
    }

    /// <summary>
    /// The lid lifts 5 degrees and closes again within each loop, so the repeat shows no jump.
    /// </summary>
    private static void Strain(SceneObject chest, float moment) => TurnLid(chest, MathF.Sin(moment * MathF.PI) * 5);

    private static void Burst(SceneObject chest, float moment)
    {
        // One full wave in the first half of the clip: squashed most at moment 0.125, stretched
        // most at 0.375, level again at 0.5.
        Squash(chest, MathF.Sin(Maths.Clamp01(moment * 2) * MathF.Tau) * 0.1f);
        // The lid waits until 0.2, then swings past its open angle and settles back to it.
        TurnLid(chest, Ease.OutBack.Apply(Maths.Clamp01((moment - 0.2f) / 0.8f)) * OpenAngle);
    }

    /// <summary>
    /// Widening by half the amount on two axes roughly keeps the volume: 0.18 gives 1.09 by 0.82 by
    /// 1.09. A negative amount stretches the chest upward.
    /// </summary>
    private static void Squash(SceneObject chest, float amount) =>
        chest.LocalScale = new Vector3(1 + amount / 2, 1 - amount, 1 + amount / 2);

    private static void TurnLid(SceneObject chest, float degrees) =>
        chest.Children[0].LocalAngles = Vector3.UnitX * degrees;
}
