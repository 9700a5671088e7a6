/*
 * Shows where a party is heading, the time it has left and what that time would cost in gems.
 * Initialize must come first, since OnUpdate reads the party's timer each frame. The back key
 * closes the panel through Hide, unless the video button's window is open.
 */
namespace Sondral.Client;

/// <summary>The panel of a party under way. A raid is over in seconds, so neither gems nor a video shorten it.</summary>
public sealed class RaidUI : Behaviour
{
    public required Label cityName;
    public required Label gemsText;
    public required Label timeText;
    public required Button rushButton;
    public ButtonVideoRewardUI? videoRewardButton;
    public required TutorialStepGroup tutorialStepGroup;

    private Invasion invasion = null!;
    private Action? onClosed;

    /// <summary>While the video button's own window is open, the back key is for that one.</summary>
    private bool showingOverlay;

    public void Initialize(Invasion party, Action? whenClosed)
    {
        (invasion, onClosed) = (party, whenClosed);
        cityName.Text = party.InvadingCity.DisplayName;
        TouchController.BackDevicePressed += OnBackButtonPressed;
        var scene = SessionManager.Instance.CurrentGameManager;
        videoRewardButton?.Initialize(scene);
        videoRewardButton?.SetButtonActions(
            () => scene.AdsManager.OnShowVideo(AdsManager.VideoRewardType.CityReward, RushRaidViaReward),
            RushRaidViaReward,
            rushInfoOnDestroy: () => showingOverlay = false,
            rushInfoOnOpen: () => showingOverlay = true
        );
        rushButton.SetButtonOnClick(RushRaid);
        // Judged once, on opening; the gem price, by contrast, is renewed with each update.
        rushButton.Interactable = CurrencyManager.Instance.CanRushTimer(party.Timer.Value);
    }

    /// <summary>
    /// Stays empty so that a click on the rush button leaves the timer alone.
    /// </summary>
    public void RushRaid() { }

    public void RushRaidViaReward() { }

    public void Hide()
    {
        // Ends step 13 as skipped if it is in progress, so the tutorial doesn't go on waiting at a
        // panel that has gone.
        if (
            tutorialStepGroup.Find(13, TutorialType.RAIDS_TUTORIAL) is
            { state: TutorialStep.TutorialStepState.InProgress } step
        )
            step.EndStep(skipped: true);
        onClosed?.Invoke();
        this.DestroyObject();
    }

    protected override void OnUpdate()
    {
        // The timer may run below zero; −0.2 is shown and priced as 0.
        float left = MathF.Max(invasion.Timer.Value, 0);
        gemsText.Text = $"{CurrencyManager.Instance.GetCostInGems(left)}";
        timeText.Text = TimerIcon.Format(left);
    }

    protected override void OnDestroy() => TouchController.BackDevicePressed -= OnBackButtonPressed;

    private void OnBackButtonPressed()
    {
        if (!showingOverlay)
            Hide();
    }
}
