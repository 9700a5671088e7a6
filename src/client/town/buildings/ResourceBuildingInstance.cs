/*
 * Works out its load from one stored time, GatheringSince, instead of counting it up: the yield
 * follows from the seconds since then, the production system and the number of houses. OnCreated
 * sets up the workers, the system, the progress record and the hidden countdown, and has to run
 * before the stored time is used. Finishing the construction or loading a game starts the
 * countdown, which ends in ShowPickUpIcon. The icon's action leads through Collect to
 * PickUpResource, which credits the load, resets the time and starts the countdown again.
 */
namespace Sondral.Client;

/// <summary>A building that fills with a resource over time. Its pick-up icon appears when it is half full.</summary>
public class ResourceBuildingInstance : BuildingInstance
{
    private const float CollectIconPadding = 100;

    /// <summary>Leaves an icon that was just tapped time to fade.</summary>
    private const float PauseBetweenIcons = 0.75f;

    public List<WorkPlace> workPlaces = [];

    /// <summary>If set, the picture on the countdown of an upgrade.</summary>
    public Sprite? resourceIcon;

    private readonly List<Villager> villagers = [];
    private SceneObject? collectAnchor;

    /// <summary>Never seen: only its countdown is used.</summary>
    private IconContainerUI collectContainerUI = null!;

    /// <summary>Null until the building stands.</summary>
    public ResourceBuildingProgress? resourceBuildingProgress { get; private set; }
    public ResourceBuilding system { get; private set; } = new();
    public Timer? collectTimer { get; private set; }
    public BuildingType BuildingType => system.buildingType;

    /// <summary>Since the last collection.</summary>
    public float ElapsedSeconds => TimeManager.GetTime() - GatheringSince;

    /// <summary>
    /// Whole seconds: the division drops a remainder, so 75 seconds to fill give an icon after 37.
    /// </summary>
    protected int SecondsToIcon => SecondsToFill / 2;
    /// <summary>
    /// The cast applies to MaxTime before the multiplication, so a part of a minute is dropped: 2.5
    /// counts as 2 minutes.
    /// </summary>
    private int SecondsToFill => (int)system.MaxTime * NumberConstants.MINUTE_TO_SECONDS;
    private GameProgress Progress => areaManager.ProgressManager.Progress;
    private int Room => ResourceBuilding.RoomFor(system.resourceType, areaManager.ValidateRemainingStock);

    /// <summary>
    /// Lives in the progress record, so it can be used only once OnCreated has found or made that
    /// record; before that, both accessors throw.
    /// </summary>
    private long GatheringSince
    {
        get => resourceBuildingProgress!.ResourceGatheringTimeStamp;
        set => resourceBuildingProgress!.ResourceGatheringTimeStamp = value;
    }

    /// <summary>
    /// A sound of -1 and a null icon mean that there is none; PickUpResource and ShowPickUpIcon
    /// check for these.
    /// </summary>
    private (int Sound, string? Icon) PickUp =>
        system.resourceType switch
        {
            ResourceType.gold => (TownSounds.Gold, "icons-pickup_coin"),
            ResourceType.stone => (TownSounds.Stone, "icons-pickup_rock"),
            ResourceType.wood => (TownSounds.Wood, "icons-pickup_wood"),
            ResourceType.food => (TownSounds.Food, "icons-pickup_food"),
            _ => (-1, null),
        };

    public override void Uninitialize(AreaManager area)
    {
        base.Uninitialize(area);
        // The anchor is null if the building was never created, and then there is no icon to
        // unregister.
        if (collectAnchor is not null)
            area.MainAreaUiManager.IconsUI.OrNull()?.UnregisterIcon(collectAnchor);
    }

    public override void LoadFromProgress(GameProgress progress)
    {
        // A building that is still under construction has no load to count down to, while one that
        // is levelling up goes on gathering.
        if (GetBuildingState() != BuildingState.idle && !IsLevelingUp())
            return;
        Log.Info($"Loading {BuildingType}From progres");
        StartCollectTimer(TimeManager.GetRemainingSeconds(SecondsToIcon, GatheringSince));
    }

    /// <summary>What a collection would yield now.</summary>
    public int GetCurrentProduction(bool stockCapped)
    {
        var production = Production.Of(system, BuildingUtils.CountHouses(Progress.Buildings));
        // With stockCapped the yield is limited to the room left in the stores; without it the
        // limit is int.MaxValue, which shows the load that the building itself holds.
        return production.Yield(ElapsedSeconds, stockCapped ? Room : int.MaxValue);
    }

