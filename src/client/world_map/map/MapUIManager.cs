namespace Sondral.Client;

// TODO(#12)
public sealed class MapUIManager : MainUIManager
{
    public void OpenCityMenu(City city) { }

    public void ShowRaidRushUI(Invasion invasion) { }

    public void ClearMenus() { }
}
