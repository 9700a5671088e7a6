namespace Sondral.Engine;

/// <summary>How one bone departs from rest: turned about its pivot, then shifted, both in its parent's frame.</summary>
public record struct BonePose(Quaternion Turn, Vector3 Shift)
{
    public static readonly BonePose Rest = new(Quaternion.Identity, Vector3.Zero);

    public static BonePose Lerp(BonePose from, BonePose to, float t) =>
        new(Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Shift, to.Shift, t));
}

/// <summary>Poses resting bones for a moment of a clip, from 0 at its start to 1 at its end.</summary>
public delegate void PoseWriter(Span<BonePose> bones, float moment);
