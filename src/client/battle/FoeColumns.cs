/*
 * Lets one reader serve two tables: each instance holds column numbers, not stats, and Read takes
 * the values from those columns of the row it is given.
 */
namespace Sondral.Client;

/// <summary>Where a table of foes keeps the stats that an enemy and a boss share.</summary>
public sealed record FoeColumns(int Attack, int Defense, int Magic, int Health, int Critic, int Speed, int RateOfAttack)
{
    /// <summary>
    /// The arguments go by position and are all ints, so a swapped pair would compile and mix up
    /// two stats unnoticed.
    /// </summary>
    public static FoeColumns Enemy { get; } =
        new(
            DataMap.ENEMY.ATK,
            DataMap.ENEMY.DEF,
            DataMap.ENEMY.MAG,
            DataMap.ENEMY.HP,
            DataMap.ENEMY.CRIT,
            DataMap.ENEMY.SPD,
            DataMap.ENEMY.ATKSPD
        );

    public static FoeColumns Boss { get; } =
        new(
            DataMap.BOSS.ATK,
            DataMap.BOSS.DEF,
            DataMap.BOSS.MAG,
            DataMap.BOSS.HP,
            DataMap.BOSS.CRIT,
            DataMap.BOSS.SPD,
            DataMap.BOSS.ATKSPD
        );

    /// <summary>
    /// The row must come from the table that this instance's columns describe.
    /// </summary>
    public CombatStats Read(DataRow row)
    {
        var stats = new BaseStats(
            row.GetInt(Attack),
            row.GetInt(Defense),
            row.GetInt(Magic),
            row.GetInt(Health),
            row.GetFloat(Critic),
            row.GetFloat(Speed)
        );
        return new CombatStats(stats) { RateOfAttack = row.GetFloat(RateOfAttack) };
    }
}
