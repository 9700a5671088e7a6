/*
 * Turns a hero's saved data into a unit that walks to a post, fights, falls and gets up again.
 * SetUpBody builds the agent and the combat unit from HeroData, which must be set first;
 * Initialize and the test-scene entry both go through it and then start a graph. AddWeapon
 * refreshes stats and ranges and arms him. Deploy sends him to deployPosition, OnUpdate notes his
 * arrival, and ReturnToPost sends him back there. While he has no health CheckDeath keeps
 * ReviveTimer ticking, and Revive undoes the fall.
 */
namespace Sondral.Client;

/// <summary>One of the player's heroes in the field. A hero is never killed, only downed for a while.</summary>
public sealed partial class HeroInstance : Unit
{
    public const string UnitDataPath = "ScriptableObjects/Units/Heroes/hero_unitData";

    /// <summary>The child that marks him on the field, from when he is deployed.</summary>
    public const string RingName = "Ring";
    public const string ArrowPath = "Wave/Towers/Projectiles/arrow";

    private const float ReviveSeconds = 10;
    private const float FramesPerSecond = 30;
    private const float HealthBarPadding = 120;

    /// <summary>The squared distance from its deploy position within which it counts as being there.</summary>
    private const float ArrivalMargin = 0.5f;

    private static readonly Color healthBarHeroColor = new(0.1176f, 0.945f, 0.047f, 1);

    public static float manaRegenBase;
    public static float manaRegenMagicDivider;

    public Hero HeroData = null!;
    public Timer ReviveTimer = new(ReviveSeconds, 1);
    public Vector3 LookingPosition = new(5, 5, -10);
    public Vector3 deployPosition = NoDestination;

    /// <summary>Absent outside the town-and-battle scene.</summary>
    public WaveGameManager? waveManager;

    /// <summary>It has been deployed and has come to its place.</summary>
    public bool InBattle { get; private set; }

    private bool IsArcher => HeroData.Skill == SkillType.archer;
    /// <summary>
    /// Showing and removing the bar both ask here, so the range detector should exist before
    /// Deploy. If it first appeared in between, the removal would name another object.
    /// </summary>
    private SceneObject HealthBarOwner => RangeDetector?.ViewDetector.Object ?? Object;

    public override void Initialize()
    {
        SetUpBody();
        References = Object.GetInChildren<HeroReferences>()!;
        gender = References.gender;
        StartGraph(IsArcher ? "AI_RangedHero" : "AI_Hero");
        SetMaterials(MaterialKeys.RimColor, new Color(0, 1, 0.9176f, 1));
    }

    public void InitializeOnlyForTestScene(Hero heroData, Vector3 position)
    {
        HeroData = heroData;
        Object.GetOrAdd<CapsuleCollider>();
        SetUpBody();
        // Set ahead of the order, because MoveTo weighs the distance against it.
        Agent!.StoppingDistance = 1.5f;
        InBattle = true;
        MoveOrder(deployPosition = position);
        StartGraph("AI_Hero");
    }

    /// <summary>A hero chooses its graph by its class.</summary>
    public override void LoadUnitAI(string aiName) { }

    public void SetHeroStats()
    {
        // The empty with-expression makes a copy, so an archer's attack type is not written into
        // the loaded asset.
        UnitData = Assets.Require<UnitData>(UnitDataPath) with { };
        if (IsArcher)
            UnitData.AttackType = AttackType.ranged;
        // Ranges follow the attack type, so they load after it is settled and before the detector
        // takes its radii from them.
        LoadRanges();
        combatUnit.stats = HeroData.CombatStats;
        // AddWeapon comes through here too, so equipping a hero also restores his health in full.
        combatUnit.HealUnitFull();
        SetAgentSpeed();
        revivingAnimationDelay = 1.3f;
        InitializeRangeDetector([EngineTags.ENEMY]);
    }

    /// <summary>
    /// The main weapon goes last, and only that slot arms the hero. With none found, he gets no
    /// attack behaviour from here.
    /// </summary>
    public void LoadWeaponFromProgress(ItemManager itemManager)
    {
        var (main, secondary) = Weapons(itemManager);
        if (secondary is not null)
            AddWeapon(secondary, SlotType.secondaryWeapon);
        if (main is not null)
            AddWeapon(main, SlotType.mainWeapon);
        else
            Log.Info("MAIN IS NULL");
    }

    public void AddWeapon(Weapon weapon, SlotType slot)
    {
        SetHeroStats();
        // Covers the test scene, whose entry does not look the references up.
        References = References.OrNull() ?? Object.GetInChildren<HeroReferences>()!;
        if (slot == SlotType.mainWeapon)
            InitializeAttackBehaviour();
        Log.Info($"Add weapon: {weapon.ItemName} to refs: {References.Object} und slot: {slot}");
        ItemManager.InstantiateWeapon(weapon, References, slot);
    }

    public override void InitializeAttackBehaviour()
    {
        if (IsRanged)
            Arm(
                CombatSoundEffect.arrow_shoot,
                Assets.Require<Template>(ArrowPath),
                References.RightHand,
                References.LeftHand
            );
        else
            Arm(CombatSoundEffect.metal_weapon, null, null, null);
    }

    /// <summary>
    /// The table counts frames at 30 a second, so 45 becomes 1.5 seconds. If several rows match the
    /// hero's skill, the last one counts.
    /// </summary>
    public override void IntializeAnimationTimes()
    {
        var row = DataManager
            .GetTable(DataMap.TN_ANIMATION_ATTACK_TIMES)
            .GetAllRows()
            .LastOrDefault(row =>
                row.GetValue(DataMap.ANIMATION_ATTACK_TIMES.ATTACK_ANIMATION_TYPE) == HeroData.Skill.ToString()
            );
        // Division binds tighter than ??, so without a matching row the null passes through it and
        // the result is 30, undivided.
        float Seconds(int column) => row?.GetFloat(column) / FramesPerSecond ?? 30;
        animationTimes =
        [
            Seconds(DataMap.ANIMATION_ATTACK_TIMES.ANIMATION_0_TIME),
            Seconds(DataMap.ANIMATION_ATTACK_TIMES.ANIMATION_1_TIME),
        ];
    }

