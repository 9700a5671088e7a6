/*
 * Carries what fighters share through their lives: set-up, the work of each frame, death and
 * reuse. Initialize fetches the animation and state components, and StartGraph hands the state
 * controller its graph. While the unit lives, OnUpdate ticks passive effects, movement and the
 * enemy lists; once IsDead is true it halts the controller and the movement and leaves the rest to
 * CheckDeath. That sequence runs once, guarded by IsPLayingDeathAnimation, and schedules
 * DeathEvent, which destroys the object. ResetUnit lowers the flag again for a unit that is to be
 * used anew.
 */
namespace Sondral.Client;

/// <summary>
/// Anyone who fights. A unit decides little: it keeps the lists, targets and destinations that its behaviour graph
/// reads and changes, and sees to its own death.
/// </summary>
public abstract partial class Unit : AAttackable
{
    /// <summary>The squared distance to nobody.</summary>
    public const float NoDistance = 9999;
    /// <summary>
    /// Counted from the start of the death sequence to DeathEvent, which destroys the object.
    /// </summary>
    public const float CorpseSeconds = 10;

    private const float HealthBarPadding = 100;
    private const float EmptyBarSeconds = 0.4f;

    public SceneObject? unitUI;

    /// <summary>Shows its side for as long as it lives.</summary>
    public SceneObject? sideMark;
    public Template? ProjectilePrefab;
    public SceneObject? ProjectileHolster;
    public CombatSoundEffect SoundEffect;
    public UnitData UnitData = null!;
    public HeroGender gender = HeroGender.enby;

    public CombatUnit combatUnit = null!;
    public StateController stateController = null!;
    public AttackBehaviour? attackBehaviour;
    public HealthBarUI? healthbar;
    public Timer AttackTimer = new(1, 1);
    public AAttackable? AttackTarget;
    public HeroPowerWait? PowerWait;
    public bool IsPLayingDeathAnimation;
    public bool Embarked;
    public bool Deployed = true;

    protected float[] animationTimes = [1, 1];

    /// <summary>A ship has none.</summary>
    public UnitAnimation UnitAnimation { get; protected set; } = null!;
    public HeroReferences References { get; set; } = null!;

    /// <summary>Present, alive and ashore.</summary>
    public bool IsAttackable => this.Exists() && !IsDead() && !Embarked;

    protected bool IsRanged => UnitData.AttackType == AttackType.ranged;

    /// <summary>Absent while the scene is being taken down.</summary>
    protected static BuildingIconsUI? Icons =>
        (SessionManager.Instance?.CurrentGameManager.OrNull() as AreaManager)
            ?.MainAreaUiManager.OrNull()
            ?.IconsUI.OrNull();

    public virtual void Initialize()
    {
        UnitAnimation = Object.GetOrAdd<UnitAnimation>();
        ClearState();
        AttackTimer = new Timer(1, 1);
        // StartGraph uses this without a null check, so Initialize must come before LoadUnitAI.
        stateController = Object.GetOrAdd<StateController>();
        IntializeAnimationTimes();
        CollectMaterials();
    }

    public virtual void ClearState()
    {
        ForgetEnemies();
        MainTargetDestination = CurrentTargetDestination = NoDestination;
    }

    public virtual void ResetUnit()
    {
        RemoveStatusViews();
        ClearState();
        SetupUnitData(isNormalUnit: true);
        UnitAnimation.OrNull()?.Revive();
        // While this is true CheckDeath returns early, so a revived unit could not die a second
        // time.
        IsPLayingDeathAnimation = false;
        // OnUpdate switched the controller off when the unit died.
        EnableStateController();
    }

    public virtual void LoadUnitAI(string aiName)
    {
        if (UnitData is not null)
            StartGraph(aiName);
    }

    public void EnableStateController() => stateController.OrNull()?.Enabled = true;

    public void DisableStateController()
    {
        if (stateController.Exists())
            stateController.Enabled = false;
        else
            Log.Warning("State controller <b>NULL</b>");
    }

    /// <summary>
    /// Exclusion wins: a type in both arrays is refused. An empty included array admits every type
    /// that is not excluded.
    /// </summary>
    public bool IsOfType(UnitType[] included, UnitType[] excluded) =>
        Array.IndexOf(excluded, UnitData.UnitType) < 0
        && (included.Length == 0 || Array.IndexOf(included, UnitData.UnitType) >= 0);

