/*
 * Reports to the server what the player does with towers, side towers, the wall and heroes. Each
 * method packs its arguments into one request and passes it to Send with an optional callback. A
 * single tower is named by the id of the base it stands on, while the side towers and the wall are
 * mostly addressed by the request type alone. Local progress is not touched here, so a caller that
 * skips its own change leaves the game and the server apart.
 */
namespace Sondral.Client;

// Requests about towers, the wall and the heroes who man them. The caller has already changed the local progress.
public sealed partial class NetworkManager
{
    /// <summary>
    /// The slot comes from the base and the id and type from the tower, so both objects must
    /// already describe the purchase.
    /// </summary>
    public void BuyTower(Tower tower, TowerBase towerBase, Action<BuyTowerResponse>? callBack = null) =>
        Send(
            new BuyTowerRequest
            {
                WaveSlotId = towerBase.Id,
                TowerDataId = tower.TowerId,
                TowerType = tower.TowerType,
            },
            callBack
        );

    public void ReadyUpTower(int towerBaseId, Action<ReadyUpTowerResponse>? callBack = null) =>
        Send(new ReadyUpTowerRequest { TowerBaseId = towerBaseId }, callBack);

    /// <summary>
    /// Rally points leave as fromEngine values in this and the other tower requests, since the
    /// request types do not take the engine's own vector.
    /// </summary>
    public void FinishUpTower(int towerBaseId, Vector3 rallyPoint, Action<FinishUpTowerResponse>? callBack = null) =>
        Send(new FinishUpTowerRequest { TowerBaseId = towerBaseId, RallyPoint = rallyPoint.fromEngine() }, callBack);

    /// <summary>
    /// The mission is reported before the request is sent, so it counts at once and does not wait
    /// for the answer.
    /// </summary>
    public void TowerLevelUp(int towerBaseId, Action<LevelUpTowerResponse>? callBack = null)
    {
        SessionManager.Instance.MissionProgress.ReportMissionCompleted(MissionType.LEVEL_UP_BUILDING);
        Send(new LevelUpTowerRequest { TowerBaseId = towerBaseId }, callBack);
    }

    /// <summary>
    /// Names the tower data to change to, where TowerLevelUp names only the base. No level-up
    /// mission is reported for it.
    /// </summary>
    public void TowerUpgrade(
        int towerBaseId,
        string upgradeTowerDataId,
        Action<UpgradeTowerResponse>? callBack = null
    ) => Send(new UpgradeTowerRequest { TowerBaseId = towerBaseId, upgradeTowerDataId = upgradeTowerDataId }, callBack);

    /// <summary>
    /// The level travels with the new type because the request states the tower's resulting level
    /// outright; the caller has to supply the right one.
    /// </summary>
    public void ChangeTowerType(
        int towerBaseId,
        TowerType towerType,
        int level,
        Action<ChangeTowerTypeResponse>? callBack = null
    ) =>
        Send(
            new ChangeTowerTypeRequest
            {
                TowerBaseId = towerBaseId,
                NewTowerType = towerType,
                TowerLevel = level,
            },
            callBack
        );

    /// <summary>
    /// The field actualTowerBaseId takes the base that the tower is leaving. Swapping the two ids
    /// would describe the opposite move, and both are plain ints, so the compiler would not notice.
    /// The rally point is sent too, as the move gives the tower a new one.
    /// </summary>
    public void MoveTower(
        int previousTowerBaseId,
        int newTowerBaseId,
        Vector3 rallyPoint,
        Action<MoveTowerResponse>? callBack = null
    ) =>
        Send(
            new MoveTowerRequest
            {
                actualTowerBaseId = previousTowerBaseId,
                newTowerBaseId = newTowerBaseId,
                rallyPoint = rallyPoint.fromEngine(),
            },
            callBack
        );

    public void SetRallyPoint(int towerBaseId, Vector3 rallyPoint, Action<SetRallyPointResponse>? callBack = null) =>
        Send(new SetRallyPointRequest { TowerBaseId = towerBaseId, RallyPoint = rallyPoint.fromEngine() }, callBack);

    public void RushTower(int towerBaseId, Action<RushTowerResponse>? callBack = null) =>
        Send(new RushTowerRequest { TowerBaseId = towerBaseId }, callBack);

