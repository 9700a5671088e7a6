/*
 * Registers all defence content and holds the helpers for building it. AddLevelModel registers a
 * look with its menu picture, while the other helpers extend a scene object with named places, an
 * invitation to build, places for attackers, or a wreck. What they add hangs under the given
 * object, and the parts meant for later start inactive.
 */
namespace Sondral.Content;

public static class DefenceContent
{
    public static void Register()
    {
        TowerTemplates.Register();
        TowerModels.Register();
        WallTemplates.Register();
        WaveObstacles.Register();
    }

    /// <summary>Registers one look of a defence, and its picture for the menus.</summary>
    internal static void AddLevelModel(string folder, string name, Func<SceneObject> recipe, float turn = -32)
    {
        // The model and its picture come from the same recipe, so they can't drift apart. The
        // picture's path is made from the name alone, without the folder, so names must differ
        // across folders too.
        Assets.AddTemplate(folder + name, recipe);
        Assets.Add(
            LevelModels.PreviewPath(name),
            () =>
                new Sprite(
                    name,
                    new ModelTexture(new Template(recipe), 320, 320)
                    {
                        Turn = turn,
                        Pitch = 24,
                        Margin = 0.01f,
                    }
                )
        );
    }

    /// <summary>A named point that code reads.</summary>
    internal static SceneObject AddPlace(this SceneObject parent, string name, Vector3 at) =>
        new(name, parent) { LocalPosition = at };

    /// <summary>A golden ring with stars rising from it, which says that one can build here.</summary>
    internal static SceneObject AddInvitation(this SceneObject site, float radius, bool shown)
    {
        // Lifted a little so that the ring doesn't sink into the ground. It is returned so that
        // the caller can show or hide it later.
        var invitation = new SceneObject("Free", site) { LocalPosition = Vector3.UnitY * 0.15f, Active = shown };
        invitation.Add(
            new Decal
            {
                Radius = radius,
                Color = Palette.Gold,
                EdgeWidth = 0.3f,
            }
        );
        invitation.AddGlitter(Palette.Gold, radius).Looping(4);
        return invitation;
    }

    /// <summary>Places for attackers along a line in front, listed from the middle outwards.</summary>
    internal static List<SceneObject> AddHittingPlaces(
        this SceneObject barrier,
        int count,
        float spacing,
        float ahead
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => (i - (count - 1) / 2f) * spacing)
                .OrderBy(MathF.Abs)
                .Select(x => barrier.AddPlace("Hitting place", new Vector3(x, 0, ahead))),
        ];

    /// <summary>Timber that bursts away from the attackers, in place of something solid of this size.</summary>
    internal static Breakable AddWreck(this SceneObject parent, SceneObject? solid, float width, float height)
    {
        var pieces = new SceneObject("Pieces", parent) { Active = false };
        // The fixed seed gives every wreck of one size the same scatter. Adding or reordering
        // calls to Between changes all the pieces that follow.
        var scatter = new Random(7);
        float Between(float low, float high) => low + (high - low) * scatter.NextSingle();
        for (int i = 0; i < 18; i++)
        {
            // Dividing by 17 spreads the 18 pieces evenly from edge to edge: for a width of 6, x
            // runs from -3 to 3.
            var at = new Vector3(width * (i / 17f - 0.5f), Between(0.4f, height), Between(-0.3f, 0.3f));
            var piece = pieces.AddModel("Piece", BarricadeShapes.Splinter(i % 4), at, shadow: ShadowKind.None).Object;
            piece.LocalAngles = new Vector3(Between(40, 90), Between(0, 360), 0);
            piece.Add(new Body { Mass = Between(0.7f, 1.8f), Floor = ValleyPlan.BattleHeight + 0.2f });
        }

        var burst = new SceneObject("Burst", parent) { Active = false };
        burst.AddDust(width / 2);
        burst.AddDebris(Palette.CutWood, width / 2, 26);
        // The solid may be null and is passed on as it is. The direction marker lies up and
        // behind, at z -4, opposite to attackers standing in front on +z.
        return parent.Add(
            new Breakable
            {
                solidContainer = solid,
                brokenContainer = pieces,
                particle = burst,
                directionMarker = parent.AddPlace("Direction", new Vector3(0, 4, -4)),
            }
        );
    }
}
