/*
 * Runs the button of one hero power, from its cooldown to the cast. OnPress starts the aim and
 * OnPointerUp stops it, both reporting through isSelected, while a click goes to Cast, which calls
 * doPower and marks the power as in use until OnPowerDone or OnNothingInReach is called.
 * UpdateInteractable reckons from the current time, so it must be called repeatedly to keep the
 * button true.
 */
namespace Sondral.Client;

/// <summary>A click casts at once. Holding shows the aim first, and letting go away from the button cancels.</summary>
public sealed class HeroPowerButtonUI : Button, IPointerListener
{
    /// <summary>Another power's button is being held.</summary>
    public bool IsAnyButtonPressed;

    private HeroPowerButtonUIReferences references = null!;
    private HeroPower power = null!;
    private HeroInstance hero = null!;
    private StrategicCast strategicCast = null!;
    private Action<bool, HeroPowerButtonUI> isSelected = null!;

    public bool powerInUse { get; private set; }

    public void Initialize(
        HeroPower power,
        HeroInstance hero,
        StrategicCast strategicCast,
        int powerIndex,
        Action<int> doPower,
        Action<bool, HeroPowerButtonUI> isSelected
    )
    {
        references = Object.Require<HeroPowerButtonUIReferences>();
        (this.power, this.hero, this.strategicCast, this.isSelected) = (power, hero, strategicCast, isSelected);
        var thumbnail = SpriteManager.Instance.GetSkillThumbnail(power);
        references.powerThumbnail.Sprite = references.powerThumbnailGray.Sprite = thumbnail;
        references.cancelImage.SetActive(false);
        // Each call adds a handler, so a second Initialize on the same button would make one click
        // cast twice.
        Clicked += () => Cast(doPower, powerIndex);
    }

    /// <param name="lastTimeUsed">In game time; 0 for never.</param>
    public void UpdateInteractable(float lastTimeUsed)
    {
        float cooldown = hero.CalculateCooldown(power);
        // A power used at 100 with a cooldown of 20 has 15 left at 105. For one never used, the 0
        // makes the cooldown run from the start of game time.
        float left = lastTimeUsed + cooldown - Clock.Time;
        if (lastTimeUsed != 0 && left < 0)
            references.readyImage.Active = true;
        Interactable = left < 0 && hero.InBattle && !hero.PowerInUse() && !hero.stateController.IsIn(State.HeroDead);
        // The picture fills as the wait shrinks: 15 left of 20 shows a quarter.
        references.powerThumbnail.Fill = 1 - left / cooldown;
    }

    public void OnPowerDone()
    {
        powerInUse = false;
        // The highlight's tween repeats without end, so it has to be cancelled here.
        references.playedHighlight.Object.CancelTweens();
        references.playedHighlight.SetActive(false);
    }

    /// <summary>The power was not cast, so the button shakes and stays ready.</summary>
    public void OnNothingInReach()
    {
        OnPowerDone();
        Object.CancelTweens();
        // A shake cut short leaves an odd scale, and the next one would start from it.
        Object.LocalScale = Vector3.One;
        Object.TweenScale(1.15f, 0.35f).Eased(Ease.Shake);
    }

    public void OnPointerEnter() => references.cancelImage.Sprite = references.cancelWhite;

    public void OnPointerExit() => references.cancelImage.Sprite = references.cancelRed;

    public void OnPointerUp()
    {
        // The aim then belongs to the other button, and stopping it here would break that one off.
        if (IsAnyButtonPressed)
            return;
        isSelected(false, this);
        strategicCast.Stop();
        references.cancelImage.SetActive(false);
    }

    protected override void OnPress()
    {
        if (strategicCast.casting || IsAnyButtonPressed)
            return;
        isSelected(true, this);
        strategicCast.Play(power, hero);
        references.cancelImage.Sprite = references.cancelWhite;
        references.cancelImage.SetActive(true);
    }

    private void Cast(Action<int> doPower, int powerIndex)
    {
        if (IsAnyButtonPressed)
            return;
        references.readyImage.Active = false;
        var highlight = references.playedHighlight;
        // The last tween may have been cancelled at any size between 1 and 0.2, so scale and alpha
        // are set afresh.
        highlight.SetActive(true);
        (highlight.Object.LocalScale, highlight.Alpha) = (Vector3.One, 0.5f);
        highlight.Object.TweenScale(0.2f, 0.5f).Repeat();
        doPower(powerIndex);
        powerInUse = true;
        isSelected(false, this);
    }
}
