/*
 * Offers the ways out of a pause: it destroys itself and calls either the resume or the surrender
 * callback. Resume does so at once, from its button or the back key, while Surrender first opens a
 * confirmation and hides this window's content until OnSurrenderConfirmed hears the answer. The
 * music and sound switches write straight to AudioController, and ShowChecks reads the marks back
 * from there.
 */
namespace Sondral.Client;

/// <summary>The window over a paused battle: resume, surrender, music and sounds.</summary>
public sealed class WavePauseUI : Behaviour
{
    public const string SURRENDER_CONFIRM_UI = "UI/Wave/CNV_surrenderConfirm";

    public required SceneObject musicCheck;
    public required Button musicButton;
    public required SceneObject sfxCheck;
    public required Button sfxButton;
    public required Button surrenderButton;
    public required Button resumeButton;

    /// <summary>Hidden while the surrender is being confirmed.</summary>
    public required SceneObject allContainer;

    private Action resumeCallback = null!;
    private Action surrenderCallback = null!;

    public void Initialize(Action resumeCallback, Action surrenderCallback)
    {
        (this.resumeCallback, this.surrenderCallback) = (resumeCallback, surrenderCallback);
        resumeButton.SetButtonOnClick(Resume);
        surrenderButton.SetSelectAction(Surrender);
        musicButton.SetSelectAction(ToggleMusic);
        sfxButton.SetButtonOnClick(ToggleSFX);
        TouchController.BackDevicePressed += OnBackDeviceButton;
        // With 1 win the button is dead, with 2 it works: the same limit by which WavePlayUI shows
        // its pause button.
        surrenderButton.Interactable =
            SessionManager.Instance.ProgressManager.Progress.WinWaveCount >= WavePlayUI.WinsBeforeCommands;
        ShowChecks();
    }

    public void Resume()
    {
        InterfaceSounds.Click();
        Object.Destroy();
        resumeCallback();
    }

    protected override void OnDestroy() => TouchController.BackDevicePressed -= OnBackDeviceButton;

    private void OnBackDeviceButton()
    {
        // The confirmation listens to the same key. While the content is hidden the press belongs
        // to it, or one press could refuse the surrender and resume the battle too.
        if (allContainer.Active)
            Resume();
    }

    private void ToggleMusic()
    {
        AudioController.MuteMusic = !AudioController.MuteMusic;
        ShowChecks();
    }

    private void ToggleSFX()
    {
        AudioController.MuteSFX = !AudioController.MuteSFX;
        // Plays only when sounds have just been switched on, so the player hears the change.
        if (!AudioController.MuteSFX)
            AudioController.Instance.PlayCoreSystemSound(SystemSounds.select, 0);
        ShowChecks();
    }

    private void ShowChecks() =>
        (musicCheck.Active, sfxCheck.Active) = (!AudioController.MuteMusic, !AudioController.MuteSFX);

    private void Surrender()
    {
        Assets.Create<SurrenderConfirmUI>(SURRENDER_CONFIRM_UI).Initialize(OnSurrenderConfirmed);
        allContainer.Active = false;
    }

    private void OnSurrenderConfirmed(bool confirmed)
    {
        if (!confirmed)
        {
            allContainer.Active = true;
            return;
        }
        Object.Destroy();
        surrenderCallback();
    }
}
