namespace Sondral.Content;

/// <summary>A saddle roof with its ridge along z and its eaves at y = 0.</summary>
public sealed record Roof(RoofKind Kind, float Width, float Length, float Height)
{
    public Finish Finish { get; init; }

    /// <summary>Replaces the covering's own colour.</summary>
    public Color? Color { get; init; }

    /// <summary>How far the ridge's ends lie above its middle. Negative gives a longhouse's hog back.</summary>
    public float Sweep { get; init; } = 0.3f;

    /// <summary>The share of its width that the roof loses towards the gables.</summary>
    public float Bow { get; init; }

    /// <summary>A point of the +x slope, by shares of the way from the back gable and from the eaves.</summary>
    public Vector3 At(float along, float up)
    {
        float toEnd = (2 * along - 1) * (2 * along - 1);
        // Hard coverings are hollowed a little, soft ones bulge.
        float belly = (Kind is RoofKind.Shingle or RoofKind.Boards ? -0.24f : 0.14f) * up * (1 - up);
        return new Vector3(
            Width / 2 * (1 - Bow * toEnd) * (1 - up),
            (Height + Sweep * toEnd) * (up + belly),
            (along - 0.5f) * Length
        );
    }
}

public static class Roofs
{
    extension(MeshBuilder m)
    {
        /// <summary>Both slopes, the ridge, and crossed boards at the gables.</summary>
        public void Roof(Vector3 at, Roof roof)
        {
            using var scope = m.At(at);
            m.MirrorX(() => m.Slope(roof.Kind, roof.At, roof.Color));
            m.Ridge(roof);
            m.MirrorZ(() => m.GableBoards(roof));
        }

        /// <summary>One slope of any shape: a function of the shares along the eaves and up.</summary>
        public void Slope(RoofKind kind, Func<float, float, Vector3> point, Color? color = null) =>
            new RoofPlane(m, point).Cover(kind, color);

        /// <summary>A single slope whose top edge lies along x at the point, and which falls towards +z.</summary>
        public void LeanTo(Vector3 at, RoofKind kind, float width, float depth, float drop, Color? color = null) =>
            m.Slope(kind, (u, v) => at + new Vector3((u - 0.5f) * width, (v - 1) * drop, (1 - v) * depth), color);

        /// <summary>A pointed roof with flared eaves, for towers. With a waist above 0 it is a skirt round one.</summary>
        public void Spire(
            Vector3 at,
            RoofKind kind,
            float radius,
            float height,
            int sides = 4,
            Finish finish = default,
            Color? color = null,
            float waist = 0
        )
        {
            using var scope = m.At(at);
            var corners = Polygons.Circle(sides, 1);
            Vector3 Point(float u, float v) =>
                (Vector2.Lerp(corners[^1], corners[0], u) * float.Lerp(radius, waist, v)).AtHeight(
                    height * v * (0.65f + 0.35f * v)
                );
            m.Around(
                sides,
                _ =>
                {
                    m.Slope(kind, Point, color);
                    if (kind != RoofKind.Thatch)
                        m.Paint(finish.Trim)
                            .Sweep(
                                Paths.Sample(3, v => Point(0, v * 1.06f - 0.06f) + Vector3.UnitY * 0.14f),
                                0.12f,
                                sides: 4
                            );
                }
            );
            if (waist == 0)
                m.Ornament(finish)
                    .Lathe(new(0, height - 0.1f, 0), 5, (0.3f, 0), (0.1f, 0.4f), (0.2f, 0.6f), (0, 1.15f));
        }

        private void Ridge(Roof roof)
        {
            if (roof.Kind == RoofKind.Turf)
                return;
            var line = Paths.Sample(8, u => roof.At(u, 1) + Vector3.UnitY * 0.08f);
            if (roof.Kind == RoofKind.Thatch)
            {
                m.Paint(Palette.Thatch.Shaded(0.85f)).Sweep(line, 0.3f, sides: 6);
                foreach (var place in line[1..^1].Where((_, i) => i % 2 == 0))
                    m.Paint(Palette.DarkWood)
                        .MirrorX(() =>
                            m.Beam(place + new Vector3(0.7f, -0.35f, 0), place + new Vector3(-0.25f, 0.55f, 0), 0.1f)
                        );
                return;
            }
            m.Paint(roof.Finish.Frame).Sweep(line, Polygons.Rectangle(new Vector2(0.14f, 0.17f)));
            if (roof.Finish != Finish.Gilt)
                return;
            int teeth = (int)(roof.Length / 0.6f);
            for (int i = 1; i < teeth; i++)
                m.Ornament(roof.Finish)
                    .Cone(roof.At((float)i / teeth, 1) + Vector3.UnitY * 0.2f, 0.17f, i % 2 == 0 ? 0.5f : 0.3f, 4);
        }

        private void GableBoards(Roof roof)
        {
            float size = Math.Clamp(roof.Width / 6, 0.4f, 1.2f);
            var edge = Paths.Sample(4, v => roof.At(1, v * 1.05f - 0.05f) + Vector3.UnitY * 0.12f);
            var onward = (edge[^1] - edge[^2]).Normalized();
            var end = edge[^1] + onward * 0.55f * size;
            m.MirrorX(() =>
            {
                m.PaintAbout(roof.Finish.Trim, 0.04f)
                    .Sweep([.. edge, end], Polygons.Rectangle(new Vector2(0.09f + m.Spread(0.01f), 0.23f * size)));
                using (m.At(end, roll: MathF.Atan2(-onward.X, onward.Y) * Maths.ToDegrees, scale: size))
                    m.GableHorn(roof.Finish);
            });
            if (roof.Finish != Finish.Gilt)
                return;
            using (m.At(edge[^1], scale: size))
                m.Dragon(new(0, -0.1f, -0.4f), new(0, 1.5f, 1.1f), 0.95f, Finish.Gilt);
        }
    }
}
