namespace Sondral.Engine;

/// <summary>
/// The posed bones of one figure. Bones are not scene objects, which keeps a crowd cheap: only a
/// <see cref="Socket"/> is, and the pose is worked out only when a socket or the renderer needs it.
/// </summary>
public sealed class Rig : Component
{
    public const int MaxBones = 24;

    private readonly List<(SceneObject Holder, int Bone)> sockets = [];
    private Matrix4x4[] skin = [];
    private Animator? animator;
    private (int Bone, Quaternion Turn)? bend;
    private bool isStale = true;

    public required Skeleton Skeleton { get; set; }

    /// <summary>The pose held while no animator runs, as for a portrait or a statue.</summary>
    public PoseWriter? StillPose { get; set; }

    /// <summary>For each bone, the matrix that takes its resting vertices to their posed place in the object's space.</summary>
    public ReadOnlySpan<Matrix4x4> Skin
    {
        get
        {
            if (isStale)
                Evaluate();
            return skin;
        }
    }

    /// <summary>A child object, named after the bone, that follows its pivot and carries equipment.</summary>
    public SceneObject Socket(string bone)
    {
        int index = Skeleton.IndexOf(bone);
        if (sockets.Find(socket => socket.Bone == index).Holder is { } known)
            return known;
        var holder = new SceneObject(bone, Object);
        sockets.Add((holder, index));
        PlaceSockets();
        return holder;
    }

    /// <summary>Turns one bone further, about the object's axes, until the next frame's pose. Call it in a late update.</summary>
    public void Bend(string bone, Quaternion turn)
    {
        (bend, isStale) = ((Skeleton.IndexOf(bone), turn), true);
        PlaceSockets();
    }

    internal void Follow(Animator source)
    {
        (animator, bend, isStale) = (source, null, true);
        PlaceSockets();
    }

    protected internal override void CopyFrom(Component original, Copier copier) =>
        sockets.AddRange(((Rig)original).sockets.Select(socket => (copier.Map(socket.Holder), socket.Bone)));

    private void PlaceSockets()
    {
        foreach (var (holder, bone) in sockets)
        {
            var matrix = Skin[bone];
            holder.LocalPosition = Vector3.Transform(Skeleton.Bones[bone].Pivot, matrix);
            holder.LocalRotation = Quaternion.CreateFromRotationMatrix(matrix);
        }
    }

    private void Evaluate()
    {
        var bones = Skeleton.Bones;
        if (skin.Length != bones.Length)
            skin = new Matrix4x4[bones.Length];
        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        pose.Fill(BonePose.Rest);
        if (animator is null)
            StillPose?.Invoke(pose, 0);
        else
            animator.WritePose(pose);

        for (int i = 0; i < bones.Length; i++)
        {
            var local = TurnAbout(bones[i].Pivot, pose[i].Turn);
            local.Translation += pose[i].Shift;
            skin[i] = bones[i].Parent < 0 ? local : local * skin[bones[i].Parent];
            if (bend is { } extra && extra.Bone == i)
                skin[i] *= TurnAbout(Vector3.Transform(bones[i].Pivot, skin[i]), extra.Turn);
        }
        isStale = false;
    }

    private static Matrix4x4 TurnAbout(Vector3 pivot, Quaternion turn)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(turn);
        matrix.Translation = pivot - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }
}
