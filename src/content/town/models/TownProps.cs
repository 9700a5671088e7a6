/*
 * Registers the chest, sheep and ship props with their motion. Lively gives a prop an Animator
 * that goes from Idle to Hop on a trigger and back at the end, with Hop posing the model. The ship
 * has no animator and relies on a Bobbing component instead.
 */
namespace Sondral.Content;

/// <summary>The things about the town's buildings that move by themselves.</summary>
internal static class TownProps
{
    /// <summary>
    /// Driving Hop at moment 0 gives no height and no tilt, so idling holds the model in its rest
    /// pose.
    /// </summary>
    private static readonly AnimationClip Still = new("still", 1) { Loop = true, Drive = (prop, _) => Hop(prop, 0) };

    public static void Register()
    {
        Assets.AddTemplate(
            "Town/Props/chest",
            () => Lively("chest", m => m.Chest(default, 90, Finish.Stone), "Action", "Open")
        );
        Assets.AddTemplate("Town/Props/sheep", () => Lively("sheep", m => m.Sheep(default), "Action"));
        Assets.AddTemplate("Town/Props/ship", Ship);
    }

    /// <summary>
    /// Bobbing sits on the hull, not on the berth, so the root keeps its place.
    /// </summary>
    private static SceneObject Ship()
    {
        var berth = new SceneObject("Ship");
        berth
            .AddModel(
                "Hull",
                Meshes.Get("town/ship", m => m.Longship(Palette.Blue, underSail: false)),
                shadow: ShadowKind.None
            )
            .Object.Add<Bobbing>();
        return berth;
    }

    /// <summary>A prop that hops and wobbles on any of its triggers.</summary>
    private static SceneObject Lively(string name, Action<MeshBuilder> draw, params string[] triggers)
    {
        var prop = new SceneObject(name);
        prop.AddModel("Model", Meshes.Get($"town/{name}", draw), shadow: ShadowKind.Moving);
        AnimationState[] states = [new("Idle", Still), new("Hop", new AnimationClip("hop", 0.7f) { Drive = Hop })];
        // Each trigger leads out of Idle only, so none of these transitions restarts a hop under
        // way.
        var hops = triggers.Select(trigger => new AnimationTransition("Idle", "Hop") { Trigger = trigger });
        prop.Add(new Animator { Graph = new(states, [.. hops, new("Hop", "Idle") { AtEnd = true }]) });
        return prop;
    }

    private static void Hop(SceneObject prop, float moment)
    {
        // One and a half waves that fade to nothing make three shrinking hops, tilting to
        // alternate sides. At a sixth of the way swing is 0.83, so the model is 0.29 up and tilted
        // 7.5 degrees; at the end it is 0, matching Idle.
        float swing = MathF.Sin(moment * MathF.Tau * 1.5f) * (1 - moment);
        // Expects the model to be the prop's first child, as Lively adds it; the root itself is
        // not moved.
        var model = prop.Children[0];
        (model.LocalPosition, model.LocalAngles) = (
            Vector3.UnitY * MathF.Abs(swing) * 0.35f,
            new Vector3(swing * 9, 0, 0)
        );
    }
}
