/*
 * Turns the player's actions in town into requests and passes them to the gateway, which answers
 * through the optional callback. The calls go out one at a time in the order they were made, so a
 * building bought and then moved reaches the server in that order. Apart from
 * StartUpgradingBuilding, which also reports a mission, the methods change no local state. Their
 * log lines are written before sending and so show what was asked for, not what the server
 * granted.
 */
namespace Sondral.Client;

/// <summary>Requests about the town: buildings, production, obstacles, chests and gifts.</summary>
public sealed class TownServices(NetworkManager networkManager)
{
    /// <summary>The town's layout that this client reckons which buildings are available by.</summary>
    public const bool NewMapVersion = true;

    /// <summary>
    /// The caller's objectId travels as BuildingTemporaryObjectId, and the position is converted
    /// with fromEngine, because the request does not carry the engine's own vector. The layout flag
    /// comes from the constant above, so the request states the same layout that the client reckons
    /// with.
    /// </summary>
    public void BuyBuilding(string dataId, int objectId, Vector3 position, Action<BuyBuildingResponse>? callBack = null)
    {
        Log.Info($"{ServiceLog.Tag}Buying building: {dataId}");
        networkManager.Send(
            new BuyBuildingRequest
            {
                BuildingDataId = dataId,
                Position = position.fromEngine(),
                BuildingTemporaryObjectId = objectId,
                NewMapVersion = NewMapVersion,
            },
            callBack
        );
    }

    /// <summary>
    /// Sends the level along with the id, as the upgrade, finish and rush calls do. The position
    /// needs the same fromEngine conversion as in BuyBuilding.
    /// </summary>
    public void MoveBuilding(
        string buildingId,
        int level,
        Vector3 position,
        Action<MoveBuildingResponse>? callBack = null
    )
    {
        Log.Info($"{ServiceLog.Tag}Moving building: {buildingId}");
        networkManager.Send(
            new MoveBuildingRequest
            {
                BuildingId = buildingId,
                BuildingLevel = level,
                Position = position.fromEngine(),
            },
            callBack
        );
    }

    public void StartUpgradingBuilding(string buildingId, int level, Action<UpgradeBuildingResponse>? callBack = null)
    {
        // Reported before the request leaves, so the mission counts as soon as the upgrade is
        // asked for. An answer that fails later does not take the report back.
        SessionManager.Instance.MissionProgress.ReportMissionCompleted(MissionType.LEVEL_UP_BUILDING);
        Log.Info($"{ServiceLog.Tag}Upgrading building");
        networkManager.Send(new UpgradeBuildingRequest { BuildingId = buildingId, BuildingLevel = level }, callBack);
    }

    public void FinishUpBuilding(string buildingId, int level, Action<FinishUpBuildingResponse>? callBack = null)
    {
        Log.Info($"{ServiceLog.Tag}Finish Up Building: {buildingId}");
        networkManager.Send(new FinishUpBuildingRequest { BuildingId = buildingId, BuildingLevel = level }, callBack);
    }

    public void RushBuilding(string buildingId, int level, Action<RushBuildingResponse>? callBack = null)
    {
        Log.Info($"{ServiceLog.Tag}Rush Building: {buildingId}");
        networkManager.Send(new RushBuildingRequest { BuildingId = buildingId, BuildingLevel = level }, callBack);
    }

    /// <summary>
    /// Writes the same log line as RushBuilding. What sets the two apart is the request type, which
    /// decides the path that Send uses.
    /// </summary>
    public void RushBuildingRewarded(
        string buildingId,
        int level,
        Action<RushBuildingRewardedResponse>? callBack = null
    )
    {
        Log.Info($"{ServiceLog.Tag}Rush Building: {buildingId}");
        networkManager.Send(
            new RushBuildingRewardedRequest { BuildingId = buildingId, BuildingLevel = level },
            callBack
        );
    }

