/*
 * Plants one square by trying scattered spots and testing each against the land's woods, slope,
 * height, clearings and bare ground. Grow picks which kinds are tried from the square's
 * remoteness, and Sow hands each spot to Tree, Crag, Undergrowth or GroundCover. What passes is
 * added to Tall or Low, which are read once Grow is done. All rolls come from one seeded sequence,
 * so adding, removing or reordering a roll changes everything planted after it.
 */
namespace Sondral.Content;

/// <summary>Grows and strews one square of a landform, merged into two meshes.</summary>
internal sealed class Wilderness(Landform land, int column, int row)
{
    /// <summary>
    /// Used only for its rolls, not for a mesh. The seed depends on the square alone, so Landscape
    /// can draw the same square again and index into the same pieces.
    /// </summary>
    private readonly MeshBuilder chance = new(column * 7919 + row * 31);

    /// <summary>Trees, bushes and rocks, which cast shadows.</summary>
    public MeshBuilder Tall { get; } = new();

    /// <summary>Grass, flowers and pebbles, which are too small to.</summary>
    public MeshBuilder Low { get; } = new();

    /// <summary>
    /// Call it once per instance, as a second call would add more to the same meshes.
    /// </summary>
    public void Grow()
    {
        // Measured at the middle, so a whole square gets one level of detail.
        float remoteness = land.RemotenessAt(new Vector2(column + 0.5f, row + 0.5f) * GroundMesher.Size);
        bool isFar = remoteness > 75;
        Sow(isFar ? 7 : 9, place => Tree(place, isFar));
        // Between 75 and 150 a square gets fewer crags of double size, and from 150 on only trees.
        if (remoteness < 150)
            Sow(isFar ? 7 : 15, place => Crag(place, isFar ? 2 : 1));
        if (!isFar)
            Sow(11, Undergrowth);
        if (remoteness < 30)
            Sow(19, GroundCover);
    }

    /// <summary>Tries one chance spot in each cell of a grid, which spreads things evenly but not in rows.</summary>
    private void Sow(int cells, Action<Vector3> plant)
    {
        // With 9 cells across, spot 20 falls in column 2 of row 2. The margin of 0.1 on each side
        // keeps spots in neighbouring cells at least 0.2 of a cell apart.
        for (int i = 0; i < cells * cells; i++)
        {
            var cell = new Vector2(i % cells + chance.Range(0.1f, 0.9f), i / cells + chance.Range(0.1f, 0.9f));
            var place = land.OnGround((new Vector2(column, row) + cell / cells) * GroundMesher.Size);
            // Spots slightly under water are let through because Undergrowth sets boulders along
            // the waterline.
            if (place.Y > land.WaterLevel - 1)
                plant(place);
        }
    }

    private void Tree(Vector3 place, bool isFar)
    {
        var point = place.XZ();
        // The woods thin out over the last 12 units of height below the tree line.
        float woods = land.WoodsAt(point) * Maths.SmoothStep(land.TreeLine, land.TreeLine - 12, place.Y);
        if (!chance.Chance(woods) || !IsFertile(place) || land.ClearingAt(point) < 1.5f || land.BareAt(point) < 1.5f)
            return;
        // Birches keep to groves and to the light at the wood's edge.
        bool isBirch = chance.Chance(Noise.At(point, 22, 21) * 0.8f - 0.18f + (1 - woods) * 0.55f);
        // In full woods a birch needs noise above 0.225 to have any chance; where woods is 0.4,
        // the added 0.33 gives a chance of 0.15 even at noise 0.
        var kinds = (isBirch, isFar) switch
        {
            (true, false) => Nature.Birches,
            (true, true) => Nature.FarBirches,
            (false, false) => Nature.Pines,
            (false, true) => Nature.FarPines,
        };
        float size = chance.Range(0.7f, 1.15f) * float.Lerp(0.8f, 1.1f, woods) * (isFar ? 1.3f : 1);
        Put(Tall, kinds, place, size);
    }

