/*
 * Builds the figures of heroes and villagers from templates and keeps the shared list of heroes.
 * The paths of hero models come from two data tables, read by hero id and then by model id. The
 * spawn methods create a figure and then set up the component on it. Initialize has to run first,
 * as it supplies the callback that reports new heroes and the mana values that HeroInstance
 * shares.
 */
namespace Sondral.Client;

/// <summary>Holds the player's heroes, and makes their figures for the field, the side towers and the town.</summary>
public sealed class HeroFactory : Component
{
    public const string HERO_MODEL_RESOURCE_PATH = "Units/Characters/";
    public const string HERO_RESOURCE_PATH = "Units/Characters/Heroes/";
    public const string TowerHeroPath = "Units/Heroes/hero_korvel_tower_generic";

    private static Action<HeroProgress>? heroAddedProgressCallback;

    public static HeroList HeroList { get; } = new();

    /// <summary>
    /// Before Initialize the callback is null, so a hero saved then goes into the list but isn't
    /// reported to the progress.
    /// </summary>
    public static Hero SaveHero(Hero hero)
    {
        HeroList.Add(hero);
        heroAddedProgressCallback?.Invoke(hero.HeroProgress);
        return hero;
    }

    /// <summary>The path of a hero's template for the field.</summary>
    public static string FighterPath(string heroID) =>
        AssetOf(ModelIdOf(heroID)) is var asset && asset == "generic"
            ? $"{HERO_RESOURCE_PATH}[ma]{asset}"
            : $"{HERO_RESOURCE_PATH}[{heroID}]{asset}";

    /// <summary>The path of a hero's bare figure.</summary>
    public static string ModelPath(string heroID) =>
        $"{HERO_MODEL_RESOURCE_PATH}[{ModelIdOf(heroID)}]{AssetOf(ModelIdOf(heroID))}";

    public static Template? GetHeroModelResource(Hero data) => GetHeroModelResource(data.HeroDataId);

    /// <summary>
    /// A missing model is logged and gives null; SpawnHeroWalker then goes on without a figure.
    /// </summary>
    public static Template? GetHeroModelResource(string heroID)
    {
        var model = Assets.Load<Template>(ModelPath(heroID));
        if (model is null)
            Log.Error("No hero model at: " + ModelPath(heroID));
        return model;
    }

    public static SceneObject SpawnHero(
        Hero data,
        GameManager gameManager,
        ItemManager? itemManager,
        SceneObject positionAndRotation
    )
    {
        var figure = Assets
            .Require<Template>(FighterPath(data.HeroDataId))
            .Create(positionAndRotation.Position, positionAndRotation.Rotation);
        // Both values are set before Initialize is called, so it can rely on them. waveManager is
        // null when the game manager is no AreaManager.
        var hero = figure.Add(
            new HeroInstance { HeroData = data, waveManager = (gameManager as AreaManager)?.WaveManager }
        );
        hero.Initialize();
        // The weapon is loaded before the stats are set. Without an item manager both are left
        // out, yet the figure is still returned.
        if (itemManager.Exists())
        {
            hero.LoadWeaponFromProgress(itemManager);
            hero.SetHeroStats();
        }
        else
            Log.Warning("ItemManager NULL");
        return figure;
    }

    public static SceneObject SpawnHeroForSideTower(
        Tower tower,
        Hero data,
        SceneObject positionAndRotation,
        SceneObject parent,
        ItemManager itemManager
    )
    {
        var shooter = Assets
            .Require<Template>(TowerHeroPath)
            .Create<HeroTowerUnit>(positionAndRotation.Position, positionAndRotation.Rotation, parent);
        // The tower template is the same for every hero; the hero's own model is created as its
        // child and passed to SetHero.
        shooter.SetHero(data, Assets.Create(ModelPath(data.HeroDataId), shooter.Object), tower, itemManager);
        return shooter.Object;
    }

    /// <summary>The caller places it.</summary>
    public static Villager SpawnVillager(VillagerType type, SceneObject? parent)
    {
        var villager = Assets.Create<Villager>($"Town/Villager/{type}", parent);
        villager.Initialize();
        return villager;
    }

    public static HeroWalker SpawnHeroWalker(Hero hero, Vector3 position, SceneObject? parent)
    {
        var walker = Assets
            .Require<Template>("Town/Walker/HeroWalker")
            .Create<HeroWalker>(position, Quaternion.Identity, parent);
        GetHeroModelResource(hero)?.Create(walker.Object);
        walker.Hero = hero;
        walker.Initialize();
        return walker;
    }

    public void Initialize(ProgressManager progressManager)
    {
        heroAddedProgressCallback = progressManager.AddHero;
        HeroInstance.manaRegenBase = BattleTables.Setting("combat_manaregen_base");
        HeroInstance.manaRegenMagicDivider = BattleTables.Setting("combat_manaregen_magicdivider");
    }

    /// <summary>
    /// For a hero h7 with character index c3 and the asset name knight, ModelPath gives
    /// Units/Characters/[c3]knight and FighterPath gives Units/Characters/Heroes/[h7]knight; with
    /// the asset name generic the latter ends in [ma]generic.
    /// </summary>
    private static string ModelIdOf(string heroID) =>
        DataManager.GetTable(DataMap.TN_HERO).GetValue(heroID, DataMap.HERO.CHARACTER_INDEX);

    private static string AssetOf(string modelId) =>
        DataManager.GetTable(DataMap.TN_CHARACTER_ASSETS).GetValue(modelId, DataMap.CHARACTER_ASSETS.PREFAB_NAME);
}
