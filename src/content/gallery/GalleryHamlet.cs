/*
 * Furnishes the gallery's fjord: Add hangs five houses, a tower, three meshes of props and a
 * moored longship under the root it is given. The houses and the tower are drawn round their own
 * origins and then placed, while the square, farm and harbour meshes are drawn straight in the
 * root's coordinates and added without a place. GalleryScene shows the landscape first, passes the
 * same land to Add, and then reads Hearths to start the smoke.
 */
namespace Sondral.Content;

/// <summary>The gallery's buildings and props, which between them use the whole kit.</summary>
internal static class GalleryHamlet
{
    /// <summary>
    /// Add and Hearths both read these entries, so a house that is moved or turned here takes its
    /// smoke along. The props in the square and farm meshes have fixed coordinates of their own and
    /// must be moved by hand.
    /// </summary>
    private static readonly (House House, Vector3 At, float Turn)[] Homes =
    [
        (
            new(8.4f, 17)
            {
                IsLonghouse = true,
                Roof = RoofKind.Shingle,
                Finish = Finish.Gilt,
                WallHeight = 2.8f,
                HasPorch = true,
                HasShields = true,
                HasSmokeHole = true,
            },
            new(-14, 0, -2),
            62
        ),
        (new(4.6f, 6.5f) { Walls = WallKind.Log, HasSmokeHole = true }, new(-11, 0, 14), 100),
        (
            new(4.6f, 7)
            {
                Walls = WallKind.Wattle,
                Roof = RoofKind.Thatch,
                Finish = Finish.Stone,
                HasSmokeHole = true,
            },
            new(-13, 0, -21),
            40
        ),
        (
            new(5.6f, 10)
            {
                IsLonghouse = true,
                Walls = WallKind.Plank,
                HasPorch = true,
                RoofHeight = 3,
            },
            new(-19, 0, 27),
            115
        ),
        (new(3.8f, 5) { Roof = RoofKind.Thatch, WallHeight = 2.1f }, new(15, 0, -4), 15),
    ];

    /// <summary>
    /// The smoke hole is given in the house's own space, so it is turned by the house's angle
    /// before the house's position is added; turning the sum would swing the house round the origin
    /// too. The first three homes have a hole and yield a point. The query runs afresh at each
    /// enumeration.
    /// </summary>
    public static IEnumerable<Vector3> Hearths =>
        from home in Homes
        where home.House.HasSmokeHole
        select home.At + Rotations.FromAngles(0, home.Turn, 0).Rotate(home.House.SmokeHole);

    public static void Add(SceneObject root, Landform land)
    {
        // The index gives the houses separate mesh keys, from "gallery/house 0" to "gallery/house
        // 4", because their designs differ.
        foreach (var (index, (house, at, turn)) in Homes.Index())
            root.AddModel("House", Meshes.Get($"gallery/house {index}", m => m.House(house)), at, turn);
        root.AddModel("Tower", Meshes.Get("gallery/tower", DrawTower), new(-2, 0, 28), 20);
        root.AddModel("Square", Meshes.Get("gallery/square", DrawSquare));
        root.AddModel("Farm", Meshes.Get("gallery/farm", DrawFarm));
        root.AddModel("Harbour", Meshes.Get("gallery/harbour", m => DrawHarbour(m, land)));

        // The berth holds the mooring's place and heading at water level, and the ship is a child
        // of it, so Bobbing works on the ship's own object and the mooring stays put.
        var berth = new SceneObject("Berth", root)
        {
            LocalPosition = new(14, land.WaterLevel, 37.5f),
            LocalAngles = new(0, 152, 0),
        };
        berth.AddModel("Longship", Meshes.Get("gallery/longship", m => m.Longship(Palette.Red))).Object.Add<Bobbing>();
    }

    private static void DrawTower(MeshBuilder m)
    {
        m.Yard(6, 6);
        // Heights build on one another: the footing ends at 1.3, the platform adds 3.2 to reach
        // 4.5, and the parapet and the ladder's top use that 4.5. The posts run from 5.4 to 6.8,
        // which is 0.1 past the spire's base at 6.7, so no gap opens under the roof. Changing one
        // height means changing those above it.
        m.Footing(3.6f, 3.6f, 1.3f);
        m.Platform(new(0, 1.3f, 0), 3.3f, 3.2f, Finish.Stone);
        m.Parapet(new(0, 4.5f, 0), 3.3f, Finish.Stone);
        m.Around(4, _ => m.Post(new(1.55f, 5.4f, 1.55f), 1.4f, radius: 0.11f));
        m.Spire(new(0, 6.7f, 0), RoofKind.Shingle, 3, 2.2f, finish: Finish.Stone);
        m.Pennant(new(0, 9.9f, 0), Palette.Blue);
        m.Ladder(new(3, 0, 0), new(1.7f, 4.5f, 0));
        m.Palisade(new(-2, 0, 2), new(-8, 0, 5), 2.4f);
        m.WeaponRack(new(0.5f, 0, -3.2f), 160);
        m.Target(new(-4, 0, -1), 100);
    }