    /// <summary>
    /// Works once: further calls change nothing until SetUpBody clears Deployed. InBattle follows
    /// only when OnUpdate finds him at the place.
    /// </summary>
    public void Deploy(Vector3 position)
    {
        if (Deployed)
            return;
        MoveOrder(position);
        (deployPosition, Deployed) = (position, true);
        Object.FindChild(RingName)?.Active = true;
        if (!waveManager.Exists() || CreateHealthbar(HealthBarOwner, HealthBarPadding) is not { } bar)
            return;
        healthbar = bar;
        bar.SetClassSprite(SpriteManager.Instance.GetHeroClassSprite(HeroData.Skill));
        bar.SetBarColor(healthBarHeroColor);
        bar.Show();
    }

    public void RemoveHealthBar()
    {
        if (waveManager.Exists())
            Icons?.UnregisterIcon(HealthBarOwner);
    }

    public void GoBackToWallIgnoreEnemies() => ReturnToPost(State.GoBackToWall);

    public void GoBackToWallPendingOnEnemies() => ReturnToPost(State.MoveTo);

    public void PlaySelectionIdleAnimation() => UnitAnimation.PlaySelectionIdle();

    /// <summary>
    /// Called every frame, it handles a fall in two stages. The first frame without health plays
    /// the fall and sets the flag; later frames see the flag and only keep him down, so the
    /// animation starts once.
    /// </summary>
    public override void CheckDeath()
    {
        if (!IsDead())
            return;
        if (IsPLayingDeathAnimation)
        {
            StayDownButNotOut();
            return;
        }
        UnitAnimation.GoDown();
        IsPLayingDeathAnimation = true;
        AttackTarget.OrNull()?.KillEvent();
    }

    public override void DeathEvent()
    {
        CleanAllEnemies();
        StayDownButNotOut();
    }

    /// <summary>
    /// Each call is one tick of the revive timer, and the disabled agent keeps him from walking
    /// meanwhile.
    /// </summary>
    public void StayDownButNotOut()
    {
        Agent!.Enabled = false;
        ReviveTimer.Tick();
    }

    /// <summary>
    /// The agent is enabled first, since the steps below act on it. Clearing the flag lets the next
    /// fall play its animation, full health ends the ticking in CheckDeath, and the reset gives the
    /// next fall its whole wait.
    /// </summary>
    public void Revive()
    {
        Agent!.Enabled = true;
        UnitAnimation.OrNull()?.Revive();
        IsPLayingDeathAnimation = false;
        combatUnit.HealUnitFull();
        HasRevived();
        ReviveTimer.Reset();
        ReturnToPost(State.MoveTo);
    }

    protected override void OnStart()
    {
        automatedHeroSkills = Object.Add<AutomateHeroSkill>();
        automatedHeroSkills.Initialize(this, CooldownTimers);
    }

    protected override void OnUpdate()
    {
        AnimateMovement();
        // Must stay above the exit for the dead, because this call is what advances the revive
        // timer.
        CheckDeath();
        UpdatePowers();
        if (IsDead())
            return;
        // Once true it stays so, even if he walks off. The distance is squared, so the margin of
        // 0.5 is about 0.71 units: at 0.6 units, 0.36 passes.
        InBattle |= Deployed && GetSqrDistanceTo(deployPosition, Object.LocalPosition) <= ArrivalMargin;
        FaceInterfaceToCamera();
    }

    protected override void OnDestroy()
    {
        RemoveHealthBar();
        foreach (var soldiers in soldiersContainer)
            soldiers.Destroy();
        soldiersContainer.Clear();
    }

    /// <summary>
    /// Calls base.Initialize itself, so the test-scene entry gets the unit's own set-up without the
    /// rest of the override above.
    /// </summary>
    private void SetUpBody()
    {
        Agent = Object.GetOrAdd<NavAgent>();
        Agent.CrossesLinks = false;
        base.Initialize();
        Deployed = InBattle = false;
        SetupCombatUnit(CombatUnitSide.PLAYER, HeroData.CombatStats);
    }

    /// <summary>
    /// Without progress on the main weapon both slots take the skill's defaults, whatever the
    /// secondary holds. Otherwise a blocked secondary slot gives null, as does an item that is not
    /// a weapon.
    /// </summary>
    private (Weapon? Main, Weapon? Secondary) Weapons(ItemManager items)
    {
        var (main, secondary) = (HeroData.HeroProgress.MainWeapon, HeroData.HeroProgress.SecondaryWeapon);
        if (main.ItemProgress is null)
            return (
                items.GetDefaultWeapon(HeroData.Skill, SlotType.mainWeapon),
                items.GetDefaultWeapon(HeroData.Skill, SlotType.secondaryWeapon)
            );
        bool hasFreeHand = secondary.SlotState != ItemSlot.ItemSlotState.blocked;
        return (items.GetItem(main) as Weapon, hasFreeHand ? items.GetItem(secondary) as Weapon : null);
    }

    /// <summary>
    /// The target is set before the jump, so the state being entered finds the post and not an
    /// older target.
    /// </summary>
    private void ReturnToPost(string state)
    {
        stateController.ActualTarget = deployPosition;
        stateController.JumpToState(state);
    }
}
