/*
 * Records what a StateController, its states and its rules report while tracing is on. AddState
 * opens an entry for the new state, and AddRule opens a record that AddCondition and AddRuleAction
 * then fill, so AddRule has to come before them. RulePassed files that record under the newest
 * state.
 */
namespace Sondral.Client;

/// <summary>A developer's trace of one state machine: rings of its recent states and rules, and log lines on demand.</summary>
public sealed class StateControllerDebugger : Component
{
    public bool showHideAll;
    public bool showStateTransitions;
    public bool showRuleChecking;
    public bool showRulePassed;
    public bool showRuleFailed;
    public bool showPassedCondition;
    public bool showFailedCondition;
    public bool showExectuteRuleAction;
    public bool showExectuteStateAction;
    /// <summary>
    /// The size of both rings. It is a divisor in Push, so it must be above zero.
    /// </summary>
    public int amountOfBacktrack = 10;

    private readonly List<StateDebug> stateList = [];
    private readonly List<ARule> lastPassedRules = [];
    private int stateIndex = -1;
    private int lastPassedRuleIndex = -1;
    private RuleDebug? temporalRuleDebug;
    private bool showAll;

    /// <summary>
    /// StateController sets this from activateDebugger after each graph update, so a change made
    /// here does not last.
    /// </summary>
    public bool UseDebugger { get; set; }

    /// <summary>In the ring's order, not by age.</summary>
    public IEnumerable<State> lastStateList => stateList.Select(entry => entry.state);
    public IReadOnlyList<ARule> PassedRules => lastPassedRules;
    /// <summary>
    /// Null until the first state is added; until then rule results and state actions are not
    /// filed.
    /// </summary>
    public StateDebug? Newest => stateIndex < 0 ? null : stateList[stateIndex];

    public void AddState(State state)
    {
        Say(showStateTransitions, "Transition to new state --> ", state);
        Push(stateList, ref stateIndex, new StateDebug(state, [], [], []));
    }

    public void AddRule(ARule rule)
    {
        Say(showRuleChecking, "Checking rule --> ", rule);
        temporalRuleDebug = new RuleDebug(rule, [], [], []);
    }

    public void AddCondition(Condition condition, bool passed)
    {
        Say(passed && showPassedCondition, "Condition passed --> ", condition);
        Say(!passed && showFailedCondition, "Condition failed --> ", condition);
        (passed ? temporalRuleDebug?.trueConditions : temporalRuleDebug?.failConditions)?.Add(condition);
    }

    public void AddRuleAction(StateAction action)
    {
        Say(showExectuteRuleAction, "Execute Rule Action : ", action);
        temporalRuleDebug?.ruleActions.Add(action);
    }

    public void RulePassed(bool passed)
    {
        if (temporalRuleDebug is not { } tested)
            return;
        Say(passed ? showRulePassed : showRuleFailed, "Rule: ", tested.rule, passed ? " PASSED ! " : " FAILED ");
        // A rule that passes again and again takes one place in the ring instead of filling it.
        if (passed && lastPassedRules.ElementAtOrDefault(lastPassedRuleIndex) != tested.rule)
            Push(lastPassedRules, ref lastPassedRuleIndex, tested.rule);
        (passed ? Newest?.rulesPassed : Newest?.rulesNotPassed)?.Add(tested);
    }

    public void AddStateAction(StateAction action)
    {
        Say(showExectuteStateAction, "Execute State Action : ", action);
        // Update actions come round at every update, so each is listed once per entry. Actions are
        // records: two of one type with equal settings count as the same.
        if (Newest is { stateActions: var seen } && !seen.Contains(action))
            seen.Add(action);
    }

    /// <summary>Throws every switch when the master switch has been thrown.</summary>
    public void CheckShowHideAll()
    {
        // Acts only on a change of the master switch, so switches set singly in between keep their
        // values.
        if (showAll == showHideAll)
            return;
        showAll = showStateTransitions = showRuleChecking = showRulePassed = showRuleFailed = showHideAll;
        showPassedCondition = showFailedCondition = showExectuteRuleAction = showExectuteStateAction = showHideAll;
    }

    private static void Say(bool wanted, string before, object subject, string after = "")
    {
        if (wanted)
            Log.Info(before + subject + after);
    }

    private void Push<T>(List<T> ring, ref int index, T entry)
    {
        // With a size of 10, the index goes from -1 to 0 and on to 9, and the eleventh entry
        // returns to 0 and replaces the oldest.
        index = (index + 1) % amountOfBacktrack;
        if (index < ring.Count)
            ring[index] = entry;
        else
            ring.Add(entry);
    }

    public sealed record StateDebug(
        State state,
        List<RuleDebug> rulesPassed,
        List<RuleDebug> rulesNotPassed,
        List<StateAction> stateActions
    );

    public sealed record RuleDebug(
        ARule rule,
        List<Condition> trueConditions,
        List<Condition> failConditions,
        List<StateAction> ruleActions
    );
}
