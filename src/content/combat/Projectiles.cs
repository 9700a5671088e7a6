/*
 * Registers the arrows, bolts, harpoon and rocks that units and towers shoot, and one arrow that
 * flies as a lasting visual. Each projectile recipe takes the same path: Body makes a root with a
 * model and an inactive wake, a projectile component is filled in, and Flying adds speed, arc,
 * sound and lifetime before the component joins the root. The impact effects are templates in
 * static fields, whose visuals are composed when the template is built and not when Register runs.
 */
namespace Sondral.Content;

/// <summary>Everything that is shot or thrown. Each flies along its +z, and is stouter than life so that it is seen.</summary>
public static class Projectiles
{
    public const string Arrow = Folder + "arrow";
    public const string FlamingArrow = Folder + "arrow_flaming";
    public const string FireArrow = Folder + "arrow_fire";
    public const string Bolt = Folder + "bolt";
    public const string Harpoon = Folder + "harpoon";
    public const string Rock = Folder + "rock";
    public const string FrostRock = Folder + "rock_frost";

    private const string Folder = "Wave/Towers/Projectiles/";

    /// <summary>How far a harpoon carries on behind its target.</summary>
    private const float HarpoonReach = 6;

    /// <summary>
    /// Slopes of 4 and -4 between two zero ends give the parabola 4t(1 - t): 0.75 a quarter of the
    /// way along and 1 in the middle. With a peak of 1, the height of a flight is left to the arc
    /// passed to Flying.
    /// </summary>
    private static readonly Curve Arc = new(new CurveKey(0, 0, 4, 4), new CurveKey(1, 0, -4, -4));

    private static readonly Template Nick = Visual.Template("Nick", v => v.Part.AddSparks(Palette.Flame, 9, 7));
    private static readonly Template Flare = Visual.Template("Flare", v => v.Part.AddSparks(Palette.Ember, 5, 3));
    private static readonly Template Scorch = Visual.Template(
        "Scorch",
        v => v.Wisps("flame", Palette.Ember, 5, 1, 3, 0).Colors = FieldVisuals.Flames
    );
    private static readonly Template Gash = Visual.Template(
        "Gash",
        v =>
        {
            v.Part.AddSparks(Lights.Sun, 12, 9);
            v.Part.AddDebris(Palette.CutWood, 0.2f, 4);
        }
    );

    private static readonly Template Crater = Landing(
        "Crater",
        Palette.Sand,
        Palette.Slate,
        "cracks",
        Palette.Tar.WithAlpha(0.55f)
    );
    private static readonly Template Rime = Landing(
        "Rime",
        Palette.Snow,
        Palette.Ice,
        "frost",
        Lights.Frost.WithAlpha(0.7f)
    );

    internal static Mesh HeavyArrowMesh => Shaft("heavy arrow", 2.1f, 0.07f, Palette.Gold, Palette.Red);

    public static void Register()
    {
        Assets.AddTemplate(Arrow, PlainArrow);
        Assets.AddTemplate(FlamingArrow, () => BurningArrow(1));
        Assets.AddTemplate(FireArrow, () => BurningArrow(0.8f));
        Assets.AddTemplate(Bolt, BallistaBolt);
        Assets.AddTemplate(Harpoon, BarbedHarpoon);
        Assets.AddTemplate(Rock, () => Boulder("boulder", Palette.Stone, Crater));
        Assets.AddTemplate(FrostRock, () => Boulder("ice boulder", Palette.Ice, Rime));
        // Lasting takes a whole path, where Visual.Once puts the folder in front itself. It also
        // sets a duration of -1, so the 1.5 seconds of a one-shot do not apply.
        Visual.Lasting(CombatVisuals.Folder + "PS_headSplitter_target", HeadSplitter);
    }

    internal static Gradient Streak(Color color) =>
        new((0, color), (0.5f, color.WithAlpha(0.7f)), (1, color.WithAlpha(0)));

    private static SceneObject PlainArrow()
    {
        var (root, wake) = Body(Shaft("arrow", 2, 0.065f, Palette.Steel, Palette.Wool), Lights.Blade, 0.55f);
        return root.Add(
            new Arrow { parabol = Arc, hitVFX = Nick }.Flying(17, 0.15f, CombatSoundEffect.arrow_impact, wake)
        ).Object;
    }

    private static SceneObject BurningArrow(float flame)
    {
        var (root, wake) = Body(Shaft("pitch arrow", 2, 0.07f, Palette.Ember, Palette.Red), Palette.Ember, 0.6f);
        // The fire hangs under the wake and so stays hidden while the wake is inactive. In world
        // space the flames stay where they were born: at speed 16, a life of 0.15 to 0.3 seconds
        // leaves them 2.4 to 4.8 units behind, their own motion aside.
        var fire = wake.AddFire(new(0, 0, 0.5f), flame).Looping(40);
        (fire.WorldSpace, fire.Lifetime) = (true, (0.15f, 0.3f));
        var arrow = new FireArrow
        {
            parabol = Arc,
            hitVFX = Scorch,
            shootVFXPrefab = Flare,
            trailVFX = wake,
        };
        return root.Add(arrow.Flying(16, 0.16f, CombatSoundEffect.arrow_impact, wake)).Object;
    }

    private static SceneObject BallistaBolt()
    {
        var (root, wake) = Body(Shaft("bolt", 1.9f, 0.075f, Palette.Steel, Palette.Ochre), Lights.Blade, 0.5f);
        return root.Add(
            new Arrow { parabol = Arc, hitVFX = Gash }.Flying(30, 0.03f, CombatSoundEffect.ballista_impact, wake)
        ).Object;
    }

