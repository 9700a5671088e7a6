/*
 * Turns each hero action into a request record and passes it to the gateway's Send, which finds
 * the path from the record's type. The methods return before the server has answered; the callback
 * runs later on the frame loop, and without one the answer is only logged. Nothing is checked or
 * changed locally here.
 */
namespace Sondral.Client;

/// <summary>Requests that summon, level and equip heroes.</summary>
public sealed class HeroServices(NetworkManager networkManager)
{
    /// <summary>
    /// WithoutShards is fixed to true, so callers of this method cannot ask for the other way of
    /// levelling.
    /// </summary>
    public void LevelUpHero(string heroDataId, int levels, Action<LevelUpHeroResponse>? callBack = null) =>
        networkManager.Send(
            new LevelUpHeroRequest
            {
                AmmountOfLevels = levels,
                HeroDataId = heroDataId,
                WithoutShards = true,
            },
            callBack
        );

    public void LevelUpPower(
        string heroDataId,
        HeroPowerSlot powerSlot,
        Action<LevelUpHeroPowerResponse>? callBack = null
    ) => networkManager.Send(new LevelUpHeroPowerRequest { HeroDataId = heroDataId, PowerSlot = powerSlot }, callBack);

    public void EquipItem(
        string heroDataId,
        string itemDataId,
        SlotType slotType,
        Action<EquipItemResponse>? callBack = null
    )
    {
        Log.Info($"Equip: {itemDataId}");
        networkManager.Send(
            new EquipItemRequest
            {
                HeroDataId = heroDataId,
                ItemDataId = itemDataId,
                SlotType = slotType,
            },
            callBack
        );
    }

    /// <summary>
    /// Names the slot and not the item, unlike EquipItem, which sends both.
    /// </summary>
    public void UnequipItem(string heroDataId, SlotType slotType, Action<UnequipItemResponse>? callBack = null) =>
        networkManager.Send(new UnequipItemRequest { HeroDataId = heroDataId, SlotType = slotType }, callBack);

    /// <summary>
    /// A null rune is sent on as null.
    /// </summary>
    public void SummonHero(Rune? rune, HornType hornType, Action<SummonHeroResponse>? callBack = null) =>
        networkManager.Send(new SummonHeroRequest { SelectedRune = rune, HornType = hornType }, callBack);
}
