/*
 * Hooks the world map into the game: Register defines its land and sea navigation areas, adds the
 * scene's builder under the map level, and registers the banners, raiders, panels and window
 * templates.
 */
namespace Sondral.Content;

/// <summary>The world map with its banners, its raiders and their windows.</summary>
public static class MapContent
{
    public static void Register()
    {
        NavAreas.Define(WhaleRoad.LandArea, RouteFinding.LandArea);
        NavAreas.Define(WhaleRoad.SeaArea, RouteFinding.SeaArea);
        Scenes.Add((int)Levels.map, MapScene.Name, MapScene.Build);
        Banners.Register();
        RaidParty.Register();
        MapPanels.Register();
        Assets.AddTemplate(MapUIManager.RAID_DISPATCH_UI, RaidWindows.Dispatch);
        Assets.AddTemplate(MapUIManager.PartySelectionPath, RaidWindows.PartySelection);
    }
}
