/*
 * Shows the selected hero's powers as buttons and keeps the ready markers of all heroes current.
 * ShowSkills rebuilds the buttons at each selection, in the order of the icon's Powers, and
 * OnDoPower and UpdatePowerButtons rely on that shared index. A button reports back through
 * OnDoPower to use its power, and through OnButtonSkillSelected so that the others learn one is
 * pressed.
 */
namespace Sondral.Client;

// The power buttons of the hero whom the player controls.
public partial class WavePlayUI
{
    public required Rect PowersContainer;
    public required Rect skillsBarRect;

    /// <summary>Fewer powers than sockets take the last ones.</summary>
    public required SceneObject[] skillSocketsList;

    /// <summary>For one, two and three powers.</summary>
    public int[] skillBarWidth = [167, 324, 493];
    public required Template heroPowerButtonTemplate;
    public required StrategicCast strategicCast;

    private readonly List<HeroPowerButtonUI> heroPowerButtons = [];

    private void ShowSkills(WaveHeroIcon icon)
    {
        heroPowerButtons.ForEach(button => button.DestroyObject());
        heroPowerButtons.Clear();
        var powers = icon.Powers;
        PowersContainer.Active = powers.Length > 0;
        if (powers.Length == 0)
            return;

        skillsBarRect.Width = skillBarWidth[powers.Length - 1];
        // With three sockets and two powers this is 1: sockets 1 and 2 show and socket 0 is
        // hidden.
        int firstSocket = skillSocketsList.Length - powers.Length;
        foreach (var (place, socket) in skillSocketsList.Index())
            socket.Active = place >= firstSocket;
        foreach (var (index, power) in powers.Index())
        {
            if (string.IsNullOrEmpty(power.spritePath))
                Log.Info("No thumbnail :(");
            var button = heroPowerButtonTemplate.Create<HeroPowerButtonUI>(skillSocketsList[firstSocket + index]);
            button.Initialize(power, icon.Hero, strategicCast, index, OnDoPower, OnButtonSkillSelected);
            heroPowerButtons.Add(button);
        }
    }

    /// <summary>
    /// While one button is selected the flag is set on the others; when it is let go, the flag is
    /// cleared on all of them.
    /// </summary>
    private void OnButtonSkillSelected(bool isSelected, HeroPowerButtonUI pressed) =>
        heroPowerButtons.ForEach(button => button.IsAnyButtonPressed = isSelected && button != pressed);

    private void OnDoPower(int index)
    {
        var (hero, power) = (selected!.Hero, selected.Powers[index]);
        // With no target the power is not used: the button and the cast display are told instead,
        // and the button is not disabled here.
        if (HeroPowerUtils.GetTargets(hero, power).Count == 0)
        {
            heroPowerButtons[index].OnNothingInReach();
            strategicCast.ShowOutOfReach(power, hero);
            return;
        }
        hero.DoPower(power, (int)power.slot);
        heroPowerButtons[index].Interactable = false;
    }

    private void UpdatePowerButtons()
    {
        foreach (var icon in heroes)
        {
            for (int i = 0; i < icon.Powers.Length; i++)
            {
                var power = icon.Powers[i];
                float lastUse = icon.Hero.CooldownTimers[power.slot];
                // Used at 40 with a cooldown of 10, a power is ready just after 50. Markers follow
                // all heroes, the buttons below only the selected one.
                icon.SetPowerMarkerActive(i, lastUse + icon.Hero.CalculateCooldown(power) < Clock.Time);
                if (icon != selected)
                    continue;
                var button = heroPowerButtons[i];
                button.UpdateInteractable(lastUse);
                if (button.powerInUse && !icon.Hero.PowerInUse())
                    button.OnPowerDone();
            }
        }
    }
}
