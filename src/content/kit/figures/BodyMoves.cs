/*
 * Builds the body's own clips, each from a guard stance that the caller passes in. A method
 * derives further stances from it, so what they leave unnamed stays as the gear demands, and hands
 * them to Cycle as a function of phase or to Keyed as moments from 0 to 1. Cast and Work borrow
 * their blows from FightingMoves. Nothing is kept between calls; FigureGraph asks for the clips
 * while it builds a graph.
 */
using static Sondral.Content.FigureClips;

namespace Sondral.Content;

/// <summary>What every figure can do, starting from whatever guard its gear gives it.</summary>
public static class BodyMoves
{
    private static readonly Grip Raised = new(0.42f, 1.68f, 0.12f, 5, 0, -8);
    private static readonly Grip Flung = new(0.78f, 1.2f, 0.05f, 0, 0, -70);

    /// <summary>
    /// The loop closes without a jump because all that moves hangs on a sine of the phase, which
    /// makes one full turn. The gaze runs a radian ahead of the breath, between -11 and 3, so head
    /// and chest don't sway in step.
    /// </summary>
    public static AnimationClip Idle(Stance guard) =>
        Cycle(
            "idle",
            2.8f,
            phase =>
            {
                float breath = MathF.Sin(phase);
                // The right hand rises by the same 0.012 as the hips, so its load rides with the
                // body.
                return guard with
                {
                    Hips = guard.Hips + new Vector3(0, breath * 0.012f, 0),
                    Trunk = guard.Trunk + new Vector3(-breath * 1.5f, 0, 0),
                    Gaze = new(0, MathF.Sin(phase + 1) * 7 - 4, 0),
                    Right = guard.Right.Moved(0, breath * 0.012f, 0),
                    CapeLift = 3 + breath * 2,
                };
            }
        );

    /// <summary>Two strides, paced for three units a second.</summary>
    public static AnimationClip Walk(Stance guard) =>
        Cycle(
            "walk",
            0.6f,
            phase =>
            {
                // SinCos gives the sine first. The right foot is in the air while the cosine is
                // positive: at phase 0 it passes the body 0.2 up, at a quarter turn it lands 0.33
                // ahead, and for the next half turn it slides back along the ground to -0.33. The
                // left foot follows half a turn later.
                var (swing, rise) = MathF.SinCos(phase);
                // Empty hands swing freely; full ones stay near their guard.
                Grip Swung(Grip grip, float way) =>
                    grip.At.Y < 0.75f ? grip.Moved(0, 0.07f + way * 0.04f, way * 0.27f) : grip.Moved(0, 0, way * 0.08f);
                // The hips ride highest, at -0.015, as the feet pass, and lowest, at -0.075, when
                // they are furthest apart. Each hand swings against the foot of its own side.
                return guard with
                {
                    Hips = new(0, -0.075f + MathF.Abs(rise) * 0.06f, 0),
                    Trunk = new(9, swing * 9, swing * 2),
                    RightFoot = new(0.13f, MathF.Max(rise, 0) * 0.2f, swing * 0.33f),
                    LeftFoot = new(-0.13f, MathF.Max(-rise, 0) * 0.2f, -swing * 0.33f),
                    Right = Swung(guard.Right, -swing),
                    Left = Swung(guard.Left, swing),
                    CapeLift = 16 + MathF.Sin(phase * 2) * 6,
                };
            }
        );

    /// <summary>Gathers, then lets a power go: skywards (0), into the ground (1), or in a whirl (2).</summary>
    public static AnimationClip Cast(Stance guard, int kind)
    {
        var crouched = guard with { Hips = new(0, -0.2f, -0.05f), Trunk = new(22, 15, 0) };
        // Where the hands part, BothHands has to drop to 0, or a two-handed guard would carry its
        // shared hold into a pose with the arms apart.
        var aloft = guard with
        {
            Trunk = new(-16, 0, 0),
            Gaze = new(-20, 0, 0),
            Right = Raised,
            Left = Flung.Mirrored,
            BothHands = 0,
            CapeLift = 35,
        };
        var (leap, smash) = FightingMoves.Chop(guard);
        var whirl = guard with { Right = Flung, Left = Flung.Mirrored, BothHands = 0, CapeLift = 55 };
        // The whirl winds up to 30, then spins to -360. The last key keeps the -360, which looks
        // the same as 0, so the figure settles without unwinding the turn.
        var turned = new Vector3(0, -360, 0);
        (float, Stance)[] release = kind switch
        {
            0 => [(0.5f, aloft), (0.8f, aloft), (1, guard)],
            1 =>
            [
                (0.42f, leap with { Lift = new(0, 0.7f, 0) }),
                (0.55f, smash with { Hips = new(0, -0.26f, 0.15f) }),
                (0.8f, smash),
                (1, guard),
            ],
            _ =>
            [
                (0.32f, whirl with { Tumble = new(0, 30, 0) }),
                (0.75f, whirl with { Tumble = turned }),
                (1, guard with { Tumble = turned }),
            ],
        };
        // The release keys must start after 0.24 and end at 1, since Keyed needs rising moments.
        // ShootPower at 0.52 falls just before the smash lands at 0.55. Any kind but 0 and 1
        // whirls, under its own number in the name.
        return Keyed($"cast{kind}", 1.1f, [(0, guard), (0.24f, crouched), .. release]) with
        {
            Events = [new(0.2f, "PowerVFX"), new(0.52f, "ShootPower")],
        };
    }

