/*
 * Registers each kind of town building as a BuildingData asset whose prefab is assembled in code.
 * Register passes Add an id, a type and a furnishing method; Add stores the data under the kinds
 * folder and wraps the furnishing in a Template. Building that template makes a fresh BuildingSite
 * from the data, lets the furnishing add the component, workers, props and tutorial steps, and
 * returns the site's root. What a furnishing requires, such as the chest or the ship, is therefore
 * looked up at building time and not at registration.
 */
using static Sondral.BuildingUtils;
using static Sondral.Client.VillagerType;
using Kind = Sondral.Client.BuildingData.BuildingType;

namespace Sondral.Content;

/// <summary>Each kind of building: its footprint, its behaviour, its workers and its part in the tutorials.</summary>
public static class BuildingTemplates
{
    private const string SpecialWindows = "UI/Town/Special/";

    public static void Register()
    {
        // This is the catalogue's order. The shrine's tutorial expects the house, and only the house, ahead of it.
        var hall = Add(TownHallId, Kind.townhall, Hall);
        Add(HouseId, Kind.common, Plain);
        Add(SeersHut, Kind.special, Seer);
        Add(ShrineDuve, Kind.special, Shrine);
        // Both ids share one furnishing. The trade must be a key of Townsfolk.Trades, because the
        // work clips are registered under that name.
        AddAll([LumberCampA, LumberCampB], Kind.resources, site => Producer(site, "lumber", GearKind.Axe));
        AddAll([QuarryAId, QuarryBId], Kind.resources, site => Producer(site, "quarry", GearKind.Pick));
        AddAll([FarmA, FarmB], Kind.resources, site => Producer(site, "farm", GearKind.Hoe));
        AddAll([BuilderHutA, BuilderHutB, BuilderHutC, BuilderHutD], Kind.special, Hut);
        AddAll(["bu_8", "bu_7", Granary], Kind.stock, Plain);
        Add(Locksmith, Kind.special, Stockpile);
        Add(MarketId, Kind.special, site => site.Add<MarketBuilding>());
        Add(
            HeroesHall,
            Kind.special,
            site => site.Add<HeroesHallBuilding>().menuTemplate = SpecialWindows + "CNV_HeroesHall"
        );
        Add(MilitaryDockId, Kind.common, site => Dock(site, -1));
        Add(MilitaryDockBId, Kind.common, site => Dock(site, 1));

        // Serves the hall's prefab under the factory's path as well, from the same BuildingData,
        // so that the two paths cannot drift apart.
        Assets.Add(BuildingFactory.TownHallPath, () => hall.BuildingPrefab);
        // The + 1 makes the last level inclusive: a LastNavObstacle of 3 would give paths 0, 1, 2
        // and 3. Each level's blocker is 0.2 wider than the one before, so level 3 measures 14.6 a
        // side.
        foreach (int level in Enumerable.Range(0, TownHall.LastNavObstacle + 1))
            Assets.AddTemplate(TownHall.NavObstacleFolder + level, () => HallObstacle(level));
    }

    private static void AddAll(string[] ids, Kind type, Action<BuildingSite> furnish) =>
        Array.ForEach(ids, id => Add(id, type, furnish));

    private static BuildingData Add(string id, Kind type, Action<BuildingSite> furnish)
    {
        // Build captures this variable, and the template that holds Build is part of the object
        // being assigned to it, so the variable has to exist first. The null is gone by the time
        // Add returns; Build must not run sooner.
        BuildingData data = null!;
        data = new BuildingData
        {
            DataId = id,
            Type = type,
            FixedIndex = TownGrid.FixedPlace(id),
            BuildingPrefab = new Template(Build),
        };
        // The lambda hands out this one instance, so a change made to it is also seen by the
        // prefab's later BuildingSites.
        Assets.Add($"{TownGameManager.KindsFolder}/{id}", () => data);
        return data;

        SceneObject Build()
        {
            var site = new BuildingSite(data);
            furnish(site);
            return site.Root;
        }
    }

    private static void Plain(BuildingSite site) => site.Add<BuffBuilding>();

    private static void Hut(BuildingSite site) => site.Add<BuilderHutBuilding>().menuTemplate = CatalogueWindow.Path;

