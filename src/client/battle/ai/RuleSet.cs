/*
 * Tries its rules in turn until one passes, whether State asks at the top of a graph or another
 * set asks from above.
 */
namespace Sondral.Client;

/// <summary>Rules in order of priority. Sets nest.</summary>
public sealed class RuleSet(params ARule[] rules) : ARule
{
    public override bool Check(StateController controller)
    {
        if (FirstToPass(controller) is null)
            return false;
        controller.Trace?.RulePassed(true);
        return true;
    }

    public ARule? FirstToPass(StateController controller)
    {
        foreach (var rule in rules)
        {
            controller.Trace?.AddRule(rule);
            // Checking a rule that passes also carries it out, so going on would test the rest
            // against a changed state.
            if (rule.Check(controller))
                return rule;
            controller.Trace?.RulePassed(false);
        }
        return null;
    }

    public override string ToString() => $"{rules.Length} rules";
}
