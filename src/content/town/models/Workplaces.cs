/*
 * Draws the town's work buildings by giving a plot's mesh builder a run of shapes in plot
 * coordinates, about -6 to 6 on x and z. Paint or Metal sets the colour for the shapes that
 * follow, and a scope from At moves and turns what is drawn until it is disposed, so the order of
 * calls matters. LumberCamp, Quarry and Farm read the plot's Stage and grow with it; Market,
 * Shrine and Dock keep one layout. Scarecrow and Scales draw props for Farm and Market around a
 * given point.
 */
namespace Sondral.Content;

/// <summary>The trades and the shrine, each on a plot twelve units square.</summary>
internal static class Workplaces
{
    /// <summary>
    /// The Stage tests use &gt;=, so a higher stage keeps what a lower one added.
    /// </summary>
    public static void LumberCamp(Plot p)
    {
        var m = p.M;
        m.Yard(11, 11);
        // HasYard is off because the ground is already laid by Yard; Farm and Dock, which call no
        // Yard, leave it at its default. At stage 2 the cabin measures 4.4 by 5.6.
        var cabin = new House(3.8f + p.Stage * 0.3f, 4.6f + p.Stage * 0.5f)
        {
            Walls = WallKind.Log,
            Roof = p.ByFinish(RoofKind.Boards, RoofKind.Turf, RoofKind.Shingle),
            Finish = p.Finish,
            HasSmokeHole = true,
            HasYard = false,
        };
        p.House(cabin, 2.6f, -2.4f, -14);
        m.Pine(new(-4.4f, 0, -4.4f), 7.5f);
        m.Pine(new(-2, 0, -4.9f), 5.5f, Palette.Spruce);
        // Shares x -3.6 and z -0.8 with the stage 2 shelter, so move both together. It is 4 wide
        // at stage 0 and 5 from stage 1 on.
        m.LogPile(new(-3.6f, 0, -0.8f), 12, wide: 4 + Math.Min(p.Stage, 1), length: 3.4f);
        using (m.At(-0.4f, 0, 3, turn: 8))
        {
            m.Trestle(2, 0.8f);
            m.Paint(Palette.Bark).Rod(new(-1.9f, 1.1f, 0), new(1.9f, 1.1f, 0), 0.33f, 7, ends: Palette.CutWood);
            m.Metal(Palette.Steel).Box(new(0.5f, 1.45f, 0), new(0.04f, 0.3f, 1.7f));
        }
        m.Stump(new(3.6f, 0, 3.2f), 0.55f);
        m.Axe(new(3.6f, 1.3f, 3.75f), 90, 140);
        if (p.Stage >= 1)
            m.Cart(new(-4.2f, 0, 3.2f), 30);
        if (p.Stage >= 2)
        {
            // The top look roofs its log store and flies the camp's banner, so that it reads from afar.
            p.Shelter(-3.6f, -0.8f, 3, 4, RoofKind.Shingle, height: 2.6f);
            m.Crane(new(-0.9f, 0, -2), -60, 6);
            m.Banner(new(0.4f, 0, 4.6f), Palette.Green, 3.8f);
        }
    }

    public static void Quarry(Plot p)
    {
        var m = p.M;
        m.Yard(11, 11);
        m.Paint(Palette.Stone, Surface.Trodden).Cylinder(new(-0.8f, 0, -1), 4.4f, 0.07f, 9);
        // Position plus radius keeps the crags inside the plot's edge at -6: the tightest, at z
        // -4.1 with radius 1.8, reaches -5.9. Stage adds height alone, so growth does not push
        // them out.
        foreach (
            var (x, z, radius, height) in (ReadOnlySpan<(float, float, float, float)>)
                [
                    (-3.6f, -3.6f, 2.1f, 4.6f),
                    (-0.6f, -4.1f, 1.8f, 3.7f),
                    (-4.3f, -0.7f, 1.5f, 2.8f),
                    (1.6f, -4.5f, 1.2f, 2),
                ]
        )
            m.Crag(new(x, 0, z), radius, height + p.Stage * 0.4f, mossy: true);
        // The steps are 2.3, 1.55 and 0.8 high, going right and forward. A fourth would be a
        // sliver of 0.05 and a fifth would have a negative height.
        for (int step = 0; step < 3; step++)
            m.PaintAbout(Palette.PaleStone, 0.06f)
                .Block(
                    new(-1.9f + step * 0.45f, 0, -2.2f + step * 0.6f),
                    new(2.8f, 2.3f - step * 0.75f, 2),
                    bevel: 0.08f
                );
        m.Crane(new(1.4f, 0, -1.2f), -55, 4.6f + p.Stage * 0.8f);
        m.StonePile(new(3.2f, 0, 2.8f), -15, wide: 2 + Math.Min(p.Stage, 1));
        m.Boulders(new(-3.4f, 0, 2.8f));
        m.Ladder(new(-2.9f, 0, 0.6f), new(-2.7f, 2.6f, -1.1f));
        // Tent and hut stand on nearly the same spot, so this is a choice between them, while the
        // other stage tests add to the scene.
        if (p.Stage == 0)
            m.Tent(new(4, 0, -3), Palette.Linen, -10);
        else
            p.House(
                new(2.7f, 3.4f)
                {
                    Walls = WallKind.Masonry,
                    Roof = p.ByFinish(RoofKind.Boards, RoofKind.Boards, RoofKind.Shingle),
                    Finish = p.Finish,
                    HasYard = false,
                },
                4.1f,
                -3,
                -8
            );
        if (p.Stage >= 2)
            m.Cart(new(0, 0, 3), 75);
    }

