using static Sondral.Content.CommonStates;
using static Sondral.Content.GraphWords;

namespace Sondral.Content;

/// <summary>All attackers march, break what bars the lane and fall on the wall. They differ in what distracts them.</summary>
internal static class AttackerGraphs
{
    private static readonly State March = new(State.Move) { updateActions = [Go] };
    private static readonly State ToObstacle = new(State.Move) { updateActions = [Go] };
    private static readonly State Siege = new(State.Attack) { enterAction = Halt, updateActions = [Look, Strike] };

    private static readonly Rule StrikeWhoeverIsNear = When(FoeNear).Do(AimAtNearest, StrikeAtOnce).Then(Fight);
    private static readonly RuleSet TakeUpChallenges = new(
        When(RivalDead).Do(EndDuel).Then(Idle),
        When(InDuel).Do(AimAtRival).Then(Chase),
        StrikeWhoeverIsNear
    );

    public static AI Melee() => Attacker(March, [TakeUpChallenges]);

    /// <summary>
    /// It stops to shoot at a challenger, or into a fight. It outranges what idle guards can see, so stopping for them
    /// too would have it fell one fresh guard after another for ever.
    /// </summary>
    public static AI Ranged() =>
        Attacker(
            March,
            [
                When(InDuel, FoeNear).Do(AimAtNearest, StrikeAtOnce).Then(Fight),
                When(FoeNear, new AllEnemiesInAttackRangePairedCondition()).Do(AimAtNearest, StrikeAtOnce).Then(Fight),
            ]
        );

    /// <summary>Only a taunt turns it from the wall.</summary>
    public static AI Runner() => Attacker(March, []);

    public static AI Healer()
    {
        var findPatient = new HealPairWeakerAction();
        var march = new State(State.Move) { updateActions = [findPatient, Go] };
        var heal = new State("Heal") { enterAction = Halt, updateActions = [new HealAction()] };
        var patientLives = new HealTargetWithHPCondition(Comparator.MORE_THAN, 0);
        return Attacker(
            march,
            [TakeUpChallenges],
            onTheMarch: [When(patientLives, PatientBelow(0.8f)).Then(heal)],
            extra: In(
                heal,
                TakeUpChallenges,
                When(patientLives, PatientBelow(1), new HealTargetInRangeCondition(true)).Stay(),
                Otherwise.Then(Idle)
            )
        );

        static Condition PatientBelow(float share) => new HealTargetWithHPCondition(Comparator.LESS_THAN, share);
    }

    public static AI Boss()
    {
        var presented = new BossPresentedCondition();
        var onShow = new State("Shown") { enterAction = Halt };
        // The graph sleeps during the cast, and then Idle finds the route again.
        var cast = When(presented, new PowerCooldownReadyCondition(), new PowerHasValidTargetCondition(), FoeInSight)
            .Do(new BossCastPowerAction())
            .Then(Idle);
        var castAtTheWall = When(
                presented,
                new PowerCooldownReadyCondition(),
                WallNear,
                new PowerHasValidTargetCondition()
            )
            .Do(new BossCastPowerAction())
            .Then(Idle);
        var enter = When(new BossPresentedCondition(false), new ReachWaypointCondition(OnlyPresentationWaypoints: true))
            .Do(new PresentBossAction())
            .Then(onShow);
        return Attacker(
            March,
            [TakeUpChallenges],
            first: [cast, castAtTheWall],
            onTheMarch: [enter],
            extra: In(onShow, When(presented).Then(Idle))
        );
    }

    /// <param name="engage">What makes it leave its march or its siege for a defender.</param>
    /// <param name="first">Rules that come before all others, even in a fight.</param>
    private static AI Attacker(
        State march,
        ARule[] engage,
        ARule[]? first = null,
        ARule[]? onTheMarch = null,
        params StateMapping[] extra
    )
    {
        var always = new RuleSet(first ?? []);
        var interruptions = new RuleSet([.. first ?? [], .. engage]);
        var carryOn = Otherwise.Do(Forget).Then(Idle);
        return new AI(
            Idle,
            [
                // Fights overwrite the point that the route is measured against, so the march always starts here.
                In(Idle, When(Aboard).Stay(), Otherwise.Do(AimAtWaypoint).Then(march)),
                In(
                    march,
                    [
                        interruptions,
                        When(WallNear).Do(AimAtWall, StrikeAtOnce).Then(Siege),
                        When(LaneBarred, CannotJump).Do(AimAtObstacle, TakeNextTarget).Then(ToObstacle),
                        .. onTheMarch ?? [],
                        When(WaypointReached).Do(AimAtWall).Stay(),
                    ]
                ),
                In(
                    ToObstacle,
                    interruptions,
                    When(LaneBarred, ObstacleNear).Do(AimAtObstacle, StrikeAtOnce).Then(Siege),
                    When(LaneBarred).Stay(),
                    carryOn
                ),
                In(
                    Siege,
                    interruptions,
                    When(WallNear).Do(AimAtWall).Stay(),
                    When(LaneBarred, ObstacleNear).Do(AimAtObstacle).Stay(),
                    carryOn
                ),
                In(
                    Chase,
                    always,
                    When(InDuel, RivalNear).Do(AimAtRival, StrikeAtOnce).Then(Fight),
                    When(InDuel).Do(AimAtRival, Follow).Stay(),
                    carryOn
                ),
                In(
                    Fight,
                    always,
                    When(TargetDead).Do(Forget).Then(Idle),
                    When(TargetNear).Stay(),
                    When(Has(StatusEffectType.TAUNTED)).Then(Goaded),
                    carryOn
                ),
                .. Afflictions(),
                .. extra,
            ]
        );
    }
}
