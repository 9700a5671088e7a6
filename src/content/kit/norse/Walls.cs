/*
 * Builds walls, footings, yards, palisades and fences between points on the ground. Wall turns the
 * builder so that z runs along the wall from its first point, then calls the method for its kind,
 * which works in that frame from z = 0 to the length. Lengths and heights are divided into a whole
 * number of boards, logs, courses or bays, so the pieces fill the given span. Footing rings an
 * outline with Masonry, and Palisade sets a row of Stakes. Many sizes and tints come from the
 * builder's random draws, so adding or reordering a draw can change what follows.
 */
namespace Sondral.Content;

/// <summary>
/// A kind without its own case in Wall is built as masonry.
/// </summary>
public enum WallKind
{
    /// <summary>Upright boards.</summary>
    Stave,

    /// <summary>Lapped lying boards.</summary>
    Plank,
    Log,

    /// <summary>Pale daub in a dark frame.</summary>
    Wattle,
    Masonry,
}

/// <summary>Walls and enclosures. Each runs between two points at its foot and looks the same from both sides.</summary>
public static class Walls
{
    extension(MeshBuilder m)
    {
        public void Wall(WallKind kind, Vector3 from, Vector3 to, float height)
        {
            // From here on the wall starts at the origin and runs along +z, which is why the
            // methods below need only a length and a height.
            using var scope = m.Aimed(from, to);
            float length = Vector3.Distance(from, to);
            m.Grounded();
            switch (kind)
            {
                case WallKind.Stave:
                    m.Staves(default, new(0, 0, length), _ => height);
                    break;
                case WallKind.Plank:
                    m.Planks(length, height);
                    break;
                case WallKind.Log:
                    m.Logs(length, height);
                    break;
                case WallKind.Wattle:
                    m.Wattle(length, height);
                    break;
                default:
                    m.Masonry(default, new(0, 0, length), height);
                    break;
            }
        }

        /// <summary>Upright boards whose height is a function of the way along (0 to 1), as in a gable.</summary>
        public void Staves(Vector3 from, Vector3 to, Func<float, float> height, Color? color = null)
        {
            using var scope = m.Aimed(from, to);
            float length = Vector3.Distance(from, to);
            // A length of 2.2 gives 4 boards of 0.55.
            int count = Math.Max(1, Maths.RoundToInt(length / 0.5f));
            for (int i = 0; i < count; i++)
            {
                // Thick and thin boards alternate, so the thick ones stand 0.04 proud on both
                // faces.
                float half = i % 2 == 0 ? 0.11f : 0.07f;
                m.PaintAbout((color ?? Palette.Timber).Shaded(i % 2 == 0 ? 1.05f : 0.9f), 0.07f);
                // A thin board's edges are hidden by the thick ones beside it.
                m.Loft([Edge((float)i / count, half), Edge((i + 1f) / count, half)], capped: i % 2 == 0);
            }

            Vector3[] Edge(float along, float half)
            {
                // At a gable's corners the height falls to 0. The small minimum keeps the board's
                // end from collapsing into a line.
                var (z, top) = (along * length, MathF.Max(0.02f, height(along)));
                return [new(-half, 0, z), new(-half, top, z), new(half, top, z), new(half, 0, z)];
            }
        }