    public static void Farm(Plot p)
    {
        var m = p.M;
        var barn = new House(3.5f, 4.8f + p.Stage * 0.4f)
        {
            Walls = p.ByFinish(WallKind.Wattle, WallKind.Wattle, WallKind.Stave),
            Roof = p.ByFinish(RoofKind.Thatch, RoofKind.Thatch, RoofKind.Shingle),
            Finish = p.Finish,
            HasSmokeHole = p.Stage > 0,
        };
        p.House(barn, -2.4f, -3.5f, 78);
        m.Field(new(2.7f, 0, 1.3f), 5.4f, 6, barley: true);
        // Stage deepens this field about its centre, from 2.6 to 3.8 at stage 2, which puts its
        // front edge at 2.4 + 1.9 = 4.3, still on the plot.
        m.Field(new(-3.4f, 0, 2.4f), 4, 2.6f + p.Stage * 0.6f, barley: false);
        m.Haystack(new(2.6f, 0, -4), 0.9f + p.Stage * 0.12f);
        m.Fence(new(1, 0, -5.6f), new(5.7f, 0, -5.6f), new(5.7f, 0, 4.4f));
        Scarecrow(m, new(2.9f, 0, 1));
        m.Hen(new(-0.7f, 0, 0.4f), 60);
        if (p.Stage >= 1)
            m.Sheep(new(4.6f, 0, -3), -40, grazing: true);
        if (p.Stage >= 2)
        {
            m.Goat(new(-4.6f, 0, -0.5f), 70);
            // Repeats the haystack's x and z, since it is the roof over it.
            p.Shelter(2.6f, -4, 2.2f, 2.2f, RoofKind.Thatch, height: 2.4f);
            m.Banner(new(-1, 0, -0.9f), Palette.Ochre, 3.6f);
        }
    }

    public static void Market(Plot p)
    {
        var m = p.M;
        m.Yard(11, 11);
        p.Paving(0, 0.6f, 4.2f);
        p.House(
            new(3, 6)
            {
                Walls = WallKind.Wattle,
                Roof = RoofKind.Shingle,
                Finish = Finish.Stone,
                WallHeight = 3,
                HasYard = false,
            },
            0,
            -3.9f,
            90
        );
        // The side stalls mirror each other but are written out, because MirrorX would give both
        // the same colour.
        m.Stall(new(3.9f, 0, 0.3f), Palette.Red, -42);
        m.Stall(new(-3.9f, 0, 0.3f), Palette.Blue, 42);
        m.Stall(new(0, 0, -1.2f), Palette.Ochre);
        m.Stores(new(4.4f, 0, 3.6f), -30);
        m.Basket(new(-4.4f, 0, 3.4f), Palette.Red);
        m.Basket(new(-3.5f, 0, 3.9f), Palette.Leaf);
        m.MirrorX(() => m.Banner(new(4.9f, 0, -3.6f), Palette.Ochre, 5.5f));
        Scales(m, new(0, 0, 2.4f));
    }

