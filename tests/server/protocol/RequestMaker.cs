/*
 * Builds a request of any type by reflection, giving each property a value chosen by its type and
 * name. Make decides per property between Plausible, which draws on the player's progress, the
 * tables and the time, and Nonsense, which draws on odd values. All choices come from the Random
 * passed in, so the same seed, progress and time give the same request. The progress should be the
 * current one, or ids meant to exist will be out of date.
 */
namespace Sondral.Tests;

/// <summary>Fills any request record, mostly with values that mean something in the player's game and else with nonsense.</summary>
internal sealed class RequestMaker(Random random, GameProgress progress, long now)
{
    private static readonly int[] OddNumbers = [int.MinValue, -1, 0, 98, 300, 301, int.MaxValue];
    private static readonly string?[] OddTexts =
    [
        null,
        "",
        "null",
        "ID",
        "bu_24",
        "to_13",
        "itde_0",
        "END_MAP",
        "'\n\u00e5",
    ];

    /// <summary>
    /// About one property in eight gets nonsense, so most requests have few enough flaws to get
    /// past the first checks.
    /// </summary>
    public object Make(Type type)
    {
        var request = Activator.CreateInstance(type)!;
        foreach (var member in type.GetProperties())
            member.SetValue(
                request,
                random.Next(8) == 0 ? Nonsense(member.PropertyType) : Plausible(member.PropertyType, member.Name)
            );
        // Tower id and tower type are filled independently and would seldom agree, so three times
        // in four the type is set to match the id. The rest keep whatever was drawn.
        if (request is BuyTowerRequest tower && random.Next(4) > 0)
            return tower with { TowerType = TowerUtils.GetTowerTypeForId(tower.TowerDataId) };
        return request;
    }

    /// <summary>
    /// An enum may get a number that none of its members has. Types other than these get null,
    /// which SetValue turns into the default for a value type, such as false for a bool.
    /// </summary>
    private object? Nonsense(Type type) =>
        type == typeof(string) ? random.Pick(OddTexts)
        : type == typeof(int) ? random.Pick(OddNumbers)
        : type.IsEnum ? Enum.ToObject(type, random.Pick(OddNumbers))
        : null;

    /// <summary>
    /// The first match counts, so the special cases for DailyGiftEventType and Position must stay
    /// above the general ones for enums and vectors.
    /// </summary>
    private object? Plausible(Type type, string name) =>
        type == typeof(string) ? Text(name)
        : type == typeof(int) ? Number(name)
        : type == typeof(bool) ? random.Next(2) == 0
        : type == typeof(DailyGiftEventType) ? One(DailyGiftEventType.MandateOfDuve, DailyGiftEventType.WarDeclaration)
        : type.IsEnum ? random.Pick([.. Enum.GetValues(type).Cast<object>()])
        : type == typeof(SerializableVector3) && name == "Position" ? Place()
        : type == typeof(SerializableVector3) ? new SerializableVector3(random.Next(9), 0, 0)
        : type == typeof(List<string>) ? Enumerable.Range(0, random.Next(4)).Select(_ => Text("Hero")).ToList()
        : type == typeof(WaveReport) ? Report()
        : null;

    /// <summary>Where a building might be put: on free ground, where one stands, on the hall, in the woods, or nowhere.</summary>
    private SerializableVector3 Place() =>
        random.Next(6) switch
        {
            0 or 1 => random.Pick(Plots.Town),
            2 => random.Pick([.. progress.Buildings.Select(building => building.Position).DefaultIfEmpty(new())]),
            3 => Plots.Center(TownGrid.Hall.X + random.Next(-2, 3), TownGrid.Hall.Y + random.Next(-2, 3)),
            4 => Plots.Center(random.Next(-5, TownGrid.Side + 5), random.Next(-5, TownGrid.Side + 5)),
            _ => new SerializableVector3(random.Pick([3e38f, -3e38f, 0]), 3, random.Pick([3e38f, -1e6f, -60])),
        };

    /// <summary>
    /// The division is between whole numbers: 0 to 3 give 0 and 4 gives 1, so one report in five is
    /// for the wave before the current one. The list of units holds a null and an odd reward beside
    /// a normal one.
    /// </summary>
    private WaveReport Report() =>
        new(progress.WaveNumber - random.Next(5) / 4, now - random.Next(3))
        {
            isVictory = random.Next(3) > 0,
            unitsKilled = [new() { essenceReward = random.Pick(OddNumbers) }, null!, new() { essenceReward = 20 }],
        };

    /// <summary>
    /// AvatarId runs from -1 to two past the last valid index if they count from 0, and TotalFavor
    /// starts at the current favour, so it never asks for less. Names not listed get 1 or 2, which
    /// suits levels and indexes.
    /// </summary>
    private int Number(string name) =>
        name switch
        {
            "TowerBaseId" or "actualTowerBaseId" or "newTowerBaseId" or "WaveSlotId" => One(1, 2, 10, 99),
            "CheckingsNeeded" => One(1, 2, 100, 150, 200, 330),
            "TotalFavor" => progress.WarFavor + random.Next(200),
            "streak" or "TotalStreak" => One(4, -2, -1, 0, 1, 2, int.MaxValue, int.MinValue),
            "AvatarId" => random.Next(-1, PlayerProfile.AvatarCount + 2),
            _ => random.Next(1, 3),
        };

    /// <summary>
    /// The two tests on part of the name come first and so win over the exact names below them. A
    /// name that matches nothing gets null.
    /// </summary>
    private string? Text(string name) =>
        name switch
        {
            _ when name.Contains("Building") => One("bu_0", "bu_2", "bu_5", "bu_23"),
            _ when name.Contains("Hero") => Among(progress.Heroes.Select(hero => hero.BaseProgress.DataId)),
            "TowerDataId" or "upgradeTowerDataId" => One("to_0", "to_1", "to_2", "to_3"),
            "WaveObstacleBase" => One("land_1", "beach_1"),
            "ChestProgressId" => Among(progress.Chests.Take(2).Select(chest => chest.ChestProgressId)),
            "ItemDataId" => Among([
                .. progress.Market.ItemIds!,
                .. progress.Inventory.Items.Select(item => item.BaseProgress.DataId),
            ]),
            "CityDataId" or "cityRaidedId" => One(progress.LastCityRaidedId, RaidConstants.FIRST_CITY_KEY),
            "packId" => Among(
                Tables
                    .All(DataMap.TN_MARKET_HORN_PACKS)
                    .Concat(Tables.All(DataMap.TN_MARKET_GOLD_PACKS))
                    .Select(Tables.Id)
            ),
            "NewName" => One("Ulf", "", "Åsa Ørnulfsdótt", new string('a', 16), "Ulf\0", "\u202EUlf", "Ulf\u200F"),
            "MissionId" => $"daily_mission_{random.Next(3)}",
            "DailyGiftCampaignId" => Among(GiftSeries.All.Select(series => series.CampaignId(series.Schedule.At(now)))),
            _ => null,
        };

    private T One<T>(params T[] choices) => random.Pick(choices);

    /// <summary>
    /// A player may own none of what is asked for; DefaultIfEmpty then supplies a null, so there is
    /// always something to pick.
    /// </summary>
    private string? Among(IEnumerable<string?> choices) => random.Pick([.. choices.DefaultIfEmpty()]);
}