        /// <summary>Rough stones laid in courses.</summary>
        /// <param name="inside">A point on a side that is hidden inside what the wall encloses: that side is left out.</param>
        public void Masonry(
            Vector3 from,
            Vector3 to,
            float height,
            float thickness = 0.5f,
            float stone = 0.9f,
            Vector3? inside = null
        )
        {
            // The stones' backs face the scope's +x.
            if (inside is { } point && Vector3.Dot(Rotations.Facing(to - from).Rotate(Vector3.UnitX), point - from) < 0)
                (from, to) = (to, from);
            // A known inside point means that side is never seen, so the stones go without their
            // +x faces. The swap above has already turned that side to +x.
            bool hasBack = inside is null;
            using var scope = m.Aimed(from, to);
            float length = Vector3.Distance(from, to);
            // Courses are about half as high as a stone is long: a height of 1 with stones of 0.9
            // gives 2 courses of 0.5.
            int courses = Math.Max(1, Maths.RoundToInt(height / (stone * 0.5f)));
            float rise = height / courses;
            // A dark core that fills the joints. At 0.7 of the thickness it stays behind the
            // stones, which keep at least 0.9 of it at their narrow tops, and it ends 0.02 below
            // the highest of them.
            m.Paint(Palette.DarkSlate)
                .Block(new(0, 0, length / 2), new(thickness * 0.7f, height - 0.04f, length - 0.1f));
            for (int course = 0; course < courses; course++)
            {
                for (float z = 0, next; z < length; z = next)
                {
                    next = z + stone * m.Range(0.65f, 1.3f);
                    // A remainder shorter than 0.4 of a stone is joined to the current one, so no
                    // sliver is left. With a length of 3, a stone from 2 to 2.7 passes the limit
                    // of 2.64 and is drawn out to 3. Assigning the length itself also ends the
                    // loop and makes the equality test for the last stone exact.
                    next = next > length - stone * 0.4f ? length : next;
                    m.PaintAbout(m.Pick(Palette.Stone, Palette.Stone, Palette.PaleStone, Palette.Slate), 0.06f);
                    // The 0.02 taken off the height leaves a thin joint under the next course.
                    var size = new Vector3(thickness * m.Range(1, 1.2f), rise - 0.02f, next - z);
                    m.Stone(new(0, course * rise, z), size, hasBack, z == 0, next == length);
                }
            }
        }

        /// <summary>
        /// One stone of a course, narrowing upwards. It rests on the course below, and its neighbours in the course
        /// hide its ends, so it has no underside and only the ends of the wall are closed.
        /// </summary>
        private void Stone(Vector3 foot, Vector3 size, bool hasBack, bool startsWall, bool endsWall)
        {
            const float Taper = 0.9f;
            // Half sizes at the bottom and the top. The foot is centred across the wall but marks
            // the stone's start along it, so a stone 1 long spans 0 to 1 below and 0.05 to 0.95
            // above, leaving a notch between neighbours.
            var (low, high) = (size / 2, size * (Taper / 2));
            Vector3 Low(float x, float z) => foot + new Vector3(x * low.X, 0, low.Z + z * low.Z);
            Vector3 High(float x, float z) => foot + new Vector3(x * high.X, size.Y, low.Z + z * high.Z);
            m.FaceTowards(Vector3.UnitY, High(-1, -1), High(1, -1), High(1, 1), High(-1, 1));
            m.FaceTowards(-Vector3.UnitX, Low(-1, -1), Low(-1, 1), High(-1, 1), High(-1, -1));
            if (hasBack)
                m.FaceTowards(Vector3.UnitX, Low(1, -1), Low(1, 1), High(1, 1), High(1, -1));
            if (startsWall)
                m.FaceTowards(-Vector3.UnitZ, Low(-1, -1), Low(1, -1), High(1, -1), High(-1, -1));
            if (endsWall)
                m.FaceTowards(Vector3.UnitZ, Low(-1, 1), Low(1, 1), High(1, 1), High(-1, 1));
        }

