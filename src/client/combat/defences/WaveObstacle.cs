namespace Sondral.Client;

// TODO(#8)
public class WaveObstacle : AAttackable
{
    public static DataRow? GetRowForLevel(string baseId, string level)
    {
        string type = DataManager
            .GetTable(DataMap.TN_BASE_WAVE_OBSTACLE)
            .GetValue(baseId, DataMap.BASE_WAVE_OBSTACLE.WAVE_OBSTACLE_TYPE);
        var found = DataManager
            .GetTable(DataMap.TN_WAVE_OBSTACLE)
            .GetFirstRowByValue(row =>
                row.GetValue(DataMap.WAVE_OBSTACLE.WAVE_OBSTACLE_TYPE) == type
                && row.GetValue(DataMap.WAVE_OBSTACLE.LEVEL) == level
            );
        if (found is null)
            Log.Info($"No row for: {baseId} of type {type} at level {level}");
        return found;
    }

    public bool OnSelected() => false;

    public void OnUnpressed() { }

    public CombatUnit combatUnit = null!;

    public override void ReceiveAttack(CombatUnit enemyCombatUnit, float damageMultiplier) { }

    public override void DeathEvent() { }

    public override bool IsDead() => false;

    public override void KillEvent() { }

    public Vector3 GetHittingPosition() => Object.Position;

    public string BaseId = "";
    public SceneObject baseMesh = null!;
    public WaveObstacleProgress progress = null!;

    public void Initialize(WaveGameManager manager, WaveObstacleProgress? record, Action onDestroyed) { }

    public void OnStartWave() { }

    public void OnEndWave() { }
}