    private static void Producer(BuildingSite site, string trade, GearKind tool)
    {
        var building = site.Add<ResourceBuildingInstance>();
        building.workPlaces =
        [
            site.Work(civilian_male, 4.9f, -2.6f, 235, trade, tool),
            site.Work(civilian_female, 4.9f, 2.4f, 310, trade, tool),
        ];
        // Only farms assign animals; for the other trades the component keeps whatever it starts
        // with.
        if (trade == "farm")
            building.animals = [site.AddSheep(5, 0, 160)];
    }

    private static void Hall(BuildingSite site)
    {
        var hall = site.Add<TownHall>();
        (int FromLevel, float Z)[] posts = [(1, -2.6f), (1, 2.6f), (4, -6), (9, 6)];
        // All four guards are made here whatever the hall's level, each paired with its FromLevel
        // (1, 1, 4 and 9) for TownHall to act on.
        hall.guardPosts =
        [
            .. posts.Select(post => (post.FromLevel, site.Work(civilian_guard, 8.2f, post.Z, 90, "guard"))),
        ];
        site.Root.Tutorial(TutorialType.FTUE)
            .Point(7, site.Focus)
            .Point(9, site.Focus)
            .Idle()
            .SavesOnFinish(10)
            .Point(10, site.Focus);
    }

    private static void Seer(BuildingSite site)
    {
        site.Add<SeersHutBuilding>().menuTemplate = "UI/Seer hut/CNV_SeerHut";
        site.Root.Tutorial(TutorialType.FTUE_HERO_LINK)
            .Point(7, site.Focus)
            .Idle()
            .SavesOnStart()
            .Point(9, site.Focus)
            .Idle()
            .Final();
        site.Root.Tutorial(TutorialType.SEERSHUT_TUTORIAL).Point(1, site.Focus).SavesOnStart();
    }

    private static void Shrine(BuildingSite site)
    {
        site.Add<ShrineOfDuveBuilding>().menuTemplate = "Summon/ShrineOfDuveSummon";
        site.Root.Tutorial(TutorialType.HERO_TUTORIAL).Point(1, site.Focus).SavesOnStart();
    }

    private static void Stockpile(BuildingSite site)
    {
        var stockpile = site.Add<LootStockpileBuilding>();
        stockpile.menuTemplate = SpecialWindows + "CNV_LootStockpile";
        stockpile.locksmith = site.Work(civilian_female, 2.4f, 1, 180, "locksmith", GearKind.Mallet);
        stockpile.chestPlace = site.Spot("Chest", 2.4f, -0.4f, 0);
        stockpile.chestTemplate = Assets.Require<Template>("Town/Props/chest");
        site.Root.Tutorial(TutorialType.LOCKSMITH_TUTORIAL).Point(1, site.Focus);
    }

    /// <summary>
    /// The sign picks the side on which the dock's road begins: -1 puts the reference tile at x =
    /// -5, and 1 puts it at x = 5.
    /// </summary>
    private static void Dock(BuildingSite site, int towardsHarbour)
    {
        var dock = site.Add<MilitaryDockBuilding>();
        dock.workPlaces =
        [
            site.Work(civilian_male, 2.2f, 1.5f, 270, "smith", GearKind.Mallet),
            site.Work(civilian_female, 2.2f, 4.8f, 270, "smith", GearKind.Mallet),
        ];
        // This adds to the position that Work has already set, so it must come after the places
        // are made. Both smiths rise by 0.35, and the ship's place sinks by 0.5 in the same way
        // below.
        dock.workPlaces.ForEach(work => work.Place.LocalPosition += Vector3.UnitY * 0.35f);
        dock.shipPlace = site.Spot("Ship", -1.2f, 7.5f, 0);
        dock.shipPlace.LocalPosition -= Vector3.UnitY * 0.5f;
        // Both docks' roads begin beside the harbour's, where the path down to the sand does.
        site.Root.Require<GridBuilding>().PositionReferenceTile.LocalPosition = new Vector3(towardsHarbour * 5, 0, 0);
        dock.shipTemplate = Assets.Require<Template>("Town/Props/ship");
    }

    /// <summary>Main roads run in under the hall's eaves; this keeps walkers from following them through the wall.</summary>
    private static SceneObject HallObstacle(int level) =>
        new SceneObject("Hall obstacle").Add(new NavBlocker { Size = new Vector2(14 + level * 0.2f) }).Object;
}