    /// <summary>
    /// Identifies the building by its data id, not by the building id that the upgrade and rush
    /// calls take. StartGatheringResources fills the same field from its dataId.
    /// </summary>
    public void CollectResources(string resourceBuildingDataId, Action<CollectResourcesResponse>? callBack = null)
    {
        Log.Info($"{ServiceLog.Tag}Collect Resources");
        networkManager.Send(new CollectResourcesRequest { ResourceBuildingDataId = resourceBuildingDataId }, callBack);
    }

    public void CollectGold(bool collectCommand, Action<CollectGoldResponse>? callBack = null) =>
        networkManager.Send(new CollectGoldRequest { collectCommand = collectCommand }, callBack);

    public void StartGatheringResources(string dataId, Action<StartGatheringResourcesResponse>? callBack = null) =>
        networkManager.Send(new StartGatheringResourcesRequest { ResourceBuildingDataId = dataId }, callBack);

    /// <summary>
    /// The time is read when the method is called, not when the request goes out, so waiting in the
    /// queue does not shift it. It is a separate reading from the envelope's TimeStamp, which
    /// CreateRequest takes a moment later. The other three obstacle calls below do the same.
    /// </summary>
    public void ClearObstacle(int index, Action<ClearTownObstacleResponse>? callBack = null) =>
        networkManager.Send(
            new ClearTownObstacleRequest { index = index, timeStamp = TimeManager.GetTime() },
            callBack
        );

    public void RushTownObstacle(int index, Action<RushTownObstacleResponse>? callBack = null) =>
        networkManager.Send(new RushTownObstacleRequest { index = index, timeStamp = TimeManager.GetTime() }, callBack);

    /// <summary>
    /// Differs from RushTownObstacle only in its request and answer types, and so in the path it is
    /// sent to.
    /// </summary>
    public void RushTownObstacleRewarded(int index, Action<RushTownObstacleRewardedResponse>? callBack = null) =>
        networkManager.Send(
            new RushTownObstacleRewardedRequest { index = index, timeStamp = TimeManager.GetTime() },
            callBack
        );

    public void FinishUpTownObstacle(int index, Action<FinishUpTownObstacleResponse>? callBack = null) =>
        networkManager.Send(
            new FinishUpTownObstacleRequest { index = index, timeStamp = TimeManager.GetTime() },
            callBack
        );

    /// <summary>
    /// The three chest calls use the same progress id, which names one chest in the player's
    /// progress and not a kind of chest.
    /// </summary>
    public void StartUnlockingChest(string chestProgressId, Action<StartUnlockingChestResponse>? callBack = null) =>
        networkManager.Send(new StartUnlockingChestRequest { ChestProgressId = chestProgressId }, callBack);

    public void RushChest(string chestProgressId, Action<RushChestResponse>? callBack = null) =>
        networkManager.Send(new RushChestRequest { ChestProgressId = chestProgressId }, callBack);

    public void GetChestRewards(string chestProgressId, Action<GetChestRewardsResponse>? callBack = null) =>
        networkManager.Send(new GetChestRewardsRequest { ChestProgressId = chestProgressId }, callBack);

    /// <summary>
    /// The caller supplies checkingsNeeded, and it is sent as given, without a comparison with
    /// local progress.
    /// </summary>
    public void ClaimDailyGift(
        string campaignId,
        int checkingsNeeded,
        Action<ClaimDailyGiftResponse>? callBack = null
    ) =>
        networkManager.Send(
            new ClaimDailyGiftRequest { DailyGiftCampaignId = campaignId, CheckingsNeeded = checkingsNeeded },
            callBack
        );

    /// <summary>
    /// Works by event type, so unlike ClaimDailyGift it needs no campaign id.
    /// </summary>
    public void ClearDailyGift(
        DailyGiftEventType dailyGiftEventType,
        Action<ClearDailyGiftResponse>? callBack = null
    ) => networkManager.Send(new ClearDailyGiftRequest { DailyGiftEventType = dailyGiftEventType }, callBack);
}
