/*
 * Loses one raid and then tries what is left to do on the map. The save holds the food for a
 * single raid and 5 more, so Lose must leave exactly 5 and the next plan must be refused. The
 * later steps use the HUD, the zones and windows that are called up directly. Each step waits for
 * the map to settle before the next, and ShowRareWindows comes last because it turns off the check
 * against the server.
 */
namespace Sondral.Playtest;

public sealed class RaidLostScenario : Scenario
{
    /// <summary>Far too strong for one new hero.</summary>
    private const int Order = 40;

    public override string Summary =>
        "a hopeless raid, too little food for another, the overview, and the rarer windows";

    /// <summary>
    /// If the raid costs 200 food, the save starts with 205, and the 5 left after the defeat cannot
    /// pay for a second try at the same city.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials().NextRaid(Order).With(stored => stored.Progress.Resources.food = FoodFor(Order) + 5)
        );

    public override void Play(Player player)
    {
        player.EnterTown();
        player.OpenMap();
        LookAround(player);
        Lose(player);

        // The defeat leaves the same city as the target, so this plan asks for the same food as
        // the first.
        var plan = player.PlanRaid();
        player.Click(plan.FillButton);
        player.Expect(!plan.RaidButton.Interactable && plan.FoodCost.Color == Color.Red, "no raid without food");
        player.Shot("hungry");
        player.Click(plan.HideButton);
        player.WaitForMap();
        UseTheHud(player);
        OpenZones(player);
        ShowRareWindows(player);
    }

    /// <summary>
    /// The cost comes from the game's own table, so the save keeps step with any change to it.
    /// </summary>
    private static int FoodFor(int order) =>
        DataManager
            .GetTable(DataMap.TN_PROGRESS_MAP_CITY)
            .GetInt(Township.All[order].Id, DataMap.PROGRESS_MAP_CITY.FOOD);

    private static void LookAround(Player player)
    {
        player.WaitForCamera();
        player.Shot("midway");
        // Two long drags move the target off the screen, which brings up the pointer that leads
        // back to it.
        player.Pan(new Vector2(-500, 0));
        player.Pan(new Vector2(-500, 0));
        player.Shot("pointer");
        player.Click(player.Find<TargetPoint>().targetPointButton);
        player.WaitForCamera();
        player.Expect(
            Vector2.Distance(player.Focus.XZ(), player.Target.Object.Position.XZ()) < 8,
            "the pointer to lead back"
        );

        // The wheel goes out in two steps, so that there is a picture from far off before the
        // overview takes over.
        player.Wheel(-4);
        player.Shot("far");
        player.Wheel(-2);
        player.Wait(1.5f);
        player.Expect(player.Map.IsInOverview && player.View.ZoomActualTarget == 1, "the wheel to reach the overview");
        player.Shot("overview");
    }

    private static void Lose(Player player)
    {
        var city = player.Target;
        var party = player.SendRaiders();
        player.Wait(3);
        // LookAround ended in the overview, so this shows that the raid itself brought the camera
        // closer.
        player.Expect(!player.Map.IsInOverview, "a raid to bring the camera down");

        // A raid switches input off. With it on, the party has a panel of its own.
        player.Map.TouchController.CanDetectInput(true);
        player.WaitUntil(() => party.State == InvasionState.arrived);
        player.Click(party);
        var status = player.Find<RaidUI>();
        player.Hit(Key.Escape);
        player.WaitUntil(() => !status.Exists(), what: "Escape to close the party's panel");
        // The panel is opened a second time and left open, to see that the answer to the raid
        // closes it along with the party.
        player.Click(party);
        status = player.Find<RaidUI>();
        player.Wait(0.5f);
        player.Shot("status");

        var defeat = player.Find<RaidDefeatPopUp>();
        player.Expect(!status.Exists() && !party.Exists(), "the answer to clear the party and its panel away");
        player.PointOn(defeat.tapToContinueBtn.Object);
        player.Wait(1);
        player.Shot("defeat");
        // The verdict stands over the map, and Escape goes on from it as its button does, once that takes taps.
        player.WaitUntil(() => defeat.tapToContinueBtn.Interactable, what: "the defeat's button to take taps");
        player.Hit(Key.Escape);
        player.WaitUntil(() => !defeat.Exists(), what: "Escape to go on from the defeat");
        player.WaitForMap();
        // The target must be the very city that was attacked: a defeat does not move the conquest
        // on.
        player.Expect(player.Target == city && city.isRaidable, "the city to be open to another raid");
        // Only the surplus from Prepare is left, so the lost raid was paid for once and nothing
        // came back.
        player.ExpectEqual(5, player.Progress.Resources.food);
        player.ExpectAgreement();
    }

    private static void UseTheHud(Player player)
    {
        var hud = player.Map.MapUIManager.MainUI;
        foreach (
            var button in (Button[])
                [
                    hud.heroButton,
                    hud.inventoryButton,
                    hud.storeButton,
                    hud.summonButton,
                    hud.giftButton,
                    hud.profileButton,
                ]
        )
        {
            player.Click(button);
            player.Wait(1.5f);
            player.Shot(button.Object.Name);
            // Each window is left by Escape, and the map must be ready again before the next
            // button can be clicked.
            player.Hit(Key.Escape);
            player.WaitForMap();
        }
    }

    /// <summary>Nothing in play opens a zone.</summary>
    private static void OpenZones(Player player)
    {
        var zones = player.Map.MapZonesManager;
        // The progress is made up for this call alone, so the player's own is not touched.
        zones.LoadFromProgress(new GameProgress { ZonesProgression = new() { LastZoneUnlocked = 3 } });
        player.Expect(!player.Map.TouchController.IsActive(), "no input while zones open");
        player.WaitForMap();
        player.ExpectEqual(3, zones.lastUnlockedZone);
        // With 3 as the last zone unlocked, clouds of zones up to 2 must have shrunk to almost
        // nothing and those from 3 on must still stand. The small bound allows for a scale that
        // does not end at exactly zero.
        foreach (var cloud in Stage.FindAll<ZoneCloud>())
            player.ExpectEqual(cloud.zone > 2, cloud.Object.LocalScale.X > 0.01f);
    }

    /// <summary>Nothing in play opens these either.</summary>
    private static void ShowRareWindows(Player player)
    {
        player.Map.MapUIManager.ShowRaidInfoPupup();
        var info = player.Find<RaidInfoWindowUI>();
        player.Hit(Key.Escape);
        player.WaitUntil(() => !info.Exists(), what: "Escape to close the word on valour");
        player.WaitForMap();
        // Opened again because Escape and the close button are separate ways out, and each has to
        // give the map back.
        player.Map.MapUIManager.ShowRaidInfoPupup();
        player.Click(player.Find<RaidInfoWindowUI>().closeButton);
        player.WaitForMap();

        // The reward below is invented here and unknown to the server, so the two can no longer be
        // held to agree.
        player.MustAgreeWithServer = false;
        PopUpManager.Instance.CallPopUp(
            RaidClaimRewardUI.TemplatePath,
            null,
            player.Map,
            RaidRewardType.Average,
            320,
            25
        );
        player.Read("Raid Reward: Average");
        player.Wait(0.5f);
        player.Shot("graded-spoils");
        player.Click(player.Find<RaidClaimRewardUI>().OkButton);
        player.WaitForMap();
    }
}
