namespace Sondral.Client;

// TODO(#12)
public sealed class MapUIManager : MainUIManager
{
    public void OpenCityMenu(City city) { }

    public void ShowRaidRushUI(Invasion invasion) { }

    public override void ClearMenus() { }

    public override void CloseAllOverlayUI() { }

    public override void OnWindowClosed() { }

    public override void OnWindowOpened() { }
}
