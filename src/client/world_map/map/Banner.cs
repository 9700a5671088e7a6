/*
 * Presents one city on the map in three ways that follow its raid state. Initialize must come
 * first, as it sets the faction and the sign's own material; Show then rebuilds the pointer, the
 * sign and the flag from the state and may be called again at each change. SetVisualState chooses
 * between flag and sign without rebuilding them. PlayUnlockAnimation is a timed sequence beside
 * this, which colours the sign itself.
 */
namespace Sondral.Client;

/// <summary>A city's marker: a flag from close by, a sign in the overview, and a pointer while the target is off screen.</summary>
public sealed class Banner : Behaviour
{
    public const string Folder = "Map/Banners/";
    public const string HomeFlag = Folder + "raid_main_city";
    public const string RaidedFlag = Folder + "raid_done";
    public const string TargetMarker = Folder + "raid_ready";
    public const string HomeSign = "icon_map_mainCity";

    private const string PointerPath = "UI/Town/BuildingIcons/CON_TargetPoints";

    /// <summary>Holds the flag, with the clip, the sound and the particles of its unlocking.</summary>
    public required SceneObject CloseContainer;

    /// <summary>Holds the sign.</summary>
    public required SceneObject CloudsContainer;
    public required WorldSprite CloudsBanner;
    public required WorldSprite SubIcon2D;
    public required Material GrayScaleMaterial;

    private Faction? faction;
    private TargetPoint? targetPoint;

    public bool IsBigCity { get; private set; }
    public SceneObject? Icon3D { get; private set; }
    public bool isPlayerCity => faction?.FactionId == "player";

    /// <summary>
    /// The cast throws in a scene whose manager is not the map's, so pointers and camera moves work
    /// only on the map.
    /// </summary>
    private static MapGameManager Map => (MapGameManager)SessionManager.Instance.CurrentGameManager;
    private Sprite? RaidSprite => SpriteManager.Instance.GetSprite(SignKey(faction!.FactionId, IsBigCity));

    /// <summary>
    /// For a faction "x" and a big city this gives "Map/Banners/raid_x_bigCity".
    /// </summary>
    public static string FlagPath(string factionId, bool isBig) =>
        $"{Folder}raid_{factionId}_{(isBig ? "bigCity" : "smallCity")}";

    public static string SignKey(string factionId, bool isBig) =>
        $"icon_map_raid_{(isBig ? "big" : "small")}_{factionId}";

    /// <param name="owner">Without one the banner stays empty.</param>
    public void Initialize(Faction? owner, bool isBigCity, CityRaidedState cityState)
    {
        (faction, IsBigCity) = (owner, isBigCity);
        // Each banner needs its own copy, because the locked look is set on the material and would
        // otherwise show on all signs that share it. It has to be in place before Show writes to
        // it.
        CloudsBanner.Material = GrayScaleMaterial.Copy();
        SetVisualState(mapMode: false);
        Show(cityState);
    }

    public void Show(CityRaidedState state)
    {
        // The updates below read the faction's id without a check and rely on this one.
        if (faction is null)
            return;
        UpdateTargetPoint(state);
        Update2DIcon(state);
        Update3DIcon(state);
    }

    public void SetVisualState(bool mapMode) => (CloudsContainer.Active, CloseContainer.Active) = (mapMode, !mapMode);

    /// <summary>
    /// Leaves the sign as it is, so unlike after SetVisualState both can be off or on together.
    /// </summary>
    public void EnableDisable3dBanner(bool enable) => CloseContainer.Active = enable;

    public void MoveCameraToCity() => Map.CameraBehavior.MoveTo(CloseContainer.Position);

    /// <param name="amount">0 is full colour and 1 is grey.</param>
    public void FadeFlag(float amount)
    {
        // Inactive parts are included, so that a flag fades alike when it is switched off in the
        // overview. Only the first material of each part changes, and a new flag from Show starts
        // without the fade.
        foreach (var part in Icon3D?.AllInChildren<Renderer>(includeInactive: true) ?? [])
            part.OwnMaterials()[0].Set(MaterialKeys.Gray, amount);
    }

