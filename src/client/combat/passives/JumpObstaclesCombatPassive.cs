/*
 * Lets its holder cross obstacles by setting a flag and widening the areas its agent may use, and
 * shows a visual at each take-off and landing.
 */
namespace Sondral.Client;

public sealed class JumpObstaclesCombatPassive : AbstractCombatPassive
{
    /// <summary>
    /// 21 is 5 plus 16, so jumping keeps the walking bits of the mask and adds one.
    /// </summary>
    private const int WalkingAreas = 5;
    private const int JumpingAreas = 21;

    private CombatUnit? holder;
    private bool wasJumping;

    public override void Update(float deltaTime)
    {
        // Without a holder this is false, like the initial wasJumping, so the visual is reached
        // only once OnAdd has set one.
        bool jumping = holder?.unit is { IsJumping: true };
        if (jumping != wasJumping)
            holder!.ShowVisual(CombatVisuals.Leap, follows: false);
        wasJumping = jumping;
    }

    public override void OnAdd(CombatUnit unit) => AllowJumps(holder = unit, true);

    public override void OnRemove(CombatUnit unit) => AllowJumps(unit, false);

    private static void AllowJumps(CombatUnit unit, bool allowed)
    {
        unit.combatUnitModifiers.jumpObstacles = allowed;
        if (unit.unit.OrNull()?.Agent is { } agent)
            agent.AreaMask = allowed ? JumpingAreas : WalkingAreas;
    }
}