    private static void DrawSquare(MeshBuilder m)
    {
        m.Well(new(0.5f, 0, 3), 20);
        m.Banner(new(-1.8f, 0, -1.5f), Palette.Blue, turn: 65);
        m.Banner(new(-6.5f, 0, 7.8f), Palette.Blue, turn: 65);
        m.Brazier(new(-2.6f, 0, 1));
        m.Brazier(new(-5.6f, 0, 6));
        m.Stall(new(-1, 0, 15.5f), Palette.Red, 125);
        m.Stall(new(-2.5f, 0, -9), Palette.Blue, 75);
        m.Stores(new(-4, 0, -5.5f), 60);
        m.Cart(new(8, 0, 4.5f), 130);
        m.RuneStone(new(7.5f, 0, -7), 80);
        m.LogPile(new(-13, 0, 18.6f), 100);
        m.Stump(new(-7, 0, 20.5f));
        m.Axe(new(-7, 1.2f, 21.1f), 90, 140);
        m.HideRack(new(-16, 0, 9), 80);
        m.Idol(new(-6, 0, -13), 3.4f, turn: 80);
        m.Campfire(new(4, 0, 19.5f));
        m.Bench(new(2, 0, 19), 70);
        m.Birch(new(-22, 0, 13), 8, Palette.Amber);
        m.Birch(new(-5, 0, -25), 7, Palette.Rust);
        m.Pine(new(-20, 0, -17), 9);
        m.Birch(new(27, 0, 3), 6.5f, Palette.Amber);
        // The cast gives the bracketed list a type, which foreach can't infer for itself.
        foreach (
            var place in (Vector3[])
                [new(-9, 0, -14.5f), new(-8, 0, 8.8f), new(6, 0, -9), new(10, 0, -7), new(-7, 0, 25), new(26, 0, -6)]
        )
            m.Bush(place);
        m.Boulders(new(8.5f, 0, -5.5f));
        m.Boulders(new(6, 0, 26));
    }

    private static void DrawFarm(MeshBuilder m)
    {
        m.Field(new(22, 0, -11), 6, 7, barley: true, 15);
        m.Field(new(13.5f, 0, -11.5f), 4, 4, barley: false, 15);
        m.Haystack(new(20.5f, 0, -4.5f));
        m.HayBale(new(18.8f, 0, -1.8f), 30);
        m.Fence(new(-19, 0, 18), new(-25, 0, 17), new(-26, 0, 7), new(-19, 0, 5));
        m.Fence(new(12, 0, 4), new(17, 0, 7.5f), new(24, 0, 3), new(23, 0, -1));
        for (int i = 0; i < 4; i++)
        {
            // Sheep start 1.9 apart, at x = 15.5, 17.4, 19.3 and 21.2, so the random-looking
            // scatter in z doesn't pile them up. Sheep 0 and 2 graze.
            m.Sheep(new(15.5f + i * 1.9f, 0, 3.5f - i * 0.5f + m.Spread(1.4f)), m.Spread(180), grazing: i % 2 == 0);
            m.Hen(new(10 + m.Spread(2), 0, -2 + m.Spread(2)), m.Spread(180));
        }
        m.Goat(new(-22, 0, 9), 70);
        m.Goat(new(-21, 0, 16), 150);
    }

    private static void DrawHarbour(MeshBuilder m, Landform land)
    {
        // Inside this block, positions count from the jetty's foot and turn with it: the rowboat
        // at -1.05 ends up at -0.35 - 1.05 = -1.4. After the block they are the root's coordinates
        // again, which is what the land needs to find the ground under the rack, crane and stones.
        using (m.At(15, -0.35f, 16.5f, turn: 42))
        {
            m.Jetty(default, 14);
            m.Stores(new(-0.3f, 0, 12), 80);
            m.Barrel(new(0.7f, 0, 7));
            m.Rowboat(new(3, -1.05f, 11), 12);
        }
        m.FishRack(land.OnGround(18.5f, 11.5f), 130);
        m.Crane(land.OnGround(11, 22), 20);
        m.StonePile(land.OnGround(7.5f, 24.5f), 40);
    }
}