    /// <summary>
    /// Without a ClipPlayer in the container nothing runs, and onFinish is not called.
    /// </summary>
    public void PlayUnlockAnimation(Action? onFinish)
    {
        if (CloseContainer.GetInChildren<ClipPlayer>(includeInactive: true) is { } animation)
            Run(Unlock(animation, onFinish));
    }

    private static bool IsTarget(CityRaidedState state) => state is CityRaidedState.available or CityRaidedState.inRaid;

    private void UpdateTargetPoint(CityRaidedState state)
    {
        var icons = Map.MapUIManager.IconsUI;
        if (!IsTarget(state))
        {
            // The canvas finds the pointer by this banner's object, so it is asked only if a
            // pointer was made.
            if (targetPoint.Exists())
                icons.UnregisterIcon(Object);
            return;
        }
        var template = Assets.Require<Template>(PointerPath);
        targetPoint = icons.RegisterTargetPoint(Object, template, 100, AreaManager.Areas.wave, hideOnTarget: true);
        // Registering replaced any earlier pointer with a new one, so repeated calls do not pile
        // up handlers on one button.
        targetPoint.targetPointButton.Clicked += MoveCameraToCity;
        targetPoint.SetIconImage(RaidSprite);
        targetPoint.ShowHighlight();
        targetPoint.ShowIcon();
    }

    private void Update2DIcon(CityRaidedState state)
    {
        var sprites = SpriteManager.Instance;
        // The home is tested first because its state can read as raided: City gives it the order
        // -1 without data, and at a progress of 0 that lies below the current city. The flag
        // follows the same order.
        var sign =
            isPlayerCity ? sprites.GetSprite(HomeSign)
            : state == CityRaidedState.raided ? sprites.GetSprite("icons-done")
            : RaidSprite;
        CloudsBanner.Texture = sign?.Texture;
        CloudsBanner.Material.Set(MaterialKeys.Change, state == CityRaidedState.locked ? 1 : 0);
        SubIcon2D.Texture = sprites.GetSprite("icons-btn_icon_weapons")?.Texture;
        SubIcon2D.SetActive(IsTarget(state));
    }

    private void Update3DIcon(CityRaidedState state)
    {
        // The target marker is a child of the flag and goes with it. Starting from a new flag also
        // keeps the bob's height from adding up over repeated calls.
        Icon3D.Destroy();
        string path =
            isPlayerCity ? HomeFlag
            : state == CityRaidedState.raided ? RaidedFlag
            : FlagPath(faction!.FactionId, IsBigCity);
        Icon3D = Assets.Load<Template>(path)?.Create(CloseContainer);
        // A missing template leaves the city without a flag, which FadeFlag accepts; the pointer
        // and the sign are already updated.
        if (Icon3D is null)
        {
            Log.Warning("No icon for: " + path);
            return;
        }
        if (IsTarget(state))
            Assets.Create(TargetMarker, Icon3D);
        else if (state == CityRaidedState.locked)
            FadeFlag(1);
        // The marker hangs on the flag and so bobs along with it.
        Icon3D.TweenLocalPosition(Axis.Y, Icon3D.LocalPosition.Y + 0.5f, 2).Eased(Ease.InOutSine).PingPong();
    }

    /// <summary>
    /// Sound and colour come 0.2 seconds into the clip. With the waits before and after, onFinish
    /// comes at least 1.2 seconds after the start, later by what remains of the clip.
    /// </summary>
    private IEnumerator<Wait> Unlock(ClipPlayer animation, Action? onFinish)
    {
        var sound = CloseContainer.GetInChildren<AudioSource>(includeInactive: true);
        yield return Wait.Seconds(0.5f);
        sound?.Mute = false;
        animation.Play();
        yield return Wait.Seconds(0.2f);
        sound?.Play();
        // Colours the sign at once, without a call to Show; the flag's grey is not touched here.
        CloudsBanner.Material.Set(MaterialKeys.Change, 0);
        // In the overview the flag is switched off, and its clip would never end.
        yield return Wait.While(() => animation is { IsPlaying: true, IsRunning: true });
        Object.GetInChildren<ParticleSystem>(includeInactive: true)?.SetActive(false);
        yield return Wait.Seconds(0.5f);
        onFinish?.Invoke();
    }
}
