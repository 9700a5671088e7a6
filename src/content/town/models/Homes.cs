/*
 * Draws the small houses, huts and stores, each method building one of them into the mesh builder
 * that its Plot carries. A plot's stage changes size, material and clutter through ByFinish,
 * capped sums or stage tests, while some buildings look the same at every stage. Placement scopes
 * opened with At last until their using ends, so what is drawn inside shares one offset and turn.
 * Smoke positions go to the plot's Hearths, either through Plot.House or by a direct Add.
 */
namespace Sondral.Content;

/// <summary>The small buildings, each on a plot six units square.</summary>
internal static class Homes
{
    /// <summary>A house's stage only tells it from its neighbours.</summary>
    public static void House(Plot p)
    {
        var m = p.M;
        var house = new House(3.2f, 3.7f)
        {
            Walls = p.ByFinish(WallKind.Log, WallKind.Wattle, WallKind.Plank),
            Roof = p.ByFinish(RoofKind.Turf, RoofKind.Thatch, RoofKind.Shingle),
            Finish = p.Stage == 0 ? Finish.Timber : Finish.Stone,
            WallHeight = 2,
            HasSmokeHole = true,
        };
        // Going through the plot rather than the mesh also records a hearth at the smoke hole,
        // turned along with the house.
        p.House(house, 0, -0.5f, p.ByFinish(24, -20, 32));
        m.Barrel(new(-2.1f, 0, 1.7f), 0.85f);
        // The last branch takes stage 2 and anything above it.
        if (p.Stage == 0)
            m.LogPile(new(2.3f, 0, -1), 24, wide: 2, length: 1.6f);
        else if (p.Stage == 1)
            m.Basket(new(1.9f, 0, 2.1f), Palette.Red);
        else
            m.Hen(new(-1, 0, 2.4f), 120);
    }

    /// <summary>
    /// Neither this method nor Plot.House reads the stage, so the hut is the same at every level.
    /// </summary>
    public static void BuilderHut(Plot p)
    {
        var m = p.M;
        p.House(
            new(2.7f, 3)
            {
                Walls = WallKind.Plank,
                Roof = RoofKind.Boards,
                RoofColor = Palette.Blue,
                WallHeight = 2,
            },
            0.9f,
            -0.9f,
            15
        );
        m.Crane(new(-2, 0, -1.8f), 10, 4.4f);
        // The trestle and the plank across it share this scope, so they turn together.
        using (m.At(-1.5f, 0, 1.7f, turn: -12))
        {
            m.Trestle(1.7f, 0.85f);
            m.Paint(Palette.CutWood).Box(new(0, 1, 0), new(2.4f, 0.16f, 0.45f));
        }
        m.Crate(new(2.3f, 0, 1.7f), 0.7f, 20);
        using (m.At(1.3f, 3.3f, 0.9f, turn: 105, pitch: 25, scale: 2.2f))
            m.Gear(GearKind.Mallet, new GearLook());
    }

    public static void SeersHut(Plot p)
    {
        var m = p.M;
        m.Yard(5.5f, 5.5f);
        using (m.At(0, 0, -0.5f))
        {
            // One side is drawn and repeated eight times round the centre. Its half width of 0.72
            // is the distance 1.74 times the tangent of 22.5 degrees, so neighbouring sides meet
            // at the corners; change one number and the other must follow.
            m.Around(8, _ => m.Wall(WallKind.Wattle, new(-0.72f, 0, 1.74f), new(0.72f, 0, 1.74f), 2.2f));
            m.Door(new(0, 0, 1.85f), width: 0.95f, height: 1.7f);
            m.Spire(new(0, 2.1f, 0), RoofKind.Thatch, 2.6f, 3.9f, sides: 8, color: Palette.Violet.Shaded(1.1f));
            m.Paint(Palette.Bone).Box(new(0, 2.9f, 2), new(0.42f, 0.55f, 0.3f), 1.4f, 0.06f);
            m.MirrorX(() =>
                m.Sweep(Paths.Bend(new(0.2f, 3.1f, 2), new(1, 3.3f, 2), new(0.8f, 4.1f, 1.8f), 3), 0.1f, 0.01f, 4)
            );
        }
        m.RuneStone(new(2.2f, 0, 1.6f), 15, 1.9f, glowing: true);
        // The fire, pot, brew and hearth all hang on this point. It is used outside the hut's
        // scope, so it is in plot coordinates, as Hearths needs.
        var cauldron = new Vector3(-2, 0, 1.9f);
        m.Fire(cauldron, 0.5f);
        m.Metal(Palette.Charcoal).Lathe(cauldron, 8, (0.25f, 0.3f), (0.6f, 0.55f), (0.5f, 0.95f), (0.58f, 1));
        m.Glow(Palette.RuneLight).Cylinder(cauldron.WithY(0.98f), 0.46f, 0.04f);
        // Nothing here goes through Plot.House, so the hearth is added by hand, 0.2 above the
        // pot's rim at height 1.
        p.Hearths.Add(cauldron.WithY(1.2f));
    }

