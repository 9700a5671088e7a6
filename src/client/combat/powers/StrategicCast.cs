/*
 * Runs the aiming phase of a hero's power as one routine. Play starts Aim, which waits briefly,
 * places markers, then each frame refreshes the highlighted targets and pulls the camera towards
 * the hero. Stop ends it from any phase and undoes what has been changed; it also runs when the
 * component is disabled or the hero disappears. The casting flag is true only after the first
 * wait, and it tells Stop whether there is slow motion, zoom and highlighting to restore.
 */
namespace Sondral.Client;

/// <summary>While a power's button is held: slows the battle, closes in on the hero and shows what the power would hit.</summary>
public sealed class StrategicCast : Behaviour
{
    public const float STRATEGIC_CAST_WAIT = 0.25f;
    public const float STRATEGIC_CAST_ZOOM_WAIT = 0;

    private const float SlowMotion = 0.1f;
    private const float CloseZoom = 0.2f;
    private const float CameraPull = 5;
    private const string Circle = "Wave/PowerRange360";
    private const float OutOfReachSeconds = 1.2f;

    public Color markerColor = new(0, 0.7647059f, 1);
    public Color lightMarkerColor = new(0, 0.7647059f, 1, 0.5f);
    public Color invalidMarkerColor = new(1, 0, 0.29411766f);

    private CameraBehavior cameraBehavior = null!;
    /// <summary>
    /// The units lit at present. Highlight compares the next set against it, and ShowWhetherValid
    /// reads it.
    /// </summary>
    private List<Unit> highlighted = [];
    private Routine? aiming;
    private Decal? areaMarker;
    private Decal? rangeMarker;
    private Decal? outOfReach;
    /// <summary>
    /// The zoom from before the aiming, which Stop eases back to.
    /// </summary>
    private float lastZoom;

    public bool casting { get; private set; }

    public void Initialize(CameraBehavior cameraBehavior) => this.cameraBehavior = cameraBehavior;

    public void Play(HeroPower power, HeroInstance hero)
    {
        if (casting)
            return;
        // Before casting turns true, a new call replaces the routine that is still waiting, so two
        // never aim at once.
        aiming?.Stop();
        aiming = Run(Aim(power, hero));
    }

    public void Stop()
    {
        aiming?.Stop();
        areaMarker.DestroyObject();
        rangeMarker.DestroyObject();
        // A release within the first 0.25 seconds ends here, because time, zoom and highlights are
        // still untouched.
        if (!casting)
            return;
        casting = false;
        Highlight([]);
        // Cancels the slow-down owned by this object, which would otherwise keep writing the
        // clock's scale against the speed-up started next.
        Object.CancelTweens();
        // These have no owner, so that the battle gets its speed back even if this view goes with the battle display.
        ShiftTime(SlowMotion, 1, 0.25f);
        if (cameraBehavior.ZoomActualTarget != lastZoom)
        {
            Tween
                .Value(cameraBehavior.ZoomActualTarget, lastZoom, 0.75f, zoom => cameraBehavior.ZoomActualTarget = zoom)
                .Eased(Ease.OutCubic);
        }
    }

    /// <summary>
    /// Rings the hero in red for a moment, for a click on a power that had nothing within its reach and so was not
    /// cast: without it, the click would seem lost.
    /// </summary>
    public void ShowOutOfReach(HeroPower power, HeroInstance hero)
    {
        if (casting || !hero.Exists())
            return;
        outOfReach.DestroyObject();
        // Powers aimed at a target are limited by the hero's attack range, the others by their own
        // adjusted range.
        float reach = power.targetType is PowerTargetType.area_effect_target or PowerTargetType.attack
            ? hero.AttackRange
            : HeroPowerUtils.GetAdjustedRange(power);
        outOfReach = SetUpAreaMarker(Circle, "Out of reach marker", invalidMarkerColor, reach, hero.Object);
        outOfReach.DestroyObject(OutOfReachSeconds);
    }

    public static Decal SetUpAreaMarker(string template, string name, Color color, float radius, SceneObject? parent)
    {
        var marker = Assets.Create<Decal>(template, parent);
        (marker.Object.Name, marker.Color, marker.Radius) = (name, color, radius);
        return marker;
    }

    protected override void OnDisable() => Stop();

