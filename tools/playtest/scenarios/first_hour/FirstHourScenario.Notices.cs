using System.Text.RegularExpressions;
using static Sondral.Client.InternalNotification;

namespace Sondral.Playtest;

// Notices that must wait for the player to see them, and the words that stand beside them.
public sealed partial class FirstHourScenario
{
    /// <summary>A week away is sure to cross into another war's period.</summary>
    private static readonly TimeSpan NewWarAway = TimeSpan.FromDays(7);

    /// <summary>
    /// Of what a text shows in full light, what may still show under the rewards' dimming: a window's backdrop leaves
    /// some two fifths, which still reads, and the rewards' deeper one less than a sixth.
    /// </summary>
    private const float DimmedShare = 0.25f;

    /// <summary>Of 255 in any channel: what a ray changes of the screen where it shows as light, short of its tip.</summary>
    private const int RayLight = 40;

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
        // What the hoard opened before the restart brought may leave news of the Valkyries, which stays.
        var unseen = News.UnseenEvents;
        player.Expect(
            !unseen.HasFlag(EventNotification.WarDeclaration)
                && player.Hud.giftAvailableNotification.Active == (unseen != EventNotification.None),
            $"the war seen, and the Gifts badge only for what else is unseen, but {unseen} is unseen and the badge "
                + (player.Hud.giftAvailableNotification.Active ? "shows" : "does not show")
        );
    }

    private static void ClaimsTheDaysChest(Player player, MandateOfDuveUI duve)
    {
        string day = duve.dailyGiftNameText.Text;
        var task = duve.taskText;
        int plain = player.TraceOf(task, task.ScreenTextArea);
        player.Click(duve.claimButton.button);
        DimsTheWindowBehindTheRewards(player, task, plain);
        player.AcceptRewards();
        var chest = player.Find<OpenChest>();
        player.WaitUntil(() => chest.anim is { StateName: "open", NormalizedTime: >= 0.95f });
        ExpectRewardNamesApart(player, player.Find<RewardsPopUp>(), "the day's chest");
        player.AcceptRewards("daily-chest-loot");
        player.WaitUntil(() => duve.Object.ActiveInHierarchy, 10, "the hut back after the chest");
        player.Wait(0.5f);
        player.Shot("daily-chest-claimed");
        player.ExpectEqual(day, duve.dailyGiftNameText.Text);
        player.Expect(!duve.claimButton.button.Interactable, "the day's chest claimed");
    }

    /// <summary>
    /// The rewards dim the window behind them deeply, also one that lies over the popups' shadow, so that none of its
    /// words read beside "Click to continue". Their turning light is a light of its own, which hides the words where
    /// a ray passes over them instead of lighting them up.
    /// </summary>
    private static void DimsTheWindowBehindTheRewards(Player player, Label behind, int plain)
    {
        var rewards = player.Find<RewardsPopUp>();
        player.WaitUntil(() => rewards.buttonTap.Interactable, 3, "the rewards to take a click");
        player.Shot("daily-chest-rewards");
        int dimmed = player.TraceOf(behind, behind.ScreenTextArea);
        player.Expect(
            dimmed < plain * DimmedShare,
            $"\"{behind.Text}\" dimmed under the rewards, but it shows {dimmed} of {plain}"
        );
        var rays = rewards.Object.Require<RewardAnim>().background.AllInChildren<Image>().Single();
        var (under, pixels) = player.TraceUnder(rays, RayLight, behind, behind.ScreenTextArea);
        player.Expect(pixels > 0, $"a ray of the rewards over \"{behind.Text}\"");
        player.Expect(
            under < Invisible,
            $"nothing of \"{behind.Text}\" in the rewards' rays, but it changes {pixels} pixels there by up to {under}"
        );
    }

    /// <summary>
    /// Each name under a reward keeps within its tile, so that two side by side never read as one, and all are set in
    /// one face, however long.
    /// </summary>
    private static void ExpectRewardNamesApart(Player player, RewardsPopUp popup, string what)
    {
        player.WaitUntil(() => popup.buttonTap.Interactable, 3, $"the rewards of {what} to come in");
        var named = popup
            .rewardsContainer.AllInChildren<ItemElementUI>()
            .Where(tile => tile.caption is { Text.Length: > 0 } caption && caption.Object.ActiveInHierarchy)
            .ToList();
        foreach (var tile in named)
        {
            var (name, room) = (tile.caption!.ScreenTextArea, tile.Rect.ScreenBounds);
            player.Expect(
                name.Min.X >= room.Min.X - 0.5f && name.Max.X <= room.Max.X + 0.5f,
                $"\"{tile.caption.Text}\" of {what} within its tile, but it spans {name.Min.X:0} to {name.Max.X:0} "
                    + $"over one from {room.Min.X:0} to {room.Max.X:0}"
            );
        }
        var faces = named.Select(tile => $"\"{tile.caption!.Text}\" at {tile.caption.Block.FontSize:0.#}").ToList();
        player.Expect(
            named.Select(tile => tile.caption!.Block.FontSize).Distinct().Count() <= 1,
            $"the names of {what} in one face, but they are set {string.Join(", ", faces)}"
        );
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
        ReadsWhereABuilderComesFree(player, hall, "Builders Busy", "builders-busy");
        player.CloseCard();
        SaysWhereABuilderComesFreeAtATower(player);
    }

    /// <summary>A tower's card says so too, on the battlefield, where no building to tap is in sight.</summary>
    private static void SaysWhereABuilderComesFreeAtATower(Player player)
    {
        player.EnterBattlefield();
        var card = OpenATowersJob(player);
        player.ExpectEqual(Texts.GetText("builder_nobuilders"), card.startButtonText.Text);
        ReadsWhereABuilderComesFree(player, card, "a tower's Builders Busy", "builders-busy-tower");
        player.CloseMenu();
    }

    /// <summary>Clicks a job's greyed start on its pixel, since the player's hand aims only at buttons that can be
    /// pressed, and reads the word that comes of it.</summary>
    private static void ReadsWhereABuilderComesFree(Player player, JobUI job, string what, string shot)
    {
        player.Click(job.startButton.Rect.ScreenBounds.Center);
        player.WaitFrames(2);
        player.Expect(job.refusal is { Object.Active: true }, $"a word on why {what} starts nothing");
        player.ExpectEqual(Texts.GetText("builder_free_when_collected"), job.refusal!.text.Text);
        player.Shot(shot);
    }

    /// <summary>A new tower's card on a free plot, or else the card of the next level of a tower standing.</summary>
    private static DefenceMenu OpenATowersJob(Player player)
    {
        var plots = player.Battle.WaveBattlefield.TowerBases;
        if (plots.FirstOrDefault(plot => plot.IsAvailable && !plot.TowerBuilt.Exists()) is { } free)
        {
            var build = player.OpenMenu<TowerBuildUI>(free);
            if (build.towerButtons.FirstOrDefault(kind => kind.Button.Interactable) is { } kind)
            {
                player.Click(kind.Button);
                return build;
            }
        }
        return player.OpenMenu<TowerSelectionUI>(plots.First(plot => plot.TowerBuilt.Exists()).TowerBuilt!);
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
        ExpectRewardNamesApart(player, popup, "the new buildings");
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
        var stuns = Stage
            .FindAll<Label>()
            .Where(label => label.Object.ActiveInHierarchy && label.Text.Contains(StunWords, StringComparison.Ordinal))
            .ToList();
        player.Expect(stuns.Count > 0, $"a description that {StunWords}");
        foreach (var label in stuns)
        {
            var lines = Lines(label.Block);
            foreach (var (before, after) in lines.Zip(lines.Skip(1)))
                player.Expect(
                    !UnitAlone().IsMatch(after) || before.TrimEnd() is not [.., var last] || !char.IsDigit(last),
                    $"the unit with its figure, but \"{before}\" is followed by a line \"{after}\""
                );
        }
        player.CloseHero();
    }

    /// <summary>The words of the stunning power before its figure and unit.</summary>
    private const string StunWords = "stuns it for";

    /// <summary>A line that starts with a word as short as a unit, such as "s." or "m".</summary>
    [GeneratedRegex(@"^\p{L}{1,2}\b")]
    private static partial Regex UnitAlone();

    /// <summary>The text of each line of a set text, top to bottom.</summary>
    private static List<string> Lines(TextBlock block) =>
        [
            .. block
                .Runs.ToArray()
                .GroupBy(run => run.Origin.Y)
                .OrderByDescending(line => line.Key)
                .Select(line => string.Concat(line.Select(run => run.Text))),
        ];
}
