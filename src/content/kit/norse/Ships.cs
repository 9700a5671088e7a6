/*
 * Shapes clinker-built boats from one formula and draws them with the mesh builder. Hull.At gives
 * points of the starboard side, and planking, rails, ribs, floor, shields, oars and rigging take
 * their places from it, with MirrorX supplying the port side. Longship and Rowboat both start with
 * Planking; Longship then adds its prow, stern, rails and mast. Planking can also stop short of
 * the full number of strakes, and then shows ribs in place of a floor.
 */
namespace Sondral.Content;

/// <summary>A clinker-built hull. It floats with its waterline at y = 0 and its prow towards +z.</summary>
public sealed record Hull(float Length, float Beam, float Freeboard)
{
    /// <summary>
    /// Length, beam and freeboard. Longship's mast, sail and oar reach are fixed numbers that suit
    /// this size, so they do not follow a change here.
    /// </summary>
    public static readonly Hull Longship = new(13, 3.7f, 1);
    public static readonly Hull Rowboat = new(4.2f, 1.6f, 0.5f);

    public float DeckHeight => Freeboard * 0.45f;

    /// <summary>A point of the starboard side, by shares of the way from the stern and from the keel.</summary>
    public Vector3 At(float along, float up)
    {
        // Runs from -1 at the stern through 0 amidships to 1 at the prow. Height and half-beam use
        // only even or absolute forms of it, so the two ends mirror each other.
        float end = 2 * along - 1;
        // The rail rises from 1 freeboard amidships to 2.15 at both ends, and the fourth power
        // keeps the middle nearly level.
        float sheer = Freeboard * (1 + 1.15f * end * end * end * end);
        // Zero at both ends, where the sides meet. The absolute value is needed because a negative
        // number has no real power of 2.4. The root stays real for shares a little above 1, which
        // the stem uses, and down to about -0.17.
        float halfBeam = Beam / 2 * (1 - MathF.Pow(MathF.Abs(end), 2.4f)) * MathF.Sqrt(0.15f + 0.85f * up);
        return new Vector3(
            halfBeam,
            float.Lerp(-0.35f * Freeboard, sheer, up),
            end * Length / 2 * (0.84f + 0.16f * up)
        );
    }
}

public static class Ships
{
    /// <summary>
    /// The number of strakes in a full side. Planking divides by this and not by its own parameter,
    /// so 3 strakes cover the lowest 0.6 of the side.
    /// </summary>
    private const int Strakes = 5;

    extension(MeshBuilder m)
    {
        /// <summary>A dragon ship with shields along its rails. Its sail is set, or else furled and its oars shipped.</summary>
        public void Longship(Color color, bool underSail = true, Finish finish = Finish.Stone)
        {
            using var scope = m.Keep();
            var hull = Hull.Longship;
            m.Planking(hull, color);
            var (prow, stern) = (hull.At(1, 1), hull.At(0, 1));
            m.Dragon(prow - new Vector3(0, 0.5f, 0.15f), prow + new Vector3(0, 1.7f, 0.55f), 1.15f, finish);
            Vector3[] curl =
            [
                new(0, -0.4f, 0.1f),
                new(0, 0.7f, -0.45f),
                new(0, 1.6f, -0.3f),
                new(0, 1.8f, 0.35f),
                new(0, 1.3f, 0.5f),
                new(0, 1.15f, 0.15f),
            ];
            using (m.At(stern))
                m.Ornament(finish).Sweep(Paths.Smooth(2, curl), 0.28f, 0.07f);
            // The same flag sets the sail and puts the oars out.
            m.MirrorX(() => m.Rail(hull, color, underSail));
            // Outside MirrorX, so it hangs on the starboard quarter alone, its lower end 0.55
            // below the waterline.
            m.Paint(Palette.Plank)
                .Beam(
                    hull.At(0.13f, 1) + new Vector3(0, 0.5f, 0.3f),
                    hull.At(0.08f, 0) + new Vector3(1, -0.2f, 0),
                    0.1f,
                    0.2f,
                    2.4f
                );
            m.Mast(hull, color, underSail);
        }

        public void Rowboat(Vector3 at, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.Planking(Hull.Rowboat, Palette.Plank);
            m.Paint(Palette.CutWood).Beam(new(0.3f, 0.5f, -1.2f), new(-0.35f, 0.55f, 1.3f), 0.07f, 0.05f, 2.4f);
        }

        /// <summary>Strakes, keel and floor. With fewer strakes it is a ship on the stocks, its ribs bare.</summary>
        public void Planking(Hull hull, Color topStrake, int strakes = Strakes)
        {
            using var scope = m.Keep();
            m.MirrorX(() =>
            {
                for (int i = 0; i < strakes; i++)
                {
                    // A lambda captures the loop's single variable, not its value, so each strake
                    // gets its own copy.
                    int strake = i;
                    m.Paint(
                        i == Strakes - 1
                            ? topStrake
                            : Color.Lerp(Palette.DarkWood, Palette.Timber, i % 2 * 0.5f + i * 0.15f)
                    );
                    // The lower edge stands out by 0.05 and the upper edge by nothing, so each
                    // strake laps over the one below.
                    m.Cloth(12, 1, (u, v) => hull.At(u, (strake + v) / Strakes) + Vector3.UnitX * (1 - v) * 0.05f);
                }
                m.Paint(Palette.Plank)
                    .Sweep(Paths.Sample(12, u => hull.At(u, 1)), 0.09f * MathF.Sqrt(hull.Freeboard), sides: 4);
            });
            // Half the keel, from amidships to the prow and up the stem to just above the rail;
            // MirrorZ adds the stern half. Only the first point needs its x cleared, as the side
            // already has x = 0 at the ends.
            m.Paint(Palette.DarkWood)
                .MirrorZ(() =>
                    m.Sweep(
                        [hull.At(0.5f, 0).WithX(0), hull.At(1, 0), hull.At(1, 0.5f), hull.At(1, 1.12f)],
                        0.16f * hull.Freeboard,
                        sides: 4
                    )
                );
            if (strakes < Strakes)
                m.Paint(Palette.CutWood).MirrorX(() => m.Ribs(hull));
            else
                m.FloorBoards(hull);
        }

