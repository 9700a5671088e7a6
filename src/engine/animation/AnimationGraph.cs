namespace Sondral.Engine;

/// <param name="SpeedParameter">A float parameter that multiplies the clip's speed; 1 until it is set.</param>
public sealed record AnimationState(string Name, AnimationClip Clip, AnimationKey? SpeedParameter = null)
{
    public AnimationKey Key { get; } = Name;
}

/// <summary>A way between two states. It is taken when all that it asks for holds.</summary>
/// <param name="From">Null for every state but the target itself.</param>
public sealed record AnimationTransition(string? From, string To)
{
    /// <summary>A trigger that must be set, and that taking the transition uses up.</summary>
    public AnimationKey? Trigger { get; init; }
    public Func<Animator, bool>? When { get; init; }

    /// <summary>Waits until the state's clip has played once.</summary>
    public bool AtEnd { get; init; }

    /// <summary>Seconds over which the old pose fades.</summary>
    public float Blend { get; init; } = 0.12f;
}

/// <summary>The states that an <see cref="Animator"/> can be in. It starts in the first; earlier transitions win.</summary>
public sealed record AnimationGraph(AnimationState[] States, params AnimationTransition[] Transitions)
{
    public AnimationState? Find(AnimationKey key)
    {
        foreach (var state in States)
        {
            if (state.Key == key)
                return state;
        }
        return null;
    }
}
