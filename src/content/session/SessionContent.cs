namespace Sondral.Content;

/// <summary>The objects that carry the session and its managers. None of them is seen.</summary>
public static class SessionContent
{
    public static void Register()
    {
        Assets.AddTemplate("GameManagers/ProgressManager", ProgressManager);
        Assets.AddTemplate("GameManagers/ItemManager", () => new SceneObject("ItemManager").Add<ItemManager>().Object);
    }

    /// <summary>Goes into the splash scene after the engine object, whose services it needs as it wakes.</summary>
    public static void AddSession(SplashScreen splashScreen)
    {
        var session = new SceneObject("SessionManager");
        session.Add<SeasonManager>();

        session.Add(new SessionManager { progressBar = splashScreen, sceneTransitionPrefab = Curtain.Template });
    }

    private static SceneObject ProgressManager()
    {
        var root = new SceneObject("ProgressManager");
        root.Add(new ProgressManager { tutorialManager = root.Add<TutorialManager>() });
        return root;
    }
}
