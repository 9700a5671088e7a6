/*
 * Draws stones into a MeshBuilder, with size, tint and outline varied by the builder's own random
 * draws. Boulder, Pebbles and Crag each open a scope at their point, so the coordinates inside are
 * local; Boulders only composes calls to Boulder. Reordering or adding draws changes the shapes
 * that follow.
 */
namespace Sondral.Content;

/// <summary>Stone as it lies in the land.</summary>
public static class Rocks
{
    extension(MeshBuilder m)
    {
        public void Boulder(Vector3 at, float size, Color? color = null)
        {
            using var scope = m.At(at, m.Spread(180), scale: size);
            m.Grounded(0.6f).PaintAbout(color ?? Palette.Stone).Lump(new(0, 0.25f, 0), new(1.1f, 0.7f, 0.85f), 0.2f);
        }

        /// <summary>A large stone with a small one or two at its foot.</summary>
        public void Boulders(Vector3 at)
        {
            m.Boulder(at, 1, Color.Lerp(Palette.Stone, Palette.Slate, m.Range(0, 0.7f)));
            m.Boulder(at + new Vector3(1, 0, m.Spread(0.6f)), 0.45f);
            if (m.Chance(0.5f))
                m.Boulder(at + new Vector3(-0.4f, 0, 1), 0.3f, Palette.PaleStone);
        }

        public void Pebbles(Vector3 at)
        {
            using var scope = m.At(at);
            for (int i = 0; i < 2; i++)
            {
                float size = m.Range(0.12f, 0.24f);
                m.PaintAbout(m.Pick(Palette.Stone, Palette.PaleStone));
                m.Cylinder(m.Jitter(0.5f).WithY(0), size, size * 0.5f, 5, 0.6f);
            }
        }

        /// <summary>A weathered column of slate. Side by side they make a cliff.</summary>
        public void Crag(Vector3 at, float radius, float height, bool mossy = false)
        {
            using var scope = m.At(at);
            // The five corners are varied once here and shared by the three rings, so the column
            // keeps its main faces from foot to top.
            var outline = Array.ConvertAll(Polygons.Circle(5, radius), p => p * m.Range(0.8f, 1.25f));
            var lean = new Vector2(m.Spread(0.15f), m.Spread(0.15f)) * radius;
            // Here y is a share of the height, and the lean grows with it from nothing at the
            // foot. At height 4, y 0.84 lies at 3.36 before roughness.
            Vector3[] Ring(float size, float y, float roughness) =>
                [
                    .. outline.Select(p =>
                        (p * size * m.Range(0.9f, 1.1f) + lean * y).AtHeight((y + m.Spread(roughness)) * height)
                    ),
                ];
            m.Shade(0, 0.66f, height, 1.05f);
            m.Paint(Color.Lerp(Palette.Slate, Palette.Stone, m.Range(0, 0.6f)), vary: 0.06f);
            // Kept because a second call would draw new corners, and the top face must meet the
            // loft's last ring.
            var top = Ring(0.62f, 1, 0.025f);
            m.Loft([Ring(1.15f, 0, 0), Ring(0.95f, 0.84f, 0.09f), top], capped: false);
            if (mossy)
                m.Paint(Palette.Moss);
            m.FaceTowards(Vector3.UnitY, top);
        }
    }
}
