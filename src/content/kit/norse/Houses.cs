/*
 * Turns a House record into geometry, from the ground up: yard, footing, walls, roof, then the
 * optional parts. The record works out the dimensions, and one set of points along the +x side is
 * shared by footing, long walls and raking posts, so that they line up. One long wall and one
 * gable are drawn and mirrored; the entrance is added at +z alone.
 */
namespace Sondral.Content;

/// <summary>Puts a <see cref="Content.House"/> together from the kit's pieces.</summary>
public static class Houses
{
    /// <summary>
    /// LongWall picks from these with i % 3, so a change in their number must be made there too.
    /// </summary>
    private static readonly Color[] ShieldColors = [Palette.Red, Palette.Ochre, Palette.Blue];

    extension(MeshBuilder m)
    {
        public void House(House house, Vector3 at = default, float turn = 0)
        {
            using var scope = m.At(at, turn);
            // Points from back to front, about 2.6 apart; a length of 8 gives 3 bays. The minimum
            // of one keeps a wall on the shortest shed.
            var side = Paths.Sample(Math.Max(1, Maths.RoundToInt(house.Length / 2.6f)), house.Side);
            if (house.HasYard)
                m.Yard(house.Width + 2.2f, house.Length + 2.4f);
            if (house.Finish != Finish.Timber)
            {
                // Moves the footing 0.15 out from the walls. Negating these points gives the -x
                // side from front to back, so the two halves join into one ring in order.
                var half = side.Select(p => p.XZ() + new Vector2(0.15f, MathF.Sign(p.Z) * 0.15f)).ToArray();
                m.Footing([.. half, .. half.Select(p => -p)], house.FloorHeight);
            }
            // Only the walls are raised here. The roof, raking posts and entrance stay outside
            // this scope because their heights already count the floor, and would otherwise be
            // lifted twice.
            using (m.At(0, house.FloorHeight, 0))
            {
                m.MirrorX(() => m.LongWall(house, side));
                m.MirrorZ(() => m.Gable(house));
            }
            m.Roof(new(0, house.EavesHeight, 0), house.RoofShape);
            if (house.IsLonghouse)
                m.MirrorX(() => m.RakingPosts(house, side));
            if (house.HasDoor)
                m.Entrance(house);
            if (house.HasSmokeHole)
                m.Louvre(house);
        }

        private void LongWall(House house, Vector3[] posts)
        {
            bool isNotched = house.Walls == WallKind.Log;
            // Logs run unbroken along a straight wall. A longhouse is bowed, so its logs are laid
            // bay by bay in the loop instead.
            if (isNotched && !house.IsLonghouse)
                m.Wall(house.Walls, posts[0], posts[^1], house.WallHeight);
            for (int i = 1; i < posts.Length; i++)
            {
                if (!isNotched || house.IsLonghouse)
                    m.Wall(house.Walls, posts[i - 1], posts[i], house.WallHeight);
                var middle = (posts[i - 1] + posts[i]) / 2 + Vector3.UnitY * house.WallHeight * 0.48f;
                // Shields take every bay and replace the windows, which otherwise go in the odd
                // bays, starting with the first.
                if (house.HasShields)
                    m.Shield(middle + Vector3.UnitX * 0.24f, ShieldColors[i % 3], turn: 90, radius: 0.52f);
                else if (i % 2 == 1)
                    m.Window(middle, house.Finish, 90);
            }
            if (!isNotched)
                Array.ForEach(posts, post => m.Post(post, house.WallHeight, house.Finish));
        }

        private void Gable(House house)
        {
            var right = house.Side(1);
            var left = right.WithX(-right.X);
            var (roof, lift) = (house.RoofShape, Vector3.UnitY * house.WallHeight);
            // The roof is longer than the walls, so the gable's place must be turned into a share
            // of the roof: for length 8, 0.5 + 4 / 9 is about 0.94.
            float along = 0.5f + right.Z / roof.Length;
            // Gives the stave height below the roof. The middle, share 0.5, maps to 1, the ridge,
            // and the corners to a point a little above the eaves. The eaves lie 0.3 below the
            // wall top where the staves start, so taking off 0.36 leaves 0.06 clear.
            float Under(float share) =>
                roof.At(along, 1 - MathF.Abs(2 * share - 1) * right.X / roof.At(along, 0).X).Y - 0.36f;
            m.Wall(house.Walls, left, right, house.WallHeight);
            m.Staves(
                left + lift,
                right + lift,
                Under,
                house.Walls == WallKind.Wattle ? Palette.Timber : Palette.Plank.Shaded(0.9f)
            );
            m.Paint(house.Finish.Frame).Beam(left + lift, right + lift, 0.36f, 0.24f);
            var boss = new Vector3(0, house.WallHeight + Under(0.5f) * 0.5f, right.Z);
            if (house.HasShields)
                m.Shield(boss + new Vector3(0, 0.3f, 0.15f), Palette.Blue, radius: 0.55f);
            else if (house.RoofHeight > 2.2f)
                m.Window(boss, house.Finish);
        }

        private void RakingPosts(House house, Vector3[] posts)
        {
            foreach (var post in posts)
            {
                // Feet stand on the ground 1.5 outside the wall, and the beams lean in to 0.2 from
                // it at the eaves.
                var foot = post + Vector3.UnitX * 1.5f;
                m.PaintAbout(Palette.Timber).Beam(foot, post + new Vector3(0.2f, house.EavesHeight, 0), 0.24f);
                m.Boulder(foot, 0.32f);
            }
        }

        private void Entrance(House house)
        {
            using var scope = m.At(0, 0, house.Length / 2);
            // A house 5 wide gets a door of 1.2, and the limits hold it between 1 and 1.9.
            float width = Math.Clamp(house.Width * 0.24f, 1, 1.9f);
            m.Door(new(0, house.FloorHeight, 0), house.Finish, width, MathF.Min(house.WallHeight - 0.3f, 2.2f));
            // A timber house has no footing, so the minimum of 0.12 still gives it one doorstep.
            m.Stairs(new(0, 0, 0.35f), width + 0.5f, MathF.Max(0.12f, house.FloorHeight), stone: true);
            if (!house.HasPorch)
                return;
            // A second set of dragons under the first would only crowd them.
            var finish = house.Finish == Finish.Gilt ? Finish.Stone : house.Finish;
            var roof = new Roof(house.Roof, width + 2.2f, 2.8f, width * 0.4f + 0.9f)
            {
                Finish = finish,
                Color = house.RoofColor,
                Sweep = 0.1f,
            };
            m.Porch(default, roof, house.EavesHeight);
        }

        private void Louvre(House house)
        {
            // The origin is 0.7 above the ridge, so the negative heights reach down through the
            // roof: the shaft starts 0.4 below the ridge.
            using var scope = m.At(house.SmokeHole);
            m.Paint(Palette.Soot).Block(new(0, -1.1f, 0), new(0.75f, 1.15f, 1.05f));
            m.Paint(Palette.Timber)
                .MirrorX(() => m.MirrorZ(() => m.Block(new(0.4f, -1.2f, 0.55f), new(0.14f, 1.25f, 0.14f))));
            m.MirrorX(() =>
                m.Slope(
                    RoofKind.Boards,
                    (u, v) => new Vector3(0.75f * (1 - v), 0.45f * v - 0.05f, 1.6f * u - 0.8f),
                    Palette.Plank
                )
            );
        }
    }
}
