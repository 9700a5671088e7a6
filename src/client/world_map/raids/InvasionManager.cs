/*
 * Tracks the parties on their way and turns the outcome of a raid into popups, currency and city
 * state. StartRaid records the party and sets it marching; ClaimReward later asks the server for
 * the result, or in the tutorial composes a win on the client. Both kinds of win pass through
 * Celebrate, which fills nextCity, chestReward and userEvent before it opens the victory popup.
 * The popup's callback credits the spoils and ends in OnGetRewards, which reads those fields, so
 * they must stay untouched until then. A defeat needs none of them and frees the city at once.
 */
namespace Sondral.Client;

/// <summary>Runs a raid from the party's departure to the taking of its rewards. The server decides how it ends.</summary>
public sealed class InvasionManager : Behaviour
{
    public const string FLRY_EVENT_RAID_WIN = "NewRaidWin";
    public const string FLRY_EVENT_RAID_LOSE = "NewRaidLose";
    public const string FLRY_PARAM_CITY_ORDER = "CityOrder";
    public const string FLRY_PARAM_CHANCEOFSUCCESS = "SuccessChance";
    public const string CurrencySource = "Raids";
    public const string DefeatPath = "UI/Raid/CNV_raidDefeat";

    private const string VictoryPath = "UI/Raid/CNV_RaidVictory";
    private const float RaidZoom = 0.4f;
    private const float MusterTime = 1.5f;
    private const int VictorySound = 7;
    private const int DefeatSound = 8;

    public required Template invasionTemplate;

    /// <summary>
    /// Searched by city id with Find, so the first match counts if a city should ever have two
    /// parties.
    /// </summary>
    private readonly List<Invasion> activeInvasions = [];
    /// <summary>
    /// Null until Initialize has run; Progress and nearly all the work below go through it.
    /// </summary>
    private MapGameManager mapManager = null!;

    // Of the last answer.
    private Deed userEvent;
    /// <summary>
    /// Null for an ordinary city, and for a big one whose answer brought no chest. ClaimCallBack
    /// then skips the opening.
    /// </summary>
    private ChestProgress? chestReward;
    /// <summary>
    /// Null after the last city of the map; FinishRaidCity is given the null as it is.
    /// </summary>
    private City? nextCity;

    private static PopUpManager PopUps => PopUpManager.Instance;
    public GameProgress Progress => mapManager.ProgressManager.Progress;

    public void Initialize(MapGameManager map) => mapManager = map;

    /// <summary>
    /// The server hears nothing until the fight is over, and takes the food then. So a raid that is cut short by
    /// quitting has never begun.
    /// </summary>
    /// <param name="heroes">By slot, with gaps.</param>
    public void StartRaid(City city, Hero?[] heroes, bool isTutorial)
    {
        // StartRaid doesn't lift this block. After a defeat the popup's callback does, through
        // ShowUIandActivateInput.
        mapManager.HideUIandBlockInput();
        var party = invasionTemplate.Create<Invasion>();
        activeInvasions.Add(party);
        (city.underAttack, city.invasion) = (true, party);
        CurrencyManager.Instance.SpendAmount(new GameResources { food = city.FoodCost }, CurrencySource);

        // The record drops the empty slots, while the party below gets the array with its gaps:
        // heroes in slots 0 and 2 are recorded as a list of two.
        party.RaidProgress = Record(city, [.. heroes.OfType<Hero>()]);
        mapManager.ProgressManager.SaveInvasionProgress(party.RaidProgress);
        party.Initialize(city, mapManager, heroes, isTutorial);
        mapManager.CameraBehavior.MoveTo(city.data!.RouteToCity.GetMiddleOfRoute(), RaidZoom);
        // The party stands ready at once but sets off 1.5 seconds later, after the camera has been
        // sent to the middle of its route.
        party.Object.After(MusterTime, party.StartRaid);
    }

    /// <summary>
    /// The tutorial makes no claim on the server here and ignores assignedHeroes.
    /// </summary>
    public void ClaimReward(string cityId, List<string> assignedHeroes, bool isTutorial)
    {
        if (isTutorial)
            OnTutorialRaidReward(cityId);
        else
            new MapServices(NetworkManager.Instance).ClaimRaidRewards(cityId, assignedHeroes, OnRaidRewardClaimed);
    }

    public Invasion? GetActiveInvasion(string cityId) => activeInvasions.Find(party => party.InvadingCity.Id == cityId);

    /// <summary>What follows the victory popup: the chest, if there is one, and then the way to the next city.</summary>
    public void ClaimCallBack()
    {
        if (chestReward is null)
            OnGetRewards(isTutorial: false);
        else
            Assets
                .Create<ChestInstance>(ChestInstance.Path)
                .OpenChest(
                    chestReward,
                    () => OnGetRewards(isTutorial: false),
                    showXp: false,
                    withCheckUnlockLevel: true
                );
    }

    private static void Release(City city, CityRaidedState state)
    {
        city.SetRaidedState(state);
        city.banner.EnableDisable3dBanner(true);
    }

    /// <summary>
    /// The chance is fixed at departure, and OnRaidRewardClaimed reads it back for the analytics.
    /// Records are removed by city, not by RaidProgressId, which is the same text for all of them.
    /// </summary>
    private RaidProgress Record(City city, List<Hero> party) =>
        new()
        {
            RaidProgressId = "Temporal",
            CityDataId = city.Id,
            AssignedHeroes = party.ConvertAll(hero => hero.HeroDataId),
            StartingTimeStamp = TimeManager.GetTime(),
            State = InvasionState.going,
            ChanceOfSuccess = RaidUtils.GetChanceOfSuccessNewRaids(party, city.Id),
        };

