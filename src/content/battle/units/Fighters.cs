namespace Sondral.Content;

/// <summary>Makes figures fit to fight.</summary>
public static class Fighters
{
    /// <summary>On the field people are drawn larger than life, to be told apart from where the camera is.</summary>
    public const float Stature = 1.7f;

    private const float FigureHeight = 1.8f;
    private const float BodyRadius = 0.36f;

    /// <summary>Adds a figure, and makes the root something that walks, is seen and can be hit.</summary>
    /// <param name="holdsGear">Whether anything is to hang from its hands, which costs a little in every frame.</param>
    public static Rig AddFighter(
        this SceneObject root,
        FigureLook look,
        bool isEnemy,
        float stature = Stature,
        bool holdsGear = false
    )
    {
        var rig = root.AddFigure(look);
        rig.Object.LocalScale = new Vector3(stature);
        root.AddFighterReferences(rig, look.Female, holdsGear);
        root.MakeFighter(isEnemy, stature);
        return rig;
    }

    public static void MakeFighter(this SceneObject root, bool isEnemy, float stature)
    {
        (root.Tag, root.Layer) = isEnemy
            ? (EngineTags.ENEMY, EngineLayers.ENEMY_INDEX)
            : (EngineTags.FRIENDLY, EngineLayers.UNIT_INDEX);
        float height = FigureHeight * stature;
        root.Add(
            new CapsuleCollider
            {
                Radius = BodyRadius * Stature,
                Height = height,
                Center = Vector3.UnitY * height / 2,
            }
        );
        root.Add(
            new NavAgent
            {
                Radius = BodyRadius * MathF.Max(stature, Stature) * 1.3f,
                StoppingDistance = 0.4f,
                AreaMask = Battlefield.OpenGround,
            }
        );
        root.Add<HitFlash>();
    }

    /// <summary>The points for effects hang from the root, so that an effect's range is not scaled with the figure.</summary>
    public static HeroReferences AddFighterReferences(this SceneObject root, Rig rig, bool isFemale, bool holdsGear)
    {
        float stature = rig.Object.LocalScale.Y;
        var left = holdsGear ? rig.Socket(FigureBones.LeftGrip) : Point("left hand", -0.4f, 0.9f, 0.2f);
        return root.Add(
            new HeroReferences
            {
                gender = isFemale ? HeroGender.female : HeroGender.male,
                floor = root,
                hip = Point("hip", 0, 0.85f, 0),
                head = Point("head", 0, FigureHeight, 0),
                spawn = Point("spawn", 0, 1.1f, 0.5f),
                RightHand = holdsGear ? rig.Socket(FigureBones.RightGrip) : Point("right hand", 0.4f, 0.9f, 0.2f),
                LeftHand = left,
                Shield = left,
            }
        );

        SceneObject Point(string name, float x, float y, float z) =>
            new(name, root) { LocalPosition = new Vector3(x, y, z) * stature };
    }
}
