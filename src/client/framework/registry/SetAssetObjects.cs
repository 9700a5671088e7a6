/*
 * Publishes each listed asset on creation under its exact runtime type, not a base type, so of two
 * assets of one type the later replaces the earlier.
 */
namespace Sondral.Client;

/// <summary>Registers authored assets, each under its own type.</summary>
public sealed class SetAssetObjects : Behaviour
{
    public List<object> objectsToSet = [];
    public bool removeOnDestroy = true;

    protected override void OnCreate() =>
        objectsToSet.ForEach(asset => VantorInjector.Instance.SetObject(asset.GetType(), asset));

    protected override void OnDestroy()
    {
        if (removeOnDestroy)
            objectsToSet.ForEach(asset => VantorInjector.Instance.RemoveObject(asset.GetType()));
    }
}