        private void Ribs(Hull hull)
        {
            foreach (float along in Paths.Sample(10, t => 0.1f + 0.8f * t))
                m.Sweep(
                    [hull.At(along, 0).WithX(0), .. Paths.Sample(3, up => hull.At(along, up) - Vector3.UnitX * 0.08f)],
                    0.08f,
                    sides: 4
                );
        }

        private void FloorBoards(Hull hull)
        {
            // The longship gets 20 divisions and the rowboat 6. The loop leaves out the first and
            // last, where the hull closes to a point.
            int boards = (int)(hull.Length * 1.6f);
            for (int i = 1; i < boards - 1; i++)
            {
                var (aft, fore) = (Floor((float)i / boards), Floor((i + 1f) / boards));
                m.PaintAbout(Palette.Plank.Shaded(0.85f))
                    .FaceTowards(Vector3.UnitY, aft, fore, fore.WithX(-fore.X), aft.WithX(-aft.X));
                if (i % 3 == 0)
                    m.Paint(Palette.Timber).Box(new(0, hull.Freeboard * 0.7f, aft.Z), new(aft.X * 2.15f, 0.08f, 0.3f));
            }

            // Finds the share up the side that lies at deck height, which is exact because height
            // is linear in that share. For the longship it is about 0.59 amidships and 0.32 at the
            // ends.
            Vector3 Floor(float along) =>
                hull.At(along, Maths.InverseLerp(hull.At(along, 0).Y, hull.At(along, 1).Y, hull.DeckHeight));
        }

        private void Rail(Hull hull, Color color, bool oarsOut)
        {
            for (int i = 0; i < 9; i++)
            {
                float along = 0.22f + i * 0.07f;
                // The rail's direction, taken from points on either side, plus a quarter turn to
                // set the shield flat against the hull.
                float turn = Rotations.Heading(hull.At(along + 0.01f, 1) - hull.At(along - 0.01f, 1)) + 90;
                m.Shield(hull.At(along, 1) + new Vector3(0.12f, -0.05f, 0), i % 2 == 0 ? Palette.Ochre : color, turn);
                // Shields sit at nine places from 0.22 to 0.78. The seven inner ones each have an
                // oar, set half a step on so that it passes between two shields.
                if (oarsOut && i is > 0 and < 8)
                    m.Paint(Palette.CutWood)
                        .Beam(
                            hull.At(along + 0.035f, 0.7f),
                            hull.At(along, 0) + new Vector3(2.7f, 0.25f, -0.4f),
                            0.08f,
                            0.05f,
                            2.6f
                        );
            }
        }

        private void Mast(Hull hull, Color color, bool underSail)
        {
            var (top, yard) = (new Vector3(0, 8.4f, 0), new Vector3(3.3f, 7.4f, 0.2f));
            m.Paint(Palette.Timber).Rod(default, top, 0.17f, taper: 0.6f).Rod(yard, yard.WithX(-yard.X), 0.1f);
            m.Paint(Palette.Rope).MirrorZ(() => m.Rod(top - Vector3.UnitY * 0.4f, hull.At(0.99f, 1), 0.03f, 3));
            m.MirrorX(() => m.Rod(top - Vector3.UnitY * 0.4f, hull.At(0.38f, 1), 0.03f, 3));
            m.Pennant(top, color);
            if (!underSail)
            {
                // At the sampled eighths the remainder alternates between 0 and 1, which gives the
                // furled sail its lumps of 0.12.
                m.Paint(Palette.Linen)
                    .Sweep(Paths.Sample(8, t => new Vector3(6.2f * t - 3.1f, 7.1f - 0.12f * (t * 8 % 2), 0.2f)), 0.22f);
                return;
            }
            m.Sway(0.35f, yard, yard.WithY(2.6f)).Cloth(9, 5, Sail, color, Palette.Linen);

            Vector3 Sail(float u, float v)
            {
                // Zero at v = 0, so the cloth stays on the yard. It is fullest about two thirds of
                // the way down, 1.5 in the middle and 0.6 at the sides.
                float belly = MathF.Sin(v * 2.4f) * (0.6f + 0.9f * MathF.Sin(u * MathF.PI));
                return new Vector3(
                    (2 * u - 1) * (3.1f - 0.25f * v),
                    yard.Y - v * (4.7f - 0.5f * MathF.Sin(u * MathF.PI)),
                    yard.Z + belly
                );
            }
        }
    }
}
