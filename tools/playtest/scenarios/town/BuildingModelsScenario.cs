namespace Sondral.Playtest;

/// <summary>
/// Lays out every look that a building takes as it rises through its levels, one kind to a row, so that a glance tells
/// whether each level shows in the model.
/// </summary>
public sealed class BuildingModelsScenario : Scenario
{
    private const int Looks = 4;
    private const string Models = "Town/Buildings/Models/";
    private const string WallModels = "Town/buildings/Models/Wall/";

    public override string Summary => "contact sheets of every building's model at each of the looks its levels take";

    public override void Play(Player player)
    {
        player.AwaitDesignDataForSheets();

        var kinds = KindsAndLooks(player);
        player.ExpectEqual(
            "",
            string.Join(", ", kinds.Where(kind => kind.Levelled && kind.Looks.Length < 3).Select(kind => kind.Name)),
            "kinds that level with fewer than three looks"
        );
        Sheet(player, "levelled", [.. kinds.Where(kind => kind.Looks.Length > 1)]);
        Sheet(player, "single", [.. kinds.Where(kind => kind.Looks.Length == 1)]);
    }

    /// <summary>The models that the level tables name, in the order the levels reach them.</summary>
    private static List<Kind> KindsAndLooks(Player player)
    {
        var kinds = new List<Kind>();
        foreach (var row in DataManager.GetTable(DataMap.TN_BUILDING).GetAllRows())
        {
            string table = row.GetValue(DataMap.BUILDING.TABLE);
            if (kinds.Any(kind => kind.Name == table))
                continue;
            bool isWall = row.GetValue(DataMap.BUILDING.ID) == "bu_24";
            int column = isWall ? DataMap.WALL.MODEL_TOWN : DataMap.BUILDING_BASE.MODEL;
            string[] models =
            [
                .. DataManager.GetTable(table).GetAllRows().Select(level => level.GetValue(column)).Distinct(),
            ];
            var folder = isWall ? WallModels : Models;
            string[] paths =
            [
                .. models.Select(model =>
                    new[] { folder + model, folder + "Static/" + model }.FirstOrDefault(Exists) ?? folder + model
                ),
            ];
            foreach (string missing in paths.Where(path => !Exists(path)))
                player.Expect(false, $"a model at {missing}");
            // A house's rows are the town's first, second and later houses, which never level.
            bool levelled = row.GetBool(DataMap.BUILDING.CAN_UPGRADE) && table != "house";
            // Second camps, quarries, farms and docks look as the first do.
            if (!kinds.Any(kind => kind.Looks.SequenceEqual(paths)))
                kinds.Add(new Kind(table, levelled, paths));
        }
        return kinds;
    }

    private static bool Exists(string path) => Assets.TryLoad<Template>(path) is not null;

    private static void Sheet(Player player, string name, List<Kind> kinds)
    {
        var canvas = Canvas.Create("Contact sheet", short.MaxValue);
        canvas.AddBackdrop().Tinted(Palette.Soot);
        // Two kinds to a row, each in a strip of four places.
        var grid = canvas.AddGrid(226, 196, Looks * 2, spacing: 6);
        foreach (var kind in kinds)
        {
            int places = kind.Looks.Length > 1 ? Looks : 1;
            foreach (int look in Enumerable.Range(0, places))
            {
                if (look >= kind.Looks.Length)
                {
                    grid.AddGroup("No further look");
                    continue;
                }
                var tile = grid.AddPanel(Skin.Card);
                var picture = new ModelTexture(Assets.Require<Template>(kind.Looks[look]), 240, 200)
                {
                    Turn = 72,
                    Pitch = 28,
                    Margin = 0.02f,
                };
                tile.AddIcon(new Sprite(kind.Looks[look], picture)).Filling(6, 6, 6, 34);
                tile.AddLabel(TextStyle.StrongSmall, Words.Literal(kind.Looks[look].Split('/')[^1]))
                    .AlongBottom(30, gap: 4, ends: 6);
            }
        }
        player.WaitFrames(2);
        player.Shot(name);
        canvas.Destroy();
    }

    private sealed record Kind(string Name, bool Levelled, string[] Looks);
}
