/*
 * Flattens a chest's loot into one list of gifts (weapons, accessories, horns, then resources) and
 * writes each gift into a fixed slot of the popup. Fill switches off the slots left over and hands
 * back the pictures and names it filled, while OnTitleRaised plays one of the fanfares, picked at
 * random.
 */
namespace Sondral.Client;

/// <summary>Lists a chest's contents, and ends by itself. Its argument is the <see cref="GetChestRewardsResponse"/>.</summary>
public sealed class ChestRewardsPopup : UnlockedItemsPopUp
{
    public const string Path = "UI/Common/CON_ChestRewardsPopup";

    private static readonly MenuSounds[] Fanfares = [MenuSounds.rewards1, MenuSounds.rewards2, MenuSounds.rewards3];

    /// <summary>Five of each, one for every kind of loot. A picture's parent is its slot.</summary>
    public List<Image> rewardSprites = [];
    public List<Label> rewardNames = [];

    protected override List<SceneObject> Fill(object? argument)
    {
        var gifts = GiftsIn(((GetChestRewardsResponse)argument!).AsRewards());
        List<SceneObject> shown = [];
        for (int slot = 0; slot < rewardSprites.Count; slot++)
        {
            var (picture, name) = (rewardSprites[slot], rewardNames[slot]);
            // The slot is switched through the picture's parent. With 3 gifts and 5 slots, slots 3
            // and 4 go off and are skipped; gifts beyond the number of slots are not shown.
            picture.Object.Parent!.Active = slot < gifts.Count;
            if (slot >= gifts.Count)
                continue;
            (picture.Sprite, name.Text) = (gifts[slot].Picture, gifts[slot].Caption);
            shown.AddRange(picture.Object, name.Object);
        }
        return shown;
    }

    protected override void OnTitleRaised() =>
        AudioController.Instance.PlayMenuSound(Fanfares[Rng.Range(0, Fanfares.Length)]);

    /// <summary>
    /// Items count as one each, while horns and resources carry their own amount and use their
    /// type's name as the id.
    /// </summary>
    private static List<Gift> GiftsIn(Rewards loot) =>
        [
            .. loot
                .Weapons.Concat<Item>(loot.Accessories)
                .Select(item => NewGift(DailyGiftType.item, item.ItemProgress.BaseProgress.DataId, 1)),
            .. loot.Horns.Select(horn => NewGift(DailyGiftType.horn, $"{horn.Type}", horn.Ammount)),
            .. loot.Resources.Select(gain => NewGift(DailyGiftType.resource, $"{gain.Type}", gain.Amount)),
        ];

    private static Gift NewGift(DailyGiftType type, string id, int amount) =>
        new(type, new PoolItem { GiftId = id, Amount = amount });
}
