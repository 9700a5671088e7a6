/*
 * Builds containers, piles and hay as methods on MeshBuilder, for use alone or inside larger props
 * such as carts and stalls. Each opens a scope at its point and draws the main body first, then
 * hoops, rails or bands slightly larger than the body, so that they stand out from it and don't
 * share its faces. Small random turns, leans and offsets keep repeated goods from looking alike.
 * Stores only places the others, while the two piles are built in shrinking rows.
 */
namespace Sondral.Content;

/// <summary>Stores and wares. Each stands on its point.</summary>
public static class Goods
{
    extension(MeshBuilder m)
    {
        public void Barrel(Vector3 at, float size = 1)
        {
            using var scope = m.At(at, m.Spread(180), scale: size);
            m.Grounded(0.5f)
                .Paint(Palette.Timber, vary: 0.1f)
                .Lathe(default, 8, (0.33f, 0), (0.43f, 0.32f), (0.43f, 0.62f), (0.34f, 0.95f));
            m.Paint(Palette.Plank).Cylinder(new(0, 0.94f, 0), 0.28f, 0.025f);
            // The hoops taper with the staves: the lower one widens upwards from 0.41 to 0.435,
            // the upper narrows from 0.435 to 0.41. Both stay about 0.02 outside the body, so a
            // change to its profile needs new radii here.
            m.Metal(Palette.Iron)
                .Cylinder(new(0, 0.2f, 0), 0.41f, 0.08f, taper: 1.06f)
                .Cylinder(new(0, 0.68f, 0), 0.435f, 0.08f, taper: 0.94f);
        }

        public void Crate(Vector3 at, float size = 0.8f, float turn = 0)
        {
            using var scope = m.At(at, turn, scale: size);
            m.Grounded(0.5f).PaintAbout(Palette.Plank).Block(default, new(0.92f, 0.98f, 0.92f));
            m.Paint(Palette.Timber);
            // Each quarter turn brings one corner post, one top rail and one brace, which
            // completes all four sides. The posts reach 0.51 from the middle and the body 0.46, so
            // the frame stands out by 0.05.
            m.Around(
                4,
                _ =>
                    m.Block(new(0.44f, 0, 0.44f), new(0.14f, 1, 0.14f))
                        .Block(new(0, 0.88f, 0.44f), new(0.76f, 0.13f, 0.13f))
                        .Beam(new(-0.4f, 0.08f, 0.46f), new(0.4f, 0.88f, 0.46f), 0.05f, 0.12f)
            );
        }

        public void Sack(Vector3 at, float size = 1)
        {
            using var scope = m.At(at, m.Spread(180), m.Spread(9), scale: size);
            // The radius narrows to 0.09 and then widens to 0.17, which makes the tied neck and
            // the loose cloth above it.
            m.Grounded(0.4f)
                .PaintAbout(Palette.Sacking)
                .Lathe(default, 6, (0.28f, 0), (0.38f, 0.2f), (0.31f, 0.52f), (0.09f, 0.68f), (0.17f, 0.82f));
        }

        /// <summary>An open basket heaped with something of a colour: apples, fish, grain, coins.</summary>
        public void Basket(Vector3 at, Color filling)
        {
            using var scope = m.At(at);
            m.Paint(Palette.Rope, vary: 0.1f).Cylinder(default, 0.24f, 0.28f, 7, 1.35f);
            // The heap is centred on the rim, so its lower half is hidden in the basket. Its
            // radius of 0.29 fits the mouth, which is 0.24 * 1.35 = 0.32 wide from the middle.
            m.Paint(filling, vary: 0.12f).Lump(new(0, 0.28f, 0), new(0.29f, 0.16f, 0.29f));
        }

        public void Chest(Vector3 at, float turn = 0, Finish finish = default)
        {
            // The outline is extruded along z, and the extra quarter turn lays the chest's long
            // side along the caller's x.
            using var scope = m.At(at, turn + 90);
            Vector2[] end =
            [
                new(-0.33f, 0),
                new(-0.36f, 0.48f),
                new(-0.2f, 0.7f),
                new(0.2f, 0.7f),
                new(0.36f, 0.48f),
                new(0.33f, 0),
            ];
            m.Paint(finish == Finish.Timber ? Palette.Timber : Palette.Red).Extrude(1.1f, end);
            m.Metal(finish == Finish.Gilt ? Palette.Gold : Palette.Iron)
                .Box(new(-0.37f, 0.42f, 0), new(0.06f, 0.2f, 0.16f));
            foreach (float z in (float[])[-0.36f, 0.36f])
            {
                // The braces close this scope on each pass, so the second band is placed from the
                // chest's origin and not from the first band. The scale grows the outline about
                // the ground line, so the band stands out but its foot stays at y 0.
                using (m.At(0, 0, z, scale: 1.05f))
                    m.Extrude(0.11f, end);
            }
        }

