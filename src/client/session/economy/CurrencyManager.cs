namespace Sondral.Client;

/// <summary>
/// The wallet. It changes its six counters and the local progress together, and sends nothing: whatever caused the
/// change tells the server. Widgets hold on to the counters, so these are never replaced.
/// </summary>
public sealed class CurrencyManager
{
    private static readonly ResourceType[] PayingOrder =
    [
        ResourceType.wood,
        ResourceType.stone,
        ResourceType.gems,
        ResourceType.gold,
        ResourceType.classPoint,
        ResourceType.food,
    ];

    private readonly Currency[] currencies = [.. Enum.GetValues<ResourceType>().Select(type => new Currency(type, 0))];
    private readonly ProgressManager progress;
    private readonly SessionAnalitics analytics;

    public CurrencyManager(ProgressManager progress, SessionAnalitics analytics)
    {
        this.progress = progress;
        this.analytics = analytics;
        progress.RegisterLoadCallback(LoadSavedCurrencies);
        LoadSavedCurrencies(progress.Progress);
    }

    /// <summary>To be used only once the progress has arrived.</summary>
    public static CurrencyManager Instance =>
        field ??= new(SessionManager.Instance.ProgressManager, SessionManager.Instance.sessionAnalitics);

    public Currency Gems => GetCurrencyReference(ResourceType.gems);
    public Currency Gold => GetCurrencyReference(ResourceType.gold);
    public Currency Stone => GetCurrencyReference(ResourceType.stone);
    public Currency Wood => GetCurrencyReference(ResourceType.wood);
    public Currency ClassPoint => GetCurrencyReference(ResourceType.classPoint);
    public Currency Food => GetCurrencyReference(ResourceType.food);

    /// <summary>Where gains of essence float up during a battle.</summary>
    public CurrencyRewardContainerUI? CurrencyRewardNotificationUI { get; set; }

    public Currency GetCurrencyReference(ResourceType type) => currencies[(int)type];

    public void LoadSavedCurrencies(GameProgress saved)
    {
        foreach (var currency in currencies)
            currency.Amount = saved.Resources.GetResourceAmountByType(currency.Type);
    }

    /// <summary>Adds the whole amount, also beyond the storage.</summary>
    /// <param name="source">The cause, for the analytics.</param>
    public void AddAmount(ResourceType type, int amount, string source)
    {
        Change(type, amount);
        if (type == ResourceType.classPoint)
            CurrencyRewardNotificationUI.OrNull()?.AddCurrencyRewardNotification(type, amount);
        else if (type == ResourceType.gold && AmountRanges.Gold(amount) is { } gold)
            Analytics.Send("EarnSoft", ("amountRangeSoft", gold), ("SoftEarnSource", source));
        else if (type == ResourceType.gems && AmountRanges.GemsEarned(amount) is { } gems)
            Analytics.Send("EarnHard", ("amountRangeHard", gems), ("HardEarnSource", source));
    }

    /// <inheritdoc cref="AddAmount"/>
    public void AddAmountClient(ResourceType type, int amount, string source) => AddAmount(type, amount, source);

    /// <summary>False, with nothing taken, when the wallet is short.</summary>
    public bool SpendAmount(ResourceType type, int amount, string source)
    {
        if (amount == 0)
            return true;
        if (!HasEnoughCurrency(type, amount))
            return false;

        if (type == ResourceType.gold)
        {
            analytics.OnSpentSoft(amount);
            Analytics.Send("SpentSoftSource", ("softSpendSource", source));
        }
        else if (type == ResourceType.gems)
        {
            analytics.OnSpentHard(amount);
            Analytics.Send("SpentHard", ("HardSpentSource", source), ("TotalHardAmount", $"{Gems.Amount}"));
        }

        Change(type, -amount);
        return true;
    }

    /// <summary>Takes each part that the wallet holds, even when another is short: validate the costs first.</summary>
    public bool SpendAmount(GameResources costs, string source)
    {
        bool paid = true;
        foreach (var type in PayingOrder)
            paid &= SpendAmount(type, costs.GetResourceAmountByType(type), source);
        return paid;
    }

    public bool HasEnoughCurrency(ResourceType type, int amount) => GetCurrencyReference(type).Amount >= amount;

    public ResourcesValidation ValidateCosts(GameResources costs) => progress.HasResources(costs);

    public int GetCostInGems(float seconds) => GemRush.Charge(WholeSeconds(seconds), Gems.Amount, reckonedLater: false);

    public bool CanRushTimer(float seconds) =>
        GemRush.WhyNot(Gems.Amount, WholeSeconds(seconds), isLesson: false, reckonedLater: false) is null;

    /// <summary>Pays for the remaining seconds if the gems suffice. The caller sends the rush and sees to its ticket.</summary>
    public void RushTimer(float seconds)
    {
        if (CanRushTimer(seconds))
            Change(ResourceType.gems, -GetCostInGems(seconds));
    }

    private static int WholeSeconds(float seconds) => (int)MathF.Ceiling(seconds);

    public int GetFoodMaxStock() =>
        ResourceBuilding.GetMaxStock(
            ResourceType.food,
            ResourceBuilding.GetStockLevel(ResourceType.food, progress.Progress.Buildings)
        );

    /// <summary>The food that the town's stores can still take.</summary>
    public int FreeFoodStock => ResourceBuilding.FreeStock(ResourceType.food, progress.Progress.Buildings, Food.Amount);

    private void Change(ResourceType type, int amount)
    {
        GetCurrencyReference(type).Amount += amount;
        progress.Progress.Resources.ModifyResource(type, amount);
    }
}
