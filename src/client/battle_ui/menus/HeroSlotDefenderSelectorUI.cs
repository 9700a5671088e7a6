namespace Sondral.Client;

/// <summary>A post that one hero can hold, on a side tower or at the wall.</summary>
public sealed class HeroSlotDefenderSelectorUI : Behaviour
{
    public required Button SlotButton;
    public required Button UnassignButton;
    public required Image imagePortraitHero;
    public required SceneObject portraitHeroContainer;

    public void SetSlot(Hero? hero)
    {
        if (hero is not null)
            imagePortraitHero.Sprite = SpriteManager.Instance.GetHeroPortrait(hero);
        portraitHeroContainer.Active = UnassignButton.Object.Active = hero is not null;
    }
}
