namespace Sondral.Client;

/// <summary>The figures of one level of a tower kind, as the menus show them.</summary>
public readonly record struct TowerStats(float Attack, float Range, float RateOfFire)
{
    /// <summary>A level table holds the attack of one shooter; a kind with more shoots with all of them.</summary>
    public static TowerStats Of(string towerId, int level)
    {
        var row = TowerTables.Level(towerId, level);
        int shooters = TowerKind.Of(TowerUtils.GetTowerTypeForId(towerId)).Shooters;
        return new(
            row.GetFloat(DataMap.TOWER_BASE.ATTACK) * shooters,
            row.GetFloat(DataMap.TOWER_BASE.RANGE),
            row.GetFloat(DataMap.TOWER_BASE.RATE_OF_FIRE)
        );
    }
}

public sealed record TowerStatLabels(Label Attack, Label Range, Label RateOfFire)
{
    public void Show(TowerStats now, TowerStats? next = null)
    {
        var then = next ?? now;
        Attack.Text = StatText.Of(now.Attack, then.Attack - now.Attack);
        Range.Text = StatText.Of(now.Range, then.Range - now.Range);
        RateOfFire.Text = StatText.Of(now.RateOfFire, then.RateOfFire - now.RateOfFire);
    }
}
