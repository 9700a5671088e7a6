/*
 * Registers the villagers, the clips of each trade and the strolling hero. All the workers share
 * one animation graph, whose states hold resting clips; the real movements are registered apart,
 * under the trade's name and the names given by Pack. Trades lists the clips in the order in which
 * Register pairs them with those names, so the table, Pack and the graph must be changed together.
 * Figures and tools are built by factories, not at registration.
 */
using static Sondral.Client.villagerParameters;

namespace Sondral.Content;

/// <summary>The town's workers and guards, what they hold and how they move; and the heroes' way of strolling.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Handed to Pack as the exit time that goes with the finishing cheer.
    /// </summary>
    private const float FinishSeconds = 2;
    private const float StrollingPace = 2.2f;

    /// <summary>
    /// Shared by the guard's idle and both of his glances, so that his hands and feet hold one pose
    /// while the head turns.
    /// </summary>
    private static readonly Stance Sentry = FightingMoves.Guard(FightingStyle.Staff);

    /// <summary>What each trade does all day, and the two things that break the routine.</summary>
    private static readonly Dictionary<string, Func<AnimationClip>[]> Trades = new()
    {
        ["lumber"] = [() => BodyMoves.Work("fell", 1.4f, bothHands: true, sideways: true), WipeBrow, Stretch],
        ["quarry"] = [() => BodyMoves.Work("hew", 1.3f, bothHands: true), WipeBrow, Stretch],
        ["farm"] = [() => BodyMoves.Work("hoe", 1.8f, bothHands: true), Stretch, WipeBrow],
        ["smith"] = [() => BodyMoves.Work("hammer", 0.9f, bothHands: false), WipeBrow, () => LookAbout(Stance.Easy)],
        ["locksmith"] =
        [
            () => BodyMoves.Work("tap", 1.2f, bothHands: false),
            WipeBrow,
            () => Once(BodyMoves.Work("strike", 0.9f, bothHands: true)),
        ],
        ["guard"] = [() => BodyMoves.Idle(Sentry), () => LookAbout(Sentry), () => LookAbout(Sentry, -1)],
    };

    /// <summary>
    /// Built when the first worker is made and then shared by all of them, so a change to this
    /// graph reaches every villager.
    /// </summary>
    private static readonly Lazy<AnimationGraph> Working = new(WorkingGraph);

    public static void Register()
    {
        foreach (var type in Enum.GetValues<VillagerType>())
            Assets.AddTemplate($"Town/Villager/{type}", () => Worker(type));
        foreach (var (trade, clips) in Trades)
        {
            var pack = Pack(trade);
            // Names and clips are paired by position, and Zip stops at the shorter list without
            // complaint. Each trade must therefore have exactly three entries, the routine first,
            // or a clip goes unregistered.
            foreach (var (name, clip) in new[] { pack.idle, pack.action0, pack.action1 }.Zip(clips))
                Assets.Add($"{Villager.ClipFolder}{trade}_{name}", clip);
            // The cheer is the same for every trade, but it is registered once for each so that
            // its path follows the same pattern as the rest.
            Assets.Add($"{Villager.ClipFolder}{trade}_{pack.finish}", () => BodyMoves.Cheer(Stance.Easy));
        }
        Assets.AddTemplate("Town/Walker/HeroWalker", Walker);
    }

    /// <summary>
    /// The one place where clip names are set. Register takes its paths from here, so a name
    /// changed here changes the registered path too.
    /// </summary>
    public static BuildingInstance.AnimationPack Pack(string trade) =>
        new(trade, "work", "pause", "change", finish: "cheer", animationExitTime: FinishSeconds);

    /// <summary>
    /// Gives null for None, so callers must allow for empty hands. The mesh is stored under a key
    /// that includes the kind, which keeps one tool from being given another's mesh.
    /// </summary>
    public static Template? Tool(GearKind kind) =>
        kind == GearKind.None
            ? null
            : new Template(() =>
                new SceneObject(kind.ToString())
                    .Add(
                        new MeshRenderer
                        {
                            Mesh = Meshes.Get($"town/tool {kind}", m => m.Gear(kind, new GearLook())),
                            Shadow = ShadowKind.None,
                        }
                    )
                    .Object
            );

    /// <summary>
    /// The last arm takes the guard and any type without an arm of its own. It alone puts something
    /// in the figure's hand, the spear; BuildingTemplates names no tool for its guards.
    /// </summary>
    private static FigureLook Look(VillagerType type) =>
        type switch
        {
            VillagerType.civilian_female => new()
            {
                Female = true,
                Garb = Garb.Dress,
                Hair = HairStyle.Braids,
                HairColor = FigureLook.Blond,
                Headgear = Headgear.Kerchief,
                Cloth = Palette.Blue,
                Trim = Palette.Sacking,
            },
            VillagerType.civilian_male => new()
            {
                Beard = BeardStyle.Short,
                HairColor = FigureLook.Ginger,
                Headgear = Headgear.Cap,
                Cloth = Palette.Sacking,
                Trim = Palette.Red,
            },
            _ => new()
            {
                Garb = Garb.Mail,
                Beard = BeardStyle.Long,
                Headgear = Headgear.NasalHelm,
                Cape = true,
                Cloth = Palette.Red,
                Trim = Palette.Sacking,
                RightHand = GearKind.Spear,
            },
        };

    private static SceneObject Worker(VillagerType type)
    {
        var root = new SceneObject(type.ToString());
        var rig = root.AddFigure(Look(type));
        rig.Object.Require<Animator>().Graph = Working.Value;
        root.Add(
            new HeroReferences
            {
                hip = root,
                RightHand = rig.Socket(FigureBones.RightGrip),
                LeftHand = rig.Socket(FigureBones.LeftGrip),
            }
        );
        // Spreads the action times by the type's number, so that villagers of different types do
        // not break their routine in step: 0 gives 7, 1 gives 9 and 2 gives 11.
        root.Add(new Villager { actionTime = 7 + 2 * (int)type });
        return root;
    }

    /// <summary>
    /// The agent's Kind must equal that of the surface made in TownArea, which holds only the
    /// roads; this is what keeps strolling heroes on them.
    /// </summary>
    private static SceneObject Walker()
    {
        var root = new SceneObject("HeroWalker");
        root.Add(
            new NavAgent
            {
                Kind = TownArea.Streets,
                Speed = StrollingPace,
                Radius = 0.3f,
                StoppingDistance = 0.6f,
                TurnSpeed = 360,
            }
        );
        return root.Add<HeroWalker>().Object;
    }

    /// <summary>Its clips are stand-ins, which each worker replaces by those of a trade.</summary>
    private static AnimationGraph WorkingGraph()
    {
        var rest = BodyMoves.Idle(Stance.Easy);
        List<AnimationState> states = [State(Villager.IdleClip, rest), State(Villager.FinishClip, rest)];
        List<AnimationTransition> transitions = [new(null, Villager.FinishClip) { Trigger = FINISHWORKING_TRIGGER }];
        foreach (int number in Enumerable.Range(0, 3))
        {
            // Number is a fresh variable in each round, so each When compares with its own 0, 1 or
            // 2. The counter of a plain for loop would be shared by the three lambdas and stand at
            // 3 when they ran.
            string action = Villager.ActionClip + number;
            // An action must not loop, because the way back to idle below is taken at the clip's
            // end.
            states.Add(State(action, Once(rest)));
            transitions.Add(
                new(Villager.IdleClip, action)
                {
                    Trigger = WORKINGACTION_TRIGGER,
                    When = a => a.GetInt(HASH_WORKINGACTIONNUMBER_INT) == number,
                    Blend = 0.3f,
                }
            );
            transitions.Add(new(action, Villager.IdleClip) { AtEnd = true, Blend = 0.3f });
        }
        return new AnimationGraph([.. states], [.. transitions]);

        // Gives each state's clip the state's own name. They all come from the same resting clip,
        // and without this they could not be told apart by name.
        static AnimationState State(string name, AnimationClip clip) => new(name, clip with { Name = name });
    }

    /// <summary>
    /// Makes a copy, so the clip passed in still loops. The locksmith's strike needs this, as it is
    /// a work movement used as a single action.
    /// </summary>
    private static AnimationClip Once(AnimationClip clip) => clip with { Loop = false };

    private static AnimationClip WipeBrow()
    {
        var raised = Stance.Easy with { Left = new(-0.25f, 1.5f, 0.32f), Gaze = new(-10, 0, 0) };
        // There holds the first pose from 0.25 to 0.4 of the clip and reaches the second at 0.7,
        // so the hand pauses at the brow and then wipes from x = -0.25 to 0.1.
        return There("wipe", Stance.Easy, raised, raised with { Left = new(0.1f, 1.52f, 0.32f) });
    }

    private static AnimationClip Stretch()
    {
        var arched = Stance.Easy with { Trunk = new(-16, 0, 0), Gaze = new(-22, 0, 0), Left = new(-0.3f, 0.8f, -0.2f) };
        // The second pose keeps the arched back, eased from -16 to -14, and adds a twist of 14, so
        // the stretch rolls aside before it returns to rest.
        return There("stretch", Stance.Easy, arched, arched with { Trunk = new(-14, 14, 0) });
    }

    /// <summary>
    /// Side mirrors the glance: 1 turns the head to 50 and then -45, and -1 to -50 and then 45. The
    /// guard uses both, so his two actions differ.
    /// </summary>
    private static AnimationClip LookAbout(Stance stance, int side = 1) =>
        There(
            "look",
            stance,
            stance with
            {
                Gaze = new(0, 50 * side, 0),
            },
            stance with
            {
                Gaze = new(0, -45 * side, 0),
            }
        );

    /// <summary>From rest through two poses and back.</summary>
    private static AnimationClip There(string name, Stance rest, Stance first, Stance second) =>
        FigureClips.Keyed(name, 2.6f, (0, rest), (0.25f, first), (0.4f, first), (0.7f, second), (1, rest));
}
