namespace Sondral.Content;

/// <summary>Grows and strews one square of a landform, merged into two meshes.</summary>
internal sealed class Wilderness(Landform land, int column, int row)
{
    private readonly MeshBuilder chance = new(column * 7919 + row * 31);

    /// <summary>Trees, bushes and rocks, which cast shadows.</summary>
    public MeshBuilder Tall { get; } = new();

    /// <summary>Grass, flowers and pebbles, which are too small to.</summary>
    public MeshBuilder Low { get; } = new();

    public void Grow()
    {
        float remoteness = land.RemotenessAt(new Vector2(column + 0.5f, row + 0.5f) * GroundMesher.Size);
        bool isFar = remoteness > 75;
        Sow(isFar ? 6 : 9, place => Tree(place, isFar));
        if (isFar)
            return;
        Sow(13, Crag);
        Sow(9, Undergrowth);
        if (remoteness < 30)
            Sow(19, GroundCover);
    }

    /// <summary>Tries one chance spot in each cell of a grid, which spreads things evenly but not in rows.</summary>
    private void Sow(int cells, Action<Vector3> plant)
    {
        for (int i = 0; i < cells * cells; i++)
        {
            var cell = new Vector2(i % cells + chance.Range(0.1f, 0.9f), i / cells + chance.Range(0.1f, 0.9f));
            var place = land.OnGround((new Vector2(column, row) + cell / cells) * GroundMesher.Size);
            if (place.Y > land.WaterLevel - 1)
                plant(place);
        }
    }

    private void Tree(Vector3 place, bool isFar)
    {
        var point = place.XZ();
        float woods = land.WoodsAt(point) * Maths.SmoothStep(land.TreeLine, land.TreeLine - 12, place.Y);
        if (!chance.Chance(woods) || !IsFertile(place) || land.ClearingAt(point) < 1.5f || land.BareAt(point) < 1.5f)
            return;
        // Birches keep to groves and to the light at the wood's edge.
        bool isBirch = chance.Chance(Noise.At(point, 22, 21) * 0.9f - 0.25f + (1 - woods) * 0.55f);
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

    private void Crag(Vector3 place)
    {
        var point = place.XZ();
        var slope = land.SlopeAt(point);
        float steepness = slope.Length();
        if (!chance.Chance((steepness - 0.85f) * 1.6f) || place.Y > land.TreeLine || land.ClearingAt(point) < 1.2f)
            return;
        // No higher than the ground just above it, so that it reads as the face of the cliff.
        float rise = land.HeightAt(point + slope / steepness * 1.8f) - place.Y;
        float height = rise * chance.Range(0.55f, 1.05f) + 2.5f;
        float width = chance.Range(1.3f, 2.1f);
        using (Tall.At(place - new Vector3(0, 2.5f, 0), chance.Spread(180)))
        using (Tall.Scaled(width, height, width))
            Tall.Add(chance.Pick(Nature.Crags), Tint());
    }

    private void Undergrowth(Vector3 place)
    {
        var point = place.XZ();
        float clearing = land.ClearingAt(point);
        if (clearing < 1)
            return;
        if (MathF.Abs(place.Y - land.WaterLevel) < 0.7f)
        {
            if (chance.Chance(0.3f + 0.5f * Noise.At(point, 12, 6)))
                Put(Tall, Nature.Boulders, place, chance.Range(0.5f, 1.3f));
        }
        else if (IsFertile(place) && land.BareAt(point) > 1 && chance.Chance(clearing < 7 ? 0.42f : 0.08f))
            Put(Tall, Noise.At(point, 9, 4) > 0.25f ? Nature.Boulders : Nature.Bushes, place, chance.Range(0.6f, 1.3f));
    }

    private void GroundCover(Vector3 place)
    {
        var point = place.XZ();
        float bare = land.BareAt(point);
        if (place.Y < land.WaterLevel + 0.1f || land.WoodsAt(point) > 0.7f || land.SlopeAt(point).Length() > 0.5f)
            return;
        if (bare < 0)
        {
            if (chance.Chance(bare > -1 ? 0.35f : 0.1f))
                Put(Low, Nature.Pebbles, place, chance.Range(0.6f, 1.2f));
        }
        else if (chance.Chance((Noise.At(point, 7, 14) - 0.45f) * 2.2f))
        {
            // One kind to a drift.
            int kind = (int)((Noise.At(point, 19, 15) + 1) * 4) % Nature.Flowers.Length;
            Put(Low, [Nature.Flowers[kind]], place, chance.Range(0.8f, 1.2f));
        }
        else if (chance.Chance(bare < 1 ? 0.7f : 0.1f + 0.5f * Noise.At(point, 6, 16)))
            Put(Low, Nature.Tufts, place, chance.Range(0.7f, 1.3f), land.GrassAt(place, bare).Shaded(1.2f));
    }

    private bool IsFertile(Vector3 place) => place.Y > land.WaterLevel + 1 && land.SlopeAt(place.XZ()).Length() < 0.9f;

    private void Put(MeshBuilder into, Mesh[] kinds, Vector3 place, float size, Color? tint = null)
    {
        using (into.At(place, chance.Spread(180), chance.Spread(3), scale: size))
            into.Add(chance.Pick(kinds), tint ?? Tint());
    }

    private Color Tint() =>
        new Color(1 + chance.Spread(0.07f), 1, 1 + chance.Spread(0.05f)).Shaded(chance.Range(0.9f, 1.1f));
}
