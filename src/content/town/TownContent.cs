namespace Sondral.Content;

/// <summary>Registers the town: its ground, its kinds of building, its people and its windows.</summary>
public static class TownContent
{
    public static void Register()
    {
        Assets.AddTemplate(
            "GameManagers/TownManager",
            () => new SceneObject("TownManager").Add<TownGameManager>().Object
        );
        TownArea.Register();
        GridMarks.Register();
        BuildingTemplates.Register();
        Townsfolk.Register();
        CatalogueWindow.Register();
        BuildingCards.Register();
    }
}
