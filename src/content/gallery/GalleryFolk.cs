/*
 * Fills the gallery with people made by one method, Person, which builds a figure and gives it a
 * livery. Add sets six champions in a line, each with a Rehearsal that plays moves in turn, then
 * lays the walkable surface and adds walkers, each steered by a Stroll. Portrait puts a champion
 * into a template of its own to make a picture.
 */
namespace Sondral.Content;

/// <summary>The gallery's people: a line of champions who go through their moves, and a milling host.</summary>
public static class GalleryFolk
{
    public const int Walkers = 28;

    /// <summary>
    /// Names of animations, played in this order. There are seven moves and the champions start at
    /// offsets 0 to 5, so in any one round no two of them do the same.
    /// </summary>
    private static readonly string[] Drill =
    [
        "Attack 0",
        "Attack 1",
        "Skill 1",
        "Victory",
        "Skill 2",
        "Skill 3",
        "Death",
    ];

    /// <summary>
    /// Person picks by number, so even numbers wear red and odd ones blue.
    /// </summary>
    private static readonly Material[] Liveries =
    [
        Figures.Livery(Palette.Red, Palette.Linen),
        Figures.Livery(Palette.Blue, Palette.Ochre),
    ];

    /// <summary>
    /// The index decides the place in the line, the livery, the first move and the number that
    /// Portrait takes, so a new order changes them all.
    /// </summary>
    private static readonly FigureLook[] Champions =
    [
        new()
        {
            Garb = Garb.Mail,
            Headgear = Headgear.SpectacleHelm,
            Beard = BeardStyle.Braided,
            HairColor = FigureLook.Blond,
            Cape = true,
            Fittings = Palette.Gold,
            RightHand = GearKind.Sword,
            LeftHand = GearKind.Shield,
        },
        new()
        {
            Garb = Garb.BareChest,
            Bulk = 1.2f,
            Headgear = Headgear.BeastHead,
            Pelt = Palette.Fur,
            Beard = BeardStyle.Forked,
            HairColor = FigureLook.Ginger,
            WarPaint = Palette.Blue,
            RightHand = GearKind.GreatAxe,
        },
        new()
        {
            Female = true,
            Garb = Garb.Jerkin,
            Hair = HairStyle.Ponytail,
            HairColor = FigureLook.Ginger,
            Cloth = Palette.Green,
            Quiver = true,
            LeftHand = GearKind.Bow,
        },
        new()
        {
            Female = true,
            Garb = Garb.Plate,
            Headgear = Headgear.WingedHelm,
            Hair = HairStyle.Braids,
            HairColor = FigureLook.Blond,
            Fittings = Palette.Gold,
            Cape = true,
            RightHand = GearKind.Spear,
            LeftHand = GearKind.Shield,
        },
        new()
        {
            Garb = Garb.Robe,
            Bulk = 0.92f,
            Headgear = Headgear.Antlers,
            Hair = HairStyle.Long,
            Beard = BeardStyle.Long,
            HairColor = FigureLook.Hoary,
            EyePatch = true,
            Cloth = Palette.Violet,
            Pelt = Palette.Wool,
            RightHand = GearKind.Staff,
        },
        new()
        {
            Garb = Garb.Plate,
            Bulk = 1.25f,
            Headgear = Headgear.HornedHelm,
            Beard = BeardStyle.Short,
            HairColor = FigureLook.Raven,
            RightHand = GearKind.Maul,
        },
    ];

    private static readonly FigureLook[] Host =
    [
        new()
        {
            Headgear = Headgear.NasalHelm,
            Beard = BeardStyle.Short,
            RightHand = GearKind.Axe,
            LeftHand = GearKind.Shield,
        },
        new()
        {
            Headgear = Headgear.Hood,
            Quiver = true,
            LeftHand = GearKind.Bow,
        },
        new()
        {
            Female = true,
            Hair = HairStyle.Braids,
            HairColor = FigureLook.Blond,
            RightHand = GearKind.Spear,
            LeftHand = GearKind.Shield,
        },
        new()
        {
            Beard = BeardStyle.Long,
            HairColor = FigureLook.Ginger,
            Pelt = Palette.Fur,
            RightHand = GearKind.GreatAxe,
        },
    ];

    public static Vector3 DrillGround { get; } = new(22, 0, -24);

