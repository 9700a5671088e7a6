/*
 * Keeps the icons and off-screen pointers of a scene on one canvas, keyed by the object they
 * belong to. Registration creates an icon from a template, files it under its owner and, for the
 * wave and town areas, in a list that lets the area be switched as a group. Initialize supplies
 * the camera, and until then nothing is placed. Each late update projects the owners to the screen
 * and applies the factors that SetScaling derived from the zoom.
 */
namespace Sondral.Client;

/// <summary>The canvas of a scene's world icons and pointers. It moves each over its owner every frame.</summary>
public sealed class BuildingIconsUI : Behaviour
{
    public const string TemplatePath = "UI/Town/CNV_TownBuildingIcons";

    private const float zoomMiddleValue = 0.4f;
    private const float scaleRange = 0.6f;
    private const float yPaddingRange = 1;
    private const float PointerScale = 0.5f;

    private static Canvas? iconsCanvas;

    /// <summary>For developers: the image follows the object's screen point.</summary>
    public SceneObject? debugBuilding;
    public Image? debugImage;

    private readonly Dictionary<SceneObject, IconContainerUI> buildingToIcon = [];
    private readonly Dictionary<SceneObject, TargetPoint> targetPoints = [];
    private readonly List<IconContainerUI> waveIcons = [];
    private readonly List<IconContainerUI> townIcons = [];
    private Camera? camera;
    private float scaleFactor = 1;
    private float yPadFactor;

    /// <summary>
    /// Reaches the canvas created last without a reference to it, and does nothing when there is
    /// none.
    /// </summary>
    public static void DisplayCommonIcons(bool show) => iconsCanvas.OrNull()?.Enabled = show;

    public void Initialize(Camera? camera) => this.camera = camera;

    /// <summary>An owner has one icon: a second one replaces the first.</summary>
    public IconContainerUI RegisterIcon(SceneObject owner, Template template, float yPadding, AreaManager.Areas area)
    {
        Remove(buildingToIcon, owner);
        return buildingToIcon[owner] = CreateIcon<IconContainerUI>(template, yPadding, area);
    }

    /// <summary>
    /// The pointer is also filed by area, so one registered for the wave area obeys both
    /// ShowHideWaveIcons and ShowHideTargetPoints.
    /// </summary>
    public TargetPoint RegisterTargetPoint(
        SceneObject owner,
        Template template,
        float yPadding,
        AreaManager.Areas area,
        bool hideOnTarget = false
    )
    {
        Remove(targetPoints, owner);
        var pointer = CreateIcon<TargetPoint>(template, yPadding, area);
        pointer.hideOnTarget = hideOnTarget;
        return targetPoints[owner] = pointer;
    }

    /// <summary>
    /// The icon goes first, and the pointer only if there was no icon. An owner with both needs two
    /// calls.
    /// </summary>
    public void UnregisterIcon(SceneObject owner)
    {
        if (!Remove(buildingToIcon, owner))
            Remove(targetPoints, owner);
    }

    public void Show() => Object.Require<Canvas>().Enabled = true;

    public void Hide() => Object.Require<Canvas>().Enabled = false;

    public void ShowHideTownIcons(bool show) => ShowHide(townIcons, show);

    public void ShowHideWaveIcons(bool show) => ShowHide(waveIcons, show);

    public void ShowHideTargetPoints(bool show) => ShowHide(targetPoints.Values, show);

    /// <summary>
    /// Both factors are 1 at a zoom of 0.4. At 0.9 the icons shrink to 1 - 0.5 * 0.6 = 0.7 of their
    /// size and the padding to 1 - 0.5 = 0.5.
    /// </summary>
    public void SetScaling(float zoom)
    {
        scaleFactor = 1 - (zoom - zoomMiddleValue) * scaleRange;
        yPadFactor = 1 - (zoom - zoomMiddleValue) * yPaddingRange;
    }

    protected override void OnCreate() => iconsCanvas = Object.Require<Canvas>();

