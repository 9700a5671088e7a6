/*
 * Composes the summon effects from a few particle builders and registers them by name. Register
 * adds three templates for each grade, made by Storm, Bolt and Burst, and has to run before
 * anything asks for them by name. Those three turn the grade into a colour with Hue and a step
 * with Rank, then layer single large drawings from Sign and streams of small ones from Motes.
 * Farewell and Shattering do not depend on a grade; both start from Dissolve and are reached
 * through their fields.
 */
namespace Sondral.Content;

/// <summary>
/// The storm, the bolt and the burst of a summon. Each grade has its colour, and adds to what the one below it shows,
/// so that the sky tells what is coming.
/// </summary>
internal static class SummonEffects
{
    /// <summary>
    /// Motes takes its emission time from this too, so a change here also alters the bolt's stars
    /// and the burst's feathers, not the storm alone.
    /// </summary>
    private const float StormSeconds = 2.9f;
    private const float AfterglowSeconds = 3.7f;

    /// <summary>
    /// Has no drawing. Sign uses it when given none, and the bolt's trail wears it as well, so a
    /// property set on it shows in all of them.
    /// </summary>
    private static readonly Material Light = new(Shading.Additive);
    private static readonly Curve Swelling = Curve.Smooth((0, 0.1f), (0.3f, 0.8f), (0.85f, 1), (1, 0.3f));

    public static readonly Template Farewell = new(() => Dissolve("Farewell", Palette.Gold));
    public static readonly Template Shattering = new(() =>
    {
        var effect = Dissolve("Shattering", Palette.RuneLight);
        effect.AddDebris(Palette.Ice, 0.4f, 22, at: Vector3.UnitY);
        return effect;
    });

    public static void Register()
    {
        for (var next = Grade.S; next <= Grade.C; next++)
        {
            // The lambdas need a copy of their own, because a for loop has one variable for all
            // its rounds. A lambda that captured next and ran after the loop would see the value
            // past C, with a rank of -1.
            var grade = next;
            Assets.AddTemplate($"{HeroSummon.EffectFolder}summonInit_{grade}", () => Storm(grade));
            Assets.AddTemplate($"{HeroSummon.EffectFolder}projectile_{grade}", () => Bolt(grade));
            Assets.AddTemplate($"{HeroSummon.EffectFolder}explotion_{grade}", () => Burst(grade));
        }
    }

    /// <summary>
    /// Counts the steps above C, which is itself 0. It relies on the better grades having the lower
    /// values: if S, A, B and C are consecutive, S gives 3.
    /// </summary>
    private static int Rank(Grade grade) => Grade.C - grade;

    private static Color Hue(Grade grade) =>
        grade switch
        {
            Grade.S => Color.Hex(0xFFB52E),
            Grade.A => Color.Hex(0xB45CFF),
            Grade.B => Color.Hex(0x3F9DFF),
            _ => Color.Hex(0x9FB4B8),
        };

    private static SceneObject Storm(Grade grade)
    {
        var (effect, rank, hue) = (new SceneObject("Storm"), Rank(grade), Hue(grade));
        // Sign fades in over the first 12% of its time and out over the last 12%, here about 0.35
        // seconds each. Signs that start late below are shortened by their delay, so they all end
        // together at 2.9 seconds: the wings wait 1.4 and last 1.5.
        Sign(effect, null, hue.WithAlpha(0.5f), 9 + rank * 3, StormSeconds);
        Sign(effect, "swirl", hue, 4.5f + rank * 0.6f, StormSeconds, spin: 260);
        Sign(effect, null, Color.White, 3, StormSeconds);
        if (rank >= 1)
            Sign(effect, "runes", hue, 7.5f + rank * 0.5f, StormSeconds - 0.5f, spin: -35).Delay = 0.5f;
        if (rank >= 2)
        {
            // At 9 a second and 0.22 seconds each, about two flashes show at once. A speed of 0
            // keeps them where they appear.
            var lightning = Motes(effect, "bolt", hue, 9, 3.8f);
            (lightning.Lifetime, lightning.StartSize, lightning.StartSpeed, lightning.StartAngle) = (
                0.22f,
                (1.6f, 3),
                0,
                (-50, 50)
            );
        }
        if (rank >= 3)
        {
            Sign(effect, "rays", hue.WithAlpha(0.45f), 19, StormSeconds - 1, spin: 20).Delay = 1;
            Sign(effect, "wings", Color.White, 7, StormSeconds - 1.4f).Delay = 1.4f;
        }
        // Negative speeds reverse the direction of emission, so the stars are drawn in instead of
        // flying out.
        Motes(effect, "star", hue, 24 + rank * 16, 6.5f).StartSpeed = (-7, -4);
        return effect;
    }

