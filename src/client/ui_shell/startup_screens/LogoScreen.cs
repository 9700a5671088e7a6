namespace Sondral.Client;

/// <summary>Holds the splash scene back until the logo has been shown.</summary>
public sealed class LogoScreen : Behaviour
{
    private SceneLoad? loadSplashScreen;

    public void OnLogoDone() => loadSplashScreen?.AllowActivation();

    protected override void OnStart() => loadSplashScreen = Scenes.Load("SplashScreen", hold: true);
}
