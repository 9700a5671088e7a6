using static Sondral.Content.ValleyPlan;

namespace Sondral.Content;

/// <summary>The battlefield, laid out on the valley's plan.</summary>
public static class WaveArea
{
    /// <summary>A ship's root rides the swell between this height and 1, far above its hull.</summary>
    public const float ShipHeight = 0.7f;

    private const int TutorialSlotIndex = 9;
    private static readonly string[] LaneStarts = ["S1", "S2", "S3", "S4"];

    /// <summary>
    /// Before the gate, between the nearest towers. The first stands so close that all who strike the wall are in its
    /// sight, for whatever slips past the others would otherwise batter the wall unopposed.
    /// </summary>
    private static readonly Vector2[] HeroEntries = [new(9, 14), new(6.6f, 18), new(11.4f, 18), new(9, 21)];

    public static SceneObject Build()
    {
        var root = new SceneObject("Wave Area");
        var routes = new Routes(root);
        TowerBase[] slots =
        [
            .. ValleyPlan.TowerSlots.Select((site, index) => Place(Content.TowerSlots.Add(root, index + 1), site)),
        ];
        WaveObstacle[] obstacles =
        [
            .. Obstacles.Select(place => routes.Bar(place, Place(WaveObstacles.Add(root, place.Id), place.Site))),
        ];
        SceneObject[] approach = [.. ShipApproach.Select(point => AtSea(root, "Approach", point))];
        Routes.PresentBossesAt(
            approach[0].Add(new Waypoint { WaypointName = Waypoint.WaypointNames.BoatBossPresentation }),
            ShipApproach[0] - ShipApproach[1]
        );

        // It is bought with the front one, and nothing would hide it during a wave.
        var twinSlot = Place(Content.TowerSlots.Add(root, WaveGameManager.BACK_SIDETOWER_ID), BackSideTower);
        twinSlot.SetActive(false);

        BattleGround.AddTerrain(root);
        root.Add(
            new Battlefield
            {
                Lanes = routes.Lanes,
                UnitWaypoints = routes.All,
                SpawnPoints = [.. LaneStarts.Select(name => routes[name].Object)],
                EndZones = [routes["End"].Object],
                WallPosition = Mark(root, "Wall site", ValleyPlan.Wall),
                HeroDeployEntries = [.. HeroEntries.Select(point => Mark(root, "Hero entry", new Site(point, 0)))],
                TowerBases = slots,
                FrontSideTowerBase = Place(Content.TowerSlots.Add(root, WaveGameManager.SIDETOWER_ID), FrontSideTower),
                BackSideTowerBase = twinSlot,
                FrontTowerPosition = Mark(root, "Front tower site", FrontSideTower),
                BackTowerPosition = Mark(root, "Back tower site", BackSideTower),
                waveObstacles = obstacles,
                WaterSpawnPoints = [.. ShipSpawns.Select(point => AtSea(root, "Ship spawn", point))],
                ApproximationPaths = approach,
                DisembarkZone = AtSea(root, "Landing", Landing),
                LeaveZone = AtSea(root, "Ship exit", ShipExit),
                landUnitsMesh = BattleGround.AddLand(root),
                waterUnitsMesh = BattleGround.AddWater(root),
                clouds = AddMist(root),
                shoreAudio = root.AddAmbience(
                    Ambiences.Shore,
                    AudioGroups.Water,
                    [new(38, 0, 14), new(43, 0, 48), new(40, 0, 78)]
                ),
                mountainAudio = root.AddAmbience(
                    Ambiences.Mountain,
                    AudioGroups.Wind,
                    [new(-50, 10, 15), new(-50, 10, 50), new(-38, 10, 84)]
                ),
                tutorialStepGroup = AddTutorial(root, slots[TutorialSlotIndex].Object),
            }
        );
        return root;
    }

    internal static SceneObject Mark(SceneObject root, string name, Site site) =>
        Place(new SceneObject(name, root), site);

    private static SceneObject Place(SceneObject thing, Site site)
    {
        (thing.LocalPosition, thing.LocalAngles) = (BattleGround.At(site.Point), Vector3.UnitY * site.Heading);
        return thing;
    }

    private static T Place<T>(T thing, Site site)
        where T : Component
    {
        Place(thing.Object, site);
        return thing;
    }

    private static SceneObject AtSea(SceneObject root, string name, Vector2 point) =>
        new(name, root) { LocalPosition = point.AtHeight(ShipHeight) };

    /// <summary>The slot is switched off during a wave and its tower comes later, so the steps point at a mark of their own.</summary>
    private static TutorialStepGroup AddTutorial(SceneObject root, SceneObject slot)
    {
        var mark = new SceneObject("First slot", root) { LocalPosition = slot.LocalPosition };
        return root.Tutorial(TutorialType.FTUE).Point(13, mark).Point(16, mark).Idle().Group;
    }

    /// <summary>Banks of mist, out of which the attackers come.</summary>
    private static SceneObject AddMist(SceneObject root)
    {
        var mist = new SceneObject("Mist", root);
        foreach (string start in LaneStarts.Except(["S3"]))
            mist.AddMist(BattleGround.At(Waypoints[start]) + Vector3.UnitY * 2, radius: 6);
        return mist;
    }
}
