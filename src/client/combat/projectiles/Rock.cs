namespace Sondral.Client;

/// <summary>Hits whoever stands where it lands, which need not be its target.</summary>
public sealed class Rock : Projectile
{
    private static readonly Vector3 Tumble = new(50, 80, 120);

    public required Template damageRadiusPrefab;
    public bool canRotate = true;

    public override void ProjectileImpact(SceneObject impactedObject)
    {
        var upwards = new Ray(Object.Position, Vector3.UnitY);
        foreach (
            var hit in Physics.SweepSphere(upwards, areaDamageRadius, 2 * areaDamageRadius, EngineLayers.ENEMY_MASK)
        )
            DealDamage(hit.Get<AAttackable>());

        // It was aimed at a hip, but the dust rises from the ground.
        var crater = damageRadiusPrefab.Create(Object.Position.WithY(impactedObject.Position.Y), Quaternion.Identity);
        crater.Get<PowerVFX>()?.SetRange(areaDamageRadius);
        crater.Destroy(EffectSeconds);
        Object.Destroy();
    }

    protected override void TurnInFlight()
    {
        if (canRotate)
            Object.Turn(Tumble * Clock.Delta);
    }
}
