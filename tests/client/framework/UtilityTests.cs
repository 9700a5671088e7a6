/*
 * Checks the small helpers that the client shares: timers, amount and language formatting, scene
 * searches, line smoothing, the service log and sprite lookups. Each test calls its helper
 * directly and compares the result with a literal, so an expected value here fixes the exact
 * output, down to its spaces. The sprite test draws its names from the data tables and
 * enumerations, so a new row or value is covered without a change here.
 */
namespace Sondral.Client.Tests;

public class UtilityTests : ClientTest
{
    /// <summary>
    /// The first two rows both leave (10 - 4) / 10 = 0.6, with the signs of modifier and rush
    /// swapped together. A target of 0 must give 0, not the NaN of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(10, -1, 4, 0.6f)]
    [InlineData(10, 1, -4, 0.6f)]
    [InlineData(0, 1, 0, 0)]
    public void TimerTellsTheShareThatIsLeft(float target, float modifier, float rushed, float expected)
    {
        var timer = new Timer(target, modifier);
        timer.RushTimer(rushed);
        Assert.Equal(expected, timer.TimePercent, 1e-5f);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(4000, "4,000")]
    [InlineData(320000, "320,000")]
    [InlineData(1234567, "1,234,567")]
    public void AmountsAreWholeAndGroupedByThousands(int amount, string shown) =>
        Assert.Equal(shown, VantorFormatter.FormatAmount(amount));

    [Fact]
    public void LanguageCodesLineUpWithTheirLanguages()
    {
        // The two lists pair by position: Unknown gives "hi", while 43 gives an empty code instead
        // of an exception.
        SystemLanguage[] languages =
        [
            SystemLanguage.English,
            SystemLanguage.SerboCroatian,
            SystemLanguage.Unknown,
            (SystemLanguage)43,
        ];
        Assert.Equal(["en", "hr", "hi", ""], languages.Select(LocalizationUtils.LangCodeFromSystemLanguage));
        // A code that names no language must fall back to English.
        App.Language = "xx";
        Assert.Equal(SystemLanguage.English, LocalizationUtils.DeviceLanguage);
    }

    [Fact]
    public void DepthFirstSearchTakesTheLastChildFirst()
    {
        var root = new SceneObject("R");
        // The second argument is the parent, so R has the children A and B, in that order, each
        // with an X of its own.
        var (first, last) = (
            new SceneObject("X", new SceneObject("A", root)),
            new SceneObject("X", new SceneObject("B", root))
        );

        Assert.Same(last, root.FindTransformDepthFirst("X"));
        Assert.Same(first, root.FindTransformBreadthFirst("X"));
        // Results come in the order of the visit, B before its child X, not in the order asked.
        // The X under A is not added, and a name that is absent leaves no gap.
        Assert.Equal([last.Parent!, last], root.FindTransformDepthFirst(["X", "B", "absent"]));
    }

    [Fact]
    public void SmoothingKeepsThePointsAndFillsLongSegments()
    {
        // The stretch of 10 is cut into 10 / 2 = 5 pieces, which puts the corner at index 5. The
        // stretch of 3 stays one piece, so the line has 1 + 5 + 1 = 7 points.
        var line = LineSmoother.SmoothLine([default, new(10, 0, 0), new(10, 0, 3)], 2);
        Assert.Equal(7, line.Length);
        Assert.Equal(new Vector3(10, 0, 0), line[5]);
    }

    [Fact]
    public void ServiceLogCountsRepeatsInsteadOfWritingThem()
    {
        var log = new LogManager();
        for (int i = 0; i < 3; i++)
            log.Log(0, "again", LogKind.Info, showIfLog: true);
        // Without showIfLog the warning must neither be written nor end the run of three repeats.
        log.Log(0, "unwritten", LogKind.Warning);
        Assert.Equal("(0)[ Repeated: 3] ", log.lastLogData);

        log.LogServiceError("Op", 0, LogLocation.server, "boom", LogErrorSeverity.error, "7");
        // A pattern is needed because the time of day varies between runs; the seconds, however,
        // are held to a literal 00.
        Assert.Matches(
            @"^\(1 0\)\[\d+:\d\d:00 [AP]M - server serviceID: 7\] Op --> ERROR: boom SEVERITY: error$",
            log.logErrors
        );
    }

    [Fact]
    public void EveryKeyThatTheBuildersFormHasASprite()
    {
        var sprites = SpriteManager.Instance;
        Grade[] grades = [Grade.S, Grade.A, Grade.B, Grade.C];
        Func<Grade, Sprite?>[] byGrade =
        [
            sprites.GetGradeLetter,
            sprites.GetGradeFrame,
            sprites.GetHallPortraitFrame,
            sprites.GetChestThumbnail,
            sprites.GetHeroGradeBorder,
            sprites.GetHeroGradeBackground,
        ];
        // Passing grades.Select as a method group runs each of the six lookups over all four
        // grades, 24 sprites in all.
        Assert.All(byGrade.SelectMany(grades.Select), Assert.NotNull);
        Assert.All(Enum.GetValues<SkillType>(), skill => Assert.NotNull(sprites.GetHeroClassSprite(skill)));
        Assert.All(Cells(DataMap.TN_TOWER, 0), id => Assert.NotNull(sprites.GetTowerTypeThumbnail(id)));
        Assert.All(
            Cells(DataMap.TN_HERO_POWER, DataMap.HERO_POWER.SPRITE),
            name => Assert.NotNull(sprites.GetSprite(name + "_thumbnail"))
        );
        // An unknown hero and a null item must still get a picture to show, whereas a chest
        // without a grade has none.
        Assert.NotNull(sprites.GetHeroPortrait("nobody"));
        Assert.NotNull(sprites.GetItemThumbnail(null));
        Assert.Null(sprites.GetChestThumbnail(Grade.NONE));

        static IEnumerable<string> Cells(string table, int column) =>
            DataManager.GetTable(table).values.Select(row => row[column]);
    }
}
