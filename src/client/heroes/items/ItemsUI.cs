namespace Sondral.Client;

// TODO(#10)
public class ItemsUI : Behaviour
{
    public void Initialize(ItemManager itemManager, ProgressManager progressManager, Action onClosed) { }
}
