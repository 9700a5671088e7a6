/*
 * Puts pieces of the gift windows on the stage by hand and looks at them. Watch checks two popups
 * that must close without a click, and BrowseCalendar fills the older hut window with a campaign
 * of fourteen days and one of seven, then switches between them. Both need the town to be entered
 * first.
 */
namespace Sondral.Playtest;

/// <summary>No event that the server runs leads to these, so they are opened directly, with made-up gifts.</summary>
public sealed class GiftPiecesScenario : Scenario
{
    public override string Summary => "The popups that end by themselves, and the hut's earlier window";

    public override void Prepare(GameHost game) => game.Prepare(save => save.PastTutorials());

    public override void Play(Player player)
    {
        player.EnterTown();
        var loot = new GetChestRewardsResponse
        {
            Weapon = new ItemProgress("itwe_20"),
            Horn = new Horn { Type = HornType.Advanced, Ammount = 1 },
            Gold = new GameResources { gold = 3500 },
        };
        Watch(player, ChestRewardsPopup.Path, loot, "3500", 2.1f);
        var gift = new Gift(DailyGiftType.singleHero, new PoolItem { GiftId = "he_a_0" });
        Watch(player, UnlockedItemsPopups.GiftPath, gift, gift.Name, 1.1f);
        BrowseCalendar(player);
    }

    private static void Watch(Player player, string path, object argument, string caption, float seconds)
    {
        bool ended = false;
        PopUpManager.Instance.CallPopUp(path, () => ended = true, argument);
        // The wait must end while the popup is still up, since the caption is read and the picture
        // taken next. After that it has one more second to call back by itself.
        player.Wait(seconds);
        player.Read(caption, limit: 0.1f);
        player.Shot(Path.GetFileName(path));
        player.WaitUntil(() => ended, 1);
    }

    private static void BrowseCalendar(Player player)
    {
        var hut = (SeersHutBuilding)player.Building(BuildingUtils.SeersHut);
        // This copies the list but not the campaigns in it, so the names set below also change the
        // hut's own entries.
        var campaigns = hut.currentGiftCampaignsList.ToList();
        (campaigns[0].EventNameId, campaigns[1].EventNameId) = ("new_user", "summer_event");
        var menu = Assets.Create<SeersHutUI_Old>(CampaignMenu.Path);
        menu.Initialize(player.Town.AreaManager, hut, () => { });
        menu.AddCampaignPanel(SeersHutUI_Old.CampaignType.days14, 0);
        menu.AddCampaignPanel(SeersHutUI_Old.CampaignType.days7, 1);
        // At least 14 gifts are needed here, or the range throws. The 0 and 1 passed along tie the
        // days to the campaign panels added above.
        campaigns[0].DailyGifts[..14].ForEach(gift => menu.AddDayPanel(gift, 0, DailyGiftEventType.NewUser));
        campaigns[1].DailyGifts.ForEach(gift => menu.AddDayPanel(gift, 1, DailyGiftEventType.SummerWinter));
        player.Wait(1);
        player.Shot("fortnight");
        // With two tabs, the one not selected is the other campaign. Panels of the hidden one stay
        // on the stage, so the count below takes just the active ones.
        player.Click(player.Find<SeersHutEventButton>(tab => !tab.selectedIcon.Active).button);
        player.ExpectEqual(7, Stage.FindAll<DailyGiftPanel>().Count(day => day.Object.ActiveInHierarchy));
        player.Shot("week");
        player.Click(menu.backButton);
    }
}
