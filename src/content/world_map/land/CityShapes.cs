/*
 * Builds the models of the map's places from a few shared parts: trodden ground, huts, towers and
 * a ten-sided rampart. Home, Small and Big each give Meshes.Get a name and a function that adds
 * those parts to the builder it is handed. Small and Big put the remainder of the caller's number
 * into the name, so their functions may depend on the number only through that remainder.
 */
namespace Sondral.Content;

/// <summary>
/// The places on the world map, simple enough to show a hundred at once. Roofs and flags take the faction's colours
/// from <see cref="Figures.Livery"/>, and gates face the camera, towards +x.
/// </summary>
public static class CityShapes
{
    public const float SmallRadius = 5;
    /// <summary>
    /// With the 1.1 that Ground adds, such a place reaches 8.1 from its middle. That stays inside
    /// NorthernSea's SiteRadius of 8.5, and two of them at its CitySpacing of 17 do not touch.
    /// </summary>
    public const float BigRadius = 7;
    private const int Variants = 4;

    public static Mesh Home =>
        Meshes.Get(
            "map/home",
            m =>
            {
                Ground(m, BigRadius);
                using (m.At(-1, 0, 0, turn: 90, scale: 0.5f))
                    m.House(
                        new(7, 12)
                        {
                            IsLonghouse = true,
                            Roof = RoofKind.Shingle,
                            Finish = Finish.Gilt,
                            RoofColor = Palette.Gold.Shaded(0.85f),
                        },
                        turn: 90
                    );
                m.MirrorZ(() => Hut(m, new(3, 0, 3), 70, 0.9f));
                Rampart(m, BigRadius - 0.4f, Palette.PaleStone, towers: true);
            }
        );

    /// <param name="number">Any number, such as the city's order, which picks one of a few layouts.</param>
    public static Mesh Small(int number) =>
        Meshes.Get(
            $"map/village {number % Variants}",
            m =>
            {
                Ground(m, SmallRadius);
                Hut(m, new(-1.6f, 0, m.Spread(0.8f)), m.Spread(25), 1.25f);
                m.MirrorZ(() => Hut(m, new(1.7f + m.Spread(0.5f), 0, 2.3f), 65 + m.Spread(25), 0.85f));
                // Even layouts are fenced and odd ones stay open: number 6 leaves 2 and gets a
                // fence, while 5 leaves 1 and gets none.
                if (number % Variants % 2 == 0)
                    Rampart(m, SmallRadius - 0.2f, Palette.Timber, towers: false);
            }
        );

    /// <inheritdoc cref="Small"/>
    public static Mesh Big(int number) =>
        Meshes.Get(
            $"map/stronghold {number % Variants}",
            m =>
            {
                Ground(m, BigRadius);
                Hut(m, new(-2.2f, 0, 0.8f), m.Spread(15), 1.7f);
                Tower(m, new(-2, 0, -3.2f), 1.3f, 6);
                m.MirrorZ(() => Hut(m, new(2.6f + m.Spread(0.5f), 0, 2.8f), 70 + m.Spread(25), 0.95f));
                Rampart(m, BigRadius - 0.4f, Palette.PaleStone, towers: true);
            }
        );

    private static void Ground(MeshBuilder m, float radius) =>
        m.Paint(Palette.Earth, Surface.Trodden)
            .Lathe(default, 10, (radius + 1.1f, -0.3f), (radius + 0.4f, 0.12f), (0, 0.12f));

    private static void Hut(MeshBuilder m, Vector3 at, float turn, float scale)
    {
        using var scope = m.At(at, turn, scale: scale);
        m.Paint(Palette.Daub).Block(default, new(1.9f, 1.3f, 3));
        m.Paint(Color.White, Surface.Primary).Prism(new(0, 1.2f, 0), new(2.5f, 1.5f, 3.4f));
        m.Paint(Palette.DarkWood).Beam(new(0, 2.7f, -1.9f), new(0, 2.7f, 1.9f), 0.22f);
    }

    private static void Tower(MeshBuilder m, Vector3 at, float radius, float height)
    {
        m.Paint(Palette.PaleStone).Lathe(at, 5, (radius, 0), (radius * 0.85f, height));
        m.Paint(Color.White, Surface.Secondary).Lathe(at, 5, (radius * 1.3f, height), (0, height + radius * 1.9f));
    }

    private static void Rampart(MeshBuilder m, float radius, Color color, bool towers)
    {
        const int Sides = 10;
        // The half step puts corners 0 and 9 at 108 and 72 degrees, on either side of +x at 90, so
        // the side between them is the one that faces the camera.
        Vector3 Corner(int i) =>
            Rotations.FromAngles(0, 90 + (i + 0.5f) * 360 / Sides, 0).Rotate(Vector3.UnitZ) * radius;

        float height = towers ? 1.8f : 1.1f;
        // One wall fewer than there are sides: the side from corner 9 back to corner 0 stays open
        // as the gate.
        for (int i = 0; i < Sides - 1; i++)
            m.Paint(color, vary: 0.06f)
                .Beam(Corner(i).WithY(height / 2), Corner(i + 1).WithY(height / 2), towers ? 0.7f : 0.35f, height);
        // Steps of three reach corners 0, 3, 6 and 9, so a tower stands at each end of the gate's
        // gap.
        for (int i = 0; i < Sides && towers; i += 3)
            Tower(m, Corner(i), 0.85f, 2.8f);
    }
}
