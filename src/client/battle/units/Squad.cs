/*
 * Passes each order on to every unit of a group and keeps track of whether the group is wiped out.
 * OnUpdate checks that every frame, so units should be added before the first update.
 */
namespace Sondral.Client;

/// <summary>Units that came together and take orders together.</summary>
public class Squad : Behaviour
{
    /// <summary>Once set, it stays.</summary>
    public bool IsDead;
    public bool HasBoss;
    public bool IsBoat;
    public Waypoint? StartWaypoint;

    public List<Unit> Units { get; } = [];

    public void AddUnit(Unit unit)
    {
        Units.Add(unit);
        // Stays true after the boss has died. A unit without data counts as no boss.
        HasBoss |= unit.UnitData?.UnitType == UnitType.boss;
    }

    public bool HasUnit(Unit unit) => Units.Contains(unit);

    /// <summary>
    /// Returns true when all units are dead, not when some live. An empty list passes TrueForAll,
    /// so a squad without units is marked dead too, and a hero's revival does not clear the mark.
    /// </summary>
    public bool CheckAliveUnits() => IsDead |= Units.TrueForAll(static unit => unit.IsDead());

    public virtual void MoveTo(Vector3 position) => Units.ForEach(unit => unit.MoveOrder(position));

    public virtual void LookToward(Vector3 position) => Units.ForEach(unit => unit.AimToward(position));

    /// <summary>
    /// Only for squads made up of heroes: the cast throws on another kind of unit. It stores the
    /// position and turns nobody by itself.
    /// </summary>
    public virtual void HeroLookToward(Vector3 position) =>
        Units.ForEach(unit => ((HeroInstance)unit).LookingPosition = position);

    public virtual void DestroySquad()
    {
        Units.ForEach(static unit => unit.DestroyObject());
        this.DestroyObject();
    }

    public virtual void DEBUG_KillAllUnits()
    {
        Units.ForEach(static unit => unit.combatUnit.SetHealth(0));
        // Set at once, so readers need not wait for the next update.
        IsDead = true;
    }

    public override string ToString() =>
        $"Squad: {Object.Name} with units: {Units.Count}" + string.Concat(Units.Select(unit => " " + unit.Object.Name));

    protected override void OnUpdate() => CheckAliveUnits();
}
