/*
 * Carries one obstacle from its first tap to its removal. A tap opens the menu, StartClearing
 * saves the start time and begins a countdown, and the end of the countdown sets clearReady so
 * that the next tap removes the object and frees its tiles. ResumeClearing re-enters this path
 * from saved progress, and RushTimer cuts it short. Initialize must come first, because it
 * supplies the entity id, the icon and the managers that the other steps use.
 */
namespace Sondral.Client;

/// <summary>Rocks or trees on the town's ground. A builder clears them for gold, and a last tap removes them.</summary>
public sealed class TownObstacleInstance : Behaviour
{
    public const string IconTemplate = "UI/Town/BuildingIcons/CON_CommonIcons";
    private const float IconPadding = 80;

    /// <summary>The side of its square, in tiles.</summary>
    public int Size = 2;
    public required SceneObject iconAnchor;

    private AreaManager areaManager = null!;
    /// <summary>
    /// Guards against further taps on the icon, which outlives the removal while it fades.
    /// </summary>
    private bool isRemoved;

    public Tile[] OccupiedTiles { get; set; } = [];
    /// <summary>
    /// TileManager.MarkObstacle turns this off when the reference tile is off the grid or not
    /// usable for buildings.
    /// </summary>
    public bool Removable { get; set; } = true;
    public int GoldCost { get; private set; }
    public int ClearTime { get; private set; } = 1;
    public EntityId EntityId { get; private set; } = null!;
    public TownObstacleProgress ObstacleProgress { get; private set; } = new();
    public IconContainerUI containerUI { get; private set; } = null!;
    public Timer? Timer { get; private set; }

    /// <summary>The work is done, and the next tap removes it.</summary>
    public bool clearReady { get; private set; }

    public int Number => EntityId.objectId;
    /// <summary>
    /// Derived from the saved start time rather than counted down, so it holds across a restart.
    /// </summary>
    public int RemainingSeconds => TimeManager.GetRemainingSeconds(ClearTime, ObstacleProgress.EventTimeStamp);

    public void Initialize(AreaManager area, int index)
    {
        areaManager = area;
        EntityId = new EntityId(TicketConstants.TOWN_OBSTACLE, index, EntityType.townObstacle);
        (GoldCost, ClearTime) = (TownObstacleClearing.Price(index).gold, TownObstacleClearing.Seconds(index));

        var template = Assets.Require<Template>(IconTemplate);
        containerUI = area.MainAreaUiManager.IconsUI.RegisterIcon(
            iconAnchor,
            template,
            IconPadding,
            AreaManager.Areas.town
        );
        containerUI.SetImageOnClick(OnSelection);
        containerUI.StartUpgradeAnimation();
    }

    public void OnSelection()
    {
        if (isRemoved)
            return;
        // Finished work skips the outline and the menu, as there is nothing left to choose.
        if (clearReady)
        {
            RemoveFromTown();
            return;
        }
        Object.SetOutline(true);
        areaManager.MainAreaUiManager.ShowTownObstacleMenu(this);
    }

    public void OnUnselected()
    {
        Object.SetOutline(false);
        areaManager.MainAreaUiManager.HideTownObstacleMenu();
    }

    /// <summary>The window has taken the gold.</summary>
    public void StartClearing()
    {
        // The start time is saved before anything else, as RemainingSeconds is worked out from it.
        Save(BuildingState.construction, TimeManager.GetTime());
        Services.town.ClearObstacle(Number);
        TicketManager.Instance.ScheduleTicket(new Ticket(EntityId, TicketType.TOWN_OBSTACLE_REMOVAL, 0), ClearTime);
        StartCountdown(ClearTime);
        BuildersManager.Instance.UseBuilder();
    }

    /// <summary>
    /// Restores the progress and the countdown only; it neither takes a builder nor schedules a
    /// ticket. The progress must be set first, because RemainingSeconds reads it.
    /// </summary>
    public void ResumeClearing(TownObstacleProgress progress)
    {
        ObstacleProgress = progress;
        StartCountdown(RemainingSeconds);
    }

    /// <summary>Takes some seconds off the work, short of finishing it.</summary>
    public void Shorten(int seconds)
    {
        containerUI.RushTimer(seconds);
        // Moves the start back instead of storing a shorter duration. Work of 600 seconds begun at
        // 1000 and shortened by 60 counts as begun at 940, so it ends at 1540 rather than 1600.
        Save(BuildingState.construction, ObstacleProgress.EventTimeStamp - seconds);
    }

    /// <param name="rewarded">By a video, which the window has reported already.</param>
    public void RushTimer(bool rewarded)
    {
        // Saved without a start time, so the timestamp becomes 0. This method leaves clearReady
        // alone; ClearedTimerDone is what sets it.
        Save(BuildingState.readyConstruction);
        if (!rewarded)
            Services.town.RushTownObstacle(Number);
        TicketManager.Instance.RushTicket(EntityId);
        containerUI.EndTimer(true);
    }

    public void ClearedTimerDone()
    {
        clearReady = true;
        containerUI.ShowIcon();
        containerUI.AnimateIconReady();
    }

    private void StartCountdown(int seconds)
    {
        Timer = containerUI.StartTimer(seconds, ClearedTimerDone, true);
        containerUI.StartBuildAnimation();
    }

    private void RemoveFromTown()
    {
        isRemoved = true;
        TownSounds.Play(TownSounds.ObstacleRemoved);
        Save(BuildingState.idle);
        Services.town.FinishUpTownObstacle(Number);
        TicketManager.Instance.ResolveTicket(EntityId);
        // Returns the builder taken in StartClearing, who therefore stays busy until this last tap
        // and not just until the timer ends.
        BuildersManager.Instance.FreeBuilder();
        // Must precede the update of available positions, so that it finds the ground open. A tile
        // that began blocked also remembers being opened, and a later road reset will not block it
        // again.
        TileManager.MarkTilesAs(OccupiedTiles, TileState.free);
        areaManager.TownManager.UpdateAvailablePositions();

        // The anchor stays behind, so that the icon can fade where it is.
        iconAnchor.SetParent(Object.Parent, keepWorldPose: true);
        containerUI.HideWithAnimation();
        areaManager.EventManager.RaiseUserEvent(Deed.TOWN_OBSTACLE_REMOVED, containerUI.Object.Position);
        // Comes last, since the steps above still use the object's parent and the icon's position.
        Object.Destroy();
    }

    /// <summary>
    /// Replaces the whole record, so a start time that should survive has to be passed in again, as
    /// Shorten does.
    /// </summary>
    private void Save(BuildingState state, long since = 0)
    {
        ObstacleProgress = new TownObstacleProgress
        {
            Index = Number,
            EventTimeStamp = since,
            State = state,
        };
        areaManager.ProgressManager.SaveObstacleCleared(ObstacleProgress);
    }
}
