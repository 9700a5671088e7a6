/*
 * Turns a kind's name and a look into the meshes and places of a tower. For finds the kind in the
 * Kinds table, boils look and specialisation down to one strength from 0 to 4, and packs it with
 * the deck's height into a Build. Lookout, Barracks or Bastion then draws the body by family,
 * Decorate draws the three upgrades, and SiegeEngines the engine. Deck height ties these together,
 * since the shooters, the engine and the trimmings are all placed from it.
 */
namespace Sondral.Content;

/// <summary>One look of a tower. It stands on its origin, about four units across, with its door towards +z.</summary>
/// <param name="Upgrades">Decorations that come one by one as it levels within this look.</param>
/// <param name="Places">Where its shooters stand, or its engine turns. A barracks has none.</param>
/// <param name="Engine">A ballista or catapult about its own pivot, aimed along +z.</param>
public sealed record TowerShape(Mesh Body, Mesh[] Upgrades, Vector3[] Places, Mesh? Engine, float Height);

/// <summary>
/// The towers. The family shows in the outline (tall for archers, a hall for guards, broad for engines), the
/// specialisation in colour and emblem, and the level in the finish.
/// </summary>
public static class TowerShapes
{
    /// <summary>
    /// The keys are compared as plain text in the builders below, in SiegeEngines and in
    /// TowerModels. Rename one here alone and the tower quietly loses its emblem, missile or
    /// archers.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["archer"] = new(Family.Lookout, Palette.Green),
        ["double"] = new(Family.Lookout, Palette.Blue, IsSpecialised: true),
        ["fire"] = new(Family.Lookout, Palette.Ember, IsSpecialised: true),
        ["side"] = new(Family.Lookout, Palette.Blue),
        ["guard"] = new(Family.Barracks, Palette.Blue),
        ["berserker"] = new(Family.Barracks, Palette.Red, IsSpecialised: true),
        ["shield"] = new(Family.Barracks, Palette.Steel, IsSpecialised: true),
        ["ballista"] = new(Family.Ballista, Palette.Red),
        ["harpoon"] = new(Family.Ballista, Palette.Water, IsSpecialised: true),
        ["sniper"] = new(Family.Ballista, Palette.Violet, IsSpecialised: true),
        ["rock"] = new(Family.Catapult, Palette.Ochre),
        ["barrage"] = new(Family.Catapult, Palette.Rust, IsSpecialised: true),
        ["slowdown"] = new(Family.Catapult, Palette.Ice, IsSpecialised: true),
    };

    private enum Family
    {
        Lookout,
        Barracks,
        Ballista,
        Catapult,
    }

    /// <summary>Every kind with each of its looks, as the level tables name them: "tower_archer_0_model".</summary>
    public static IEnumerable<(string Kind, int Look)> All =>
        from kind in Kinds
        from look in Enumerable.Range(0, kind.Value.IsSpecialised ? 2 : 3)
        select (kind.Key, look);

    /// <summary>The flagstones of a place where a tower can stand.</summary>
    public static Mesh Slot =>
        Meshes.Get(
            "tower slot",
            m =>
            {
                // The blocks come from one corner, drawn four times around the centre.
                m.Yard(5.6f, 5.6f);
                new Plot(m, 0).Paving(0, 0, 2.1f);
                m.Around(
                    4,
                    _ => m.Paint(Palette.Stone).Block(new(1.65f, 0, 1.65f), new(0.55f, 0.4f, 0.55f), 0.8f, 0.05f)
                );
            }
        );

    public static TowerShape For(string name, int look)
    {
        // Throws for a name that is not in the table.
        var kind = Kinds[name];
        // Specialisations carry on where the base looks end: their looks 0 and 1 become 3 and 4.
        // That makes "strength below 3" the test for a base kind.
        int strength = kind.IsSpecialised ? 3 + look : look;
        var build = new Build(name, kind.Color, strength, DeckHeight(name, kind.Family, strength));
        string key = $"tower {name} {look}";
        var deck = Vector3.UnitY * build.Deck;
        // The double tower's arm stands before the general one, which would otherwise take it. The
        // casts in the last arm give the whole switch its type, as the bracketed lists have none
        // of their own.
        var (body, places) = kind.Family switch
        {
            Family.Lookout when name == "double" => (Lookout, [deck.WithX(-0.7f), deck.WithX(0.7f)]),
            Family.Lookout => (Lookout, [deck]),
            Family.Barracks => (Barracks, []),
            _ => ((Action<MeshBuilder, Build>)Bastion, (Vector3[])[deck]),
        };
        // Null for lookouts and barracks, and TowerModels relies on that to tell whether to mount
        // an engine.
        var engine = kind.Family switch
        {
            Family.Ballista => Meshes.Get(
                $"{key} engine",
                m => SiegeEngines.Ballista(m, name, kind.Color, build.Finish)
            ),
            Family.Catapult => Meshes.Get(
                $"{key} engine",
                m => SiegeEngines.Catapult(m, name, kind.Color, build.Finish)
            ),
            _ => null,
        };
        // The name carries kind, look and step, because colour, deck height and finish all differ
        // between them.
        Mesh[] upgrades =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(step => Meshes.Get($"{key} upgrade {step}", m => Decorate(m, build, step))),
        ];
        // Height allows 2.2 above the deck, for whoever or whatever stands there.
        return new TowerShape(Meshes.Get(key, m => body(m, build)), upgrades, places, engine, build.Deck + 2.2f);
    }

    /// <summary>
    /// An archer's deck lies at 3.5, 3.9 and 4.3, a fire tower's at 4.7 and 5.1. The brackets in
    /// the last case matter: without them the strength would be added to the catapult's 0.9 only. A
    /// barracks has no shooters, and its 2.2 serves just the total height and the mast.
    /// </summary>
    private static float DeckHeight(string name, Family family, int strength) =>
        family switch
        {
            Family.Lookout => (name == "side" ? 4.2f : 3.5f) + strength * 0.4f,
            Family.Barracks => 2.2f,
            _ => (
                name == "sniper" ? 3
                : family == Family.Ballista ? 1.7f
                : 0.9f
            )
                + strength * 0.3f,
        };

    private static void Lookout(MeshBuilder m, Build build)
    {
        // Wider for the pair of archers, who stand 1.4 apart, and for the side tower.
        float width = build.Name is "double" or "side" ? 3.5f : 2.9f;
        // How far up the stone reaches. A specialised tower is stone to just under its deck, so a
        // deck of 4.7 gives 4.35.
        float stone = build.Strength switch
        {
            0 => 0,
            1 => 1,
            2 => 1.9f,
            _ => build.Deck - 0.35f,
        };
        if (stone > 0)
            m.Footing(width + 0.1f, width + 0.1f, stone);
        // Base kinds fill the rest with an open timber platform and are climbed by a ladder.
        // Specialised ones have no room left for it, so they get a plain deck and a door.
        if (build.Strength < 3)
            m.Platform(new(0, stone, 0), width, build.Deck - stone, build.Finish);
        else
        {
            m.Deck(new(0, build.Deck, 0), width + 0.3f, width + 0.3f);
            m.Door(new(0, 0, width / 2 + 0.3f), build.Finish);
        }
        m.Parapet(new(0, build.Deck, 0), width + 0.2f, build.Finish, 0.7f);
        m.Spire(
            new(0, build.Deck - 0.85f, 0),
            RoofKind.Shingle,
            width * 1.05f,
            0.9f,
            color: build.Color,
            waist: width * 0.72f
        );
        if (build.Strength < 3)
            m.Ladder(new(0, 0, width / 2 + 1), new(0, build.Deck - 0.8f, width / 2 + 0.2f));
        if (build.Name == "fire")
            m.MirrorX(() => m.Brazier(new(width / 2, build.Deck + 0.3f, width / 2), 0.7f));
        // Strength 4 is the second look of a specialisation, here double or fire. The dragons sit
        // on the rear corners, clear of the braziers at the front.
        if (build.Strength == 4)
            m.MirrorX(() =>
                m.Dragon(
                    new(width / 2, build.Deck, -width / 2),
                    new(width / 2, build.Deck + 2, -width / 2 + 0.4f),
                    0.7f,
                    Finish.Gilt
                )
            );
    }

    private static void Barracks(MeshBuilder m, Build build)
    {
        // The first look alone has a board roof and no shields along its walls.
        bool shingled = build.Strength > 0;
        m.House(
            new House(3.1f, 3.5f)
            {
                Walls =
                    build.Name == "shield" ? WallKind.Masonry
                    : build.Name == "berserker" ? WallKind.Stave
                    : WallKind.Log,
                Roof = shingled ? RoofKind.Shingle : RoofKind.Boards,
                RoofColor = build.Color.Shaded(0.85f),
                Finish = build.Finish,
                WallHeight = 2 + build.Strength * 0.2f,
                RoofHeight = 1.9f + build.Strength * 0.2f,
                HasShields = shingled,
                HasYard = false,
            }
        );
        // Rises by 0.3 for each strength, because walls and roof grow by 0.2 each and the emblem
        // has to keep up with the gable.
        var gable = new Vector3(0, 3.4f + build.Strength * 0.3f, 2.15f);
        if (build.Name == "berserker")
            m.MirrorX(() => Emblem(m, gable - Vector3.UnitY * 0.4f, GearKind.GreatAxe, roll: 38));
        else
            m.Shield(gable, Palette.Blue, radius: build.Name == "shield" ? 0.85f : 0.5f);
        // The swords lie 0.1 behind the shield, so they show crossed beneath it.
        if (build.Name == "guard")
            m.MirrorX(() => Emblem(m, gable + new Vector3(0.45f, -0.5f, -0.1f), GearKind.Sword, roll: 42));
    }

    private static void Emblem(MeshBuilder m, Vector3 at, GearKind gear, float roll)
    {
        // The gear is first turned side-on by the inner frame, then rolled and enlarged by the
        // outer. The frames close in reverse order, inner before outer.
        using (m.At(at, roll: roll, scale: 1.6f))
        using (m.At(default(Vector3), turn: 90))
            m.Gear(gear, new GearLook());
    }

    /// <summary>An eight-sided emplacement for an engine.</summary>
    private static void Bastion(MeshBuilder m, Build build)
    {
        const float Apothem = 1.85f;
        // Half a side of the octagon: 1.85 times the tangent of 22.5 degrees is 0.766, rounded up
        // so that neighbours meet. It must follow any change to Apothem.
        const float Side = 0.77f;
        // None, half or all of the deck's height. From strength 2 on it equals the deck, which
        // leaves no palisade below.
        float stone =
            build.Strength == 0 ? 0
            : build.Strength == 1 ? build.Deck / 2
            : build.Deck;
        m.Around(
            8,
            side =>
            {
                if (stone > 0)
                    m.Masonry(new(-Side, 0, Apothem - 0.15f), new(Side, 0, Apothem - 0.15f), stone, inside: default);
                // The palisade fills what the stone leaves and stands 0.45 above the deck: with a
                // deck of 2 and stone to 1, it is 1.45 long. Once all is stone, blocks on the odd
                // sides take its place as a parapet.
                if (stone < build.Deck)
                    m.Palisade(new(-Side, stone, Apothem), new(Side, stone, Apothem), build.Deck - stone + 0.45f, 0.2f);
                else if (side % 2 == 1)
                    m.PaintAbout(Palette.PaleStone)
                        .Block(new(0, build.Deck, Apothem - 0.1f), new(1.1f, 0.5f, 0.45f), bevel: 0.05f);
                // Cloth hangs on the four even sides, so it never covers a parapet block. It lies
                // 0.26 out from the wall to clear the palisade.
                if (side % 2 == 0)
                    m.Paint(build.Color)
                        .Sheet(
                            new(-0.42f, build.Deck, Apothem + 0.26f),
                            new(0.42f, build.Deck, Apothem + 0.26f),
                            new(0.42f, build.Deck - 0.6f, Apothem + 0.28f),
                            new(0, build.Deck - 0.9f, Apothem + 0.28f),
                            new(-0.42f, build.Deck - 0.6f, Apothem + 0.28f)
                        );
            }
        );
        m.Paint(Palette.DarkSlate).Cylinder(new(0, build.Deck - 0.2f, 0), Apothem, 0.2f);
        // Reaches 2.25, beyond the octagon's corners at about 2, so the gold shows all the way
        // round.
        if (build.Strength == 4)
            m.Metal(Palette.Gold).Cylinder(new(0, build.Deck - 0.22f, 0), Apothem + 0.4f, 0.15f, 16);
    }

    /// <summary>
    /// Steps 0 to 2 are the order in which a levelling tower gains them, and each is a mesh of its
    /// own so that it can be shown by itself.
    /// </summary>
    private static void Decorate(MeshBuilder m, Build build, int step)
    {
        // About 2.5 from the centre, which is outside a bastion's corners.
        var mast = new Vector3(-1.75f, 0, -1.75f);
        if (step == 0)
        {
            // Planted on the ground, it ends 3.2 above the deck: 6.7 for a deck of 3.5.
            m.Post(mast, build.Deck + 3.2f, radius: 0.07f);
            m.Pennant(mast.WithY(build.Deck + 3.2f), build.Color);
        }
        else if (step == 1)
        {
            m.Barrel(new(2, 0, 1.5f), 0.8f);
            m.Crate(new(2.2f, 0, 0.6f), 0.65f, 15);
        }
        else
            m.Banner(new(-2.1f, 0, 1.7f), build.Color, 3.4f);
    }

    /// <summary>
    /// IsSpecialised settles both the number of looks in All and the strength in For, so the two
    /// agree.
    /// </summary>
    private sealed record Kind(Family Family, Color Color, bool IsSpecialised = false);

    /// <param name="Strength">0 to 2 for a base kind's looks, 3 and 4 for a specialisation's.</param>
    private sealed record Build(string Name, Color Color, int Strength, float Deck)
    {
        /// <summary>
        /// Starts again at stone for a specialisation, so strengths 0 to 4 give timber, stone,
        /// gilt, stone, gilt.
        /// </summary>
        public Finish Finish =>
            Strength == 0 ? Finish.Timber
            : Strength is 1 or 3 ? Finish.Stone
            : Finish.Gilt;
    }
}
