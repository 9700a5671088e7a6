/*
 * Holds the vocabulary of the graphs and the small builder that joins it into rules. When starts a
 * draft from conditions, Do gives it actions, and Then or Stay turns it into a finished rule,
 * which In gathers under a state. The conditions and actions in the fields are single objects used
 * by all graphs, so anything stored in one of them would be shared between units.
 */
namespace Sondral.Content;

/// <summary>The conditions and actions that the graphs are written in, under names that make a rule read as a sentence.</summary>
internal static class GraphWords
{
    public static readonly Condition Alive = new Dead(isNotDead: true);
    public static readonly Condition Down = new Dead();
    public static readonly Condition Aboard = new EmbarkedCondition();
    public static readonly Condition InDuel = new Paired();
    public static readonly Condition RivalDead = new PairedDeadEnemyCondition();
    public static readonly Condition RivalNear = new PairedInAttackRangeCondition();
    public static readonly Condition FoeNear = new AnyEnemyOnAttackRangeCondition();
    /// <summary>
    /// Unlike FoeInSight it asks for a path, so it suits those who walk. Shooters on towers have no
    /// agent and must use the other.
    /// </summary>
    public static readonly Condition FoeInWalkingRange = new AnyEnemyOnViewRangeCondition(mustHavePath: true);
    public static readonly Condition FoeInSight = new AnyEnemyOnViewRangeCondition();
    public static readonly Condition TargetDead = new AttackTargetDeadCondition();
    public static readonly Condition TargetNear = new TargetUnitInAttackRangeCondition();
    public static readonly Condition WallNear = new WallOnAttackRangeCondition();
    public static readonly Condition LaneBarred = new ObstacleOnWaypointCondition();
    /// <summary>
    /// Paired with LaneBarred on the march, so that units able to jump are not turned aside by an
    /// obstacle.
    /// </summary>
    public static readonly Condition CannotJump = new JumpsObstaclesCondition(canJump: false);
    public static readonly Condition ObstacleNear = new ObstacleInAttackRangeCondition();
    public static readonly Condition WaypointReached = new ReachWaypointCondition();

    public static readonly StateAction Go = new MoveAction();
    /// <summary>
    /// The same action as Go with its stop flag set. It serves mostly as an enter action, and a
    /// state that walks again needs Go or Follow.
    /// </summary>
    public static readonly StateAction Halt = new MoveAction(isStop: true);
    public static readonly StateAction Follow = new MoveToAttackTargetAction();
    public static readonly StateAction Look = new LookAtTarget();
    public static readonly StateAction Strike = new AttackAction();
    /// <summary>
    /// Belongs on the rule that leads into a striking state, not among that state's updates, where
    /// it would max out the attack timer each time.
    /// </summary>
    public static readonly StateAction StrikeAtOnce = new MaxOutAttackTimerAction();
    public static readonly StateAction AimAtWaypoint = new TargetWaypointAction();
    public static readonly StateAction AimAtWall = new TargetWallAction();
    public static readonly StateAction AimAtObstacle = new TargetObstacleAction();
    public static readonly StateAction AimAtRival = new TargetPairedAction();
    /// <summary>
    /// Counts foes within attack range whether or not they have a rival already.
    /// </summary>
    public static readonly StateAction AimAtNearest = Closest(
        TargetClosestAction.Range.attackRange,
        TargetClosestAction.PairedState.all
    );
    /// <summary>
    /// Looks as far as the view range, so the foe may still have to be walked to.
    /// </summary>
    public static readonly StateAction AimAtAnySeen = Closest(
        TargetClosestAction.Range.viewRange,
        TargetClosestAction.PairedState.all
    );
    /// <summary>
    /// Used after AimAtAnySeen, to pass over foes who are already in a duel.
    /// </summary>
    public static readonly StateAction PreferUnchallenged = Closest(
        TargetClosestAction.Range.viewRange,
        TargetClosestAction.PairedState.unPaired
    );
    public static readonly StateAction TakeNextTarget = new ChangeTargetAction();
    public static readonly StateAction Forget = new RemoveTargetAction();
    public static readonly StateAction Challenge = new PairAction();
    public static readonly StateAction EndDuel = new UnpairAction();

    /// <summary>
    /// Holds in every case, so it goes last in a state. Each use makes a new draft.
    /// </summary>
    public static RuleDraft Otherwise => When(new TrueCondition());

    /// <summary>
    /// All the conditions must hold together. A draft without Do has no actions, so its rule merely
    /// changes state or stays.
    /// </summary>
    public static RuleDraft When(params Condition[] conditions) => new(conditions, []);

    public static Condition Has(StatusEffectType effect) => new HasStatusEffect(effect);

    public static Condition Lacks(StatusEffectType effect) => new HasStatusEffect(effect, HasEffect: false);

    /// <summary>
    /// A rule set counts as a rule here, so sets and single rules can be mixed, and their order is
    /// the order of testing.
    /// </summary>
    public static StateMapping In(State state, params ARule[] rules) => new(state, new RuleSet(rules));

    private static TargetClosestAction Closest(
        TargetClosestAction.Range range,
        TargetClosestAction.PairedState pairing
    ) => new(range, pairing);
}

/// <summary>A rule that still lacks its next state.</summary>
internal readonly record struct RuleDraft(Condition[] Conditions, StateAction[] Actions)
{
    /// <summary>
    /// Replaces the actions and does not add to them: after Do(Halt).Do(Forget) just Forget is
    /// left. Give them all in one call.
    /// </summary>
    public RuleDraft Do(params StateAction[] actions) => this with { Actions = actions };

    public Rule Then(State next) => new(Conditions, Actions, next);

    /// <summary>No state has an exit action, so going to none changes nothing.</summary>
    public Rule Stay() => new(Conditions, Actions, null);
}
