namespace Sondral.Client;

/// <summary>A hero's tile in a grid. One that is disabled before it is filled is greyed and takes no click.</summary>
public sealed class HeroAvatarUI : Behaviour
{
    private const string Unknown = "???";

    public required Image heroImage;
    public required Image classThumbnail;
    public required Image gradeLetter;
    public required Image heroBorder;
    public required Image heroBackground;

    /// <summary>The badge of a hero who holds a post.</summary>
    public required SceneObject state;
    public required Image shadow;
    public required Button button;
    public required Label heroNickName;
    public required Label level;
    public required Label battlePower;
    public required SceneObject Highlight;

    private OnHeroSelectedCallback? callback;
    private int index;

    public delegate void OnHeroSelectedCallback(int index);

    public void Initialize(
        Hero? hero,
        int index = 0,
        OnHeroSelectedCallback? callback = null,
        HeroAssignment assignment = HeroAssignment.wall,
        bool isHeroMenu = false
    )
    {
        if (hero is null)
        {
            Log.Error("No hero");
            return;
        }
        (this.index, this.callback) = (index, callback);
        heroNickName.Text = VantorLocalization.Instance.GetHeroName(hero);
        SetDisplayedValue(hero.HeroProgress.Level);
        battlePower.Text = hero.GetPowerLevel().ToString();

        var sprites = SpriteManager.Instance;
        heroImage.Sprite = sprites.GetHeroPortrait(hero);
        classThumbnail.Sprite = sprites.GetHeroClassSprite(hero.Skill);
        gradeLetter.Sprite = sprites.GetGradeLetter(hero.Grade);
        heroBorder.Sprite = sprites.GetHeroGradeBorder(hero.Grade);
        heroBackground.Sprite = sprites.GetHeroGradeBackground(hero.Grade);
        state.Active =
            assignment != HeroAssignment.raid && hero.HeroProgress.State is HeroState.defending or HeroState.onTower;

        button.SetSelectAction(OnClickAction);
        SetEnabled(Enabled || isHeroMenu);
        SetHighlight(false);
    }

    public void InitializeUnknownHero()
    {
        index = -1;
        heroNickName.Text = level.Text = Unknown;
        heroImage.Sprite = SpriteManager.Instance.GetSprite(SpriteMapKeys.HERO_DEFAULT_PORTRAIT);
        button.Interactable = false;
    }

    public void SetEnabled(bool enabled)
    {
        shadow.SetActive(!enabled);
        button.Interactable = enabled;
    }

    public void SetHighlight(bool highlight) => Highlight.Active = highlight;

    public void SetDisplayedValue(int value) => level.Text = value.ToString();

    public void OnClickAction() => callback?.Invoke(index);
}
