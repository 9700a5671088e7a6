/*
 * Runs small state graphs and reads their course from a shared log. Noted builds states that write
 * to the log on entering, updating and leaving, while Note and Noting do the same for rule actions
 * and conditions. Start puts a controller with the graph on a dummy unit and initializes it; the
 * tests then step the clock or jump between states and compare the log or the current state.
 */
namespace Sondral.Client.Tests;

public class StateControllerTests : ClientTest
{
    private readonly List<string> done = [];

    [Fact]
    public void TheFirstRuleThatHoldsActsAndChangesState()
    {
        var (first, second) = (Noted("first"), Noted("second"));
        // The false condition comes first, so the absence of "not asked" from the log shows that
        // checking stops at the first failure.
        var never = new Rule([new FalseCondition(), new Noting(done, "not asked")], [], first);
        var brain = Start(
            new(
                first,
                new RuleSet(
                    new RuleSet(never, new Rule([], [new Note(done, "rule")], second)),
                    new Rule([], [new Note(done, "too late")], first)
                )
            ),
            new(second, new RuleSet(new Rule([], [], second)))
        );

        Step(2);

        // Updates run before rules, and the nested set's success keeps "too late" from acting. The
        // rule from second to itself adds no "leave second", so a change to the current state is
        // not a new entry.
        Assert.Equal(["enter first", "in first", "rule", "leave first", "enter second", "in second"], done);
        Assert.Same(second, brain.CurrentState);
    }

    [Fact]
    public void CastingPausesTheGraph()
    {
        var brain = Start(new StateMapping(Noted("only"), new RuleSet()));
        // The state has already been entered, but "in only" must not appear while casting.
        brain.Casting = true;
        Step(3);
        Assert.Equal(["enter only"], done);
    }

    [Fact]
    public void AJumpBringsTheCommonRulesOfAStateThatTheGraphLacks()
    {
        var brain = Start(new StateMapping(new State("only"), new RuleSet()));

        // A name with neither a mapping nor common rules is reported, and the controller stays
        // where it was.
        brain.JumpToState("Nowhere");
        Assert.StartsWith("No RuleSet for state: Nowhere", Assert.Single(Errors));
        Assert.True(brain.IsIn("only"));
        Errors.Clear();

        // This state is missing from the graph as well, yet it has common rules, so the jump
        // succeeds and a rule set comes with it.
        brain.JumpToState("Scared");
        Assert.True(brain.IsIn("Scared"));
        Assert.NotNull(brain.CurrentRuleSet);
    }

    [Fact]
    public void TheTraceKeepsOnlyTheLatestStates()
    {
        var (tick, tock) = (new State("tick"), new State("tock"));
        var brain = Start(
            new(tick, new RuleSet(new Rule([], [], tock))),
            new(tock, new RuleSet(new Rule([], [], tick)))
        );
        (brain.activateDebugger, brain.Debugger.amountOfBacktrack) = (true, 3);

        // The two states keep handing over to each other, so eight steps produce more entries than
        // the three that may be kept.
        Step(8);

        Assert.Equal(3, brain.Debugger.lastStateList.Count());
        Assert.Same(brain.CurrentState, brain.Debugger.Newest!.state);
    }

    private static StateController Start(params StateMapping[] graph)
    {
        // Unit and controller refer to each other, and both links and the AI are in place before
        // Initialize. The first mapping supplies the starting state, so the graph must not be
        // empty.
        var unit = new SceneObject().Add<DummyUnit>();
        unit.stateController = unit.Object.Add(new StateController { UnitAI = new AI(graph[0].state, graph) });
        unit.stateController.Initialize();
        return unit.stateController;
    }

    /// <summary>
    /// The null among the update actions checks that the controller skips an empty entry and still
    /// runs the next.
    /// </summary>
    private State Noted(string name) =>
        new(name)
        {
            enterAction = new Note(done, "enter " + name),
            updateActions = [null, new Note(done, "in " + name)],
            exitAction = new Note(done, "leave " + name),
        };

    private sealed record Note(List<string> Log, string What) : StateAction
    {
        public override void Act(StateController controller) => Log.Add(What);
    }

    private sealed record Noting(List<string> Log, string What) : Condition
    {
        public override bool Check(StateController controller)
        {
            Log.Add(What);
            return true;
        }
    }
}
