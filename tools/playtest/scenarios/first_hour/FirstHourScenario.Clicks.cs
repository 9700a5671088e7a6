using System.Text.RegularExpressions;

namespace Sondral.Playtest;

// Clicks and drags that must work the first time, however they follow the raven.
public sealed partial class FirstHourScenario
{
    /// <summary>
    /// A step that only speaks ends at one click of its Next arrow, also on the half of it that hangs below the box.
    /// </summary>
    private static void GoesOnAtTheFirstClickOfNext(Player player, TutorialStepUI overlay)
    {
        var (type, number) = overlay.Step;
        var next = overlay
            .dialogLabel.AllInChildren<Image>()
            .First(image => image.Object.Name == "Next")
            .Rect.ScreenBounds;
        var box = overlay.dialogLabel.ScreenBounds;
        float outward = next.Center.Y < box.Center.Y ? -1 : 1;
        var pixel = next.Center + new Vector2(0, outward * next.Size.Y * 0.3f);
        player.Expect(!box.Contains(pixel), $"the Next of step {number} of {type} to hang out of its box");
        player.Shot($"{type}-{number:00}".ToLowerInvariant());
        player.Click(pixel);
        player.WaitUntil(() => !overlay.Exists(), 1, $"one click of Next below the box to end step {number} of {type}");
    }

    /// <summary>The message that asks for a drag of the hut ends at the first drag, which moves the hut.</summary>
    private static void DragsTheHutAtTheFirstPress(Player player, TutorialStepUI overlay)
    {
        var hut = Player.Unplaced()!;
        var start = hut.Object.Position;
        // Where the player sees the hut, whatever the overlay does with the pointer there.
        var middle = hut.Object.AllInChildren<Collider>().First(collider => collider.IsRunning).Bounds.Center;
        var (from, to) = (
            Camera.Main!.WorldToScreen(middle),
            Camera.Main.WorldToScreen(middle + new Vector3(0, 0, -6))
        );
        player.Shot("drag-the-hut");
        player.Drag(from.XY(), to.XY());
        player.WaitFrames(2);
        player.Expect(!overlay.Exists(), "the first press to end the message that asks for a drag");
        player.Expect(Vector3.Distance(start, hut.Object.Position) > 1, "the first drag to move the hut");
        player.DragTo(hut, start);
    }

