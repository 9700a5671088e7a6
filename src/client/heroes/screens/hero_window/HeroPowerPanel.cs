/*
 * Holds what the panels for a hero's power share: the texts, the price, the button and the act of
 * levelling. A subclass calls Fill first, which stores the hero and power, works out the next
 * level's needs and sets the button's state, and then adds its own details. It also wires the
 * button to LevelUpPower, which spends the shards, raises the level and calls back. The panel does
 * not redraw itself after that; the callback has to lead to another Fill.
 */
namespace Sondral.Client;

/// <summary>A panel that unlocks and levels one power with its hero's shards.</summary>
public abstract class HeroPowerPanel : Behaviour
{
    public required Label title;
    public required Label level;
    public required Label cooldown;
    public required Label currentLevelDescription;
    public required Image shardIcon;
    public required Label shardsCost;
    public required SceneObject shardCostContainer;
    public required Button actionButton;
    public required SceneObject actionContainer;
    public required Label actionButtonText;

    /// <summary>The hero level that the next power level needs.</summary>
    public required Label currentLevelRequirement;

    /// <summary>The hero level that unlocking needs.</summary>
    public Label? unlockRequirement;

    /// <summary>
    /// The button text's own colour, kept from the first showing; reading it later could pick up
    /// the unaffordable tint.
    /// </summary>
    private Color? authoredColor;
    private Action? onPowerUpgrade;
    /// <summary>
    /// Needs of the level after the present one, set by Fill and spent by LevelUpPower.
    /// </summary>
    private HeroPowerRequirements next;

    protected static VantorLocalization Texts => VantorLocalization.Instance;

    protected Hero Hero { get; private set; } = null!;
    protected HeroPower Power { get; private set; } = null!;

    /// <summary>0 while the power is locked.</summary>
    protected int PowerLevel => Power.powerProgress.Locked ? 0 : Power.powerProgress.Level;

    public void LevelUpPower()
    {
        // Taken before the callback runs, since that may fill the panel with another power, and
        // the service must still be told of this one.
        var (heroId, slot, record) = (Hero.HeroDataId, Power.slot, Power.powerProgress);
        ShardsManager.Instance.UseShards(heroId, next.Shards);
        // The level is read before it is raised: 0 means that this press unlocks the power.
        EventManager.Instance.RaiseUserEvent(
            record.Level == 0 ? Deed.HERO_POWER_UNLOCKED : Deed.HERO_POWER_LEVELED,
            actionButton.Object.Position
        );
        record.Locked = false;
        record.Level++;
        onPowerUpgrade?.Invoke();
        Services.hero.LevelUpPower(heroId, slot);
    }

    protected void Fill(Hero hero, HeroPower power, Action? powerUpgradedCallback)
    {
        (Hero, Power, onPowerUpgrade) = (hero, power, powerUpgradedCallback);
        // A locked power counts as level 0, so this asks for level 1; at level 3 it asks for level
        // 4.
        next = hero.GetLevelRequirements(power.slot, PowerLevel + 1);
        bool isUnlocked = PowerLevel > 0;
        // Null means that the level can be bought now; otherwise it carries the reason for
        // refusal.
        var whyNot = HeroPowerLevelUp.WhyNot(
            hero.HeroProgress,
            power.slot,
            ShardsManager.Instance.GetShards(hero.HeroDataId)
        );
        // The power is the hero's, so it is not offered only while his level is too low.
        bool isTooEarly = whyNot?.Why == Hindrance.NotAvailable;

        // Reads Hero and next, so both must be set by now.
        ShowAction(isUnlocked, whyNot);
        currentLevelRequirement.SetActive(isUnlocked && isTooEarly);
        unlockRequirement?.SetActive(!isUnlocked && isTooEarly);
        if (isTooEarly)
            (isUnlocked ? currentLevelRequirement : unlockRequirement)?.Text = Texts.TextLevelRequirement(next.Level);
        // A locked power shows neither its name nor its cooldown and description, so those labels
        // keep their earlier text.
        if (!isUnlocked)
        {
            title.Text = Texts.GetText(isTooEarly ? "common_locked" : "common_unlocked");
            return;
        }
        title.Text = Texts.GetPowerName(power);
        cooldown.Text = FormattableString.Invariant($"{hero.CalculateCooldown(power):0.00} s");
        currentLevelDescription.Text = Texts.GetPowerDescription(power);
    }

    private void ShowAction(bool isUnlocked, Refused? whyNot)
    {
        bool isTooEarly = whyNot?.Why == Hindrance.NotAvailable;
        bool isAtTop = whyNot?.Why == Hindrance.NoFurtherLevel;
        bool isOnOffer = !isTooEarly && !isAtTop;
        bool hasShards = ShardsManager.Instance.GetShards(Hero.HeroDataId) >= next.Shards;
        shardsCost.Text = next.Shards.ToString();
        shardIcon.Sprite = SpriteManager.Instance.GetHeroPortrait(Hero);
        shardCostContainer.Active = isOnOffer;
        // Hidden only for a locked power that the hero's level does not yet allow. An unlocked
        // power keeps the button in view, without a price, when the next level is too early or
        // there is none.
        actionContainer.Active = isUnlocked || !isTooEarly;
        actionButton.Interactable = whyNot is null;

        var color = authoredColor ??= actionButtonText.Color;
        // The tint keeps the authored alpha. It follows the shards alone, whatever else may bar
        // the purchase.
        actionButtonText.Color = hasShards ? color : SelectedHeroUI.Unaffordable.WithAlpha(color.A);
        actionButtonText.Text = Texts.GetText(
            !isUnlocked ? "common_unlock"
            : isAtTop ? "common_maxlvl"
            : "common_upgrade"
        );
    }
}
