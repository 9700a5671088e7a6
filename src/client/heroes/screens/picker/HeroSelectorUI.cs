namespace Sondral.Client;

/// <summary>Lets the player choose one hero from a grid that can be filtered by class and sorted.</summary>
public sealed class HeroSelectorUI : Behaviour
{
    public const string TilePath = "UI/Common/BTN_HeroAvatar";

    private const string UnknownHeroId = "-1";
    private const int TilesPerRow = 5;

    /// <summary>A tile and the gap below it. The last row has no gap.</summary>
    private const float RowHeight = 382.5f;
    private const float RowGap = 40;
    private static readonly int[] FirstTileSteps = [8, 15];

    public required Label windowAction;
    public required SceneObject container;

    /// <summary>Its content is the grid of tiles.</summary>
    public required ScrollView scroll;
    public required Button backButton;
    public required Dropdown orderDropdown;
    public required Button orderSchemeButton;
    public required Image orderByAscendingImage;
    public required Image orderByDescendingImage;
    public required SceneObject noHeroesContainer;
    public required SceneObject bloodContainer;
    public required Label bloodCounterText;

    /// <summary>By <see cref="SkillType"/>.</summary>
    public required ClassSelectionButton[] classButtons;
    public required TutorialStepGroup tutorialStepGroup;

    private GameManager gameManager = null!;
    private Action<Hero>? heroSelectedEvent;
    private Action? onClosed;
    private HeroState[] statesToCheck = [];
    private OrderCriteria orderBy;
    private SkillType filterBySkill;
    private bool orderByAscending;
    private bool isHeroMenu;
    private bool showingOverlay;

    public Hero[] Heroes { get; private set; } = [];

    /// <summary>In the order of the tiles.</summary>
    public List<Hero> SortedHeroes { get; private set; } = [];

    private static VantorLocalization Texts => VantorLocalization.Instance;

    /// <summary>Opens with all classes to choose from.</summary>
    /// <param name="statesToCheckFilter">A hero in one of these states is only taken after a confirmation.</param>
    public void Initialize(
        Action<Hero> heroSelectedCallback,
        Hero[] heroes,
        GameManager gameManager,
        Action? onClosed,
        HeroState[]? statesToCheckFilter = null,
        bool isHeroMenu = false
    )
    {
        this.isHeroMenu = isHeroMenu;
        Open(heroes, gameManager, onClosed, heroSelectedCallback, statesToCheckFilter ?? []);
        bloodCounterText.Text = CurrencyManager.Instance.ClassPoint.Amount.ToString();
        foreach (var (skill, filter) in classButtons.Index())
            filter.button.SetSelectAction(() => SelectSkillFilter((SkillType)skill));
        foreach (int step in FirstTileSteps)
            tutorialStepGroup.Find(step, TutorialType.HERO_TUTORIAL)?.SetButtonMaskCallback(ChooseFirst);
        SelectSkillFilter(SkillType.any);
    }

    /// <summary>Opens for an activity that takes one class only.</summary>
    public void Initialize(
        Hero[] heroes,
        string activityName,
        HeroState[]? statesToCheckFilter,
        SkillType skillFilter,
        OrderCriteria orderBy,
        GameManager gameManager,
        Action? onClosed,
        Action<Hero> heroSelectedCallback,
        bool validateSelection
    )
    {
        (windowAction.Text, this.orderBy) = (activityName, orderBy);
        HeroState[] states = validateSelection ? statesToCheckFilter ?? [HeroState.available] : [];
        Open(heroes, gameManager, onClosed, heroSelectedCallback, states);
        bloodContainer.Active = false;
        foreach (var filter in classButtons)
            filter.button.Interactable = false;
        SelectSkillFilter(skillFilter);
    }

    public void SelectSkillFilter(SkillType type)
    {
        filterBySkill = type;
        foreach (var (skill, filter) in classButtons.Index())
            filter.Mark((SkillType)skill == type);
        UpdateValues();
    }

    /// <summary>Goes without telling the opener.</summary>
    public void Close() => Object.Destroy();

    public void Hide() => container.Active = false;

