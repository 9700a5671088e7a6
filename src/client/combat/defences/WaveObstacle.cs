namespace Sondral.Client;

// TODO(#8)
public class WaveObstacle : Behaviour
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
}