    /// <summary>Empties the building. What does not fit into the town's stores is lost.</summary>
    /// <param name="anyAmount">False collects only a full load.</param>
    public void PickUpResource(bool anyAmount)
    {
        if (!anyAmount && ElapsedSeconds < SecondsToFill)
            return;
        if (PickUp.Sound >= 0)
            TownSounds.Play(PickUp.Sound);
        if (system.resourceType == ResourceType.gold)
            Services.town.CollectGold(false);
        else
            Services.town.CollectResources(DataId);
        // Has to come before GatheringSince is reset, because the yield is read from
        // ElapsedSeconds, which falls to about 0 at the reset.
        CurrencyManager.Instance.AddAmountClient(system.resourceType, GetCurrentProduction(true), "ResourceBuilding");

        GatheringSince = TimeManager.GetTime();
        StartCollectTimer(SecondsToIcon);
        // The load is gone, so an offer to collect it must not stay behind.
        DropWaitingAction();
        ClearUI();
        VantorNotification.Current?.SendTownGoldNotification();
    }

    /// <summary>Offers the load, after whatever other icon is waiting.</summary>
    public void ShowPickUpIcon()
    {
        // Full stores mean no offer, and neither does an icon that already offers the load.
        // Comparing with Collect works because delegates to the same method of the same object are
        // equal.
        if (Room < 1 || IconAction == Collect)
            return;
        // Another icon is showing, so this method runs again after that action and the pause, and
        // then checks everything afresh.
        if (showingIcon)
            AfterWaitingAction(() => Object.After(PauseBetweenIcons, ShowPickUpIcon));
        else
            ShowActionIcon(Collect, PickUp.Icon is { } key ? SpriteManager.Instance.GetSprite(key) : null);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The old workers go first, so that a repeated call does not double them.
        villagers.ForEach(villager => villager.DestroyObject());
        villagers.Clear();
        villagers.AddRange(workPlaces.Select((work, place) => SpawnWorker(work, $"ResourcesHero{place}")));
        if (resourceIcon is not null)
            ContainerUI.SetTimerImage(resourceIcon);

        system = new ResourceBuilding(BuildingProgress);
        resourceBuildingProgress = Progress.ResourceBuildings.Find(record => record.BaseProgress.DataId == DataId);
        // The assignment inside the call sets the property and hands the same new record to the
        // progress manager.
        if (resourceBuildingProgress is null)
            areaManager.ProgressManager.AddResourceBuildingProgress(resourceBuildingProgress = new(DataId));

        collectAnchor = new SceneObject("Collect", Object);
        collectContainerUI = RegisterIcon(collectAnchor, CollectIconPadding);
    }

    protected override void OnFinishUp()
    {
        base.OnFinishUp();
        StartGatheringResources();
    }

    protected override void OnLevelingUpDone()
    {
        // Read before the base call, so that it tells what was showing before the levelling ended.
        bool loadWasOffered = showingIcon;
        base.OnLevelingUpDone();
        if (loadWasOffered)
            ShowPickUpIcon();
    }

    protected override void OnLevelUp()
    {
        base.OnLevelUp();
        collectTimer?.Reset(TimeManager.GetRemainingSeconds(SecondsToFill, GatheringSince));
        system = new ResourceBuilding(BuildingProgress);
    }

    /// <summary>A new hall starts full, which pays for the first tower.</summary>
    private void StartGatheringResources()
    {
        // For a hall that takes 600 seconds to fill, the time is set 600 seconds back.
        // ElapsedSeconds is then 600, which passes the full-load check in PickUpResource. Other
        // buildings start at 0.
        GatheringSince = TimeManager.GetTime() - (BuildingType == BuildingType.TownHall ? SecondsToFill : 0);
        Services.town.StartGatheringResources(DataId);
        // The hall is already past the half-full mark, so the pause is what counts and its icon
        // comes after 0.75 seconds; a building that fills in 600 seconds waits 300.
        StartCollectTimer(Math.Max(PauseBetweenIcons, TimeManager.GetRemainingSeconds(SecondsToIcon, GatheringSince)));
    }

    /// <summary>
    /// The last argument keeps the countdown out of sight; when it runs out, it offers the load.
    /// </summary>
    private void StartCollectTimer(float seconds) =>
        collectTimer = collectContainerUI.StartTimer(seconds, ShowPickUpIcon, false);

    private void Collect() => PickUpResource(true);
}