    private void OnRaidRewardClaimed(ClaimDirectRaidRewardsResponse response)
    {
        ClearScreen();
        SessionManager.Instance.MissionProgress.ReportMissionCompleted(MissionType.RAID_SETTLEMENT);
        mapManager.MapUIManager.ShowHideUI(false);
        // Must be read before Disband, which deletes the records of this city. If there is none,
        // the chance is reported as 0.
        var record = mapManager.ProgressManager.GetRaidProgress(response.CityDataId);
        var city = mapManager.GetCity(response.CityDataId)!;
        bool isWon = response.RewardType == DirectRaidRewardType.Win;
        Analytics.Send(
            isWon ? FLRY_EVENT_RAID_WIN : FLRY_EVENT_RAID_LOSE,
            (FLRY_PARAM_CITY_ORDER, $"{city.CityOrder}"),
            (FLRY_PARAM_CHANCEOFSUCCESS, $"{record?.ChanceOfSuccess ?? 0}")
        );
        if (isWon)
            Celebrate(response, city, offersVideo: !city.IsBigCity, () => OnWinRaid(response, city));
        else
            Mourn(city);
        // Doesn't wait for the popup to close. The win's callback holds the response and the city
        // itself, so it needs neither the party nor the record.
        Disband(city.Id);
    }

    private void OnTutorialRaidReward(string cityId)
    {
        ClearScreen();
        var city = mapManager.GetCity(cityId)!;
        // A chance of 100 stands in the place of the party's real one, so the lesson's spoils
        // don't depend on the heroes sent.
        var rewards = RaidUtils.GetWinRewards(100, cityId);
        var spoils = new ClaimDirectRaidRewardsResponse
        {
            RewardType = DirectRaidRewardType.Win,
            GoldReward = rewards.Gold,
            WarFavorReward = rewards.WarFavor,
            Essence = rewards.Esscence,
        };
        Celebrate(spoils, city, offersVideo: false, () => OnWinTutorialRaid(spoils, city));
    }

    private void ClearScreen()
    {
        PopUps.ForceFinishLivePopUp();
        mapManager.MapUIManager.ClearMenus();
    }

    private void Celebrate(ClaimDirectRaidRewardsResponse spoils, City city, bool offersVideo, Action onClosed)
    {
        // The pattern names the id and compares it with the end marker in one go, so GetCity is
        // never asked for the marker.
        nextCity = RaidUtils.GetNextCityId(city.Id) is var next and not RaidConstants.END_MAP_KEY
            ? mapManager.GetCity(next)
            : null;
        chestReward = city.IsBigCity ? spoils.RewardChest : null;
        userEvent = city.IsBigCity ? Deed.RAID_BIG_REWARD_EXCELENT : Deed.RAID_REWARD_EXCELENT;
        // Comes after the three fields are set, because onClosed leads to code that reads them.
        PopUps.CallPopUp(VictoryPath, onClosed, spoils, offersVideo, mapManager);
        AudioController.Instance.PlayAreaSound(VictorySound);
    }

    private void Mourn(City city)
    {
        PopUps.CallPopUp(DefeatPath, mapManager.ShowUIandActivateInput);
        AudioController.Instance.PlayAreaSound(DefeatSound);
        // The city can be raided again from here on, even while the defeat popup is still showing.
        Release(city, CityRaidedState.available);
    }

    /// <summary>
    /// Tolerates a city without a party: the records are cleared either way, and RemoveAll takes
    /// every one that names the city.
    /// </summary>
    private void Disband(string cityId)
    {
        if (GetActiveInvasion(cityId) is { } party)
        {
            activeInvasions.Remove(party);
            party.DestroyObject();
        }
        Progress.RaidsProgress.RemoveAll(record => record.CityDataId == cityId);
    }

    private void OnWinRaid(ClaimDirectRaidRewardsResponse spoils, City city)
    {
        Plunder(spoils, city);
        // Follows Plunder, so the progress handed over already includes the war favour just won.
        NetworkManager.Instance.CheckNewReward(mapManager.ProgressManager, spoils.WarFavorReward);
        ClaimCallBack();
    }

    /// <summary>
    /// Goes straight to OnGetRewards, without the reward check or the chest of an ordinary win.
    /// </summary>
    private void OnWinTutorialRaid(ClaimDirectRaidRewardsResponse spoils, City city)
    {
        Plunder(spoils, city);
        OnGetRewards(isTutorial: true);
    }

    /// <summary>
    /// Runs when the victory popup closes, not when the answer arrives. War favour is added to the
    /// total: 120 with a reward of 30 becomes 150.
    /// </summary>
    private void Plunder(ClaimDirectRaidRewardsResponse spoils, City city)
    {
        CurrencyManager.Instance.AddAmountClient(ResourceType.gold, spoils.GoldReward, CurrencySource);
        CurrencyManager.Instance.AddAmountClient(ResourceType.classPoint, spoils.Essence, CurrencySource);
        Progress.WarFavor += spoils.WarFavorReward;
        Release(city, CityRaidedState.raided);
    }

    private void OnGetRewards(bool isTutorial)
    {
        PopUps.ForceFinishLivePopUp();
        if (!isTutorial)
            mapManager.TryShowRaidVideoReward();
        mapManager.FinishRaidCity(
            nextCity,
            () =>
            {
                if (isTutorial)
                    PopUps.ForceFinishLivePopUp();
                // The field is read when this callback runs, not when it is created, so another
                // Celebrate in between would change the deed reported.
                mapManager.EventManager.RaiseUserEvent(userEvent, Object.Position);
            }
        );
    }
}
