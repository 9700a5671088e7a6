using static Sondral.Content.GraphWords;

namespace Sondral.Content;

/// <summary>The states that all graphs share. Other code forces several of them by name.</summary>
internal static class CommonStates
{
    /// <summary>It has no actions, since it is entered before the unit has stats or a route.</summary>
    public static readonly State Idle = new(State.Idle);
    public static readonly State Chase = new("Chase");
    public static readonly State Fight = new(State.Attack) { enterAction = Halt, updateActions = [Look, Strike] };
    public static readonly State Stunned = new("Stuned") { enterAction = Halt };
    public static readonly State Fleeing = new(State.Scared) { updateActions = [new MoveAwayAction()] };
    public static readonly State Goaded = new(State.Taunted) { updateActions = [Follow] };

    // A cast stops the agent, so these send it on in every update.
    public static readonly State Ordered = new(State.MoveTo) { enterAction = EndDuel, updateActions = [Go] };
    public static readonly State Recalled = new(State.GoBackToWall) { enterAction = EndDuel, updateActions = [Go] };

    /// <summary>How a walker comes out of each state that a status effect puts it in.</summary>
    public static StateMapping[] Afflictions(params ARule[] first) =>
        [
            In(Stunned, [.. first, When(Lacks(StatusEffectType.STUNED)).Then(Idle)]),
            In(Fleeing, [.. first, When(Lacks(StatusEffectType.SCARED)).Do(Forget).Then(Idle)]),
            In(
                Goaded,
                [
                    .. first,
                    When(Lacks(StatusEffectType.TAUNTED)).Do(Forget).Then(Idle),
                    When(TargetDead).Do(Forget).Then(Idle),
                    When(TargetNear).Do(StrikeAtOnce).Then(Fight),
                ]
            ),
        ];
}
