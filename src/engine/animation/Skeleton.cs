namespace Sondral.Engine;

/// <param name="Parent">The index of an earlier bone, or -1.</param>
/// <param name="Pivot">The joint that it turns about, in the resting model's space.</param>
public readonly record struct Bone(string Name, int Parent, Vector3 Pivot);

/// <summary>The bones of a model, parents first. At rest every bone is unturned.</summary>
public sealed class Skeleton(params Bone[] bones)
{
    public ReadOnlySpan<Bone> Bones => bones;

    public int IndexOf(string name)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i].Name == name)
                return i;
        }
        throw new ArgumentException($"The skeleton has no bone \"{name}\".");
    }
}
