namespace Sondral;

/// <summary>A chest as an item. Its grade and state are in <see cref="progress"/>; the server rolls its contents.</summary>
public sealed class Chest(ChestProgress chestProgress) : Item
{
    public int TimeToOpen { get; set; }
    public string? chestName { get; set; }
    public string? ChestId { get; set; }
    public ChestProgress progress { get; private set; } = chestProgress;

    /// <summary>How long a chest of that grade takes to unlock once the player has started it.</summary>
    public static int UnlockSeconds(Grade grade) =>
        DataManager.GetTable(DataMap.TN_CHEST).GetInt($"{grade}", DataMap.CHEST.UNLOCK_TIME);

    public void Initialize(ChestProgress chestProgress) => progress = chestProgress;

    public List<Item> GetItems() => [];

    public float[] GetBaseChances() => new float[3];
}
