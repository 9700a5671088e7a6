/*
 * Draws a sample sheet of the building kit into one mesh, from a builder whose frame the caller
 * has already placed; ValleyGallery puts it in the town. Draw lays out one row for each finish,
 * with the four designs and then a tower, and sets a yard of loose pieces beside the rows.
 * Positions are relative to nested At frames, so the sheet moves as a whole.
 */
namespace Sondral.Content;

/// <summary>Every wall and roof in every finish, laid out in rows, with the pieces that the hamlet has no use for.</summary>
internal static class KitSampler
{
    private const float Spacing = 11;

    private static readonly House[] Designs =
    [
        new(4.6f, 6)
        {
            Walls = WallKind.Log,
            Roof = RoofKind.Turf,
            HasSmokeHole = true,
        },
        new(4.6f, 6) { Walls = WallKind.Wattle, Roof = RoofKind.Thatch },
        new(4.6f, 6)
        {
            Walls = WallKind.Stave,
            Roof = RoofKind.Shingle,
            HasPorch = true,
        },
        new(4.6f, 6)
        {
            Walls = WallKind.Plank,
            Roof = RoofKind.Boards,
            HasShields = true,
        },
    ];

    public static void Draw(MeshBuilder m)
    {
        foreach (var finish in Enum.GetValues<Finish>())
        {
            // The frame closes at the end of each pass, so rows don't add up their offsets. A
            // finish of value 0 lies at x = 11, and value 1 at x = 0.
            using var row = m.At(Spacing * (1 - (int)finish), 0, -2 * Spacing);
            foreach (var (column, design) in Designs.Index())
                m.House(design with { Finish = finish }, new(0, 0, column * Spacing), 60);
            // Four designs fill z = 0 to 33, so the tower stands at 44. A fifth design would push
            // it on by itself.
            using (m.At(0, 0, Designs.Length * Spacing, turn: 70))
                DrawTower(m, finish);
        }
        using (m.At(2 * Spacing, 0, 0, turn: 90))
            DrawYard(m);
    }

    private static void DrawTower(MeshBuilder m, Finish finish)
    {
        // A finish without a footing gives 0 here; the footing is then skipped and the platform
        // stands on the ground.
        float floor = finish.FootingHeight * 2;
        m.Yard(5, 5);
        if (floor > 0)
            m.Footing(3.4f, 3.4f, floor);
        m.Platform(new(0, floor, 0), 3.2f, 3, finish);
        m.Parapet(new(0, floor + 3, 0), 3.2f, finish);
        if (finish == Finish.Gilt)
        {
            // Posts end at floor + 5.2, just past the spire's base at floor + 5.1, so the two
            // meet.
            m.Around(4, _ => m.Post(new(1.5f, floor + 3.9f, 1.5f), 1.3f, radius: 0.11f));
            m.Spire(new(0, floor + 5.1f, 0), RoofKind.Shingle, 2.9f, 2.2f, finish: finish, color: Palette.Green);
        }
        m.Chest(new(1, 0, 3), finish: finish);
    }

    private static void DrawYard(MeshBuilder m)
    {
        m.Tent(new(-20, 0, 0), Palette.Red, 25);
        m.RuneStone(new(-15, 0, 0), glowing: true);
        m.Cart(new(-11, 0, 0), 40, hay: true);
        m.LeanTo(new(-5, 2.6f, -1.2f), RoofKind.Boards, 4, 2.6f, 0.8f);
        m.LogPile(new(-5, 0, 0.2f));
        // The frame is centred on the lean-to at x = -5, so the nested mirrors turn one post into
        // four, at 1.7 and 1 to either side of that centre.
        using (m.At(-5, 0, 0))
            m.MirrorX(() => m.MirrorZ(() => m.Post(new(1.7f, 0, 1), 1.9f, radius: 0.12f)));
        using (m.At(4, 0, 0))
        {
            m.Yard(7, 6);
            m.Footing(4, 3, 0.6f);
            m.Scaffold(5.5f, 4.5f, 3.4f);
        }
        using (m.At(16, 0.4f, 0, turn: 80))
            m.Planking(Hull.Longship, Palette.Red, strakes: 3);
    }
}
