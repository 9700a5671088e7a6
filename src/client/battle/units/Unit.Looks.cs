/*
 * Controls what a unit looks like: the colours and highlights on its materials, and the visuals of
 * powers and statuses. CollectMaterials has to run before SetMaterials has anything to change.
 * Status visuals are made and dropped by the handlers that SetupCombatUnit attaches to the combat
 * unit, and statusEffectViews holds those still showing.
 */
namespace Sondral.Client;

public partial class Unit
{
    private const string PowerFolder = "Particles/skills/";
    private const string StatusFolder = "Particles/StatusEffects/";

    private readonly List<PowerVFX> statusEffectViews = [];
    /// <summary>
    /// A snapshot: renderers added after CollectMaterials are not touched until it runs again.
    /// </summary>
    private Material[] unitMaterials = [];

    /// <summary>Shows a power's visual at one of a figure's reference points.</summary>
    /// <param name="mustParent">Whether it follows that point afterwards.</param>
    public static PowerVFX? SpawnPowerVFX(HeroReferences references, string path, float range, bool mustParent)
    {
        path = PowerFolder + path;
        if (Assets.Load<Template>(path)?.Create() is not { } instance)
        {
            Log.Warning("No caster particle effect at: " + path);
            return null;
        }
        if (instance.Get<PowerVFX>() is not { } visual)
        {
            Log.Error($"Power VFX: {path} has no script");
            // The instance already stands in the scene, so it is destroyed before giving up.
            instance.Destroy();
            return null;
        }

        visual.SetRange(range);
        var point = references.GetVFXSpawnPoint(visual.vfxSpawnPoint);
        // A parented visual takes its offset in the point's own axes and turns with it. A free one
        // adds it in world axes: a point at (5, 1, 0) and an offset of (0, 2, 0) give (5, 3, 0),
        // however the point is turned.
        if (mustParent)
            Attach(visual, point);
        else
            (instance.Position, instance.Rotation) = (point.Position + visual.vfxSpawnOffset, point.Rotation);
        return visual;
    }

    public void ShowTargettingHighlight() => SetMaterials(MaterialKeys.Fresnel, 1);

    public void HideTargettingHighlight() => SetMaterials(MaterialKeys.Fresnel, 0);

    public void SetMaterials(string key, float value)
    {
        foreach (var material in unitMaterials)
            material.Set(key, value);
    }

    public void SetMaterials(string key, Color value)
    {
        foreach (var material in unitMaterials)
            material.Set(key, value);
    }

    public void WearColorsOf(Faction faction)
    {
        SetMaterials(MaterialKeys.PrimaryColor, faction.PrimaryColor);
        SetMaterials(MaterialKeys.SecondaryColor, faction.SecondaryColor);
    }

    protected void CollectMaterials()
    {
        unitMaterials =
        [
            .. Object
                .AllInChildren<MeshRenderer>()
                .Where(renderer => renderer.Object != sideMark)
                .SelectMany(renderer => renderer.OwnMaterials()),
        ];
        HideTargettingHighlight();
    }

    private static void Attach(PowerVFX visual, SceneObject point)
    {
        visual.Object.SetParent(point);
        (visual.Object.LocalPosition, visual.Object.LocalRotation) = (visual.vfxSpawnOffset, Quaternion.Identity);
    }

    private void OnStatusAdded(StatusEffect effect)
    {
        string name = effect.data.vfxName;
        // Only names whose part before the first underscore is exactly PS get a visual. The unit
        // may be gone when the event arrives, hence the check on itself.
        if (this.Exists() && name.Split('_')[0] == "PS" && Assets.Load<Template>(StatusFolder + name) is { } template)
        {
            var view = effect.vfxView = template.Create<PowerVFX>();
            Attach(view, References.OrNull()?.GetVFXSpawnPoint(view.vfxSpawnPoint) ?? Object);
            statusEffectViews.Add(view);
        }
        // Outside the condition, because a status without a visual can still change the stats.
        OnStatsChange();
    }

    private void OnStatusCleared(StatusEffect effect)
    {
        // Remove succeeds only for a view still listed, so one that RemoveStatusViews has already
        // stopped is not stopped again.
        if (effect.vfxView is { } view && statusEffectViews.Remove(view))
            view.OrNull()?.StopAndDestroy();
        OnStatsChange();
    }

    private void RemoveStatusViews()
    {
        foreach (var view in statusEffectViews)
            view.OrNull()?.StopAndDestroy();
        statusEffectViews.Clear();
    }
}
