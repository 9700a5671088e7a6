/*
 * Builds the mesh of one accessory from its number and grade. Draw finds a two-word entry in the
 * lists and splits it into a charm and a stuff; Ring or Necklace then draws the band or cord and
 * calls Charm inside a moved and scaled frame. Charm extrudes a flat shape if Outline knows the
 * name and otherwise turns to Solid. The builder keeps the last material set by Metal, Paint or
 * Glow, so the order of those calls decides the colour of each shape.
 */
namespace Sondral.Content;

/// <summary>Draws a ring or a necklace, facing +z, about a unit in radius. Its charm suits its name and its metal shows its grade.</summary>
internal sealed class TrinketShapes(MeshBuilder m, Grade grade)
{
    /// <summary>Each accessory's charm and that charm's stuff, in the order of their ids.</summary>
    private static readonly string[] Rings = Entries(
        "plain iron, plain bone, knot amber, bead blue, fang bone, stud iron, knot leather, plain birch, disc silver, point slate, leaf leather, stud silver, bead slate, plain green, tablet bone, knot copper, knot iron, plain wood, bead jet, gem blue,"
            + "tablet silver, stud copper, bead amber, tablet copper, eye green, beast iron, knot silver, plain bone, bead ice, plain leather, fang slate, knot copper, gem violet, disc silver, leaf wood, tablet red, gem red, leaf silver, gem violet,"
            + "disc gold, disc red, heart red, eye violet, beast green, disc blue, stud slate, leaf green, tablet ice, eye jet, stud red, bead gold, knot blue, star ice, knot violet, point green, sun blue,"
            + "bead gold, point red, heart amber, gem amber, knot green, beast gold, knot ice, sun white, star gold, eye blue, hammer iron, leaf ice, beast green, gem red, moon violet"
    );

    /// <summary>
    /// These follow the rings in one run of numbers, so the order here matters as much as in the
    /// list above. No necklace uses "plain", which would leave the cord without a charm.
    /// </summary>
    private static readonly string[] Necklaces = Entries(
        "hammer iron, disc slate, bead red, tablet bone, fang white, fang bone, disc red, leaf green, leaf leather, point iron, stud leather, moon jet, bead wood, disc copper, leaf amber, tablet slate, knot iron, bead bone, bead blue, tablet white,"
            + "hammer silver, stud copper, bead amber, gem ice, fang amber, fang silver, stud silver, fang bone, disc gold, fang jet, point silver, knot silver, bead red, tablet violet, sun ice, beast wood, knot copper, tablet gold, moon silver,"
            + "knot gold, star white, fang amber, knot red, beast leather, fang white, tablet blue, beast gold, leaf jet, star blue, disc iron, heart ice, leaf white, gem amber, star gold, beast red, bead violet,"
            + "hammer gold, heart blue, heart gold, sun red, eye blue, heart red, knot ice, knot gold, bead red, moon silver, fang gold, gem blue, sun gold, knot violet, point gold"
    );

    /// <summary>
    /// The second word of each entry must be a key here, or the lookup in Draw throws.
    /// </summary>
    private static readonly Dictionary<string, Color> Stuffs = new()
    {
        ["iron"] = Palette.Iron.Shaded(1.2f),
        ["silver"] = Palette.Steel,
        ["copper"] = Palette.Bronze,
        ["gold"] = Palette.Gold,
        ["bone"] = Palette.Bone,
        ["birch"] = Palette.BirchBark,
        ["wood"] = Palette.Plank,
        ["leather"] = Palette.Leather.Shaded(1.2f),
        ["slate"] = Palette.Slate,
        ["jet"] = Palette.Charcoal,
        ["white"] = Palette.Snow,
        ["ice"] = Palette.RuneLight,
        ["amber"] = Palette.Ember,
        ["red"] = Palette.Red.Shaded(1.25f),
        ["green"] = Palette.Leaf,
        ["blue"] = Palette.Blue.Shaded(1.35f),
        ["violet"] = Palette.Violet.Shaded(1.35f),
    };

    /// <summary>
    /// Numbers run through the rings and on into the necklaces. With the 71 rings listed, 70 is the
    /// ring "moon violet" and 71 the necklace "hammer iron". Adding a ring therefore shifts each
    /// necklace by one. A number below zero or past both lists throws.
    /// </summary>
    public void Draw(int number)
    {
        bool isRing = number < Rings.Length;
        string[] entry = (isRing ? Rings[number] : Necklaces[number - Rings.Length]).Split(' ');
        var (charm, stuff) = (entry[0], Stuffs[entry[1]]);
        if (isRing)
            Ring(charm, stuff);
        else
            Necklace(charm, stuff);
    }

    /// <summary>
    /// Trimming removes the space after each comma. The joined literals rely on the comma that ends
    /// each piece: without it "gem blue" and "tablet silver" would merge into one entry whose
    /// second word is no known stuff.
    /// </summary>
    private static string[] Entries(string list) => list.Split(',', StringSplitOptions.TrimEntries);

