namespace Sondral.Data.Tests;

/// <summary>
/// Numbers parse and are in range. A column holds whole numbers unless a lint says otherwise, so that no new column
/// goes unchecked.
/// </summary>
public static class CheckNumbers
{
    private const string Colours = "faction.COLOR_? character_assets.COLOR_?";

    /// <summary>Names that only people or the content give a meaning to.</summary>
    private const string Words =
        "localizations.* *.ID *.CODE *.MODEL* *.UNIT *.PREFAB* *.PROJECTILE *.*VFX* *.*_SCAFFOLD *.SPRITE "
        + "tower.TYPE_PORTRAIT building_preview.CAMERA_OVERRIDE building_preview.PREVIEW_MODEL hero.LONG_NAME "
        + "boss.NAME boss.HERO_ID faction.NAME faction.BANNER faction.DEMONYM character_assets.SHADER_NAME "
        + "*map_city.NAME *map_city.TYPE *.MAP_DROP raid_conditions.VALUE_? raids_*rewards.*";

    private const string Fractions =
        "*.VALUE *.*CHANCE *.MULTIPLIER *.RANGE *.RATE_OF_FIRE *.AOE *.SPEED *.SPD *.ATKSPD *.CRIT *.ARMOR *.HEIGHT "
        + "*.EFFECT_VALUE* hero_power_levels.DURATION enemy_powers.DURATION tower_effects.PARAMETER_? "
        + "boss.POWER_COOLDOWN waves_*.DIFFICULTY waves_*.SPACING resourcebuildings.PRODUCTION building_preview.SIZE "
        + "zone_unlock_values.* map_positions.POSITION_?";

    private const string Signed = "*.VALUE luck_chance.CHANCE rune_chance.CHANCE map_positions.POSITION_?";

    /// <summary>Divisors, and figures at which a battle would stand still.</summary>
    private const string Positive =
        "*.RATE_OF_FIRE *.ATKSPD *.SPD *.SPEED *.HP wall.HEALTH wave_obstacle.HEALTH tower_*_unit.HEALTH enemy.COST "
        + "waves_*.DIFFICULTY waves_*.SPACING active_*events.INTERVAL active_*events.DURATION";

    private static readonly string NotNumbers = string.Join(
        ' ',
        Words,
        Colours,
        CheckEnumerations.Columns,
        CheckReferences.Columns,
        CheckTexts.KeyColumns
    );

    public static IEnumerable<Fault> Run(DesignData data) =>
        [
            .. Numbers(data, Fractions, true).Where(cell => !double.IsFinite(cell.Number)).Select(IsNot("a number")),
            .. Numbers(data, Fractions, false).Where(cell => !cell.IsWhole).Select(IsNot("a whole number")),
            .. Numbers(data, Signed, false).Where(cell => cell.Number < 0).Select(IsNot("0 or more")),
            .. data.Cells(Positive).Where(cell => cell.Number == 0).Select(IsNot("above 0")),
            .. data.Cells(Colours).Where(cell => !IsColour(cell.Text)).Select(IsNot("a colour, r;g;b")),
        ];

    /// <summary>The cells of the number columns that are, or are not, among some.</summary>
    private static IEnumerable<Cell> Numbers(DesignData data, string columns, bool among) =>
        data.Cells(name => !DesignData.Matches(NotNumbers, name) && DesignData.Matches(columns, name) == among);

    private static Func<Cell, Fault> IsNot(string wanted) => cell => cell.Fault($"\"{cell.Text}\" is not {wanted}");

    private static bool IsColour(string text) =>
        text.Split(';') is { Length: 3 or 4 } parts && parts.All(part => byte.TryParse(part, out _));
}
