/*
 * Draws trees and ground plants into a MeshBuilder. The public methods open a scope at the given
 * point, set sway, shade and paint, then draw, so the caller gets its own space and brush back at
 * the end. The four tree methods also scale that scope by the height, which makes their numbers
 * fractions of the tree's height. Blade, Trunk and Boughs open no scope and draw with whatever
 * space their caller has set. Chance comes from the builder's one random sequence, so adding or
 * reordering chance calls or faces changes what is drawn after them.
 */
namespace Sondral.Content;

/// <summary>Trees and all that grows under them.</summary>
public static class Plants
{
    extension(MeshBuilder m)
    {
        public void Pine(Vector3 at, float height, Color? needles = null)
        {
            using var scope = m.At(at, scale: height);
            m.Paint(Palette.Bark).Trunk(0.032f, 0.3f);
            // Set after the trunk, which so takes no part in it, and before the tiers are turned:
            // the ramp is fixed in the mesh's space here, so one ramp runs through all the tiers.
            m.Sway(0.2f, new(0, 0.3f, 0), Vector3.UnitY);
            for (int tier = 0; tier < 4; tier++)
            {
                float radius = 0.27f - tier * 0.053f;
                // Integer division gives 12, 12, 10 and 10 points, since Boughs needs an even
                // count. The first tier spans 0.15 to 0.53 and the second starts at 0.34, so each
                // hem overlaps the cone below.
                using (m.At(m.Spread(0.008f), 0.15f + tier * 0.19f, m.Spread(0.008f), m.Spread(180)))
                    m.Boughs(
                        radius,
                        0.38f - tier * 0.03f,
                        12 - tier / 2 * 2,
                        (needles ?? Palette.Pine).Shaded(0.9f + tier * 0.09f)
                    );
            }
        }

        /// <summary>A pine of a quarter of the triangles, for the distance.</summary>
        public void FarPine(Vector3 at, float height, Color needles)
        {
            using var scope = m.At(at, scale: height);
            m.Boughs(0.27f, 0.7f, 6, needles.Shaded(0.92f));
            // Half the 60 degrees between hem points, so the two hems do not line up.
            using (m.At(0, 0.42f, 0, turn: 30))
                m.Boughs(0.18f, 0.56f, 6, needles.Shaded(1.1f));
        }

        public void Birch(Vector3 at, float height, Color leaves)
        {
            using var scope = m.At(at, scale: height);
            m.Paint(Palette.BirchBark).Trunk(0.028f, 0.6f);
            m.Paint(Palette.Charcoal);
            foreach (float y in (float[])[0.1f, 0.24f])
                m.Lathe(new(0.004f, y, 0), 3, (0.03f, 0), (0.029f, 0.016f));
            m.Sway(0.25f, new(0, 0.3f, 0), Vector3.UnitY).Shade(0.3f, 0.74f, 0.9f, 1.12f);
            m.Paint(leaves, vary: 0.05f).Lump(new(0, 0.68f, 0), new(0.21f, 0.3f, 0.21f), 0.1f);
            m.Around(
                4,
                i =>
                {
                    // The clumps shrink as they climb, at heights 0.5, 0.6, 0.58 and 0.68, a
                    // quarter turn apart.
                    float size = 0.17f - i * 0.015f;
                    m.PaintAbout(leaves, 0.08f)
                        .Lump(
                            new(0.15f - i * 0.006f, 0.5f + i % 2 * 0.06f + i * 0.04f, 0),
                            new(size, size * 0.9f, size),
                            0.12f
                        );
                }
            );
        }

        public void FarBirch(Vector3 at, float height, Color leaves)
        {
            using var scope = m.At(at, scale: height);
            m.Shade(0, 0.7f, 0.9f, 1.1f).Paint(leaves).Lump(new(0, 0.42f, 0), new(0.33f, 0.5f, 0.33f), 0.12f);
        }

        public void Bush(Vector3 at, Color? leaves = null)
        {
            using var scope = m.At(at);
            // The chance mix is drawn only when no colour is given, so passing one also shifts the
            // later chance numbers.
            var color = leaves ?? Color.Lerp(Palette.Spruce, Palette.Leaf, m.Range(0.2f, 0.9f));
            m.Shade(0, 0.7f, 1, 1.1f).Paint(color).Lump(new(0, 0.4f, 0), new(0.85f, 0.7f, 0.85f));
            m.PaintAbout(color).Lump(new(0.75f, 0.25f, 0.2f), new(0.55f, 0.45f, 0.55f));
        }

