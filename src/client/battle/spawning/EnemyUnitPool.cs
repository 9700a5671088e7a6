namespace Sondral.Client;

/// <summary>Holds a wave's enemies. The fallen are parked out of sight until the wave is cleared away.</summary>
public sealed class EnemyUnitPool
{
    public const string Folder = "Units/Characters/Enemies/";
    public const string BossFolder = Folder + "Bosses/";
    private static readonly Vector3 Parking = new(99999, 999999, 99999);

    private readonly List<EnemyUnit> allUnits = new(100);

    /// <summary>Moving it away also takes it out of everybody's lists.</summary>
    public static void FreeUnit(EnemyUnit unit)
    {
        unit.Enabled = unit.Agent!.Enabled = false;
        unit.Object.Position = Parking;
        // PERF: once its leaving has been noticed, it need not be animated or sense anything.
        unit.Object.After(2 * Clock.LongestFrame, () => unit.SetActive(false));
    }

    public EnemyUnit? RequestEnemyUnit(string culture, string unit)
    {
        if (!Enum.IsDefined(typeof(UnitType), unit))
            return null;
        string path = $"{Folder}{culture}_{unit}";
        if (Assets.Load<Template>(path)?.Create<EnemyUnit>() is not { } enemy)
        {
            Log.Error("No resource for unit with path: " + path);
            return null;
        }
        enemy.Culture = culture;
        enemy.Initialize(Enum.Parse<UnitType>(unit));
        enemy.DeathCallback = FreeUnit;
        allUnits.Add(enemy);
        return enemy;
    }

    public void FreeCache()
    {
        allUnits.ForEach(unit => unit.DestroyObject());
        allUnits.Clear();
    }
}
