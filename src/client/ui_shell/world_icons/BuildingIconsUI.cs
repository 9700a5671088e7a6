namespace Sondral.Client;

// TODO(#6)
public sealed class BuildingIconsUI : Behaviour
{
    public void ShowHideTownIcons(bool show) { }

    public void ShowHideWaveIcons(bool show) { }
}
