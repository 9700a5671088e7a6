namespace Sondral.Client;

/// <summary>
/// One hero in full: figure, statistics, equipment and powers. Levels are taken locally click by click, and reported
/// as one batch when the player moves on.
/// </summary>
public sealed partial class SelectedHeroUI : Behaviour
{
    /// <summary>The words on a button whose price cannot be paid.</summary>
    public static readonly Color Unaffordable = new(0.2f, 0.2f, 0.2f);

    public required Label essenceCounter;
    public required Image shardCounterIcon;
    public required Label shardsCounter;
    public required Image classIcon;
    public required Label className;
    public required Image gradeLetter;
    public required Label heroName;
    public required Label heroLevel;
    public required Label heroBattlePower;
    public required Label essenceLevelUp;
    public required Label LevelUpButtonText;
    public required Button levelUpButton;
    public required Template levelUpVFX;

    /// <summary>By <see cref="InventoryUI.StatIcons"/>, like <see cref="statBonuses"/>.</summary>
    public required Label[] statValues;
    public required Label[] statBonuses;
    public required Button nextHeroButton;
    public required Button previousHeroButton;
    public required Button backButton;
    public required ClassSelectionButton statsItemsButton;
    public required ClassSelectionButton powersButton;
    public required SceneObject statsItemsContainer;
    public required SceneObject powerContainer;
    public required NewSelectedHeroPower[] powerContainers;
    public required HeroSkillButton[] powerButtons;
    public required HeroPreviewUI preview;
    public required TutorialStepGroup tutorialStepGroup;

    private Hero selectedHero = null!;
    private GameManager gameManager = null!;
    private ItemManager itemManager = null!;
    private Action? onClosed;
    private int levelUpLocalCount;
    private bool isTutorial;

    public enum HeroUIPanels
    {
        STATS_ITEMS,
        POWERS,
    }

    private static VantorLocalization Texts => VantorLocalization.Instance;
    private static SpriteManager Sprites => SpriteManager.Instance;
    private static CurrencyManager Wallet => CurrencyManager.Instance;

    private MainUIManager UI => gameManager.MainUiManager;

    private static TutorialProgress Lesson => SessionManager.Instance.ProgressManager.Progress.Tutorial;

    private Refused? WhyNotLevelUp() =>
        HeroLevelUp.WhyNot(Lesson, selectedHero.HeroProgress.Level, Wallet.ClassPoint.Amount);

    /// <param name="updateHeroInstanceWeaponModelCallback">Told of each weapon that is put in a hand.</param>
    public void Initialize(
        ItemManager itemManager,
        Hero hero,
        Action<Weapon, SlotType, Hero>? updateHeroInstanceWeaponModelCallback,
        Action? onClosed,
        GameManager gameManager
    )
    {
        (this.itemManager, selectedHero, this.onClosed, this.gameManager) = (itemManager, hero, onClosed, gameManager);
        onWeaponChanged = updateHeroInstanceWeaponModelCallback;
        BindButtons();
        HookTutorial();
        SelectPower(0);
        UpdateWindow();
        ShowPanel(HeroUIPanels.STATS_ITEMS);

        AudioController.Instance.PlayAmbience(0);
        UI.OnWindowOpened();
        BuildingIconsUI.DisplayCommonIcons(false);
    }

    public void Close()
    {
        InterfaceSounds.Select();
        AudioController.Instance.StopAmbience();
        CommitLevelUpHero();
        UI.inventoryUI.OrNull()?.Close();
        UI.OnWindowClosed();
        Object.Destroy();
        onClosed?.Invoke();
        BuildingIconsUI.DisplayCommonIcons(true);
        if (isTutorial)
            ReturnToTutorial();
        else
            UI.MainUI.OpenHeroScreen();
    }

    protected override void OnEnable() => TouchController.BackDevicePressed += OnBackDeviceButton;

    protected override void OnDisable() => TouchController.BackDevicePressed -= OnBackDeviceButton;

    /// <summary>The batch must be in the queue before the session sends its last requests.</summary>
    protected override int Order => -1;

    protected override void OnQuit() => CommitLevelUpHero();

    private void BindButtons()
    {
        nextHeroButton.SetSelectAction(() => ChangeHero(1));
        previousHeroButton.SetSelectAction(() => ChangeHero(-1));
        levelUpButton.SetSelectAction(LevelUpHero);
        backButton.SetButtonOnClick(Close);
        statsItemsButton.button.SetSelectAction(() => ShowPanel(HeroUIPanels.STATS_ITEMS));
        powersButton.button.SetSelectAction(() => ShowPanel(HeroUIPanels.POWERS));
        foreach (var (index, emblem) in powerButtons.Index())
            emblem.button.SetSelectAction(() => SelectPower(index));
    }

