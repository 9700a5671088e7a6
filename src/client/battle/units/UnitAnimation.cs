/*
 * Passes requests for animation to the Animator found among the object's children, and skips them
 * when there is none. Single actions go out at once as a state or a trigger, while Velocity and
 * Grounded are kept as properties that OnUpdate hands on. PlaySkill starts a routine that watches
 * the animator and calls back once the skill's state is over.
 */
namespace Sondral.Client;

/// <summary>Drives the animator of a unit's model.</summary>
public sealed class UnitAnimation : Behaviour
{
    // PERF: these are set every frame, so their names are hashed once.
    private static readonly AnimationKey VelocityKey = "velocity";
    private static readonly AnimationKey GroundedKey = "isGrounded";
    private static readonly AnimationKey MoveSpeedKey = "moveAnimationSpeed";
    private static readonly AnimationKey TurningRightKey = "turningRight";
    private static readonly AnimationKey TurningLeftKey = "turningLeft";

    private Renderer? renderer;
    /// <summary>
    /// The velocity last sent to the animator. It lags behind Velocity while the model is out of
    /// sight.
    /// </summary>
    private float shownVelocity;

    public Animator? AnimationController { get; private set; }
    public float Velocity { get; set; }
    public bool Grounded { get; set; } = true;

    public void PlayAttack(float animationSpeed, int attackAnimation)
    {
        AnimationController?.Set("attackAnimation", attackAnimation);
        AnimationController?.Set("attackAnimationSpeed", animationSpeed);
        AnimationController?.SetTrigger("Attack");
    }

    public void Die()
    {
        // Set before the state is played, so that the choice of death is in place when it begins.
        AnimationController?.Set("deathAnimation", Rng.Range(0, 3));
        Play("Death");
    }

    public void Jump()
    {
        // Nothing in this class sets Grounded to true again, so whoever ends the jump must do it.
        Grounded = false;
        Play("jump");
    }

    public void GoDown() => Play("Downed");

    public void Revive() => Play("Revive");

    public void PlayVictory() => Play("Victory");

    public void PlaySelectionIdle() => Play("Selection");

    public void PlaySelectionAction() => Play("SelectionAction");

    public void DoSelectionAction() => AnimationController?.SetTrigger("DoSelectionAction");

    public void SetSelectionMode(bool mode)
    {
        AnimationController?.Set("SelectionMode", mode);
        PlaySelectionIdle();
    }

    public void SetMovementAnimationSpeed(float speedMultiplier) =>
        AnimationController?.Set(MoveSpeedKey, speedMultiplier);

    public void SetVelocity(float velocity)
    {
        // Setting both leaves OnUpdate nothing to send. A direct call also reaches the animator
        // when the model is not visible.
        Velocity = shownVelocity = velocity;
        AnimationController?.Set(VelocityKey, velocity);
    }

    public void PlayRotateAnimation(bool isRight) =>
        AnimationController?.SetTrigger(isRight ? "rotateRight" : "rotateLeft");

    /// <param name="direction">1 is to the right, -1 to the left.</param>
    public void SetTurningAnimation(int direction)
    {
        if (direction is < -1 or > 1)
        {
            Log.Error($"Invalid argument. Must be -1, 0 or 1 but got: {direction}");
            return;
        }
        // A direction of 0 clears both flags, which ends the turning.
        AnimationController?.Set(TurningRightKey, direction > 0);
        AnimationController?.Set(TurningLeftKey, direction < 0);
    }

    /// <summary>Calls back when the state is left, whether it has played out or was cut short.</summary>
    public void PlaySkill(int skillNumber, Action? skillAnimationFinished) =>
        Run(Skill($"Skill {skillNumber}", skillAnimationFinished));

    public bool AnimatorIsPlaying() =>
        AnimationController is { } animator && animator.StateLength > animator.NormalizedTime;

    protected override void OnCreate() =>
        (renderer, AnimationController) = (Object.GetInChildren<Renderer>(), Object.GetInChildren<Animator>());

    protected override void OnUpdate()
    {
        // A change made out of sight is not lost: the two values still differ when the model
        // becomes visible, and it is sent then.
        if (Velocity != shownVelocity && renderer is { IsVisible: true })
            SetVelocity(Velocity);
        AnimationController?.Set(GroundedKey, Grounded);
    }

    private void Play(string state) => AnimationController?.Play(state);

    private IEnumerator<Wait> Skill(string state, Action? finished)
    {
        Play(state);
        // Gives the animator time to enter the state. Checked at once, StateName could still be
        // the former one and the loop would end too early.
        yield return Wait.EndOfFrame;
        // With no animator the first test is already false, so the null is never touched and the
        // callback follows straight after the first wait.
        while (AnimatorIsPlaying() && AnimationController!.StateName == state)
            yield return Wait.NextFrame;
        Log.Info(state + " Animation Finished");
        finished?.Invoke();
    }
}
