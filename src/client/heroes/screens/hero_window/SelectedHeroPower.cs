/*
 * Adds the thumbnail, the level and a preview of the next level to what the shared Fill shows, and
 * hooks the button to LevelUpPower. A locked power stops after that, leaving these extra parts as
 * they were.
 */
namespace Sondral.Client;

/// <summary>A compact panel for one power, which tells of its present and its next level only.</summary>
public sealed class SelectedHeroPower : HeroPowerPanel
{
    public required Image thumbnail;
    public required Label nextLevelDescription;
    public required SceneObject nextLevelContainer;
    public required Label maxLevel;

    public void Initialize(Hero hero, HeroPower power, Action? powerUpgradedCallback)
    {
        Fill(hero, power, powerUpgradedCallback);
        actionButton.SetSelectAction(LevelUpPower);
        if (PowerLevel == 0)
            return;

        bool isMax = power.IsMaxLevel();
        thumbnail.Sprite = SpriteManager.Instance.GetSkillThumbnail(power);
        level.Text = PowerLevel.ToString();
        maxLevel.SetActive(isMax);
        // Runs after Fill and overrides it: at the top level the whole action area goes, and
        // maxLevel takes its place.
        actionContainer.Active = nextLevelContainer.Active = !isMax;
        if (!isMax)
            nextLevelDescription.Text = Texts.GetPowerDescription(power, PowerLevel + 1);
    }
}
