/*
 * Decides when the rate button shows, and handles what follows when the player accepts or ignores
 * it. Initialize must run first, since it reads the switch for the whole feature and the
 * configuration that RateApp takes the store address from. Each scene then hands over its controls
 * through SetValues, calls UpdateRateButton to refresh them and gives them back through Forget.
 * The player's answer lives in the session's rateInfo, not here, so it outlasts the scene. Both
 * answers are also sent through NetworkManager and reported to analytics with the ignore count.
 */
namespace Sondral.Client;

/// <summary>Offers the rate button after enough victories, pays for a rating, and counts how often it was ignored.</summary>
public sealed class VantorEngineSocial : AbstractVantorEngineComponent
{
    /// <summary>
    /// Passed to Object.After, so that the reward popup comes some time after the store page is
    /// opened and not together with it.
    /// </summary>
    private const float RewardDelay = 3;
    /// <summary>
    /// The highest count that is reported as itself. Larger ones share one label, which keeps the
    /// set of reported values small.
    /// </summary>
    private const int MostIgnoresReported = 15;

    /// <summary>
    /// False until Initialize has read the remote setting, and while it is false UpdateRateButton
    /// leaves the button alone.
    /// </summary>
    private bool showRatePopUp;
    private VantorEngineShareConfiguration vantorEngineShareConfiguration = null!;
    /// <summary>
    /// Null before SetValues and after Forget. The methods that touch it check that it exists
    /// first, so they may be called in a scene without a rate button.
    /// </summary>
    private Button? rateButton;
    private GameManager gameManager = null!;
    private bool isVuzaZudi;
    private Label rateRewardText = null!;

    /// <summary>
    /// These are read afresh at each use, so a changed session, table or win count is seen at once
    /// and nothing here has to be refreshed.
    /// </summary>
    private static SessionManager Session => SessionManager.Instance;
    private static DataTable Variables => DataManager.GetTable(DataMap.TN_SYS_VARS);
    private static int Wins => Session.ProgressManager.Progress.WinWaveCount;
    private static int Reward => RateReward.Gold;

    /// <summary>The session's record, which is made and kept when there is none.</summary>
    private static RateReward KeptRecord => Session.rateInfo ??= FreshRecord();

    /// <summary>
    /// The setting is fetched once, here, so a remote value that changes later has no effect until
    /// this runs again. The retriever must already be registered with the injector, because it is
    /// required and not merely asked for.
    /// </summary>
    public void Initialize(VantorEngine engine, VantorEngineShareConfiguration shareConfiguration)
    {
        BeginInitializing(engine);
        vantorEngineShareConfiguration = shareConfiguration;
        showRatePopUp = VantorInjector.Instance.Require<VantorEngineRemoteConfigRetriever>().GetBool("show_rate_popup");
        status = ComponentStatus.INITIALIZED;
    }

    /// <summary>
    /// The button, manager and label belong together: UpdateRateButton checks only the button and
    /// then uses the other two, so a button must not be set without them. The tuple is matched by
    /// position, so both sides must keep the same order.
    /// </summary>
    public void SetValues(Button rateButton, bool isVuzaZudi, GameManager gameManager, Label rateRewardText) =>
        (this.rateButton, this.isVuzaZudi, this.gameManager, this.rateRewardText) = (
            rateButton,
            isVuzaZudi,
            gameManager,
            rateRewardText
        );

    /// <summary>Lets go of a scene's button, its label and its manager as that scene ends, if they are still the ones set.</summary>
    public void Forget(Button button)
    {
        // If another scene has already set its own button, a late call from the ending scene must
        // not clear the new references.
        if (rateButton != button)
            return;
        (rateButton, gameManager, rateRewardText) = (null, null!, null!);
    }

    /// <summary>Where no rule decides, the button keeps its state.</summary>
    public void UpdateRateButton()
    {
        // With the feature off, or no button in the scene, nothing is changed, not even to hide
        // the button.
        if (!showRatePopUp || !rateButton.Exists())
            return;
        // A missing record is replaced only for this check and is not stored, so merely refreshing
        // the button leaves the session without one.
        var record = Session.rateInfo ?? FreshRecord();
        var whyNot = GameRating.WhyNotAnswer(record, Wins);
        bool inTutorial = gameManager.ProgressManager.tutorialManager.currentTutorial != TutorialType.NONE;
        // These cases hide the button outright and come before the whyNot test, which would
        // otherwise leave a visible button on screen after an acceptance or during a tutorial.
        if (record.RateRewardState == RateRewardState.ACCEPT || !isVuzaZudi || inTutorial)
        {
            rateButton.SetActive(false);
            return;
        }
        rateRewardText.Text = Reward.ToString();
        // Any reason from GameRating leaves the button as it was, shown or hidden. The reward text
        // has been refreshed by then, so a button that stays visible shows the current amount.
        if (whyNot is not null)
            return;
        // A player who has not answered yet gets the button for certain. After an earlier ignore
        // it depends on a roll: a rate_again_chance of 0.25 becomes 25, so a roll of 25 shows the
        // button and a roll of 26 hides it. Each call rolls again, so repeated refreshes can
        // change the outcome.
        if (record.RateRewardState == RateRewardState.NONE)
            rateButton.SetActive(true);
        else
            rateButton.SetActive(
                Variables.GetFloat("rate_again_chance", DataMap.SYS_VARS.VALUE) * 100 >= Rng.Range(0, 100)
            );
    }

