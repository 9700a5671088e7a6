namespace Sondral.Client;

/// <summary>A payout, as the rewards popup shows it. Granting it is the payer's business.</summary>
public sealed class Rewards
{
    public List<Weapon> Weapons = [];
    public List<Accessory> Accessories = [];
    public List<Horn> Horns = [];
    public List<BuildingData> Buildings = [];
    public List<Currency> Resources = [];
    public List<ChestProgress> Chests = [];
    public List<Hero> Heroes = [];
    public int Favor;

    public Rewards With(ResourceType type, int amount)
    {
        Resources.Add(new Currency(type, amount));
        return this;
    }

    /// <summary>Queues the rewards popup.</summary>
    public void Show(Action? onClosed = null) =>
        PopUpManager.Instance.CallPopUp("UI/Generic/CNV_Rewards", onClosed, this);
}
