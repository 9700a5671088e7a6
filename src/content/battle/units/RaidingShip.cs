/*
 * Puts together the ship that brings a squad: a root that steers, senses and carries the unit and
 * squad components, and below it a hull that holds all that is seen. The whole ship and its wreck
 * are separate models, both handed to BoatSquad along with the animator that sinks the wreck.
 * Their meshes are dyed once, on first use, and shared by all ships.
 */
namespace Sondral.Content;

/// <summary>The longship on which a squad comes by sea.</summary>
internal static class RaidingShip
{
    /// <summary>
    /// Scales the models alone. Places are in the hull's own unscaled units, so they must be moved
    /// by hand if this changes.
    /// </summary>
    private const float Size = 1.15f;

    /// <summary>The swell carries the root from its spawn height up to 1, and pitches it from 0 to 7 degrees.</summary>
    private const float Waterline = ValleyPlan.WaterLevel - (WaveArea.ShipHeight + 1) / 2 - 0.15f;
    /// <summary>
    /// Half the swell's 7 degrees, taken off beforehand, so the hull swings between -3.5 and 3.5
    /// instead of only one way.
    /// </summary>
    private const float Trim = -3.5f;

    /// <summary>No ship is painted in this, so it can mark what takes the faction's colour.</summary>
    private static readonly Color Undyed = new(1, 0, 1, 1);
    private static readonly Lazy<Mesh> Sound = new(() => Dyed(underSail: true));
    private static readonly Lazy<Mesh> Stricken = new(() => Dyed(underSail: false));

    /// <summary>The first is the leader's, in the bow.</summary>
    private static readonly Vector2[] Places =
    [
        new(0, 4.2f),
        new(-0.8f, 2.9f),
        new(0.8f, 2.9f),
        new(-0.9f, -1.1f),
        new(0.9f, -1.1f),
        new(-0.8f, -2.7f),
        new(0.8f, -2.7f),
        new(0, -4.2f),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject("Ship") { Tag = EngineTags.ENEMY, Layer = EngineLayers.ENEMY_INDEX };
        var hull = new SceneObject("Hull", root)
        {
            LocalPosition = Vector3.UnitY * Waterline,
            LocalAngles = Vector3.UnitX * Trim,
        };
        // Has an object of its own, so that Founder can set its pose outright without disturbing
        // the hull's height and trim.
        var wreck = new SceneObject("Wreck", hull);
        AddModel(wreck, Stricken.Value);
        wreck.AddFire(new Vector3(0, 1, -2), 1.6f);
        var sinking = new AnimationClip("sink", 7) { Drive = Founder };

        // Sits on the root, which the hull's offset does not reach, so Waterline is added here
        // again.
        root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Senses = EngineLayers.ENEMY_MASK,
                Center = Vector3.UnitY * (Waterline + 1.5f),
                Size = new(3.6f, 4, 11),
            }
        );
        root.Add(
            new NavAgent
            {
                Kind = Battlefield.Water,
                HoldsHeight = false,
                Speed = 6.5f,
                Acceleration = 4,
                TurnSpeed = 45,
                StoppingDistance = 2,
                Radius = 2.2f,
            }
        );
        root.Add(
            new BoatUnit { ShootProjection = new SceneObject("Aim", hull) { LocalPosition = Vector3.UnitY * 1.2f } }
        );
        // The spawn points keep the order of Places, which puts the leader first. Deck height is
        // multiplied by Size because the points hang from the unscaled hull, beside the scaled
        // model.
        root.Add(
            new BoatSquad
            {
                shipModel = AddModel(hull, Sound.Value),
                brokenShipModel = wreck,
                brokenShipAnimator = wreck.Add(new Animator { Graph = new AnimationGraph([new("Sink", sinking)]) }),
                UnitSpawnPoints =
                [
                    .. Places.Select(place => new SceneObject("Place", hull)
                    {
                        LocalPosition = place.AtHeight(Hull.Longship.DeckHeight * Size),
                    }),
                ],
            }
        );
        return root;
    }

    private static SceneObject AddModel(SceneObject parent, Mesh mesh)
    {
        var model = parent.AddModel("Longship", mesh, shadow: ShadowKind.None).Object;
        model.LocalScale = new Vector3(Size);
        return model;
    }

    /// <summary>It heels over and goes down by the stern.</summary>
    private static void Founder(SceneObject wreck, float moment)
    {
        float heel = Maths.SmoothStep(0, 0.8f, moment);
        wreck.LocalAngles = new Vector3(-24 * heel, 0, 32 * heel);
        // The cube makes it sink slowly at first: 1.375 down at half time, 11 at the end.
        wreck.LocalPosition = Vector3.UnitY * -11 * moment * moment * moment;
    }

    private static Mesh Dyed(bool underSail)
    {
        var builder = new MeshBuilder();
        builder.Longship(Undyed, underSail);
        var mesh = builder.Build();
        // Vertices keep their number and order, so the indices still fit.
        return new Mesh([.. mesh.Vertices.ToArray().Select(Dye)], [.. mesh.Indices]);

        // Finds any shade of Undyed by its missing green, and keeps the shade through red: (0.6,
        // 0, 0.6) becomes white shaded by 0.6, while (0.4, 0.3, 0.2) is left alone. Any other
        // paint with so little green and blue above 0.1 would be dyed too.
        static Vertex Dye(Vertex vertex) =>
            Color.FromPacked(vertex.Color) is { G: < 0.01f, B: > 0.1f } marked
                ? vertex with
                {
                    Color = Color.White.Shaded(marked.R).Packed,
                    Surface = Surface.Primary,
                }
                : vertex;
    }
}