        /// <summary>A floored base of masonry under any outline (x, z).</summary>
        public void Footing(Vector2[] outline, float height, float stone = 0.9f)
        {
            using var scope = m.Keep();
            m.Grounded(0.7f);
            // The mean of the corners tells Masonry which side of each edge is hidden. It must lie
            // on the inner side of every edge, as it does in a convex outline, and then the
            // corners may run either way round.
            var middle = outline.Aggregate(Vector2.Zero, (sum, p) => sum + p).AtHeight(0) / outline.Length;
            for (int i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i].AtHeight(0), outline[(i + 1) % outline.Length].AtHeight(0));
                m.Masonry(from, to, height, stone: stone, inside: middle);
            }
            // The floor lies 0.03 below the tops of the stones, which therefore form a slight rim.
            m.Paint(Palette.Stone)
                .FaceTowards(Vector3.UnitY, Array.ConvertAll(outline, p => p.AtHeight(height - 0.05f)));
        }

        // The rectangle is given by half its sides, so the footing is centred on the origin.
        public void Footing(float width, float length, float height) =>
            m.Footing(Polygons.Rectangle(new Vector2(width, length) / 2), height);

        /// <summary>A ragged patch of trodden earth, darkest in the middle. It seats a building on level grass.</summary>
        public void Yard(float width, float length)
        {
            using var scope = m.Keep();
            var corners = Polygons.Rectangle(new Vector2(width, length) / 2, MathF.Min(width, length) * 0.2f);
            // Kept as an array because the offsets are random: the triangles and tufts below must
            // all see the same points. The height is set after the offset, so the rim stays level,
            // just above the ground.
            Vector3[] rim =
            [
                .. corners
                    .SelectMany(
                        (corner, i) =>
                            Paths.Spaced(corner.AtHeight(0), corners[(i + 1) % corners.Length].AtHeight(0), 0.9f)
                    )
                    .Select(point => (point + point.Normalized() * m.Spread(0.22f)).WithY(0.03f)),
            ];
            var edge = Color.Lerp(Palette.Earth, Palette.Mud, 0.12f);
            m.Paint(edge, Surface.Trodden, 0);
            // A fan from the middle, closed by the remainder, which brings the last triangle back
            // to the first point. The tones run from dark mud at the centre to the edge colour.
            for (int i = 0; i < rim.Length; i++)
                m.Face([new(0, 0.03f, 0), rim[i], rim[(i + 1) % rim.Length]], [Palette.Mud.Shaded(0.6f), edge, edge]);
            foreach (var place in rim.Where(_ => m.Chance(0.25f)))
                m.Tuft(place, Palette.Moss);
        }

        /// <summary>Sharpened logs, bound by two rails.</summary>
        public void Palisade(Vector3 from, Vector3 to, float height, float radius = 0.24f)
        {
            using var scope = m.Keep();
            // The spacing of 1.8 radii is less than a log's width, so neighbours overlap and leave
            // no gap.
            foreach (var foot in Paths.Spaced(from, to, radius * 1.8f))
                m.Stake(
                    foot,
                    foot + new Vector3(m.Spread(0.05f), height * m.Range(0.9f, 1.08f), m.Spread(0.05f)),
                    radius
                );
            // Both rails stay below the shortest logs, which reach 0.9 of the height. At 2.3 radii
            // they are thicker than the logs and show on both sides.
            foreach (float share in (float[])[0.25f, 0.68f])
            {
                var up = new Vector3(0, height * share, 0);
                m.Paint(Palette.DarkWood).Beam(from + up, to + up, radius * 2.3f, 0.16f);
            }
        }

        /// <summary>A log with a freshly cut point. Its foot stands in what holds it, so neither it nor the neck is capped.</summary>
        public void Stake(Vector3 foot, Vector3 tip, float radius)
        {
            using var scope = m.Keep();
            // The shade runs up the builder's height, so it is set before turning along the stake.
            m.Shade(foot.Y, 0.66f, foot.Y + 1.5f).PaintAbout(Palette.Timber, 0.14f);
            using var along = m.Aimed(foot, tip);
            var ring = Polygons.Circle(5, radius);
            float length = Vector3.Distance(foot, tip);
            // The point takes up the last 2.4 radii, 0.58 for a radius of 0.24. A stake must be
            // longer than that, or the neck would fall behind its foot.
            float neck = length - radius * 2.4f;
            m.Loft([Ring(0, 1), Ring(neck, 1)], capped: false);
            // The point starts from the same ring that ends the shaft, so the two meet without a
            // seam, and it shrinks to nothing at the tip.
            m.PaintAbout(Palette.CutWood).Loft([Ring(neck, 1), Ring(length, 0)], capped: false);

            Vector3[] Ring(float z, float scale) => Array.ConvertAll(ring, p => (p * scale).WithZ(z));
        }

        /// <summary>Posts and rails through a row of points.</summary>
        public void Fence(params Vector3[] through)
        {
            using var scope = m.Keep();
            // Needs at least one point; a single one gives a post and no rails. Each stretch is
            // divided so that posts stand less than 2 apart: a stretch of 5 gets 3 parts of 1.67.
            // Skipping the first sample of each stretch avoids a second post where two stretches
            // meet, and the very first post is put back in front.
            var posts = through
                .Zip(
                    through.Skip(1),
                    (a, b) => Paths.Sample((int)(Vector3.Distance(a, b) / 2) + 1, t => a.LerpTo(b, t)).Skip(1)
                )
                .SelectMany(stretch => stretch)
                .Prepend(through[0])
                .ToArray();
            foreach (var post in posts)
                m.PaintAbout(Palette.DarkWood.Shaded(1.2f))
                    .Beam(post - Vector3.UnitY * 0.2f, post + Vector3.UnitY * 1.1f + m.Jitter(0.06f), 0.16f);
            // Rails join neighbouring posts, and each end gets its own small change in height, so
            // they hang unevenly.
            foreach (var (a, b) in posts.Zip(posts.Skip(1)))
            {
                foreach (float y in (float[])[0.42f, 0.85f])
                    m.PaintAbout(Palette.Plank)
                        .Beam(
                            a + new Vector3(0, y + m.Spread(0.06f), 0),
                            b + new Vector3(0, y + m.Spread(0.06f), 0),
                            0.07f,
                            0.14f
                        );
            }
        }

        private void Planks(float length, float height)
        {
            int count = Math.Max(1, Maths.RoundToInt(height / 0.36f));
            float rise = height / count;
            for (int i = 0; i < count; i++)
            {
                m.PaintAbout(Color.Lerp(Palette.Timber, Palette.Plank, 0.5f));
                // Each board is 0.13 to either side at its foot and 0.06 at its top, so it
                // overhangs the one below by 0.07 on both faces.
                using (m.At(0, i * rise, length / 2))
                    m.Extrude(length, new(-0.13f, 0), new(-0.06f, rise), new(0.06f, rise), new(0.13f, 0));
            }
        }

        private void Logs(float length, float height)
        {
            int count = Math.Max(1, Maths.RoundToInt(height / 0.38f));
            float rise = height / count;
            for (int i = 0; i < count; i++)
            {
                float y = (i + 0.5f) * rise;
                m.PaintAbout(Palette.Timber, 0.12f);
                // A radius of 0.62 of the rise, more than half, makes the logs sink into each
                // other and leaves no gaps. The ends run 0.3 to 0.45 past the wall's two points.
                m.Rod(
                    new(0, y, -m.Range(0.3f, 0.45f)),
                    new(0, y, length + m.Range(0.3f, 0.45f)),
                    rise * 0.62f,
                    ends: Palette.CutWood
                );
            }
        }

        private void Wattle(float length, float height)
        {
            // The parts differ in thickness so that no faces coincide: daub 0.16, braces 0.22,
            // posts 0.24 and sill 0.26. The frame thus stands out on both sides.
            m.Paint(Palette.Daub).Block(new(0, 0, length / 2), new(0.16f, height, length));
            m.Paint(Palette.DarkWood).Block(new(0, 0, length / 2), new(0.26f, 0.22f, length));
            int bays = Math.Max(1, Maths.RoundToInt(length / 1.3f));
            for (int i = 0; i < bays; i++)
            {
                var (near, far) = (length * i / bays, length * (i + 1) / bays);
                // Each bay sets a post at its near end, in the sill's paint.
                m.Block(new(0, 0, near), new(0.24f, height, 0.16f));
                // Only the outermost bays are braced, each brace rising towards its end of the
                // wall. With a single bay the first case wins, giving one brace that rises towards
                // the start.
                if (i == 0 || i == bays - 1)
                    m.Beam(new(0, 0.1f, i == 0 ? far : near), new(0, height - 0.1f, i == 0 ? near : far), 0.22f, 0.13f);
            }
        }
    }
}
