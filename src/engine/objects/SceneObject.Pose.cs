using System.Runtime.InteropServices;

namespace Sondral.Engine;

// The world is left-handed: y up, +z forward and north, +x east. Angles are degrees.
public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool worldIsStale = true;
    private int poseVersion;

    /// <summary>Raised on a change of layer, and on the first move since the world pose was last read.</summary>
    /// <remarks>Setting a pose to what it is moves nothing: a unit that aims at what it aimed at leaves its figure be.</remarks>
    internal event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;
            localPosition = value;
            MarkPoseChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
                return;
            localRotation = value;
            MarkPoseChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            MarkPoseChanged();
        }
    }

    public Vector3 Position
    {
        get => PoseParent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = PoseParent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => PoseParent is null ? localRotation : PoseParent.Rotation * localRotation;
        set => LocalRotation = PoseParent is null ? value : Quaternion.Conjugate(PoseParent.Rotation) * value;
    }

    /// <summary>Euler degrees, applied z, x, y and read back in [0, 360). Positive x pitches down.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <inheritdoc cref="Angles"/>
    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down, which ignores shear.</summary>
    public Vector3 WorldScale => PoseParent is null ? localScale : PoseParent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Facing(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Takes local points to world points.</summary>
    public virtual Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
                RebuildWorldMatrix();
            return worldMatrix;
        }
    }

    /// <summary>Differs from its last reading whenever this object or an ancestor has moved since.</summary>
    public int PoseVersion
    {
        get
        {
            if (worldIsStale)
                RebuildWorldMatrix();
            return poseVersion;
        }
    }

    /// <summary>The object whose space the local pose is in.</summary>
    protected virtual SceneObject? PoseParent => Parent;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = PoseParent?.ToLocalPoint(world) ?? world;
        return Quaternion.Conjugate(localRotation).Rotate(inParent - LocalPosition).DividedBy(localScale);
    }

    /// <summary>Turns +z towards a world point. The object's own position leaves it as it is.</summary>
    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position))
            Forward = point - Position;
    }

    /// <summary>Turns by Euler degrees about the object's own axes.</summary>
    public void Turn(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngles(angles));

    /// <summary>Swings position and facing about a world axis through a world point.</summary>
    public void Orbit(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = pivot + turn.Rotate(Position - pivot);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>A stale object's descendants are all stale, so marking stops at the first one it meets.</summary>
    protected void MarkPoseChanged()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        Moved?.Invoke();
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.MarkPoseChanged();
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = PoseParent is null ? scale : scale.DividedBy(PoseParent.WorldScale);
    }

    private void RebuildWorldMatrix()
    {
        var local = Poses.Matrix(LocalPosition, localRotation, localScale);
        worldMatrix = PoseParent is null ? local : local * PoseParent.WorldMatrix;
        worldIsStale = false;
        poseVersion++;
    }
}
