/*
 * Holds a resource until Store hands it to the callback given to Initialize and destroys the
 * object; a tap and the timer both end there.
 */
namespace Sondral.Client;

/// <summary>A drop that is collected by a tap, or by itself when its time runs out.</summary>
public sealed class Dropeable : Behaviour
{
    public const float TIME_TO_DISAPEAR = 30;

    public ResourceType type;
    public int amount;
    public float timer;

    private Action<ResourceType, int, bool>? store;
    private bool hasBeenInitialized;

    public void Initialize(ResourceType resource, int count, Action<ResourceType, int, bool> storeCallback) =>
        (type, amount, store, hasBeenInitialized) = (resource, count, storeCallback, true);

    public void Store()
    {
        if (!hasBeenInitialized)
        {
            Log.Error("The Dropeable hasn't been initialized.");
            return;
        }
        store?.Invoke(type, amount, true);
        // Cleared so that a second call before the object is gone pays nothing.
        store = null;
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        // Zero means unset; any other value set beforehand is kept.
        if (timer == 0)
            timer = TIME_TO_DISAPEAR;
    }

    protected override void OnUpdate()
    {
        // The countdown waits for Initialize.
        if (hasBeenInitialized && (timer -= Clock.Delta) <= 0)
            Store();
    }
}