    public void Show() => container.Active = true;

    protected override void OnEnable() => TouchController.BackDevicePressed += OnBackButtonPressed;

    protected override void OnDisable() => TouchController.BackDevicePressed -= OnBackButtonPressed;

    private void Open(Hero[] heroes, GameManager manager, Action? closed, Action<Hero> selected, HeroState[] states)
    {
        (Heroes, gameManager, onClosed, heroSelectedEvent, statesToCheck) = (heroes, manager, closed, selected, states);
        backButton.SetButtonOnClick(OnBack);
        orderSchemeButton.SetSelectAction(SwapOrderScheme);
        orderDropdown.Options = [.. Enum.GetValues<OrderCriteria>().Select(order => Texts.GetOrderCriteriaName(order))];
        orderDropdown.ClearListeners();
        orderDropdown.Value = (int)orderBy;
        orderDropdown.Changed += SelectOrderCriteria;
    }

    private void SelectOrderCriteria(int index)
    {
        Log.Info("playsound");
        InterfaceSounds.Select();
        orderBy = (OrderCriteria)index;
        UpdateValues();
    }

    private void SwapOrderScheme()
    {
        Log.Info("swap order");
        orderByAscending = !orderByAscending;
        orderByAscendingImage.SetActive(orderByAscending);
        orderByDescendingImage.SetActive(!orderByAscending);
        UpdateValues();
    }

    private void UpdateValues()
    {
        var listed = Heroes.Where(hero => filterBySkill == SkillType.any || hero.Skill == filterBySkill);
        SortedHeroes = [.. orderByAscending ? listed.OrderBy(Strength) : listed.OrderByDescending(Strength)];
        noHeroesContainer.Active = SortedHeroes.Count == 0;

        scroll.Empty();
        scroll.Content.Height = GridHeight(SortedHeroes.Count);
        foreach (var (index, hero) in SortedHeroes.Index())
        {
            var tile = Assets.Create<HeroAvatarUI>(TilePath, scroll.Content);
            if (hero.HeroDataId == UnknownHeroId)
                tile.InitializeUnknownHero();
            else
                tile.Initialize(hero, index, OnAvatarClicked, HeroAssignment.wall, isHeroMenu);
        }
    }

    private static float GridHeight(int heroes) => (heroes + TilesPerRow - 1) / TilesPerRow * RowHeight - RowGap;

    private int Strength(Hero hero) =>
        orderBy switch
        {
            OrderCriteria.level => hero.HeroProgress.Level,
            OrderCriteria.grade => -(int)hero.Grade,
            _ => hero.GetPowerLevel(),
        };

    private void ChooseFirst() => OnAvatarClicked(0);

    private void OnAvatarClicked(int index)
    {
        var hero = SortedHeroes[index];
        foreach (var state in statesToCheck)
            Log.Info($"{hero.HeroProgress.State}, {state}");
        if (statesToCheck.Contains(hero.HeroProgress.State))
            DisplayConfirmationMessage(hero);
        else
            Choose(hero);
    }

    private void DisplayConfirmationMessage(Hero hero)
    {
        string post = hero.HeroProgress.State == HeroState.onTower ? "tower_hero_defence" : "wall_hero_defence";
        string[] paragraphs =
        [
            Texts.GetText(post, Texts.GetHeroName(hero)),
            Texts.GetText("wall_hero_assign"),
            Texts.GetText("wall_hero_risk"),
        ];
        showingOverlay = true;
        gameManager.MainUiManager.ShowAcceptCancelHeroAssignmentUI(
            () => Choose(hero),
            cancelEvent: null,
            string.Join("\n\n", paragraphs),
            Texts.GetText("wall_assign_hero_tittle"),
            canAccept: true,
            onDestroy: () => showingOverlay = false
        );
    }

    private void Choose(Hero hero)
    {
        heroSelectedEvent?.Invoke(hero);
        Close();
    }

    private void OnBack()
    {
        onClosed?.Invoke();
        InterfaceSounds.Click();
        Close();
    }

    private void OnBackButtonPressed()
    {
        if (!showingOverlay)
            OnBack();
    }
}
