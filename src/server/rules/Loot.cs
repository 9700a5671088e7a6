namespace Sondral.Server;

internal static class Loot
{
    /// <summary>The ids of the weapons or accessories of a grade that may be found or sold.</summary>
    /// <param name="table">"weapon" or "accessory"; the two share their columns.</param>
    public static string[] Items(string table, Grade grade) =>
        [
            .. Tables
                .All(table)
                .Where(row =>
                    row.GetBool(DataMap.WEAPON.AVAILABLE) && row.GetEnum<Grade>(DataMap.WEAPON.GRADE) == grade
                )
                .Select(Tables.Id),
        ];
}