    private static SceneObject BarbedHarpoon()
    {
        var (root, wake) = Body(
            Shaft("harpoon", 2.3f, 0.08f, Palette.Iron, Palette.Rope, heads: 3),
            Palette.Rope,
            0.35f
        );
        // The second argument is the parent, so Pierced hangs under Pivot and Pivot under the
        // root. With its centre at half of HarpoonReach and its length scaled to the whole, a
        // centred unit shape runs from z 0 to z 6, ahead of the pivot only.
        var pierced = new SceneObject("Pierced", new SceneObject("Pivot", root))
        {
            LocalPosition = new Vector3(0, 0.5f, HarpoonReach / 2),
            LocalScale = new Vector3(2, 3, HarpoonReach),
        };
        var harpoon = new Harpoon
        {
            parabol = Arc,
            hitVFX = Gash,
            trail = wake.Require<Trail>(),
            damageRadiusPrefab = pierced,
            redGradient = new Gradient(
                (0, Lights.Wrath.WithAlpha(0)),
                (0.3f, Lights.Wrath.WithAlpha(0.45f)),
                (1, Lights.Wrath.WithAlpha(0))
            ),
        };
        return root.Add(harpoon.Flying(28, 0.02f, CombatSoundEffect.ballista_impact, wake)).Object;
    }

    private static SceneObject Boulder(string name, Color color, Template landing)
    {
        var (root, wake) = Body(Meshes.Get(name, m => m.Paint(color).Lump(default, new Vector3(0.58f))), color, 0.6f);
        var rock = new Rock { parabol = Arc, damageRadiusPrefab = landing };
        return root.Add(rock.Flying(11, 0.3f, CombatSoundEffect.rock_impact, wake)).Object;
    }

    /// <summary>
    /// Part is still the root here, so the model and the wake hang from the object that gets the
    /// Arrow. The arrow is also given the visual's own effect, which ties the two together.
    /// </summary>
    private static void HeadSplitter(Visual v)
    {
        v.At(VFXSpawnPoint.left_hand).Part.AddModel("Model", HeavyArrowMesh, shadow: ShadowKind.None);
        var wake = Wake(v.Part, Lights.Sun, 0.55f);
        v.Root.Add(
            new Arrow
            {
                parabol = Arc,
                hitVFX = Gash,
                vfx = v.Effect,
            }.Flying(22, 0.04f, CombatSoundEffect.ballista_impact, wake)
        );
    }

    /// <summary>
    /// Returns the projectile in its own type, so that a recipe can pass it straight to root.Add.
    /// The lifetime shrinks as speed grows: about 2.4 seconds for the plain arrow at 17, and 3.6
    /// for a boulder at 11. Speed must be above zero.
    /// </summary>
    private static T Flying<T>(this T projectile, float speed, float arc, CombatSoundEffect sound, SceneObject wake)
        where T : Projectile
    {
        (projectile.speed, projectile.yMultiplier, projectile.impactSound, projectile.wake) = (speed, arc, sound, wake);
        // No shot is longer than this, and what is left of the time it spends stuck in its target.
        projectile.lifeTime = 40 / speed;
        return projectile;
    }

    private static (SceneObject Root, SceneObject Wake) Body(Mesh mesh, Color streak, float width)
    {
        var root = new SceneObject("Projectile");
        root.AddModel("Model", mesh, shadow: ShadowKind.None);
        return (root, Wake(root, streak, width));
    }

    /// <summary>
    /// Made inactive, so no streak is drawn until it is switched on through the reference that
    /// Flying stores. A point of the trail lasts 0.4 seconds, which makes the streak about 6.8
    /// units long at speed 17 and 12 at speed 30.
    /// </summary>
    private static SceneObject Wake(SceneObject parent, Color color, float width) =>
        new SceneObject("Wake", parent) { Active = false }
            .Add(
                new Trail
                {
                    Width = width,
                    Duration = 0.4f,
                    Colors = Streak(color),
                }
            )
            .Object;

    /// <summary>
    /// Built along z with its middle at the origin. For the plain arrow, of length 2 and radius
    /// 0.065, the tip is at 1, the wood ends at 0.61 and the head begins at 0.545, so the two
    /// overlap by one radius and leave no gap.
    /// </summary>
    private static Mesh Shaft(string name, float length, float radius, Color head, Color vanes, int heads = 1) =>
        Meshes.Get(
            "projectile " + name,
            m =>
            {
                float tip = length / 2;
                m.Paint(Palette.CutWood).Rod(new(0, 0, -tip), new(0, 0, tip - radius * 6), radius, 4);
                // Each head is 7 radii long and sits 4 radii behind the one before, so neighbours
                // overlap by 3. The harpoon's three, at radius 0.08, have their points at 1.15,
                // 0.83 and 0.51.
                for (int i = 0; i < heads; i++)
                    m.Metal(head)
                        .Rod(
                            new(0, 0, tip - radius * (7 + i * 4)),
                            new(0, 0, tip - radius * i * 4),
                            radius * 2.6f,
                            4,
                            taper: 0
                        );
                m.Paint(vanes);
                foreach (float roll in new[] { 0, 120, 240 })
                {
                    using (m.At(0, 0, -tip, roll: roll))
                        m.Sheet(
                            default,
                            new(0, radius * 4, -radius),
                            new(0, radius * 4, radius * 5),
                            new(0, 0, radius * 9)
                        );
                }
            }
        );

    private static Template Landing(string name, Color dust, Color bits, string mark, Color stain) =>
        Visual.Template(
            name,
            v =>
            {
                // The wave and the mark lie in Ground, so they follow the power's range. The dust
                // and debris hang from Part and keep the sizes given here.
                v.Waves(dust).Sigil(mark, stain, 0).Part.AddDust(1.6f, color: dust);
                v.Part.AddDebris(bits, 0.6f, 9);
            }
        );
}
