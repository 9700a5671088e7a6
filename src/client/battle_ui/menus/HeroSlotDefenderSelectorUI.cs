/*
 * Draws one post from the hero it is given, showing the portrait container and the unassign button
 * for a hero and hiding both for null. Its owner wires the clicks.
 */
namespace Sondral.Client;

/// <summary>A post that one hero can hold, on a side tower or at the wall.</summary>
public sealed class HeroSlotDefenderSelectorUI : Behaviour
{
    public required Button SlotButton;
    public required Button UnassignButton;
    public required Image imagePortraitHero;
    public required Image gradeBackground;
    public required Image gradeBorder;
    public required SceneObject portraitHeroContainer;

    public void SetSlot(Hero? hero)
    {
        // For null the sprites are left as they were; only the visibility below changes.
        if (hero is not null)
        {
            var sprites = SpriteManager.Instance;
            imagePortraitHero.Sprite = sprites.GetHeroPortrait(hero);
            gradeBackground.Sprite = sprites.GetHeroGradeBackground(hero.Grade);
            gradeBorder.Sprite = sprites.GetHeroGradeBorder(hero.Grade);
        }
        portraitHeroContainer.Active = UnassignButton.Object.Active = hero is not null;
    }
}
