/*
 * Dresses a tower archer as a given hero. SetHero takes the bones, references, projectile and unit
 * data first, because the inherited Initialize that it then calls reads from them. Weapons follow,
 * and a HeroTower works out its modifiers and hero stats at the end.
 */
namespace Sondral.Client;

/// <summary>A hero who shoots from a side tower.</summary>
public sealed class HeroTowerUnit : ProjectileTowerUnit
{
    public const string UnitDataPath = "ScriptableObjects/Units/Heroes/heroTower_unitData";

    private const string DefaultBow = "itde_3";

    /// <summary>How large the hero is shown.</summary>
    public float modelScale = 1;

    public void SetHero(Hero heroOnTop, SceneObject model, Tower tower, ItemManager itemManager)
    {
        model.SetParent(Object);
        model.LocalScale = new Vector3(modelScale);
        var rig = model.GetInChildren<Rig>()!;
        (RotationBone, ProjectileHolster) = (rig.Socket("spine"), rig.Socket("Weapon.R"));
        ProjectilePrefab = Assets.Require<Template>(HeroInstance.ArrowPath);
        References = model.GetInChildren<HeroReferences>()!;
        // A copy, so that setting AttackType below leaves the loaded asset as it was.
        UnitData = Assets.Require<UnitData>(UnitDataPath) with { };
        if (heroOnTop.Skill == SkillType.archer)
            UnitData.AttackType = AttackType.ranged;

        Initialize(tower, heroOnTop);
        // Initialize has just named this unit's own object as the base; here it is the model that
        // must turn.
        SetBaseTransform(model);
        LoadWeaponFromProgress(heroOnTop.HeroProgress, itemManager);
        // Initialize does not do this for a side_a tower.
        StartWatching();
        if (tower is not HeroTower sideTower)
            return;
        sideTower.CalculateModifiers();
        sideTower.UpdateHeroStats(this);
    }

    public void LoadWeaponFromProgress(HeroProgress progress, ItemManager itemManager)
    {
        References.ClearWeapons();
        if (progress.MainWeapon.ItemProgress?.BaseProgress.DataId is null or DefaultBow)
        {
            Show(itemManager.GetDefaultWeapon(WeaponType.bow), SlotType.secondaryWeapon);
            return;
        }
        Show(itemManager.GetItem(progress.SecondaryWeapon), SlotType.secondaryWeapon);
        Show(itemManager.GetItem(progress.MainWeapon), SlotType.mainWeapon);
    }

    private void Show(Item? item, SlotType slot)
    {
        // Null and items that are not weapons leave the slot empty.
        if (item is Weapon weapon)
            ItemManager.InstantiateWeapon(weapon, References, slot);
    }
}
