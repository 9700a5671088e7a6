/*
 * Shows who holds each defender slot and passes the player's choices to DefenderManager, which
 * owns the squads. Show must come first, since it supplies the area manager that the other methods
 * use. Choosing a slot opens the hero selector, whose answer changes the local state, then goes to
 * the server, then redraws the slots. ActivateBackButton opens the way out, and Hide destroys the
 * screen.
 */
namespace Sondral.Client;

/// <summary>The four posts at the wall, and the way to fill and clear them.</summary>
public sealed class DefenderUI : Behaviour
{
    private const int FirstSlotStep = 7;
    private const int BackStep = 9;

    /// <summary>
    /// A slot's position here is its index in DefenderManager, so there must not be more entries
    /// than its four squads.
    /// </summary>
    public required HeroSlotDefenderSelectorUI[] HeroSlots;
    public required Button BackButton;
    public required TutorialStepGroup tutorialStepGroup;

    private AreaManager areaManager = null!;
    private bool showingOverlay;

    private DefenderManager Defenders => areaManager.DefenderManager;

    /// <summary>The way back stays shut until the camera has arrived.</summary>
    public void Show(AreaManager manager, AreaManager.Areas lastArea)
    {
        areaManager = manager;
        BackButton.Interactable = false;
        SetBackButtonCallback(lastArea);
        foreach (var (index, slot) in HeroSlots.Index())
        {
            // index is a new variable in each round, so each handler keeps the number of its own
            // slot.
            slot.SlotButton.SetSelectAction(() => SelectHeroSlot(index));
            slot.UnassignButton.SetSelectAction(() => UnassignHero(index));
        }
        UpdateSlots();
        Step(FirstSlotStep)?.SetButtonMaskCallback(SelectFirstSlot);
    }

    public void ActivateBackButton() => BackButton.Interactable = true;

    public void Hide()
    {
        InterfaceSounds.Click();
        Object.Destroy();
    }

    /// <summary>
    /// The event is static and would keep a closed screen alive and responding, so each
    /// subscription is paired with a removal in OnDisable.
    /// </summary>
    protected override void OnEnable() => TouchController.BackDevicePressed += OnBackDeviceButton;

    protected override void OnDisable() => TouchController.BackDevicePressed -= OnBackDeviceButton;

    private TutorialStep? Step(int number) => tutorialStepGroup.Find(number, TutorialType.HERO_TUTORIAL);

    private void SetBackButtonCallback(AreaManager.Areas lastArea)
    {
        if (lastArea == AreaManager.Areas.town)
            BackButton.SetButtonOnClick(areaManager.GoToTown);
        else if (lastArea == AreaManager.Areas.wave)
            BackButton.SetButtonOnClick(areaManager.GoToWave);
        // Added last, because SetButtonOnClick clears the handlers added at run time and would
        // remove the sound.
        BackButton.Clicked += InterfaceSounds.Click;
    }

    private void OnBackDeviceButton()
    {
        // The device's button is ignored while the selector is open or the on-screen button is
        // still shut.
        if (!showingOverlay && BackButton.Interactable)
            areaManager.GoToWave();
    }

    private void SelectFirstSlot() => SelectHeroSlot(0);

    private void SelectHeroSlot(int index)
    {
        // Set before the selector exists, and cleared both when it closes and when a hero is
        // chosen.
        showingOverlay = true;
        Assets
            .Create<HeroSelectorUI>(MainUIManager.HERO_SELECTOR_UI_RESOURCE_PATH)
            .Initialize(
                hero => OnHeroSelected(hero, index),
                HeroFactory.HeroList.ToArray(),
                areaManager,
                onClosed: () => showingOverlay = false,
                statesToCheckFilter: [HeroState.onTower]
            );
    }

    private void OnHeroSelected(Hero hero, int slot)
    {
        // Goes first because it throws when the roster lacks the hero, and then nothing is sent to
        // the server.
        Defenders.SetHero(hero.HeroDataId, slot);
        NetworkManager.Instance.AssignHeroToDefenders(hero.HeroDataId, slot);
        // Redraws every slot, because the hero may have left another: moving one from slot 0 to
        // slot 2 also empties slot 0.
        UpdateSlots();
        Step(BackStep)?.SetButtonMaskCallback(areaManager.GoToWave);
        Step(BackStep)?.SetButtonMaskCallback(areaManager.TouchController.HideWallUpdateUI);
        showingOverlay = false;
    }

    private void UnassignHero(int index)
    {
        // Tells the server itself, unlike SetHero, so no network call is needed here.
        Defenders.UnassignHero(index);
        UpdateSlots();
    }

    private void UpdateSlots()
    {
        foreach (var (index, slot) in HeroSlots.Index())
            slot.SetSlot(Defenders.HeroAt(index));
    }
}
