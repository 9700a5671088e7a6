namespace Sondral.Content;

/// <summary>Turns stances into clips. Limbs are solved once, here, so playing a clip only blends stored poses.</summary>
public static class FigureClips
{
    private const int Samples = 32;

    /// <summary>A loop from a stance for each phase, which runs from 0 to 2π.</summary>
    public static AnimationClip Cycle(string name, float seconds, Func<float, Stance> atPhase) =>
        Bake(name, seconds, moment => atPhase(moment * MathF.Tau)) with
        {
            Loop = true,
        };

    /// <summary>Eases from key to key. Their moments rise from 0 to 1.</summary>
    public static AnimationClip Keyed(string name, float seconds, params (float Moment, Stance Stance)[] keys) =>
        Bake(
            name,
            seconds,
            moment =>
            {
                int next = Math.Max(Array.FindIndex(keys, key => key.Moment >= moment), 1);
                var (from, to) = (keys[next - 1], keys[next]);
                return Stance.Lerp(from.Stance, to.Stance, Maths.SmoothStep(from.Moment, to.Moment, moment));
            }
        );

    private static AnimationClip Bake(string name, float seconds, Func<float, Stance> at)
    {
        var poses = Paths.Sample(Samples, moment => at(moment).ToBones());
        return new AnimationClip(name, seconds) { Pose = (bones, moment) => Blend(poses, moment * Samples, bones) };
    }

    private static void Blend(BonePose[][] poses, float place, Span<BonePose> bones)
    {
        int index = Math.Min((int)place, Samples - 1);
        for (int i = 0; i < bones.Length; i++)
            bones[i] = BonePose.Lerp(poses[index][i], poses[index + 1][i], place - index);
    }
}