    /// <summary>Its icons' callbacks lead into the scene's buildings and manager, which would outlive the scene.</summary>
    protected override void OnDestroy()
    {
        // Another canvas may have taken the static field by now, and that one must stay.
        if (iconsCanvas == Get<Canvas>())
            iconsCanvas = null;
    }

    protected override void OnLateUpdate()
    {
        if (!camera.Exists() || !camera.Enabled)
            return;
        if (debugBuilding.Exists())
            debugImage?.Rect.AnchoredPosition = ScreenPoint(camera, debugBuilding) / Canvas.Scale;

        foreach (var (owner, icon) in buildingToIcon)
        {
            // A destroyed owner or icon keeps its entry until it is unregistered, so both are
            // checked here. Hidden health bars are skipped to save the projection.
            if (!owner.Exists() || !icon.Exists() || (icon is HealthBarUI && !icon.Object.Active))
                continue;
            // Lift is added in the world before the projection, the padding in pixels after it.
            var point =
                ScreenPoint(camera, owner, (icon as HealthBarUI)?.Lift ?? 0)
                + Vector2.UnitY * icon.YPadding * yPadFactor;
            icon.ScreenTransform.AnchoredPosition = point / Canvas.Scale;
            icon.Object.LocalScale = new Vector3(scaleFactor);
        }
        foreach (var (owner, pointer) in targetPoints)
        {
            if (!owner.Exists() || !pointer.Exists())
                continue;
            pointer.Object.LocalScale = new Vector3(scaleFactor * PointerScale);
            // The pointer gets the bare screen point without padding, because PointAt clamps it to
            // the screen and compares the two to learn whether the owner is in view.
            pointer.PointAt(ScreenPoint(camera, owner));
        }
    }

    /// <summary>What lies behind the camera projects mirrored, so it is sent far out on its true side.</summary>
    private static Vector2 ScreenPoint(Camera camera, SceneObject owner, float lift = 0)
    {
        var point = camera.WorldToScreen(owner.Position + Vector3.UnitY * lift);
        if (point.Z > 0)
            return point.XY();
        // Twice the screen's diagonal from the centre is outside the screen in any direction: on
        // 1920 by 1080 that is about 4406 pixels, while a corner is about 1101 away. An owner
        // straight behind has no side and is sent down.
        var side = camera.Object.ToLocalPoint(owner.Position).XY().Normalized();
        return Screen.Size / 2 + (side == default ? -Vector2.UnitY : side) * Screen.Size.Length() * 2;
    }

    private static void ShowHide(IEnumerable<IconContainerUI> icons, bool show)
    {
        foreach (var icon in icons)
            icon.OrNull()?.ShowHideContainer(show);
    }

    private T CreateIcon<T>(Template template, float yPadding, AreaManager.Areas area)
        where T : IconContainerUI
    {
        var icon = template.Create<T>(Object);
        // Stored in pixels, since it is added to a screen point. The later division by
        // Canvas.Scale undoes this: 100 at a scale of 2 is kept as 200 and ends as 100 canvas
        // units, times the zoom factor.
        icon.YPadding = yPadding * Canvas.Scale;
        icon.Object.LocalPosition = Vector3.Zero;
        // Icons of other areas enter neither list, so the group switches leave them alone.
        if (area == AreaManager.Areas.wave)
            waveIcons.Add(icon);
        else if (area == AreaManager.Areas.town)
            townIcons.Add(icon);
        return icon;
    }

    private bool Remove<T>(Dictionary<SceneObject, T> register, SceneObject owner)
        where T : IconContainerUI
    {
        if (!register.Remove(owner, out var icon))
            return false;
        // The lists must let go of the icon as well, or they would keep a destroyed one for good.
        // Removing from a list that lacks it does nothing.
        waveIcons.Remove(icon);
        townIcons.Remove(icon);
        icon.DestroyObject();
        return true;
    }
}