    private void OnBackDeviceButton()
    {
        // The tutorial hides the way back until it has had its say.
        if (!showingOverlay && backButton.Object.Active)
            Close();
    }

    private void ChangeHero(int delta)
    {
        CommitLevelUpHero();
        var roster = HeroFactory.HeroList;
        selectedHero = roster[(roster.IndexOf(selectedHero) + delta + roster.Count) % roster.Count];
        SelectPower(0);
        UpdateWindow();
    }

    private void ShowPanel(HeroUIPanels targetPanel)
    {
        CommitLevelUpHero();
        statsItemsButton.Mark(statsItemsContainer.Active = targetPanel == HeroUIPanels.STATS_ITEMS);
        powersButton.Mark(powerContainer.Active = targetPanel == HeroUIPanels.POWERS);
    }

    private void SelectPower(int index)
    {
        foreach (var (place, panel) in powerContainers.Index())
        {
            panel.SetActive(place == index);
            powerButtons[place].OnSelected(place == index);
        }
    }

    private void LevelUpHero()
    {
        // The tutorial's click does not pass through the button.
        if (WhyNotLevelUp() is not null)
            return;
        levelUpLocalCount++;
        int charge = HeroLevelUp.Charge(Lesson, selectedHero.HeroProgress.Level, Wallet.ClassPoint.Amount);
        Wallet.SpendAmount(ResourceType.classPoint, charge, "Level Hero");
        selectedHero.LevelUp();
        UpdateHero();
        UpdateResources();
        AudioController.Instance.PlayMenuSound(MenuSounds.essenceLvlUp);
        levelUpVFX.Create(preview.Model).Destroy(3);
    }

    private void CommitLevelUpHero()
    {
        if (levelUpLocalCount == 0)
            return;
        Services.hero.LevelUpHero(selectedHero.HeroDataId, levelUpLocalCount);
        levelUpLocalCount = 0;
        SessionManager.Instance.MissionProgress.ReportMissionCompleted(MissionType.LEVEL_UP_HERO);
    }

    private void UpdateWindow()
    {
        preview.Show(HeroCreationHelper.CreateHeroPreview(selectedHero, itemManager));
        UpdateResources();
        UpdateHero();
    }

    private void UpdateResources()
    {
        shardCounterIcon.Sprite = Sprites.GetHeroPortrait(selectedHero);
        shardsCounter.Text = ShardsManager.Instance.GetShards(selectedHero.HeroDataId).ToString();
        essenceCounter.Text = Wallet.ClassPoint.Amount.ToString();
    }

    private void UpdateHero()
    {
        heroName.Text = Texts.GetHeroName(selectedHero);
        heroLevel.Text = Texts.TextLevel(selectedHero.HeroProgress.Level);
        heroBattlePower.Text = Texts.TextBattlepower(selectedHero.GetPowerLevel());
        gradeLetter.Sprite = Sprites.GetGradeLetter(selectedHero.Grade);
        className.Text = Texts.GetClassName(selectedHero.Skill).ToLowerInvariant().UpFirstLetter();
        classIcon.Sprite = Sprites.GetHeroClassSprite(selectedHero.Skill);

        StatFigures.Write(statValues, selectedHero.CombatStats.unitStats);
        StatFigures.WriteBonuses(statBonuses, selectedHero.CalculateItemStatsApplied());
        UpdateLevelUp();
        UpdateSlots();
        UpdatePowers();
    }

    private void UpdateLevelUp()
    {
        var whyNot = WhyNotLevelUp();
        bool isAtTop = whyNot?.Why == Hindrance.NoFurtherLevel;
        levelUpButton.Interactable = whyNot is null;
        essenceLevelUp.Text = isAtTop ? "-" : selectedHero.GetNextLevelEssenceCost().ToString();
        LevelUpButtonText.Text = Texts.GetText(isAtTop ? "common_maxlvl" : "common_level_up_min");
        LevelUpButtonText.Color = (whyNot is null ? Color.Black : Unaffordable).WithAlpha(LevelUpButtonText.Alpha);
    }

    private void UpdatePowers()
    {
        var powers = selectedHero.GetPowers();
        foreach (var (index, panel) in powerContainers.Index())
        {
            powerButtons[index].SetActive(index < powers.Length);
            if (index < powers.Length)
                panel.Initialize(selectedHero, powers[index], powerButtons[index], UpdateWindow);
        }
    }
}
