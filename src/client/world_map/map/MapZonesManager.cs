/*
 * Unlocks map zones in sequence and keeps the cloud shader in step. LoadFromProgress shows the
 * zones already seen on this device and hands the rest to AddNewZones. For each new zone
 * UnlockZone hides the UI and flies the camera there, PartClouds then fades the clouds, and
 * OnZoneOpen either starts the next zone or shows the UI again. Initialize must run first, as it
 * supplies the animator, the callbacks, the table and the cloud renderers. Zone numbers count from
 * 1, array indices from 0.
 */
namespace Sondral.Client;

/// <summary>Opens the map's zones one after another: the camera flies to each, and its clouds part.</summary>
public sealed class MapZonesManager : Behaviour
{
    public const string LAST_ZONE_UNLOCKED_LOCAL = "lastLocalZoneUnlocked";

    /// <summary>The clouds' values: the zone that was open before, the newest, and how shut that one is, from 1 to 0.</summary>
    public const string PreviousZone = "_PrevZone";
    public const string NewestZone = "_ActualZone";
    public const string Closedness = "_GradMove";

    private const string StepsPath = AreaCameraBehavior.AnimationsPath + "UnlockMapZones/";
    private const float PartingTime = 4;

    /// <summary>The points that the camera flies to.</summary>
    public required SceneObject[] zones;
    public required SceneObject cloudsParent;

    /// <summary>
    /// One entry for each table row, in row order, so that zone number n is found at n - 1.
    /// </summary>
    private ZoneShaderAndZoom[] zoneShadersValues = [];
    private CameraAnimator cameraAnimator = null!;
    private Action? showUIEvent;
    private Action? hideUIEvent;
    /// <summary>
    /// How many zones are still to open after the one now playing.
    /// </summary>
    private int amountOfZonesToUnlock;

    /// <summary>Counted from 1.</summary>
    public int lastUnlockedZone { get; private set; }
    public List<Renderer> CloudRenderers { get; private set; } = [];

    private static CameraAnimationMove Flight =>
        (CameraAnimationMove)Assets.Require<CameraAnimation>(StepsPath + "MoveTowardZone");
    private static CameraAnimationZoom CloseUp =>
        (CameraAnimationZoom)Assets.Require<CameraAnimation>(StepsPath + "ZoneZoom");

    public void Initialize(CameraAnimator animator, SceneObject mainCamera, Action showUI, Action hideUI)
    {
        (cameraAnimator, showUIEvent, hideUIEvent) = (animator, showUI, hideUI);
        var table = DataManager.GetTable(DataMap.TN_ZONE_UNLOCK_VALUES);
        // Rows are fetched by position, so the table's keys must run from 0 without gaps.
        zoneShadersValues = [.. table.values.Select((_, zone) => ZoneShaderAndZoom.From(table.RequireRow(zone)))];
        cameraAnimator.SetCamera(mainCamera);
        CloudRenderers = cloudsParent.AllInChildren<Renderer>();
    }

    /// <summary>
    /// The with expression fills in a copy, so the target isn't written into the loaded asset.
    /// MapTutorial uses this for its flights, which open no zone.
    /// </summary>
    public void MoveCameraIntoZone(Vector3 position) => Play(Flight with { TargetPosition = position }, () => { });

    public void UnlockZoneAnimation() => UnlockZone(lastUnlockedZone + 1, newUnlock: true);

    /// <summary>
    /// Expects a count of at least 1 and opens one zone; OnZoneOpen calls it again with what
    /// remains. For 3, the remainder goes 2, 1, 0, three zones open, and the UI returns after the
    /// third.
    /// </summary>
    public void AddNewZones(int count)
    {
        amountOfZonesToUnlock = count - 1;
        UnlockZoneAnimation();
    }

    public void UnlockZone(int zoneNumber, bool newUnlock)
    {
        if (!newUnlock)
            return;
        hideUIEvent?.Invoke();
        // The caller has worked out zoneNumber before this increment, and the ticket carries the
        // number from before it. With zone 2 open, zoneNumber is 3, the ticket says 2, and
        // lastUnlockedZone becomes 3.
        TicketManager.Instance.ResolveTicket(new EntityId("mapZoneUnlocked", lastUnlockedZone++, EntityType.map));
        // A number past the last zone flies to the last one. The same index reads the table's
        // values, so the table needs at least as many rows as there are zones.
        int index = Math.Clamp(zoneNumber - 1, 0, zones.Length - 1);
        var flight = Flight with
        {
            TargetPosition = zones[index].Position,
            Zoom = zoneShadersValues[index].initialZoom,
        };
        Play(flight, () => PartClouds(index));
    }

