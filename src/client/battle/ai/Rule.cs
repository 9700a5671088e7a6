/*
 * Tests conditions in order up to the first that fails, and only when none does runs its actions
 * and then changes state.
 */
namespace Sondral.Client;

/// <summary>Passes when all its conditions hold; then it acts and goes to its next state.</summary>
public sealed class Rule(Condition[] conditions, StateAction[] actions, State? nextState) : ARule
{
    public override bool Check(StateController controller)
    {
        var trace = controller.Trace;
        foreach (var condition in conditions)
        {
            bool holds = condition.Check(controller);
            trace?.AddCondition(condition, holds);
            if (holds)
                continue;
            trace?.RulePassed(false);
            return false;
        }

        trace?.RulePassed(true);
        foreach (var action in actions)
        {
            trace?.AddRuleAction(action);
            action.Act(controller);
        }
        // Comes after the actions, so that they still run in the old state and what they set is
        // there for the next state's enter action.
        controller.ChangeState(nextState);
        return true;
    }

    public override string ToString() => $"{string.Join<Condition>(", ", conditions)} -> {nextState}";
}
