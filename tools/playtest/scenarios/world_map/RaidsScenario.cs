/*
 * Plays raids on the world map through the interface on one prepared save, then quits twice in the
 * middle of a raid and checks what the next start finds. Play runs first and leaves city 5 as the
 * target, and the restarts carry on from the save it leaves. Food and gold travel between them in
 * player.Notes, which QuitOnTheWay fills, QuitOverTheSpoils adjusts by one raid, and Return
 * compares with the wallet. The checks count on Target.CityOrder moving up by one with a raid won,
 * so a step added, dropped or moved changes the numbers that later ones expect.
 */
namespace Sondral.Playtest;

public sealed class RaidsScenario : Scenario
{
    private const TutorialType Lesson = TutorialType.MAP_TUTORIAL;

    public override string Summary =>
        "the map's tutorial, raids won and lost, a stronghold's chest, the food video, and quitting during a raid";

    /// <summary>
    /// The order matters: the first raid is cut short and must leave no trace, the second is cut
    /// short at its verdict and must count in full, and the last start only looks.
    /// </summary>
    public override IEnumerable<Restart> Restarts => [new(QuitOnTheWay), new(QuitOverTheSpoils), new(Return)];

    /// <summary>
    /// Tile is asked for indexes 0 and 1, so the save needs at least two heroes.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials(except: Lesson)
                .Hero("he_s_0", 60)
                .Hero("he_a_0", 50)
                .Hero("he_b_0", 40)
                .Has(ResourceType.food, 0)
                // Room beyond the food that the lesson leaves, for the video's food.
                .Building(BuildingUtils.Granary)
        );

    /// <summary>
    /// The target's order runs through the steps: 2 after the lesson, 3 after WinVillage, 4 after
    /// MultiplySpoils and 5 after StormStronghold, where QuitOnTheWay picks it up.
    /// </summary>
    public override void Play(Player player)
    {
        player.EnterTown();
        player.OpenMap();
        FollowTutorial(player);
        WatchFoodVideo(player);
        player.Wait(1);
        player.Shot("close");
        CloseEveryWindow(player);
        WinVillage(player);
        player.LeaveMap();
        player.OpenMap();
        player.ExpectEqual(3, player.Target.CityOrder);
        MultiplySpoils(player);
        StormStronghold(player);
    }

    private static void FollowTutorial(Player player)
    {
        player.FollowTutorial(Lesson, 1, 7);
        ConfirmBeforeTheRaven(player);
        player.FollowStep(Lesson, 8);
        // ConfirmBeforeTheRaven has left this hero chosen, so the click takes it out again. Escape
        // must then leave the picker open, and the next click on the same tile puts the hero back,
        // which frees the OK button.
        player.Click(Tile(player, 0));
        player.Hit(Key.Escape);
        var picker = player.Find<RaidPartySelectionUI>();
        player.Expect(!picker.backButton.Interactable && !picker.okButton.Interactable, "no way out without a hero");
        player.Click(Tile(player, 0));
        player.Click(picker.okButton);
        player.FollowStep(Lesson, 9);
        player.Wait(3.5f);
        player.Shot("tutorial-party");
        // With a granary standing, the lesson ends without asking for one.
        player.FollowTutorial(Lesson, 11, 12, Player.RaidTime);
        player.WaitForMap();
        player.Expect(TutorialManager.IsCompletedTutorial(Lesson), "the tutorial to be over");
        player.ExpectEqual(2, player.Target.CityOrder);
        player.ExpectAgreement();
    }

    /// <summary>
    /// A hero chosen and confirmed before the raven speaks would close the picker under its step, which then never
    /// opens, and leave the lesson with no way on.
    /// </summary>
    private static void ConfirmBeforeTheRaven(Player player)
    {
        var picker = player.Find<RaidPartySelectionUI>();
        player.Click(Tile(player, 0));
        player.Expect(!Stage.FindAll<TutorialStepUI>().Any(), "the raven to be still silent");
        player.Click(picker.okButton.Rect.ScreenBounds.Center);
        player.Expect(picker.Exists(), "the picker to wait for the raven");
    }

    private static void CloseEveryWindow(Player player)
    {
        // The target is city 2 here, so city 3 is the nearest one that must not open.
        player.Visit(player.Map.GetCityByOrder(3)!);
        player.Expect(Stage.Find<CityUI>() is null, "no panel for a city that is not next");
        player.Visit(player.Target);
        player.Wait(0.5f);
        player.Shot("city");
        Escape<CityUI>(player);
        player.WaitForMap();

        var plan = player.PlanRaid();
        player.Click(plan.HeroSlots[1].button);
        player.Click(Tile(player, 1));
        player.Shot("picker");
        player.Click(player.Find<RaidPartySelectionUI>().classButtons[SkillType.any].button);
        Escape<RaidPartySelectionUI>(player);
        player.Expect(plan.Exists() && !plan.RaidButton.Interactable, "no raid with an empty party");
        player.ExpectEqual("0%", plan.odds.ChanceOfSuccess.Text);
        player.Shot("dispatch-empty");
        // Opens the picker again from another slot, to show that the hero chosen before Escape was
        // dropped and not merely hidden.
        player.Click(plan.HeroSlots[0].button);
        var picker = player.Find<RaidPartySelectionUI>();
        player.Expect(!picker.HeroSlots.Any(slot => slot.HasHero()), "the abandoned choice to be gone");

        // The hero goes into slot 0, from which the picker was opened. With slot 2 selected its
        // tile is therefore blocked, and back on slot 0 the same tile works as a toggle and
        // empties the slot.
        player.Click(Tile(player, 1));
        player.Click(picker.HeroSlots[2].button);
        player.Expect(!Tile(player, 1).button.Interactable, "a hero to go only once");
        player.Click(picker.HeroSlots[0].button);
        player.Click(Tile(player, 1));
        player.Expect(!picker.okButton.Interactable, "a second click to empty the slot");
        player.Click(picker.backButton);
        Escape<RaidDispatchUI>(player);
        player.WaitForMap();
        // An Escape that no window takes opens the profile, so a profile here would mean that one
        // press had counted twice.
        player.Expect(Stage.Find<UserProfileUI>() is null, "Escape to reach one window at a time");
    }

    private static void WinVillage(Player player)
    {
        // Both are taken before the raid: the win moves Target on to the next city, and the food
        // is paid as the raiders leave.
        var (city, food) = (player.Target, player.Progress.Resources.food);
        player.SendRaiders();
        player.ExpectEqual(food - city.FoodCost, player.Progress.Resources.food);
        player.Wait(4);
        player.Shot("under-way");
        player.Wait(4.5f);
        player.Shot("sack");
        var victory = player.Find<RaidVictoryPopup>();
        player.Wait(2.5f);
        player.Shot("victory");
        // The verdict stands over a map that takes no input until it is gone, and Escape goes on from it as its button.
        player.WaitUntil(() => victory.tapToContinueBtn.Interactable, what: "the victory's button to take taps");
        player.Hit(Key.Escape);
        player.WaitUntil(() => !victory.Exists(), what: "Escape to go on from the victory");
        player.WaitForMap();
        player.ExpectEqual(CityRaidedState.raided, city.raidedState);
        player.ExpectAgreement();
    }

    private static void MultiplySpoils(Player player)
    {
        // The gold that an unmultiplied win would leave, worked out while Target is still the city
        // to be raided. With 500 gold and a plain reward of 80 it is 580, and only a total above
        // that proves that the video multiplied the spoils.
        int plainly = player.Progress.Resources.gold + RaidUtils.GetWinRewards(100, player.Target.Id).Gold;
        player.SendRaiders();
        player.Click(player.Find<RaidVictoryPopup>(limit: Player.RaidTime).videoRewardUI.videoButton);
        player.WaitUntil(() => player.Progress.Resources.gold > plainly, limit: 30);
        player.WaitForMap();
        player.ExpectAgreement();
    }

    private static void StormStronghold(Player player)
    {
        var plan = player.PlanRaid();
        player.Click(plan.FillButton);
        player.Expect(plan.chestRewardCON.Active, "a stronghold to promise a chest");
        player.Shot("dispatch");
        player.Click(plan.RaidButton);
        player.Click(player.Find<RaidVictoryPopup>(limit: Player.RaidTime).tapToContinueBtn);
        player.Find<OpenChest>();
        player.Wait(1.2f);
        player.Shot("chest");
        player.WaitForMap();
        player.ExpectEqual(5, player.Target.CityOrder);
        // The chest was opened on the spot, so none may remain in the save as unlocked.
        player.ExpectEqual(0, player.Save.Progress.Chests.Count(chest => chest.ChestState == ChestState.unlocked));
    }

    private static void WatchFoodVideo(Player player)
    {
        // Only a rise above this amount is checked, so the scenario does not depend on how much
        // the video gives.
        int food = player.Progress.Resources.food;
        var offer = player.Map.MapUIManager.MainUI.RaidVideoRewardContainer;
        player.PointOn(offer.videoButton.Object);
        player.Shot("food-video");
        player.Click(offer.videoButton);
        player.WaitUntil(() => player.Progress.Resources.food > food, limit: 20);
        player.WaitForMap();
    }

    private static void QuitOnTheWay(Player player)
    {
        player.EnterTown();
        player.OpenMap();
        player.ExpectEqual(5, player.Target.CityOrder);
        (player.Notes["food"], player.Notes["gold"]) = (player.Progress.Resources.food, player.Progress.Resources.gold);
        player.SendRaiders();
        // Long enough for the raid to be under way, yet short of the 8.5 seconds at which
        // WinVillage takes its picture of the sack.
        player.Wait(8);
        Quit(player);
    }

    private static void QuitOverTheSpoils(Player player)
    {
        player.EnterTown();
        player.OpenMap();
        // The raid that QuitOnTheWay abandoned has neither taken the city nor cost any food.
        player.ExpectEqual((5, player.Notes["food"]), (player.Target.CityOrder, player.Progress.Resources.food));
        // Books the coming raid in advance, while Target still names its city; after the win the
        // cost and the reward would be those of city 6.
        player.Notes["food"] -= player.Target.FoodCost;
        player.Notes["gold"] += RaidUtils.GetWinRewards(100, player.Target.Id).Gold;
        player.SendRaiders();
        // The verdict is awaited but not tapped away, so the win has to be kept without the player
        // going on from it.
        player.Find<RaidVictoryPopup>(limit: Player.RaidTime);
        Quit(player);
    }

    private static void Return(Player player)
    {
        player.EnterTown();
        player.OpenMap();
        var wallet = player.Progress.Resources;
        // Exactly one raid may show: one city further, one food cost less and one plain reward
        // more. A total that also included the abandoned raid would fail here.
        player.ExpectEqual(
            (6, player.Notes["food"], player.Notes["gold"]),
            (player.Target.CityOrder, wallet.food, wallet.gold)
        );
    }

    /// <summary>In the middle of a raid the client is ahead of the server, or behind it.</summary>
    private static void Quit(Player player)
    {
        player.MustAgreeWithServer = false;
        player.CloseWindow();
    }

    /// <summary>
    /// Looks the tile up afresh on each call, after a frame in which the picker can follow the last
    /// click. The picker must be open, and the index counts from 0 in the list's order.
    /// </summary>
    private static HeroAvatarUI Tile(Player player, int index)
    {
        player.WaitFrames(1);
        return player.Find<RaidPartySelectionUI>().heroList.Content.AllInChildren<HeroAvatarUI>()[index];
    }

    /// <summary>
    /// The window is found before the key is pressed, so the wait is for that very one to go. A
    /// single press has to be enough.
    /// </summary>
    private static void Escape<T>(Player player)
        where T : Component
    {
        var window = player.Find<T>();
        player.Hit(Key.Escape);
        player.WaitUntil(() => !window.Exists(), what: $"Escape to close {typeof(T).Name}");
    }
}
