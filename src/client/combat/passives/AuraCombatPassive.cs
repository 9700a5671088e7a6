/*
 * Keeps a list of the allies inside a detector and gives each a boost while the aura radiates. The
 * detector, made in the constructor, drives Enter and Leave, while OnAdd and OnRemove switch the
 * boost for the whole list at once. Both routes end in OnAllyAdded or OnAllyRemoved, which call
 * the subclass's Boost with opposite signs, so what was given is taken back exactly once.
 */
namespace Sondral.Client;

/// <summary>Boosts the allies around its holder, for as long as the holder lives and is not silenced.</summary>
public abstract class AuraCombatPassive : AbstractCombatPassive
{
    /// <summary>
    /// Kept up to date during a silence too, so that OnAdd can boost those who came in meanwhile.
    /// </summary>
    private readonly List<CombatUnit> allies = [];
    private readonly CombatUnit holder;
    private readonly float range;
    private readonly string visual;
    private PowerVFX? view;
    /// <summary>
    /// Guards against a repeated OnAdd or OnRemove, which would otherwise give or take the boost
    /// twice.
    /// </summary>
    private bool radiating;

    protected AuraCombatPassive(Unit casterUnit, float auraRange, string allyTag, string visual)
    {
        (holder, range, this.visual) = (casterUnit.combatUnit, auraRange, visual);
        var owner = casterUnit.Object;
        var detector = Detector.InstantiateDetector(owner, range, [allyTag], owner, Enter, Leave, null, null);
        detector.Object.Name = "auraDetector";
    }

    public override void OnAdd(CombatUnit unit)
    {
        if (radiating)
            return;
        radiating = true;
        view = holder.ShowVisual(visual, range);
        allies.ForEach(ally => OnAllyAdded(holder, ally));
    }

    public override void OnRemove(CombatUnit unit)
    {
        if (!radiating)
            return;
        radiating = false;
        view.OrNull()?.StopAndDestroy();
        allies.ForEach(ally => OnAllyRemoved(holder, ally));
    }

    public override void OnAllyAdded(CombatUnit unit, CombatUnit other)
    {
        Boost(ref other.combatUnitModifiers, 1);
        other.RefreshModifiers();
    }

    public override void OnAllyRemoved(CombatUnit unit, CombatUnit other)
    {
        Boost(ref other.combatUnitModifiers, -1);
        other.RefreshModifiers();
    }

    /// <param name="sign">1 gives the boost and -1 takes it back.</param>
    protected abstract void Boost(ref CombatUnitModifiers modifiers, int sign);

    private void Enter(SceneObject found)
    {
        // A unit that was hidden for a boss's entrance enters again without having left.
        if (found.Get<Unit>()?.combatUnit is not { } ally || allies.Contains(ally))
            return;
        allies.Add(ally);
        if (radiating)
            OnAllyAdded(holder, ally);
    }

    private void Leave(SceneObject found)
    {
        // Remove answers false for a unit that is not listed. When the aura is not radiating,
        // OnRemove has already taken the boost back.
        if (found.Get<Unit>()?.combatUnit is { } ally && allies.Remove(ally) && radiating)
            OnAllyRemoved(holder, ally);
    }
}
