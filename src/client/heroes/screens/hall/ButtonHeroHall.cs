/*
 * Shows one place of the hall in one of two forms, and passes a press on to the callback given
 * with it. Initialize fills in an owned hero and hands that hero back, while InitializeUnknownHero
 * has only a class to show and to hand back. Both end in Show, which keeps one of the two pictures
 * visible.
 */
namespace Sondral.Client;

/// <summary>A place in the heroes hall: an owned hero's portrait, or the silhouette of one yet to be met.</summary>
public sealed class ButtonHeroHall : Component
{
    public required Image heroImage;
    public required Image heroVoidImage;
    public required Image heroBorder;
    public required Image gradeLetter;
    public required Button button;
    public required SceneObject nameContainer;
    public required Label heroNickName;

    private static SpriteManager Sprites => SpriteManager.Instance;

    public void Initialize(Hero hero, Action<Hero> callback)
    {
        heroNickName.Text = $"{hero.HallIndex}. {VantorLocalization.Instance.GetHeroName(hero)}";
        heroImage.Sprite = Sprites.GetHeroPortrait(hero);
        SetHeroBorder(hero.Grade);
        Show(heroImage, () => callback(hero));
    }

    /// <summary>
    /// The border and grade letter are not set here, so the caller must do it through
    /// SetHeroBorder.
    /// </summary>
    public void InitializeUnknownHero(SkillType skillType, Action<SkillType> callback)
    {
        heroVoidImage.Sprite = Sprites.GetHeroClassSprite(skillType);
        nameContainer.Active = false;
        Show(heroVoidImage, () => callback(skillType));
    }

    public void SetHeroBorder(Grade grade) =>
        (heroBorder.Sprite, gradeLetter.Sprite) = (
            Sprites.GetHeroGradeBackground(grade),
            Sprites.GetGradeLetter(grade)
        );

    /// <summary>
    /// The visible picture also becomes the button's target, so that the button acts on what is
    /// seen.
    /// </summary>
    private void Show(Image picture, Action onClick)
    {
        heroImage.SetActive(picture == heroImage);
        heroVoidImage.SetActive(picture == heroVoidImage);
        button.Target = picture;
        button.SetSelectAction(onClick);
    }
}
