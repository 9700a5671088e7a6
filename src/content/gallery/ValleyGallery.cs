namespace Sondral.Content;

/// <summary>The game's own landscape, with a stand-in at each site of its plan.</summary>
public static class ValleyGallery
{
    public const string Name = "Valley";

    /// <summary>
    /// Build opens on the first entry, so the order matters.
    /// </summary>
    public static IReadOnlyList<Viewpoint> Views { get; } =
    [
        new("battlefield", new(4, 0, 42), 105, Pitch: 50),
        new("gate", new(9, 0, 12), 58),
        new("beach", new(34, 0, 60), 60),
        new("town", new(22, 3, -58), 100),
        new("kit", new(8, 3, -66), 58, Pitch: 40),
        new("far-corner", new(-75, 3, -135), 110, Pitch: 38),
        new("whole", new(-25, 0, -35), 270, Pitch: 34),
    ];

    public static void Build()
    {
        Atmosphere.Current = Skies.Summer();
        var root = ValleyScenery.Create();
        root.AddModel("Stand-ins", Meshes.Get("gallery/stand-ins", DrawStandIns)).Material = ValleyScenery.LandMaterial;
        Views[0].Aim(new SceneObject("Camera").Add(new Camera { IsMain = true }));
    }

    public static void BringWinter()
    {
        Atmosphere.Current = Skies.Winter();
        // The value is set on ValleyScenery's shared materials, so whatever is drawn with them
        // changes at once and nothing is rebuilt.
        ValleyScenery.LandMaterial.Set(MaterialKeys.Winter, 1);
        ValleyScenery.WaterMaterial.Set(MaterialKeys.Winter, 1);
    }

    private static void DrawStandIns(MeshBuilder m)
    {
        foreach (var slot in ValleyPlan.TowerSlots)
            At(slot, () => m.Footing(Polygons.Circle(8, 1.9f), 0.4f));
        foreach (var obstacle in ValleyPlan.Obstacles)
            At(obstacle.Site, () => Fortification(ValleyPlan.ObstacleWidth, 1.3f));
        At(ValleyPlan.Wall, () => Fortification(ValleyPlan.WallLength, 3.4f));
        At(ValleyPlan.FrontSideTower, Tower);
        At(ValleyPlan.BackSideTower, Tower);
        foreach (var dock in ValleyPlan.Docks)
            At(dock, () => m.Jetty(new(0, 0.6f, -3), 12));
        // Height comes from the plan here, not from the ground. With the sheet's rows running from
        // 22 before this point to 22 beyond, it covers z = -88 to -44, and the "kit" view looks at
        // its middle.
        using (m.At(5, ValleyPlan.TownHeight, -66))
            KitSampler.Draw(m);
        using (m.At(ValleyPlan.Landing.AtHeight(ValleyPlan.WaterLevel), turn: 215))
            m.Longship(Palette.Charcoal);

        // Sets the builder's frame on the ground at the site, turned to its heading, for as long
        // as draw runs. The shapes can therefore be drawn round the origin, and the frame is gone
        // before the next site.
        void At(Site site, Action draw)
        {
            using (m.At(Valley.Land.OnGround(site.Point), site.Heading))
                draw();
        }

        // The palisade runs half its width to either side, so the site marks its middle.
        void Fortification(float width, float height) =>
            m.Palisade(new(-width / 2, 0, 0), new(width / 2, 0, 0), height);

        void Tower()
        {
            m.Platform(default, 4, 4);
            m.Parapet(new(0, 4, 0), 4);
        }
    }
}