    public static void LootStockpile(Plot p)
    {
        var m = p.M;
        m.Yard(5.5f, 5.5f);
        m.Footing(4.8f, 4.2f, 0.3f);
        // Lifts everything in the block onto the footing, which is 0.3 high.
        using (m.At(0, 0.3f, 0))
        {
            m.MirrorX(() => m.Palisade(new(2.3f, 0, -1.9f), new(2.3f, 0, 0.6f), 1.7f, 0.2f));
            m.Palisade(new(-2.3f, 0, -2), new(2.3f, 0, -2), 2.9f, 0.2f);
            // With u and v running from 0 to 1, the awning spans x from -2.4 to 2.4 and falls from
            // height 3 at z = -2 to 2.7 at z = -0.5, where the front posts stand. The sine adds a
            // sag of 0.15 halfway and nothing at either edge.
            m.Cloth(
                6,
                2,
                (u, v) => new(u * 4.8f - 2.4f, 3 - v * 0.3f - MathF.Sin(v * MathF.PI) * 0.15f, v * 1.5f - 2),
                Palette.Red,
                Palette.Ochre
            );
            m.MirrorX(() => m.Post(new(2.3f, 0, -0.5f), 2.8f, radius: 0.1f));
            m.Metal(Palette.Gold).Lump(new(0.5f, 0.1f, 0.1f), new(1.4f, 0.9f, 1.1f), 0.1f, fine: true);
            using (m.At(-1.1f, 0, 0.7f, turn: 18, scale: 1.45f))
                m.Chest(default, finish: Finish.Gilt);
            m.Chest(new(1.4f, 0, 1.4f), -25, Finish.Stone);
            m.Shield(new(2.3f, 1.1f, 0.85f), Palette.Blue);
            m.Spear(new(0.7f, 0.4f, -0.2f), new(1.3f, 2.4f, 0.3f));
        }
    }

    public static void WoodStore(Plot p)
    {
        var m = p.M;
        m.Yard(5.5f, 5.5f);
        // Turned by 90, the shelter's length of 4.3 lies along x and its width of 2.4 along z. Its
        // height goes 2.3, 2.7, 3.1 over the first three stages.
        p.Shelter(
            0,
            -1,
            2.4f,
            4.3f,
            p.ByFinish(RoofKind.Boards, RoofKind.Turf, RoofKind.Shingle),
            90,
            2.3f + p.Stage * 0.4f
        );
        // The cap lets the piles widen once, from 3 to 4, and no further at later stages.
        m.MirrorX(() => m.LogPile(new(1.05f, 0, 0.1f), wide: 3 + Math.Min(p.Stage, 1), length: 3.4f));
        // These tests add up: stage 2 keeps this pile and gains the banner.
        if (p.Stage >= 1)
            m.LogPile(new(0.9f, 0, 2.4f), 90, wide: 2, length: 2.6f);
        if (p.Stage >= 2)
            m.Banner(new(-2.5f, 0, 2.2f), Palette.Green, 3.8f);
    }

    public static void StoneStore(Plot p)
    {
        var m = p.M;
        m.Yard(5.5f, 5.5f);
        // Gives 1, 1.6 and 2.2 for stages 0 to 2. The side walls take 0.7 of it, and the roof uses
        // it to rest on the back wall.
        float height = 1 + p.Stage * 0.6f;
        m.Masonry(new(-2.5f, 0, -2.4f), new(2.5f, 0, -2.4f), height);
        m.MirrorX(() => m.Masonry(new(2.4f, 0, -2.2f), new(2.4f, 0, 0.6f), height * 0.7f));
        m.StonePile(new(0, 0, -0.6f), wide: 3 + Math.Min(p.Stage, 1));
        m.StonePile(new(1.3f, 0, 1.7f), 20, wide: 2);
        if (p.Stage >= 1)
            m.Crane(new(-2.1f, 0, 1.6f), 110, 3.6f + p.Stage * 0.5f);
        if (p.Stage >= 2)
            m.Roof(new(0, height, -2.3f), new Roof(RoofKind.Shingle, 5.2f, 1.4f, 1.5f) { Finish = p.Finish });
    }

    /// <summary>A loft on stilts, out of the reach of mice.</summary>
    public static void Granary(Plot p)
    {
        // The stilts, deck, loft and ladder all measure from this height, so changing it moves
        // them together.
        const float Floor = 1.3f;
        var m = p.M;
        m.Yard(5.5f, 5.5f);
        using (m.At(0, 0, -0.7f, turn: 18))
        {
            // Each pair is a radius and a height: the stilt narrows to 0.2 at height 1, flares to
            // 0.48 at 1.05 and ends 0.1 below the floor. Quarter turns make four of it.
            m.Around(
                4,
                _ =>
                    m.Paint(Palette.Stone)
                        .Lathe(
                            new(1.15f, 0, 1.15f),
                            6,
                            (0.36f, 0),
                            (0.2f, Floor - 0.3f),
                            (0.48f, Floor - 0.25f),
                            (0.3f, Floor - 0.1f)
                        )
            );
            m.Deck(new(0, Floor, 0.2f), 3.3f, 3.8f);
            var loft = new House(2.8f, 2.9f)
            {
                Walls = WallKind.Log,
                Roof = p.ByFinish(RoofKind.Thatch, RoofKind.Thatch, RoofKind.Shingle),
                Finish = p.Finish,
                WallHeight = 1.9f + p.Stage * 0.3f,
                HasYard = false,
            };
            // Plot.House would put the loft at ground level, so the mesh is called directly with
            // the raised position; no hearth is recorded this way.
            m.House(loft, Vector3.UnitY * Floor);
            m.Ladder(new(0, 0, 3), new(0, Floor, 2.1f));
        }
        // Stages 0, 1 and 2 give 2, 4 and 6 sacks in rows of three. The whole-number division
        // picks the row: sack 4 is in column 1 of row 1, at x = -1.68 and z = 1.6.
        for (int i = 0; i < 2 + p.Stage * 2; i++)
            m.Sack(new(-2.3f + i % 3 * 0.62f, 0, 2.2f - i / 3 * 0.6f));
        m.HayBale(new(2.3f, 0, 0.9f), 70);
    }
}