    private static SceneObject Bolt(Grade grade)
    {
        var (effect, hue) = (new SceneObject("Bolt"), Hue(grade));
        float size = 2.4f + Rank(grade) * 0.6f;
        // Local space makes the glow and the star travel with the bolt. The motes further down use
        // world space and are left behind along its path.
        Sign(effect, null, hue, size * 1.6f, 0.7f).WorldSpace = false;
        Sign(effect, "star", Color.White, size, 0.7f, spin: 400).WorldSpace = false;
        effect.Add(
            new Trail
            {
                Material = Light,
                Width = size * 0.22f,
                Duration = 0.4f,
                Colors = new(hue, hue),
            }
        );
        Motes(effect, "star", hue, 120, 0.5f).WorldSpace = true;
        return effect;
    }

    private static SceneObject Burst(Grade grade)
    {
        var (effect, rank, hue) = (new SceneObject("Burst"), Rank(grade), Hue(grade));
        var behind = new Vector3(0, 1.2f, -1.2f);
        Sign(effect, null, Color.Lerp(hue, Color.White, 0.4f), 5 + rank, 0.8f, at: Vector3.UnitY);
        Sign(effect, null, hue.WithAlpha(0.4f), 5 + rank * 0.5f, AfterglowSeconds, at: behind);

        effect.AddSparks(hue, 24 + rank * 14, 11, Vector3.UnitY);
        // Runs once more than the rank, so the lowest grade still gets a ring. Rank 3 gives four,
        // with radii of 4, 5.5, 7 and 8.5, starting 0.16 seconds apart.
        for (int wave = 0; wave <= rank; wave++)
            effect.AddShockwave(hue, 4 + wave * 1.5f, 0.8f).Delay = wave * 0.16f;
        // This one loops, so it goes on after the signs have faded at 3.7 seconds and lasts as
        // long as the effect's object does.
        var glitter = effect.AddGlitter(hue, 1.6f).Looping(6 + rank * 9);
        (glitter.StartSize, glitter.StartSpeed) = ((0.1f, 0.26f), (0.8f, 2.4f));
        if (rank >= 1)
            Sign(effect, "runes", hue, 3.3f, AfterglowSeconds, spin: 22, behind);
        if (rank >= 2)
            Sign(effect, "rays", hue.WithAlpha(0.45f), 6 + rank, AfterglowSeconds, spin: -14, behind);
        if (rank >= 3)
        {
            Sign(effect, "wings", Palette.Gold, 3.6f, AfterglowSeconds, at: new(0, 1.5f, -0.7f));
            var feathers = Motes(effect, "feather", Palette.Gold, 12, 2.6f, new(0, 3, 0));
            (feathers.Lifetime, feathers.Acceleration, feathers.StartSize) = (2.2f, -Vector3.UnitY, (0.2f, 0.34f));
        }
        return effect;
    }

    private static SceneObject Dissolve(string name, Color hue)
    {
        var effect = new SceneObject(name);
        Sign(effect, null, hue, 5, 0.7f, at: Vector3.UnitY);
        effect.AddGlitter(hue, 0.6f, 36, Vector3.UnitY * 0.5f);
        effect.AddShockwave(hue, 2.4f);
        return effect;
    }

    /// <summary>One large shining drawing that swells and fades; without a drawing, a soft light.</summary>
    private static ParticleSystem Sign(
        SceneObject effect,
        string? drawing,
        Color color,
        float size,
        float seconds,
        float spin = 0,
        Vector3 at = default
    ) =>
        effect.AddParticles(
            new ParticleSystem
            {
                Material = drawing is null ? Light : Effects.Ink(drawing, Shading.Additive),
                Duration = seconds,
                Burst = 1,
                Lifetime = seconds,
                StartSize = size,
                Spin = spin,
                Colors = new((0, color.WithAlpha(0)), (0.12f, color), (0.88f, color), (1, color.WithAlpha(0))),
                Sizes = Swelling,
            },
            at
        );

    /// <summary>
    /// The values set here are starting points that callers replace on the system they get back, as
    /// the feathers do with their lifetime and size.
    /// </summary>
    private static ParticleSystem Motes(
        SceneObject effect,
        string drawing,
        Color color,
        float perSecond,
        float radius,
        Vector3 at = default
    ) =>
        effect.AddParticles(
            new ParticleSystem
            {
                Material = Effects.Ink(drawing, Shading.Additive),
                Duration = StormSeconds - 0.5f,
                Rate = perSecond,
                ShapeRadius = radius,
                Lifetime = (0.5f, 0.8f),
                StartSpeed = (0.1f, 0.5f),
                StartSize = (0.3f, 0.7f),
                Spin = (-90, 90),
                Colors = new(Color.White, color),
                Sizes = Effects.Pop,
            },
            at
        );
}
