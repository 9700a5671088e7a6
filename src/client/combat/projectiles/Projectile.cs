/*
 * Moves a shot along an arc and hands over to a subclass when it lands. Initialize must be called
 * once after creation; it fixes the start, the expected landing point and the lifetime, and sets
 * the state to inFlight. OnUpdate then advances evaluationTime from 0 to 1 and calls
 * ProjectileImpact a single time. Subclasses override that and use HitTarget, ShowHit and StickIn
 * for damage and effects.
 */
namespace Sondral.Client;

/// <summary>Flies in an arc to where its target is expected to be, and strikes on arriving.</summary>
public class Projectile : Behaviour
{
    protected const float EffectSeconds = 1.5f;

    private const float MostExtraSpeed = 3;
    private const float ChestHeight = 1.35f;

    public float speed;
    public float lifeTime;

    /// <summary>The arc's height for each metre of distance.</summary>
    public float yMultiplier = 1;
    public float targetInterpolation = 1;

    /// <summary>The arc's shape over the flight, from 0 to 1.</summary>
    public required Curve parabol;
    public CombatSoundEffect impactSound;
    public PowerVFX? vfx;

    /// <summary>What shows only in the air, such as a trail. It starts switched off.</summary>
    public SceneObject? wake;

    protected AAttackable target = null!;
    protected CombatUnit parentCombatUnit = null!;
    protected float areaDamageRadius;
    /// <summary>
    /// The point worked out in one frame and taken up in the next, so the shot can face where it is
    /// going.
    /// </summary>
    protected Vector3 nextPosition;

    private Action<AAttackable?>? onHit;
    private Vector3 initialPosition;
    private Vector3 targetPosition;
    private float distance;
    /// <summary>
    /// The part of the flight that is done, where 1 means arrival.
    /// </summary>
    private float evaluationTime;

    public enum ProjectileState
    {
        none,
        inFlight,
        struck,
    }

    public ProjectileState state { get; private set; }

    /// <param name="maxRange">The shooter's reach. A shot that has left always arrives.</param>
    public virtual Projectile Initialize(
        AAttackable targetUnit,
        CombatUnit combatUnit,
        float maxRange,
        float hitArea,
        Action<AAttackable?>? onHit
    )
    {
        (target, parentCombatUnit, areaDamageRadius, this.onHit) = (targetUnit, combatUnit, hitArea, onHit);
        initialPosition = nextPosition = Object.Position;
        // An estimate from the target's present distance and the base speed: 20 metres at speed 10
        // gives 2 seconds. It has to come before the random extra speed is added, so the real
        // flight may be a little shorter.
        float flightTime = Vector3.Distance(initialPosition, target.Object.Position) / speed;
        targetPosition = target.GetShotPosition(flightTime, targetInterpolation);
        distance = Vector3.Distance(initialPosition, targetPosition);
        Object.LookAt(targetPosition);
        speed += Rng.Range(0, MostExtraSpeed);
        wake?.Active = true;
        // Counts from launch and also removes a shot that has struck, so it must outlast the
        // flight.
        Object.Destroy(lifeTime);
        state = ProjectileState.inFlight;
        return this;
    }

    public void DealDamage(AAttackable? enemy)
    {
        if (enemy.Exists())
            enemy.ReceiveAttack(parentCombatUnit, 1);
        else
            Log.Info("The Enemy doesn't have a AAtackable Component");
        // Runs even when the enemy is gone, so the callback has to accept that.
        onHit?.Invoke(enemy);
    }

    public virtual void ProjectileImpact(SceneObject impactedObject) => Log.Info("Projectile Impact has to be defined");

    protected sealed override void OnUpdate()
    {
        if (state != ProjectileState.inFlight)
            return;
        Object.Position = nextPosition;
        // At speed 10 over 20 metres, a frame of 0.02 seconds adds 0.01. A distance of 0 counts as
        // arrived at once, which avoids dividing by zero.
        evaluationTime += distance > 0 ? Clock.Delta * speed / distance : 1;
        // If the target no longer exists there is no strike, and the shot stays in flight until
        // its lifetime removes it.
        if (evaluationTime >= 1 && target.Exists())
        {
            // Set before the impact, so that later frames leave the stuck projectile where it is.
            state = ProjectileState.struck;
            AudioController.Instance.OrNull()?.CombatSound.OrNull()?.RequestCombatEffect(Object, impactSound, true);
            ProjectileImpact(target.Object);
            vfx.OrNull()?.StopAndDestroy();
            return;
        }

        // With a distance of 20, a multiplier of 0.2 and a curve value of 0.5, the shot is 2
        // metres above the straight line.
        float height = distance * yMultiplier * parabol.Evaluate(evaluationTime);
        nextPosition = initialPosition.LerpTo(targetPosition, evaluationTime) + Vector3.UnitY * height;
        TurnInFlight();
    }

    protected virtual void TurnInFlight() => Object.LookAt(nextPosition);

    /// <summary>Hits the target, and those around it if the shooter's shots splash.</summary>
    protected void HitTarget()
    {
        DealDamage(target);
        float share = parentCombatUnit.combatUnitModifiers.splashDamage;
        if (share <= 0)
            return;
        // The splash is centred on the expected landing point, not on the target. The target is
        // left out because it has already taken the full hit, and onHit is not called for
        // bystanders.
        foreach (var collider in Physics.OverlapSphere(targetPosition, areaDamageRadius, EngineLayers.ENEMY_MASK))
        {
            if (collider.Get<AAttackable>() is { } bystander && bystander != target)
                bystander.ReceiveAttack(parentCombatUnit, share);
        }
    }

    protected void StickIn(SceneObject struck, float height)
    {
        // Keeping the world pose preserves the angle of the shot; the position is then overwritten
        // with a point above the struck object's origin.
        Object.SetParent(struck, keepWorldPose: true);
        Object.LocalPosition = Vector3.UnitY * height;
    }

    protected static void ShowHit(Template hitVFX, SceneObject struck, Vector3? at = null) =>
        hitVFX
            .Create(at ?? struck.Position + Vector3.UnitY * ChestHeight, Quaternion.Identity, struck)
            .Destroy(EffectSeconds);
}
