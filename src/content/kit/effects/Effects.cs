/*
 * Supplies ready-made particle systems as extension methods on a scene object. Each one fills in a
 * ParticleSystem and passes it to AddParticles, which hangs it on a new child and returns it, so a
 * caller can still change its values or chain Looping. Smoke, mist and fire already go through
 * Looping and run on; dust, sparks, glitter, debris and shockwaves burst once. Materials come from
 * Ink, which keeps one for each drawing and shading, so tune the returned system and not its
 * material.
 */
namespace Sondral.Content;

/// <summary>
/// Particle systems that effects are composed from. Each adds a child and gives its system back for tuning.
/// Sizes are world units.
/// </summary>
public static class Effects
{
    /// <summary>Grows quickly and shrinks away, which suits solid-looking specks better than fading.</summary>
    public static readonly Curve Pop = Curve.Smooth((0, 0.3f), (0.18f, 1), (0.65f, 0.85f), (1, 0));
    /// <summary>
    /// Ends at full size, unlike Pop, so whatever uses it must vanish by colour; smoke, mist and
    /// shockwaves pair it with Fading. A shockwave of radius 4 has a start size of 8: it opens 1.2
    /// wide, is 6 wide at 35% of its life and reaches 8 at the end.
    /// </summary>
    public static readonly Curve Spreading = Curve.Smooth((0, 0.15f), (0.35f, 0.75f), (1, 1));

    /// <summary>
    /// The shading is part of the key because one drawing may be wanted both ways: "star" is used
    /// unlit by AddSparks and additive by the summon effects. With the drawing alone as key,
    /// whichever came first would decide the look of both.
    /// </summary>
    private static readonly Dictionary<(string, Shading), Material> Inks = [];

    /// <summary>A material for one of the white drawings in "effects": puff, star, flame, chip, leaf, flake, ring.</summary>
    public static Material Ink(string drawing, Shading shading = Shading.Unlit)
    {
        // The first request makes the material and stores it; later ones get that same object. An
        // unknown drawing makes Sprites.Get throw before anything is stored, so no half-made entry
        // stays behind.
        if (!Inks.TryGetValue((drawing, shading), out var ink))
            Inks[(drawing, shading)] = ink = new Material(shading)
            {
                Texture = Sprites.Get("effects/" + drawing).Texture,
            };
        return ink;
    }

    /// <summary>Comes in quickly and fades out.</summary>
    public static Gradient Fading(Color color) =>
        new((0, color.WithAlpha(0)), (0.1f, color), (0.55f, color), (1, color.WithAlpha(0)));

    /// <summary>
    /// The position is relative to the parent, and its default is the parent's own origin. A child
    /// for each system lets several sit at different offsets under one effect, as the summon's
    /// burst does, and still move with it.
    /// </summary>
    public static ParticleSystem AddParticles(this SceneObject parent, ParticleSystem system, Vector3 at = default) =>
        new SceneObject("Particles", parent) { LocalPosition = at }.Add(system);

    /// <summary>Turns a burst into a steady stream.</summary>
    public static ParticleSystem Looping(this ParticleSystem system, float perSecond)
    {
        (system.Loop, system.Burst, system.Rate) = (true, 0, perSecond);
        // This is the object that came in, changed in place. The burst has to be cleared, or the
        // stream would open with a clump. Rate times lifetime gives the number alive: mist at 1.2
        // a second, living 6 to 8 seconds, keeps about 7 to 10 puffs in the air.
        return system;
    }

    /// <summary>A hearth's smoke, drifting off on the wind.</summary>
    public static ParticleSystem AddSmoke(this SceneObject parent, Vector3 at, float size = 1) =>
        parent.AddParticles(
            new ParticleSystem
            {
                Material = Ink("puff"),
                Shape = EmitterShape.Disc,
                Lifetime = (3, 4),
                StartSpeed = (size * 0.9f, size * 1.2f),
                StartSize = (size * 1.3f, size * 1.9f),
                StartAngle = (-30, 30),
                Acceleration = new Vector3(-0.08f, 0, 0.22f) * size,
                Colors = Fading(Palette.Wool.WithAlpha(0.5f)),
                Sizes = Spreading,
            }.Looping(2.2f),
            at
        );

    /// <summary>A slow bank of it that lies on the ground.</summary>
    public static ParticleSystem AddMist(this SceneObject parent, Vector3 at, float radius) =>
        parent.AddParticles(
            new ParticleSystem
            {
                Shape = EmitterShape.Disc,
                ShapeRadius = radius,
                Lifetime = (6, 8),
                StartSpeed = (0.1f, 0.25f),
                StartSize = (radius * 2, radius * 2.8f),
                Colors = Fading(Palette.Snow.WithAlpha(0.2f)),
                Sizes = Spreading,
            }.Looping(1.2f),
            at
        );

