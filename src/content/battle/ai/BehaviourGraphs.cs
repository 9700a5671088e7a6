/*
 * Puts each unit's graph in the assets under a name, as a function that builds the graph on
 * demand. The states of CommonStates and the rules for leaving the afflicted ones are also
 * registered singly, so that they can be looked up by name outside any graph.
 */
using static Sondral.Content.CommonStates;
using static Sondral.Content.GraphWords;

namespace Sondral.Content;

/// <summary>How each kind of unit thinks. In every state the first rule that holds is the one followed.</summary>
public static class BehaviourGraphs
{
    public const string Guard = "AI_Guard";
    public const string Tower = "AI_Tower";
    public const string TowerPair = "AI_TowerDouble";

    public static void Register()
    {
        Add("AI_Melee", AttackerGraphs.Melee);
        Add("AI_Ranged", AttackerGraphs.Ranged);
        Add("AI_Runner", AttackerGraphs.Runner);
        Add("AI_Healer", AttackerGraphs.Healer);
        Add("AI_BossNormal", AttackerGraphs.Boss);
        Add("AI_Hero", DefenderGraphs.MeleeHero);
        Add("AI_RangedHero", DefenderGraphs.RangedHero);
        Add(Guard, DefenderGraphs.Guard);
        // The two tower graphs differ just in the action that chooses the target.
        Add(Tower, () => DefenderGraphs.Shooter(new SameTargetUntilDeadOrExitRange()));
        Add(
            TowerPair,
            () => DefenderGraphs.Shooter(new MantainDifferentTargetsUnlessThereIsOnlyOneAliveAndInViewRange())
        );

        // These are the same state objects that the graphs hold, not copies.
        foreach (var state in (State[])[Idle, Ordered, Recalled, Stunned, Fleeing, Goaded])
            Assets.Add(StateController.StateFolder + state.stateName, () => state);
        // No leading rules are passed, so these sets hold just the shared ways out.
        foreach (var (state, rules) in Afflictions())
            Assets.Add(StateController.RuleSetPrefix + state.stateName, () => rules);
    }

    private static void Add(string name, Func<AI> graph) => Assets.Add(StateController.Folder + name, graph);
}
