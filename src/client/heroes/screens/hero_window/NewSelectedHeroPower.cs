/*
 * Fills the full page for one power and updates the emblem that opens it. The shared Fill runs
 * first, then the page shows either its locked or its unlocked container, and only an unlocked
 * power gets its list of levels. Each Initialize returns the scroll to the top.
 */
namespace Sondral.Client;

/// <summary>The hero window's page for one power, with what each of its levels does and needs.</summary>
public sealed class NewSelectedHeroPower : HeroPowerPanel
{
    private const float UnreachedAlpha = 0.3f;

    public required SceneObject unlockedContainer;
    public required SceneObject lockedContainer;
    public required ScrollView scroll;

    /// <summary>From level 1.</summary>
    public required Label[] levelDescription;

    /// <summary>From level 2.</summary>
    public required Label[] upgradesLevelRequirement;

    public void Initialize(Hero hero, HeroPower power, HeroSkillButton skillButton, Action? powerUpgradedCallback)
    {
        Fill(hero, power, powerUpgradedCallback);
        // PowerLevel reads the power that Fill has just stored, so it cannot be asked earlier.
        bool isLocked = PowerLevel == 0;
        skillButton.SetLocked(isLocked);
        skillButton.Thumbnail.Sprite = SpriteManager.Instance.GetSkillThumbnail(power);
        (lockedContainer.Active, unlockedContainer.Active) = (isLocked, !isLocked);
        actionButton.SetButtonOnClick(LevelUpPower);
        actionButton.Clicked += static () => AudioController.Instance.PlayMenuSound(MenuSounds.essenceLvlUp);
        if (!isLocked)
            ShowLevels();
        scroll.VerticalPosition = 1;
    }

    private void ShowLevels()
    {
        level.Text = Texts.TextLevel(PowerLevel);
        foreach (var (index, description) in levelDescription.Index())
        {
            description.Text = Texts.GetPowerDescription(Power, index + 1);
            // Levels already reached are opaque: at level 2 the first two lines are, and the third
            // onward are faint.
            description.Alpha = index < PowerLevel ? 1 : UnreachedAlpha;
        }
        // Level 1 is left out of this list, so index 0 asks for the needs of level 2, index 1 for
        // those of level 3.
        foreach (var (index, need) in upgradesLevelRequirement.Index())
            need.Text = $"{Texts.GetText("common_level")} {Hero.GetLevelRequirements(Power.slot, index + 2).Level}";
    }
}