    /// <summary>
    /// While the scale is 0 the tween writes 0 again, so a paused battle is not set moving by it.
    /// </summary>
    private static Tween ShiftTime(float from, float to, float seconds) =>
        Tween.Value(from, to, seconds, static scale => Clock.Scale = Clock.Scale > 0 ? scale : 0).Eased(Ease.OutCubic);

    private IEnumerator<Wait> Aim(HeroPower power, HeroInstance hero)
    {
        yield return Wait.Seconds(STRATEGIC_CAST_WAIT);
        // The hero may have gone during the wait. Nothing has been changed yet, so there is
        // nothing to undo.
        if (!hero.Exists())
            yield break;
        casting = true;
        PlaceMarkers(power, hero);
        // Has to be read before CloseInOn starts to move the zoom.
        lastZoom = cameraBehavior.ZoomActualTarget;
        yield return Wait.Seconds(STRATEGIC_CAST_ZOOM_WAIT);

        ShiftTime(1, SlowMotion, 0.5f).OwnedBy(Object);
        while (hero.Exists())
        {
            // Comes before the validity check, which looks at the list that this call replaces.
            Highlight(HeroPowerUtils.GetTargets(hero, power));
            if (HeroPowerUtils.NeedsTarget(power))
                ShowWhetherValid();
            CloseInOn(hero.Object.Position);
            yield return Wait.NextFrame;
        }
        Stop();
    }

    /// <summary>
    /// An area_effect_target power gets two markers: its own radius, left without a parent so that
    /// it can move to the target, and the hero's attack range, fixed to the hero. The 60 and 120
    /// degree powers share one template, and GetArc sets the arc that is drawn. Types not listed
    /// get no marker.
    /// </summary>
    private void PlaceMarkers(HeroPower power, HeroInstance hero)
    {
        float reach = HeroPowerUtils.GetAdjustedRange(power);
        (areaMarker, rangeMarker) = power.targetType switch
        {
            PowerTargetType.radius => (Area(Circle, "Radius Area Marker", hero.Object), null),
            PowerTargetType.degrees60 or PowerTargetType.degrees120 => (Cone(120), null),
            PowerTargetType.degrees160 => (Cone(160), null),
            PowerTargetType.area_effect_target => (
                Area(Circle, "Target area marker", null),
                Reach("Hero Range Marker")
            ),
            PowerTargetType.attack => (null, Reach("Hero Attack Range Marker")),
            _ => default((Decal?, Decal?)),
        };

        Decal Area(string template, string name, SceneObject? parent) =>
            SetUpAreaMarker(template, name, markerColor, reach, parent);

        Decal Reach(string name) => SetUpAreaMarker(Circle, name, lightMarkerColor, hero.AttackRange, hero.Object);

        Decal Cone(int degrees)
        {
            var cone = Area($"Wave/PowerRange{degrees}", $"{degrees} Degrees Marker", hero.Object);
            cone.Arc = HeroPowerUtils.GetArc(power);
            return cone;
        }
    }

    private void Highlight(List<Unit> targets)
    {
        // Only the differences are touched: going from A and B to B and C hides A and shows C. A
        // unit lit earlier may have been destroyed since, hence OrNull. An empty list clears all.
        foreach (var unit in highlighted.Except(targets))
            unit.OrNull()?.HideTargettingHighlight();
        foreach (var unit in targets.Except(highlighted))
            unit.ShowTargettingHighlight();
        highlighted = targets;
    }

    private void ShowWhetherValid()
    {
        bool valid = highlighted.Count > 0;
        rangeMarker?.Color = valid ? markerColor : invalidMarkerColor;
        areaMarker?.SetActive(valid);
        // The area marker sits on the first target in the list.
        if (valid)
            areaMarker?.Object.Position = highlighted[0].Object.Position;
    }

    /// <summary>
    /// Covers a share of the remaining way each frame. With a delta of 0.02 the share is 0.1, so a
    /// zoom of 1 goes to 0.92, and later steps get smaller.
    /// </summary>
    private void CloseInOn(Vector3 hero)
    {
        float pull = Clock.Delta * CameraPull;
        var objective = cameraBehavior.MainObjectiveTransform;
        cameraBehavior.ZoomActualTarget = Maths.Lerp(cameraBehavior.ZoomActualTarget, CloseZoom, pull);
        objective.Position = objective.Position.LerpTo(hero, pull);
    }
}
