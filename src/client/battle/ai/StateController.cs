namespace Sondral.Client;

/// <summary>Runs one unit's behaviour graph, and holds the targets that the graph works with.</summary>
public sealed class StateController : Behaviour
{
    public const string Folder = "ScriptableObjects/AI/";
    public const string StateFolder = Folder + "State/";
    public const string RuleSetPrefix = Folder + "Rules/RuleSets/RS_";

    public Vector3 queuedTarget;
    public bool queuedMovement;
    public bool activateDebugger;
    public int updatesEveryFrame = 1;

    /// <summary>The graph sleeps while a power is cast.</summary>
    public bool Casting;

    private readonly Dictionary<State, RuleSet> stateToRuleSet = [];

    public AI? UnitAI { get; set; }
    public State? CurrentState { get; private set; }
    public RuleSet? CurrentRuleSet { get; set; }
    public Unit MyUnit { get; set; } = null!;

    /// <summary>Only the graphs of units that walk may use it.</summary>
    public NavAgent Agent { get; set; } = null!;

    /// <summary>Only the graphs of enemies may use it.</summary>
    public EnemyUnit Enemy => (EnemyUnit)MyUnit;

    public WaveObstacle? TargettedObstacle { get; set; }
    public Wall? TargettedWall { get; set; }
    public List<Unit> FilteredEnemiesInViewRange { get; set; } = [];

    /// <summary>The point that the unit heads for or acts on.</summary>
    public Vector3 ActualTarget { get; set; }

    /// <summary>A point that waits to become the actual target.</summary>
    public Vector3 NextTarget
    {
        get;
        set => field = value.IsNear(field) ? field : value;
    }

    public StateControllerDebugger Debugger { get; private set; } = null!;

    /// <summary>The debugger while it records.</summary>
    internal StateControllerDebugger? Trace => Debugger is { UseDebugger: true } ? Debugger : null;

    public bool IsIn(string stateName) => CurrentState?.stateName == stateName;

    public void Initialize()
    {
        (MyUnit, Agent) = (Object.Require<Unit>(), Get<NavAgent>()!);
        if (UnitAI is null)
        {
            Log.Warning($"Unit: {Object.Name} does not have AI");
            MyUnit.DisableStateController();
            return;
        }

        MyUnit.EnableStateController();
        stateToRuleSet.Clear();
        foreach (var (state, ruleSet) in UnitAI.stateMappings)
            stateToRuleSet.Add(state, ruleSet);
        ChangeState(UnitAI.defaultState);
        AssignRuleSet(UnitAI.defaultState);
    }

    /// <summary>Going to no state runs the exit action and stays.</summary>
    public void ChangeState(State? nextState)
    {
        if (nextState == CurrentState)
            return;
        CurrentState?.OnExitState(this);
        if (nextState is null)
            return;
        nextState.OnEnterState(this);
        CurrentState = nextState;
        Trace?.AddState(nextState);
        AssignRuleSet(nextState);
    }

    /// <summary>Forces a state from outside. One that the graph does not map gets the common rules of that name.</summary>
    public void JumpToState(string statePath)
    {
        if (Assets.Load<State>(StateFolder + statePath) is not { } state || !HasRulesFor(state, statePath))
            Log.Error("No RuleSet for state: " + statePath);
        else
            ChangeState(state);
    }

    public void UpdatecurrentState() => CurrentState?.UpdateState(this);

    public void AssignRuleSet(State state) => CurrentRuleSet = stateToRuleSet.GetValueOrDefault(state);

    public void ShowDebug() => Debugger.UseDebugger = activateDebugger;

    protected override void OnCreate() => Debugger = Object.GetOrAdd<StateControllerDebugger>();

    protected override void OnUpdate()
    {
        if (Casting || Clock.Frame % updatesEveryFrame != 0)
            return;
        UpdatecurrentState();
        ShowDebug();
        Trace?.CheckShowHideAll();
    }

    private bool HasRulesFor(State state, string statePath) =>
        stateToRuleSet.ContainsKey(state)
        || (Assets.TryLoad<RuleSet>(RuleSetPrefix + statePath) is { } common && stateToRuleSet.TryAdd(state, common));
}
