/*
 * Gives a unit its combat state, its target and its means of attack. SetupCombatUnit comes first,
 * because Arm and ArmWithMissiles hand combatUnit to the attack behaviour they set up. Targets
 * then go through SetAttackTarget and RemoveAttackTarget, which keep AttackTarget and the
 * behaviour in step. Status changes and passives end in OnStatsChange, which brings the agent's
 * speed up to date.
 */
namespace Sondral.Client;

public partial class Unit
{
    /// <summary>Set once the wall has been within reach. Only then can it be a target.</summary>
    public bool IsWallInRange;

    /// <summary>The splash radius of a tower's shots.</summary>
    public static float GetHitArea(Tower tower) =>
        TowerKind.Of(tower.TowerType).StrikesArea
            ? TowerTables.Level(tower.TowerId, tower.Level).GetFloat(DataMap.TOWER_ROCKS.AOE)
            : 0;

    /// <summary>
    /// Handlers are attached before Reset, so they hear whatever it raises. A merged status only
    /// refreshes the stats, since its visual was dealt with when it was added.
    /// </summary>
    public void SetupCombatUnit(CombatUnitSide side, CombatStats stats)
    {
        combatUnit = new CombatUnit();
        combatUnit.Initialize(side, stats, WaveGameManager.statusEffectManager, this);
        combatUnit.onStatusAdded += OnStatusAdded;
        combatUnit.onStatusMerged += _ => OnStatsChange();
        combatUnit.onStatusCleared += OnStatusCleared;
        combatUnit.Reset();
    }

    /// <param name="isNormalUnit">False for one that never attacks.</param>
    public void SetupUnitData(bool isNormalUnit)
    {
        SetAgentSpeed();
        combatUnit.HealUnitFull();
        if (isNormalUnit)
            InitializeAttackBehaviour();
    }

    /// <summary>
    /// The agent holds its own copy of the speed, so a slowdown has no effect on the walk until
    /// this runs.
    /// </summary>
    public virtual void OnStatsChange() => SetAgentSpeed();

    public virtual void InitializeAttackBehaviour() =>
        Arm(SoundEffect, ProjectilePrefab, ProjectileHolster, ProjectileHolster);

    /// <summary>
    /// The attacker does the hitting, so its combat unit is the caller and this unit's is the
    /// argument.
    /// </summary>
    public override void ReceiveAttack(CombatUnit enemyCombatUnit, float damageMultiplier) =>
        enemyCombatUnit.HitOtherUnit(combatUnit, damageMultiplier);

    /// <summary>
    /// Null, dead and current targets are ignored, so passing null does not clear the target;
    /// RemoveAttackTarget does.
    /// </summary>
    public void SetAttackTarget(AAttackable? target, bool isWall)
    {
        if ((isWall && !IsWallInRange) || !IsNewTarget(target))
            return;
        AttackTarget = target;
        attackBehaviour.OrNull()?.Target = target;
    }

    public void RemoveAttackTarget()
    {
        AttackTarget = null;
        attackBehaviour.OrNull()?.Target = null;
    }

    /// <summary>
    /// Sets the target without handing it to the attack behaviour.
    /// </summary>
    public virtual void LockUnit(AAttackable? target)
    {
        if (IsNewTarget(target))
            AttackTarget = target;
    }

    public virtual void IntializeAnimationTimes() => animationTimes = [1, 1];

    /// <summary>
    /// An index past the end falls back to the first time: with two entries, animation 2 uses entry
    /// 0.
    /// </summary>
    public virtual float GetAnimationTime(int attackAnimation) =>
        animationTimes[attackAnimation < animationTimes.Length ? attackAnimation : 0];

    public virtual void PlayAttackAnimation(float animationSpeed, int attackAnimation) =>
        UnitAnimation.PlayAttack(animationSpeed, attackAnimation);

