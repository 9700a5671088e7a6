/*
 * Fires a projectile at the target when the attack clip calls ShootEvent, and keeps a lifeless
 * copy as a prop at the holster. The longer Initialize stores the projectile settings and then
 * calls the inherited form, which builds the prop. ShootEvent hides the prop as the shot leaves,
 * and ReloadEvent shows it again. A timed swap changes what is fired, then goes back to the first
 * template.
 */
namespace Sondral.Client;

/// <summary>Launches projectiles, and between shots shows the next one at the holster.</summary>
public sealed class RangedBehaviour : AttackBehaviour
{
    private Template? projectilePrefab;
    private Template? initialProjectilePrefab;
    private SceneObject? projectileProp;
    private SceneObject? projectileHolster;
    private SceneObject? projectileSpawnPoint;
    private bool instantiateOnInitialize;
    private float range;
    private float hitArea;

    public RangedBehaviour Initialize(
        StateController? stateController,
        Unit unit,
        Template? projectilePrefab,
        SceneObject? projectileHolster,
        SceneObject? projectileSpawnPoint,
        Action? onAttack,
        CombatSoundEffect shootSoundEffect,
        float range,
        float hitArea,
        bool instantiateOnInitialize
    )
    {
        this.projectilePrefab = initialProjectilePrefab = projectilePrefab;
        this.projectileHolster = projectileHolster;
        // Without a spawn point of its own, the shot leaves from the holster.
        this.projectileSpawnPoint = projectileSpawnPoint ?? projectileHolster;
        (this.range, this.hitArea, this.instantiateOnInitialize) = (range, hitArea, instantiateOnInitialize);
        // Comes last, because the override builds the prop from the template, holster and flag set
        // above.
        Initialize(stateController, unit.combatUnit, onAttack, shootSoundEffect);
        return this;
    }

    public override void Initialize(
        StateController? stateController,
        CombatUnit combatUnit,
        Action? onAttack,
        CombatSoundEffect attackSoundEffect
    )
    {
        base.Initialize(stateController, combatUnit, onAttack, attackSoundEffect);
        MakeProp();
        if (!instantiateOnInitialize)
            HidePropProjectile();
    }

    /// <summary>Called by the attack clip.</summary>
    public void ShootEvent()
    {
        if (!IsAttacking)
            return;
        // A target lost or dead before the strike cancels the shot, and the unit goes back to idle
        // with no sound and no onAttack call.
        if (!Target.Exists() || Target.IsDead())
        {
            unitStateController!.JumpToState("Idle");
            return;
        }

        PlayAttackSound();
        HidePropProjectile();
        // This is only logged, as a separate spawn point can still launch the shot.
        if (!projectileHolster.Exists())
            Log.Error("no projectile holster for: " + Object.Name);
        if (projectileSpawnPoint.Exists())
        {
            projectilePrefab
                ?.Create<Projectile>(projectileSpawnPoint.Position, projectileSpawnPoint.Rotation)
                .Initialize(Target, parentCombatUnit, range, hitArea, null);
        }
        // Runs even if no projectile could be made.
        onAttack?.Invoke();
    }

    /// <summary>Called by the attack clip.</summary>
    public void ReloadEvent() => ShowPropProjectile();

    public void ShowPropProjectile() => projectileProp.OrNull()?.Active = true;

    public void HidePropProjectile() => projectileProp.OrNull()?.Active = false;

    /// <summary>Of swaps that overlap, the first to run out ends them all.</summary>
    public void ChangeProjectilePrefabTimed(Template newPrefab, float duration)
    {
        // Affects shots only; the prop at the holster keeps its look, since it is not rebuilt.
        projectilePrefab = newPrefab;
        Object.After(duration, () => projectilePrefab = initialProjectilePrefab);
    }

    private void MakeProp()
    {
        // Removes the prop of an earlier Initialize, so that a second call does not leave two at
        // the holster.
        projectileProp.Destroy();
        if (projectilePrefab is null || !projectileHolster.Exists())
            return;
        projectileProp = projectilePrefab.Create(projectileHolster);
        projectileProp.Name = "projectile";
        projectileProp.LocalAngles = new Vector3(-90, 0, 0);
        // The prop comes from the same template as a real shot, so its flight script is switched
        // off.
        projectileProp.Require<Projectile>().Enabled = false;
    }
}
