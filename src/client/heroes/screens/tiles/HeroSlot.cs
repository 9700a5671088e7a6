namespace Sondral.Client;

/// <summary>One place in a raid party.</summary>
public sealed class HeroSlot : Component
{
    public required Button button;
    public required Image highlight;
    public required Image portrait;

    /// <summary>The picture of an empty place.</summary>
    public required Sprite helmetSprite;

    public void Initialize(int index, Action<int> callback)
    {
        Select(false);
        Active(true);
        button.SetSelectAction(() => callback(index));
    }

    public void Select(bool selected) => highlight.SetActive(selected);

    public void Active(bool active)
    {
        button.Interactable = active;
        portrait.Color = active ? Color.White : button.Tints.Disabled;
    }

    public void SetHero(Hero? hero) =>
        portrait.Sprite = hero is null ? helmetSprite : SpriteManager.Instance.GetHeroPortrait(hero);

    public bool HasHero() => portrait.Sprite != helmetSprite;
}
