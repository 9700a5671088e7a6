/*
 * Builds the graphs of those who defend the wall. Heroes and guards share the duel states: they
 * challenge or meet a foe, chase it, fight it and drop back to Idle, while shooters merely switch
 * between Idle and shooting. Rules are tried in order, so each list runs from the most urgent case
 * to the fallback.
 */
using static Sondral.Content.CommonStates;
using static Sondral.Content.GraphWords;

namespace Sondral.Content;

/// <summary>Heroes, guards and the shooters on the towers.</summary>
internal static class DefenderGraphs
{
    /// <summary>
    /// A hero's graph starts here, and comes back here from the states that follow orders once he
    /// is no longer deployed.
    /// </summary>
    private static readonly State Waiting = new("Waiting");
    private static readonly State Downed = new(State.HeroDead) { enterAction = EndDuel };

    /// <summary>
    /// It always holds, so it must stand last in a state: rules after it would never be reached.
    /// </summary>
    private static readonly Rule GiveUp = Otherwise.Do(EndDuel, Forget, Halt).Then(Idle);
    /// <summary>
    /// Static fields are set in the order they are written, so Downed must stand above this one.
    /// Otherwise the rule would hold null, which means staying in the same state.
    /// </summary>
    private static readonly Rule FallWhenBeaten = When(Down).Then(Downed);

    public static AI MeleeHero() => Hero(SeekDuel().Then(Chase));

    /// <summary>An archer holds his ground, and challenges nobody.</summary>
    public static AI RangedHero() => Hero(When(FoeNear).Do(AimAtNearest, StrikeAtOnce).Then(Fight));

    /// <summary>Summoned soldiers are never at home and have no rally point: they stand and fight what comes.</summary>
    public static AI Guard()
    {
        // Both of the last idle rules run this, but Go is added just when the agent has stopped.
        var rally = new UpdateDestinationToRendezvousPoint();
        return new AI(
            Idle,
            [
                In(
                    Idle,
                    When(FoeNear).Do(AimAtNearest, Challenge, StrikeAtOnce).Then(Fight),
                    SeekDuel(new TowerRangeCondition()).Then(Chase),
                    When(new NavMeshAgentStoppedCondition()).Do(Go, rally).Stay(),
                    Otherwise.Do(rally).Stay()
                ),
                .. Duel(
                    new RuleSet(),
                    When(new TowerRangeCondition(isInRange: false)).Do(EndDuel, Forget, Halt).Then(Idle)
                ),
                .. Afflictions(),
            ]
        );
    }

    /// <summary>A shooter has no agent, so nothing here may walk or ask for a path.</summary>
    public static AI Shooter(StateAction chooseTarget)
    {
        // The target is chosen ahead of Look and Strike, which need it. That is why the rule out
        // of Idle aims at nothing.
        var shoot = new State(State.Attack) { updateActions = [chooseTarget, Look, Strike] };
        return new AI(
            Idle,
            [
                In(Idle, When(FoeInSight).Do(StrikeAtOnce).Then(shoot)),
                In(shoot, When(FoeInSight).Stay(), Otherwise.Do(Forget).Then(Idle)),
            ]
        );
    }

    /// <summary>
    /// The second aim narrows the first to foes without a rival, and Challenge comes last so that
    /// it pairs with the outcome. Heroes add no condition of their own, while guards also ask for
    /// the tower's range.
    /// </summary>
    private static RuleDraft SeekDuel(params Condition[] provided) =>
        When([.. provided, FoeInWalkingRange]).Do(AimAtAnySeen, PreferUnchallenged, Challenge);

    /// <summary>A hero's graph runs on while he is down.</summary>
    private static AI Hero(Rule seekFight)
    {
        // These lead in Idle, on walks and in duels, so being beaten, withdrawn or sent elsewhere
        // comes before any fight. The afflicted states get just FallWhenBeaten, so a tap does not
        // move a stunned hero until he is back in Idle.
        var orders = new RuleSet(
            FallWhenBeaten,
            When(new HeroDeployedCondition(isNotDeployed: true)).Do(Forget).Then(Waiting),
            // The selection is tested first, because the other test uses the tap up.
            When(new InSelectedSquadCondition(), new OnClickCondition(unitMustHavePathTo: true))
                .Do(Forget, TakeNextTarget)
                .Then(Ordered)
        );
        // Ordered and Recalled share these rules. Arrival is tested before the rule that stays, so
        // it ends the walk even while that one still holds.
        ARule[] walk =
        [
            orders,
            When(new ReachTargetCondition()).Then(Idle),
            When(new RecallToWallUntilReachIt()).Stay(),
            Otherwise.Then(Idle),
        ];
        // Downed leaves through Idle alone, where the orders send a hero who is no longer deployed
        // on to Waiting.
        return new AI(
            Waiting,
            [
                In(Waiting, FallWhenBeaten, When(new HeroDeployedCondition()).Then(Idle)),
                In(Idle, orders, seekFight),
                In(Ordered, walk),
                In(Recalled, walk),
                In(Downed, When(Alive).Then(Idle)),
                .. Duel(orders),
                .. Afflictions(FallWhenBeaten),
            ]
        );
    }

    /// <summary>
    /// The leash binds the chase but not the fight, so a guard drops a pursuit that leaves the
    /// tower's range yet finishes a foe within reach. In Chase the near rival is tested before the
    /// wider rule: the other way round, a rival both near and in view would be followed and not
    /// struck.
    /// </summary>
    private static StateMapping[] Duel(RuleSet first, params ARule[] leash) =>
        [
            In(
                Chase,
                [
                    first,
                    .. leash,
                    When(InDuel, RivalNear).Do(AimAtRival, StrikeAtOnce).Then(Fight),
                    When(InDuel, FoeInWalkingRange).Do(AimAtRival, Follow).Stay(),
                    GiveUp,
                ]
            ),
            In(Fight, first, When(TargetDead).Do(EndDuel, Forget, Halt).Then(Idle), When(TargetNear).Stay(), GiveUp),
        ];
}
