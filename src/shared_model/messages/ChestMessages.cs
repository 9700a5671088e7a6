// Requests and answers for chests.

namespace Sondral;

public struct StartUnlockingChestRequest
{
    public const string serviceName = "Chest/StartUnlockingChest";

    public string? ChestProgressId { get; set; }
}

public struct StartUnlockingChestResponse
{
    public const string serviceName = StartUnlockingChestRequest.serviceName;
}

public struct RushChestRequest
{
    public const string serviceName = "Chest/RushChest";

    public string? ChestProgressId { get; set; }
}

/// <summary>
/// Carries no rewards; those have an operation of their own, GetChestRewardsRequest.
/// </summary>
public struct RushChestResponse
{
    public const string serviceName = RushChestRequest.serviceName;
}

public struct GetChestRewardsRequest
{
    public const string serviceName = "Chest/GetChestRewards";

    public string? ChestProgressId { get; set; }
}

/// <summary>Whatever the chest did not hold is null.</summary>
public struct GetChestRewardsResponse
{
    public const string serviceName = GetChestRewardsRequest.serviceName;

    /// <summary>
    /// With only Gold set, the other four members are written as null and dropped on reading, so
    /// they come back as null. Test each one before use.
    /// </summary>
    public ItemProgress? Weapon { get; set; }
    public ItemProgress? Accessory { get; set; }
    public Horn? Horn { get; set; }
    /// <summary>
    /// Gems and Gold share one type, so the member name is what tells them apart.
    /// </summary>
    public GameResources? Gems { get; set; }
    public GameResources? Gold { get; set; }
}
