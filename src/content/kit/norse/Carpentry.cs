/*
 * Draws the wooden and stone parts of buildings into a MeshBuilder. Each method opens a scope and
 * works in local coordinates, and larger parts call smaller ones: Porch sets Posts, Platform and
 * Jetty lay a Deck, and Scaffold uses ScaffoldSide and Ladder. Paint stays in force until the next
 * paint call, so the order of calls decides the colours. The Finish passed in picks colours and
 * adds footings, shields or gilding.
 */
namespace Sondral.Content;

/// <summary>The timber parts that buildings and towers share. Doors and windows face +z.</summary>
public static class Carpentry
{
    extension(MeshBuilder m)
    {
        /// <summary>A post: on a stone from the second finish on, and with gilt bands in the third.</summary>
        public void Post(Vector3 foot, float height, Finish finish = default, float radius = 0.2f)
        {
            using var scope = m.At(foot);
            m.Grounded().PaintAbout(finish.Frame, 0.05f).Rod(default, new(0, height, 0), radius, ends: Palette.Plank);
            if (finish != Finish.Timber)
                m.PaintAbout(Palette.Stone).Cylinder(default, radius * 1.7f, 0.3f, 6, 0.8f);
            // The lower band sits at 0.3, the height given to the stone, and the upper one at 72%
            // of the post's height.
            if (finish == Finish.Gilt)
                m.Ornament(finish)
                    .Cylinder(new(0, height * 0.72f, 0), radius * 1.2f, 0.14f, 6)
                    .Cylinder(new(0, 0.3f, 0), radius * 1.2f, 0.12f, 6);
        }

        public void Door(Vector3 at, Finish finish = default, float width = 1.2f, float height = 1.9f, float turn = 0)
        {
            using var scope = m.At(at, turn);
            // Staves asks the callback for the height at each share of the run; a door has a level
            // top, so the share is ignored.
            m.Staves(new(-width / 2, 0, 0.12f), new(width / 2, 0, 0.12f), _ => height, Palette.DarkWood);
            m.Metal(finish == Finish.Gilt ? Palette.Gold : Palette.Iron);
            m.Box(new(0, height * 0.25f, 0.24f), new(width, 0.09f, 0.03f))
                .Box(new(0, height * 0.75f, 0.24f), new(width, 0.09f, 0.03f));
            // Takes the metal set above, so it must come before the trim is painted.
            m.Box(new(width * 0.25f, height * 0.5f, 0.25f), new(0.12f, 0.16f, 0.06f));
            // The jambs stand beside the opening and overlap it by 0.01. At width 1.2 they reach
            // from 0.59 to 0.81 on either side, and the lintel below runs out to 1.0.
            m.Paint(finish.Trim).MirrorX(() => m.Block(new(width / 2 + 0.1f, 0, 0.16f), new(0.22f, height, 0.34f)));
            m.Block(new(0, height, 0.16f), new(width + 0.8f, 0.28f, 0.4f), 1.08f);
            if (finish == Finish.Gilt)
                m.Ornament(finish)
                    .Plait(
                        new(-width / 2 - 0.3f, height + 0.14f, 0.38f),
                        new(width / 2 + 0.3f, height + 0.14f, 0.38f),
                        0.18f
                    );
        }

        /// <summary>A small opening with firelight behind it.</summary>
        public void Window(Vector3 center, Finish finish = default, float turn = 0)
        {
            using var scope = m.At(center, turn);
            // Each layer stands a little further out than the one before, or it would be hidden:
            // the frame's front is at 0.25, the glow's at 0.26 and the bar's at 0.28.
            m.Paint(finish.Trim).Box(new(0, 0, 0.12f), new(0.72f, 0.66f, 0.26f));
            m.Glow(Palette.Flame).Box(new(0, 0, 0.24f), new(0.46f, 0.4f, 0.04f));
            m.Paint(Palette.Tar).Box(new(0, 0, 0.26f), new(0.07f, 0.42f, 0.04f));
        }

        /// <summary>A small gabled roof on two posts, reaching out from a wall at the point.</summary>
        public void Porch(Vector3 at, Roof roof, float height, float turn = 0)
        {
            using var scope = m.At(at, turn);
            // The roof is centred at half its length less 0.5, so it starts 0.5 behind the wall
            // point and ends 0.3 beyond the posts. At length 2.8 it covers -0.5 to 2.3, with the
            // posts at 2.0.
            var corner = new Vector3(roof.Width / 2 - 0.4f, 0, roof.Length - 0.8f);
            m.MirrorX(() => m.Post(corner, height + 0.2f, roof.Finish, 0.16f));
            m.Paint(roof.Finish.Frame).Box(new(0, height + 0.1f, corner.Z), new(corner.X * 2, 0.2f, 0.2f));
            // Starts at the middle of the crossbeam and ends at height plus roof.Height, the level
            // of the ridge.
            m.Block(new(0, height + 0.1f, corner.Z), new(0.16f, roof.Height - 0.1f, 0.16f));
            m.Roof(new(0, height, roof.Length / 2 - 0.5f), roof);
        }

