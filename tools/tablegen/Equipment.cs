namespace Sondral.TableGen;

/// <summary>
/// Weapons and accessories. Grade and tier give an item its budget of percentage points, and its place in the grade
/// decides how they are spent. The item texts are written in this order, so kinds and counts may only be appended to.
/// </summary>
public static class Equipment
{
    private const string Columns = "ID NAME TYPE AVAILABLE GRADE TIER ATTACK DEFENCE HEALTH MAGIC CRITICAL_CHANCE COST";
    private const double MainShare = 0.7;
    private const double AccessoryShare = 0.6;
    private const double PointsPerCriticalChance = 1.2;
    private const int TopTier = 3;

    private enum Stat
    {
        Attack,
        Defence,
        Health,
        Magic,
        Critical,
    }

    private sealed record Quality(string Grade, double Points, int Accessories);

    private static readonly Quality[] Qualities =
    [
        new("C", 10, 20),
        new("B", 20, 19),
        new("A", 34, 17),
        new("S", 52, 15),
    ];

    private static readonly (string Type, Stat Main, double Weight)[] WeaponKinds =
    [
        ("sword", Stat.Attack, 1),
        ("broadaxe", Stat.Attack, 0.85),
        ("shield", Stat.Defence, 1),
        ("bow", Stat.Attack, 1.4),
        ("staff", Stat.Magic, 1.5),
        ("heavyblunt", Stat.Attack, 1.5),
    ];

    /// <summary>The seven weapons of each kind and grade: their tier and what they add to the main stat.</summary>
    private static readonly (int Tier, Stat[] Extras)[] Tempers =
    [
        (1, []),
        (1, [Stat.Critical]),
        (1, [Stat.Health]),
        (2, [Stat.Defence]),
        (2, [Stat.Magic]),
        (3, [Stat.Health, Stat.Defence]),
        (3, [Stat.Critical, Stat.Magic]),
    ];

    public static Sheet Weapons()
    {
        var sheet = Sheet.Table("weapon", $"{Columns} PREFAB PROJECTILE");
        var number = 0;
        foreach (var (type, main, weight) in WeaponKinds)
        foreach (var quality in Qualities)
        foreach (var (variant, (tier, extras)) in Tempers.Index())
        {
            var cells = Cells($"itwe_{number++}", type, quality, tier, weight, main, extras);
            var model = $"{type}_{quality.Grade.ToLowerInvariant()}_{variant}";
            sheet.Add([.. cells, model, type == "bow" ? "arrow" : ""]);
        }
        return sheet;
    }

    public static Sheet Accessories()
    {
        var sheet = Sheet.Table("accessory", $"{Columns} SKILL_MATCH");
        var stats = Enum.GetValues<Stat>();
        var number = 0;
        foreach (var type in (string[])["Ring", "Necklace"])
        foreach (var quality in Qualities)
            for (var place = 0; place < quality.Accessories; place++)
            {
                var tier = 1 + place * TopTier / quality.Accessories;
                var (round, main) = Math.DivRem(place, stats.Length);
                Stat[] extras = round == 0 ? [] : [stats[(main + round) % stats.Length]];
                var cells = Cells($"itac_{number++}", type, quality, tier, AccessoryShare, stats[main], extras);
                sheet.Add([.. cells, "any"]);
            }
        return sheet;
    }

    private static object[] Cells(
        string id,
        string type,
        Quality quality,
        int tier,
        double weight,
        Stat main,
        Stat[] extras
    )
    {
        var budget = quality.Points * weight * (1 + 0.25 * (tier - 1));

        int Bonus(Stat stat)
        {
            var share =
                stat != main ? 0
                : extras.Length == 0 ? 1
                : MainShare;
            if (extras.Contains(stat))
                share += (1 - MainShare) / extras.Length;
            return Round.Whole(budget * share / (stat == Stat.Critical ? PointsPerCriticalChance : 1));
        }

        // What an item costs comes from the market tables, so its own cost stays 0.
        return [id, $"name_{id}", type, true, quality.Grade, tier, .. Enum.GetValues<Stat>().Select(Bonus), 0];
    }
}
