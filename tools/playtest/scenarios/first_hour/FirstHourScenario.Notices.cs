using static Sondral.Client.InternalNotification;

namespace Sondral.Playtest;

// Notices that must wait for the player to see them, and the words that stand beside them.
public sealed partial class FirstHourScenario
{
    /// <summary>A week away is sure to cross into another war's period.</summary>
    private static readonly TimeSpan NewWarAway = TimeSpan.FromDays(7);

    /// <summary>A hero whose first power stuns for some seconds.</summary>
    private const string ShieldBearer = "he_c_5";

    /// <summary>
    /// The first start in a new war opens the Seer's Hut on the day's chest. The war's notice outlasts that window, and
    /// goes once its own tab has been shown. The claimed chest keeps its own day beside "Claimed".
    /// </summary>
    private static void InANewWar(Player player)
    {
        player.EnterGame();
        var hut = player.Find<SeersHutUI>();
        var duve = player.Find<MandateOfDuveUI>(panel => panel.Object.ActiveInHierarchy);
        var warTab = WarTab(player);
        player.Expect(warTab.notificationGO.Active, "a mark on the War tab while the day's chest shows");
        ClaimsTheDaysChest(player, duve);
        player.Click(hut.backButton);
        player.WaitUntil(() => !hut.Exists());
        player.WaitFrames(2);
        player.Expect(
            News.UnseenEvents.HasFlag(EventNotification.WarDeclaration) && player.Hud.giftAvailableNotification.Active,
            "the Gifts badge to tell of the war after the day's chest"
        );
        player.Shot("new-war-badge");

        player.Click(player.Hud.giftButton);
        hut = player.Find<SeersHutUI>();
        player.Find<WarDeclarationUI>(panel => panel.Object.ActiveInHierarchy);
        player.Expect(!WarTab(player).notificationGO.Active, "the War tab shown, and its mark gone");
        player.Click(hut.backButton);
        player.WaitUntil(() => !hut.Exists());
        player.WaitFrames(2);
        player.Expect(
            News.UnseenEvents == EventNotification.None && !player.Hud.giftAvailableNotification.Active,
            "no badge once the war has been seen"
        );
    }

    private static void ClaimsTheDaysChest(Player player, MandateOfDuveUI duve)
    {
        string day = duve.dailyGiftNameText.Text;
        player.Click(duve.claimButton.button);
        player.AcceptRewards();
        var chest = player.Find<OpenChest>();
        player.WaitUntil(() => chest.anim is { StateName: "open", NormalizedTime: >= 0.95f });
        player.AcceptRewards("daily-chest-loot");
        player.WaitUntil(() => duve.Object.ActiveInHierarchy, 10, "the hut back after the chest");
        player.Wait(0.5f);
        player.Shot("daily-chest-claimed");
        player.ExpectEqual(day, duve.dailyGiftNameText.Text);
        player.Expect(!duve.claimButton.button.Interactable, "the day's chest claimed");
    }

    private static SeersHutSidebarButtonUI WarTab(Player player)
    {
        string title = Texts.GetText("event_war_declaration_title");
        return player.Find<SeersHutSidebarButtonUI>(tab => tab.buttonText.Text == title);
    }

    /// <summary>A pack out of reach does not ask for a confirmation that would buy nothing; it says why.</summary>
    private static void SaysWhyADearPackBuysNothing(Player player, StoreCardUI dear)
    {
        int gems = Gems(player);
        player.Click(dear.buyButton);
        player.WaitFrames(2);
        player.Expect(dear.refusal.Object.Active, "a word on why a pack out of reach buys nothing");
        player.ExpectEqual(Texts.GetText("store_cannot_pay"), dear.refusal.text.Text);
        player.Shot("store-dear-pack");
        player.Click(dear.buyButton);
        player.WaitFrames(2);
        player.Expect(dear.gemSprite.Active && Gems(player) == gems, "the price to stay, and no gems spent");
    }

    /// <summary>With every builder at work, the hall's disabled start button says how one comes free.</summary>
    private static void SaysWhereABuilderComesFree(Player player)
    {
        var others = Stage
            .FindAll<BuildingInstance>()
            .Where(building => building.DataId is not (BuildingUtils.TownHallId or BuildingUtils.SeersHut))
            .Where(building => building.GetBuildingState() == BuildingState.idle);
        foreach (var building in others.ToList())
        {
            if (!BuildersManager.Instance.HasFreeBuilders())
                break;
            if (player.Open(building).Object.Get<BuildingUpgradeRushUI>() is { startButton.Interactable: true } job)
                player.Click(job.startButton);
            player.CloseCard();
        }
        player.Expect(!BuildersManager.Instance.HasFreeBuilders(), "every builder at work");
        var townHall = player.Building(BuildingUtils.TownHallId);
        player.Visit(townHall);
        var hall = player.Open(townHall).Object.Require<BuildingUpgradeRushUI>();
        // On its pixel, since the player's hand aims only at buttons that can be pressed.
        player.Click(hall.startButton.Rect.ScreenBounds.Center);
        player.WaitFrames(2);
        player.Expect(hall.refusal is { Object.Active: true }, "a word on why Builders Busy starts nothing");
        player.ExpectEqual(Texts.GetText("builder_free_when_collected"), hall.refusal!.text.Text);
        player.Shot("builders-busy");
        player.CloseCard();
    }

    /// <summary>
    /// While the raven speaks beside the new buildings, the first click on "Click to continue" ends his words and the
    /// popup both.
    /// </summary>
    private static void ClosesTheNewBuildingsAtTheFirstClick(Player player, TutorialStepUI overlay)
    {
        var popup = player.Find<RewardsPopUp>();
        var prompt = popup.Object.Require<RewardAnim>().tapTex;
        player.WaitUntil(() => prompt.ActiveInHierarchy, 3, "the popup to say Click to continue");
        player.Shot("new-buildings-lesson");
        player.Click(((Rect)prompt).ScreenBounds.Center);
        player.WaitUntil(
            () => !overlay.Exists() && !popup.Exists(),
            2,
            "one click on Click to continue to end the raven's words and the popup"
        );
    }

    /// <summary>Past the last level's threshold the profile says that the top is reached, not that more is owed.</summary>
    private static void ReadsTheTopLevel(Player player)
    {
        player.Game.Prepare(save =>
            save.PlayerLevel(60).Hero(ShieldBearer).With(stored => stored.User.ExperiencePoints += 25)
        );
        player.EnterGame();
        player.Click(player.Hud.profileButton);
        var profile = player.Find<UserProfileUI>();
        player.Wait(0.5f);
        player.Shot("profile-top-level");
        player.ExpectEqual(Texts.GetText("common_maxlvl"), profile.xpValue!.Text);
        player.Click(profile.backButton);
        LooksAtAStun(player);
    }

    /// <summary>A figure keeps its unit on its line however the description wraps.</summary>
    private static void LooksAtAStun(Player player)
    {
        var hero = player.OpenHero(ShieldBearer);
        player.Click(hero.powersButton.button);
        player.Wait(0.5f);
        player.Shot("power-stun");
        player.CloseHero();
    }
}