    /// <summary>
    /// The rewarded rush has a request type of its own, apart from RushTower, though both carry
    /// just the base id. The side towers and the wall keep the same split.
    /// </summary>
    public void RushTowerRewarded(int towerBaseId, Action<RushTowerRewardedResponse>? callBack = null) =>
        Send(new RushTowerRewardedRequest { TowerBaseId = towerBaseId }, callBack);

    /// <summary>
    /// Buys front and back as one request, so neither can be bought without the other. Only the
    /// front tower's type is sent, which means that both towers must share it. The time is the
    /// session's server clock in Unix seconds.
    /// </summary>
    public void BuySideTower(
        Tower frontSideTower,
        Tower backSideTower,
        TowerBase frontTowerBase,
        TowerBase backTowerBase,
        Action<BuySideTowersResponse>? callBack = null
    ) =>
        Send(
            new BuySideTowersRequest
            {
                frontTowerBase = frontTowerBase.Id,
                backTowerBase = backTowerBase.Id,
                frontTowerId = frontSideTower.TowerId,
                backTowerId = backSideTower.TowerId,
                timeStamp = TimeManager.GetTime(),
                towerType = frontSideTower.TowerType,
            },
            callBack
        );

    /// <summary>
    /// No base id is needed from here on for the side towers: they are readied, finished, levelled
    /// and rushed as a pair.
    /// </summary>
    public void ReadyUpSideTowers(Action<ReadyUpSideTowersResponse>? callBack = null) =>
        Send(new ReadyUpSideTowersRequest(), callBack);

    public void FinishUpSideTowers(Action<FinishUpSideTowersResponse>? callBack = null) =>
        Send(new FinishUpSideTowersRequest(), callBack);

    /// <summary>
    /// One call levels both towers yet reports the mission once, again before the request goes out.
    /// </summary>
    public void SideTowersLevelUp(Action<LevelUpSideTowersResponse>? callBack = null)
    {
        SessionManager.Instance.MissionProgress.ReportMissionCompleted(MissionType.LEVEL_UP_BUILDING);
        Send(new LevelUpSideTowersRequest(), callBack);
    }

    public void RushSideTowers(Action<RushSideTowersResponse>? callBack = null) =>
        Send(new RushSideTowersRequest(), callBack);

    public void RushSideTowersRewarded(Action<RushSideTowersRewardedResponse>? callBack = null) =>
        Send(new RushSideTowersRewardedRequest(), callBack);

    /// <summary>
    /// Reads the user's name from the session, so a signed-in user must exist before this is
    /// called.
    /// </summary>
    public void LevelUpWall(Action<LevelUpWallResponse>? callBack = null) =>
        Send(new LevelUpWallRequest { UserName = SessionManager.Instance.User.UserName }, callBack);

    public void ReadyUpWall(Action<ReadyUpWallResponse>? callBack = null) => Send(new ReadyUpWallRequest(), callBack);

    public void FinishUpWall(Action<FinishUpWallResponse>? callBack = null) =>
        Send(new FinishUpWallRequest(), callBack);

    public void RushWall(Action<RushWallResponse>? callBack = null) => Send(new RushWallRequest(), callBack);

    public void RushWallRewarded(Action<RushWallRewardedResponse>? callBack = null) =>
        Send(new RushWallRewardedRequest(), callBack);

    /// <summary>
    /// Heroes are placed by tower base here and by slot index in AssignHeroToDefenders.
    /// UnassignHero takes only the hero, wherever that hero stands.
    /// </summary>
    public void AssignHeroToTower(string heroId, int towerBaseId, Action<AssignHeroToTowerResponse>? callBack = null) =>
        Send(new AssignHeroToTowerRequest { HeroToAssignDataId = heroId, TowerBaseId = towerBaseId }, callBack);

    public void UnassignHero(string heroDataId, Action<UnassignHeroResponse>? callBack = null) =>
        Send(new UnassignHeroRequest { HeroDataId = heroDataId }, callBack);

    public void AssignHeroToDefenders(
        string heroDataId,
        int defenderSlot,
        Action<AssignHeroToDefendersResponse>? callBack = null
    ) =>
        Send(
            new AssignHeroToDefendersRequest { DefenderSlotIndex = defenderSlot, HeroToAssignDataId = heroDataId },
            callBack
        );
}