        /// <summary>A floor of boards whose top is at the point.</summary>
        public void Deck(Vector3 center, float width, float length, Color? color = null)
        {
            using var scope = m.At(center);
            // A Box is placed by its centre, so -0.06 with a thickness of 0.12 brings the top of
            // the boards to zero. The boards share the length equally, less a gap of 0.035 each.
            var boards = Paths.Spaced(new(0, -0.06f, -length / 2), new(0, -0.06f, length / 2), 0.42f);
            foreach (var board in boards)
                m.PaintAbout(color ?? Palette.Plank)
                    .Box(board.WithX(m.Spread(0.05f)), new(width, 0.12f, length / boards.Length - 0.035f));
            m.Paint(Palette.DarkWood)
                .MirrorX(() => m.Box(new(width / 2 - 0.25f, -0.22f, 0), new(0.22f, 0.22f, length)));
        }

        /// <summary>A square deck on four braced legs that spread towards the ground: the body of a tower.</summary>
        public void Platform(Vector3 foot, float width, float height, Finish finish = default)
        {
            using var scope = m.At(foot);
            m.Grounded(1.5f);
            // The foot and head of the leg at the +x +z corner. At width 3 it goes from 1.5 in to
            // 1.15, and its head ends 0.1 below the deck's top, within the boards.
            var (low, high) = (
                new Vector3(width / 2, 0, width / 2),
                new Vector3(width / 2 - 0.35f, height - 0.1f, width / 2 - 0.35f)
            );
            // Each quarter turn draws one leg and the braces of one face, so no leg is drawn
            // twice.
            m.Around(
                4,
                _ =>
                {
                    m.PaintAbout(finish.Frame).Rod(low, high, 0.22f);
                    // The brace starts 15% up this leg and ends at 85% with x negated, which is on
                    // the neighbouring leg. The mirrored copy completes the cross.
                    var (from, to) = (low.LerpTo(high, 0.15f), low.LerpTo(high, 0.85f));
                    m.MirrorX(() =>
                        m.PaintAbout(Palette.Timber).Beam(from, to.WithX(-to.X), 0.1f + m.Spread(0.02f), 0.2f)
                    );
                }
            );
            m.Deck(new(0, height, 0), width, width);
        }

        /// <summary>A breastwork of boards round a square floor, hung with shields in the richer finishes.</summary>
        public void Parapet(Vector3 center, float width, Finish finish = default, float height = 0.8f)
        {
            using var scope = m.At(center);
            float half = width / 2;
            // Each turn draws one edge and only its +x corner post, since the next turn supplies
            // the other corner.
            m.Around(
                4,
                side =>
                {
                    m.Staves(new(-half, 0, half), new(half, 0, half), _ => height);
                    m.Paint(finish.Trim).Box(new(0, height, half), new(width, 0.13f, 0.3f));
                    m.Paint(finish.Frame).Block(new(half, -0.2f, half), new(0.32f, height + 0.45f, 0.32f));
                    // Sides 0 and 2 get red shields and sides 1 and 3 blue, so opposite sides
                    // match.
                    if (finish != Finish.Timber)
                        m.Shield(new(0, height * 0.45f, half + 0.14f), side % 2 == 0 ? Palette.Red : Palette.Blue);
                }
            );
        }

        /// <summary>Steps that fall towards +z from the top edge's middle, which lies above the point.</summary>
        public void Stairs(Vector3 at, float width, float height, bool stone = false, float turn = 0)
        {
            using var scope = m.At(at, turn);
            // At least one step, which also keeps the division below from dividing by zero. A
            // height of 0.9 gives 3 steps with tops at 0.9, 0.6 and 0.3; 0.12 rounds to none and
            // is raised to one.
            int steps = Math.Max(1, Maths.RoundToInt(height / 0.28f));
            for (int i = 0; i < steps; i++)
            {
                float top = height * (steps - i) / steps;
                // Stone steps are solid down to the ground, while a wooden tread is a board 0.1
                // thick, carried by the side beams below.
                float thickness = stone ? top : 0.1f;
                // A Block is placed by its base, hence top less thickness. The depth of 0.37
                // against a spacing of 0.36 overlaps the steps by 0.01.
                m.PaintAbout(stone ? Palette.Stone : Palette.Plank)
                    .Block(new(0, top - thickness, (i + 0.5f) * 0.36f), new(width, thickness, 0.37f));
            }
            if (!stone)
                m.Paint(Palette.DarkWood)
                    .MirrorX(() =>
                        m.Beam(new(width / 2, height - 0.1f, 0), new(width / 2, 0, steps * 0.36f + 0.1f), 0.12f, 0.28f)
                    );
        }

