namespace Sondral.Client;

public partial class HeroInstance
{
    private const int PlainMagic = 12;
    private const float CooldownSavedByMagic = 0.0011f;
    private const int FirstSpecialisedLevel = 25;
    private static readonly HeroPowerSlot[] Slots = [HeroPowerSlot.A, HeroPowerSlot.B, HeroPowerSlot.C];

    /// <summary>While it is set, the hero casts nothing of its own accord.</summary>
    public bool isControlledByPlayer;

    private readonly List<SceneObject> soldiersContainer = [];
    private AutomateHeroSkill? automatedHeroSkills;
    private HeroPower? queuedPower;
    private HeroPowerWait? releasedCast;

    /// <summary>The game time from which each slot's cooldown counts.</summary>
    public Dictionary<HeroPowerSlot, float> CooldownTimers { get; } = Slots.ToDictionary(slot => slot, _ => 0f);

    public void AlternateStatusController(bool status) => isControlledByPlayer = status;

    public float CalculateCooldown(HeroPower power) =>
        power.Cooldown * (1 - (HeroData.CombatStats.Magic - PlainMagic) * CooldownSavedByMagic);

    public bool PowerInUse() => PowerWait is { IsDone: false };

    public void DoPower(HeroPower power, int skillIndex)
    {
        queuedPower = power;
        CooldownTimers[power.slot] = Clock.Time;
        var cast = BeginCast(power);
        UnitAnimation.PlaySkill(skillIndex, () => EndCast(cast));
    }

    /// <summary>An event of the skill animations: the power takes effect.</summary>
    public void ShootPower()
    {
        if (queuedPower is null || PowerWait is null)
        {
            Log.Error("no Power queued for ShootSkill event");
            return;
        }

        releasedCast = PowerWait;
        HeroPowerImpl.Release(this, queuedPower);
    }

    /// <summary>An event of the skill animations: the power shows on its caster.</summary>
    public void PowerVFX()
    {
        if (queuedPower is { casterVFXPath.Length: > 0 })
            SpawnPowerVFX(References, queuedPower.casterVFXPath, MathF.Max(queuedPower.Range, 1), mustParent: true);
    }

    /// <summary>Calls up a soldier beside the hero, as strong as a guard of that level.</summary>
    public void SpawnSoldier(
        int soldierIndex,
        float soldiersLevel,
        Template soldierPrefab,
        SceneObject soldierParent,
        List<SceneObject> soldiersList,
        Unit callerUnit,
        TowerType towerType
    )
    {
        if (!soldiersContainer.Contains(soldierParent))
            soldiersContainer.Add(soldierParent);
        var offset = new Vector3(
            soldierIndex % 2 == 0 ? 1 : -1,
            callerUnit.Object.Position.Y,
            soldierIndex < 3 ? 1 : -1
        );
        var soldier = soldierPrefab.Create<Guard>(Object.Position + offset, Object.Rotation, soldierParent);
        soldier.Tower = GuardTower.Temporary(
            soldiersLevel < FirstSpecialisedLevel ? "to_3" : "to_4",
            (int)soldiersLevel,
            towerType
        );
        soldier.Initialize();
        soldier.Object.Name = $"RallyingCall Soldier - {soldierIndex}";
        soldiersList.Add(soldier.Object);
    }

    /// <summary>A cast that was cut short before its release has nobody else to end it.</summary>
    private void EndCast(HeroPowerWait cast)
    {
        cast.IsDone |= cast != releasedCast;
        if (cast == PowerWait)
            stateController.Casting = false;
    }

    /// <summary>Cooldowns stand still while the hero is down, and a power's own while it lasts.</summary>
    private void UpdatePowers()
    {
        foreach (var slot in Slots)
        {
            if (IsDead() || (PowerInUse() && PowerWait!.ActivePower?.slot == slot))
                CooldownTimers[slot] += Clock.Delta;
        }
        if (!IsDead() && !isControlledByPlayer && waveManager.Exists() && waveManager.IsOnPlayingWavePhase())
            automatedHeroSkills?.LogicAutomateHeroSkill();
    }
}
