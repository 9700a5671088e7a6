namespace Sondral.Client;

// TODO(#8)
public sealed class Wall : AAttackable
{
    public TutorialStepGroup? tutorialStepGroup;

    public bool OnTouched() => false;

    public void OnSelected() { }

    public void OnUnselected() { }

    public void LoadFromProgress(GameProgress progress) { }

    public bool CanInteract { get; set; }

    public CombatUnit combatUnit = null!;

    public override void ReceiveAttack(CombatUnit enemyCombatUnit, float damageMultiplier) { }

    public override void DeathEvent() { }

    public override bool IsDead() => false;

    public override void KillEvent() { }

    public Vector3 GetHittingPosition() => Object.Position;

    public int Level;
    public bool CanUpdateSkillTimers;
    public List<SceneObject> HeroesPositions { get; } = [];

    public void Initialize(AreaManager areaManager) { }

    public void Reset() { }

    public void StartCombat() { }

    public void RemoveFromCombat() { }

    public void StartLevelingUp() { }

    public bool ContainsHittingPoint(Vector3 position) => false;
}
