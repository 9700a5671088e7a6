/*
 * Builds a boss from its table row and lets it cast a hero's power. Initialize fills in the stats,
 * AI, attack and health bar. DoPower starts a cast and its skill animation, whose clip calls
 * PowerVFX for the visual and ShootPower for the effect. The cooldown timer counts up in OnUpdate,
 * but only while BossPresented is set.
 */
namespace Sondral.Client;

/// <summary>An enemy with one of the heroes' powers, which it starts to use once it has been presented.</summary>
public sealed class Boss : EnemyUnit
{
    private const float HealthBarPadding = 120;
    private const float CorpseSecondsAfterReport = 2;

    public bool BossPresented;
    public string BossId = "";
    public float PowerCooldown = 5;
    /// <summary>
    /// Seconds since the last cast began, counting up rather than down.
    /// </summary>
    public float PowerCooldownTimer;
    public HeroPower BossPower = null!;

    /// <summary>Whose portrait its card shows.</summary>
    public string CorrespondingHeroId = "";
    public WaveGameManager waveManager = null!;
    public Color enemyBossBar = new(0.945f, 0.169f, 0.39f);

    public void Initialize(string bossId, WaveGameManager waveManager)
    {
        (this.waveManager, BossId, IsBoss) = (waveManager, bossId, true);
        Agent = Object.GetOrAdd<NavAgent>();
        Initialize();
        References = Object.GetInChildren<HeroReferences>()!;
        gender = References.gender;

        var row = DataManager.GetTable(DataMap.TN_BOSS).RequireRow(bossId);
        Object.Name = row.GetValue(DataMap.BOSS.NAME);
        CorrespondingHeroId = row.GetValue(DataMap.BOSS.HERO_ID);
        // The power comes from the linked character, while its cooldown, level and the boss's
        // stats come from the boss row itself.
        BossPower = PowerOf(row);
        PowerCooldown = row.GetFloat(DataMap.BOSS.POWER_COOLDOWN);
        UnitData = BattleTables.EnemyClass(row.GetEnum<UnitType>(DataMap.BOSS.TYPE));
        LoadUnitAI("AI_BossNormal");
        SetupCombatUnit(CombatUnitSide.ENEMY, FoeColumns.Boss.Read(row));
        LoadRanges();
        InitializeAttackBehaviour();
        InitializeRangeDetector(DetectedTags);
        ShowHealthBar();
    }

    public void DoPower()
    {
        BeginCast(BossPower);
        // The Casting flag is cleared by the animation's callback, so it depends on that callback
        // being run.
        UnitAnimation.PlaySkill(0, () => stateController.Casting = false);
        // Reset at the start of the cast, so the time the animation takes counts towards the next
        // one.
        PowerCooldownTimer = 0;
    }

    /// <summary>Called by the skill clip.</summary>
    public void PowerVFX() => combatUnit.ShowVisual(BossPower.casterVFXPath, MathF.Max(BossPower.Range, 1));

    /// <summary>Called by the skill clip.</summary>
    public void ShootPower()
    {
        // Release needs a cast that is under way. A clip event without one is logged and has no
        // effect.
        if (PowerWait is null)
            Log.Error("no Power queued for ShootSkill event");
        else
            HeroPowerImpl.Release(this, BossPower);
    }

    public void BossDeath(EnemyUnit unit) => Object.Destroy(CorpseSecondsAfterReport);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (BossPresented)
            PowerCooldownTimer += Clock.Delta;
    }

    /// <summary>
    /// Goes through two tables: the boss row names a character, and that character's POWER_0 names
    /// the power. The level is taken from the boss row.
    /// </summary>
    private static HeroPower PowerOf(DataRow row)
    {
        var character = DataManager
            .GetTable(DataMap.TN_CHARACTER_ASSETS)
            .RequireRow(row.GetValue(DataMap.BOSS.CHARACTER_ID));
        var progress = new HeroPowerProgress
        {
            HeroPowerTypeDataId = character.GetValue(DataMap.CHARACTER_ASSETS.POWER_0),
            Level = row.GetInt(DataMap.BOSS.POWER_LEVEL),
        };
        return new HeroPower(progress, HeroPowerSlot.UNKNOWN);
    }

    private void ShowHealthBar()
    {
        // Without a bar the boss still works, and healthbar is left as it was.
        if (CreateHealthbar(Object, HealthBarPadding) is not { } bar)
            return;
        healthbar = bar;
        bar.SetClassSprite(SpriteManager.Instance.GetSprite("pnl-icon_boss"));
        bar.SetClassSpriteSize(new Vector3(1.2f, 1.2f, 1));
        bar.SetBarColor(enemyBossBar);
        bar.Show();
    }
}
