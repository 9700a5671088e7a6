namespace Sondral.Client;

/// <summary>A structure that stands in the enemies' way until they have beaten it down.</summary>
public abstract class Fortification : AAttackable
{
    public required Template containerUIPrefab;

    /// <summary>Where enemies stand to hit it.</summary>
    public List<SceneObject> obstacleHittingPositions = [];
    public CombatUnit combatUnit = null!;

    protected JobIcon icon = null!;

    private int hittingPositionIndex;

    public EntityId EntityId { get; protected set; } = new();
    public IconContainerUI IconContainer => icon.View;

    /// <summary>Hands the positions out in turn.</summary>
    public Vector3 GetHittingPosition()
    {
        hittingPositionIndex = (hittingPositionIndex + 1) % obstacleHittingPositions.Count;
        return obstacleHittingPositions[hittingPositionIndex].Position;
    }

    public override void ReceiveAttack(CombatUnit enemyCombatUnit, float damageMultiplier)
    {
        enemyCombatUnit.HitOtherUnit(combatUnit, damageMultiplier);
        DeathEvent();
    }

    public override void KillEvent() { }

    /// <summary>Makes it whole, with that much health.</summary>
    protected void SetUpCombatUnit(int health)
    {
        combatUnit = new CombatUnit();
        var stats = new CombatStats(new BaseStats { Health = health });
        combatUnit.Initialize(CombatUnitSide.PLAYER, stats, WaveGameManager.statusEffectManager, null);
        combatUnit.type = UnitType.structure;
    }
}