    /// <summary>Gives the unit the passives that rows of the towers' effect table describe.</summary>
    public void AddPasiveEffects(DataRow[] rows)
    {
        foreach (var row in rows)
            combatUnit.AddPasiveEffect(PassiveOf(row));
        // Once after the loop is enough, as it reads the finished stats.
        OnStatsChange();
    }

    /// <summary>Halts the unit and its graph for a power, and faces the victim of an aimed one.</summary>
    protected HeroPowerWait BeginCast(HeroPower power)
    {
        stateController.Casting = true;
        Stop();
        // Moves the goal to where the unit stands, so that lifting the halt later does not send it
        // down its old way.
        Agent.OrNull()?.SetDestination(Object.Position);
        // The pattern takes both kinds before the && applies, so an area power too turns the unit
        // only if it has a target.
        if (power.targetType is PowerTargetType.area_effect_target or PowerTargetType.attack && AttackTarget.Exists())
            AimToward(AttackTarget.Object.Position);
        return PowerWait = new HeroPowerWait { ActivePower = power };
    }

    /// <summary>Gives the unit an attack behaviour for its attack type, unless it has one.</summary>
    protected void Arm(CombatSoundEffect sound, Template? projectile, SceneObject? holster, SceneObject? muzzle)
    {
        // An existing behaviour is kept as it was set up, so repeated calls, as from a hero's
        // AddWeapon, do not add a second.
        attackBehaviour = Get<AttackBehaviour>();
        if (attackBehaviour.Exists())
            return;
        if (UnitData.AttackType == AttackType.melee)
        {
            attackBehaviour = Object.Add<MeleeBehaviour>();
            attackBehaviour.Initialize(stateController, combatUnit, static () => { }, sound);
        }
        else if (IsRanged)
            ArmWithMissiles(sound, projectile!, holster, muzzle, hitArea: 0, showsProp: true);
    }

    /// <summary>
    /// Unlike Arm, this sets up a behaviour again if one is there. It passes ViewRange as it is
    /// now, so the ranges must be loaded first.
    /// </summary>
    protected void ArmWithMissiles(
        CombatSoundEffect sound,
        Template projectile,
        SceneObject? holster,
        SceneObject? muzzle,
        float hitArea,
        bool showsProp
    )
    {
        var ranged = Object.GetOrAdd<RangedBehaviour>();
        ranged.Initialize(
            stateController,
            this,
            projectile,
            holster,
            muzzle,
            static () => { },
            sound,
            ViewRange,
            hitArea,
            showsProp
        );
        attackBehaviour = ranged;
    }

    /// <summary>
    /// What the parameters mean depends on the effect, and only the slowdown reads a third. An
    /// unknown effect throws, which also ends the loop in AddPasiveEffects before the stats are
    /// refreshed.
    /// </summary>
    private static AbstractCombatPassive PassiveOf(DataRow row)
    {
        float first = row.GetFloat(DataMap.TOWER_EFFECTS.PARAMETER_1);
        float second = row.GetFloat(DataMap.TOWER_EFFECTS.PARAMETER_2);
        return row.GetEnum<TowerEffect>(DataMap.TOWER_EFFECTS.EFFECT) switch
        {
            TowerEffect.burn => new BurnOnHitCombatPassive(first, second),
            TowerEffect.armorPierce => new ArmorPiercingCombatPassive(first),
            TowerEffect.armor => new ArmorCombatPassive(first),
            TowerEffect.shipPierce => new UnitTypeExtraDamageCombatPassive(UnitType.ship, first),
            TowerEffect.area => new SplashDamageCombatPassive(first, second),
            TowerEffect.slowdown => new SlowOnHitCombatPassive(
                first,
                second,
                row.GetFloat(DataMap.TOWER_EFFECTS.PARAMETER_3)
            ),
            var unknown => throw new InvalidDataException($"There is no tower effect {unknown}."),
        };
    }

    private bool IsNewTarget(AAttackable? target) => target.Exists() && target != AttackTarget && !target.IsDead();
}
