namespace Sondral.Playtest;

public sealed class MonkeyScenario : Scenario
{
    private const int ActionsBetweenChecks = 250;

    public override string Summary => "Plays at random; the seed picks a new player, a late save or an early one";

    public override bool IsOfferedDailyGift => true;

    private const int LateWins = 44;

    /// <summary>Left free, to build on.</summary>
    private const int FreeBase = 3;

    /// <summary>
    /// A town, defences and heroes with plenty still to buy, and the means for some of it. Its towers stand only on
    /// the bases that its won waves have opened, as a player's do.
    /// </summary>
    internal static void LateSave(PreparedSave save) =>
        save.PastTutorials()
            .WavesWon(LateWins)
            .PlayerLevel(25)
            .FullTown(4)
            .Garrison(24, OpenBases(LateWins).Where(slot => slot != FreeBase))
            .FourDefenders(12)
            .SideTowers(5)
            .Hero("he_a_1", 3)
            .Items("itac_3", "itac_3", "itac_66", "itac_100", "itac_139")
            .Rich(300_000)
            .With(stored => stored.Progress.Horns.ForEach(stack => stack.Ammount = 12));

    /// <summary>The bases of the garrison, 1 to 12, that so many won waves open.</summary>
    private static IEnumerable<int> OpenBases(int wins) =>
        DataManager
            .GetTable(DataMap.TN_SLOT_TOWERS)
            .GetAllRows()
            .Where(row => row.GetInt(DataMap.SLOT_TOWERS.WAVE_ID) <= wins)
            .Select(row => row.GetInt(DataMap.SLOT_TOWERS.ID))
            .Where(slot => slot is >= 1 and <= 12);

    /// <summary>Lets the monkey act, and adds what it did last to a failure.</summary>
    internal static void Rampage(Player player, Monkey monkey, int actions)
    {
        try
        {
            for (int action = 0; action < actions; action++)
            {
                monkey.Act();
                player.Expect(!App.QuitRequested, "the game to stay open");
            }
            new WayOut(player, monkey).Find();
            player.ExpectAgreement();
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"{failure.Message}\nThe last actions:\n{monkey.Trail}\n");
        }
    }

    public override void Prepare(GameHost game)
    {
        if (Options.Seed % 3 == 1)
            game.Prepare(LateSave);
        else if (Options.Seed % 3 == 2)
            game.Prepare(save => save.PastTutorials(TutorialType.MAP_TUTORIAL).PlayerLevel(6).Rich(4000));
    }

    public override void Play(Player player)
    {
        player.EnterGame();
        var monkey = new Monkey(player, Options.Seed);
        for (int left = Options.Length ?? 500; left > 0; left -= ActionsBetweenChecks)
            Rampage(player, monkey, Math.Min(left, ActionsBetweenChecks));
    }
}
