namespace Sondral.Playtest;

public sealed class MonkeyScenario : Scenario
{
    private const int ActionsBetweenChecks = 250;

    public override string Summary => "Plays at random; the seed picks a new player, a late save or an early one";

    public override bool IsOfferedDailyGift => true;

    /// <summary>A town, defences and heroes with plenty still to buy, and the means for some of it.</summary>
    internal static void LateSave(PreparedSave save) =>
        save.PastTutorials()
            .WavesWon(44)
            .PlayerLevel(25)
            .FullTown(4)
            .Garrison(24)
            .FourDefenders(12)
            .SideTowers(5)
            .Hero("he_a_1", 3)
            .Items("itac_3", "itac_3", "itac_66", "itac_100", "itac_139")
            .Rich(300_000)
            .With(stored => stored.Progress.Horns.ForEach(stack => stack.Ammount = 12))
            .With(stored => stored.Progress.TowerProgreses.RemoveAll(tower => tower.TowerBaseId is 3 or 8));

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
