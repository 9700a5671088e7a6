using static Sondral.Content.FigureBones;

namespace Sondral.Content;

/// <summary>Where a hand is and how its gear points, as if the trunk stood upright. Angles are Euler degrees.</summary>
public readonly record struct Grip(Vector3 At, Vector3 Aim)
{
    /// <param name="pitch">Tips the gear forward from upright.</param>
    public Grip(float x, float y, float z, float pitch = 0, float turn = 0, float roll = 0)
        : this(new Vector3(x, y, z), new Vector3(pitch, turn, roll)) { }

    public Grip Mirrored => new(At * new Vector3(-1, 1, 1), Aim * new Vector3(1, -1, -1));

    public Grip Moved(float x, float y, float z) => this with { At = At + new Vector3(x, y, z) };

    public static Grip Lerp(Grip from, Grip to, float t) =>
        new(Vector3.Lerp(from.At, to.At, t), Vector3.Lerp(from.Aim, to.Aim, t));
}

/// <summary>A figure's pose as an animator thinks of it: where the hips, hands and feet are. Elbows and knees follow.</summary>
public readonly record struct Stance
{
    public static readonly Stance Easy = new()
    {
        Hips = new(0, -0.015f, 0),
        Right = new(0.41f, 0.7f, 0.07f, pitch: 70),
        Left = new(-0.41f, 0.7f, 0.07f, pitch: 70),
        RightFoot = new(0.15f, 0, 0),
        LeftFoot = new(-0.15f, 0, 0),
    };

    /// <summary>The hips' offset from rest.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>Lean forward, twist to the right, and roll, in degrees.</summary>
    public Vector3 Trunk { get; init; }

    /// <summary>The head's own turn. It makes up for most of the trunk's twist by itself.</summary>
    public Vector3 Gaze { get; init; }
    public Grip Right { get; init; }
    public Grip Left { get; init; }

    /// <summary>1 puts the left hand on the right hand's haft.</summary>
    public float BothHands { get; init; }

    /// <summary>Where the soles are.</summary>
    public Vector3 RightFoot { get; init; }
    public Vector3 LeftFoot { get; init; }

    /// <summary>Degrees that the cape flies out behind.</summary>
    public float CapeLift { get; init; }

    /// <summary>Turns the whole figure about its feet and then lifts it: a spin, a leap, a fall.</summary>
    public Vector3 Tumble { get; init; }
    public Vector3 Lift { get; init; }

    public static Stance Lerp(in Stance a, in Stance b, float t) =>
        new()
        {
            Hips = Vector3.Lerp(a.Hips, b.Hips, t),
            Trunk = Vector3.Lerp(a.Trunk, b.Trunk, t),
            Gaze = Vector3.Lerp(a.Gaze, b.Gaze, t),
            Right = Grip.Lerp(a.Right, b.Right, t),
            Left = Grip.Lerp(a.Left, b.Left, t),
            BothHands = float.Lerp(a.BothHands, b.BothHands, t),
            RightFoot = Vector3.Lerp(a.RightFoot, b.RightFoot, t),
            LeftFoot = Vector3.Lerp(a.LeftFoot, b.LeftFoot, t),
            CapeLift = float.Lerp(a.CapeLift, b.CapeLift, t),
            Tumble = Vector3.Lerp(a.Tumble, b.Tumble, t),
            Lift = Vector3.Lerp(a.Lift, b.Lift, t),
        };

    public BonePose[] ToBones()
    {
        var bones = new BonePose[Count];
        var tumble = Rotations.FromAngles(Tumble);
        bones[Hip] = new(tumble, tumble.Rotate(Pivot(Hip) + Hips) + Lift - Pivot(Hip));
        bones[Spine] = Turned(Trunk);
        bones[Head] = Turned(Gaze - Trunk * new Vector3(0.5f, 0.8f, 0.5f));
        bones[Cape] = Turned(new Vector3(CapeLift - MathF.Min(Trunk.X, 0), 0, 0));

        var onHaft = Right with { At = Right.At - Rotations.FromAngles(Right.Aim).Rotate(Vector3.UnitY) * 0.22f };
        var left = Grip.Lerp(Left, onHaft, BothHands);
        Reach(bones, RightArm, Right.At, new(0.7f, -0.5f, -0.6f), Right.Aim);
        Reach(bones, LeftArm, left.At, new(-0.7f, -0.5f, -0.6f), left.Aim);

        var ankle = Pivot(RightLeg + 2) * Vector3.UnitY - Hips;
        Reach(bones, RightLeg, RightFoot + ankle, new(0.15f, 0, 1), new(RightFoot.Y * 150, 10, 0));
        Reach(bones, LeftLeg, LeftFoot + ankle, new(-0.15f, 0, 1), new(LeftFoot.Y * 150, -10, 0));
        return bones;
    }

    private static BonePose Turned(Vector3 angles) => new(Rotations.FromAngles(angles), default);

    /// <summary>Bends a hanging limb so that its end comes as near the goal as it can, with the joint towards the hint.</summary>
    private static void Reach(BonePose[] bones, int first, Vector3 goal, Vector3 hint, Vector3 endAngles)
    {
        var root = Pivot(first);
        float upper = root.Y - Pivot(first + 1).Y;
        float lower = Pivot(first + 1).Y - Pivot(first + 2).Y;
        var along = (goal - root).Normalized();
        float span = Math.Clamp(Vector3.Distance(goal, root), 0.1f, upper + lower - 1e-3f);
        float toJoint = (span * span + upper * upper - lower * lower) / (2 * span);
        var aside = (hint - along * Vector3.Dot(hint, along)).Normalized();
        var joint = along * toJoint + aside * MathF.Sqrt(MathF.Max(upper * upper - toJoint * toJoint, 0));

        var upperTurn = FromHanging(joint);
        var lowerTurn = FromHanging(Quaternion.Conjugate(upperTurn).Rotate(along * span - joint));
        bones[first] = new(upperTurn, default);
        bones[first + 1] = new(lowerTurn, default);
        bones[first + 2] = new(Quaternion.Conjugate(upperTurn * lowerTurn) * Rotations.FromAngles(endAngles), default);
    }

    private static Quaternion FromHanging(Vector3 direction)
    {
        var axis = Vector3.Cross(-Vector3.UnitY, direction.Normalized());
        return Rotations.About(axis.IsNear(default) ? Vector3.UnitX : axis, direction.AngleTo(-Vector3.UnitY));
    }
}
