/*
 * Lets the player choose a hero for each slot from a list that can be filtered by class. A tap on
 * a slot, a hero or a filter changes one piece of state and ends in Refresh, which repaints the
 * slots, odds, tiles and OK button from that state. A filter also rebuilds the tiles through
 * UpdateHeroesSelector before the repaint. OK passes the copy to the caller and closes; leaving by
 * Hide alone discards it.
 */
namespace Sondral.Client;

/// <summary>Picks the heroes of a raid. It works on a copy of the party, which only its OK button hands over.</summary>
public sealed class RaidPartySelectionUI : Behaviour
{
    public const int Columns = 3;
    public const float RowPitch = 382.5f;
    public const float RowGap = 40;
    private const string UnknownHeroId = "-1";

    public required Button okButton;
    public required Button backButton;
    public required RaidOdds odds;
    public required HeroSlot[] HeroSlots;
    public required Template heroButtonTemplate;
    public required ScrollView heroList;
    public required Label txtNoHeroes;

    /// <summary>The filters, by the class that each lets through.</summary>
    public required Dictionary<SkillType, ClassSelectionButton> classButtons;
    public required TutorialStepGroup tutorialStepGroup;

    /// <summary>
    /// Runs parallel to shownHeroes: tile 3 shows hero 3. UpdateHeroesSelector renews the two
    /// together, and Refresh pairs them by position.
    /// </summary>
    private readonly List<HeroAvatarUI> heroAvatars = [];
    private Hero?[] assignedHeroes = [];
    private HeroList shownHeroes = [];
    private City cityToRaid = null!;
    private Action? onPickerClosed;

    private int selectedSlot;

    /// <summary>While the lesson's step waits to open: confirming then would close the picker that it opens on.</summary>
    private bool awaitsLesson;

    /// <summary>
    /// Needs a filled assignedHeroes, so it can't be read before Initialize has copied the party.
    /// </summary>
    private Hero? SelectedHero => assignedHeroes[selectedSlot];

    public void Initialize(
        Action<Hero?[]> assignHeroes,
        int slot,
        Hero?[] party,
        MapGameManager mapManager,
        City targetCity,
        Action? onClosed
    )
    {
        (assignedHeroes, cityToRaid, onPickerClosed) = ([.. party], targetCity, onClosed);
        backButton.SetButtonOnClick(Hide);
        okButton.SetSelectAction(() =>
        {
            // Comes before Hide, so the caller has the new party by the time onPickerClosed runs.
            assignHeroes(assignedHeroes);
            Hide();
        });
        TouchController.BackDevicePressed += Hide;
        txtNoHeroes.Text = VantorLocalization.Instance.GetText("no_heroes");
        foreach (var (index, heroSlot) in HeroSlots.Index())
            heroSlot.Initialize(index, SelectHeroSlot);
        foreach (var (skill, filter) in classButtons)
            filter.button.SetSelectAction(() => SelectSkillFilter(skill));

        // Must be set before the filter is chosen, because that ends in Refresh, which reads the
        // selected slot.
        selectedSlot = slot;
        SelectSkillFilter(SkillType.any);
        if (mapManager.isOnTutorial)
            Teach(mapManager.ProgressManager.TutorialManager);
    }

    protected override void OnDestroy() => TouchController.BackDevicePressed -= Hide;

    private void Teach(TutorialManager lessons)
    {
        const int Step = 8;
        if (tutorialStepGroup.Find(Step, TutorialType.MAP_TUTORIAL) is not { } step)
            return;
        // At once, and not only with the step: leaving during its delay would strand the tutorial.
        backButton.Interactable = false;
        // OK is held back only if step 8 can still come. If the tutorial is already at step 9, or
        // the step is done, its start callback may never run, and nothing else would release the
        // button.
        awaitsLesson =
            lessons.currentTutorial == TutorialType.MAP_TUTORIAL
            && lessons.CurrentStepIndex <= Step
            && step.state != TutorialStep.TutorialStepState.Done;
        // Set before the step becomes ready, so that its start can't be missed.
        step.SetOnStartCallback(() =>
        {
            awaitsLesson = false;
            Refresh();
        });
        step.SetDelayTimeToStart(0.5f);
        step.state = TutorialStep.TutorialStepState.Ready;
        Refresh();
    }

    private void SelectSkillFilter(SkillType type)
    {
        foreach (var (skill, filter) in classButtons)
            filter.Mark(skill == type);
        UpdateHeroesSelector(type);
        Refresh();
    }

    private void SelectHeroSlot(int index)
    {
        selectedSlot = index;
        Refresh();
    }

    /// <summary>Choosing the slot's own hero again empties the slot.</summary>
    private void SelectHero(int heroIndex)
    {
        // The index counts within the filtered and sorted list, not the roster.
        var hero = shownHeroes[heroIndex];
        assignedHeroes[selectedSlot] = hero == SelectedHero ? null : hero;
        Refresh();
    }

    private void Refresh()
    {
        foreach (var (index, slot) in HeroSlots.Index())
        {
            slot.SetHero(assignedHeroes[index]);
            slot.Select(index == selectedSlot);
        }
        odds.Show(assignedHeroes, cityToRaid);
        okButton.Interactable = !awaitsLesson && assignedHeroes.OfType<Hero>().Any();
        foreach (
            var (tile, hero) in heroAvatars.Zip(shownHeroes).Where(pair => pair.Second.HeroDataId != UnknownHeroId)
        )
        {
            tile.SetHighlight(hero == SelectedHero);
            // A hero placed in another slot can't be picked twice. With A in the selected slot and
            // B in the next, A is highlighted and can be tapped to remove it, B is disabled, and C
            // is free.
            tile.SetEnabled(hero == SelectedHero || !assignedHeroes.Contains(hero));
        }
    }

    private void UpdateHeroesSelector(SkillType filterBySkill)
    {
        var roster = HeroFactory.HeroList;
        // Without a filter a clone is sorted, so the list that HeroFactory holds isn't the one
        // being sorted.
        shownHeroes = (
            filterBySkill == SkillType.any ? roster.Clone() : roster.FilterBySkill(filterBySkill)
        ).SortByState();
        txtNoHeroes.SetActive(shownHeroes.Count == 0);
        // Seven heroes need three rows: 3 × 382.5 − 40 = 1107.5. The gap is taken off once because
        // nothing follows the last row.
        float height = MathF.Ceiling((float)shownHeroes.Count / Columns) * RowPitch - RowGap;
        heroList.Content.Size = heroList.Content.Size with { Y = height };
        // The old tiles must leave both the scroll view and heroAvatars before new ones are added,
        // or the pairing with shownHeroes would break.
        heroList.Empty();
        heroAvatars.Clear();
        heroAvatars.AddRange(shownHeroes.Select(CreateTile));
    }

    private HeroAvatarUI CreateTile(Hero hero, int index)
    {
        var tile = heroButtonTemplate.Create<HeroAvatarUI>(heroList.Content);
        if (hero.HeroDataId == UnknownHeroId)
            tile.InitializeUnknownHero();
        else
            tile.Initialize(hero, index, SelectHero, HeroAssignment.raid);
        return tile;
    }

    private void Hide()
    {
        InterfaceSounds.Click();
        this.DestroyObject();
        onPickerClosed?.Invoke();
    }
}