    /// <summary>Where an object of the world shows on the screen.</summary>
    private static Bounds2 OnScreen(SceneObject thing)
    {
        var solid = thing.AllInChildren<Collider>().Where(collider => collider.IsRunning).Select(c => c.Bounds);
        var bounds = solid.Aggregate((a, b) => a.Including(b));
        var corners =
            from x in (float[])[bounds.Min.X, bounds.Max.X]
            from y in (float[])[bounds.Min.Y, bounds.Max.Y]
            from z in (float[])[bounds.Min.Z, bounds.Max.Z]
            select Camera.Main!.WorldToScreen(new Vector3(x, y, z)).XY();
        var pixels = corners.ToList();
        return new Bounds2(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    /// <summary>The message that asks for a pick ends at the first click on a hero, which picks him.</summary>
    private static void PicksAHeroAtTheFirstClick(Player player, TutorialStepUI overlay)
    {
        var picker = player.Find<RaidPartySelectionUI>();
        var tile = picker.heroList.Content.AllInChildren<HeroAvatarUI>()[0];
        player.Shot("pick-a-hero");
        player.Click(tile.Rect.ScreenBounds.Center);
        player.WaitFrames(2);
        player.Expect(!overlay.Exists(), "the first click to end the message that asks for a pick");
        player.Expect(picker.okButton.Interactable, "the first click on a hero to pick him");
        player.Click(picker.okButton);
    }

    /// <summary>
    /// A click while the camera glides to a step's target, away from where the hole will be, shows the step at once and
    /// leaves it to be done.
    /// </summary>
    private static void ShowsTheStepAtAClickInTheGlide(Player player, TutorialStepUI overlay)
    {
        var (type, number) = overlay.Step;
        player.Click(Screen.Size * new Vector2(0.08f, 0.5f));
        player.Expect(
            overlay.Exists() && !overlay.IsGliding,
            $"a click in the glide to step {number} of {type} to show the step"
        );
    }

    /// <summary>The step that says to click the store opens the store, and the news of the map waits for it.</summary>
    private static void OpensTheStoreFromItsStep(Player player, TutorialStepUI overlay)
    {
        player.FollowStep(overlay.Step.Type, overlay.Step.Number);
        player.Find<NewMarketUI>(limit: 2);
        player.Wait(1);
        player.Expect(Stage.Find<StartupNotificationUI>() is null, "the store, and no notice over it");
        player.Shot("store-from-lesson");
    }

    /// <summary>The first confirmed click on a pack of horns buys it.</summary>
    private static void BuysHornsFromTheStore(Player player)
    {
        var store = player.Find<NewMarketUI>();
        player.Click(store.tabs.First(tab => tab.option == NewMarketUI.MarketSidebarOptions.Horns).button);
        var dear = store.hornCards.First(card => card.priceText.Text is var price && int.Parse(price) > Gems(player));
        player.WaitFrames(1);
        player.ExpectEqual(
            ColorConstants.LACK_RESOURCES_COLOR,
            dear.priceText.Color,
            "the price of a pack out of reach"
        );
        SaysWhyADearPackBuysNothing(player, dear);
        var card = store.hornCards[0];
        int horns = player.Progress.Horns.Sum(horn => horn.Ammount);
        player.Click(card.buyButton);
        player.Shot("horns-confirm");
        player.Click(card.buyButton);
        player.WaitUntil(() => player.Progress.Horns.Sum(horn => horn.Ammount) > horns, 2, "the horns to be bought");
        TakesTheRewardsAtAClickOnThem(player, "horns-bought");
        player.Find<NewMarketUI>(store => store.Object.ActiveInHierarchy);
        player.Wait(1);
        player.Expect(Stage.Find<StartupNotificationUI>() is null, "no notice over the store after a purchase");
    }

    /// <summary>The store opens on its packs of gold, which read their amounts grouped by thousands, as the HUD does.</summary>
    private static void ReadsTheGoldInGroups(Player player, NewMarketUI store)
    {
        player.ExpectEqual(NewMarketUI.MarketSidebarOptions.Gold, store.currentSidebarOption);
        player.Wait(0.5f);
        player.Shot("store-gold");
        var amounts = store.goldCards.Select(card => card.gemsAmount.Text).ToList();
        player.Expect(amounts.Any(amount => amount.Length > 3), "a pack of a thousand gold or more");
        foreach (string amount in amounts.Concat(store.goldCards.Select(card => card.priceText.Text)))
            player.Expect(!Ungrouped().IsMatch(amount), $"\"{amount}\" grouped by thousands");
    }

    /// <summary>Four figures or more in a row.</summary>
    [GeneratedRegex(@"\d{4}")]
    private static partial Regex Ungrouped();

    /// <summary>The rewards shown go at a click on them, as at a click beside them.</summary>
    private static void TakesTheRewardsAtAClickOnThem(Player player, string shot)
    {
        var rewards = player.Find<RewardsPopUp>();
        player.WaitUntil(() => rewards.buttonTap.Interactable, 3, "the rewards to take a click");
        player.Shot(shot);
        player.Click(rewards.rewardsContainer.GetInChildren<ItemElementUI>()!.Rect.ScreenBounds.Center);
        player.WaitUntil(() => !rewards.Exists(), 2, "a click on the rewards to close them");
    }

    private static int Gems(Player player) => player.Progress.Resources.gems;

    /// <summary>
    /// The hut comes back from the day's chest under the popups' shadow, which then fades. The first click on the War
    /// tab, once its name reads again, turns to the war.
    /// </summary>
    private static void TurnsToTheWarAtOnceAfterTheDaysChest(Player player)
    {
        player.EnterGame();
        var duve = player.Find<MandateOfDuveUI>(panel => panel.Object.ActiveInHierarchy);
        var caption = WarTab(player).buttonText;
        player.Wait(1);
        int plain = player.TraceOf(caption, caption.ScreenTextArea);
        player.Click(duve.claimButton.button);
        player.AcceptRewards();
        var chest = player.Find<OpenChest>();
        player.WaitUntil(() => chest.anim is { StateName: "open", NormalizedTime: >= 0.95f });
        player.AcceptRewards();
        player.WaitUntil(
            () => duve.Object.ActiveInHierarchy && player.TraceOf(caption, caption.ScreenTextArea) >= plain / 2,
            2,
            "the War tab to read again after the day's chest"
        );
        player.Shot("war-tab-after-the-chest");
        var pixel = WarTab(player).button.Rect.ScreenBounds.Center;
        var pressed = Canvas.HitTest(pixel);
        player.Click(pixel);
        player.WaitFrames(2);
        player.Shot("war-tab-clicked-after-the-chest");
        player.Expect(
            Stage.Find<WarDeclarationUI>() is not null,
            $"the first click on the War tab after the day's chest to show the war, but the press fell on \"{pressed}\""
        );
    }

    /// <summary>The first drag after the lessons moves the view.</summary>
    private static void DragsTheViewAtOnce(Player player)
    {
        player.WaitUntil(() => Stage.Find<NewMarketUI>() is null, what: "the store to close");
        player.WaitUntil(() => Stage.Find<StartupNotificationUI>() is not null, 3, "the news of the map once back");
        CloseNotices(player);
        player.WaitForCamera();
        var before = player.Focus;
        player.Pan(new Vector2(Screen.Width / 4f, 0));
        player.Expect(Vector3.Distance(before, player.Focus) > 1, "the first drag to move the view");
    }

    private static void CloseNotices(Player player)
    {
        while (Stage.Find<StartupNotificationUI>() is { } notice)
        {
            player.Click(notice.Object.GetInChildren<Button>()!);
            player.WaitFrames(2);
        }
    }
}
