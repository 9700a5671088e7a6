namespace Sondral.Content;

/// <summary>The one skeleton of all people: 1.8 tall, facing +z, with the right hand on +x.</summary>
public static class FigureBones
{
    public const int Hip = 0;
    public const int Spine = 1;
    public const int Head = 2;
    public const int Cape = 3;

    /// <summary>Each arm is three bones in a row: upper arm, forearm and hand.</summary>
    public const int RightArm = 4;
    public const int LeftArm = 7;

    /// <summary>Each leg likewise: thigh, shin and foot.</summary>
    public const int RightLeg = 10;
    public const int LeftLeg = 13;

    public const int Count = 16;

    /// <summary>Sockets for gear, which has its grip at the origin, its length along +y and its edge or face to +z.</summary>
    public const string RightGrip = "Weapon.R";
    public const string LeftGrip = "Weapon.L";

    public static readonly Skeleton Skeleton = new([
        new("hip", -1, new(0, 0.7f, 0)),
        new("spine", Hip, new(0, 0.8f, 0)),
        new("head", Spine, new(0, 1.3f, 0)),
        new("cape", Spine, new(0, 1.27f, -0.2f)),
        .. Arm(RightArm, 1, "R"),
        .. Arm(LeftArm, -1, "L"),
        .. Leg(RightLeg, 1, "R"),
        .. Leg(LeftLeg, -1, "L"),
    ]);

    public static Vector3 Pivot(int bone) => Skeleton.Bones[bone].Pivot;

    private static Bone[] Arm(int first, float side, string suffix) =>
        [
            new($"Arm.{suffix}", Spine, new(0.34f * side, 1.2f, 0)),
            new($"Forearm.{suffix}", first, new(0.34f * side, 0.94f, 0)),
            new($"Weapon.{suffix}", first + 1, new(0.34f * side, 0.66f, 0)),
        ];

    private static Bone[] Leg(int first, float side, string suffix) =>
        [
            new($"Thigh.{suffix}", Hip, new(0.13f * side, 0.68f, 0)),
            new($"Shin.{suffix}", first, new(0.13f * side, 0.38f, 0)),
            new($"Foot.{suffix}", first + 1, new(0.13f * side, 0.1f, 0)),
        ];
}
