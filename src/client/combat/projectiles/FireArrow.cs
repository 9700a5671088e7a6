/*
 * Flashes at launch, and on arrival deals its damage, shows the hit where the arrow is and sticks
 * at the target's origin without its trail.
 */
namespace Sondral.Client;

public sealed class FireArrow : Projectile
{
    private const float FlareSeconds = 3;

    public required Template shootVFXPrefab;
    public required SceneObject trailVFX;
    public required Template hitVFX;

    public override Projectile Initialize(
        AAttackable targetUnit,
        CombatUnit combatUnit,
        float maxRange,
        float hitArea,
        Action<AAttackable?>? onHit
    )
    {
        // Made before the base call, which turns the arrow towards its target, so the flash keeps
        // the rotation of the spawn point.
        shootVFXPrefab.Create(Object.Position, Object.Rotation).Destroy(FlareSeconds);
        return base.Initialize(targetUnit, combatUnit, maxRange, hitArea, onHit);
    }

    public override void ProjectileImpact(SceneObject impactedObject)
    {
        HitTarget();
        ShowHit(hitVFX, impactedObject, Object.Position);
        StickIn(impactedObject, 0);
        trailVFX.Destroy();
    }
}
