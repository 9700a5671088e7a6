namespace Sondral.Client;

/// <summary>A social network that the game has no service for, so every attempt to start it fails.</summary>
public sealed class VantorEngineFacebook : AbstractVantorEngineComponent
{
    public void Initialize(VantorEngine engine) => TryAppInit();

    public void TryAppInit() => status = ComponentStatus.ERROR;

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            TryAppInit();
    }
}

/// <summary>A store's game service that the game does not use. It stays off.</summary>
public sealed class VantorEngineGameCenter : AbstractVantorEngineComponent;

/// <inheritdoc cref="VantorEngineGameCenter"/>
public sealed class VantorEngineGPG : AbstractVantorEngineComponent;
