namespace Sondral.Client;

/// <summary>A card with a hero's name and skill bonus, which shows a lock while it is empty.</summary>
public sealed class HeroCardUI : Component
{
    public required Image heroThumbnail;
    public required Label heroName;
    public required Label skillDescription;
    public required Label skillBonus;
    public required Label lockedContainer;

    public required Button Button { get; set; }
    public Hero? HeroData { get; private set; }

    public static string GetSkillDescription() => "This is a skill description.";

    public static string GetSkillBonus(Hero hero)
    {
        var attributes = hero.Attributes;
        int points = attributes.Wisdom + attributes.Constitution + attributes.Dexterity / 3;
        return FormattableString.Invariant($"+{points * 0.1f:F1}%");
    }

    public void Show()
    {
        heroThumbnail.Sprite = null;
        heroName.Text = skillDescription.Text = skillBonus.Text = "";
        ShowHeroData(false);
    }

    public void Show(Hero heroData)
    {
        HeroData = heroData;
        heroName.Text = VantorLocalization.Instance.GetHeroName(heroData);
        skillDescription.Text = GetSkillDescription();
        skillBonus.Text = GetSkillBonus(heroData);
        ShowHeroData(true);
    }

    public void RemoveHero()
    {
        HeroData = null;
        Show();
    }

    private void ShowHeroData(bool shown)
    {
        lockedContainer.SetActive(!shown);
        foreach (var part in (Graphic[])[heroThumbnail, heroName, skillDescription, skillBonus])
            part.SetActive(shown);
    }
}
