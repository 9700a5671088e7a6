/*
 * Shows a hero's portrait, class and name on a card and keeps the hero's id, by which
 * ValkyriesChosenUI finds the card again to highlight it.
 */
namespace Sondral.Client;

/// <summary>The card of one chosen hero.</summary>
public sealed class ValkyriesChosenElementUI : Behaviour
{
    public Grade SlotGrade;
    public required SceneObject SelectableFrame;
    public required Image heroThumbnail;
    public required Image heroClass;
    public required Label heroName;

    public string HeroId { get; private set; } = "";

    public void Initialize(Hero hero)
    {
        HeroId = hero.HeroDataId;
        heroThumbnail.Sprite = SpriteManager.Instance.GetHeroPortrait(hero);
        heroClass.Sprite = SpriteManager.Instance.GetHeroClassSprite(hero.Skill);
        heroName.Text = VantorLocalization.Instance.GetHeroName(hero);
        // A wrong grade is only logged and the hero stays on the card; LoadEvent already deals
        // heroes by SlotGrade.
        if (hero.Grade != SlotGrade)
            Log.Error($"HERO {HeroId} IS DIFERENT THAT HERO SLOT GRADE {SlotGrade}");
        SelectSlot(false);
    }

    public void SelectSlot(bool select) => SelectableFrame.Active = select;
}
