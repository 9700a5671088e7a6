using System.Runtime.CompilerServices;

namespace Sondral.Playtest;

/// <summary>
/// A wave that sends nobody, in which fighters are stood up for one case at a time. They do nothing of their own accord
/// until they are woken, so that whatever happens to them is the doing of the power under trial.
/// </summary>
internal sealed class Arena
{
    private const int DummyHealth = 20_000;

    /// <summary>On the forest road, where it runs along z with room on both sides.</summary>
    private static readonly Vector3 Centre = new(10.5f, 0, 72);

    private readonly List<Unit> fighters = [];

    public Arena(Player player)
    {
        Player = player;
        player.EnterBattlefield();
        player.WaitUntil(() => Battle.NextWaveReadyToGo);
        WaveGameManager.nextWave!.Squads.Clear();
        WaveGameManager.nextWave.WaveTime = float.MaxValue;
        player.StartWave();
        // The guards come out one by one.
        player.Wait(20);
        foreach (var unit in Battle.Towers.SelectMany(TowerTrial.CrewOf).Concat(player.Defenders))
            Becalm(unit);
        player.Wheel(9);
        player.BringIntoView(Centre);
    }

    public Player Player { get; }
    public WaveGameManager Battle => Player.Battle;

    /// <summary>Names the case in what goes wrong.</summary>
    public string Case { get; set; } = "";

    public static void Wake(Unit unit) => unit.stateController.Enabled = true;

    public static float Lost(Unit unit) => unit.combatUnit.MaxHealth - unit.combatUnit.health;

    public static bool Has(Unit unit, string effect) => unit.combatUnit.HasStatusEffect(effect);

    /// <summary>What one plain blow takes, which is then given back.</summary>
    public static float Blow(Unit attacker, AAttackable victim, CombatUnit state)
    {
        float before = state.health;
        victim.ReceiveAttack(attacker.combatUnit, 1);
        float damage = before - state.health;
        state.health = before;
        return damage;
    }

    public static float Blow(Unit attacker, Unit victim) => Blow(attacker, victim, victim.combatUnit);

    public static Vector3 At(float across, float ahead) => Centre + new Vector3(across, 0, ahead);

    /// <summary>He faces ahead.</summary>
    public HeroInstance Hero(string dataId, Vector3 place)
    {
        var data = HeroFactory.HeroList.First(hero => hero.HeroDataId == dataId);
        var spot = new SceneObject { Position = place };
        var hero = HeroFactory
            .SpawnHero(data, Battle.AreaManager, Battle.AreaManager.ItemManager, spot)
            .Require<HeroInstance>();
        spot.Destroy();
        hero.AlternateStatusController(true);
        hero.Deploy(place);
        return Enlist(hero);
    }

    public EnemyUnit Enemy(UnitType type, Vector3 place) =>
        Post(Battle.Object.Require<UnitFactory>().InstantiateEnemyUnit("norse", $"{type}", place, Battle, 1)!);

    public Boss Boss(string faction, Vector3 place) => Post(UnitFactory.InstantiateBoss(faction, place, Battle, 1)!);

    /// <summary>Holds a unit still, and takes the luck out of its blows.</summary>
    public static void Becalm(Unit unit)
    {
        unit.stateController.Enabled = false;
        unit.combatUnit.stats.itemsStats.Critic = -1;
    }

    public void Expect(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        Player.Expect(holds, $"{Case}: {what}");

    public void ExpectNear(float expected, float actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(
            MathF.Abs(actual - expected) <= MathF.Abs(expected) * 0.01f + 0.01f,
            $"{what} to be {expected}, not {actual}"
        );

    public void Await(
        Func<bool> condition,
        float limit = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Player.WaitUntil(condition, limit, $"{Case}: {what}");

    /// <summary>Every effect runs out by itself and leaves nothing behind, on a fighter or on the field.</summary>
    public void ExpectAllToEnd()
    {
        Await(() => WaveGameManager.statusEffectManager.allStatusEffects.Count == 0, 30);
        foreach (var unit in fighters.Where(static unit => unit.Exists() && !unit.IsDead()))
        {
            var now = unit.combatUnit.combatUnitModifiers;
            var neutral = now;
            neutral.DropEffects();
            Expect(now.Equals(neutral), $"{unit.Object.Name} to be rid of its modifiers");
            ExpectNear(unit.combatUnit.stats.Speed, unit.Agent!.Speed);
        }
        Await(() => Stage.Find<PowerVFX>() is null, 8);
        Dismiss();
    }

    private void Dismiss()
    {
        fighters.ForEach(unit => unit.DestroyObject());
        fighters.Clear();
        Player.WaitFrames(2);
    }

    /// <summary>Stands an enemy on its way to the wall, with health to outlast any case.</summary>
    private T Post<T>(T enemy)
        where T : EnemyUnit
    {
        var field = Battle.WaveBattlefield;
        enemy.RecalculatePathCallback = field.RecalculatePath;
        enemy.Waypoints = [.. field.GetWaypoints(field.Lanes[0].Waypoints)];
        enemy.AssignWaypoint(enemy.Waypoints[^1]);
        enemy.Stop();
        enemy.Object.LookAt(Centre.WithY(enemy.Object.Position.Y));
        enemy.WearColorsOf(new Faction("norse"));
        (enemy.combatUnit.stats.unitStats.Health, enemy.combatUnit.stats.unitStats.Attack) = (DummyHealth, 40);
        enemy.combatUnit.HealUnitFull();
        return Enlist(enemy);
    }

    private T Enlist<T>(T unit)
        where T : Unit
    {
        Becalm(unit);
        fighters.Add(unit);
        return unit;
    }
}
