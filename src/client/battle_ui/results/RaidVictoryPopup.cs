/*
 * Builds on VictoryPopUp: Open starts the emblem, the button timer and the favor and essence
 * counters, and this class adds gold and either a video offer or a chest. The inherited Finish
 * serves the button and the video alike.
 */
namespace Sondral.Client;

/// <summary>Shows the spoils of a won raid. Whoever queued it pays them when it ends.</summary>
public sealed class RaidVictoryPopup : VictoryPopUp
{
    private const float TutorialDelay = 1.6f;

    public required ResourceShowUp goldReward;
    public required ResourceShowUp chestReward;

    /// <param name="args">The server's answer, whether the city is a small one, and the map's manager.</param>
    public override void Initialize(object?[] args)
    {
        var spoils = (ClaimDirectRaidRewardsResponse)args[0]!;
        Open(spoils.WarFavorReward, spoils.Essence);
        goldReward.Initialize(spoils.GoldReward, autoFinish: false);
        tapToContinueBtn.SetSelectAction(Finish);
        HookMapTutorial();
        // A small city gets the video offer and its chest is not shown, even if the answer holds
        // one. The manager in args[2] is read only in this case.
        if ((bool)args[1]!)
            OfferVideo(((MapGameManager)args[2]!).AdsManager, spoils.CityDataId);
        else if (spoils.RewardChest is { } chest)
            chestReward.Initialize(chest.Grade, autoFinish: false);
    }

    private void HookMapTutorial()
    {
        bool isTaught =
            SessionManager.Instance.ProgressManager.TutorialManager.currentTutorial == TutorialType.MAP_TUTORIAL;
        // Outside the map tutorial, or without its step 11, the popup stays an ordinary one.
        if (!isTaught || tutorialStepGroup.Find(11, TutorialType.MAP_TUTORIAL) is not { } step)
            return;
        PopUpManager.Instance.SetCurrentPopUpWithTutorial();
        step.SetButtonMaskCallback(PopUpManager.Instance.ForceFinishLivePopUp);
        step.SetDelayTimeToStart(TutorialDelay);
        step.state = TutorialStep.TutorialStepState.Ready;
    }

    private void OfferVideo(AdsManager ads, string cityId)
    {
        if (!ads.CheckVideoReward())
            return;
        videoRewardUI.Show();
        ads.ShowCityRaidRewardButton(videoRewardUI, cityId);
        videoRewardUI.onFinishedAd = Finish;
    }
}
