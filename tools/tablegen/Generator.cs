namespace Sondral.TableGen;

/// <summary>Every generated file of the data folder.</summary>
public static class Generator
{
    public static IReadOnlyList<Sheet> Sheets() =>
        [
            PlayerLevels.Sheet(),
            HeroLevels.Sheet(),
            GiftLevels.Sheet(),
            Equipment.Weapons(),
            Equipment.Accessories(),
            .. Voyage.Sheets(),
        ];
}
