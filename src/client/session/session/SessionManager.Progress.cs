/*
 * Brings the server's answers about the player's state into the local copy and the scene. At the
 * start, InstantiateProgressManager sets the clock, the user and the progress manager from one
 * response. A later reload runs from ReloadCurrentArea through FetchForReload to Reload, each step
 * started by the callback of the one before. A failed resource check ends in that same reload. Old
 * raid rewards are shown first and paid out from the reward window's callback.
 */
namespace Sondral.Client;

// What the session does with the answers that shape the player's state.
public sealed partial class SessionManager
{
    /// <summary>Rebuilds the scene behind a curtain, from fresh design data and the server's progress.</summary>
    /// <param name="progress">Stands in as the local copy until the server's has arrived.</param>
    public void ReloadCurrentArea(GameProgress progress)
    {
        Log.Info("<color=purple><b>[client]</b></color> Triggered state reload");
        ProgressManager.Progress = progress;
        var curtain = sceneTransitionPrefab.Create<SceneTransition>();
        // Fetching waits for the curtain's callback, so that the scene is not rebuilt in view.
        curtain.CloseCurtain(() => FetchForReload(curtain));
    }

    /// <summary>Has the server compare the resources, and reloads from its copy when they differ.</summary>
    public void CheckProgressIntegrity()
    {
        // The checksum is taken over the serialized text of the resources alone. Renaming or
        // adding a field there changes it even when the amounts are the same.
        string checksum = Crypto.CalculateMD5(GameJson.Serialize(ProgressManager.Progress.Resources));
        networkManager.CheckProgressIntegrity(checksum, OnIntegrityChecked);
    }

    public void ClaimOldRaidRewards()
    {
        PopUpManager.Instance.CallPopUp("UI/Common/CON_waitingForServerPopup");
        new MapServices(NetworkManager.Instance).ClaimOldRaidsRewards(ShowOldRaidRewards);
    }

    public void OnTutorialFinished(TutorialType type)
    {
        if (type != TutorialType.HERO_TUTORIAL)
            return;
        CurrentGameManager.MainUiManager.MainUI.CheckEnableMap();
        // The lesson's last click opens the store, and the news of the map must not lie over it.
        CurrentGameManager.MainUiManager.CheckNewsPopUpOnceBack();
    }

    private void InstantiateProgressManager(GetGameProgressResponse response)
    {
        // The clock comes first: the tickets and the tutorial judge the progress by it.
        (clockSetTo, clockSetAt) = (DateTimeOffset.FromUnixTimeSeconds(response.TimeStampUtcNow), Clock.UnscaledTime);
        User = response.User;
        rateInfo = User.RateReward;
        CreateProgressManager(response.GameProgress);
        RosterPortraits.Prepare(ProgressManager.Progress);

        // An id too large for 32 bits keeps its low 32 bits instead of throwing: 4294967301
        // becomes 5. Requests to the server use the full UserId.
        int shownId = unchecked((int)User.UserId);
        Settings.Set(UserIdKey, shownId);
        Settings.Save();
        OutsideServices.CrashReports.Log($"User id: {shownId}");
        progressBar.OrNull()?.UpdateUserId(shownId);

        // Set only now, when the user and the progress manager are in place.
        GameInitialized = true;
        // Answers add their share to the loading progress as they arrive; OnIntegrityChecked sets
        // it to 1 outright.
        serviceLoad += 0.4f;
    }

    private void CreateProgressManager(GameProgress progress)
    {
        // A scene under test may bring a progress of its own.
        if (Stage.FindTagged("progress").FirstOrDefault() is { } authored)
        {
            // This path does not call Initialize, so the server's progress is not applied and the
            // tickets below come from the authored one.
            ProgressManager = authored.Require<ProgressManager>();
        }
        else
        {
            ProgressManager = Assets.Create<ProgressManager>("GameManagers/ProgressManager");
            ProgressManager.Initialize(progress);
        }

        // Reads ProgressManager.Progress, so it must follow both branches.
        TicketManager.Instance.GenerateFromProgress(ProgressManager.Progress);
        SeasonManager.InitializeSeasonManager();
        ProgressManager.RegisterSaveCallback(SeasonManager.SaveSeasonTime);
        ProgressManager.RegisterLoadCallback(SeasonManager.LoadSeasonTime);
    }

    private void OnGetLiveData(GetLiveDataResponse response)
    {
        networkManager.OnGetLiveData(response);
        serviceLoad += 0.1f;
    }

    private void FetchForReload(SceneTransition curtain)
    {
        // When the download throws a DataBibleException, the progress is not requested and the
        // error window is shown instead of a rebuild.
        try
        {
            networkManager.Transport.DownloadDataBible();
            networkManager.GetGameProgress(UserId, response => Reload(response.GameProgress, curtain));
        }
        catch (DataBibleException failure)
        {
            ServerErrorWindow.ShowForMissingData(failure);
        }
    }

    private void Reload(GameProgress progress, SceneTransition curtain)
    {
        // The local copy is brought up to date before the scene loads heroes, items, the area and
        // currencies, so code that reads ProgressManager meanwhile sees the new state. The curtain
        // opens last.
        ProgressManager.Initialize(progress);
        CurrentGameManager.LoadHeroesFromProgress(progress);
        CurrentGameManager.ItemManager.LoadFromProgress(progress);
        CurrentGameManager.LoadFromProgress(progress);
        CurrencyManager.Instance.LoadSavedCurrencies(progress);
        curtain.OpenCurtain(null, true);
    }

    private void OnIntegrityChecked(CheckProgressIntegrityResponse response)
    {
        const string entry = "Service Validation OK !";
        // Set before the result is looked at, so loading completes on a mismatch too.
        serviceLoad = 1;
        if (response.valid)
        {
            ServiceLog.Entry(entry, LogLocation.client, LogServiceType.generic);
            return;
        }

        const string error = " Progress failed validating, you dirty <color=red><b>hacker</b></color>";
        ServiceLog.Error(entry, LogLocation.client, error, LogErrorSeverity.criticalError);
        // Without a progress in the answer, the current local copy stands in until the reload has
        // fetched the server's.
        ReloadCurrentArea(response.progressIfInvalid ?? ProgressManager.Progress);
    }

    private void ShowOldRaidRewards(ClaimOldRaidRewardsResponse claim)
    {
        // Closes the waiting window that ClaimOldRaidRewards opened.
        PopUpManager.Instance.ForceFinishLivePopUp();
        var rewards = new Rewards { Favor = claim.WarFavorReward }.With(ResourceType.gold, claim.GoldReward);
        if (claim.RewardChest is { } chest)
            rewards.Chests.Add(chest);
        rewards.Show(() => PayOldRaidRewards(claim));
    }

    private void PayOldRaidRewards(ClaimOldRaidRewardsResponse claim)
    {
        CurrencyManager.Instance.AddAmount(ResourceType.gold, claim.GoldReward, "OldRaids");
        ProgressManager.Progress.WarFavor += claim.WarFavorReward;
        if (claim.RewardChest is { } chest)
            Assets.Create<ChestInstance>("UI/Generic/OpenChest").OpenChest(chest, Finish, true, true);
        else
            Finish();

        // Runs after the chest has been opened, or at once when there is none, so that a level-up
        // window does not compete with the chest.
        void Finish()
        {
            CurrentGameManager.UserManager.AddExperienceEvent(claim.Experience, Object.Position);
            CurrentGameManager.MainUiManager.OnWindowClosed();
        }
    }
}
