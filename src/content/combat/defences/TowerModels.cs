/*
 * Registers a model factory for each tower kind and look, and assembles the model when that
 * factory is called. Model takes the body, decorations, places and engine from TowerShapes, then
 * lets the kind decide who mans it: an engine, archers, a stand for a hero, or nobody. AddEngine
 * hands its turret a callback into Recoil, which poses the engine by the Kick curve.
 */
namespace Sondral.Content;

/// <summary>Every look of every tower with its crew, and its picture for the menus.</summary>
public static class TowerModels
{
    /// <summary>
    /// Pairs of moment and strength: a slight lean the other way (-0.15 at 0.14), the full kick at
    /// 0.26, then an easing back to 0, so that a shot ends in the pose it began with.
    /// </summary>
    private static readonly Curve Kick = Curve.Smooth((0, 0), (0.14f, -0.15f), (0.26f, 1), (0.6f, 0.15f), (1, 0));

    public static void Register()
    {
        foreach (var (kind, look) in TowerShapes.All)
            DefenceContent.AddLevelModel(Tower.ModelFolder, $"tower_{kind}_{look}_model", () => Model(kind, look));
    }

    private static SceneObject Model(string kind, int look)
    {
        var shape = TowerShapes.For(kind, look);
        var root = new SceneObject($"{kind} tower");
        root.AddModel("Body", shape.Body).Outdoors();
        var references = root.Add(new TowerReferences());
        foreach (var mesh in shape.Upgrades)
            references.VisualUpgrades.Add(root.AddModel("Decoration", mesh).Object);
        references.ShowVisualUpgrades(0);

        // Only ballista and catapult kinds have an engine. Barracks kinds match no branch here,
        // and must not, since their Places is empty and Places[0] would throw.
        if (shape.Engine is { } engine)
            AddEngine(root, kind, engine, shape.Places[0]);
        else if (kind == "side")
            references.heroStand = root.AddPlace("Hero's stand", shape.Places[0]);
        else if (kind == "double")
            Shooters.AddArcherPair(
                root,
                shape.Places[0],
                shape.Places[1],
                Archer(Palette.Blue, look + 1),
                Projectiles.Arrow
            );
        else if (kind == "fire")
            Shooters.AddArcher(root, shape.Places[0], Archer(Palette.Ember, look + 1), Projectiles.FireArrow);
        else if (kind == "archer")
            Shooters.AddArcher(root, shape.Places[0], Archer(Palette.Green, look), Projectiles.Arrow);
        return root;
    }

    /// <summary>
    /// Rank 2 and above wear the best. The specialised kinds pass look + 1, so their looks 0 and 1
    /// dress as ranks 1 and 2 and skip the hood.
    /// </summary>
    private static FigureLook Archer(Color cloth, int rank) =>
        new()
        {
            Headgear =
                rank == 0 ? Headgear.Hood
                : rank == 1 ? Headgear.NasalHelm
                : Headgear.SpectacleHelm,
            Garb =
                rank == 0 ? Garb.Tunic
                : rank == 1 ? Garb.Jerkin
                : Garb.Mail,
            Beard = BeardStyle.Short,
            HairColor = FigureLook.Blond,
            Cloth = cloth,
            Trim = Palette.Linen,
            Quiver = true,
            LeftHand = GearKind.Bow,
        };

    private static void AddEngine(SceneObject tower, string kind, Mesh engine, Vector3 place)
    {
        var (missile, isThrown) = kind switch
        {
            "harpoon" => (Projectiles.Harpoon, false),
            "slowdown" => (Projectiles.FrostRock, true),
            "rock" or "barrage" => (Projectiles.Rock, true),
            _ => (Projectiles.Bolt, false),
        };
        var yaw = tower.AddPlace("Swivel", place);
        var frame = yaw.AddModel("Engine", engine, shadow: ShadowKind.None).Object;
        // Hung on the swivel and not on the frame, so it turns with the aim but does not jump with
        // the recoil.
        var holster = yaw.AddPlace("Holster", isThrown ? new Vector3(0, 2.4f, 0) : new Vector3(0, 1.65f, 1.6f));
        var sound = isThrown ? CombatSoundEffect.rock_throw : CombatSoundEffect.ballista_shoot;
        Shooters.AddTurret(
            yaw,
            null,
            holster,
            missile,
            sound,
            moment => Recoil(frame, isThrown, Kick.Evaluate(moment))
        );
    }

    /// <summary>A ballista slides back from its bolt, and a catapult bucks after its stone.</summary>
    private static void Recoil(SceneObject frame, bool isThrown, float kick)
    {
        // Both are set outright, not added to, so a kick of 0 brings the frame back to its origin.
        // At 1 a catapult rises 0.35 and tips by 22 degrees, while a ballista slides back 0.45 and
        // tips by -6.
        frame.LocalPosition = kick * (isThrown ? new Vector3(0, 0.35f, 0) : new Vector3(0, 0, -0.45f));
        frame.LocalAngles = Vector3.UnitX * kick * (isThrown ? 22 : -6);
    }
}
