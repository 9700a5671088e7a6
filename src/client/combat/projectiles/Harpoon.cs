namespace Sondral.Client;

/// <summary>Runs through its target and then through everyone behind it, nearest first.</summary>
public sealed class Harpoon : Projectile
{
    private const float WoundWidth = 2;

    /// <summary>A box, by its pose and scale, under a pivot that is turned along the shot.</summary>
    public required SceneObject damageRadiusPrefab;
    public required Template hitVFX;
    public required Trail trail;
    public required Gradient redGradient;

    public override void ProjectileImpact(SceneObject impactedObject)
    {
        var origin = parentCombatUnit.unit.OrNull()?.Object.Position ?? Object.Position - Object.Forward;
        StickIn(impactedObject, 0.5f);
        damageRadiusPrefab.Parent!.Forward = (Object.Position - origin).WithY(0);

        var newTrail = trail.Object.Copy().Require<Trail>();
        newTrail.Object.Position = trail.Object.Position;
        (newTrail.Colors, newTrail.Width, newTrail.Taper) = (redGradient, WoundWidth, Curve.Linear((0, 1)));
        newTrail.DestroyObject(EffectSeconds);
        Run(RunThrough(newTrail));
    }

    private IEnumerator<Wait> RunThrough(Trail newTrail)
    {
        yield return Wait.FixedStep;
        HitTarget();
        ShowHit(hitVFX, target.Object);

        var box = damageRadiusPrefab;
        var behind = Physics
            .OverlapBox(box.Position, box.WorldScale / 2, box.Rotation, EngineLayers.ENEMY_MASK)
            .Select(static collider => collider.Get<AAttackable>())
            .OfType<AAttackable>()
            .Where(enemy => enemy != target)
            .OrderBy(enemy => Vector3.Distance(enemy.Object.Position, Object.Position))
            .ToList();
        foreach (var enemy in behind)
        {
            yield return Wait.FixedStep;
            if (!enemy.Exists())
                continue;
            DealDamage(enemy);
            ShowHit(hitVFX, enemy.Object);
        }

        // The trail has to have marked its start, which it does once a frame.
        yield return Wait.EndOfFrame;
        newTrail.OrNull()?.Object.Position = box.Position + box.Forward * box.WorldScale.Z / 2;
    }
}