    /// <summary>
    /// RateApp returns no result, so the reward is only timed and does not wait for an answer.
    /// KeptRecord makes a session record if there was none, and DisableShowAgain then marks that
    /// same record as accepted, which keeps UpdateRateButton from showing the button again.
    /// </summary>
    public void AcceptRating()
    {
        rateButton.OrNull()?.SetActive(false);
        RateApp();
        Object.After(RewardDelay, GetRateReward);
        Report("RateButtonAccepted", KeptRecord);
        DisableShowAgain();
    }

    /// <summary>Leaving for a battle or the map while the button shows counts as ignoring it.</summary>
    public void CheckIgnoreRateButton()
    {
        // The button must exist and be active together with its parents. One that is hidden, even
        // by a parent, was not on offer and does not count as ignored.
        if (rateButton.OrNull() is not { Object.ActiveInHierarchy: true } button)
            return;
        NetworkManager.Instance.IgnoreRateReward();
        // Hiding it also stops a second call from counting the same offer twice.
        button.SetActive(false);
        // Only a record that the session already holds is updated. Storing the current wins with
        // the ignore gives GameRating the count at which the player last passed it by. A stored
        // IgnoreCount of 2 becomes 3 and is reported as 3.
        if (Session.rateInfo is { } record)
        {
            (record.RateRewardState, record.WinWaveCount) = (RateRewardState.IGNORE, Wins);
            record.IgnoreCount++;
        }
        // Without a session record a temporary one is reported, whose IgnoreCount of 1 stands for
        // this first ignore. It is not kept.
        Report("RateButtonIgnored", Session.rateInfo ?? FreshRecord());
    }

    /// <summary>
    /// The gold is added before the popup opens. The Rewards object is built from the same Reward
    /// value, so the amount shown matches the amount paid.
    /// </summary>
    public void GetRateReward()
    {
        CurrencyManager.Instance.AddAmount(ResourceType.gold, Reward, "Rate");
        var rewards = new Rewards { Resources = { new Currency(ResourceType.gold, Reward) } };
        PopUpManager.Instance.CallPopUp(
            Assets.Require<Template>(EngineResources.PREFAB_UI_GENERIC_CNV_REWARDS),
            null,
            rewards
        );
    }

    public void RateApp() => OutsideServices.Device.OpenAddress(vantorEngineShareConfiguration.StoreUrl);

    /// <summary>
    /// Sets the state alone, leaving the win and ignore counts as they are, and reports nothing to
    /// analytics. CheckIgnoreRateButton is the path that counts.
    /// </summary>
    public void IgnoreRate()
    {
        NetworkManager.Instance.IgnoreRateReward();
        KeptRecord.RateRewardState = RateRewardState.IGNORE;
    }

    /// <summary>
    /// Sends the acceptance and marks the kept record. UpdateRateButton hides the button for as
    /// long as the session's record has this state.
    /// </summary>
    public void DisableShowAgain()
    {
        NetworkManager.Instance.AcceptRateReward();
        KeptRecord.RateRewardState = RateRewardState.ACCEPT;
    }

    /// <summary>
    /// Needs a session with a user and progress. The state is left at its default, and the count
    /// starts at 1 so that a first ignore is reported as 1 even when no record was kept.
    /// </summary>
    private static RateReward FreshRecord() =>
        new()
        {
            UserId = Session.User.UserId,
            WinWaveCount = Wins,
            IgnoreCount = 1,
        };

    private static void Report(string eventName, RateReward record)
    {
        // A count of 15 is sent as "15", while 16 and above are sent as ">15".
        string count = record.IgnoreCount > MostIgnoresReported ? $">{MostIgnoresReported}" : $"{record.IgnoreCount}";
        VantorInjector
            .Instance.Require<VantorEngineAnalitics>()
            .SendNamedAnalitic(eventName, ["RateButtonIgnoreCount"], [count]);
    }
}
