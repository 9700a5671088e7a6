/*
 * Handles a standing tower, either idle with a level or specialisation on offer, or busy with a
 * job to rush. Both entry points go through Initialize and then fill the card for their case;
 * StartJob moves from the first to the second. Moving is a mode of its own: the menu hides, and
 * one of the Commit methods or Close ends it through StopMovingTower. For guard towers the menu
 * also owns a flag at the rally point, which follows the tower's changeRendezvousPoint event.
 */
namespace Sondral.Client;

/// <summary>The menu of a tower that stands: levelling, specialising, moving, and the rally point of its guards.</summary>
public sealed class TowerSelectionUI : TowerMenu
{
    private const int CloseMenuStep = 19;
    private const float FlagLift = 0.75f;

    public required Template towerUpgradeSelectionGO;
    public required Button moveTowerButton;
    public required Button changeClassButton;
    public required Button setRallyPointButton;
    public required TowerStatLabels stats;

    /// <summary>The emblem of a specialisation.</summary>
    public required Image towerTypeThumbail;
    public required SceneObject towerTypeCON;
    public required Template flagSoldier;
    public required Template flagBerserker;
    public required Template flagShield;

    /// <summary>
    /// Stays null for towers without guards, so its uses are null-conditional.
    /// </summary>
    private SceneObject? flag;

    /// <summary>While it is true the menu is hidden, and a click on a slot or a tower says where to.</summary>
    public bool moving { get; private set; }

    private bool IsSpecialized => TowerUtils.isSpecializedTower(SelectedTower.TowerId);

    public void ShowTowerLevelUp(SceneObject tower, WaveGameManager waveManager)
    {
        Initialize(tower, waveManager);
        ShowLevelContainers();
    }

    public void ShowTowerRush(SceneObject tower, WaveGameManager waveManager)
    {
        Initialize(tower, waveManager);
        ShowTowerRushInformationContainer();
    }

    public void CommitMovingTower(TowerBase towerBase)
    {
        // SlotOf looks the slot up by the tower's TowerBaseId, so the old slot is fetched before
        // Move takes the tower to another.
        var left = SlotOf(SelectedTower);
        SelectedTower.Move(towerBase, isMoving: true);
        left.DeleteTower();
        StopMovingTower();
    }

    public void CommitSwapTower(Tower towerToSwap)
    {
        // The first tower's slot is kept before anything moves, because it is the destination of
        // the second. With A on slot 1 and B on slot 2, A goes to 2 and B then goes to the
        // remembered 1.
        var left = SlotOf(SelectedTower);
        SelectedTower.Move(SlotOf(towerToSwap), isMoving: true);
        towerToSwap.Move(left, isMoving: false);
        StopMovingTower();
    }

    /// <summary>Brings the menu back, wherever the tower now stands.</summary>
    public void StopMovingTower()
    {
        // Clearing this first makes a later Close really close the menu instead of calling off a
        // move again.
        moving = false;
        SetActive(true);
        SelectedTower.OnSelected();
        SelectedTower.ShowActionRadius();
        waveManager.StopMovingMode();
        ShowLevelContainers();
    }

    /// <summary>During a move it only calls the move off.</summary>
    public override void Close()
    {
        if (moving)
            StopMovingTower();
        else
            base.Close();
    }

    protected override void StartJob()
    {
        if (SelectedTower.State != TowerState.idle)
            return;
        // At this level the next step is a choice of kind, so the button opens the chooser and
        // nothing is paid yet. At other levels the job starts at once, and the card switches to
        // rushing only if LevelUpTower succeeds.
        if (SelectedTower.Level == TowerTables.SpecializationLevel)
            ShowUpgradeContainer();
        else if (waveManager.LevelUpTower(SelectedTower))
            ShowTowerRushInformationContainer();
    }

    protected override void Unmark()
    {
        SelectedTower.UnselectSquad();
        (SelectedTower as GuardTower)?.changeRendezvousPoint -= ChangeFlagPosition;
        areaManager.ProgressManager.TutorialManager.SkipStep(TutorialType.FTUE, CloseMenuStep);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        flag.OrNull()?.Destroy();
    }

    private TowerBase SlotOf(Tower tower) => waveManager.WaveBattlefield.GetTowerBase(tower.TowerBaseId)!;

