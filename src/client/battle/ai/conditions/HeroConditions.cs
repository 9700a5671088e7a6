/*
 * Conditions for heroes under the player's orders: being in the selected squad, having a tap to
 * walk to, being deployed. OnClickCondition also acts when it holds, so it belongs after cheaper
 * tests that may still refuse.
 */
namespace Sondral.Client;

public sealed record InSelectedSquadCondition : Condition
{
    public override bool Check(StateController controller) =>
        TouchController.SelectedSquad.OrNull()?.HasUnit(controller.MyUnit) ?? false;
}

/// <summary>Takes the player's pending tap on the ground, so that no other unit gets it.</summary>
public sealed record OnClickCondition(bool unitMustHavePathTo = false) : Condition
{
    public override bool Check(StateController controller)
    {
        var tapped = TouchController.TouchPosition;
        if (!TouchController.HasNewTarget)
            return false;
        // A tap refused here stays pending, since the flag falls only on success.
        if (unitMustHavePathTo && !controller.MyUnit.IsDead() && !controller.Agent.CanReach(tapped))
            return false;

        TapMarker.Place(tapped);
        controller.NextTarget = tapped;
        TouchController.HasNewTarget = false;
        return true;
    }
}

public sealed record HeroDeployedCondition(bool isNotDeployed = false, bool alsoInBattle = true) : Condition
{
    /// <summary>
    /// isNotDeployed: true ignores alsoInBattle. With the defaults, the unit must be a deployed
    /// HeroInstance that is in battle.
    /// </summary>
    public override bool Check(StateController controller) =>
        controller.MyUnit.Deployed
            ? !isNotDeployed && (!alsoInBattle || controller.MyUnit is HeroInstance { InBattle: true })
            : isNotDeployed;
}
