namespace Sondral.Client;

/// <summary>On every tower model.</summary>
public sealed class TowerReferences : Behaviour
{
    /// <summary>Decorations that the tower earns one by one as it levels.</summary>
    public List<SceneObject> VisualUpgrades { get; set; } = [];

    /// <summary>Where a side tower's hero stands on this model.</summary>
    public SceneObject? heroStand;

    public void ShowVisualUpgrades(int count)
    {
        for (int i = 0; i < VisualUpgrades.Count; i++)
            VisualUpgrades[i].Active = i < count;
    }
}
