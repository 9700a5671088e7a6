/*
 * Gives the graph's actions shared steps for setting and testing a unit's target, as extension
 * members of the controller.
 */
namespace Sondral.Client;

internal static class Targeting
{
    extension(StateController controller)
    {
        /// <summary>Attacks a unit and heads for where it stands.</summary>
        public void Target(Unit target)
        {
            controller.MyUnit.SetAttackTarget(target, isWall: false);
            // The point is fixed here and does not follow the target.
            controller.ActualTarget = target.Object.Position;
        }

        public List<Unit> Candidates(bool filtered) =>
            filtered ? controller.FilteredEnemiesInViewRange : controller.MyUnit.EnemiesInViewRange;

        public bool HasLivingTargetIn(List<Unit> candidates) =>
            controller.MyUnit.AttackTarget.OrNull() is Unit target && !target.IsDead() && candidates.Contains(target);

        public void HeadForWaypoint()
        {
            // When the point in use is already near, TargetWaypointDestination is left alone too.
            // Only for enemies, since Enemy is a cast.
            if (controller.Enemy.ActualWaypoint?.GetPosition() is { } place && !controller.ActualTarget.IsNear(place))
                controller.ActualTarget = controller.MyUnit.TargetWaypointDestination = place;
        }
    }
}
