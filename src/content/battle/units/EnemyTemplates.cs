namespace Sondral.Content;

/// <summary>Every type of enemy in every culture, and the bosses.</summary>
public static class EnemyTemplates
{
    private const float BossSize = 1.5f;
    private static readonly Material RingMaterial = new(Shading.Unlit);

    public static void Register()
    {
        foreach (var (culture, dress) in EnemyLooks.Cultures)
        foreach (var type in EnemyLooks.Types)
            Assets.AddTemplate($"{EnemyUnitPool.Folder}{culture}_{type}", () => Build(type, dress));
        foreach (string faction in BossLooks.Factions)
        {
            Assets.AddTemplate($"{EnemyUnitPool.BossFolder}boss_{faction}", () => BuildBoss(faction));
            SpriteMapContent.AddPortrait($"boss_{faction}", () => Portrait(faction));
        }
    }

    private static SceneObject Build(UnitType type, EnemyLooks.Dress dress)
    {
        var root = new SceneObject(type.ToString());
        var look = EnemyLooks.Of(type, dress);
        bool shoots = look.Style == FightingStyle.Bow;
        root.AddFighter(look, isEnemy: true, Fighters.Stature * EnemyLooks.SizeOf(type), holdsGear: shoots);
        var enemy = root.Add(
            new EnemyUnit { SoundEffect = shoots ? CombatSoundEffect.arrow_shoot : CombatSoundEffect.metal_weapon }
        );
        enemy.sideMark = AddRing(root);
        if (shoots)
        {
            enemy.ProjectilePrefab = Assets.Load<Template>(
                type == UnitType.firebowman ? Projectiles.FireArrow : Projectiles.Arrow
            );
            enemy.ProjectileHolster = root.Require<HeroReferences>().LeftHand;
        }
        return root;
    }

    private static SceneObject BuildBoss(string faction)
    {
        var root = new SceneObject("Boss");
        var look = BossLooks.Of(faction);
        root.AddFighter(look, isEnemy: true, Fighters.Stature * BossSize, holdsGear: true);
        root.Add(new Boss { SoundEffect = CombatSoundEffect.metal_weapon, sideMark = AddRing(root) });
        return root;
    }

    /// <summary>Some factions wear the colours of grass or road, so every enemy also stands in red.</summary>
    private static SceneObject AddRing(SceneObject root)
    {
        var ring = root.AddModel(
            "Ring",
            Meshes.Get("battle/enemy ring", DrawRing),
            Vector3.UnitY * 0.12f,
            shadow: ShadowKind.None
        );
        ring.Material = RingMaterial;
        // PERF: a mark on the ground goes before the rest of what is blended, after the decals as before, so that the
        // crowd's dust and sparks, which come between the rings by depth, do not cut the rings' draw into one for each
        // enemy. Whatever blended covers a ring stands above the ground and so nearer, and is drawn after it either way.
        ring.SortOrder = Decal.BlendedOrder + 1;
        ring.Object.LocalScale = new Vector3(root.Require<NavAgent>().Radius * 1.25f);
        return ring.Object;
    }

    // PERF: with no more than 16 triangles, the rings are copied into the quads' batch and drawn together.
    private static void DrawRing(MeshBuilder m) =>
        m.Paint(Color.Hex(0xE02418).WithAlpha(0.8f), vary: 0)
            .Around(
                8,
                _ =>
                    m.FaceTowards(
                        Vector3.UnitY,
                        new(-0.414f, 0, 1),
                        new(0.414f, 0, 1),
                        new(0.31f, 0, 0.75f),
                        new(-0.31f, 0, 0.75f)
                    )
            );

    private static ModelTexture Portrait(string faction) =>
        new(new Template(() => new SceneObject("Sitter").AddFigure(BossLooks.Of(faction)).Object.Root), 512, 512)
        {
            Focus = Bounds.Around(new(0, 1.5f, 0), new(0.42f, 0.55f, 0.2f)),
            Pitch = 5,
        };
}
