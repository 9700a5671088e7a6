/*
 * Each press of P creates a projectile at the origin object and launches it at the target, with
 * range 10 and hit area 5.
 */
namespace Sondral.Client;

/// <summary>Shoots at a target on P.</summary>
public sealed class ProjectileTest : Behaviour
{
    public required Template projectileTemplate;
    public required AAttackable target;
    public required SceneObject origin;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.P))
            projectileTemplate
                .Create<Projectile>(origin)
                .Initialize(target, new CombatUnit(), maxRange: 10, hitArea: 5, onHit: null);
    }
}
