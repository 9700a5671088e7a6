/*
 * Builds shields, banners and weapons by adding methods to MeshBuilder that draw straight into it
 * and return nothing. Each method opens a scope, with At to move the origin or Keep to stay in the
 * caller's space, and holds it until the method ends, so the coordinates inside are local. Paint,
 * Metal and Sway set a state that the shapes after them take up, so the order of calls matters.
 * WeaponRack combines Spear and Shield with the Trestle from Fixtures.
 */
namespace Sondral.Content;

/// <summary>Shields, banners and weapons on show.</summary>
public static class Arms
{
    extension(MeshBuilder m)
    {
        /// <summary>A round, quartered shield that faces +z.</summary>
        public void Shield(Vector3 center, Color color, float turn = 0, float radius = 0.42f, Color? second = null)
        {
            using var scope = m.At(center, turn, roll: m.Spread(45), scale: radius);
            m.Paint(Palette.Tar).Rod(new(0, 0, -0.08f), new(0, 0, 0.08f), 1, 12);
            m.Paint(Palette.Plank)
                .FaceTowards(-Vector3.UnitZ, [.. Polygons.Circle(8, 0.88f).Select(p => p.WithZ(-0.1f))]);
            var rim = Polygons.Circle(12, 0.88f);
            for (int quarter = 0; quarter < 4; quarter++)
            {
                // Four points span three rim edges, so neighbouring quarters share a point. The
                // last quarter takes 9, 10, 11 and 12, and the modulo brings 12 back to 0 to close
                // the circle.
                var arc = Enumerable.Range(quarter * 3, 4).Select(i => rim[i % 12].WithZ(0.1f));
                m.Paint(quarter % 2 == 0 ? color : second ?? Palette.Linen)
                    .FaceTowards(Vector3.UnitZ, [new(0, 0, 0.14f), .. arc]);
            }
            m.Metal(Palette.Steel).Rod(new(0, 0, 0.1f), new(0, 0, 0.3f), 0.26f, 6, 0.45f);
        }

        /// <summary>A swallow-tailed banner that hangs from a cross bar on a pole.</summary>
        public void Banner(Vector3 at, Color color, float height = 4.5f, float turn = 0)
        {
            // The parts are laid out for a height of 4.5 and scaled as one, so a height of 9
            // doubles the width and the pole's thickness too.
            using var scope = m.At(at, turn, scale: height / 4.5f);
            m.Grounded()
                .Paint(Palette.DarkWood)
                .Rod(default, new(0, 4.5f, 0), 0.08f, 5)
                .Rod(new(-0.7f, 4.2f, 0.1f), new(0.7f, 4.2f, 0.1f), 0.05f, 4);
            m.Metal(Palette.Gold).Lathe(new(0, 4.45f, 0), 4, (0.05f, 0), (0.14f, 0.15f), (0, 0.55f));
            m.Sway(0.8f, new(0, 4.2f, 0), new(0, 2, 0)).Paint(color);
            // The hem hangs 1.7 below the bar in the middle and 2.2 at the edges, which cuts the
            // tails: y is 2.5 at u = 0.5 and 2 at u = 0 or 1.
            m.Cloth(
                4,
                3,
                (u, v) => new Vector3(1.1f * u - 0.55f, 4.2f - v * (1.7f + MathF.Abs(u - 0.5f)), 0.14f + 0.1f * v)
            );
            m.Paint(Palette.Linen);
            // The cloth's z lies between 0.14 and 0.24, so one lozenge sits behind it and one in
            // front, and the badge shows from both sides.
            foreach (float z in (float[])[0.12f, 0.24f])
                m.Sheet(new(0, 3.9f, z), new(0.3f, 3.45f, z), new(0, 3, z), new(-0.3f, 3.45f, z));
        }

        /// <summary>A streamer that flies from the point.</summary>
        public void Pennant(Vector3 at, Color color, float length = 1.6f)
        {
            using var scope = m.At(at, scale: length);
            m.Sway(1, default, Vector3.UnitZ).Paint(color);
            m.Cloth(4, 1, (u, v) => new Vector3(0.08f * MathF.Sin(u * 7), (v - 0.5f) * 0.34f * (1.05f - u) - 0.15f, u));
        }

        public void Spear(Vector3 foot, Vector3 tip)
        {
            using var scope = m.Keep();
            var neck = tip.MoveTowards(foot, 0.4f);
            m.Paint(Palette.Plank).Rod(foot, neck, 0.035f, 4).Metal(Palette.Steel).Rod(neck, tip, 0.09f, 4, 0);
        }

        /// <summary>A woodsman's axe, with its haft along +y from the point.</summary>
        public void Axe(Vector3 at, float turn = 0, float roll = 0)
        {
            using var scope = m.At(at, turn, roll: roll);
            m.Paint(Palette.Plank).Rod(default, Vector3.UnitY, 0.04f, 4);
            m.Metal(Palette.Steel)
                .Extrude(
                    0.05f,
                    new(-0.07f, 0.8f),
                    new(-0.07f, 0.95f),
                    new(0.32f, 1.02f),
                    new(0.32f, 0.62f),
                    new(0.14f, 0.8f)
                );
        }

        public void WeaponRack(Vector3 at, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.Trestle(2.2f, 1.3f);
            // The feet stand at z 0.45 and the tips lean back to -0.2, so the shafts pass close to
            // the trestle's pole. The last spear is at x 0.19, clear of the shield, which starts
            // at 0.28.
            for (int i = 0; i < 4; i++)
                m.Spear(new(i * 0.33f - 0.8f, 0, 0.45f), new(i * 0.33f - 0.8f, m.Range(2.1f, 2.4f), -0.2f));
            m.Shield(new(0.7f, 0.8f, 0.16f), Palette.Red);
        }

        /// <summary>An archery butt of straw.</summary>
        public void Target(Vector3 at, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.Paint(Palette.DarkWood).Around(3, _ => m.Rod(new(0, 0, -0.6f), new(0, 1.7f, 0.05f), 0.05f, 4));
            using var face = m.At(0, 1.05f, 0.25f, pitch: -12);
            Color[] rings = [Palette.Straw, Palette.Red, Palette.Linen, Palette.Red];
            // Each disc is 0.16 narrower than the last and reaches 0.01 further forward, so the
            // wider one doesn't cover it. The radii run 0.6, 0.44, 0.28, 0.12; a fifth ring would
            // go below zero.
            for (int i = 0; i < rings.Length; i++)
                m.Paint(rings[i]).Rod(default, new(0, 0, 0.16f + i * 0.01f), 0.6f - i * 0.16f, 10);
        }
    }
}
