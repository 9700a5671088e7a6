namespace Sondral.Client;

/// <summary>An engine of war that swivels to its aim. Its every hit is critical.</summary>
public sealed class RotatingTowerUnit : TowerShooter
{
    /// <summary>Degrees in a frame below which it counts as standing still.</summary>
    private const float LeastTurn = 0.05f;

    /// <summary>Whether it stands loaded before its first shot.</summary>
    public bool InstantiateProjectileOnInitialize = true;

    private Vector3 lastForward;

    /// <summary>Its parent, unless set.</summary>
    public SceneObject? YRotationBone { get; set; }
    public SceneObject? XRotationBone { get; set; }

    public void Initialize(Tower tower)
    {
        SetUp(tower, criticalChance: 1);
        YRotationBone ??= Object.Parent;
        StartWatching();
        ArmWithMissiles(
            shootSoundFX,
            ProjectilePrefab!,
            ProjectileHolster,
            ProjectileHolster,
            GetHitArea(tower),
            InstantiateProjectileOnInitialize
        );
    }

    protected override void OnLateUpdate()
    {
        if (followedPosition is not { } point || YRotationBone is not { } swivel)
            return;
        var flat = (point - swivel.Position).WithY(0);
        swivel.Rotation = Quaternion.Lerp(
            swivel.Rotation,
            Rotations.Facing(flat),
            Maths.Clamp01(Clock.Delta * AimRate)
        );
        XRotationBone?.LocalAngles = Vector3.UnitX * Rotations.Facing(point - XRotationBone.Position).ToAngles().X;

        float turn = lastForward.SignedAngleTo(flat, Vector3.UnitY);
        lastForward = flat;
        UnitAnimation.SetTurningAnimation(MathF.Abs(turn) > LeastTurn ? Math.Sign(turn) : 0);
    }
}