    private void Initialize(SceneObject tower, WaveGameManager manager)
    {
        Open(manager);
        Select(tower.Require<Tower>());
        moveTowerButton.SetSelectAction(StartMovingTower);
        changeClassButton.SetSelectAction(ShowUpgradeContainer);
        setRallyPointButton.SetSelectAction(SetTowerRallyPoint);
        setRallyPointButton.SetActive(SelectedTower.IsGuardTower() && IsBuilt);
        SelectedTower.ShowActionRadius();
        if (SelectedTower is not GuardTower guards)
            return;
        // Each subscription here needs its removal in Unmark.
        guards.changeRendezvousPoint += ChangeFlagPosition;
        flag = FlagOf(TowerKind.Of(guards.TowerType).GuardCrew).Create();
        // The event reports only later changes, so the new flag is put at the present rally point
        // by hand.
        ChangeFlagPosition();
    }

    private Template FlagOf(GuardCrew crew) =>
        crew == GuardCrew.Shieldmen ? flagShield
        : crew == GuardCrew.Berserkers ? flagBerserker
        : flagSoldier;

    private void ShowLevelContainers()
    {
        var tower = SelectedTower;
        // Null means that a specialisation can be chosen; otherwise the value holds the reason
        // against it.
        var chooser = TowerSpecialisation.WhyNotChoose(
            BuildersManager.Instance.FreeBuildersAmount,
            tower.TowerId,
            tower.Level,
            tower.IsSideTower()
        );
        ShowTower(HasNextLevel ? TowerStats.Of(tower.TowerId, tower.Level + 1) : null, isIdle: true);
        if (HasNextLevel)
            OfferLevelUp();
        else
        {
            OfferNothing(Texts.GetText("common_maxlvl"));
            // NotAvailable hides the specialisation altogether. A null chooser passes this test
            // too and gives a start without a refusal, while any other reason is handed on with
            // the offer.
            if (chooser?.Why != Hindrance.NotAvailable)
                OfferStart("common_specialization", chooser);
        }
    }

    private void ShowTowerRushInformationContainer()
    {
        var tower = SelectedTower;
        // A job begun at the specialisation level leads to another kind, so the coming figures are
        // read from UpgradingTo; an ordinary job stays with the same id. Both are taken at the
        // present level plus one.
        string becomes = tower.Level == TowerTables.SpecializationLevel ? tower.UpgradingTo : tower.TowerId;
        // A tower that is already specialised gets no comparison, only its present figures.
        ShowTower(IsSpecialized ? null : TowerStats.Of(becomes, tower.Level + 1), isIdle: false);
        SetRush();
    }

    private void ShowTower(TowerStats? next, bool isIdle)
    {
        DescribeTower(IsBuilt ? SelectedTower.Level : null);
        stats.Show(TowerStats.Of(SelectedTower.TowerId, SelectedTower.Level), next);
        towerTypeCON.Active = IsSpecialized;
        if (IsSpecialized)
            towerTypeThumbail.Sprite = SpriteManager.Instance.GetTowerTypeThumbnail(SelectedTower.TowerId);
        changeClassButton.SetActive(isIdle && IsSpecialized);
        // The idle card asks about an idle tower whatever its state, while the rush card passes
        // the real one. The move button appears only when there is no reason against lifting the
        // tower.
        var state = isIdle ? TowerState.idle : SelectedTower.State;
        moveTowerButton.SetActive(TowerMove.WhyNotLift(areaManager.ProgressManager.Progress, state) is null);
        flag?.Active = true;
    }

    private void ShowUpgradeContainer()
    {
        // Stays true while the chooser is open; the last callback given to Show resets it when the
        // chooser hides.
        isCovered = true;
        towerUpgradeSelectionGO
            .Create<UITowerUpgradeSelection>()
            .Show(Progress, SelectedTower, Upgrade, () => isCovered = false);
    }

    private void Upgrade(string upgradeTowerId)
    {
        // StartUpgrade runs first and its result is what UpgradeTower receives. The rush card
        // comes last because it reads the state of the job.
        waveManager.UpgradeTower(SelectedTower.StartUpgrade(upgradeTowerId));
        ShowTowerRushInformationContainer();
    }

    private void StartMovingTower()
    {
        // From here on Close means calling the move off, so the tower's hideUiEvent cannot end the
        // menu midway.
        moving = true;
        SetActive(false);
        flag?.Active = false;
        SelectedTower.UnselectSquad();
        waveManager.StartMovingMode();
    }

    /// <summary>The next click on the ground places the flag.</summary>
    private void SetTowerRallyPoint()
    {
        waveManager.SetSelectedTower(SelectedTower, isRallyPoint: true);
        // Off until the rally point changes, when ChangeFlagPosition switches it on again.
        setRallyPointButton.Interactable = false;
    }

    private void ChangeFlagPosition()
    {
        // The flag stands 0.75 above the rally point: a point at height 2 puts it at 2.75.
        flag?.Position = ((GuardTower)SelectedTower).RendezvousPoint.Position + Vector3.UnitY * FlagLift;
        setRallyPointButton.Interactable = true;
    }
}
