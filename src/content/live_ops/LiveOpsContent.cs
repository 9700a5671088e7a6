/*
 * Ties template paths to the methods that build the windows, popups and chests, handing them to
 * Assets as delegates.
 */
namespace Sondral.Content;

/// <summary>The Seer's Hut, the chests and the store.</summary>
public static class LiveOpsContent
{
    public static void Register()
    {
        Assets.AddTemplate("UI/Seer hut/CNV_SeerHut", SeersHutWindow.Build);
        Assets.AddTemplate(CampaignMenu.Path, CampaignMenu.Build);
        Assets.AddTemplate(UnlockedItemsPopups.GiftPath, UnlockedItemsPopups.Gift);
        Assets.AddTemplate(ChestRewardsPopup.Path, UnlockedItemsPopups.Chest);
        Assets.AddTemplate("UI/Town/Special/CNV_LootStockpile", StockpileWindow.Build);
        Assets.AddTemplate("UI/Store/CNV_NewMarket", StoreWindow.Build);
        Assets.AddTemplate("UI/Store/CNV_ResourcePack", ResourcePackWindow.Build);
        // Add returns the component, so Object leads back to the scene object that a template must
        // give.
        Assets.AddTemplate(ChestInstance.Path, () => new SceneObject("OpenChest").Add<ChestInstance>().Object);
        // Each turn of the loop has its own grade, so each delegate keeps the right one.
        foreach (var grade in (Grade[])[Grade.C, Grade.B, Grade.A, Grade.S])
            Assets.AddTemplate(OpenChest.PathOf(grade), () => ChestStage.Build(grade));
    }
}