    /// <summary>
    /// A unit without a combatUnit counts as dead too, so it must be set before the first OnUpdate,
    /// which would otherwise begin the death sequence.
    /// </summary>
    public override bool IsDead() => combatUnit is not { IsAlive: true };

    public override void DeathEvent()
    {
        CleanAllEnemies();
        Icons?.UnregisterIcon(Object);
        Object.Destroy();
    }

    /// <summary>One of its attackers has died. Fear or rage holds it to whoever caused it all the same.</summary>
    public override void KillEvent()
    {
        // With no controller or no current state the name is null, which matches neither state, so
        // the enemies are cleaned out.
        if (stateController.OrNull()?.CurrentState?.stateName is not (State.Scared or State.Taunted))
            CleanAllEnemies();
    }

    public virtual void CheckDeath()
    {
        // OnUpdate calls this every frame, for the dead as well, and the flag keeps the steps
        // below from running again.
        if (!IsDead() || IsPLayingDeathAnimation)
            return;
        UnitAnimation.OrNull()?.Die();
        Object.After(CorpseSeconds, DeathEvent);
        // The bar stays for 0.4 seconds, long enough to be seen empty, while the body remains for
        // 10.
        Object.After(EmptyBarSeconds, () => healthbar.OrNull()?.Hide());
        PlayDeathCry();
        Icons?.UnregisterIcon(Object);
        sideMark?.Active = false;
        // The living step over the dead.
        Agent.OrNull()?.Radius = 0;
        IsPLayingDeathAnimation = true;
        // The flag is already up, so a call that leads back into CheckDeath returns at once.
        AttackTarget.OrNull()?.KillEvent();
    }

    public HealthBarUI? CreateHealthbar(SceneObject owner, float padding = HealthBarPadding)
    {
        var icon = Icons?.RegisterIcon(
            owner,
            Assets.Require<Template>(HealthBarUI.TemplatePath),
            padding,
            AreaManager.Areas.sideTowerHeroSelection
        );
        var bar = icon?.Get<HealthBarUI>();
        bar?.Initialize();
        // Raises the bar to the head's height above the owner's origin but never lowers it: with a
        // lift of 2, a head 3 above gives 3 and a head 1.5 above leaves 2.
        if (References.OrNull()?.head is { } head)
            bar?.Lift = MathF.Max(bar.Lift, head.Position.Y - Object.Position.Y);
        return bar;
    }

    /// <summary>
    /// Without a bar the argument is not evaluated either, so combatUnit may still be null then.
    /// </summary>
    public void UpdateHealthBar() => healthbar.OrNull()?.UpdateHealth(combatUnit.HealthPercent, true);

    public void UpdateReviveHealthBar(float targetHealthPercent) =>
        healthbar.OrNull()?.UpdateReviveHealthBar(targetHealthPercent);

    protected override void OnUpdate()
    {
        if (IsDead())
        {
            stateController.OrNull()?.Enabled = false;
            Stop();
            CheckDeath();
            return;
        }

        // A passive may add another as it ticks.
        for (int i = 0; i < combatUnit.pasiveEffects.Count; i++)
            combatUnit.pasiveEffects[i].Update(Clock.Delta);
        AnimateMovement();
        // A passive effect may have killed the unit a moment ago, and its death then starts in
        // this same frame.
        CheckDeath();
        DropDestroyedEnemies();
        FaceInterfaceToCamera();
    }

    protected override void OnDestroy()
    {
        // Covers an object that is destroyed without dying, for which neither CheckDeath nor
        // DeathEvent has run.
        Icons?.UnregisterIcon(Object);
        Allies.Forget(this);
    }

    protected void StartGraph(string aiName)
    {
        stateController.UnitAI = Assets.Load<AI>(StateController.Folder + aiName);
        stateController.Initialize();
    }

    protected void FaceInterfaceToCamera()
    {
        if (!unitUI.Exists())
            return;
        // Switched on at each call, so hiding unitUI from elsewhere lasts only until the next
        // frame of a living unit.
        unitUI.Active = true;
        if (Camera.Main is { } camera)
            unitUI.LookAt(camera.Object.Position);
    }

    /// <summary>
    /// Every gender but male, enby included, gets the female cry.
    /// </summary>
    protected virtual void PlayDeathCry() =>
        AudioController
            .Instance.CombatSound.OrNull()
            ?.RequestCombatEffect(
                Object,
                gender == HeroGender.male ? CombatSoundEffect.death_male : CombatSoundEffect.death_female,
                trackPosition: false
            );
}
