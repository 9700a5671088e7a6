/*
 * Publishes each entry under its own key on creation, so several assets of one type can coexist.
 * Removal goes by key, whichever object is registered there by then.
 */
namespace Sondral.Client;

public sealed record KeyedAssetObject(string key, object assetObject);

/// <summary>Registers authored assets, each under a text key.</summary>
public sealed class SetAssetObjectsByKey : Behaviour
{
    public List<KeyedAssetObject> objectsToSet = [];
    public bool removeOnDestroy = true;

    protected override void OnCreate() =>
        objectsToSet.ForEach(entry => VantorInjector.Instance.SetObject(entry.key, entry.assetObject));

    protected override void OnDestroy()
    {
        if (removeOnDestroy)
            objectsToSet.ForEach(entry => VantorInjector.Instance.RemoveObject(entry.key));
    }
}
