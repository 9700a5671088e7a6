/*
 * Makes an enemy ready to fight at a given place. Ordinary units come from the pool and bosses
 * straight from their template, but both end in Field, which places them, scales them and gives
 * them their goal. A type that does not exist is logged and comes back as null, so callers must
 * check.
 */
namespace Sondral.Client;

/// <summary>Makes single enemies and bosses, and sends them against the wall.</summary>
public sealed class UnitFactory : Component
{
    private readonly EnemyUnitPool enemyUnitPool = new();

    public static Boss? InstantiateBoss(
        string factionId,
        Vector3 position,
        WaveGameManager waveManager,
        float difficultyMultiplier
    )
    {
        string id = "boss_" + factionId;
        if (Assets.Load<Template>(EnemyUnitPool.BossFolder + id)?.Create().Get<Boss>() is not { } boss)
        {
            Log.Error($"boss:  {id}  doesn't exist. The new instantiated unit is NULL.");
            return null;
        }
        boss.DeathCallback = boss.BossDeath;
        boss.Initialize(id, waveManager);
        // Comes after Initialize, because Field needs the agent and the combat unit to be there.
        Field(boss, position, waveManager, difficultyMultiplier);
        return boss;
    }

    public EnemyUnit? InstantiateEnemyUnit(
        string culture,
        string unit,
        Vector3 position,
        WaveGameManager waveManager,
        float difficultyMultiplier
    )
    {
        var enemy = enemyUnitPool.RequestEnemyUnit(culture, unit);
        if (enemy is null)
            Log.Error($"The unit type {unit} does not exist.");
        else
            Field(enemy, position, waveManager, difficultyMultiplier);
        return enemy;
    }

    public void FreePool() => enemyUnitPool.FreeCache();

    private static void Field(EnemyUnit enemy, Vector3 position, WaveGameManager waveManager, float difficulty)
    {
        enemy.Object.Position = position;
        // The agent has to be moved along with the object, or it would go on from its old place.
        enemy.Agent!.Warp(position);
        enemy.SetUpPowerAndData(difficulty);
        (enemy.Objective, enemy.endZone) = (waveManager.WaveWall, waveManager.WaveBattlefield.EndZones[0]);
    }
}
