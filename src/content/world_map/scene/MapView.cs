namespace Sondral.Content;

/// <summary>Fits the map to the camera's distance, from one village to the whole sea: haze, lines, names and reach.</summary>
public sealed class MapView : Behaviour
{
    /// <summary>The distance at which lines, and the next city's touch volume, have their own size.</summary>
    private const float OwnSizeDistance = 260;

    /// <summary>Further out only home and the strongholds are named.</summary>
    private const float VillageNamesDistance = 250;

    /// <summary>From here on a tree is a speck, and signs cover the cities.</summary>
    private const float DetailDistance = 750;

    public required MapGameManager map;
    public required SceneObject thickets;
    public required SceneObject nearGround;
    public required SceneObject farGround;

    /// <summary>In the order of <see cref="Township.All"/>, like the map's cities.</summary>
    public required SceneObject[] nameplates;

    private readonly Atmosphere air = Skies.Summer();

    protected override void OnCreate() => Atmosphere.Current = air;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        float distance = Vector3.Distance(camera.Object.Position, map.MainCamera.Position);
        float growth = MathF.Max(1, distance / OwnSizeDistance);
        (air.HazeStart, air.HazeEnd) = (distance * 0.95f, distance * 3.6f + 300);
        air.CloudShade = 0.22f / growth;
        Widen(map.routeLineController.DoneLine, growth);
        Widen(map.routeLineController.LeftLine, growth);
        ShowDetail(distance < DetailDistance);
        bool showsNames = !map.IsInOverview && !IsBehindStage(camera);
        for (int i = 0; i < nameplates.Length; i++)
        {
            var (place, city) = (Township.All[i], map.Cities[i]);
            bool isNamed = distance < VillageNamesDistance || place.IsBig || place.IsHome || city.isRaidable;
            ShowName(nameplates[i], camera, isNamed && showsNames);
            // Its sign is far larger than the city, and must take the click before its neighbours do.
            var reach = Townships.TouchSize(place) * (city.isRaidable ? growth : 1);
            if (city.Get<BoxCollider>() is { } box && box.Size != reach)
                box.Size = reach;
        }
    }

    /// <summary>Names are drawn over every camera, also over that of a chest or a hero's window.</summary>
    private static bool IsBehindStage(Camera main)
    {
        foreach (var camera in Camera.All)
        {
            if (camera != main && camera.Target is null)
                return true;
        }
        return false;
    }

    private static void Widen(Line? line, float growth)
    {
        if (line is not null)
            (line.Width, line.TileLength, line.SeeThrough) = (growth, 3 * growth, 1.6f * growth * growth);
    }

    private static void ShowName(SceneObject plate, Camera camera, bool isNamed)
    {
        var seen = camera.WorldToScreen(plate.Position);
        plate.Active =
            isNamed && seen.Z > 0 && Bounds2.Around(Screen.Size / 2, Screen.Size * 1.15f).Contains(seen.XY());
        if (plate.Active)
            plate.LocalScale = new Vector3(
                seen.Z * 2 * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians) / Screen.Height * Canvas.Scale
            );
    }

    /// <summary>
    /// PERF: the overview has the whole map on screen. The thickets were two fifths of its triangles, and the far
    /// ground, whose cells are four times as large, has a quarter of those of the near.
    /// </summary>
    private void ShowDetail(bool show)
    {
        if (thickets.Active == show)
            return;
        (thickets.Active, nearGround.Active, farGround.Active) = (show, show, !show);
        foreach (var city in map.Cities)
            city.Object.Require<MeshRenderer>().Enabled = show && city.showingMesh;
    }
}