    /// <summary>Staggers and falls: on the back (0), on the face (1), or twisting onto one side (2).</summary>
    public static AnimationClip Death(Stance guard, int kind)
    {
        // The kind is an index here, so anything outside 0 to 2 throws.
        Vector3[] falls = [new(-88, 0, 0), new(86, 10, 0), new(-84, 65, 0)];
        // The sign is -1 for the falls with a negative X and 1 for the fall on the face. It bends
        // trunk and head the way the body will go, and shifts the lying body the opposite way.
        float lean = MathF.Sign(falls[kind].X);
        var struck = guard with
        {
            Hips = new(0, -0.14f, 0),
            Trunk = new(lean * 24, 0, 6),
            Gaze = new(lean * 28, 0, 0),
            BothHands = 0,
            Left = guard.Right.Mirrored,
        };
        // Starts from Easy and not from the guard, so figures of every style come to rest alike.
        var lying = Stance.Easy with
        {
            Tumble = falls[kind],
            Lift = new(0, 0.2f, -lean * 0.35f),
            Gaze = new(0, 40, 0),
            Right = Flung with { At = new(0.75f, 1.35f, lean * 0.1f), Aim = new(0, 90, -20) },
            Left = new(-0.65f, 0.85f, lean * 0.05f),
            LeftFoot = new(-0.3f, 0.08f, 0),
        };
        // A small rebound: -88 becomes about -82 at 0.82, then drops back to the lying pose that
        // ends the clip.
        var bounced = lying with { Tumble = falls[kind] * new Vector3(0.93f, 1, 1) };
        return Keyed($"death{kind}", 0.95f, (0, guard), (0.25f, struck), (0.68f, lying), (0.82f, bounced), (1, lying));
    }

    public static AnimationClip Flinch(Stance guard) =>
        Keyed(
            "flinch",
            0.35f,
            (0, guard),
            (0.25f, guard with { Hips = new(0, -0.1f, -0.1f), Trunk = new(-18, 0, 6) }),
            (1, guard)
        );

    /// <summary>
    /// Ends on the knee and doesn't loop; the last key is the pose to be held.
    /// </summary>
    public static AnimationClip Downed(Stance guard) => Keyed("downed", 0.6f, (0, guard), (1, Kneeling(guard)));

    /// <summary>Begins standing, because it is also played on those who never fell; blending lifts those who did.</summary>
    public static AnimationClip Revive(Stance guard) =>
        Keyed("revive", 0.35f, (0, guard with { Hips = new(0, -0.12f, 0) }), (1, guard));

    public static AnimationClip Jump(Stance guard)
    {
        var crouched = guard with { Hips = new(0, -0.22f, 0), Trunk = new(22, 0, 0) };
        var flying = guard with
        {
            Lift = new(0, 1.5f, 0),
            RightFoot = new(0.15f, 0.3f, 0.2f),
            LeftFoot = new(-0.15f, 0.2f, -0.2f),
            CapeLift = 50,
        };
        // The same crouch serves take-off and landing, and IsGrounded shares its moment with the
        // second one.
        return Keyed("jump", 1, (0, guard), (0.15f, crouched), (0.5f, flying), (0.85f, crouched), (1, guard)) with
        {
            Events = [new(0.85f, "IsGrounded")],
        };
    }

    public static AnimationClip Cheer(Stance guard) =>
        Cycle(
            "cheer",
            0.8f,
            phase =>
            {
                float hop = MathF.Sin(phase);
                // Only one of the two heights moves at a time: while the sine is negative the hips
                // sink by up to 0.14, and while it is positive the whole figure lifts by up to
                // 0.2.
                return guard with
                {
                    Hips = new(0, MathF.Min(hop, 0) * 0.12f - 0.02f, 0),
                    Lift = new(0, MathF.Max(hop, 0) * 0.2f, 0),
                    Trunk = new(-6 - hop * 5, 0, 0),
                    Right = Raised.Moved(0, hop * 0.1f - 0.08f, 0),
                    Left = guard.BothHands > 0 ? Stance.Easy.Left : guard.Left,
                    BothHands = 0,
                };
            }
        );

    /// <summary>A tool raised and brought down, again and again: hammering, felling, quarrying, hoeing.</summary>
    public static AnimationClip Work(string name, float seconds, bool bothHands, bool sideways = false)
    {
        var ready = FightingMoves.Guard(FightingStyle.TwoHanded) with { BothHands = bothHands ? 1 : 0 };
        var (raised, struck) = sideways ? FightingMoves.Sweep(ready) : FightingMoves.Chop(ready);
        // Keeps the front foot planted where the blow puts it; otherwise the figure would step
        // back and forth with each stroke.
        raised = raised with { LeftFoot = struck.LeftFoot };
        // The first and last keys must match for the loop to close. At 1.1 seconds the tool rests
        // for about 0.17, rises for 0.69 and falls in 0.24.
        return Keyed(name, seconds, (0, struck), (0.15f, struck), (0.78f, raised), (1, struck)) with { Loop = true };
    }

    private static Stance Kneeling(Stance guard) =>
        guard with
        {
            Hips = new(0, -0.33f, 0),
            Trunk = new(28, 0, 0),
            Gaze = new(35, 0, 0),
            RightFoot = new(0.16f, 0.02f, -0.36f),
            LeftFoot = new(-0.17f, 0, 0.24f),
        };
}
