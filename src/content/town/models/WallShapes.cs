/*
 * Draws the town wall and its gate as separate meshes for each tier. Wall mirrors one Curtain to
 * both sides of the opening and then adds the Gatehouse over it, while Gate fills the opening with
 * staves and two bars. The shared constants and WalkHeight keep these pieces aligned.
 */
namespace Sondral.Content;

/// <summary>The town's wall in four strengths, from a palisade to gilded stone. It lies along x and faces +z.</summary>
public static class WallShapes
{
    /// <summary>
    /// TownModels registers tiers 0 to one less than this.
    /// </summary>
    public const int Tiers = 4;
    public const float GateWidth = 4.4f;
    public const float GateHeight = 3.3f;

    private const float Half = ValleyPlan.WallLength / 2;
    /// <summary>
    /// The middle of each gate post, at 2.55. With a radius of 0.36 the post just overlaps the
    /// gate's edge at 2.2.
    /// </summary>
    private const float Jamb = GateWidth / 2 + 0.35f;

    /// <summary>The height of the walkway behind the parapet, whose middle lies at z = -1.</summary>
    public static float WalkHeight(int tier) => 2 + tier * 0.45f;

    public static Mesh Wall(int tier) =>
        Meshes.Get(
            $"wall {tier}",
            m =>
            {
                // Tiers may outnumber finishes, so the highest ones stay at Gilt.
                var finish = (Finish)Math.Min(tier, (int)Finish.Gilt);
                m.MirrorX(() => Curtain(m, tier, finish));
                Gatehouse(m, tier, finish);
            }
        );

    public static Mesh Gate(int tier) =>
        Meshes.Get(
            $"gate {tier}",
            m =>
            {
                m.Staves(
                    new(-GateWidth / 2, 0, 0),
                    new(GateWidth / 2, 0, 0),
                    _ => GateHeight,
                    tier < 2 ? Palette.Plank : Palette.Red.Shaded(0.8f)
                );
                foreach (float y in (ReadOnlySpan<float>)[0.7f, GateHeight - 0.8f])
                    (tier == 0 ? m.Paint(Palette.DarkWood) : m.Metal(tier == 3 ? Palette.Gold : Palette.Iron)).Box(
                        new(0, y, 0),
                        new(GateWidth, 0.24f, 0.36f)
                    );
            }
        );

    /// <summary>
    /// Draws the +x half only, from the gate post to the wall's end.
    /// </summary>
    private static void Curtain(MeshBuilder m, int tier, Finish finish)
    {
        float walk = WalkHeight(tier);
        // Height of the stonework: none at tier 0, a low base at tier 1, and up to the walkway
        // from tier 2.
        float stone =
            tier == 0 ? 0
            : tier == 1 ? 1.2f
            : walk;
        if (stone > 0)
            m.Masonry(new(Jamb, 0, -0.7f), new(Half, 0, -0.7f), stone, 2.2f, 1.1f);
        // The stakes stand on the stone and end 1.15 above the walkway whatever its height. At
        // tier 1 that is 2.4 of stake on 1.2 of stone, up to 3.6. Tier 3 has stone blocks below
        // instead.
        if (tier < 3)
            m.Palisade(new(Jamb + 0.3f, stone, 0.15f), new(Half, stone, 0.15f), walk - stone + 1.15f);
        m.Deck(new((Jamb + Half) / 2, walk + 0.1f, -1), Half - Jamb, 1.8f);
        foreach (var place in Paths.Spaced(new(Jamb + 0.4f, 0, 0), new(Half, 0, 0), 1.5f))
        {
            // The walkway needs posts only while the stone stops short of it.
            if (tier < 2)
                m.Post(place.WithZ(-1.7f), walk, radius: 0.14f);
            if (tier == 3)
                m.PaintAbout(Palette.PaleStone)
                    .Block(place + new Vector3(0, walk, 0.15f), new(1, 1.1f, 0.55f), bevel: 0.06f);
            if (tier > 0)
                m.Shield(place + new Vector3(0, walk + 0.35f, 0.5f), Palette.Blue);
        }
        // The height must match top in Gatehouse, which repeats the sum to seat the pennants and
        // roof on these posts.
        m.Post(new(Jamb, 0, 0), GateHeight + 1.5f + tier * 0.3f, finish, 0.36f);
        m.Ladder(new(Half - 1, 0, -2.9f), new(Half - 1, walk, -1.9f));
    }

    private static void Gatehouse(MeshBuilder m, int tier, Finish finish)
    {
        float top = GateHeight + 1.5f + tier * 0.3f;
        m.Paint(finish.Trim).Box(new(0, GateHeight + 0.35f, 0), new(GateWidth + 1.6f, 0.7f, 0.6f));
        // The palisade's gate gets a shield and pennants and stops here, without plait or roof.
        if (tier == 0)
        {
            m.Shield(new(0, GateHeight + 0.5f, 0.35f), Palette.Blue, radius: 0.6f);
            m.MirrorX(() => m.Pennant(new(Jamb, top + 0.2f, 0), Palette.Blue));
            return;
        }
        m.Ornament(finish)
            .Plait(
                new(-GateWidth / 2, GateHeight + 0.35f, 0.32f),
                new(GateWidth / 2, GateHeight + 0.35f, 0.32f),
                0.45f
            );
        // A roof's length runs along z, so the quarter turn lays it along the wall and over the
        // gate.
        using (m.At(0, top - 0.2f, 0, turn: 90))
            m.Roof(
                default,
                new Roof(tier == 1 ? RoofKind.Boards : RoofKind.Shingle, 2.6f, GateWidth + 2, 1.4f)
                {
                    Finish = finish,
                    Color = tier == 3 ? Palette.Blue : null,
                }
            );
        if (tier >= 2)
            m.MirrorX(() => m.Brazier(new(Jamb + 0.9f, 0, 1.3f)));
    }
}
