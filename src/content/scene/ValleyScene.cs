namespace Sondral.Content;

/// <summary>The valley and its manager, which fills it with the town and the battlefield.</summary>
public static class ValleyScene
{
    public const string Name = "VuzaZudi";

    /// <summary>The middle of the row in which the defenders wait, with their backs to the gate.</summary>
    public static readonly Vector3 Muster = new(ValleyPlan.Yard.X, ValleyPlan.BattleHeight, -1);

    private const int Defenders = 4;
    private const float DefenderSpacing = 2.8f;

    public static void Build()
    {
        var valley = ValleyScenery.Create();
        valley.Add<SeasonLight>();
        var seasons = SeasonCover.Create();
        var root = new SceneObject("AreaManager");
        seasons.areaManager = root.Add(
            new AreaManager
            {
                TouchController = root.Add<TouchController>(),
                transitionPrefab = Curtain.Template,
                Studio = CatalogueWindow.CreateStudio(),
                townTransform = root,
                heroSpawnPoints = [.. Enumerable.Range(0, Defenders).Select(slot => AddSpawnPoint(valley, slot))],
                defenderBuilding = AddDefenderBuilding(valley),
                intersectionMapLimit = AddCameraFloors(valley),
                seasonTransitionManager = seasons,
            }
        );
    }

    private static SceneObject AddSpawnPoint(SceneObject valley, int slot) =>
        new($"Defender {slot}", valley)
        {
            LocalPosition = Muster + new Vector3((slot - (Defenders - 1) / 2f) * DefenderSpacing, 0, 0),
            LocalAngles = new Vector3(0, 180, 0),
        };

    private static DefenderBuilding AddDefenderBuilding(SceneObject valley)
    {
        var yard = new SceneObject("Defenders' yard", valley) { LocalPosition = Valley.Land.OnGround(ValleyPlan.Yard) };
        return yard.Add(new DefenderBuilding { defendersModelParent = new SceneObject("Model", yard) });
    }

    /// <summary>The lowest floor lies under everything, so that no fling carries the view past all its limits.</summary>
    /// <returns>The floor of the yard, between the town's and the battlefield's.</returns>
    private static Collider AddCameraFloors(SceneObject valley)
    {
        const float Far = 2000;
        float edge = ValleyPlan.Ramp.Foot;
        Floor("Valley floor", new Vector3(0, ValleyPlan.BattleHeight, 0), new Vector2(Far));
        Floor("Town floor", new Vector3(0, ValleyPlan.TownHeight, edge - Far / 2), new Vector2(Far));
        return Floor("Yard floor", ValleyPlan.Yard.AtHeight(ValleyPlan.BattleHeight), new Vector2(ValleyPlan.GapWidth));

        Collider Floor(string name, Vector3 centre, Vector2 size) =>
            new SceneObject(name, valley) { LocalPosition = centre, Layer = EngineLayers.MAPLIMIT_INDEX }.Add(
                new GroundCollider { Size = size }
            );
    }
}