    /// <summary>
    /// Starts at the top and runs clockwise, with +x to the right. The last point repeats the first
    /// to close the loop, so 16 steps give 17 points.
    /// </summary>
    private static Vector3[] Circle(float radius, int steps) =>
        Paths.Sample(steps, t => new Vector3(MathF.Sin(t * MathF.Tau), MathF.Cos(t * MathF.Tau), 0) * radius);

    /// <summary>
    /// Alternates two radii around a circle with twice as many steps as the star has points.
    /// Star(4, 1.05f, 0.36f) has eight corners 45 degrees apart, four far and four near. The range
    /// drops the closing point, which would double the first corner.
    /// </summary>
    private static Vector2[] Star(int points, float outer, float inner) =>
        [.. Circle(1, points * 2)[..^1].Select((point, i) => point.XY() * (i % 2 == 0 ? outer : inner))];

    /// <summary>
    /// Sets the grade's metal on the shared builder as well as returning it, so later shapes drawn
    /// straight on m keep that metal.
    /// </summary>
    private MeshBuilder Fitting() => m.Metal(Equipment.Fittings(grade).Shaded(grade == Grade.C ? 1.3f : 1));

    private void Ring(string charm, Color stuff)
    {
        // The result is discarded because only the material set on the builder counts, and the
        // sweep below uses it. A plain ring is all band, so it is made of the stuff itself and is
        // thicker, 0.24 against 0.15.
        _ = charm == "plain" ? m.Metal(stuff) : Fitting();
        using (m.At(default(Vector3), turn: 22))
            m.Sweep(Circle(0.78f, 16), charm == "plain" ? 0.24f : 0.15f, sides: 6);
        // Grades A and S get a glowing ball on each shoulder of the band. The glow stays set on
        // the builder afterwards, so Charm has to choose its own material before it draws.
        if (grade is Grade.A or Grade.S)
            m.Glow(stuff).MirrorX(() => m.Ball(new(0.66f, 0.55f, 0.12f), 0.17f, 4, 2));
        using (m.At(0, 0.9f, 0.15f, pitch: -12, scale: 0.56f))
            Charm(charm, stuff);
    }

    private void Necklace(string charm, Color stuff)
    {
        // Narrows the circle towards the bottom: the factor on x falls from 1.05 at the top to
        // 0.65 at the lowest point. Height runs from 1.37 down to -0.07, and the cord lies
        // slightly behind the charm.
        Vector3[] cord =
        [
            .. Circle(1, 18)
                .Select(point => new Vector3(point.X * (0.85f + point.Y * 0.2f), point.Y * 0.72f + 0.65f, -0.15f)),
        ];
        (grade == Grade.C ? m.Paint(Palette.Leather.Shaded(1.3f)) : Fitting()).Sweep(cord, 0.05f, sides: 4);
        // Grade C keeps a bare leather cord. Other grades put a ball on each cord point, stopping
        // before the last because it repeats the first. Odd balls take the stuff's colour, except
        // at grade B, where they do so only for the "bead" charm.
        for (int i = 0; i < cord.Length - 1 && grade != Grade.C; i++)
            (i % 2 == 1 && (grade != Grade.B || charm == "bead") ? m.Metal(stuff) : Fitting()).Ball(
                cord[i],
                0.11f,
                5,
                3
            );
        // At this scale a charm top of 0.9 lands at about 0.06, just above the cord's lowest point
        // at -0.07, so the two overlap and the charm looks hung.
        using (m.At(0, -0.55f, 0, scale: 0.68f))
            Charm(charm, stuff);
    }

    private void Charm(string charm, Color stuff)
    {
        // The dark star reaches 1.35, beyond the charm's radius of about one, and so shows as a
        // border around it. It comes first because it changes the material, which the next call
        // sets back to the stuff.
        if (grade == Grade.S)
            m.Paint(Palette.Tar).Extrude(0.08f, Star(8, 1.35f, 1.02f));
        m.Metal(stuff);
        if (Outline(charm) is { } outline)
            m.Extrude(0.36f, outline);
        else if (charm != "plain")
            Solid(charm);
    }