    private void Crag(Vector3 place, float size)
    {
        var point = place.XZ();
        var slope = land.SlopeAt(point);
        float steepness = slope.Length();
        // A steepness of 0.7 gives no chance and 1.1 reaches the cap of 0.8. Flat ground is thus
        // turned away before the divisions by steepness below.
        if (!chance.Chance(MathF.Min(0.8f, (steepness - 0.7f) * 2)) || place.Y > land.TreeLine - 8 * chance.Range(0, 2))
            return;
        // A crag may be no wider than its distance from a clearing, and one squeezed below 0.7 is
        // dropped.
        float width = MathF.Min(chance.Range(1.1f, 2.5f) * size, land.ClearingAt(point));
        if (width < 0.7f)
            return;
        // No higher than the ground just above it, so that it reads as the face of the cliff.
        float rise = land.HeightAt(point + slope / steepness * 1.8f * size) - place.Y;
        // Sunk by at least 1, plus the fall of the ground on the downhill side, so that the base
        // does not hang in the air there. The same depth is added to the height below, so sinking
        // a crag does not make it stand lower.
        float buried = 1 + MathF.Max(0, place.Y - land.HeightAt(point - slope / steepness * width * 1.3f));
        // Broadside to the slope, like strata.
        using (Tall.At(place - Vector3.UnitY * buried, Rotations.Heading(slope.AtHeight(0)) + chance.Spread(25)))
        using (Tall.Scaled(width * 1.1f, rise * chance.Range(0.45f, 1.1f) + buried + 0.2f, width * 0.8f))
            Tall.Add(chance.Pick(Nature.Crags), Color.White.Shaded(chance.Range(0.9f, 1.1f)));
    }

    private void Undergrowth(Vector3 place)
    {
        var point = place.XZ();
        float clearing = land.ClearingAt(point);
        if (clearing < 1)
            return;
        // Only boulders lie within 0.7 of the water level. From there up to 1 above it nothing is
        // planted here, as IsFertile refuses the spot.
        if (MathF.Abs(place.Y - land.WaterLevel) < 0.7f)
        {
            if (chance.Chance(0.3f + 0.5f * Noise.At(point, 12, 6)))
                Put(Tall, Nature.Boulders, place, chance.Range(0.5f, 1.3f));
        }
        else if (chance.Chance(clearing < 5 ? 0.6f : 0.1f) && IsFertile(place) && land.BareAt(point) > 1)
        {
            // The noise changes over about 8 units, so neighbouring spots tend to get the same
            // kind.
            var kinds = Noise.At(point, 8, 4) switch
            {
                > 0.3f => Nature.Boulders,
                < -0.45f => Nature.Heather,
                _ => chance.Chance(0.25f) ? Nature.Saplings : Nature.Bushes,
            };
            Put(Tall, kinds, place, chance.Range(0.7f, 1.35f));
        }
    }

    private void GroundCover(Vector3 place)
    {
        var point = place.XZ();
        float bare = land.BareAt(point);
        if (place.Y < land.WaterLevel + 0.1f || land.WoodsAt(point) > 0.7f || land.SlopeAt(point).Length() > 0.5f)
            return;
        if (bare < 0)
        {
            // Pebbles are likelier where bare lies between -1 and 0 than further in.
            if (chance.Chance(bare > -1 ? 0.35f : 0.1f))
                Put(Low, Nature.Pebbles, place, chance.Range(0.6f, 1.2f));
        }
        else if (chance.Chance((Noise.At(point, 4, 14) - 0.52f) * 3))
        {
            // One kind to a drift.
            int kind = (int)((Noise.At(point, 19, 15) + 1) * 4) % Nature.Flowers.Length;
            // Noise never falls below -1, so the index is not negative, and the remainder keeps it
            // inside the array: noise 0.3 gives 5 before the remainder is taken.
            Put(Low, [Nature.Flowers[kind]], place, chance.Range(0.9f, 1.4f));
        }
        else if (chance.Chance(bare < 0.8f ? 0.9f : 0.14f - 0.6f * land.DrynessAt(point)))
            Put(Low, Nature.Tufts, place, chance.Range(0.8f, 1.5f), land.GrassAt(place).Shaded(2));
    }

    private bool IsFertile(Vector3 place) => place.Y > land.WaterLevel + 1 && land.SlopeAt(place.XZ()).Length() < 0.9f;

    private void Put(MeshBuilder into, Mesh[] kinds, Vector3 place, float size, Color? tint = null)
    {
        // Without a tint of its own a piece takes two or more further rolls in Tint; tufts pass
        // the colour of the grass beneath them instead.
        using (into.At(place, chance.Spread(180), chance.Spread(3), scale: size))
            into.Add(chance.Pick(kinds), tint ?? Tint());
    }

    /// <summary>
    /// Red and blue shift a little against a fixed green, which varies the hue, and the shading
    /// then varies the brightness.
    /// </summary>
    private Color Tint() =>
        new Color(1 + chance.Spread(0.07f), 1, 1 + chance.Spread(0.05f)).Shaded(chance.Range(0.9f, 1.1f));
}