        public void Heather(Vector3 at)
        {
            using var scope = m.At(at);
            m.Shade(0, 0.7f, 0.4f, 1.05f);
            m.Around(
                3,
                _ =>
                    m.PaintAbout(Palette.Heather)
                        .Lump(new(m.Range(0.3f, 0.9f), 0.08f, 0), new(0.5f, 0.32f, 0.5f), 0.25f)
            );
        }

        public void Stump(Vector3 at, float radius = 0.4f)
        {
            using var scope = m.At(at);
            m.Grounded(0.4f)
                .Paint(Palette.Bark)
                .Rod(default, new(0, radius * 1.3f, 0), radius * 1.25f, 7, 0.8f, Palette.CutWood);
        }

        public void Tuft(Vector3 at, Color color)
        {
            using var scope = m.At(at);
            // Sway goes by height, not by blade: a tip at 0.3 gets half of the 0.35.
            m.Sway(0.35f, default, new(0, 0.6f, 0)).Shade(0, 0.62f, 0.55f, 1.35f).LitFromAbove().Paint(color);
            m.Around(
                5,
                _ =>
                    m.Blade(
                        new(m.Spread(0.15f), 0, 0.12f),
                        new(m.Spread(0.2f), m.Range(0.3f, 0.6f), m.Range(0.15f, 0.45f))
                    )
            );
        }

        public void Flowers(Vector3 at, Color petals)
        {
            using var scope = m.At(at);
            m.Sway(0.3f, default, new(0, 0.5f, 0)).LitFromAbove();
            for (int i = 0; i < 5; i++)
            {
                var head = new Vector3(m.Spread(0.7f), m.Range(0.16f, 0.32f), m.Spread(0.7f));
                m.Paint(Palette.Moss).Blade(head.WithY(0), head);
                // Petals and stem tip share the head's height and so the same sway, which keeps
                // them joined in the wind.
                m.PaintAbout(petals)
                    .FaceTowards(Vector3.UnitY, [.. Polygons.Circle(5, 0.11f).Select(p => head + p.AtHeight(0))]);
            }
        }

        private void Blade(Vector3 root, Vector3 tip)
        {
            var (left, right) = (root - new Vector3(0.1f, 0, 0), root + new Vector3(0.1f, 0, 0));
            m.Sheet(left, tip, right);
        }

        // It reaches below the ground, which on a slope falls away on one side.
        private void Trunk(float radius, float height)
        {
            Vector3[] Ring(float size, float y) => [.. Polygons.Circle(5, size).Select(p => p.AtHeight(y))];
            // Within a tree's scope the foot lies a tenth of its height down: 0.65 for a pine of
            // 6.5.
            m.Loft([Ring(radius * 1.2f, -0.1f), Ring(radius * 0.6f, height)], capped: false);
        }

        /// <summary>One tier of a pine: a cone whose hem droops in points, dark within and pale at the tips.</summary>
        private void Boughs(float radius, float height, int points, Color color)
        {
            // Even points are tips, odd ones notches, so an odd count would put two tips side by
            // side where the ring closes. The array fixes each tip's chance reach once, so
            // neighbouring faces meet.
            var hem = Polygons
                .Circle(points, radius)
                .Select(
                    (p, i) => i % 2 == 0 ? (p * m.Range(0.95f, 1.15f)).AtHeight(-0.02f) : (p * 0.76f).AtHeight(0.025f)
                )
                .ToArray();
            // Only the variation and the plain surface count here, because the faces bring their
            // own corner colours.
            m.Paint(color, vary: 0.04f);
            var (heart, notch, tip) = (color.Shaded(0.95f), color.Shaded(0.9f), color.Shaded(1.2f));
            for (int i = 0; i < points; i++)
                m.Face(
                    [hem[i], hem[(i + 1) % points], new(0, height, 0)],
                    i % 2 == 0 ? [tip, notch, heart] : [notch, tip, heart]
                );
        }
    }
}