    /// <summary>
    /// Returns null for a charm that isn't flat, which sends Charm on to Solid. The corners of each
    /// shape run clockwise, with +x to the right, and a new outline should keep to that.
    /// </summary>
    private static Vector2[]? Outline(string charm) =>
        charm switch
        {
            "hammer" =>
            [
                new(-0.2f, 0.9f),
                new(0.2f, 0.9f),
                new(0.25f, -0.15f),
                new(0.85f, -0.05f),
                new(0.85f, -0.65f),
                new(0, -0.95f),
                new(-0.85f, -0.65f),
                new(-0.85f, -0.05f),
                new(-0.25f, -0.15f),
            ],
            "heart" =>
            [
                new(0, 0.45f),
                new(0.4f, 0.85f),
                new(0.85f, 0.6f),
                new(0.85f, 0.05f),
                new(0, -0.9f),
                new(-0.85f, 0.05f),
                new(-0.85f, 0.6f),
                new(-0.4f, 0.85f),
            ],
            "leaf" =>
            [
                new(0, 0.9f),
                new(0.55f, 0.35f),
                new(0.5f, -0.35f),
                new(-0.1f, -1),
                new(-0.55f, -0.2f),
                new(-0.5f, 0.4f),
            ],
            "point" =>
            [
                new(-0.15f, 0.9f),
                new(0.15f, 0.9f),
                new(0.15f, 0.35f),
                new(0.65f, 0.55f),
                new(0, -1),
                new(-0.65f, 0.55f),
                new(-0.15f, 0.35f),
            ],
            "moon" =>
            [
                new(0, 0.85f),
                new(0.7f, 0.5f),
                new(0.88f, -0.15f),
                new(0.45f, -0.8f),
                new(0.45f, -0.1f),
                new(0, 0.25f),
                new(-0.45f, -0.1f),
                new(-0.45f, -0.8f),
                new(-0.88f, -0.15f),
                new(-0.7f, 0.5f),
            ],
            "star" => Star(4, 1.05f, 0.36f),
            "sun" => Star(10, 1, 0.62f),
            _ => null,
        };

    /// <summary>
    /// Draws in the stuff's metal, which Charm has just set. Cases that add a second colour do so
    /// after the main body, since the change lasts.
    /// </summary>
    private void Solid(string charm)
    {
        switch (charm)
        {
            case "gem":
                m.Ball(default, new Vector3(0.8f, 0.95f, 0.6f), 6, 3);
                break;
            case "bead":
                m.Ball(default, 0.72f, 10, 6);
                break;
            case "stud":
                m.Box(default, new(1.2f, 1.2f, 0.7f), bevel: 0.3f);
                break;
            case "fang":
                m.Sweep(Paths.Bend(new(0, 0.8f, 0.2f), new(-0.35f, -0.2f, 0.2f), new(0.4f, -1, 0.2f)), 0.38f, 0.02f, 6);
                break;
            case "knot":
                m.Sweep(Paths.Sample(24, t => Trefoil(t * MathF.Tau)), 0.15f, sides: 4);
                break;
            case "beast":
                m.Beam(new(0, 0.25f, -0.2f), new(0, -0.45f, 0.8f), 1.2f, 1, taper: 0.35f)
                    .MirrorX(() => m.Cone(new(0.42f, 0.55f, 0), 0.28f, 0.6f, 4));
                m.Glow(Palette.Flame).MirrorX(() => m.Ball(new(0.3f, 0.28f, 0.42f), 0.13f, 4, 2));
                break;
            case "tablet":
                m.Box(default, new(1.15f, 1.6f, 0.4f), bevel: 0.12f);
                // The strokes are centred on z 0.2, the front face of a box 0.4 deep, so half
                // their thickness stands out.
                m.Paint(Palette.Soot)
                    .Beam(new(0.15f, -0.55f, 0.2f), new(0.15f, 0.55f, 0.2f), 0.1f)
                    .Beam(new(0.15f, 0.1f, 0.2f), new(-0.3f, 0.45f, 0.2f), 0.1f)
                    .Beam(new(0.15f, -0.2f, 0.2f), new(-0.3f, 0.15f, 0.2f), 0.1f);
                break;
            // Serves both "disc" and "eye", and any misspelt charm would also end up here as a
            // disc. The rim leaves the grade's metal set, so a disc's centre ball is drawn in it,
            // while an eye switches to soot for a tall, narrow pupil.
            default:
                m.Rod(new(0, 0, -0.15f), new(0, 0, 0.2f), 0.8f, 12);
                Fitting().Sweep(Circle(0.8f, 12), 0.14f, sides: 4);
                (charm == "eye" ? m.Paint(Palette.Soot) : m).Ball(
                    new(0, 0, 0.2f),
                    new Vector3(charm == "eye" ? 0.18f : 0.3f, charm == "eye" ? 0.55f : 0.3f, 0.15f),
                    6,
                    3
                );
                break;
        }
    }

    /// <summary>
    /// The usual trefoil curve, closed after one full turn. Distance from the axis runs between 1
    /// and 3 before scaling, so 0.3 to 0.9 after it, and z stays between 0 and 0.36, which keeps
    /// the knot in front of the ring or cord.
    /// </summary>
    private static Vector3 Trefoil(float turn) =>
        new Vector3(
            MathF.Sin(turn) + 2 * MathF.Sin(2 * turn),
            MathF.Cos(turn) - 2 * MathF.Cos(2 * turn),
            0.6f - MathF.Sin(3 * turn) * 0.6f
        ) * 0.3f;
}
