/*
 * Checks DataCheck, which reads the game's design tables and lists faults by table, row, column
 * and problem. One test demands that the shipped data has none; most of the others spoil that data
 * in one way and look for the fault that must follow. Changes are made either in the parsed tables
 * or by adding or replacing files before parsing. AssertFault runs the check anew, so a test must
 * finish its changes before calling it.
 */
namespace Sondral.Data.Tests;

public class DataCheckTests
{
    private static readonly IReadOnlyList<DesignFile> Files = DesignFile.ReadEmbedded();

    /// <summary>
    /// The test framework makes a new instance for each case, so the tables are parsed afresh and
    /// one case's damage does not reach the next. Only the files are shared.
    /// </summary>
    private readonly DesignData data = new(Files);

    [Fact]
    public void TheGamesDataIsSound()
    {
        var faults = DataCheck.Run(data);

        // The faults are the failure message, so a broken table can be mended from the test's
        // output.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Each case spoils one cell and gives a part of the problem expected there. The form counts as
    /// well as the value: 30.0 is refused as a whole number, and 1,8 for its comma.
    /// </summary>
    [Theory]
    [InlineData("wall", "7", "TIME", "30.0", "not a whole number")]
    [InlineData("wall", "7", "GOLD", "", "not a whole number")]
    [InlineData("wall", "7", "GOLD", "-5", "not 0 or more")]
    [InlineData("enemy", "tank", "SPD", "1,8", "not a number")]
    [InlineData("tower_archer", "3", "RATE_OF_FIRE", "0", "not above 0")]
    [InlineData("formula_variables", "DEF_Reduc", "VALUE", "1.5", "not a whole number")]
    [InlineData("faction", "norse", "COLOR_0", "300;0;0", "not a colour")]
    [InlineData("hero", "he_c_0", "GRADE", "c", "is none of")]
    [InlineData("accessory", "itac_3", "TYPE", "ring", "is none of")]
    [InlineData("waves_stand_config", "40", "PATHS", "0;6", "\"6\" is none of")]
    [InlineData("waves_stand_config", "40", "SQUAD_FILL", "sq_levy;sq_trolls", "no row \"sq_trolls\"")]
    [InlineData("hero", "he_c_0", "POWER_0", "", "no row \"\"")]
    [InlineData("weapon", "itwe_5", "TIER", "9", "no row \"9\"")]
    [InlineData("building", "bu_13", "TABLE", "mead_hall", "no table")]
    [InlineData("user_level", "9", "XP", "10", "must rise")]
    [InlineData("town_hall", "20", "WOOD", "900000", "no reachable storage")]
    [InlineData("progress_map_city", "maci_28", "FOOD", "9000", "no reachable storage")]
    // The top store would hold this, but it cannot be reached without paying this first.
    [InlineData("stone_stockpile", "2", "STONE", "1500", "no reachable storage")]
    [InlineData("tower_sides", "12", "WOOD", "10", "only gold")]
    [InlineData("tower", "to_3", "NAME", "tname_trolls", "has no text")]
    [InlineData("localizations", "common_wave", "en", " ", "no text")]
    [InlineData("localizations", "common_day", "en", "Day", "exactly 1")]
    [InlineData("localizations", "common_day", "en", "Day {0", "a brace")]
    [InlineData("localizations", "description_hp_heal", "en", "Heals {6}", "only 6")]
    [InlineData("localizations", "common_day", "de", "Tag {1}", "placeholders differ")]
    public void AWrongCellIsNamed(string table, string row, string column, string text, string problem)
    {
        // The column is found by its name in the header, so the cases survive a change in column
        // order.
        data[table].Find(row)!.Texts[Array.IndexOf(data[table].Header, column)] = text;

        AssertFault(table, row, column, problem);
    }

    [Theory]
    [InlineData("sys_vars", "equivalence_gem")]
    [InlineData("hero_tutorial", "20")]
    [InlineData("boss", "boss_wales")]
    [InlineData("quarry_a", "5")]
    [InlineData("market", "2")]
    [InlineData("tower_archer", "24")]
    [InlineData("tower_sniper", "25")]
    [InlineData("hero_blood", "101")]
    [InlineData("waves_stand_config", "300")]
    public void AMissingRowIsNamed(string table, string row)
    {
        // With the row gone there is no cell to blame, so the fault is expected under the lost key
        // and the ID column.
        data[table].Rows.RemoveAll(candidate => candidate.Key == row);

        AssertFault(table, row, "ID", "missing");
    }

    [Theory]
    [InlineData("hero_power_levels", "hp_heal", "hp_heal", "level 1 is missing")]
    [InlineData("resourcebuildings", "QuarryB_20", "QuarryB", "level 20 is missing")]
    [InlineData("wave_obstacle", "barricade_50", "Land", "level 50 is missing")]
    public void AGapAmongTheLevelsOfOneKindIsNamed(string table, string row, string kind, string problem)
    {
        // The fault names the kind and not the lost row: without QuarryB_20, it stands at QuarryB
        // under LEVEL.
        data[table].Rows.Remove(data[table].Find(row)!);

        AssertFault(table, kind, "LEVEL", problem);
    }

    [Fact]
    public void ABrokenLayoutIsNamed()
    {
        // Four kinds of damage in four tables, so that each can be looked for by itself: a lost
        // table, a row one cell short, a row entered twice, and two column names swapped.
        data.Tables.Remove("weather");
        data["wall"].Find("3")!.Texts.RemoveAt(8);
        data["chest"].Rows.Add(data["chest"].Find("S")!);
        Array.Reverse(data["house"].Header, 2, 2);

        AssertFault("weather", "ID", "ID", "table is missing");
        AssertFault("wall", "3", "MODEL_DEFENDERS", "8 cells of 9");
        AssertFault("chest", "S", "ID", "repeated");
        AssertFault("house", "ID", "WOOD", "header");
    }

    [Fact]
    public void ABrokenTableOrRowHidesNoOtherFault()
    {
        // Only faults that the damage adds are compared, so this test does not depend on the data
        // being sound beforehand.
        var before = DataCheck.Run(data);
        data["chest"].Find("A")!.Texts.RemoveAt(5);
        Array.Reverse(data["house"].Header, 2, 2);
        data["wall"].Find("7")!.Texts[1] = "-5";

        // The list must match exactly: the short row and the swapped header bring one fault each,
        // and the wrong price in another table is still found. Sorting removes any dependence on
        // the order of checking.
        Assert.Equal(
            [("chest", "A", "GOLD_PRICE"), ("house", "ID", "WOOD"), ("wall", "7", "GOLD")],
            DataCheck.Run(data).Except(before).Select(fault => (fault.Table, fault.Row, fault.Column)).Order()
        );
    }

    [Fact]
    public void AFileThatThePackageRefusesIsNamedAndSetAside()
    {
        // The line has a space where a tab should part the key from its text.
        var faults = DataCheck.Run(new DesignData([.. Files, new("texts/de/stray.tsv", "common_day Tag")]));

        // Exactly one new fault: the refused file must not add others, such as a wrong or repeated
        // text.
        var refused = Assert.Single(faults.Except(DataCheck.Run(data)));
        Assert.Equal(("localizations", "ID"), (refused.Table, refused.Row));
        Assert.StartsWith("texts/de/stray.tsv: ", refused.Problem);
    }

    [Fact]
    public void ATextThatOnlyARowNeedsIsMissedAtThatRow()
    {
        // Nothing in the text table itself shows the loss; the weapon that needs the description
        // has to report it.
        data["localizations"].Rows.RemoveAll(row => row.Key == "description_itwe_9");

        AssertFault("weapon", "itwe_9", "ID", "\"description_itwe_9\" has no text");
    }

    [Fact]
    public void ATranslationOfAnUnknownKeyIsNamed()
    {
        // The key is misspelt, so it matches no English row.
        var faults = DataCheck.Run(new DesignData([.. Files, new("texts/de/stray.tsv", "comon_wave\tWelle")]));

        Assert.Contains(new Fault("localizations", "comon_wave", "de", "the key has no English text"), faults);
    }

    /// <summary>
    /// The given lines replace the language's whole HUD file, so in the first case hud_town is
    /// missing because only hud_battle is supplied. In the others the text is there but is still
    /// the English one.
    /// </summary>
    [Theory]
    [InlineData("de", "hud_battle\tKampf", "hud_town", "no text")]
    [InlineData("de", "hud_town\tStadt\nhud_move_tower\tChoose a new place for the tower", "hud_move_tower", "English")]
    [InlineData("ja", "hud_town\tTown", "hud_town", "English")]
    public void AnUntranslatedTextIsNamed(string language, string lines, string key, string problem)
    {
        var faults = DataCheck.Run(new DesignData(WithHud(language, lines)));

        Assert.Contains(
            faults,
            fault => (fault.Row, fault.Column) == (key, language) && fault.Problem.Contains(problem)
        );
    }

    /// <summary>
    /// The counterpart of the test above: a single word such as Town passes in German but not in
    /// Japanese, where a brand name still may stay in Latin letters.
    /// </summary>
    [Theory]
    [InlineData("de", "hud_town\tTown", "hud_town")]
    [InlineData("ja", "profile_facebook\tFacebook", "profile_facebook")]
    public void AnEnglishTextMayStandWhereReadersWouldKeepIt(string language, string line, string key)
    {
        var faults = DataCheck.Run(new DesignData(WithHud(language, line)));

        Assert.DoesNotContain(faults, fault => (fault.Row, fault.Column) == (key, language));
    }

    /// <summary>The game's files, with the language's HUD texts replaced by some lines.</summary>
    private static DesignFile[] WithHud(string language, string lines) =>
        [.. Files.Where(file => file.Path != $"texts/{language}/hud.tsv"), new($"texts/{language}/hud.tsv", lines)];

    /// <summary>
    /// Passes if the fault is among those found, since one change may cause several. The problem is
    /// matched by a part of its text, the other three fields exactly.
    /// </summary>
    private void AssertFault(string table, string row, string column, string problem) =>
        Assert.Contains(
            DataCheck.Run(data),
            fault => (fault.Table, fault.Row, fault.Column) == (table, row, column) && fault.Problem.Contains(problem)
        );
}
