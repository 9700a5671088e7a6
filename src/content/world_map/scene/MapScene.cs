/*
 * Builds the map scene in one pass: Prepare works out land and way, then Build makes the scenery,
 * the cities, the clouds, the managers and last the MapView, which needs the finished manager. The
 * cities keep the order of Township.All, since the route runs from the first to the last and
 * MapView pairs cities with nameplates by index. The box around the city sites gives both the
 * camera's start and its limits. OverviewZoom goes to the camera and the manager alike, so that
 * they agree on where the overview begins.
 */
namespace Sondral.Content;

/// <summary>The northern sea with its cities, its camera and the managers that play it.</summary>
public static class MapScene
{
    public const string Name = "Map";
    private const float OverviewZoom = 0.75f;

    private static readonly Vantage Near = new(70, 36);
    private static readonly Vantage Far = new(1240, 66);

    private static readonly VectorTexture Dash = new(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 32">
          <rect x="10" y="3" width="76" height="26" rx="13" fill="#fff" stroke="#3d2512" stroke-width="5"/>
        </svg>
        """,
        96,
        32
    );

    /// <summary>
    /// A TileLength of 3 to a Width of 1 matches the 96 by 32 texture, so the dash is not
    /// stretched. MapView multiplies both by the same growth and keeps the ratio.
    /// </summary>
    private static readonly Template RouteLine = new(() =>
        new SceneObject("Path")
            .Add(
                new Line
                {
                    Width = 1,
                    IsFlat = true,
                    TileLength = 3,

                    Material = new Material(Shading.Unlit) { Texture = Dash },
                }
            )
            .Object
    );

    /// <summary>Works out land and routes ahead of need, once the design data is there. Any thread may call it.</summary>
    public static void Prepare() => Parallel.Invoke(MapScenery.Prepare, () => _ = WhaleRoad.Way);

    public static void Build()
    {
        // Returns only when both parts are done, so the way is ready below even if nobody prepared
        // it earlier.
        Prepare();
        var world = MapScenery.Create();
        world.Add(WhaleRoad.Way.CreateSurface());
        var reach = Township.All.Aggregate(Bounds.Empty, (box, place) => box.Including(place.Site.AtHeight(0)));
        // The camera starts 30 units along +x from the middle, which is towards the bottom of the
        // screen, as the limits in AddCamera show.
        var middle = new SceneObject("Centre", world) { LocalPosition = reach.Center + new Vector3(30, 0, 0) };
        var cities = new SceneObject(RouteBaker.CitiesName);
        City[] chain = [.. Township.All.Select(place => cities.AddCity(place))];
        var clouds = MapClouds.Create();

        var root = new SceneObject("MapGameManager");
        var raidSteps = new SceneObject("Raid tutorial", root);
        root.Tutorial(TutorialType.MAP_TUTORIAL).Say(1);
        // The steps point at the first two cities, so the map needs at least two.
        raidSteps.Tutorial(TutorialType.MAP_TUTORIAL).Point(2, chain[0]).Point(3, chain[1]).Say(12).Idle();
        root.Add(new MapZonesManager { zones = AddZones(world), cloudsParent = clouds });
        // The initialiser runs before Add, so the manager already has its camera, raids and lines
        // when it joins the object.
        var manager = root.Add(
            new MapGameManager
            {
                TouchController = root.Add<TouchController>(),
                transitionPrefab = Curtain.Template,
                MainCamera = AddCamera(world, reach, middle.Position),
                InvasionManager = AddRaids(root),
                routeLineController = AddRouteLines(root, chain),
                centerMapReference = middle,
                Cities = chain,
                mapMaterials = [MapScenery.Water],
                cloudMaterial = MapClouds.Material,
                transitionHeight = OverviewZoom,
                tutorialStepRaids = raidSteps,
            }
        );
        root.Add(
            new MapView
            {
                map = manager,
                thickets = world.FindChild(MapScenery.Thickets)!,
                nearGround = world.FindChild(MapScenery.Near)!,
                farGround = world.FindChild(MapScenery.Far)!,
                nameplates = [.. Township.All.Select(place => cities.AddNameplate(place))],
            }
        );
    }

    /// <summary>
    /// Each object stands at the average of its cities' sites. The index is the zone's rank and not
    /// its number: zones 1, 2 and 4 would fill places 0 to 2.
    /// </summary>
    private static SceneObject[] AddZones(SceneObject world) =>
        [
            .. Township
                .All.GroupBy(place => place.Zone)
                .OrderBy(zone => zone.Key)
                .Select(zone => new SceneObject($"Zone {zone.Key}", world)
                {
                    LocalPosition = new(zone.Average(place => place.Site.X), 0, zone.Average(place => place.Site.Y)),
                }),
        ];

    private static InvasionManager AddRaids(SceneObject root) =>
        new SceneObject("InvasionManager", root).Add(
            new InvasionManager { invasionTemplate = Assets.Require<Template>(Invasion.TemplatePath) }
        );

    private static RouteLineController AddRouteLines(SceneObject root, City[] chain) =>
        new SceneObject("Routes", root).Add(
            new RouteLineController
            {
                origin = chain[0].entry,
                end = chain[^1].entry,
                lineTemplate = RouteLine,
                progressDoneColor = new Gradient(Palette.Gold, Palette.Flame),
                progressLeftColor = new Gradient(Palette.Snow.WithAlpha(0.85f), Palette.Snow.WithAlpha(0.6f)),
                agent = new SceneObject("Pathfinder", root) { Active = false }.Add(new NavAgent { Radius = 0 }),
            }
        );

    private static SceneObject AddCamera(SceneObject world, Bounds reach, Vector3 start)
    {
        // The response is steep only at the end: the first 0.4 of the zoom adds 0.05, the next
        // 0.35 adds 0.19 and the last 0.25 adds 0.76.
        var view = CameraViews.Roaming(start, Near, Far, zoom: 0.4f) with
        {
            // The wheel works among the flags; the last stretch is the climb to the overview.
            ZoomResponse = Curve.Linear((0, 0), (0.4f, 0.05f), (OverviewZoom, 0.24f), (1, 1)),
            ZoomNearPlane = new Vector2(10, 400),
            WaveTopLimit = reach.Min.X,
            WaveBottomLimit = reach.Max.X,
            WaveLeftLimit = reach.Min.Z,
            WaveRightLimit = reach.Max.Z,
        };
        new SceneObject("Floor", world) { Layer = EngineLayers.MAPLIMIT_INDEX }.Add(
            new GroundCollider { Size = new Vector2(8000) }
        );

        // The eye hangs on the objective at the offset of the first zoom, so moving the objective
        // takes the camera and the sound of the water along. MapView measures its distance between
        // the two.
        var objective = new SceneObject("Map Camera Objective");
        var eye = new SceneObject("Main Camera", objective) { Tag = EngineTags.MAINCAMERA };
        eye.LocalPosition = view.OffsetAt(view.InitialZoom);
        objective.Add(
            new MapCameraBehavior
            {
                MainCamera = eye.Add(new Camera { IsMain = true, Far = 3000 }),
                MainCameraConfiguration = view,
                ZoomThreshold = OverviewZoom,
            }
        );
        Assets.Create<CameraAudioListener>("Camera/CameraAudioListener").cameraObjective = objective;
        objective.AddSpeaker(AudioGroups.Water, Ambiences.Shore, range: 2000).Volume = 0.4f;
        return objective;
    }
}
