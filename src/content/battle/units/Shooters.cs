/*
 * Makes the archers and engines that shoot from towers. Archers, alone or in pairs, are built by
 * Man, which joins the shooter to the sockets of its figure, while AddTurret gives an engine its
 * animation and its swivels. Both end in Watch, which supplies the data, the layer and the trigger
 * sphere; DefenderTemplates uses it for the hero in a tower as well.
 */
namespace Sondral.Content;

/// <summary>Mans the models of the towers. What they are put under must not be scaled, or their range would be.</summary>
public static class Shooters
{
    /// <summary>
    /// Goes on the figure and not on the post above it, since the post carries the sphere.
    /// </summary>
    public const float Stature = 1.35f;

    public static FigureLook Archer =>
        DefenderTemplates.Townsman with
        {
            Headgear = Headgear.Hood,
            Quiver = true,
            LeftHand = GearKind.Bow,
        };

    public static ProjectileTowerUnit AddArcher(
        SceneObject parent,
        Vector3 place,
        FigureLook look,
        string projectilePath
    ) => Man(parent, place, look, projectilePath, new ProjectileTowerUnit(), BehaviourGraphs.Tower);

    /// <summary>Two who keep to different targets.</summary>
    public static void AddArcherPair(
        SceneObject parent,
        Vector3 place,
        Vector3 otherPlace,
        FigureLook look,
        string projectilePath
    )
    {
        // Each of the two needs the other, so the first is made without a partner, the second
        // names it at creation, and the assignment below closes the circle.
        var first = Man(
            parent,
            place,
            look,
            projectilePath,
            new DoubleProjectileTowerUnit(),
            BehaviourGraphs.TowerPair
        );
        first._partner = Man(
            parent,
            otherPlace,
            look,
            projectilePath,
            new DoubleProjectileTowerUnit { _partner = first },
            BehaviourGraphs.TowerPair
        );
    }

    /// <param name="yaw">Swivels to the aim.</param>
    /// <param name="pitch">Tilts to it.</param>
    /// <param name="recoil">Poses the engine for a moment of its shot, from 0 to 1. The missile leaves at 0.2.</param>
    public static RotatingTowerUnit AddTurret(
        SceneObject yaw,
        SceneObject? pitch,
        SceneObject holster,
        string projectilePath,
        CombatSoundEffect sound,
        Action<float>? recoil = null
    )
    {
        // The 0.2 is on the same scale as the moment passed to recoil, so moving it means retiming
        // the poses of the engines too. Without a recoil the clip still raises its events.
        var shot = new AnimationClip("shot", 0.9f)
        {
            Events = [new(0.2f, "ShootEvent"), new(0.95f, "ReloadEvent")],
            Drive = (_, moment) => recoil?.Invoke(moment),
        };
        // The trigger starts a shot and its end leads back to rest. The rest clip drives nothing,
        // so recoil should bring the engine back to its resting pose by moment 1.
        var moves = new AnimationGraph(
            [new("Idle", new AnimationClip("rest", 1) { Loop = true }), new("Attack", shot, "attackAnimationSpeed")],
            new AnimationTransition("Idle", "Attack") { Trigger = "Attack" },
            new AnimationTransition("Attack", "Idle") { AtEnd = true }
        );
        var crew = new SceneObject("Turret", yaw);
        crew.Add(new Animator { Graph = moves });
        var turret = new RotatingTowerUnit
        {
            YRotationBone = yaw,
            XRotationBone = pitch,
            ProjectileHolster = holster,
            ProjectilePrefab = Assets.Load<Template>(projectilePath),
        };
        return Watch(crew, turret, BehaviourGraphs.Tower, sound);
    }

    /// <summary>
    /// Makes new data at each call, so a caller may adapt it, as DefenderTemplates does for the
    /// hero.
    /// </summary>
    internal static UnitData Data(string graph) => new() { AiName = graph, AttackType = AttackType.ranged };

    /// <summary>Gives the shooter its graph and the sphere that it watches.</summary>
    internal static T Watch<T>(
        SceneObject post,
        T shooter,
        string graph,
        CombatSoundEffect sound = CombatSoundEffect.arrow_shoot
    )
        where T : TowerShooter
    {
        // The sphere, data and sound are in place before the shooter is added, so it finds them as
        // soon as it joins the post.
        post.Layer = EngineLayers.DETECTRADIUS_INDEX;
        post.Add(new SphereCollider { IsTrigger = true, Senses = EngineLayers.ENEMY_MASK });
        (shooter.UnitData, shooter.shootSoundFX) = (Data(graph), sound);
        return post.Add(shooter);
    }

    /// <summary>
    /// Generic so that the caller gets back its own type, which AddArcherPair needs to reach
    /// _partner.
    /// </summary>
    private static T Man<T>(
        SceneObject parent,
        Vector3 place,
        FigureLook look,
        string projectilePath,
        T archer,
        string graph
    )
        where T : ProjectileTowerUnit
    {
        var post = new SceneObject("Archer", parent) { LocalPosition = place };
        var rig = post.AddFigure(look, FightingStyle.Bow);
        rig.Object.LocalScale = new Vector3(Stature);
        archer.RotationBone = rig.Socket("spine");
        // The bow is in the left hand, so the arrow is held in the right and flies from the left.
        archer.ProjectileHolster = rig.Socket(FigureBones.RightGrip);
        archer.projectileSpawn = rig.Socket(FigureBones.LeftGrip);
        archer.ProjectilePrefab = Assets.Load<Template>(projectilePath);
        return Watch(post, archer, graph);
    }
}
