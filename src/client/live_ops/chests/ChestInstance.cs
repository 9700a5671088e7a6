namespace Sondral.Client;

// TODO(#11)
public sealed class ChestInstance : Behaviour
{
    public void OpenChest(ChestProgress chestData, Action onChestOpened, bool showXp, bool withCheckUnlockLevel) { }
}
