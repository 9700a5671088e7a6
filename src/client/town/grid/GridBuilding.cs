namespace Sondral.Client;

// TODO(#7)
public class GridBuilding : Behaviour
{
    public enum GridBuildingState
    {
        unselected,
        selected,
        touched,
    }

    public BuildingInstance Building = null!;
    public GridBuildingState State;
    public bool IsMoving;
    public bool IsPlaced;
    public bool IsFixed;

    public bool OnTouched() => false;

    public bool IsDifferentPosition(Vector3 newPosition) => false;

    public void OnPressed() { }

    public void OnUnpressed() { }

    public void OnUnselected() { }

    public void Move(Vector3 newPosition, Action<GridBuilding> endConstruction) { }
}
