/*
 * Counts down a random wait of a few whole seconds, fires the animator's action trigger when it
 * runs out and draws the next wait; an animal without an animator just keeps counting.
 */
namespace Sondral.Client;

/// <summary>A beast that stirs every few seconds.</summary>
public sealed class Animal : Behaviour
{
    private Animator? animator;
    private float untilAction;

    protected override void OnCreate()
    {
        animator = Object.GetInChildren<Animator>();
        Rest();
    }

    protected override void OnUpdate()
    {
        if ((untilAction -= Clock.Delta) > 0)
            return;
        animator?.SetTrigger(sheep_animatorParameters.HASH_ACTION_TRIGGER);
        Rest();
    }

    private void Rest() => untilAction = Rng.Range(4, 7);
}
