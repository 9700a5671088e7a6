/*
 * Prepares a save that holds every hero, a barricade and one tower of each tried kind, then runs
 * all the power and tower cases in a single Arena. Try names each case before running it, so that
 * a failure says which one it was. Every case ends with the arena waiting out its effects and
 * clearing its fighters, so the next begins on an empty field.
 */
namespace Sondral.Playtest;

public sealed class PowersScenario : Scenario
{
    /// <summary>
    /// EnemyPowerTrial looks for the obstacle by this same id, so the save and the search must
    /// agree.
    /// </summary>
    internal const string Barricade = "land_1";

    private const int HeroLevel = 20;

    public override string Summary => "each hero power, enemy power and tower kind does what it promises, and ends";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
        {
            save.PastTutorials().WavesWon(150).PlayerLevel(40).Wall(20).Obstacle(Barricade, 5);
            foreach (var row in DataManager.GetTable(DataMap.TN_HERO).GetAllRows())
                save.Hero(row.GetValue(DataMap.HERO.ID), HeroLevel);
            // Comes after the heroes are added, since it walks the list of them. CastsUnbidden
            // needs the second power, in slot B.
            save.With(stored => stored.Progress.Heroes.ForEach(hero => hero.SecondHeroPower!.Locked = false));
            // One tower for each kind that has a case, which TowerTrial relies on when it asks for
            // the single tower of a kind. Places count from 1, and every third tower, from the
            // first on, gets 20 instead of 30.
            foreach (var (index, kind) in TowerTrial.Cases.Keys.Index())
                save.Tower(index + 1, kind, index % 3 == 0 ? 20 : 30);
        });

    public override void Play(Player player)
    {
        var arena = new Arena(player);

        // The cases are drawn from the game's own lists, so a power that is added without one fails here.
        var powers = DataManager.GetTable(DataMap.TN_HERO_POWER).GetAllRows().Select(row => row.GetValue(0));
        Try(powers, HeroPowerTrial.Run);
        CastsUnbidden(arena);
        Try([("norse", "POWER_WOLF"), ("svealand", "STUNED"), ("gotaland", "FASTER_SPEED")], BossCasts);
        Try(Enum.GetValues<EnemyPowerType>(), EnemyPowerTrial.Run);
        // Takes the kinds from archer up to, but not including, side_a. A kind in that range
        // without a case has no tower in the save either, and fails when it is looked up.
        Try(
            Enum.GetValues<TowerType>().Where(kind => kind is >= TowerType.archer and < TowerType.side_a),
            TowerTrial.Run
        );

        void Try<T>(IEnumerable<T> cases, Action<Arena, T> run)
        {
            foreach (var each in cases)
            {
                arena.Case = $"{each}";
                run(arena, each);
            }
        }
    }

    private static void BossCasts(Arena arena, (string Faction, string Effect) trial)
    {
        var hero = arena.Hero("he_c_0", Arena.At(0, 0));
        var boss = arena.Boss(trial.Faction, Arena.At(0, 2.2f));
        var bystander = arena.Enemy(UnitType.warrior, Arena.At(-1.8f, 1.5f));
        boss.combatUnit.stats.unitStats.Attack = boss.combatUnit.stats.unitStats.Defense = 5;
        boss.BossPresented = true;
        Arena.Wake(boss);
        // A power that targets its caster shows on the boss; any other must show on the hero.
        var bearer = boss.BossPower.targetType == PowerTargetType.self ? (Unit)boss : hero;
        // The boss casts when his cooldown allows, so the limit is that time and three seconds
        // more.
        arena.Await(() => Arena.Has(bearer, trial.Effect), boss.PowerCooldown + 3);
        arena.Player.Shot($"boss-{trial.Faction}");
        arena.Expect(Arena.Lost(bystander) == 0 && bystander.combatUnit.currentStatusEffects.Count == 0);
        // Stilled before the field is checked, or he might cast again and the effects would never
        // run out.
        Arena.Becalm(boss);
        arena.ExpectAllToEnd();
    }

    /// <summary>She has a heal, which waits for a wounded hero, and Winter's Sting, which waits for a second enemy.</summary>
    private static void CastsUnbidden(Arena arena)
    {
        // Set by hand, because this case does not pass through Try.
        arena.Case = "automatic casts";
        var healer = arena.Hero("he_a_4", Arena.At(0, 0));
        var friend = arena.Hero("he_c_0", Arena.At(2.4f, -1));
        arena.Enemy(UnitType.warrior, Arena.At(0, 1.9f));
        // Arena.Hero switches this on for the heroes it places; off, she casts by herself. It goes
        // back on before the closing check so that no new cast starts meanwhile.
        healer.AlternateStatusController(false);
        arena.Player.Wait(2);
        // With one enemy and nobody wounded, neither power has its reason yet.
        arena.Expect(healer.PowerWait is null);

        arena.Enemy(UnitType.warrior, Arena.At(-1.5f, 1));
        arena.Await(() => healer.PowerWait?.ActivePower.slot == HeroPowerSlot.B, 1);
        // The heal is ready and uncast all this while, which must not make the other seem ready too.
        var sting = healer.PowerWait;
        arena.Player.Wait(10);
        // The very same wait must still stand ten seconds later, not a new one begun in its place.
        arena.Expect(healer.PowerWait == sting);

        friend.combatUnit.health /= 2;
        // He was brought down to half, so passing 0.6 can only be a heal.
        arena.Await(() => friend.combatUnit.HealthPercent > 0.6f, 2);
        healer.AlternateStatusController(true);
        arena.ExpectAllToEnd();
    }
}
