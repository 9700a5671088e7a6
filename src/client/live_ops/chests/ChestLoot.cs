/*
 * Turns the server's answer into two things: Credit writes the loot into the player's progress,
 * and AsRewards builds the list that the popup shows. Callers use both, as showing the rewards
 * credits nothing.
 */
namespace Sondral.Client;

/// <summary>The contents of a chest, as the server has rolled them.</summary>
public static class ChestLoot
{
    extension(GetChestRewardsResponse loot)
    {
        /// <summary>Adds the loot to the local progress. The sources are for the analytics.</summary>
        public void Credit(GameManager game, string hornSource, string currencySource)
        {
            // Items are added from the server's full records, while AsRewards makes its own from
            // the data id alone, for display. OfType also drops whichever of the two is null.
            foreach (var record in new[] { loot.Weapon, loot.Accessory }.OfType<ItemProgress>())
                game.ItemManager.AddItem(new Item(record));
            if (loot.Horn is { } horn)
                game.ProgressManager.AddHorns(horn.Type, horn.Ammount, hornSource, withNotification: true);
            // Only the resources are taken from the list, as the items and the horn have been
            // added above.
            foreach (var gain in loot.AsRewards().Resources)
                CurrencyManager.Instance.AddAmountClient(gain.Type, gain.Amount, currencySource);
        }

        public Rewards AsRewards()
        {
            var rewards = new Rewards();
            if (loot.Weapon is { } weapon)
                rewards.Weapons.Add(new Weapon(weapon.BaseProgress.DataId));
            if (loot.Accessory is { } accessory)
                rewards.Accessories.Add(new Accessory(accessory.BaseProgress.DataId));
            if (loot.Horn is { } horn)
                rewards.Horns.Add(horn);
            if (loot.Gems is { } gems)
                rewards.With(ResourceType.gems, gems.GetResourceAmountByType(ResourceType.gems));
            if (loot.Gold is { } gold)
                rewards.With(ResourceType.gold, gold.GetResourceAmountByType(ResourceType.gold));
            return rewards;
        }
    }
}
