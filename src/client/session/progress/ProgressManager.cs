using static Sondral.Client.InternalNotification;

namespace Sondral.Client;

/// <summary>
/// The local copy of the player's progress. Whoever acts changes it here, so that the screens show the result at once,
/// and tells the server by a request of their own.
/// </summary>
public sealed class ProgressManager : Behaviour
{
    public required TutorialManager tutorialManager;

    private readonly List<Action<GameProgress>> loadGameCallbacks = [];
    private readonly List<Action<GameProgress>> saveGameCallbacks = [];

    public GameProgress Progress { get; set; } = new();

    /// <summary>Placed buildings whose purchase the server has not answered yet.</summary>
    public List<BuildingProgress> TemporaryBuildings { get; } = [];
    public TutorialManager TutorialManager => tutorialManager;

    public static void KillAllSavesPlayMode(ProgressManager progressManager)
    {
        SessionManager.Instance.ReloadCurrentArea(progressManager.Progress);
        Log.Info("Save files deleted");
    }

    /// <summary>Takes over a progress that came from the server.</summary>
    public void Initialize(GameProgress serverProgress)
    {
        Progress.ApplyProgress(serverProgress);
        BuildersManager.LoadFrom(this);
        Log.Info($"Save file path: {DataFolder.Location}");
        tutorialManager.Initialize();
    }

    /// <summary>Only files the callback: the session's reload calls each rebuild itself, in its own order.</summary>
    /// <remarks>It is kept for the whole run, so one that belongs to a scene would keep all of that scene in memory.</remarks>
    public void RegisterLoadCallback(Action<GameProgress> callback) => loadGameCallbacks.Add(callback);

    /// <summary>Only files the callback: the server does all saving.</summary>
    public void RegisterSaveCallback(Action<GameProgress> callback) => saveGameCallbacks.Add(callback);

    public bool HasBuildingOfType(string buildingDataId) => Progress.GetBuildingProgress(buildingDataId) is not null;

    /// <summary>The owned or pending building; a loose, empty record when there is none.</summary>
    /// <param name="level">Tells houses apart, which are numbered by it. Ignored for all else.</param>
    public BuildingProgress GetBuildingProgress(string dataId, int level)
    {
        return Progress.Buildings.Find(Matches) ?? TemporaryBuildings.Find(Matches) ?? new BuildingProgress();

        bool Matches(BuildingProgress building) =>
            building.BaseProgress.DataId == dataId && (dataId != BuildingUtils.HouseId || building.Level == level);
    }

    /// <summary>Replaces a placed building's temporary record with the server's.</summary>
    public void OnBuyBuilding(BuyBuildingResponse response)
    {
        int index = TemporaryBuildings.FindIndex(pending =>
            pending.BaseProgress.ObjectId == response.temporaryObjectId
        );
        if (index < 0)
            return;

        // The player may have rushed or finished the building while the answer was on its way.
        var bought = response.buildingProgress;
        if (TemporaryBuildings[index].BuildingState is not BuildingState.construction and var state)
            bought.BuildingState = state;
        Progress.Buildings.Add(bought);
        TemporaryBuildings.RemoveAt(index);

        if (Jobs.Of(bought) is { Kind: JobKind.Construction } job)
            TicketManager.Instance.ScheduleTicket(job.Ticket, job.Seconds);
        VantorNotification.Current.SendTownNotifications();
    }

    public void AddResourceBuildingProgress(ResourceBuildingProgress record) => Progress.ResourceBuildings.Add(record);

    public void SaveObstacleCleared(TownObstacleProgress record) =>
        ReplaceOrAdd(Progress.ClearedTownObstacles, record, old => old.Index == record.Index);

    public ResourcesValidation HasResources(GameResources cost) => Progress.Resources.ValidateCosts(cost);

    public void SaveBuildersProgress(int buildersAmount, int freeBuildersAmount) =>
        (Progress.Builders.buildersAmount, Progress.Builders.freeBuildersAmount) = (buildersAmount, freeBuildersAmount);

    public void SaveMarketRefreshTimestamp() => Progress.Market.LastRefreshTimeStamp = TimeManager.GetTime();

    public void SaveSeersHutTimer(double seconds) => Progress.SeersHutStartedTimestamp = seconds;

