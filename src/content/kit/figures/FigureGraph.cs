/*
 * Wires the clips of BodyMoves and FightingMoves into one animation graph per fighting style. For
 * returns the cached graph or builds it from States, which depend on the style, and Transitions,
 * which don't. The two are tied only by state names, so a renamed state must change in both.
 * Skills, deaths, hits and several other states have no transition leading in from Idle or
 * Movement, so they have to be entered from outside.
 */
using System.Collections.Concurrent;

namespace Sondral.Content;

/// <summary>The animation graph of each fighting style, with the states and parameters that the units drive.</summary>
public static class FigureGraph
{
    /// <summary>
    /// Exactly this speed counts as standing: one transition tests for more, its counterpart for
    /// this or less, so the two can't both hold.
    /// </summary>
    private const float WalkingPace = 0.1f;
    private static readonly AnimationKey Velocity = "velocity";
    private static readonly AnimationKey AttackVariant = "attackAnimation";
    private static readonly AnimationKey DeathVariant = "deathAnimation";
    private static readonly ConcurrentDictionary<FightingStyle, AnimationGraph> Built = new();

    /// <summary>
    /// Figures of one style share one graph. Under concurrent first calls GetOrAdd may build it
    /// twice, but it stores one and gives that to all callers.
    /// </summary>
    public static AnimationGraph For(FightingStyle style) =>
        Built.GetOrAdd(style, static style => new AnimationGraph([.. States(style)], [.. Transitions()]));

    private static IEnumerable<AnimationState> States(FightingStyle style)
    {
        var guard = FightingMoves.Guard(style);
        var idle = BodyMoves.Idle(guard);
        AnimationClip[] casts = [.. Enumerable.Range(0, 3).Select(kind => BodyMoves.Cast(guard, kind))];
        // Unarmed counts as melee too. Bow and Staff cast skywards where the others smash into the
        // ground.
        bool isMelee = style is not (FightingStyle.Bow or FightingStyle.Staff);
        return
        [
            new("Idle", idle),
            new("Movement", BodyMoves.Walk(guard), "moveAnimationSpeed"),
            new("Attack 0", FightingMoves.Attack(style, 0), "attackAnimationSpeed"),
            new("Attack 1", FightingMoves.Attack(style, 1), "attackAnimationSpeed"),
            new("Skill 0", casts[0]),
            new("Skill 1", casts[isMelee ? 1 : 0]),
            new("Skill 2", casts[0]),
            new("Skill 3", casts[2]),
            new("Death", BodyMoves.Death(guard, 0)),
            new("Death 1", BodyMoves.Death(guard, 1)),
            new("Death 2", BodyMoves.Death(guard, 2)),
            new("Hit", BodyMoves.Flinch(guard)),
            new("Downed", BodyMoves.Downed(guard)),
            new("Revive", BodyMoves.Revive(guard)),
            new("jump", BodyMoves.Jump(guard)),
            new("Victory", BodyMoves.Cheer(guard)),
            new("Selection", idle),
            new("SelectionAction", casts[isMelee ? 1 : 0] with { Events = [] }),
            new("Work", BodyMoves.Work("work", 1.1f, bothHands: style == FightingStyle.TwoHanded)),
        ];
    }

    private static IEnumerable<AnimationTransition> Transitions()
    {
        foreach (string from in (string[])["Idle", "Movement"])
        {
            // Comes before the plain Attack 0, which answers the same trigger without a condition.
            // Any variant but 1 therefore falls to Attack 0.
            yield return new(from, "Attack 1")
            {
                Trigger = "Attack",
                When = a => a.GetInt(AttackVariant) == 1,
                Blend = 0.06f,
            };
            yield return new(from, "Attack 0") { Trigger = "Attack", Blend = 0.06f };
        }
        yield return new("Idle", "Movement") { When = a => a.GetFloat(Velocity) > WalkingPace };
        yield return new("Movement", "Idle") { When = a => a.GetFloat(Velocity) <= WalkingPace };
        yield return new("Victory", "Movement") { When = a => a.GetFloat(Velocity) > WalkingPace };
        // A unit enters at Death and is passed on by its variant; with 0 it stays where it is.
        yield return new("Death", "Death 1") { When = a => a.GetInt(DeathVariant) == 1 };
        yield return new("Death", "Death 2") { When = a => a.GetInt(DeathVariant) == 2 };
        yield return new("Selection", "SelectionAction") { Trigger = "DoSelectionAction" };
        yield return new("Idle", "SelectionAction") { Trigger = "DoSelectionAction" };
        yield return new("Selection", "Idle") { When = a => !a.GetBool("SelectionMode") };
        // Leads to Selection even when the action began in Idle; outside selection mode the
        // transition above then carries the figure on to Idle.
        yield return new("SelectionAction", "Selection") { AtEnd = true };
        // One-shot states go back to Idle, and from there to Movement if the unit is moving.
        // Death, Downed, Victory and Work are left out, so they don't end by themselves.
        foreach (
            string once in (string[])
                ["Attack 0", "Attack 1", "Skill 0", "Skill 1", "Skill 2", "Skill 3", "Hit", "Revive", "jump"]
        )
            yield return new(once, "Idle") { AtEnd = true };
    }
}
