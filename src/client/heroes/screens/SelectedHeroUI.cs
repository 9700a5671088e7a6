/*
 * Takes a hero and two callbacks in Initialize, whose empty body neither keeps nor calls them.
 */
namespace Sondral.Client;

// TODO(#10)
public class SelectedHeroUI : Behaviour
{
    public void Initialize(
        ItemManager itemManager,
        Hero hero,
        Action<Weapon, SlotType, Hero>? updateHeroInstanceWeaponModelCallback,
        Action? onClosed,
        GameManager gameManager
    ) { }
}