        public void Ladder(Vector3 foot, Vector3 top)
        {
            // Aims local z from foot to top, so the rails and rungs are laid out along z however
            // the ladder leans.
            using var scope = m.Aimed(foot, top);
            var end = new Vector3(0, 0, Vector3.Distance(foot, top));
            m.Paint(Palette.Plank).MirrorX(() => m.Beam(new(0.3f, 0, 0), end.WithX(0.3f), 0.09f));
            foreach (var rung in Paths.Spaced(default, end, 0.42f))
                m.Box(rung, new(0.7f, 0.06f, 0.07f));
        }

        /// <summary>Lashed poles and walkways round a building site.</summary>
        public void Scaffold(float width, float length, float height)
        {
            using var scope = m.Keep();
            var corners = Polygons.Rectangle(new Vector2(width, length) / 2);
            // Walks the corners in order, and the remainder joins the last to the first. Walkways
            // go on sides 0 and 2, which face each other.
            for (int side = 0; side < 4; side++)
                m.ScaffoldSide(
                    corners[side].AtHeight(0),
                    corners[(side + 1) % 4].AtHeight(0),
                    height,
                    walkway: side % 2 == 0
                );
            // The foot stands 0.8 outside the scaffold. Poles lie at 1.6 and 3.2 when the height
            // allows, so the cap of 3.4 ends the ladder just above the second level.
            m.Ladder(new(width / 4, 0, length / 2 + 0.8f), new(width / 4, MathF.Min(height, 3.4f), length / 2));
        }

        /// <summary>A landing stage on piles that runs along +z from the point, which is on its deck.</summary>
        public void Jetty(Vector3 at, float length, float turn = 0, float width = 2.6f)
        {
            using var scope = m.At(at, turn);
            m.Deck(new(0, 0, length / 2), width, length, Color.Lerp(Palette.Driftwood, Palette.Plank, 0.5f));
            m.Shade(-1.4f, 0.55f, 0);
            // The piles stay 0.2 inside both ends of the deck: at length 10 they run from z 0.2 to
            // 9.8.
            foreach (float z in Paths.Sample((int)(length / 2.8f), t => 0.2f + t * (length - 0.4f)))
            {
                m.MirrorX(() =>
                {
                    m.PaintAbout(Palette.DarkWood)
                        .Rod(
                            new(width / 2, -2.6f, z),
                            new(width / 2, m.Range(0.5f, 0.75f), z),
                            0.19f,
                            ends: Palette.CutWood
                        );
                    m.Paint(Palette.Rope).Cylinder(new(width / 2, 0.2f, z), 0.23f, 0.14f, 6);
                });
            }
        }

        private void ScaffoldSide(Vector3 from, Vector3 to, float height, bool walkway)
        {
            using var scope = m.Aimed(from, to);
            float length = Vector3.Distance(from, to);
            int bays = Math.Max(1, Maths.RoundToInt(length / 2.6f));
            // Stops before the far corner, whose pole belongs to the side that starts there. A
            // length of 8 gives 3 bays, with poles at 0, 2.67 and 5.33.
            for (int i = 0; i < bays; i++)
                m.PaintAbout(Palette.Plank)
                    .Rod(
                        new(0, 0, length * i / bays),
                        new Vector3(0, height + 0.3f, length * i / bays) + m.Jitter(0.1f),
                        0.09f,
                        5
                    );
            // A single brace crosses the first bay, up to the lowest level.
            m.Rod(new(0, 0.2f, 0), new(0, MathF.Min(height, 1.6f), length / bays), 0.06f, 4);
            // A scaffold lower than 1.6 still gets one level, at its full height. A height of 4
            // gives levels at 1.6 and 3.2.
            for (float y = MathF.Min(height, 1.6f); y <= height; y += 1.6f)
            {
                m.PaintAbout(Palette.Plank).Rod(new(0, y, -0.3f), new(0, y, length + 0.3f), 0.07f, 4);
                if (walkway)
                    m.PaintAbout(Palette.CutWood).Box(new(0, y + 0.1f, length / 2), new(0.6f, 0.07f, length * 0.9f));
            }
        }
    }
}
