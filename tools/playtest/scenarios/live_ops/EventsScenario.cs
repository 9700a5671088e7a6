/*
 * Lives through the hut's calendar in one save, from the first sitting through five restarts whose
 * order and time away set the weekday and the day of the gift count. War, Duve and Valkyries open
 * a page of the hut and return it, so a sitting calls them again whenever a window may have
 * closed. ClaimDailyChest and WinWave do the repeated work, and the numbers they leave behind,
 * such as claimed days and war favour, are what later sittings check.
 */
namespace Sondral.Playtest;

/// <summary>It starts on a Wednesday. The war turns on Monday, and the Valkyries choose anew every three days.</summary>
public sealed class EventsScenario : Scenario
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    /// <summary>
    /// Day 1 is at index 0, so day 3 gives Week[2], a B chest, and day 7 gives the S chest.
    /// </summary>
    private static readonly Grade[] Week = [Grade.C, Grade.C, Grade.B, Grade.C, Grade.B, Grade.A, Grade.S];

    public override string Summary =>
        "Nine days at the Seer's Hut: war gifts, daily chests and tasks, and the Valkyries";
    public override bool IsOfferedDailyGift => true;

    /// <summary>
    /// Counted from Wednesday, the sittings fall on Wednesday, Thursday and Friday. The third runs
    /// on to Tuesday, so two days away lead to Thursday and seven more to the Thursday after.
    /// </summary>
    public override IEnumerable<Restart> Restarts =>
        [
            new(SameDay),
            new(SecondDay) { Away = Day },
            new(RestOfTheWeek) { Away = Day },
            new(AfterAMissedDay) { Away = 2 * Day },
            new(InTheNextWar) { Away = 7 * Day },
        ];

    /// <summary>
    /// A summon costs two horns, so 14 basic ones pay for seven, while no advanced horns means that
    /// the other offering must stay closed.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .Tower(10, TowerType.archer, 20)
                .Tower(1, TowerType.archer, 20)
                .PlayerLevel(30)
                .Rich()
                .Horns(HornType.Basic, 14)
                .Horns(HornType.Advanced, 0)
        );

    public override void Play(Player player)
    {
        player.EnterGame();
        // Nothing has been clicked yet: with a gift waiting, the window has to come up by itself.
        player.Find<MandateOfDuveUI>();
        player.Read("(0/2)");
        LookAtChances(player);
        ClaimDailyChest(player, 1);
        player.Expect(!War(player).claimAllRewardsBtn.Interactable, "nothing to claim without favour");
        Leave(player);

        // Four waves at 25 favour make the 100 expected below; AfterAMissedDay checks the 25 of a
        // single wave.
        player.EnterBattlefield();
        for (int wave = 0; wave < 4; wave++)
            WinWave(player);
        player.Expect(!Duve(player).claimButton.button.Interactable, "the day's task not to undo the claim");
        player.Read(VantorLocalization.Instance.GetText("duve_task_done"));

        var war = War(player);
        player.ExpectEqual("100", war.warDecFavorAmountText.Text);
        int gold = player.Progress.Resources.gold;
        player.Wait(0.5f);
        player.Shot("war");
        // Neither the second click nor Escape may change what the gift pays: exactly 300 gold more
        // than was read above.
        player.DoubleClick(war.Rewards[0].claimButton!);
        player.Hit(Key.Escape);
        player.AcceptRewards("war-gift");
        player.ExpectEqual(gold + 300, player.Progress.Resources.gold);
        SummonUntilHornsRunOut(player);
    }

    private static void SameDay(Player player)
    {
        player.EnterTown();
        player.PointOn(player.Hud.giftButton.Object);
        player.ExpectEqual(2, player.Progress.Chests.Count(chest => chest.Grade == Grade.B));
        player.Click(player.Open(player.Building(BuildingUtils.SeersHut)).specialButton!);
        player.Find<SeersHutUI>();
        player.Expect(War(player).Rewards[0].claimed, "the war's gift to stay claimed");
        player.Expect(!Duve(player).claimButton.button.Interactable, "the day's chest to stay claimed");
        Leave(player);

        ReadMarks(player);

        // The favour of many more waves.
        player.Game.Prepare(save => save.With(stored => stored.Progress.WarFavor = player.Progress.WarFavor = 400));
        var war = War(player);
        player.DoubleClick(war.claimAllRewardsBtn);
        // Play has claimed the first gift, so claiming all brings five more, which makes the six
        // counted below. The fourth is a chest, and its opening has to be watched before the fifth
        // can be accepted.
        for (int gift = 1; gift < 6; gift++)
        {
            player.AcceptRewards();
            if (gift == 4)
                player.WatchChest(Grade.C);
        }
        player.Wait(1);
        player.ExpectEqual(6, war.Rewards.Count(reward => reward.claimed));
        player.Shot("war-claimed");
    }

    private static void SecondDay(Player player)
    {
        player.EnterGame();
        player.Find<SeersHutUI>();
        ClaimDailyChest(player, 2);
        player.Read("(0/1)");
        Leave(player);
        player.EnterTown();
        var hall = player.Building(BuildingUtils.TownHallId);
        player.Visit(hall);
        // The upgrade of the town hall is what fulfils this day's task, and the hut must say so
        // once the building is finished.
        player.Click(player.Open(hall).Object.Require<BuildingUpgradeRushUI>().startButton);
        player.Finish(hall);
        Duve(player);
        player.Read(VantorLocalization.Instance.GetText("duve_task_done"));
    }

    /// <summary>The game stays open from Friday to Tuesday.</summary>
    private static void RestOfTheWeek(Player player)
    {
        player.EnterGame();
        player.Find<SeersHutUI>();
        ClaimDailyChest(player, 3);
        // Kept for the comparison after the war's end. From Friday to Monday three days pass, a
        // whole turn of the Valkyries, so the heroes must have changed by then.
        string pool = PoolOf(Valkyries(player));
        for (int day = 4; day <= 5; day++)
        {
            player.Skip(Day);
            player.Wait(2);
            ClaimDailyChest(player, day);
            Valkyries(player);
        }

        var war = War(player);
        // The title is copied now because the window closes when the war ends.
        string enemy = war.warDecEventTitleText.Text;
        player.Skip(Day);
        player.WaitUntil(() => !war.Exists(), what: "the end of the war to close the window");
        ExpectNewWar(player);
        player.Expect(War(player).warDecEventTitleText.Text != enemy, "a new enemy");
        player.Expect(PoolOf(Valkyries(player)) != pool, "other chosen heroes");

        ClaimDailyChest(player, 6);
        player.Skip(Day);
        player.Wait(1);
        player.Shot("seventh-day");
        ClaimDailyChest(player, 7);
        // No day is skipped before this claim: the seventh chest empties the row, and the first of
        // the new row can be taken at once.
        ClaimDailyChest(player, 1);
    }

    private static void AfterAMissedDay(Player player)
    {
        player.EnterGame();
        var duve = player.Find<MandateOfDuveUI>();
        // The day missed breaks the count, so even the first place must lose its mark.
        player.WaitUntil(() => !duve.DailyGiftPlaces[0].claimed, what: "the count to begin anew");
        Leave(player);
        LeaveDuringTheOpening(player);
        player.EnterBattlefield();
        WinWave(player);
        // The war turned on Monday and no wave has been won since, so this one wave accounts for
        // all the favour.
        player.ExpectEqual(25, player.Progress.WarFavor);
    }

    /// <summary>It is the weekday of the last claim, which must not count as today.</summary>
    private static void InTheNextWar(Player player)
    {
        player.EnterGame();
        player.Find<SeersHutUI>();
        ExpectNewWar(player);
        player.PointOn(Duve(player).claimButton.button.Object);

        // The assignment sets the running game and passes the same 2 on to the save, so the two
        // agree. Two horns pay for one summon, which makes the button live before the time skip
        // and its closing afterwards meaningful.
        player.Game.Prepare(save => save.Horns(HornType.Basic, player.Progress.Horns[0].Ammount = 2));
        var summon = Valkyries(player).offerings[0].button;
        player.PointOn(summon.Object);
        player.Skip(40 * Day);
        player.Wait(2);
        player.Expect(!summon.Interactable, "no summon once the known events have run out");
    }

    private static void ReadMarks(Player player)
    {
        // The rows fit marks that are powers of two, where the lowest one opens its page and is
        // cleared. A stored 5 is 1 + 4 and leaves 4; a stored 2 opens Duve's page and leaves 0.
        foreach (var (stored, opensOnDuve, left) in new[] { (2, true, 0), (3, false, 2), (4, false, 0), (5, false, 4) })
        {
            Settings.Set(News.EventsKey, stored);
            player.Click(player.Hud.giftButton);
            var shown = player.Find<SeersHutGiftCampaignUI>();
            player.ExpectEqual((opensOnDuve, left), (shown is MandateOfDuveUI, (int)News.UnseenEvents));
            // Some tab must carry a mark exactly when unseen events are left, so a stored 2 or 4
            // must show none.
            player.ExpectEqual(
                left > 0,
                Stage.FindAll<SeersHutSidebarButtonUI>().Any(tab => tab.notificationGO.Active)
            );
            Leave(player);
        }
    }

    private static WarDeclarationUI War(Player player) =>
        player.OpenEvent<WarDeclarationUI>("event_war_declaration_title");

    private static MandateOfDuveUI Duve(Player player) => player.OpenEvent<MandateOfDuveUI>("title_mandate_of_duve");

    private static ValkyriesChosenUI Valkyries(Player player) => player.OpenEvent<ValkyriesChosenUI>("valkyries_title");

    /// <summary>
    /// The ids are joined in the order of the slots, so the same heroes in another order would
    /// count as another pool.
    /// </summary>
    private static string PoolOf(ValkyriesChosenUI panel) =>
        string.Join(' ', panel.heroesSlots.Select(card => card.HeroId));

    private static void Leave(Player player) => player.Click(player.Find<SeersHutUI>().backButton);

    private static void ExpectNewWar(Player player)
    {
        // The page is opened anew, since a window from the war before closes with it.
        var war = War(player);
        player.Expect(player.Progress.WarFavor == 0 && !war.Rewards.Exists(gift => gift.claimed), "a fresh ladder");
        player.Wait(1);
        player.Shot($"war-{player.Progress.CurrentWarDeclarationType}");
    }

    private static void WinWave(Player player)
    {
        player.StartWave();
        player.FightToTheEnd();
        player.ClickThrough(player.Find<VictoryAnimation>());
        // The number of popups varies from wave to wave and may be zero, so they are accepted
        // until none is found.
        while (Stage.Find<RewardsPopUp>() is not null)
            player.AcceptRewards();
    }

    private static void LookAtChances(Player player)
    {
        player.Click(Duve(player).infoButton);
        var table = player.Find<RewardChanceUI>();
        player.Wait(0.8f);
        player.Shot("chances");
        player.Hit(Key.Escape);
        player.WaitUntil(() => !table.Exists());
        player.Wait(1);
        player.Shot("duve");
    }

    private static void ClaimDailyChest(Player player, int day)
    {
        var duve = Duve(player);
        player.DoubleClick(duve.claimButton.button);
        player.AcceptRewards();
        player.WatchChest(Week[day - 1]);
        // The remainder covers the end of the row: day 3 leaves three places claimed, but day 7
        // leaves 7 % 7 = 0, because the row starts afresh.
        player.WaitUntil(() => duve.DailyGiftPlaces.Count(place => place.claimed) == day % Week.Length);
    }

    /// <summary>
    /// While the chest opens, a tap on the town and Escape bring up the profile, and closing it brings back the HUD,
    /// whose map button takes the player away before the rewards show. What the chest opened must still count, as the
    /// server counts it.
    /// </summary>
    private static void LeaveDuringTheOpening(Player player)
    {
        player.EnterTown();
        player.Click(player.Open(player.Building(BuildingUtils.SeersHut)).specialButton!);
        player.DoubleClick(Duve(player).claimButton.button);
        player.AcceptRewards();
        player.Find<OpenChest>();
        player.Click(player.Building(BuildingUtils.TownHallId).Object.Position);
        player.Hit(Key.Escape);
        var profile = player.Find<UserProfileUI>();
        player.Hit(Key.Escape);
        player.WaitUntil(() => !profile.Exists());
        player.OpenMap();
        // The server's answer must be in before the comparison, or a reward still on its way would
        // look like a disagreement.
        player.WaitForServer();
        player.ExpectAgreement();
        player.LeaveMap();
    }

    /// <summary>Seven summons out of six heroes are bound to bring both a new one and a duplicate.</summary>
    private static void SummonUntilHornsRunOut(Player player)
    {
        var panel = Valkyries(player);
        var (basic, advanced) = (panel.offerings[0], panel.offerings[1]);
        player.Wait(0.8f);
        player.Shot("valkyries");
        // True stands for a new hero and false for a duplicate, so a count of two at the end
        // proves that both came.
        HashSet<bool> outcomes = [];
        // With 14 horns this runs at 14, 12 and so on down to 2, which is seven times. The number
        // held is checked against the counter in each turn, so a double click that paid twice
        // would show.
        for (int horns = int.Parse(basic.heldText.Text); horns >= 2; horns -= 2)
        {
            int heroes = player.Progress.Heroes.Count;
            player.DoubleClick(basic.button);
            player.Hit(Key.Escape);
            player.WaitUntil(() => panel.finishSummonVfx.Active);
            player.ExpectEqual($"{horns - 2}", basic.heldText.Text);
            bool isNew = player.Progress.Heroes.Count > heroes;
            player.Wait(0.3f);
            // Pictures are taken the first time an outcome comes; later summons skip the extra
            // waiting.
            if (outcomes.Add(isNew))
            {
                player.Shot("valkyries-choice");
                player.Wait(2.9f);
                player.Shot(isNew ? "valkyries-new" : "valkyries-duplicate");
            }
            // A duplicate brings no reward popup, so waiting for one would fail.
            if (isNew)
                player.AcceptRewards();
            player.WaitUntil(() => panel.infoButton.Interactable, 20);
            player.ExpectAgreement();
        }
        player.ExpectEqual(2, outcomes.Count);
        player.Expect(!basic.button.Interactable && !advanced.button.Interactable, "no summon without horns");
    }
}
