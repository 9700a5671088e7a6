/*
 * Tries one kind of tower in the shared Arena. Run picks the only tower of that kind; the
 * constructor sets out three enemies, wakes the crew and waits until the first of them is hurt.
 * The check from Cases then counts who was hit, looks for effects, or compares single blows by the
 * crew. Run becalms the crew before the arena's closing check, since a crew still shooting would
 * keep bringing effects back.
 */
namespace Sondral.Playtest;

/// <summary>One tower alone is set on three enemies who stand in a row on its road, running away from it.</summary>
internal sealed class TowerTrial
{
    private readonly Arena a;
    private readonly List<Unit> crew;
    private readonly EnemyUnit[] row;

    private TowerTrial(Arena arena, Tower tower)
    {
        a = arena;
        crew = CrewOf(tower);
        a.Player.BringIntoView(tower.Object.ToWorldPoint(Tower.DefaultRallyPoint));
        row =
        [
            .. new[] { 4.4f, 5.7f, 7 }.Select(far =>
                a.Enemy(UnitType.warrior, tower.Object.ToWorldPoint(new(0, 0, far)))
            ),
        ];
        // Nobody aims at a passenger, so the others can be reached only by what a shot at the first does to them.
        row[1].Embarked = row[2].Embarked = tower.TowerType != TowerType.doubleShot;
        // The crew wakes only when the row is ready, so that no shot flies before the passengers
        // are marked.
        crew.ForEach(Arena.Wake);
        a.Await(() => Hurt > 0, 15);
        // A few frames more let the rest of the same shot reach the others before anyone counts.
        a.Player.WaitFrames(5);
    }

    public static Dictionary<TowerType, Action<TowerTrial>> Cases { get; } =
        new()
        {
            [TowerType.archer] = t => t.a.Expect(t.Hurt == 1),
            [TowerType.doubleShot] = t => t.a.Await(() => t.Hurt >= 2, 2),
            [TowerType.fireTower] = t => t.a.Expect(t.row.Any(enemy => Arena.Has(enemy, "BURN"))),
            [TowerType.soldiers] = t => t.GuardsTurn(0),
            [TowerType.berserkers] = t => t.GuardsTurn(0),
            [TowerType.shieldmen] = t => t.GuardsTurn(0.25f),
            [TowerType.ballista] = t => t.Pierces(0).a.Expect(t.Hurt == 1),
            [TowerType.harpoon] = t => t.Pierces(0.5f).RunsThroughAndSinks(),
            [TowerType.sniper] = t => t.Pierces(0.25f),
            [TowerType.rocks] = t => t.a.Expect(t.Hurt == 3),
            [TowerType.barrage] = t => t.a.Expect(t.Hurt == 3),
            [TowerType.slowdown] = t =>
                t.a.Expect(t.row.All(enemy => enemy.Agent!.Speed < enemy.combatUnit.stats.Speed * 0.61f)),
        };

    /// <summary>
    /// Counts the enemies who are hurt, from 0 to 3, and not the damage. Blow gives health back, so
    /// it leaves the count as it was.
    /// </summary>
    private int Hurt => row.Count(static enemy => Arena.Lost(enemy) > 0);

    /// <summary>
    /// A guard tower's crew are its guards, any other's are the shooters under it. Arena uses this
    /// too, to still every tower before the first case.
    /// </summary>
    public static List<Unit> CrewOf(Tower tower) =>
        tower is GuardTower barracks ? [.. barracks.Guards] : [.. tower.Object.AllInChildren<TowerShooter>()];

    public static void Run(Arena arena, TowerType type)
    {
        var trial = new TowerTrial(arena, arena.Battle.Towers.Single(tower => tower.TowerType == type));
        arena.Player.Shot($"tower-{type}");
        Cases[type](trial);
        trial.crew.ForEach(Arena.Becalm);
        arena.ExpectAllToEnd();
    }

    /// <summary>
    /// The share is the part of the armour that the shot ignores. Against armour of 0.4, a bare
    /// blow of 100 must do 60 at a share of 0, 70 at 0.25 and 80 at 0.5.
    /// </summary>
    private TowerTrial Pierces(float share)
    {
        const float Armor = 0.4f;
        var victim = row[0];
        victim.combatUnit.stats.Armor = 0;
        float bare = Arena.Blow(crew[0], victim);
        victim.combatUnit.stats.Armor = Armor;
        a.ExpectNear(bare * (1 - Armor * (1 - share)), Arena.Blow(crew[0], victim));
        return this;
    }

    private void RunsThroughAndSinks()
    {
        a.Expect(Hurt == 3);
        // The victim may still wear the armour from Pierces. Both blows meet the same armour, so
        // the ratio between them is not touched: 40 ashore must be 100 against a ship.
        float ashore = Arena.Blow(crew[0], row[0]);
        row[0].combatUnit.type = UnitType.ship;
        a.ExpectNear(ashore * 2.5f, Arena.Blow(crew[0], row[0]));
    }

    private void GuardsTurn(float share)
    {
        // An enemy with a guard's defence and nothing else shows what the blow would have done.
        var (attacker, standIn) = (row[0], row[1]);
        (standIn.combatUnit.stats.unitStats.Defense, standIn.combatUnit.stats.Armor) = (
            crew[0].combatUnit.stats.Defense,
            0
        );
        a.ExpectNear(Arena.Blow(attacker, standIn) * (1 - share), Arena.Blow(attacker, crew[0]));
    }
}
