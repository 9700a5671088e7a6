/*
 * Ties the HUD to its scene's manager and decides which window, if one, opens by itself when the
 * session starts. Initialize needs OnCreate to have run, since it uses the social service fetched
 * there, and it stores the manager before other steps read it. ShowStartSessionPopUps picks either
 * the unseen news or the daily gift, and the news window's callback leads on to the same gift
 * check. The rate button and the push message are handled by coroutines that first wait a few
 * steps.
 */
namespace Sondral.Client;

// Binding to the scene, and what opens by itself at the start of a session.
public sealed partial class MainUI
{
    /// <summary>
    /// Settings key for the session number in which the daily gift last opened by itself. With 12
    /// stored, another check in session 12 opens nothing, while session 13 may open it again.
    /// </summary>
    public const string LAST_SESSION_NUMBER_DUVE_SHOWED = "lastSessionNumberDuveShowed";

    private NewsFeedWindowUI? newsWindow;

    public LoadingScreenController loadingScreenController => containerLoadScreen.Require<LoadingScreenController>();

    /// <summary>Whether the last gift of a campaign was claimed on the given UTC day.</summary>
    public static bool HasClaimedToday(DailyGiftCampaignProgress? progress, DateTime today) =>
        GiftClaims.ClaimedToday(progress, (long)(today - DateTime.UnixEpoch).TotalSeconds);

    public void Initialize(GameManager manager, bool isVuzaZudi)
    {
        (gameManager, this.isVuzaZudi) = (manager, isVuzaZudi);
        // Area casts the manager to AreaManager, so it is read only when isVuzaZudi is true; on
        // the map the cast would throw.
        ActiveArea = isVuzaZudi ? Area.ActiveArea : AreaManager.Areas.map;
        vantorEngineSocial.SetValues(rateButton, isVuzaZudi, gameManager, rateRewardText);
        AssignBackDeviceAction();
        mapButton.SetActive(false);
        SaveInitialPositionOfContainers();

        TicketManager.Instance.UpdateUICallback = UpdateNotifications;
        UpdateNotifications();
        ShowStartSessionPopUps();
        var builders = BuildersManager.Instance;
        builders.UpdateUICallback = SetBuilders;
        SetBuilders(builders.FreeBuildersAmount, builders.BuildersAmount);
        userProfileUI.Initialize(manager.UserManager, SessionManager.Instance.User);
        loadingScreenController.Initialize(cloudImages, gameLogoImage, backgroundLoadScreen);
        new HudTutorialHooks(this, manager).Attach();

        // The stored 1 outlasts the items: a player who later has none keeps the button.
        if (PlayerHasItems())
            Settings.Set(InventoryButtonKey, 1);
        enabledInventoryButton = Settings.GetInt(InventoryButtonKey) == 1;
        Run(UpdateRateButtonCO());
        Run(CheckPushNotifications());
    }

    private void ShowStartSessionPopUps()
    {
        // The map starts its lesson only after the HUD is up, and the news would lie over it.
        bool isLessonDue = !isVuzaZudi && !TutorialManager.IsCompletedTutorial(TutorialType.MAP_TUTORIAL);
        if (isLessonDue || !NewsMark.IsTimeForNews(gameManager.ProgressManager))
            return;
        if (!NewsMark.Announced.IsUnseen())
        {
            Run(WaitInitializationsToShowMandateOfDuve());
            return;
        }
        newsWindow = NewsFeedWindowUI.Open(onDestroyNewsWindow);
        newsProfileNotification.Active = true;
        NewsMark.Announced.MarkSeen();
    }

    private void onDestroyNewsWindow()
    {
        UIManager.ShowingOverlay = false;
        OpenDailyGiftWhenHasRewardToClaim();
    }

    private IEnumerator<Wait> WaitInitializationsToShowMandateOfDuve()
    {
        // Initialize starts this before it has set up the builders, the profile and the loading
        // screen, so the gift waits until that work is done.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        OpenDailyGiftWhenHasRewardToClaim();
    }

    private void OpenDailyGiftWhenHasRewardToClaim()
    {
        if (ActiveArea is not (AreaManager.Areas.wave or AreaManager.Areas.town) || !IsDailyGiftWaiting())
            return;
        int session = Settings.GetInt("sessionNumber");
        if (session == Settings.GetInt(LAST_SESSION_NUMBER_DUVE_SHOWED))
            return;
        // Stored before the window opens, so a later call in this session stops at the check
        // above.
        Settings.Set(LAST_SESSION_NUMBER_DUVE_SHOWED, session);
        UIManager.ShowSeersHutWindow(DailyGiftEventType.MandateOfDuve);
    }

    private static bool IsDailyGiftWaiting()
    {
        // Without live data the campaign is null and no gift waits; past the null check liveData
        // is therefore known to be set.
        var liveData = NetworkManager.Instance.LiveData;
        var campaign = liveData
            ?.QueryDailyGift(TimeManager.GetTime())
            .Find(live => live.EventType == DailyGiftEventType.MandateOfDuve);
        return campaign is not null
            && !HasClaimedToday(liveData!.QueryProgressForCampaign(campaign), TimeManager.GetCorrectDateTime());
    }

    private IEnumerator<Wait> UpdateRateButtonCO()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.FixedStep;
        vantorEngineSocial.UpdateRateButton();
    }

    /// <summary>Goes where the push message that opened the game points.</summary>
    private IEnumerator<Wait> CheckPushNotifications()
    {
        yield return Wait.FixedStep;
        var push = VantorInjector.Instance.InjectInstance<VantorEnginePushNotification>();
        // Leaving here skips NotificationProcessed, so a message that meets a running tutorial is
        // not reported as processed.
        if (push is null || Progress.Tutorial.TutorialType != TutorialType.NONE)
            yield break;
        yield return Wait.FixedStep;
        yield return Wait.EndOfFrame;
        if (push.GetCurrentNotificationType() == NavigationType.STORE)
            OpenStore();
        push.NotificationProcessed();
    }
}
