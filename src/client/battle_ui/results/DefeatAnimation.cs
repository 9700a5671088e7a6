/*
 * Initialize starts the Intro coroutine, which hides the title, sets tail and letters moving,
 * waits for the end of the frame and then fades and grows the whole. Growth takes one second and
 * ends in Caw. ButtonDelay after the fade begins, EnableButton accepts the click and pauses the
 * wave. Finish closes the title once and calls onDone after ClosingSeconds.
 */
namespace Sondral.Client;

/// <summary>The title of a lost wave or raid: floating letters, and a raven on a fallen helmet.</summary>
public sealed class DefeatAnimation : Behaviour
{
    private const float ButtonDelay = 1.75f;
    private const float ClosingSeconds = 0.5f;
    /// <summary>
    /// Paired with letters by index. Zip stops at the shorter of the two, so a seventh letter would
    /// not float.
    /// </summary>
    private static readonly float[] FloatDelays = [0, 0.5f, 0.7f, 0.2f, 0.5f, 0.4f];

    /// <summary>The whole title. It fades as one, so that the bird's parts never show through each other.</summary>
    public required ElementGroup main;
    public required Rect[] letters;
    public required Rect headRot;
    public required Rect beakRot;
    public required Rect tailRot;

    /// <summary>Stretches the first two turns of the head.</summary>
    public float timeScale = 1;
    public required ParticleSystem particle;
    public required Button tapToContinueBtn;
    public required Label tapToContinueText;
    public required SceneObject container;

    private Action? onDone;
    private AreaManager? areaManager;

    public bool IsClosing { get; private set; }

    /// <param name="areaManager">Its battle is frozen while the title waits. A raid has none.</param>
    public void Initialize(Action? onDone, AreaManager? areaManager)
    {
        (this.onDone, this.areaManager) = (onDone, areaManager);
        Run(Intro());
    }

    public void Finish()
    {
        // A second pass would schedule onDone twice.
        if (IsClosing)
            return;
        IsClosing = true;
        tapToContinueBtn.Interactable = false;
        ContinueCaption.Hide(tapToContinueText);
        particle.Stop();
        main.TweenAlpha(0, 1).Unscaled();
        Object.After(ClosingSeconds, () => onDone?.Invoke());
    }

    private static Tween Turn(Rect pivot, float degrees, float seconds) =>
        pivot.TweenSpin(Vector3.UnitZ, degrees, seconds).Eased(Ease.InOutSine).Unscaled();

    private IEnumerator<Wait> Intro()
    {
        ContinueCaption.Show(tapToContinueText);
        (main.Object.LocalScale, main.Alpha) = (new Vector3(0.6f), 0);
        Turn(tailRot, 10, 0.8f).PingPong();
        foreach (var (letter, delay) in letters.Zip(FloatDelays))
        {
            // Six units below where the letter stands now, so the place is read before any float
            // has moved it. PingPong then swings between the two.
            var sinking = letter.TweenAnchoredPosition(Axis.Y, letter.AnchoredPosition.Y - 6, 1);
            sinking.Eased(Ease.InOutSine).Delayed(delay).PingPong().Unscaled();
        }
        yield return Wait.EndOfFrame;

        container.Active = true;
        particle.Play();
        main.TweenAlpha(1, 0.6f).Unscaled();
        main.Object.TweenScale(1, 1).Eased(Ease.OutCubic).Unscaled().OnComplete(Caw);
        Object.After(ButtonDelay, EnableButton);
    }

    /// <summary>
    /// Then waits for the step before it, With runs beside it. At a timeScale of 2 the first head
    /// turn takes 0.3 seconds, while the beak keeps its 0.15.
    /// </summary>
    private void Caw() =>
        new TweenSequence(Object)
            .Then(Turn(headRot, -16.4f, 0.15f * timeScale))
            .With(Turn(beakRot, -12, 0.15f))
            .Then(Turn(headRot, 35, 0.18f * timeScale))
            .With(Turn(beakRot, 35, 0.2f))
            .Then(Turn(headRot, -19, 1.2f));

    private void EnableButton()
    {
        // Finish leaves this timer running. Without the check, a late call would unlock the button
        // and pause the wave again.
        if (IsClosing)
            return;
        tapToContinueBtn.Interactable = true;
        areaManager?.WaveManager.PauseWave();
    }
}
