namespace Sondral.Client;

// TODO(#10)
public sealed class StudioManager : Behaviour
{
    public RenderTexture? ActiveRenderTexture => null;

    public void ShowBuildingModel(string buildingId, int level) { }

    public void DestroyBuildingStudio() { }
}
