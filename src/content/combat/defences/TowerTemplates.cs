/*
 * Registers the templates from which towers are built, along with their scaffolds, work effects
 * and the tap marker. Add wraps each family in a tagged root with a box to hit, then calls the
 * family's factory with that root, so the factory can hang its own children there before the tower
 * component joins them. The towers start with an empty "Models" child.
 */
namespace Sondral.Content;

/// <summary>The five families of tower without their models, and what shows while one is worked on.</summary>
public static class TowerTemplates
{
    /// <summary>
    /// Wider than the 3.8 box that Add gives a tower, so the scaffolds, at 4.2 and 4.6, stand clear
    /// of it.
    /// </summary>
    private const float Width = 4.2f;
    private const float Radius = ValleyPlan.TowerRadius;

    public static void Register()
    {
        Add(
            "archer",
            height: 5.5f,
            root => new ArcherTower { models = ModelsOf(root), containerUIPrefab = WorldIcons.Common }
        );
        Add(
            "ballista",
            height: 4,
            root => new BallistaTower { models = ModelsOf(root), containerUIPrefab = WorldIcons.Common }
        );
        Add(
            "rock",
            height: 3.6f,
            root => new RockTower { models = ModelsOf(root), containerUIPrefab = WorldIcons.Common }
        );
        Add("guard", height: 4.2f, Barracks);
        Add(
            "hero",
            height: 6,
            root => new HeroTower
            {
                models = ModelsOf(root),
                containerUIPrefab = WorldIcons.Common,
                unitPosition = new SceneObject("Hero's place", root),
            }
        );

        Assets.AddTemplate(Tower.ConstructionScaffoldPath, () => Scaffolds.Construction(Width, 4));
        Assets.AddTemplate(Tower.LevelingScaffoldPath, () => Scaffolds.Upgrade(Width + 0.4f, 3.6f));
        Assets.AddTemplate(Tower.VFX_FOLDER + "PS_tower_build", () => WorkEffects.Finished(Radius));
        Assets.AddTemplate(Tower.VFX_FOLDER + "PS_tower_LvlUp", () => WorkEffects.Improved(Radius));
        Assets.AddTemplate(Tower.VFX_FOLDER + "PS_tower_upgrade", Specialised);
        Assets.AddTemplate(TapMarker.TemplatePath, Marker);
    }

    /// <summary>
    /// The family becomes part of the template's path, as in "Wave/Towers/tower_archer_0", so
    /// changing a name here changes where the tower is found.
    /// </summary>
    private static void Add(string family, float height, Func<SceneObject, Tower> tower) =>
        Assets.AddTemplate(
            $"Wave/Towers/tower_{family}_0",
            () =>
            {
                var root = new SceneObject(family) { Tag = EngineTags.TOWER, Layer = EngineLayers.TOWER_INDEX };
                // The centre lies at half the height so that the box stands on the ground: an
                // archer tower's 5.5 gives a centre of 2.75 and a box from 0 to 5.5.
                root.Add(
                    new BoxCollider { Size = new Vector3(3.8f, height, 3.8f), Center = Vector3.UnitY * height / 2 }
                );
                // The factory runs before root.Add, so the children it makes already exist when
                // the component is added.
                return root.Add(tower(root)).Object;
            }
        );

    private static SceneObject ModelsOf(SceneObject tower) => new("Models", tower);

    private static GuardTower Barracks(SceneObject root)
    {
        root.Add<Body>();
        // The range gets an object of its own because its layer differs from the tower's. Its
        // trigger senses enemies only, and no radius is set here.
        var range = new SceneObject("Range", root) { Layer = EngineLayers.DETECTRADIUS_INDEX };
        return new GuardTower
        {
            models = ModelsOf(root),
            containerUIPrefab = WorldIcons.Common,
            spawnPoint = root.AddPlace("Door", new Vector3(0, 0, 2.8f)),
            RendezvousPoint = root.AddPlace("Rally point", Tower.DefaultRallyPoint),
            rangeVolume = range.Add(new SphereCollider { IsTrigger = true, Senses = EngineLayers.ENEMY_MASK }),
        };
    }

    private static SceneObject Specialised()
    {
        // Builds on the plain level-up effect, so a change to Improved shows here too. The
        // shockwave runs out to four times the tower's radius.
        var effect = WorkEffects.Improved(Radius);
        effect.AddGlitter(Palette.RuneLight, Radius, 40, Vector3.UnitY * 2);
        effect.AddShockwave(Palette.RuneLight, Radius * 4, 1.1f);
        return effect;
    }

    private static SceneObject Marker()
    {
        var effect = new SceneObject("Marker");
        // The ring takes its time from TapMarker.Seconds, so the two stay in step.
        effect.AddShockwave(Palette.Gold, 1.8f, TapMarker.Seconds);
        effect.AddGlitter(Palette.Gold, 0.5f, 10);
        return effect;
    }
}
