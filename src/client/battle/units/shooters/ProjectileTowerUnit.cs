/*
 * Turns an archer's body toward followedPosition, brings the feet round after it, and sets aside
 * enemies that a shot could not meet within range. Lead predicts the meeting point and either aims
 * there or moves the enemy to outOfReach, from which OnUpdate takes it back once it is near
 * enough. OnLateUpdate smooths the aim into lastRotation and applies it to the bone, and StepRound
 * measures the feet against that same rotation. ProjectilePrefab must be set before Initialize.
 */
namespace Sondral.Client;

/// <summary>An archer on a tower. The upper body follows the aim, and the feet step round when it has twisted too far.</summary>
public class ProjectileTowerUnit : TowerShooter
{
    /// <summary>
    /// Both the twist that sets off a step and the angle that one step covers.
    /// </summary>
    private const float ROTATION_LEG_THRESHOLD = 30;
    private const float LEG_ANGLE_OFFSET = 45;
    private const float GENERAL_ROTATION_OFFSET = 30;
    /// <summary>
    /// Degrees in a second, so a step of 30 takes a third of a second.
    /// </summary>
    private const float RotationSpeed = 90;
    private static readonly Quaternion BowStance = Rotations.About(Vector3.UnitY, GENERAL_ROTATION_OFFSET);

    public SceneObject? projectileSpawn;

    /// <summary>Enemies in the sphere that were dropped as too far away, and may yet come nearer.</summary>
    private readonly List<EnemyUnit> outOfReach = [];
    private SceneObject myTransform = null!;
    private Quaternion lastRotation = Quaternion.Identity;
    private FeetState feetState;
    private float pendingRotation;
    private float projectileSpeed;

    public enum FeetState
    {
        idle,
        rotateRight,
        rotateLeft,
    }

    /// <summary>An object to turn, or the socket of a rig's bone to bend.</summary>
    public SceneObject? RotationBone { get; set; }

    private Vector3 LegsForward => Rotations.About(Vector3.UnitY, LEG_ANGLE_OFFSET).Rotate(myTransform.Forward);

    public void Initialize(Tower tower, Hero? towerHero)
    {
        SetUp(tower, criticalChance: 0, towerHero);
        projectileSpeed = ProjectilePrefab!.Prototype.Require<Projectile>().speed;
        // For a side_a tower the caller starts the watch, as HeroTowerUnit.SetHero does once the
        // hero is in place.
        if (tower.TowerType != TowerType.side_a)
            StartWatching();
        ArmWithMissiles(
            shootSoundFX,
            ProjectilePrefab,
            ProjectileHolster,
            projectileSpawn,
            GetHitArea(tower),
            showsProp: true
        );
        SetBaseTransform(Object);
    }

    /// <summary>Names what turns with the feet.</summary>
    public void SetBaseTransform(SceneObject feet) => (myTransform, lastRotation) = (feet, feet.Rotation * BowStance);

    public float GetProjectileSpeed() => projectileSpeed;

    /// <summary>Aims at where the enemy will be when a shot gets there, or drops it if that is out of range.</summary>
    public void Lead(EnemyUnit enemy)
    {
        if (MeetingPoint(enemy) is { } point)
            AimToward(point);
        else if (EnemiesInViewRange.Contains(enemy))
        {
            // The enemy is still inside the collider, so no new OnTriggerEnter will announce it.
            // The list remembers it instead.
            LoseSightOf(enemy);
            outOfReach.Add(enemy);
        }
    }

    public override void ClearState()
    {
        base.ClearState();
        outOfReach.Clear();
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        // Otherwise an enemy that has left the sphere could be taken back into view.
        if (other.Get<EnemyUnit>() is { } enemy)
            outOfReach.Remove(enemy);
    }

    protected override void OnUpdate()
    {
        // Comes before the check for an aim, so enemies are taken back even when nothing has been
        // aimed at yet.
        TakeBackThoseInReach();
        if (followedPosition is null)
            return;
        if (RotationBone.Exists())
            StepRound();
        else
            Log.Error(myTransform.Name + ": No rotation bone");
    }

    protected override void OnLateUpdate()
    {
        if (followedPosition is not { } point)
            return;
        if (!RotationBone.Exists())
        {
            Log.Error(Object.Name + " has no rotation bone");
            return;
        }

        var target = Rotations.Facing(point - myTransform.Position) * BowStance;
        // Covers a share of the remaining way each frame, 8% at 0.02 seconds. The clamp makes a
        // frame longer than 0.25 seconds land on the target instead of passing it.
        lastRotation = Quaternion.Lerp(lastRotation, target, Maths.Clamp01(Clock.Delta * AimRate));
        // A rig's own bow stance already holds the shoulders askew.
        if (RotationBone.Parent?.Get<Rig>() is { } rig)
            rig.Bend(
                RotationBone.Name,
                Quaternion.Conjugate(rig.Object.Rotation) * lastRotation * Quaternion.Conjugate(BowStance)
            );
        else
            RotationBone.Rotation = lastRotation;
    }

    private Vector3? MeetingPoint(EnemyUnit enemy)
    {
        // Uses the present distance: an enemy 20 away and a projectile speed of 40 give 0.5
        // seconds, whatever ground the enemy covers meanwhile.
        float flight = Vector3.Distance(Object.Position, enemy.Object.Position) / projectileSpeed;
        var point = enemy.GetShotPosition(flight, 1);
        // Measured on the ground plane, so the height of the tower does not shorten the reach.
        return Vector2.Distance(point.XZ(), Object.Position.XZ()) <= ViewRange ? point : null;
    }

    private void TakeBackThoseInReach()
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = outOfReach.Count - 1; i >= 0; i--)
        {
            var enemy = outOfReach[i];
            if (enemy.IsAttackable && MeetingPoint(enemy) is null)
                continue;
            outOfReach.RemoveAt(i);
            AddEnemiesToAttackRange(enemy.Object);
            AddToViewRange(enemy.Object);
        }
    }

    private void StepRound()
    {
        // The angle from the legs to the aim, flattened to the ground. With upright feet whose
        // Forward is local +Z, the legs stand at 45 degrees and the resting aim at 30, so one side
        // needs 15 degrees more to reach the threshold and the other 45.
        float twist = LegsForward.SignedAngleTo(lastRotation.Rotate(Vector3.UnitZ).WithY(0), Vector3.UnitY);
        // A step under way is finished before another is chosen, so the feet do not change
        // direction halfway.
        if (feetState == FeetState.idle && MathF.Abs(twist) >= ROTATION_LEG_THRESHOLD)
        {
            UnitAnimation.PlayRotateAnimation(twist >= 0);
            (feetState, pendingRotation) = (
                twist >= 0 ? FeetState.rotateRight : FeetState.rotateLeft,
                ROTATION_LEG_THRESHOLD
            );
        }
        if (feetState == FeetState.idle)
            return;

        float step = RotationSpeed * Clock.Delta;
        myTransform.Turn(Vector3.UnitY * (feetState == FeetState.rotateRight ? step : -step));
        // The last frame is not cut short: at 0.02 seconds a frame turns 1.8 degrees, so 17 frames
        // turn 30.6 rather than 30.
        if ((pendingRotation -= step) <= 0)
            feetState = FeetState.idle;
    }
}
