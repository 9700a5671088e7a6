namespace Sondral.Client;

// TODO(#7)
public class BuildingInformationUI : Behaviour
{
    public void Initialize(
        BuildingInstance building,
        Action onClosed,
        Action<BuildingInstance> showBuildingSpecialMenu
    ) { }

    public void Hide() { }
}
