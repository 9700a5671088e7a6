/*
 * Draws the town hall and the heroes' hall into the mesh builder of the Plot they are given.
 * BuildingModels calls them, with stages 0 to 3 for the town hall and a single stage for the
 * heroes' hall. The town hall grows with its stage in size, materials and ornaments, and
 * RidgeTower crowns it from stage 2. Whatever is drawn inside MirrorX appears on both sides of the
 * front; the rest stands once.
 */
namespace Sondral.Content;

/// <summary>The seats of the jarl and of the heroes.</summary>
internal static class Halls
{
    public static void TownHall(Plot p)
    {
        var m = p.M;
        // From stage 0 to stage 3 the width goes from 6.4 to 8.2, the length from 12.5 to 15.2 and
        // the walls from 2.6 to 3.5.
        var hall = new House(6.4f + p.Stage * 0.6f, 12.5f + p.Stage * 0.9f)
        {
            IsLonghouse = true,
            Walls = p.ByFinish(WallKind.Log, WallKind.Stave, WallKind.Stave),
            Roof = p.ByFinish(RoofKind.Thatch, RoofKind.Shingle, RoofKind.Shingle),
            RoofColor = p.Stage == 3 ? Palette.Gold.Shaded(0.85f) : null,
            Finish = p.Finish,
            WallHeight = 2.6f + p.Stage * 0.3f,
            HasShields = true,
            HasSmokeHole = p.Stage < 2,
        };
        p.House(hall, 0, -3, turn: 90);
        // A copy of the hall, so walls, roof, colour, finish and wall height follow the stage by
        // themselves. Only what would not suit a small porch is set anew.
        var entrance = hall with
        {
            Width = 4.2f,
            Length = 5,
            IsLonghouse = false,
            RoofHeight = 3,
            HasPorch = true,
            HasShields = false,
            HasSmokeHole = false,
        };
        p.House(entrance, 0, 1.4f);
        // The foot is sunk 1.2 below the ridge so that no gap shows between tower and roof, and
        // its z of -3 must match the place of the hall above.
        if (p.Stage >= 2)
            RidgeTower(p, new(0, hall.RidgeHeight - 1.2f, -3));

        m.MirrorX(() =>
        {
            m.Banner(new(3.6f, 0, 6.2f), Palette.Blue, 4.2f + p.Stage * 0.5f);
            if (p.Stage >= 1)
                m.Brazier(new(2.4f, 0, 7.2f));
            if (p.Stage >= 2)
                m.Idol(new(7.6f, 0, 5.6f), 3.6f, p.Finish);
            if (p.Stage >= 3)
                m.Masonry(new(4.6f, 0, 7.2f), new(8.4f, 0, 7.2f), 0.8f);
        });
        m.Stores(new(5.4f, 0, 2.6f), 20);
        m.WeaponRack(new(-5.2f, 0, 2.4f));
        m.Barrel(new(-7.2f, 0, 2.2f));
        m.Bench(new(-5.6f, 0, 4.4f), 10);
    }

    public static void HeroesHall(Plot p)
    {
        var m = p.M;
        var hall = new House(5.4f, 7.4f)
        {
            Finish = Finish.Gilt,
            Roof = RoofKind.Shingle,
            RoofColor = Palette.Blue.Shaded(0.85f),
            WallHeight = 3,
            RoofHeight = 4.2f,
            HasPorch = true,
            HasShields = true,
        };
        p.House(hall, 0, -1.8f);
        m.MirrorX(() =>
        {
            m.Banner(new(4.8f, 0, -3.5f), Palette.Red, 6);
            m.WeaponRack(new(4.6f, 0, -0.3f), 70);
            m.Paint(Palette.Stone).Block(new(3.9f, 0, 3.4f), new(1.7f, 0.9f, 1.7f), 0.85f, 0.08f);
            // Stands the statue on the block just drawn, whose height is also 0.9. The using block
            // ends the shift and scale, so nothing drawn later is affected.
            using (m.At(3.9f, 0.9f, 3.4f, scale: 1.7f))
                m.Add(Statue());
        });
    }

    private static Mesh Statue()
    {
        var champion = new FigureLook
        {
            Headgear = Headgear.HornedHelm,
            Beard = BeardStyle.Long,
            Cape = true,
        };
        // The champion is kept under its key in his own colours; Recoloured then makes a separate
        // mesh of pale stone and leaves the kept one as it was.
        return Meshes
            .Get(
                "town/statue",
                m =>
                {
                    m.Add(Figures.Mesh(champion));
                    using (m.At(0, 0.95f, 0.36f, turn: 90, roll: 180))
                        m.Gear(GearKind.Sword, new GearLook());
                }
            )
            .Recoloured(Palette.PaleStone);
    }

    /// <summary>
    /// Copies the vertices with a new colour and a plain surface. Their number and order stay the
    /// same, so the old indices still describe the same triangles.
    /// </summary>
    private static Mesh Recoloured(this Mesh mesh, Color color) =>
        new(
            [
                .. mesh
                    .Vertices.ToArray()
                    .Select(vertex => vertex with { Color = color.Packed, Surface = Surface.Plain }),
            ],
            mesh.Indices.ToArray()
        );

    private static void RidgeTower(Plot p, Vector3 foot)
    {
        var m = p.M;
        // Stage 2 gives one storey and stage 3 gives two; below stage 2 the loop does nothing.
        // Half the width shrinks from 1.35 to 0.9 and would reach 0 at a fourth storey, so more
        // stages would need another taper.
        for (int storey = 0; storey < p.Stage - 1; storey++)
        {
            float half = 1.35f - storey * 0.45f;
            using (m.At(foot + Vector3.UnitY * storey * 2.9f))
            {
                m.Around(4, _ => m.Staves(new(-half, 0, half), new(half, 0, half), _ => 2.5f));
                m.Around(4, _ => m.Window(new(0, 1.8f, half + 0.05f), p.Finish));
                bool isTop = storey == p.Stage - 2;
                // The top roof is a full spire, 2.8 high with a waist of 0. A lower one is only
                // 1.2 high and keeps a waist of 1, since the next storey rises through it from
                // 2.9.
                m.Spire(
                    new(0, 2.4f, 0),
                    RoofKind.Shingle,
                    half * 2.1f,
                    isTop ? 2.8f : 1.2f,
                    finish: p.Finish,
                    color: Palette.Red.Shaded(0.8f),
                    waist: isTop ? 0 : 1
                );
            }
        }
    }
}
