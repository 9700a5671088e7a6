/*
 * Follows chests through the stockpile in three sittings that build on one save. Play builds the
 * stockpile, waits for the first chest and leaves the next one unlocking; RushTheRest pays for
 * that one and two more, then starts the last; OpenWhatUnlockedMeanwhile finds it ready. Their
 * order therefore matters. Panel finds a chest by its grade, and Open checks the counts for chests
 * both waited for and rushed.
 */
namespace Sondral.Playtest;

public sealed class ChestsScenario : Scenario
{
    private const string Stockpile = "bu_21";

    public override string Summary => "Builds the stockpile, then waits for, rushes and opens a chest of every grade";

    public override IEnumerable<Restart> Restarts =>
        [new(RushTheRest), new(OpenWhatUnlockedMeanwhile) { Away = TimeSpan.FromHours(9) }];

    /// <summary>
    /// The locksmith's tutorial is left undone because Play follows it. Of the two S chests, the
    /// first is rushed and the second is kept for the last sitting.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials(except: TutorialType.LOCKSMITH_TUTORIAL)
                .PlayerLevel(30)
                .WavesWon(30)
                .Rich()
                .With(stored => Array.ForEach([Grade.A, Grade.S, Grade.S], grade => stored.AddChest(grade)))
        );

    public override void Play(Player player)
    {
        player.EnterTown();
        player.Finish(player.Build(Stockpile));
        player.FollowTutorial(TutorialType.LOCKSMITH_TUTORIAL, 1, 1);

        var wooden = Panel(player, Grade.C);
        UnlocksAtTheFirstClickUnderTheRaven(player, wooden);
        player.Expect(!Panel(player, Grade.S).buttonUnlock.Interactable, "one chest to unlock at a time");
        player.Skip(TimeSpan.FromMinutes(5));
        player.PointOn(wooden.buttonOpen.Object);

        // This can start while the wooden chest stands ready but unopened, since a finished chest
        // no longer blocks the others. It is still unlocking when Play ends, and RushTheRest
        // counts on that.
        player.Click(Panel(player, Grade.B).buttonUnlock);
        player.Wait(2);
        player.Shot("stockpile");
        Open(player, Grade.C);
        player.Expect(!wooden.buttonUnlock.Interactable, "the next wooden chest to wait for the ironbound one");
        player.Hit(Key.Escape);
        player.Wait(1);
        player.Shot("locksmith");
    }

    /// <summary>The raven's word on the locks ends at the first click on Unlock, which also starts on the chest.</summary>
    private static void UnlocksAtTheFirstClickUnderTheRaven(Player player, ChestPanelUI chest)
    {
        var overlay = player.WaitForStep(TutorialType.LOCKSMITH_TUTORIAL, 2);
        player.Shot("unlock-under-the-raven");
        // Where the player sees the button, whatever the raven's overlay does with the pointer there.
        player.Click(chest.buttonUnlock.Rect.ScreenBounds.Center);
        player.WaitFrames(2);
        player.Expect(!overlay.Exists(), "the first click on Unlock to end the raven's word");
        player.WaitForServer();
        player.Expect(chest.IsUnlocking(), "the first click on Unlock, under the raven's word, to start on the chest");
    }

    private static void RushTheRest(Player player)
    {
        Enter(player);
        // Play has already started this chest, so it is rushed without a click on Unlock, unlike
        // the two in the loop.
        Rush(player, Grade.B);
        foreach (var grade in (Grade[])[Grade.A, Grade.S])
        {
            player.Click(Panel(player, grade).buttonUnlock);
            Rush(player, grade);
        }
        player.ExpectEqual(0, TicketManager.Instance.CountTicketOfType(TicketType.CHEST_UNLOCKING));

        var hoard = Panel(player, Grade.S);
        player.Click(hoard.buttonUnlock);
        // Half the price, rounded down, is too little for any price above zero: a price of 45
        // would leave 22 gems.
        int gems = int.Parse(hoard.gemCost.Text) / 2;
        player.WaitForServer();
        player.Game.Prepare(save => save.Has(ResourceType.gems, gems));
        // The line above sets the gems in the save, and this one takes the surplus from the
        // running game so that both hold the same. With 500 gems and a target of 22, it spends
        // 478.
        CurrencyManager.Instance.SpendAmount(ResourceType.gems, player.Progress.Resources.gems - gems, "Scenario");
        player.Click(hoard.buttonRush.Rect.ScreenBounds.Center);
        player.Expect(hoard.IsUnlocking() && player.Progress.Resources.gems == gems, "too few gems to buy nothing");
        player.Wait(1);
        player.Shot("stockpile-emptied");
        player.Skip(TimeSpan.FromHours(7));
        // Seven hours are not enough for this chest, so it must still offer the rush; the nine
        // hours away before the next sitting finish it.
        player.PointOn(hoard.buttonRush.Object);
    }

    private static void OpenWhatUnlockedMeanwhile(Player player)
    {
        player.EnterTown();
        var stockpile = player.Building(Stockpile);
        player.BringIntoView(stockpile.Object);
        player.Expect(stockpile.ContainerUI.IsReadyIconActive(), "the ready mark over the stockpile");
        player.Shot("stockpile-ready");
        // The mark hangs over the building, which must still open its card for an upgrade.
        player.Open(stockpile);
        player.Expect(stockpile.ContainerUI.IsReadyIconActive(), "the ready mark beside the stockpile's card");
        player.Shot("stockpile-card");
        player.CloseCard();
        // The mark itself is clicked this time, as a second way in beside the card's button that
        // Enter uses.
        player.Click(stockpile.ContainerUI.btnImage!);
        Open(player, Grade.S);
        player.Expect(!Panel(player, Grade.S).buttonUnlock.Interactable, "no hoard to be left");
    }

    private static void Enter(Player player)
    {
        player.EnterTown();
        player.Click(player.Open(player.Building(Stockpile)).specialButton!);
    }

    private static ChestPanelUI Panel(Player player, Grade grade) =>
        player.Find<ChestPanelUI>(panel => panel.Grade == grade);

    private static void Rush(Player player, Grade grade)
    {
        var panel = Panel(player, grade);
        var button = player.PointOn(panel.buttonRush.Object);
        // Gems and price are read before the click, because Open follows at once and the panel may
        // not show this chest afterwards.
        var (gems, price) = (player.Progress.Resources.gems, int.Parse(panel.gemCost.Text));
        player.Click(button);
        player.ExpectEqual(gems - price, player.Progress.Resources.gems);
        Open(player, grade);
    }

    private static void Open(Player player, Grade grade)
    {
        int chests = player.Progress.Chests.Count;
        // The second click must not open another chest: the count below has to fall by exactly
        // one.
        player.DoubleClick(Panel(player, grade).buttonOpen);
        player.WatchChest(grade, photograph: true);
        // The next temporary id must be one past the saved items, so with 12 items in the save it
        // has to be 13. This catches an item that reached the game but not the save, or the other
        // way round.
        player.ExpectEqual(
            player.Save.Progress.Inventory.Items.Count + 1,
            TouchController.Gm.ItemManager.GetTemporalObjectID()
        );
        player.ExpectEqual(chests - 1, player.Progress.Chests.Count);
    }
}
