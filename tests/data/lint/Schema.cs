/*
 * Derives the expected tables, columns and text keys by reflection from the constants in the map
 * classes, so a constant added there takes part without a change here.
 */
using System.Reflection;

namespace Sondral.Data.Tests;

/// <summary>What the code declares about the design data.</summary>
public static class Schema
{
    /// <summary>The column names of each table, in order.</summary>
    public static Dictionary<string, string[]> Tables { get; } =
        new[] { typeof(DataMap), typeof(AnimationDataMap) }
            .SelectMany(map => Constants<string>(map).Select(table => (table.Value, Columns(map, table.Name))))
            .DistinctBy(table => table.Value)
            .ToDictionary();

    /// <summary>
    /// Font keys get the "!" that CheckTranslations skips as a resource mark.
    /// </summary>
    public static IEnumerable<string> TextKeys =>
        Constants<string>(typeof(LocalizationMap))
            .Select(key => key.Name.StartsWith("FONT_") ? $"!font_{key.Value}" : key.Value);

    /// <summary>
    /// TN_TOWER leads to the nested type TOWER, whose int constants give the column order by value.
    /// </summary>
    private static string[] Columns(Type map, string tableConstant) =>
        [
            .. Constants<int>(map.GetNestedType(tableConstant["TN_".Length..])!)
                .OrderBy(column => column.Value)
                .Select(column => column.Name),
        ];

    /// <summary>
    /// Public static fields must be constants of type T, or the read or the cast throws.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Constants<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Select(field => (field.Name, (T)field.GetRawConstantValue()!));
}
