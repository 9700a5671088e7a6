/*
 * Defines how each fighting style stands and strikes. Guard gives the stance that BodyMoves and
 * Attack start from. Attack picks a pair of stances, wind-up and blow, and strings them between
 * two guards on one fixed timetable, so every style shares the same event moments. Chop and Sweep
 * are public because BodyMoves builds casting and work from them. The pairs come from DrawnBack
 * and Lunge, which shift the weight, with trunk and right hand set on top; Shot alone goes without
 * them.
 */
using static Sondral.Content.FigureClips;

namespace Sondral.Content;

/// <summary>The guard and the two attacks of each fighting style. Every blow winds up, lands and follows through.</summary>
public static class FightingMoves
{
    /// <summary>No longer than the shortest attack time in the design data.</summary>
    private const float AttackSeconds = 0.53f;

    /// <summary>
    /// At 0.9 it lies above the 0.75 below which Walk treats a hand as empty, so a shield barely
    /// swings.
    /// </summary>
    private static readonly Grip ShieldUp = new(-0.33f, 0.9f, 0.29f, turn: -38);

    private static readonly Stance Braced = Stance.Easy with
    {
        Hips = new(0, -0.045f, 0),
        Trunk = new(4, 8, 0),
        RightFoot = new(0.19f, 0, -0.09f),
        LeftFoot = new(-0.18f, 0, 0.1f),
    };

    /// <summary>
    /// Only TwoHanded sets BothHands, which Chop and Sweep read to place the grip. Unarmed, and any
    /// value without a case, gets Easy.
    /// </summary>
    public static Stance Guard(FightingStyle style) =>
        style switch
        {
            FightingStyle.OneHanded => Braced with { Right = new(0.44f, 0.82f, 0.2f, 38, 12), Left = ShieldUp },
            FightingStyle.Spear => Braced with { Right = new(0.44f, 0.85f, 0.18f, 10), Left = ShieldUp },
            FightingStyle.TwoHanded => Braced with { Right = new(0.16f, 0.95f, 0.35f, 22, 0, -48), BothHands = 1 },
            FightingStyle.Bow => Braced with { Left = new(-0.4f, 0.82f, 0.24f, 25, -15) },
            FightingStyle.Staff => Stance.Easy with { Right = new(0.45f, 0.88f, 0.24f, 4, 0, -4) },
            _ => Stance.Easy,
        };

    /// <param name="variant">0 or 1.</param>
    public static AnimationClip Attack(FightingStyle style, int variant)
    {
        var guard = Guard(style);
        // The arms are tried from the top, so the styles with a case of their own never reach the
        // last two, which leave Chop and Sweep to OneHanded and TwoHanded. Staff and Unarmed
        // ignore the variant. Spear uses it to raise the wind-up from 0.95 to 1.3, and Bow to lean
        // back by 8.
        var (windUp, blow) = (style, variant) switch
        {
            (FightingStyle.Bow, _) => Shot(guard, lob: variant * 8),
            (FightingStyle.Staff, _) => Thrust(guard, new(0.42f, 1.25f, -0.05f, -25), new(0.25f, 1.15f, 0.5f, 30, 15)),
            (FightingStyle.Spear, _) => Thrust(
                guard,
                new(0.42f, 0.95f + variant * 0.35f, -0.3f, 88),
                new(0.25f, 1.05f, 0.52f, 76, 18)
            ),
            (FightingStyle.Unarmed, _) => Thrust(guard, new(0.4f, 1.1f, -0.1f), new(0.2f, 1.15f, 0.55f)),
            (_, 0) => Chop(guard),
            _ => Sweep(guard),
        };
        // Whether it is a blow or a shot depends on the unit, which heeds only its own kind of event.
        ClipEvent[] events = [new(0.55f, "AttackEvent"), new(0.55f, "ShootEvent"), new(0.9f, "ReloadEvent")];
        // Only 12% of the way back to the guard, so the figure lingers in the blow until 0.72
        // before it recovers.
        var settled = Stance.Lerp(blow, guard, 0.12f);
        // Event moments are shares of the clip, like the keys. The blow is reached at 0.57, or 0.3
        // seconds, and its events come at 0.55, when the eased swing is about 97% done.
        return Keyed(
            $"attack{variant}",
            AttackSeconds,
            (0, guard),
            (0.38f, windUp),
            (0.57f, blow),
            (0.72f, settled),
            (1, guard)
        ) with
        {
            Events = events,
        };
    }

    /// <summary>Overhead and down.</summary>
    public static (Stance WindUp, Stance Blow) Chop(Stance guard) =>
        (
            DrawnBack(guard) with
            {
                Trunk = new(-14, 22, 0),
                Right = new(0.3f - guard.BothHands * 0.15f, 1.6f, 0.12f, -65),
            },
            Lunge(guard) with
            {
                Trunk = new(24, -16, 0),
                Right = new(0.18f, 0.98f, 0.46f, 85, 8),
            }
        );

    /// <summary>Level, from right to left.</summary>
    public static (Stance WindUp, Stance Blow) Sweep(Stance guard) =>
        (
            DrawnBack(guard) with
            {
                Trunk = new(-4, 55, 0),
                Right = new(0.5f - guard.BothHands * 0.3f, 1.15f, 0.25f, 60, 85),
            },
            Lunge(guard) with
            {
                Trunk = new(12, -45, 0),
                Right = new(0.15f, 1.05f, 0.48f, 88, -10),
            }
        );

    private static (Stance, Stance) Thrust(Stance guard, Grip back, Grip forward) =>
        (
            DrawnBack(guard) with
            {
                Trunk = new(-6, 28, 0),
                Right = back,
            },
            Lunge(guard) with
            {
                Trunk = new(14, -22, 0),
                Right = forward,
            }
        );

    /// <summary>Side on, so the bow arm points ahead while the other draws to the cheek.</summary>
    private static (Stance, Stance) Shot(Stance guard, float lob)
    {
        // The lob tips the trunk back, while the turn of 62 stays the same for both variants.
        var drawn = guard with
        {
            Trunk = new(-lob, 62, 0),
            Left = new(-0.62f, 1.25f, 0.44f, 0, -62),
            Right = new(0.02f, 1.3f, 0.22f),
        };
        // The bow arm keeps its place as the shot goes; only the right hand springs back, from
        // 0.02 to 0.42, and the hips shift.
        return (drawn, drawn with { Hips = guard.Hips.WithZ(-0.04f), Right = new(0.42f, 1.35f, 0.12f) });
    }

    /// <summary>
    /// Sets the hips outright, so the guard's own crouch is replaced and not added to.
    /// </summary>
    private static Stance DrawnBack(Stance guard) => guard with { Hips = new(0, -0.03f, -0.08f) };

    /// <summary>
    /// The left foot steps out to 0.36 and the hips follow to 0.17. The left hand moves from
    /// wherever the guard holds it, so a shield swings back and stays a shield's height.
    /// </summary>
    private static Stance Lunge(Stance guard) =>
        guard with
        {
            Hips = new(0, -0.13f, 0.17f),
            LeftFoot = new(-0.18f, 0, 0.36f),
            Left = guard.Left.Moved(-0.1f, 0, -0.12f),
            CapeLift = 18,
        };
}
