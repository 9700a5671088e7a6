namespace Sondral.Playtest;

public sealed class PowersScenario : Scenario
{
    internal const string Barricade = "land_1";

    private const int HeroLevel = 20;

    public override string Summary => "each hero power, enemy power and tower kind does what it promises, and ends";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
        {
            save.PastTutorials().WavesWon(150).PlayerLevel(40).Wall(20).Obstacle(Barricade, 5);
            foreach (var row in DataManager.GetTable(DataMap.TN_HERO).GetAllRows())
                save.Hero(row.GetValue(DataMap.HERO.ID), HeroLevel);
            foreach (var (index, kind) in TowerTrial.Cases.Keys.Index())
                save.Tower(index + 1, kind, index % 3 == 0 ? 20 : 30);
        });

    public override void Play(Player player)
    {
        var arena = new Arena(player);

        // The cases are drawn from the game's own lists, so a power that is added without one fails here.
        var powers = DataManager.GetTable(DataMap.TN_HERO_POWER).GetAllRows().Select(row => row.GetValue(0));
        Try(powers, HeroPowerTrial.Run);
        Try(Enum.GetValues<EnemyPowerType>(), EnemyPowerTrial.Run);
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
}
