using System.Collections.Concurrent;

namespace Sondral.Content;

/// <summary>Every building's models, under the names that the level tables give them, and its portrait.</summary>
public static class BuildingModels
{
    private const string Folder = "Town/Buildings/Models/";

    private static readonly Kind[] Kinds =
    [
        new("town_hall", 4, Halls.TownHall, 0),
        new("heroes_hall", 1, Halls.HeroesHall, 22),
        new("house", 3, Homes.House, 23),
        new("builder_hut", 1, Homes.BuilderHut, 1, 2, 28, 29),
        new("seers_hut", 1, Homes.SeersHut, 11),
        new("loot_stockpile", 1, Homes.LootStockpile, 21),
        new("wood_store", 3, Homes.WoodStore, 8),
        new("stone_store", 3, Homes.StoneStore, 7),
        new("granary", 3, Homes.Granary, 25),
        new("lumber_camp", 3, Workplaces.LumberCamp, 5, 6),
        new("quarry", 3, Workplaces.Quarry, 3, 4),
        new("farm", 3, Workplaces.Farm, 26, 27),
        new("market", 1, Workplaces.Market, 13),
        new("shrine", 1, Workplaces.Shrine, 9),
        new("dock", 1, Workplaces.Dock, 16, 17),
    ];

    // The town's camera always looks at a building's front, from 16 to 66 degrees up and some 30 degrees aside at
    // most, and so does its portrait; but the sun also sees the back. A dock is turned to the sea, and shows it all.
    private const float SeenAside = 55;
    private const float SeenLowest = 8;
    private const float SeenHighest = 75;

    private static readonly ConcurrentDictionary<string, Lazy<Drawn>> Drawings = new();

    public static void Register()
    {
        foreach (var kind in Kinds)
        {
            string folder = kind.IsFixed ? Folder + "Static/" : Folder;
            foreach (int stage in Enumerable.Range(0, kind.Stages))
                Assets.AddTemplate($"{folder}{kind.Name}_{stage}", () => Model(kind, stage));
            foreach (int number in kind.BuildingNumbers)
                SpriteMapContent.AddPortrait($"bu_{number}", () => Portrait(kind));
        }
    }

    /// <summary>Draws every look ahead of need, which spares the town's first frame. It may be called from any thread.</summary>
    public static void Prepare()
    {
        foreach (var kind in Kinds)
        {
            foreach (int stage in Enumerable.Range(0, kind.Stages))
                _ = Drawing(kind, stage);
        }
    }

    /// <summary>The first look, which is what the catalogue offers and what its preview shows.</summary>
    private static ModelTexture Portrait(Kind kind) =>
        new(new Template(() => Model(kind, 0)), 320, 320)
        {
            Turn = 72,
            Pitch = 28,
            Margin = 0.01f,
        };

    private static Drawn Drawing(Kind kind, int stage) =>
        Drawings.GetOrAdd($"{kind.Name}_{stage}", name => new(() => DrawKept(kind, name, stage))).Value;

    /// <summary>
    /// Such models are many and large, and the renderer keeps copies of its own: they are drawn again from the same
    /// seed for whatever else reads them later, such as a portrait.
    /// </summary>
    private static Drawn DrawKept(Kind kind, string name, int stage)
    {
        var drawn = DrawAgain();
        return drawn with
        {
            Seen = drawn.Seen.MadeAgainBy(() => DrawAgain().Seen),
            Shadow = drawn.Shadow?.MadeAgainBy(() => DrawAgain().Shadow!),
        };

        Drawn DrawAgain() => Draw(kind, new Plot(new(Seeds.Of(name)), stage));
    }

    private static Drawn Draw(Kind kind, Plot plot)
    {
        kind.Draw(plot);
        var whole = plot.M.Build();
        return kind.IsFixed
            ? new(whole, null, plot.Hearths)
            : new(plot.M.BuildSeenFrom(SeenAside, SeenLowest, SeenHighest), whole, plot.Hearths);
    }

    private static SceneObject Model(Kind kind, int stage)
    {
        string name = $"{kind.Name}_{stage}";
        var drawn = Drawing(kind, stage);
        var root = new SceneObject(name);
        var renderer = root.AddModel("Model", drawn.Seen, turn: kind.IsFixed ? 0 : 90).Outdoors();
        renderer.ShadowMesh = drawn.Shadow;
        var model = renderer.Object;
        foreach (var hearth in drawn.Hearths)
            model.AddSmoke(hearth, 0.85f);
        return root;
    }

    /// <param name="Seen">What the camera is sent.</param>
    /// <param name="Shadow">What the sun sees, where it is more.</param>
    private sealed record Drawn(Mesh Seen, Mesh? Shadow, List<Vector3> Hearths);

    private sealed record Kind(string Name, int Stages, Action<Plot> Draw, params int[] BuildingNumbers)
    {
        /// <summary>Docks stand in fixed places, which turn them to the sea. All else faces the camera.</summary>
        public bool IsFixed => Name == "dock";
    }
}
