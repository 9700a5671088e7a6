namespace Sondral.Content;

/// <summary>The town-and-battle scene, its cameras, and what lies over it.</summary>
public static class SceneContent
{
    public static void Register()
    {
        Scenes.Add((int)Levels.wavetown, ValleyScene.Name, ValleyScene.Build);
        Assets.AddTemplate(TutorialStep.OverlayPath, TutorialOverlay.Build);
        CameraViews.Register();
        CameraSteps.Register();
    }
}
