/*
 * Makes a ship a target: Initialize takes its health from the ship table and the difficulty and
 * sets it up as an enemy unit, while the overrides give shooters one mark to aim at and leave out
 * the death cry.
 */
namespace Sondral.Client;

/// <summary>A ship as something to shoot at. It neither thinks nor fights.</summary>
public sealed class BoatUnit : EnemyUnit
{
    public required SceneObject ShootProjection;

    public void Initialize(float difficultyModifier)
    {
        Agent = Object.Require<NavAgent>();
        UnitData = new UnitData { UnitType = UnitType.ship, AttackType = AttackType.other };
        ClearState();
        CollectMaterials();
        // The cast drops the fraction: 250 at a modifier of 1.25 becomes 312.
        int health = (int)(
            DataManager.GetTable(DataMap.TN_ENEMY_SHIPS).GetInt("ship_0", DataMap.ENEMY_SHIPS.HP) * difficultyModifier
        );
        SetupCombatUnit(CombatUnitSide.ENEMY, new CombatStats(new BaseStats { Health = health, Speed = Agent.Speed }));
        combatUnit.type = UnitType.ship;
        SetupUnitData(isNormalUnit: false);
        healthbar = CreateHealthbar(Object);
    }

    public override Vector3 GetShotPosition(float time, float interpolation) => ShootProjection.Position;

    protected override void PlayDeathCry() { }
}
