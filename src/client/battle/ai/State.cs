namespace Sondral.Client;

/// <summary>What a unit does for a while. Several states may bear one name, and one state may serve many graphs.</summary>
public sealed class State(string name)
{
    public const string Idle = "Idle";

    /// <summary>Blows and shots land only in a state of this name.</summary>
    public const string Attack = "Attack";

    /// <summary>Shooters lead their target only in a state of this name.</summary>
    public const string Move = "Move";
    public const string Scared = "Scared";
    public const string Taunted = "Taunted";
    public const string MoveTo = "MoveTo State";
    public const string GoBackToWall = "GoBackToWall";
    public const string HeroDead = "Hero Dead";

    private ARule? lastSuccesfulRule;

    public string stateName => name;
    public StateAction?[] updateActions { get; init; } = [];
    public StateAction? enterAction { get; init; }
    public StateAction? exitAction { get; init; }

    public void UpdateState(StateController controller)
    {
        foreach (var action in updateActions)
            Perform(action, controller);
        CheckRules(controller);
    }

    public void OnEnterState(StateController controller) => Perform(enterAction, controller);

    public void OnExitState(StateController controller) => Perform(exitAction, controller);

    public override string ToString() => stateName;

    private static void Perform(StateAction? action, StateController controller)
    {
        if (action is null)
            return;
        controller.Trace?.AddStateAction(action);
        action.Act(controller);
    }

    private void CheckRules(StateController controller)
    {
        if (controller.CurrentRuleSet is not { } rules)
            Log.Error("No Ruleset! " + controller.Object.Name);
        else if (rules.FirstToPass(controller) is { } passed && passed != lastSuccesfulRule)
        {
            controller.Trace?.RulePassed(true);
            lastSuccesfulRule = passed;
        }
    }
}
