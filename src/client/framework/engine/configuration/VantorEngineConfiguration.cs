namespace Sondral.Client;

public sealed class VantorEngineConfiguration : Behaviour
{
    public bool enableDebug;

    /// <summary>The real seconds for which the start-up waits for a service.</summary>
    public float timeOut = 10;

    /// <summary>The least duration of the start-up's final poll.</summary>
    public float timeMin = 1;
    public bool enableFirebaseAnalytics = true;
    public bool debugFirebase;
    public bool enableFirebaseRemoteConfig = true;
    public bool debugFirebaseRemoteConfig;

    /// <summary>Gets one status dot for each service that the start-up waits for.</summary>
    public SceneObject? debugContainer;
    public Template? debugDotPrefab;
}
