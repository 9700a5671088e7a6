namespace Sondral.Tests;

/// <summary>Takes a new player through a feature. Every journey ends with a restart, which must lose nothing.</summary>
public abstract class Journey : IDisposable
{
    protected TestGame Game { get; } = new();

    private int plotsTaken;

    protected static SerializableVector3 Somewhere => new(3, 3, -9);

    /// <summary>A place where any building has room in a new player's town, and that no earlier call gave.</summary>
    protected SerializableVector3 NextPlot() => Plots.Town[plotsTaken++];

    public void Dispose()
    {
        using (Game)
            Game.AssertSurvivesRestart();
    }

    protected static int Cell(string table, object key, int column = 1) => Tables.Row(table, $"{key}").GetInt(column);

    protected static void AssertPrice(string table, object key, int goldColumn, GameResources paid)
    {
        var price = new GameResources
        {
            gold = Cell(table, key, goldColumn),
            wood = Cell(table, key, goldColumn + 1),
            stone = Cell(table, key, goldColumn + 2),
        };
        Assert.Equivalent(price, paid);
    }

    protected void AssertEarns(string deed, params object[] requests)
    {
        var before = Game.Save.User.ExperiencePoints;
        Game.Do(requests);
        Assert.Equal(Cell(DataMap.TN_USER_XP_GAIN, deed), Game.Save.User.ExperiencePoints - before);
    }

    protected static TutorialUpdateRequest Tutorial(TutorialType type, TutorialPhase phase, int step = 2) =>
        new()
        {
            Type = type,
            Phase = phase,
            Step = step,
        };
}
