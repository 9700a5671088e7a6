/*
 * Declares the combat types that units, heroes, enemies and bosses are built on, mostly as data
 * and empty methods. Calling those methods changes nothing, and the few that return something give
 * a fixed answer: no targets, no valid targets, no status effect. State changes only where a
 * caller assigns a field or property, such as Health or Target.
 */
namespace Sondral.Client;

// TODO(#8): each of these gives way to the real class.
public abstract class AAttackable : Behaviour
{
    public abstract void ReceiveAttack(CombatUnit enemyCombatUnit, float damageMultiplier);
    public abstract void DeathEvent();
    public abstract bool IsDead();
    public abstract void KillEvent();

    /// <summary>
    /// Both arguments are ignored here, so a shot goes to where the target stands now. A moving
    /// target can override this to be led.
    /// </summary>
    public virtual Vector3 GetShotPosition(float time, float interpolation) => Object.Position;
}

public enum CombatUnitSide
{
    PLAYER,
    ENEMY,
}

public enum StatusEffectType
{
    SCARED,
    STUNED,
    TAUNTED,
}

public enum EnemyPowerType
{
    single_heal,
}

public enum VFXSpawnPoint
{
    head,
    hip,
    floor,
    spawn,
    right_hand,
    left_hand,
}

/// <summary>
/// The default value is false and two zeros, so a product with either modifier is zero until
/// someone sets it.
/// </summary>
public record struct CombatUnitModifiers(bool jumpObstacles, float attackSpeedModifier, float attackRateModifier);

public record struct StatusEffectData(string vfxName);

public abstract class StatusEffect
{
    public StatusEffectData data;
    public PowerVFX? vfxView;
}

public sealed class StatusEffectManager
{
    public void Update(float deltaTime) { }

    public void ClearAllStatusEffects() { }
}

public sealed class CombatUnit
{
    public UnitType type;
    public AttackType attackType;
    public CombatStats stats = new();
    public CombatUnitModifiers combatUnitModifiers;
    public List<AbstractCombatPassive> pasiveEffects = [];
    /// <summary>
    /// These are plain delegate fields. Subscribe with +=, since = drops whoever was listening
    /// before.
    /// </summary>
    public Action<StatusEffect>? onStatusAdded,
        onStatusCleared;
    /// <summary>
    /// Health starts at zero, so a new unit counts as dead until the property is assigned.
    /// Initialize, HealUnitFull and SetHealth leave it alone.
    /// </summary>
    public bool IsAlive => Health > 0;
    public float Health { get; set; }
    /// <summary>
    /// A fraction: 30 health of 120 gives 0.25. With zero maximum health the float division throws
    /// nothing, but yields NaN or infinity.
    /// </summary>
    public float HealthPercent => Health / stats.Health;
    public float MovementSpeed => stats.Speed;

    public void Initialize(CombatUnitSide side, CombatStats combatStats, StatusEffectManager manager, Unit? unit) { }

    public void Reset() { }

    public void Clear() { }

    public void HealUnitFull() { }

    public void SetHealth(float value) { }

    public void HitOtherUnit(CombatUnit other, float valueMultiplier) { }

    public void AddPasiveEffect(AbstractCombatPassive effect) { }

    /// <summary>
    /// Callers have to take null as "not affected".
    /// </summary>
    public StatusEffect? TryGetStatusEffect(StatusEffectType effect) => null;
}

/// <summary>
/// Records compare by value. Two passives of one type with equal numbers are equal, so removing one
/// from a list takes out the first match, not necessarily the same instance.
/// </summary>
public abstract record AbstractCombatPassive
{
    public void Update(float deltaTime) { }
}

public sealed record BurnOnHitCombatPassive(float A, float B) : AbstractCombatPassive;

public sealed record ArmorPiercingCombatPassive(float A) : AbstractCombatPassive;

public sealed record ArmorCombatPassive(float A) : AbstractCombatPassive;

public sealed record UnitTypeExtraDamageCombatPassive(UnitType A, float B) : AbstractCombatPassive;

public sealed record SplashDamageCombatPassive(float A, float B) : AbstractCombatPassive;

public sealed record SlowOnHitCombatPassive(float A, float B, float C) : AbstractCombatPassive;

public class AttackBehaviour : Behaviour
{
    public AAttackable? Target { get; set; }

    public void Initialize(
        StateController controller,
        CombatUnit combatUnit,
        Action onAttack,
        CombatSoundEffect sound
    ) { }
}

public sealed class MeleeBehaviour : AttackBehaviour;

public sealed class RangedBehaviour : AttackBehaviour
{
    /// <summary>
    /// An overload, not an override: a call with the four arguments of the base class still reaches
    /// the base method.
    /// </summary>
    public void Initialize(
        StateController controller,
        Unit unit,
        Template projectile,
        SceneObject? holster,
        SceneObject? spawnPoint,
        Action onAttack,
        CombatSoundEffect sound,
        float range,
        float hitArea,
        bool instantiateOnInitialize
    ) { }
}

public class Projectile : Behaviour
{
    public float speed;
}

public sealed class PowerVFX : Behaviour
{
    public VFXSpawnPoint vfxSpawnPoint;
    public Vector3 vfxSpawnOffset;

    public void SetRange(float range) { }

    public void StopAndDestroy() { }
}

public sealed class HeroPowerWait
{
    public bool IsDone;
    public HeroPower? ActivePower;
}

public static class HeroPowerUtils
{
    /// <summary>
    /// Each call makes a new list, so a caller may add to it without touching another's.
    /// </summary>
    public static List<Unit> GetTargets(Unit caller, HeroPower power) => [];

    /// <summary>
    /// A caller that asks this before DoPower will not go on to use the power.
    /// </summary>
    public static bool ValidateTargets(HeroPower power, List<Unit> targets) => false;
}

public static class HeroPowerImpl
{
    public static void DoPower(Unit caller, HeroPower power, List<Unit> targets) { }
}

public sealed class AutomateHeroSkill : Behaviour
{
    public void Initialize(HeroInstance hero, Dictionary<HeroPowerSlot, float> cooldownTimers) { }

    public void LogicAutomateHeroSkill() { }
}

public class EnemyPower
{
    /// <summary>
    /// Starts as single_heal, the enum's first value, without being assigned.
    /// </summary>
    public EnemyPowerType type;

    public void Update() { }
}

public sealed class HealPower : EnemyPower
{
    public EnemyUnit? target;

    public void DoPower() { }
}

public static class EnemyPowers
{
    public static void Grant(EnemyUnit enemy) { }
}

/// <summary>
/// Being an EnemyUnit, a boss can also be given to EnemyPowers.Grant or be the target of a
/// HealPower.
/// </summary>
public sealed class Boss : EnemyUnit
{
    public bool BossPresented;
    public float PowerCooldown,
        PowerCooldownTimer;
    /// <summary>
    /// The null! only quiets the compiler. This and waveManager are null until assigned, so set
    /// both before reading them.
    /// </summary>
    public HeroPower BossPower = null!;
    public WaveGameManager waveManager = null!;

    public void Initialize(string bossId, WaveGameManager manager) { }

    public void DoPower() { }

    public void BossDeath(EnemyUnit unit) { }
}
