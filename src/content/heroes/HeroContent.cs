/*
 * Ties the paths under which the game asks for hero, shrine and item objects to the code that
 * builds them. Register hands Assets a builder for each path, not a finished object, and calls
 * SummonEffects.Register in the same pass. Where a path is a literal, its text must match the one
 * that is asked for.
 */
namespace Sondral.Content;

/// <summary>Every window about heroes and their items.</summary>
public static class HeroContent
{
    public static void Register()
    {
        Assets.AddTemplate(
            "GameManagers/DefenderManager",
            () => new SceneObject("DefenderManager").Add<DefenderManager>().Object
        );
        Assets.AddTemplate("UI/Hero/CNV_defender", HeroPickerWindow.Defenders);
        Assets.AddTemplate(MainUIManager.HERO_SELECTOR_UI_RESOURCE_PATH, HeroPickerWindow.Build);
        Assets.AddTemplate(HeroSelectorUI.TilePath, HeroTiles.Avatar);
        Assets.AddTemplate("UI/Hero/CON_hero", HeroWindow.Build);
        Assets.AddTemplate("UI/Town/Special/CNV_HeroesHall", HeroesHallWindow.Build);
        Assets.AddTemplate(HeroesHallUI.TilePath, HeroTiles.HallTile);

        Assets.AddTemplate("Summon/ShrineOfDuveSummon", ShrineScene.Build);
        Assets.AddTemplate(RunePickerScene.Path, RunePickerScene.Build);
        SummonEffects.Register();

        Assets.AddTemplate("UI/Common/CNV_Items", ItemWindows.Bag);
        Assets.AddTemplate(MainUIManager.INVENTORY_UI_RESOURCE_PATH, ItemWindows.EquipmentPicker);
        Assets.AddTemplate("UI/Hero/CNV_heroOptions", ItemWindows.Options);
        // Both kinds of option share one card, so a change to ItemWindows.Option shows under both
        // paths.
        Assets.AddTemplate(HeroOptionSelectorUI.OptionPath, ItemWindows.Option);
        Assets.AddTemplate(HeroOptionSelectorUI.ClassOptionPath, ItemWindows.Option);
    }
}
