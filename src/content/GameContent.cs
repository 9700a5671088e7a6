namespace Sondral.Content;

/// <summary>Makes all authored content known to the engine. Nothing is built until it is loaded.</summary>
public static class GameContent
{
    public const string FirstScene = StartupContent.LogoScene;

    /// <summary>Whether the scene builds on a game that is under way, so that nothing can open on it.</summary>
    public static bool NeedsSession(string scene) => scene is MapScene.Name or ValleyScene.Name;

    public static void Register()
    {
        Scenes.Add(101, ValleyGallery.Name, ValleyGallery.Build);
        Scenes.Add(102, MarkSampler.Name, MarkSampler.Build);
        Theme.Register();
        FrameworkContent.Register();
        StartupContent.Register();
        PopupContent.Register();
        ShellContent.Register();
        BattleInterfaceContent.Register();
        AudioContent.Register();
        TownModels.Register();
        HeroModels.Register();
        HeroContent.Register();
        DefenceContent.Register();
        DefenceMenus.Register();
        SessionContent.Register();
        SceneContent.Register();
        BattleContent.Register();
        TownContent.Register();
        MapContent.Register();
        CombatContent.Register();
        LiveOpsContent.Register();
        Scenes.Add(
            100,
            "Gallery",
            () =>
            {
                GalleryScene.Build();
                WidgetGallery.Create();
            }
        );
    }
}
