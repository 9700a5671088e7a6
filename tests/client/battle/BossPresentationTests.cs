/*
 * Checks which objects stay visible when a boss's battle is stopped and started again. The test
 * fills the battle's squads with a destroyed ship, the boss's ship, another ship and a squad
 * ashore, then calls SetBattleRunning with false and with true. Ship and Enemy build the pieces,
 * and Shown reads the result.
 */
namespace Sondral.Client.Tests;

public sealed class BossPresentationTests : ClientTest
{
    private readonly WaveGameManager battle = new SceneObject("Battle").Add(
        new WaveGameManager { combatAudioPrefab = null!, gamePhase = WaveGameManager.GamePhase.presentation }
    );

    [Fact]
    public void ABossOnDeckKeepsHisShipWhileTheOtherShipsAndTheTroopsAshoreLeaveTheStageAndComeBack()
    {
        // A destroyed squad stays in the battle's list, so SetBattleRunning has to get past it
        // both times.
        var sunk = Ship();
        sunk.DestroyObject();
        Step();
        var boss = new SceneObject("Boss").Add(new Boss { IsBoss = true });
        var (flagship, escort) = (Ship(boss), Ship(Enemy()));
        var ashore = new SceneObject("Squad ashore").Add<Squad>();
        var troop = Enemy();
        ashore.AddUnit(troop);
        battle.Squads.AddRange([sunk, flagship, escort, ashore]);

        battle.SetBattleRunning(false, boss, []);
        Assert.Equal(
            (true, true, false, false, false),
            (Shown(flagship), Shown(boss), Shown(escort), Shown(troop), troop.Deployed)
        );
        battle.SetBattleRunning(true, boss, []);
        Assert.Equal(
            (true, true, true, true, true),
            (Shown(flagship), Shown(boss), Shown(escort), Shown(troop), troop.Deployed)
        );
    }

    private static EnemyUnit Enemy() => new SceneObject("Enemy").Add<EnemyUnit>();

    private static Squad Ship(params EnemyUnit[] crew)
    {
        var ship = new SceneObject("Ship").Add(new Squad { IsBoat = true });
        foreach (var sailor in crew)
        {
            ship.AddUnit(sailor);
            // AddUnit records the sailor as crew; parenting ties his visibility to the ship's.
            sailor.Object.SetParent(ship.Object);
        }
        return ship;
    }

    /// <summary>
    /// An inactive parent makes this false too, so a shown boss also proves that his ship is
    /// active.
    /// </summary>
    private static bool Shown(Component thing) => thing.Object.ActiveInHierarchy;
}
