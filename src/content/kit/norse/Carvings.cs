/*
 * Draws carved ornament into a MeshBuilder, mostly in the paint that Ornament takes up for a
 * Finish. Dragon sweeps a neck and hands over to DragonHead inside a scaled scope, while
 * GableHorn, Plait and Idol stand alone. Fixed measures describe a shape at its own unit size, and
 * scopes fit it to its place.
 */
namespace Sondral.Content;

/// <summary>The woodcarver's work.</summary>
public static class Carvings
{
    /// <summary>
    /// A closed outline in order round the horn: the first and last points form the foot at y 0,
    /// and the tip leans towards +x.
    /// </summary>
    private static readonly Vector2[] Horn =
    [
        new(-0.23f, 0),
        new(-0.24f, 0.3f),
        new(-0.08f, 0.62f),
        new(0.32f, 0.86f),
        new(0.17f, 0.5f),
        new(0.16f, 0.28f),
        new(0.23f, 0),
    ];

    extension(MeshBuilder m)
    {
        /// <summary>The flat, curling end of a gable board, growing along +y.</summary>
        public void GableHorn(Finish finish)
        {
            using var scope = m.Keep();
            m.Ornament(finish).Extrude(0.2f, Horn);
        }

        /// <summary>A crested neck that rises in an S to a head, which looks along +z.</summary>
        public void Dragon(Vector3 root, Vector3 head, float size, Finish finish)
        {
            using var scope = m.Keep();
            // Pushing the point at 30% forwards and the one at 80% slightly back makes the S. Both
            // shifts scale with size, so the curve keeps its proportion to the neck's thickness.
            var neck = Paths.Smooth(
                2,
                root,
                root.LerpTo(head, 0.3f) + new Vector3(0, 0, 0.45f * size),
                root.LerpTo(head, 0.8f) - new Vector3(0, 0, 0.05f * size),
                head
            );
            m.Ornament(finish).Sweep(neck, 0.26f * size, 0.19f * size);
            // Skips the first two points, so the crest starts above the root. An end radius of 0
            // brings each spike to a point, up and backwards.
            foreach (var place in neck[2..])
                m.Paint(Palette.Red).Rod(place, place + new Vector3(0, 0.22f, -0.5f) * size, 0.14f * size, 4, 0);
            using (m.At(head, pitch: 8, scale: size))
                m.DragonHead(finish);
        }

        /// <summary>A head with open jaws, about a unit long, that looks along +z.</summary>
        public void DragonHead(Finish finish)
        {
            using var scope = m.Keep();
            m.Ornament(finish).Box(new(0, 0.05f, 0.1f), new(0.42f, 0.42f, 0.55f), bevel: 0.08f);
            m.Beam(new(0, 0.1f, 0.3f), new(0, 0.14f, 0.9f), 0.34f, 0.22f, 0.75f);
            m.Rod(new(0, 0.15f, 0.8f), new(0, 0.42f, 0.92f), 0.11f, 4, 0);
            // The lower jaw drops to -0.3 at its front while the upper rises to 0.14, which opens
            // the mouth for the tongue drawn next.
            m.Beam(new(0, -0.1f, 0.2f), new(0, -0.3f, 0.75f), 0.28f, 0.13f, 0.6f);
            m.Paint(Palette.Red).Beam(new(0, -0.06f, 0.3f), new(0, -0.08f, 1), 0.12f, 0.05f, 0.2f);
            m.MirrorX(() =>
            {
                m.Ornament(finish).Rod(new(0.13f, 0.2f, 0), new(0.24f, 0.58f, -0.42f), 0.09f, 4, 0);
                m.Paint(Palette.Soot).Box(new(0.2f, 0.14f, 0.24f), new(0.05f, 0.09f, 0.13f));
                m.Paint(Palette.Bone).Rod(new(0.09f, 0.06f, 0.76f), new(0.09f, -0.14f, 0.78f), 0.045f, 3, 0);
            });
        }

        /// <summary>A band of two plaited strands between two points, for lintels and rails.</summary>
        public void Plait(Vector3 from, Vector3 to, float width)
        {
            using var scope = m.Aimed(from, to);
            float length = Vector3.Distance(from, to);
            // Rounds down but keeps at least two turns: length 2.3 at width 0.5 gives 4.
            int turns = Math.Max(2, (int)(length / width));
            // Opposite signs put the strands on opposite edges of the band, and they cross where
            // the cosine is zero.
            foreach (int side in (int[])[1, -1])
            {
                var strand = Paths.Sample(
                    turns,
                    t => new Vector3(0, side * MathF.Cos(t * turns * MathF.PI) * width / 2, t * length)
                );
                m.Sweep(strand, width * 0.2f, sides: 3);
            }
        }

        /// <summary>A god's pole: a bearded face under a pointed helmet.</summary>
        public void Idol(Vector3 at, float height, Finish finish = default, float turn = 0)
        {
            // The measures below describe a pole about 3 high, with the helmet's point at 2.4 +
            // 0.62, so dividing by 3 gives the height asked for.
            using var scope = m.At(at, turn, scale: height / 3);
            m.Grounded()
                .Paint(Palette.Timber)
                .Lathe(default, 6, (0.36f, 0), (0.3f, 1.5f), (0.4f, 1.7f), (0.3f, 1.85f), (0.33f, 2.45f));
            m.Ornament(finish).Lathe(new(0, 2.4f, 0), 6, (0.39f, 0), (0.33f, 0.25f), (0, 0.62f));
            m.Block(new(0, 2.08f, 0.32f), new(0.1f, 0.36f, 0.12f)).Cylinder(new(0, 0.85f, 0), 0.37f, 0.16f, 6);
            m.Paint(Palette.DarkWood).Beam(new(0, 2.05f, 0.26f), new(0, 1.25f, 0.38f), 0.46f, 0.2f, 0.25f);
            m.Paint(Palette.Soot).MirrorX(() => m.Box(new(0.13f, 2.28f, 0.28f), new(0.11f, 0.07f, 0.05f)));
        }
    }
}