    public static void Shrine(Plot p)
    {
        var m = p.M;
        m.Yard(11, 11);
        // The pairs are radius and height: two steps of 0.35 up to a top at 0.7. The scope that
        // follows lifts the rest of the method by 0.68, so pieces sink 0.02 into the platform and
        // show no gap.
        m.Paint(Palette.Slate, vary: 0.08f).Lathe(default, 14, (5, 0), (4.8f, 0.35f), (4.3f, 0.35f), (4.2f, 0.7f));
        using var raised = m.At(0, 0.68f, 0);
        p.Paving(0, 0, 3.9f);
        // The stones stand 3.7 from the centre, where a turn of 0 would be the back. The wide
        // gaps, from -48 to 48 and past 128, keep the gate and the front clear. Height falls
        // towards the front: 48 gives 2.96 and 128 gives 1.89.
        foreach (float turn in (ReadOnlySpan<float>)[-128, -88, -48, 48, 88, 128])
            m.RuneStone(
                Rotations.FromAngles(0, turn, 0).Rotate(Vector3.UnitZ * -3.7f),
                turn / 3,
                3.6f - MathF.Abs(turn) / 75,
                glowing: true
            );
        m.MirrorX(() =>
        {
            m.Post(new(1.7f, 0, -2.8f), 5, Finish.Gilt, 0.3f);
            m.Dragon(new(1.7f, 4.8f, -2.8f), new(1.7f, 6.4f, -2), 1, Finish.Gilt);
            m.Brazier(new(1.7f, 0, 3.2f), 0.9f);
        });
        m.Paint(Palette.Red).Box(new(0, 4.4f, -2.8f), new(4.6f, 0.6f, 0.4f));
        // The red beam's front face lies at -2.8 + 0.2 = -2.6, so a plait at -2.58 stands just
        // proud of it.
        m.Metal(Palette.Gold).Plait(new(-1.4f, 4.4f, -2.58f), new(1.4f, 4.4f, -2.58f), 0.4f);
        m.Paint(Palette.Stone).Lathe(default, 8, (1.3f, 0), (0.9f, 0.9f), (1.35f, 1.2f), (1.35f, 1.4f));
        m.Glow(Palette.RuneLight).Cylinder(new(0, 1.4f, 0), 1.05f, 0.03f);
        // The gold bands index into this path, and horn[8] must be its wide end. If the count of 8
        // changes, the indices below have to change with it.
        var horn = Paths.Bend(new(1.3f, 2.9f, 0), new(0.4f, 1.2f, 0), new(-1.2f, 2.8f, 0), 8);
        m.Paint(Palette.Bone).Sweep(horn, 0.05f, 0.46f, 8);
        m.Metal(Palette.Gold)
            .Rod(horn[7], horn[8] + (horn[8] - horn[7]) * 0.1f, 0.46f, 8, 1.15f)
            .Rod(horn[3], horn[4], 0.25f, 8, 1.2f);
    }

    /// <summary>Stands at the waterline, with the sea ahead.</summary>
    public static void Dock(Plot p)
    {
        var m = p.M;
        p.House(
            new(4.4f, 6)
            {
                IsLonghouse = true,
                Walls = WallKind.Plank,
                Roof = RoofKind.Boards,
                Finish = Finish.Stone,
                HasShields = true,
            },
            2.6f,
            -6.5f
        );
        // House, jetty and stores share x 2.6, and the stores stand at the jetty's height of 0.3,
        // so shift the three together.
        m.Jetty(new(2.6f, 0.3f, -2.5f), 12);
        m.Stores(new(2.6f, 0.3f, 7.5f), 100);
        m.Banner(new(5, 0, -2.4f), Palette.Blue);
        m.Crane(new(-0.6f, 0, -5), -40);
        m.LogPile(new(-4, 0, -7), 20, wide: 3);
    }

    private static void Scarecrow(MeshBuilder m, Vector3 at)
    {
        using var scope = m.At(at);
        m.Paint(Palette.DarkWood)
            .Beam(default, new(0, 2.2f, 0), 0.1f)
            .Beam(new(-0.8f, 1.8f, 0), new(0.8f, 1.8f, 0), 0.08f);
        // The coat covers heights 1.15 to 1.95 and so hides the middle of the arms at 1.8, whose
        // ends stick out at the sides.
        m.Paint(Palette.Red).Block(new(0, 1.15f, 0), new(0.8f, 0.8f, 0.25f), 1.3f);
        m.Paint(Palette.Sacking).Ball(new(0, 2.2f, 0), 0.25f, 6, 3);
        m.Paint(Palette.DarkWood).Cone(new(0, 2.35f, 0), 0.45f, 0.35f, 6);
    }

    private static void Scales(MeshBuilder m, Vector3 at)
    {
        using var scope = m.At(at);
        m.Post(default, 2.6f, Finish.Gilt, 0.13f);
        m.Metal(Palette.Gold).Beam(new(-1.1f, 2.5f, 0), new(1.1f, 2.5f, 0), 0.1f);
        // Cord and pan name no paint and rely on the gold set just before. The cord ends at 1.6, a
        // touch below the pan's rim at 1.4 + 0.22 = 1.62.
        m.MirrorX(() =>
            m.Rod(new(1.05f, 2.5f, 0), new(1.05f, 1.6f, 0), 0.025f, 3)
                .Lathe(new(1.05f, 1.4f, 0), 7, (0.15f, 0), (0.48f, 0.22f))
        );
    }
}
