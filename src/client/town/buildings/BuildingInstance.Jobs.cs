namespace Sondral.Client;

// Construction and upgrades. Each counts down, turns ready, and is finished by the player's tap.
public partial class BuildingInstance
{
    private const string SpendingSource = "buildings upgrades";

    private Action? onFinishConstruction;
    private SceneObject? scaffoldModelObject;
    private bool isBuilded;
    private bool creationAccepted;

    /// <summary>The countdown of the running job, if any.</summary>
    public Timer? Timer { get; private set; }

    /// <summary>Shows the building as standing, or as a site with that much of its time left.</summary>
    /// <param name="creationAccepted">It was finished earlier.</param>
    public virtual void CreateBuilding(float createTime, float totalTime, bool creationAccepted)
    {
        this.creationAccepted = creationAccepted;
        ContainerUI = RegisterIcon(iconAnchor, IconPadding);
        ContainerUI.StartUpgradeAnimation();
        if (!creationAccepted)
        {
            RemoveModel();
            animals.ForEach(animal => animal.Active = false);
            RaiseScaffold(DataMap.BUILDING.BUILD_SCAFFOLD);
            scaffoldModelObject?.Get<ConstructionScaffolding>()?.Initialize(totalTime, createTime);
        }
        if (createTime <= 0)
        {
            OnBuildingDone();
            return;
        }
        ContainerUI.StartBuildAnimation();
        Timer = ContainerUI.StartTimer(createTime, () => OnTimeOver(OnBuildingDone), true);
    }

    /// <param name="firstTime">False resumes an upgrade that was paid for in an earlier sitting.</param>
    public void UpgradeBuilding(int remainingTime, bool firstTime)
    {
        if (firstTime && !BuyUpgrade(remainingTime))
            return;
        RaiseScaffold(DataMap.BUILDING.UPGRADE_SCAFFOLD);
        ContainerUI.StartUpgradeAnimation();
        Timer = ContainerUI.StartTimer(remainingTime, () => OnTimeOver(OnLevelingUpDone), true);
        if (DataId == BuildingUtils.TownHallId)
            Analytics.Send("UpgradeTownHall", ("Level", $"{Level}"));
    }

    /// <summary>Makes the running job ready. The window that calls this has paid and told the server.</summary>
    public void OnRushCompleted()
    {
        var record = BuildingProgress;
        if (record.BuildingState == BuildingState.construction)
        {
            scaffoldModelObject?.Get<ConstructionScaffolding>()?.RushAnimation();
            OnBuildingDone();
        }
        else if (record.BuildingState == BuildingState.levelingUp)
            OnLevelingUpDone();
        Log.Info("<color=purple><b>[client]</b></color> Building Rushed");
        ContainerUI.EndTimer(false);
        record.EventTimeStamp = 0;
        VantorNotification.Current?.SendTownNotifications();
    }

    /// <summary>
    /// The countdown is the client's clock of the job: at its end the shared rules take no more rush, and the job waits
    /// for the tap that finishes it.
    /// </summary>
    private static void OnTimeOver(Action done)
    {
        GemRush.WhyNotOver(secondsOver: 0, forgiven: 0);
        done();
    }

    protected virtual void OnBuildingDone()
    {
        UI.HideBuildingRushMenu(false);
        Timer = null;
        if (creationAccepted)
        {
            OnCreated();
            return;
        }
        BuildingProgress.BuildingState = BuildingState.readyConstruction;
        ShowActionIcon(OnFinishUp);
    }

    /// <summary>The player's tap on a finished site.</summary>
    protected virtual void OnFinishUp()
    {
        if (DataId == BuildingUtils.FarmA)
            UI.MainUI.ShowFoodResource();
        CloseJob(Deed.BUILDING_CREATED);
        PlayEffect(DataMap.BUILDING.VFX_BUILD, 1.5f);
        OnCreated();
        VantorNotification.Current?.SendTownNotifications();
    }

