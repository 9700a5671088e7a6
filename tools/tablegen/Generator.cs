/*
 * Gathers the sheets of all the table classes into one list for Program to write; a new table
 * reaches the data folder only once it is added here.
 */
namespace Sondral.TableGen;

/// <summary>Every generated file of the data folder.</summary>
public static class Generator
{
    /// <summary>
    /// Spreading copies lazy sequences too, so building has finished when this returns.
    /// </summary>
    public static IReadOnlyList<Sheet> Sheets() =>
        [
            PlayerLevels.Sheet(),
            .. TownBuildings.Sheets(),
            Production.Sheet(),
            TownObstacles.Sheet(),
            .. Towers.Sheets(),
            TowerSlots.Sheet(),
            .. Fortifications.Sheets(),
            .. Enemies.Sheets(),
            Squads.Sheet(),
            .. Waves.Sheets(),
            HeroLevels.Sheet(),
            GiftLevels.Sheet(),
            Equipment.Weapons(),
            Equipment.Accessories(),
            .. Voyage.Sheets(),
        ];
}