        /// <summary>A barrel, a crate and sacks in one corner's worth of clutter.</summary>
        public void Stores(Vector3 at, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.Barrel(default);
            m.Crate(new(0.95f, 0, 0.1f), turn: m.Spread(20));
            m.Sack(new(0.35f, 0, 0.8f));
            if (m.Chance(0.6f))
                m.Barrel(new(-0.75f, 0, 0.35f), 0.8f);
        }

        /// <summary>Logs that lie along z in a pyramid with a number of them at the bottom.</summary>
        public void LogPile(Vector3 at, float turn = 0, int wide = 4, float length = 2.4f)
        {
            using var scope = m.At(at, turn);
            // The pile stops at two logs on top: a width of 4 gives rows of 4, 3 and 2. Max keeps
            // one row for a width of 1, which would otherwise draw nothing.
            for (int row = 0; row < Math.Max(1, wide - 1); row++)
            {
                for (int i = 0; i < wide - row; i++)
                {
                    // Each row is centred on x = 0, so it shifts by half a log and lies in the
                    // hollows below: -0.69, -0.23, 0.23, 0.69, then -0.46, 0, 0.46. The 2f
                    // matters, as whole-number division would lose the half steps.
                    var middle = new Vector3((i - (wide - row - 1) / 2f) * 0.46f, 0.22f + row * 0.39f, m.Spread(0.15f));
                    m.PaintAbout(Palette.Bark.Shaded(1.25f), 0.15f)
                        .Rod(
                            middle - Vector3.UnitZ * length / 2,
                            middle + Vector3.UnitZ * length / 2,
                            0.25f,
                            ends: Palette.CutWood
                        );
                }
            }
        }

        /// <summary>Dressed blocks stacked in steps.</summary>
        public void StonePile(Vector3 at, float turn = 0, int wide = 3)
        {
            using var scope = m.At(at, turn);
            m.Grounded(0.6f);
            // Unlike the logs, the steps go up to a single block, so a width of 3 takes 3 + 2 + 1
            // = 6. The rise of 0.5 equals a block's height, and the spacing of 0.76 leaves joints
            // of 0.04.
            for (int row = 0; row < wide; row++)
            {
                for (int i = 0; i < wide - row; i++)
                    m.PaintAbout(Palette.PaleStone)
                        .Block(
                            new((i - (wide - row - 1) / 2f) * 0.76f, row * 0.5f, m.Spread(0.1f)),
                            new(0.72f, 0.5f, 1.1f),
                            bevel: 0.06f
                        );
            }
        }

        public void Haystack(Vector3 at, float size = 1)
        {
            using var scope = m.At(at, m.Spread(180), scale: size);
            m.Grounded().Paint(Palette.Straw, vary: 0.07f).Lathe(default, 9, (0.95f, 0), (1.15f, 0.5f), (0.95f, 1.2f));
            // The cap starts below the top of the body and is wider than it there, 1.12 against
            // about 0.99, which hides the seam and forms eaves. The pole starts at 2, inside the
            // cap's peak at 2.15.
            m.Lathe(new(0, 1.05f, 0), 8, (1.12f, 0), (0.68f, 0.65f), (0.1f, 1.1f));
            m.Paint(Palette.DarkWood).Rod(new(0, 2, 0), new(0.05f, 2.7f, 0), 0.05f, 4);
        }

        public void HayBale(Vector3 at, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.Paint(Palette.Straw, vary: 0.06f).Block(default, new(0.7f, 0.55f, 1.1f), bevel: 0.1f);
            // The bands are whole blocks slightly larger than the bale, so they show on the top
            // and sides.
            m.Paint(Palette.Timber).MirrorZ(() => m.Block(new(0, 0, 0.27f), new(0.72f, 0.565f, 0.05f)));
        }
    }
}