    /// <summary>The building stands: just finished, or loaded as built.</summary>
    protected virtual void OnCreated()
    {
        scaffoldModelObject.Destroy();
        if (buildingClip is not null && audioSource is not null)
        {
            audioSource.Clip = buildingClip;
            audioSource.Play();
        }
        isBuilded = true;
        UpdateModel(Level);
        if (!creationAccepted)
            BuildingProgress.BuildingState = BuildingState.idle;
        onFinishConstruction?.Invoke();
    }

    protected virtual void OnLevelingUpDone()
    {
        UI.HideBuildingRushMenu(true);
        Timer = null;
        BuildingProgress.BuildingState = BuildingState.readyLevelingUp;
        ShowActionIcon(OnLevelUp, SpriteManager.Instance.GetSprite("icons-icon_check"));
    }

    /// <summary>The player's tap on a finished upgrade.</summary>
    protected virtual void OnLevelUp()
    {
        scaffoldModelObject.Destroy();
        CloseJob(Deed.BUILDING_UPGRADED);
        PlayEffect(DataMap.BUILDING.VFX_UPGRADE, 3);
        var record = BuildingProgress;
        record.BuildingState = BuildingState.idle;
        record.Level++;
        Level++;
        VantorNotification.Current?.SendTownNotifications();
        UpdateModel(Level);
    }

    /// <summary>Ends a tutorial's tap on the ready building, and makes sure that it leaves a builder for the next lesson.</summary>
    protected void ConcludeTutorialConstruction()
    {
        // No card opens here whose closing would take the outline away again.
        OnSelected();
        Object.After(2, OnUnselected);
        UI.MainUI.ShowTransitionButtons();
        if (BuildersManager.Instance.HasFreeBuilders() || !IsInConstruction())
            return;
        Services.town.RushBuilding(DataId, Level);
        CloseJob(Deed.BUILDING_CREATED);
    }

    private bool BuyUpgrade(int seconds)
    {
        var record = BuildingProgress;
        var whyNot = BuildingUpgrade.WhyNot(
            areaManager.ProgressManager.Progress,
            BuildersManager.Instance.FreeBuildersAmount,
            record
        );
        if (whyNot is not null)
        {
            KorvelLog.Log($"The upgrade of {DataId} was refused: {whyNot}");
            return false;
        }
        var cost = Building.GetBuildingCost(record, record.Level + 1);
        foreach (var type in (ReadOnlySpan<ResourceType>)[ResourceType.wood, ResourceType.gold, ResourceType.stone])
            CurrencyManager.Instance.SpendAmount(type, cost.GetResourceAmountByType(type), SpendingSource);
        (record.BuildingState, record.EventTimeStamp) = (BuildingState.levelingUp, TimeManager.GetTime());
        Services.town.StartUpgradingBuilding(DataId, record.Level);
        BuildersManager.Instance.UseBuilder();
        TicketManager.Instance.ScheduleTicket(new Ticket(EntityId, TicketType.BUILDING_CONSTRUCTION, 0), seconds);
        VantorNotification.Current?.SendTownNotifications();
        return true;
    }

    private void CloseJob(Deed achievement)
    {
        TicketManager.Instance.ResolveTicket(EntityId);
        BuildersManager.Instance.FreeBuilder();
        Services.town.FinishUpBuilding(DataId, BuildingProgress.Level);
        areaManager.EventManager.RaiseUserEvent(achievement, ContainerUI.Object.Position);
        AudioController.Instance.PlayCoreSystemSound(SystemSounds.buildImprove);
    }

    private void RaiseScaffold(int column)
    {
        string name = KindCell(column);
        scaffoldModelObject = Assets.TryLoad<Template>(ScaffoldFolder + name)?.Create(modelParent);
        if (scaffoldModelObject is null)
            Log.Error($"Failed to find scaffold at {name}");
    }
}