    /// <summary>Head and shoulders of one of the champions.</summary>
    public static ModelTexture Portrait(int champion)
    {
        // The number wraps around: 8 gives champion 2. The copy made by "with" leaves the table as
        // it is. A negative number is out of range.
        var look = Champions[champion % Champions.Length] with { Fine = true };
        // Returns the root, which is the "Sitter" object and not the person under it. The person
        // stands at the origin.
        var sitter = new Template(() => Person(new SceneObject("Sitter"), look, champion, default).Root);
        return new ModelTexture(sitter, 256, 306)
        {
            Focus = Bounds.Around(new(0, 1.47f, 0), new(0.3f, 0.52f, 0.2f)),
            Pitch = 5,
        };
    }

    public static void Add(SceneObject root)
    {
        for (int i = 0; i < Champions.Length; i++)
        {
            // Centres the line on the drill ground. Dividing by 2f keeps the half: six champions
            // get -2.5 to 2.5 steps of 2.1, so z runs from -29.25 to -18.75.
            var place = DrillGround + Vector3.UnitZ * (i - (Champions.Length - 1) / 2f) * 2.1f;
            var champion = Person(root, Champions[i] with { Fine = true }, i, place);
            champion.Angles = new Vector3(0, 105, 0);
            champion.Add(new Rehearsal { Offset = i });
        }
        // Covers the same green that Stroll draws its places from, and is there before the first
        // walker is added.
        root.Add(new NavSurface { Min = GalleryScene.Green.Min.XZ(), Max = GalleryScene.Green.Max.XZ() });
        AddWalkers(root, Walkers);
    }

    public static void AddWalkers(SceneObject root, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Dividing by the number of liveries gives each look to a pair, one in each livery:
            // walkers 4 and 5 both have look 2, in red and blue. The eight combinations repeat
            // from walker 8.
            var walker = Person(root, Host[i / Liveries.Length % Host.Length], i, Stroll.SomePlace());
            // Must be on the walker, since Stroll requires an agent when it starts. The stopping
            // distance is also what Stroll takes as having arrived.
            walker.Add(new NavAgent { Speed = 2.6f, StoppingDistance = 1 });
            walker.Add<Stroll>();
        }
    }

    private static SceneObject Person(SceneObject root, FigureLook look, int number, Vector3 place)
    {
        var person = new SceneObject("Person", root) { LocalPosition = place };
        // The new figure's object must have a MeshRenderer. The livery replaces its material.
        person.AddFigure(look).Object.Require<MeshRenderer>().Material = Liveries[number % Liveries.Length];
        return person;
    }

    private sealed class Rehearsal : Behaviour
    {
        public int Offset { get; init; }

        protected override void OnStart() => Run(Rehearse(Object.GetInChildren<Animator>()!));

        private IEnumerator<Wait> Rehearse(Animator animator)
        {
            // Has no end of its own. A round takes 5.6 seconds: four of waiting, then 1.6 for the
            // move before it blends back to idle. The remainder wraps the list, so offset 5 plays
            // "Skill 3", "Death", then "Attack 0".
            for (int move = Offset; ; move++)
            {
                yield return Wait.Seconds(4);
                animator.Play(Drill[move % Drill.Length]);
                yield return Wait.Seconds(1.6f);
                animator.Play("Idle", blend: 0.4f);
            }
        }
    }

    private sealed class Stroll : Behaviour
    {
        private static readonly AnimationKey Velocity = "velocity";
        private NavAgent agent = null!;
        private Animator animator = null!;

        /// <summary>
        /// Picks a point at the height of the green's lower corner. The factor 0.8 keeps walkers
        /// out of the last fifth along x, while z uses the whole length.
        /// </summary>
        public static Vector3 SomePlace() =>
            GalleryScene.Green.Min + GalleryScene.Green.Size * new Vector3(Rng.Value * 0.8f, 0, Rng.Value);

        protected override void OnStart() =>
            (agent, animator) = (Object.Require<NavAgent>(), Object.GetInChildren<Animator>()!);

        protected override void OnUpdate()
        {
            // Within the stopping distance, one unit here, the walker counts as arrived and gets a
            // new place, so it keeps wandering.
            if (agent.RemainingDistance <= agent.StoppingDistance)
                agent.SetDestination(SomePlace());
            // Passes on the agent's actual speed each frame, so the animation follows the walker
            // as it slows or turns.
            animator.Set(Velocity, agent.Velocity.Length());
        }
    }
}
