/*
 * Deals its damage on arrival, then stays stuck in the target, without its wake, until its
 * lifetime ends.
 */
namespace Sondral.Client;

public sealed class Arrow : Projectile
{
    public required Template hitVFX;

    public override void ProjectileImpact(SceneObject impactedObject)
    {
        HitTarget();
        ShowHit(hitVFX, impactedObject);
        StickIn(impactedObject, 0.5f);
        wake.Destroy();
    }
}