    /// <summary>Shows the zones that were seen open before, and plays the opening of those won since.</summary>
    public void LoadFromProgress(GameProgress progress)
    {
        int won = progress.ZonesProgression.LastZoneUnlocked;
        // Keeps the device from showing more zones than the progress has won.
        if (won < Settings.GetInt(LAST_ZONE_UNLOCKED_LOCAL))
            Settings.Set(LAST_ZONE_UNLOCKED_LOCAL, won);
        // The first zone counts as open from the start. With 4 won and 2 stored, the clouds are
        // set for zone 2 and two more zones are played.
        lastUnlockedZone = Math.Max(Settings.GetInt(LAST_ZONE_UNLOCKED_LOCAL), 1);
        SetCloudsState(lastUnlockedZone);
        if (won > lastUnlockedZone)
            AddNewZones(won - lastUnlockedZone);
    }

    protected override void OnStart() =>
        Stage.FindNamed("unlock")?.Get<Button>()?.SetButtonOnClick(UnlockZoneAnimation);

    /// <summary>
    /// Resets the animator first, so it holds one step at a time and a new flight replaces the
    /// previous one instead of queueing behind it.
    /// </summary>
    private void Play(CameraAnimation step, Action then)
    {
        cameraAnimator.Reset();
        cameraAnimator.AddAnimationStep(step);
        cameraAnimator.Play(then);
    }

    private void SetCloudsState(int zoneNumber)
    {
        int index = Math.Clamp(zoneNumber - 1, 0, zoneShadersValues.Length - 1);
        // The first zone has none before it, so its previous value is 0.
        var (previous, newest) = (index == 0 ? 0 : ShaderValue(index - 1), ShaderValue(index));
        Log.Info($"Set Cloud State: {zoneNumber} actualZone: {newest}, prevZone: {previous}");
        SetOnClouds(PreviousZone, previous);
        SetOnClouds(NewestZone, newest);
    }

    private void PartClouds(int index)
    {
        AudioController.Instance.PlayAreaSound(0);
        SetOnClouds(PreviousZone, index <= 1 ? 0 : ShaderValue(index - 1));
        SetOnClouds(NewestZone, ShaderValue(index));
        // Shuts the newest zone before the tween starts, so that it opens from fully closed and
        // not from the 0 left by the zone before.
        SetOnClouds(Closedness, 1);
        Tween.Value(1, 0, PartingTime, shut => SetOnClouds(Closedness, shut)).OwnedBy(Object).OnComplete(OnZoneOpen);
        if (index > 1)
            Play(CloseUp with { Zoom = zoneShadersValues[index - 1].closeZoom }, () => { });
    }

    private void OnZoneOpen()
    {
        // The UI stays hidden between zones that open in one run, and returns after the last.
        if (amountOfZonesToUnlock < 1)
            showUIEvent?.Invoke();
        else
            AddNewZones(amountOfZonesToUnlock);
    }

    private int ShaderValue(int index) => zoneShadersValues[index].zoneShaderValue;

    private void SetOnClouds(string key, float value)
    {
        // The overrides are created once for each renderer and then reused, so setting one key
        // keeps the values of the others.
        foreach (var cloud in CloudRenderers)
            (cloud.Overrides ??= new MaterialValues()).Set(key, value);
    }

    private readonly record struct ZoneShaderAndZoom(int zoneShaderValue, float initialZoom, float closeZoom)
    {
        public static ZoneShaderAndZoom From(DataRow row) =>
            new(
                row.GetInt(DataMap.ZONE_UNLOCK_VALUES.SHADER_VALUE),
                row.GetFloat(DataMap.ZONE_UNLOCK_VALUES.UNLOCK_ZOOM),
                row.GetFloat(DataMap.ZONE_UNLOCK_VALUES.CINEMATIC_ZOOM)
            );
    }
}
