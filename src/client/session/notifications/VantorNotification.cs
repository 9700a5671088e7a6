namespace Sondral.Client;

// TODO(#5)
public sealed class VantorNotification : AbstractVantorEngineComponent
{
    public void Initialize(VantorEngine engine) { }
}
