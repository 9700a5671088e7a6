namespace Sondral.Client;

// TODO(#10)
public class ItemElementUI : Behaviour
{
    public void Initialize(Weapon weapon) { }

    public void Initialize(Accessory accessory) { }

    public void Initialize(ChestProgress chest) { }

    public void Initialize(Hero hero) { }

    public void Initialize(Horn horn) { }

    public void Initialize(Currency currency) { }

    public void Initialize(BuildingData building) { }

    public void Initialize(int currency, bool isFavor) { }
}
