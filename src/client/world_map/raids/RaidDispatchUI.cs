/*
 * Lets the player put together a party for one city and send it off. Changes of party, whether
 * from the picker or the fill button, arrive through AssignHeroes, which swaps the array and has
 * UpdateUIRaidData redo the slots, odds, rewards and raid button. StartInvasion hands the city and
 * the party to the InvasionManager and closes the window. While the picker lies on top,
 * showingOverlay stops the back key from closing this window beneath it.
 */
namespace Sondral.Client;

/// <summary>Plans a raid: the party, its chance, the food it needs and what a victory brings.</summary>
public sealed class RaidDispatchUI : Behaviour
{
    public const int PartySize = RaidStart.PartySize;
    private const int DispatchSound = 1;

    public required Button RaidButton;
    public required Button FillButton;
    public required Button HideButton;
    public required Label CityName;
    public required Label CityProgressText;
    public required Label FoodStock;
    public required Label FoodCost;
    public required RaidOdds odds;
    public required HeroSlot[] HeroSlots;
    public required Label goldReward;
    public required Label warFavorReward;
    public required Label xpReward;
    public required Label EssenceReward;
    public required SceneObject chestRewardCON;
    public required Image chestIcon;
    public required TutorialStepGroup tutorialStepGroup;

    /// <summary>
    /// Indexed by slot, with null for an empty one. It is replaced as a whole and never edited in
    /// place here.
    /// </summary>
    private Hero?[] partyHeroes = new Hero?[PartySize];
    private MapUIManager mapUIManager = null!;
    private InvasionManager invasionManager = null!;
    private Action? onClosed;

    /// <summary>While the party picker is open.</summary>
    private bool showingOverlay;

    public City TargetCity { get; private set; } = null!;

    public void Initialize(City city, MapUIManager windows, InvasionManager raids, Action? whenClosed)
    {
        (TargetCity, mapUIManager, invasionManager, onClosed) = (city, windows, raids, whenClosed);
        HideButton.SetButtonOnClick(() => Hide(showHud: true));
        RaidButton.SetSelectAction(() => StartInvasion(isTutorial: false));
        FillButton.SetButtonOnClick(FillHeroSlots);
        TouchController.BackDevicePressed += OnBackDeviceButton;

        CityName.Text = city.DisplayName;
        CityProgressText.Text = $"<color=orange>{city.CityOrder}</color> / 113";
        FoodStock.Text = $"{CurrencyManager.Instance.Food.Amount}";
        FoodCost.Text = $"{city.FoodCost}";
        foreach (var (index, slot) in HeroSlots.Index())
            slot.Initialize(index, OpenHeroAssignmentScreen);
        // Runs once before a hero is chosen, so that the labels and the raid button start out
        // right for an empty party.
        UpdateUIRaidData();

        // The tutorial's masks take the place of the normal clicks: step 7 opens the picker on the
        // first slot, and step 9 starts the raid as a tutorial one.
        Step(7)?.SetButtonMaskCallback(() => OpenHeroAssignmentScreen(0));
        Step(9)?.SetButtonMaskCallback(() => StartInvasion(isTutorial: true));
    }

    /// <summary>
    /// The event belongs to TouchController and outlives the window; without this the back key
    /// would still call a destroyed one.
    /// </summary>
    protected override void OnDestroy() => TouchController.BackDevicePressed -= OnBackDeviceButton;

    private TutorialStep? Step(int number) => tutorialStepGroup.Find(number, TutorialType.MAP_TUTORIAL);

    /// <summary>
    /// Besides giving the verdict, this colours the food cost, though not for an empty party, which
    /// leaves the colour as it was. A cost of 50 against a stock of 40 turns red. The verdict
    /// itself is WhyNot's: null means that nothing stands in the way.
    /// </summary>
    private bool ValidateRaid()
    {
        var party = partyHeroes.OfType<Hero>().Select(hero => (string?)hero.HeroDataId).ToList();
        if (party.Count > 0)
        {
            bool isFed = CurrencyManager.Instance.HasEnoughCurrency(ResourceType.food, TargetCity.FoodCost);
            FoodCost.Color = isFed ? Color.White : Color.Red;
        }
        return RaidStart.WhyNot(invasionManager.Progress, TargetCity.Id, party) is null;
    }

    private void UpdateUIRaidData()
    {
        foreach (var (slot, hero) in HeroSlots.Zip(partyHeroes))
            slot.SetHero(hero);
        // Show writes the odds and also returns the chance, from which the rewards are worked out,
        // so the two can't disagree.
        var rewards = RaidUtils.GetWinRewards(odds.Show(partyHeroes, TargetCity), TargetCity.Id);
        (goldReward.Text, EssenceReward.Text) = ($"{rewards.Gold}", $"{rewards.Esscence}");
        (warFavorReward.Text, xpReward.Text) = ($"{rewards.WarFavor}", $"{rewards.Experience}");
        chestRewardCON.Active = rewards.HasChest;
        if (rewards.HasChest)
            chestIcon.Sprite = SpriteManager.Instance.GetChestThumbnail(rewards.ChestGrade);
        RaidButton.Interactable = ValidateRaid();
    }

    private void OpenHeroAssignmentScreen(int slot)
    {
        SetCovered(true);
        // The picker copies the party it is given, so leaving it without OK changes nothing here.
        // Its closing callback uncovers the window either way.
        mapUIManager.OpenHeroAssignmentForRaid(AssignHeroes, slot, partyHeroes, TargetCity, () => SetCovered(false));
    }

    private void SetCovered(bool isCovered) => (showingOverlay, HideButton.Interactable) = (isCovered, !isCovered);

    private void AssignHeroes(Hero?[] heroes)
    {
        partyHeroes = heroes;
        UpdateUIRaidData();
        Step(9)?.state = TutorialStep.TutorialStepState.Ready;
    }

    /// <summary>The strongest go, wherever else they serve. Among equals the roster's order decides.</summary>
    private void FillHeroSlots()
    {
        Hero?[] strongest = [.. HeroFactory.HeroList.OrderByDescending(hero => hero.GetPowerLevel())];
        // Cuts a longer roster to the party's size and fills up a shorter one with nulls, the
        // empty slots that the rest expects.
        Array.Resize(ref strongest, PartySize);
        AssignHeroes(strongest);
    }

    private void StartInvasion(bool isTutorial)
    {
        invasionManager.StartRaid(TargetCity, partyHeroes, isTutorial);
        AudioController.Instance.PlayAreaSound(DispatchSound);
        // StartRaid has just hidden the interface, so the bars must not come back here.
        Hide(showHud: false);
    }

    private void Hide(bool showHud)
    {
        InterfaceSounds.Click();
        if (showHud)
        {
            mapUIManager.MainUI.ShowTopBar();
            mapUIManager.MainUI.ShowLowerUI();
        }
        this.DestroyObject();
        onClosed?.Invoke();
    }

    private void OnBackDeviceButton()
    {
        if (!showingOverlay)
            Hide(showHud: true);
    }
}
