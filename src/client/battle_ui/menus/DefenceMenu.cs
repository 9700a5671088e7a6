namespace Sondral.Client;

/// <summary>The card of a defence between waves: what it is, and either its next level's price or its running job.</summary>
public abstract class DefenceMenu : JobUI
{
    public Label nameText = null!;
    public Label descriptionText = null!;
    public Label levelText = null!;
    public SceneObject levelContainer = null!;
    public Image picture = null!;
    public PriceLabels prices = null!;

    protected WaveGameManager waveManager = null!;

    /// <summary>Another window lies over this one, and takes the back key.</summary>
    protected bool isCovered;

    protected static VantorLocalization Texts => VantorLocalization.Instance;
    protected MainUI Hud => areaManager.MainAreaUiManager.MainUI;

    /// <summary>The icon that counts the defence's job down.</summary>
    protected abstract IconContainerUI Icon { get; }
    protected abstract int JobSeconds { get; }
    protected abstract long JobStartedAt { get; set; }

    protected override Timer? JobTimer => Icon.Timer is { HasStarted: true } countdown ? countdown.Timer : null;
    protected override int RemainingSeconds => Math.Max(TimeManager.GetRemainingSeconds(JobSeconds, JobStartedAt), 0);

    /// <summary>What the icon over the defence counts down, so that the two never read a second apart.</summary>
    protected override float ShownSeconds => JobTimer?.Value ?? RemainingSeconds;

    protected void Open(WaveGameManager manager)
    {
        waveManager = manager;
        Open(manager.AreaManager, OnClosed);
        TouchController.BackDevicePressed += OnBackDevicePressed;
    }

    /// <param name="level">Null for what has not been built yet.</param>
    protected void Describe(string name, string description, int? level, Sprite? sprite)
    {
        (nameText.Text, descriptionText.Text, levelText.Text) = (name, description, $"{level}");
        (levelContainer.Active, picture.Sprite) = (level is not null, sprite);
    }

    /// <summary>Shows the price, and lets the player start the job as far as the shared rules allow it.</summary>
    protected void Offer(GameResources cost, int seconds, string captionKey, Refused? whyNot)
    {
        prices.Show(cost, seconds, ColorConstants.LACK_RESOURCES_COLOR, ColorConstants.HAS_RESOURCES_COLOR);
        OfferStart(captionKey, whyNot);
    }

    /// <summary>Lets the player go on towards a job, as far as the shared rules allow it, whatever the prices show.</summary>
    protected void OfferStart(string captionKey, Refused? whyNot)
    {
        SetOffer();
        startButtonText.Text = Texts.GetText(whyNot?.Why == Hindrance.NoBuilder ? "builder_nobuilders" : captionKey);
        startButton.Interactable = whyNot is null;
    }

    protected void OfferNothing(string caption)
    {
        SetOffer();
        prices.ShowNone(ColorConstants.HAS_RESOURCES_COLOR);
        (startButtonText.Text, startButton.Interactable) = (caption, false);
    }

    /// <summary>Takes away the outline, the range and whatever else marked the defence while the menu was open.</summary>
    protected abstract void Unmark();

    /// <summary>Tells the server that gems have paid for the job's time, and ends that time.</summary>
    protected abstract void FinishByGems();

    protected override void RushWithGems()
    {
        CurrencyManager.Instance.RushTimer(RemainingSeconds);
        FinishByGems();
        Close();
    }

    protected override void Shorten(int seconds)
    {
        JobStartedAt -= seconds;
        Icon.RushTimer(seconds);
        VantorNotification.Current.SendWaveNotification();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TouchController.BackDevicePressed -= OnBackDevicePressed;
    }

    private void OnClosed()
    {
        Unmark();
        Hud.ShowLowerUI();
        Hud.ShowTopBar();
        Hud.ShowTransitionButtons();
    }

    private void OnBackDevicePressed()
    {
        if (!showingOverlay && !isCovered)
            Close();
    }
}
