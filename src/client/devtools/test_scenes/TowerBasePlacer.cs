namespace Sondral.Client;

/// <summary>Turns markers named "Base1", "Base2" and so on into tower bases with those ids.</summary>
public sealed class TowerBasePlacer : Component
{
    private const int IdStart = 4;

    public void PlaceTowerBase()
    {
        foreach (var marker in Object.Children)
        {
            marker.Get<MeshRenderer>().Remove();
            marker.DestroyChildren();
            var towerBase = Assets.Create<TowerBase>("Wave/Towers/Bases/TowerBase", marker);
            towerBase.Id = int.Parse(marker.Name[IdStart..]);
            (towerBase.Object.LocalPosition, towerBase.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }
}