    /// <summary>
    /// Lengths and speeds grow with size while lifetimes stay fixed, so the fire keeps its
    /// proportions: the fastest, longest-lived flame rises about 1.05 at size 1 and 0.63 at size
    /// 0.6. The last colour keeps 0.4 alpha because Pop shrinks each flame to nothing by then, so
    /// it needs no full fade. At 14 a second, some 6 to 10 flames burn at once whatever the size.
    /// </summary>
    public static ParticleSystem AddFire(this SceneObject parent, Vector3 at, float size = 1) =>
        parent.AddParticles(
            new ParticleSystem
            {
                Material = Ink("flame"),
                Shape = EmitterShape.Disc,
                ShapeRadius = size * 0.25f,
                Lifetime = (0.45f, 0.7f),
                StartSpeed = (size * 0.8f, size * 1.5f),
                StartSize = (size * 0.6f, size * 0.95f),
                Colors = new((0, Palette.Flame), (0.55f, Palette.Ember), (1, Palette.Red.WithAlpha(0.4f))),
                Sizes = Pop,
            }.Looping(14),
            at
        );

    /// <summary>A ring of dust that rolls outwards along the ground.</summary>
    public static ParticleSystem AddDust(
        this SceneObject parent,
        float radius,
        Vector3 at = default,
        Color? color = null
    ) =>
        parent.AddParticles(
            new ParticleSystem
            {
                Material = Ink("puff"),
                Burst = 8 + (int)(radius * 4),
                Shape = EmitterShape.Ring,
                ShapeRadius = radius * 0.7f,
                Spread = 35,
                Lifetime = (0.6f, 1.1f),
                StartSpeed = (1.5f + radius * 0.4f, 2.5f + radius * 0.7f),
                StartSize = (0.6f + radius * 0.25f, 0.9f + radius * 0.45f),
                StartAngle = (-40, 40),
                Drag = 3,
                Colors = Fading((color ?? Palette.Sand).WithAlpha(0.85f)),
                Sizes = Pop,
            },
            at + Vector3.UnitY * 0.3f
        );

    /// <summary>Bright streaks that fly apart and fall.</summary>
    public static ParticleSystem AddSparks(
        this SceneObject parent,
        Color color,
        int count = 10,
        float speed = 6,
        Vector3 at = default
    ) =>
        parent.AddParticles(
            new ParticleSystem
            {
                Material = Ink("star"),
                Burst = count,
                Facing = ParticleFacing.Motion,
                Lifetime = (0.25f, 0.5f),
                StartSpeed = (speed / 2, speed),
                StartSize = (0.25f, 0.45f),
                Acceleration = -Vector3.UnitY * 9,
                Colors = new(Color.White, color),
                Sizes = Pop,
            },
            at
        );

    /// <summary>Stars that rise from a disc.</summary>
    public static ParticleSystem AddGlitter(
        this SceneObject parent,
        Color color,
        float radius,
        int count = 18,
        Vector3 at = default
    ) =>
        parent.AddParticles(
            new ParticleSystem
            {
                Material = Ink("star"),
                Burst = count,
                Shape = EmitterShape.Disc,
                ShapeRadius = radius,
                Lifetime = (0.7f, 1.4f),
                StartSpeed = (1.5f, 3 + radius),
                StartSize = (0.35f + radius * 0.08f, 0.7f + radius * 0.15f),
                Spin = (-120, 120),
                Drag = 1,
                Colors = new((0, Color.White), (0.3f, color)),
                Sizes = Pop,
            },
            at
        );

    /// <summary>Bits that are thrown up and fall: splinters, stones, ice or leaves.</summary>
    public static ParticleSystem AddDebris(
        this SceneObject parent,
        Color color,
        float radius,
        int count = 12,
        string drawing = "chip",
        Vector3 at = default
    ) =>
        parent.AddParticles(
            new ParticleSystem
            {
                Material = Ink(drawing),
                Burst = count,
                Shape = EmitterShape.Disc,
                ShapeRadius = radius,
                Spread = 40,
                Lifetime = (0.7f, 1.05f),
                StartSpeed = (5, 9),
                StartSize = (0.3f, 0.6f),
                StartAngle = (0, 360),
                Spin = (-400, 400),
                Acceleration = -Vector3.UnitY * 16,
                Colors = new((0, color)),
                Sizes = Pop,
            },
            at
        );

    /// <summary>A circle that spreads over the ground to a radius and fades.</summary>
    public static ParticleSystem AddShockwave(
        this SceneObject parent,
        Color color,
        float radius,
        float seconds = 0.55f
    ) =>
        parent.AddParticles(
            new ParticleSystem
            {
                Material = Ink("ring"),
                Burst = 1,
                Facing = ParticleFacing.Ground,
                Lifetime = seconds,
                StartSize = radius * 2,
                Colors = Fading(color),
                Sizes = Spreading,
            },
            Vector3.UnitY * 0.2f
        );
}