    /// <summary>The record of a tower base, which is added when the base has none.</summary>
    public TowerProgress GetTowerProgress(int towerBase)
    {
        if (FindTower(towerBase) is not { } record)
            Progress.TowerProgreses.Add(record = new TowerProgress { TowerBaseId = towerBase });
        return record;
    }

    public void SaveTowerProgress(int towerBaseId, Tower tower)
    {
        if (FindTower(towerBaseId) is not { } record)
            return;
        record.Level = tower.Level;
        record.TowerState = tower.State;
        record.TowerType = tower.TowerType;
        record.DataId = tower.TowerId;
    }

    public void LevelUpTowerProgress(int towerBaseId)
    {
        if (FindTower(towerBaseId) is not { } record)
            return;
        record.Level++;
        record.TowerState = TowerState.idle;
        VantorNotification.Current.SendWaveNotification();
    }

    public void AddWaveObstacleProgress(WaveObstacleProgress record) => Progress.WaveObstacles.Add(record);

    public void SaveWaveObstacleProgress(WaveObstacleProgress record)
    {
        for (int i = 0; i < Progress.WaveObstacles.Count; i++)
        {
            if (Progress.WaveObstacles[i].BaseId == record.BaseId)
                Progress.WaveObstacles[i] = record;
        }

        VantorNotification.Current.SendWaveNotification();
    }

    public void AddHero(HeroProgress hero)
    {
        Progress.Heroes.Add(hero);
        Progress.MeadHall.GeneratedHero = null;
    }

    /// <param name="assignedHero">Null frees the slot.</param>
    public void SetHeroAsDefender(HeroProgress? assignedHero, int slot)
    {
        foreach (var record in Progress.DefendersSlots.Where(record => record.SlotIndex == slot))
            record.AssignedHero = assignedHero;
    }

    public void RemoveItemFromInventory(ItemProgress item)
    {
        Progress.Inventory.Items.Remove(item);
        Progress.ItemVault.Add(item);
    }

    public void AddHorns(HornType type, int amount, string source, bool withNotification)
    {
        if (Progress.Horns.Find(horns => horns.Type == type) is not { } stack)
            Progress.Horns.Add(stack = new Horn { Type = type });
        stack.Ammount += amount;
        string range = stack.Ammount > 15 ? ">15" : "1 - 15";
        Analytics.Send("EarnHorns", ("amountRangeHorns", range), ("HornsEarnSource", source));
        if (amount <= 0 || !withNotification || !HasBuildingOfType(BuildingUtils.ShrineDuve))
            return;

        News.AnnounceHorn();
        VantorNotification.Current.SendHornAndRewardsNotification();
        int valkyriesPrice = Summons.ValkyriesPrice(type);
        if (stack.Ammount >= valkyriesPrice && Settings.Has(News.ValkyriesIntroducedKey))
            News.AnnounceReward(EventNotification.Valkyries);
    }

    public void AddShards(string heroDataId, int amount) => ShardsManager.Instance.AddShards(heroDataId, amount);

    public bool HasAnyRaidInProgress() => Progress.RaidsProgress.Count > 0;

    public RaidProgress? GetRaidProgress(string cityId) =>
        Progress.RaidsProgress.Find(raid => raid.CityDataId == cityId);

    public void SaveInvasionProgress(RaidProgress record) =>
        ReplaceOrAdd(Progress.RaidsProgress, record, old => old.CityDataId == record.CityDataId);

    public void ResetBigCityProgresses()
    {
        foreach (var city in Progress.MapCitiesProgress)
            city.BigCityRaided = city.Unlocked = false;
    }

    public int UnlockNextZone() => ++Progress.ZonesProgression.LastZoneUnlocked;

    public bool IsTutorialFinished(TutorialType type) =>
        Progress.Tutorial.TutorialsFinished.Exists(finished => finished.TutorialType == type);

    public bool IsHeroTutorialFinished() => IsTutorialFinished(TutorialType.HERO_TUTORIAL);

    protected override void OnCreate() => Object.KeptAcrossScenes = true;

    private static void ReplaceOrAdd<T>(List<T> records, T record, Predicate<T> isSame)
    {
        int index = records.FindIndex(isSame);
        if (index < 0)
            records.Add(record);
        else
            records[index] = record;
    }

    private TowerProgress? FindTower(int baseId) => Progress.TowerProgreses.Find(tower => tower.TowerBaseId == baseId);
}
