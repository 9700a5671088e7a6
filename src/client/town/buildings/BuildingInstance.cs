namespace Sondral.Client;

/// <summary>
/// A building in the town: its model, its scaffold and the icon over it. Its state and level live in its record in
/// the progress, which it looks up afresh each time because the server's answer replaces it.
/// </summary>
public partial class BuildingInstance : Behaviour
{
    public const string ModelFolder = "Town/Buildings/Models/";
    public const string ScaffoldFolder = "Town/Buildings/Scaffolding/";
    public const string EffectFolder = "Particles/town/";
    private const float IconPadding = 80;

    public BuildingData buildingData = null!;
    public Template uiTemplate = null!;

    /// <summary>In the middle of the footprint. Models, scaffolds and effects hang under it.</summary>
    public SceneObject modelParent = null!;

    /// <summary>The point that the icon floats over.</summary>
    public SceneObject iconAnchor = null!;

    /// <summary>The model on show. The template brings one, for the player to place.</summary>
    public SceneObject? modelObject;
    public List<SceneObject> animals = [];
    public AudioClip? buildingClip;

    private AudioSource? audioSource;
    private Action? pendingAction;

    /// <summary>For a house, its number.</summary>
    public int Level { get; set; } = 1;
    public BuildingData BuildingData => buildingData;
    public string DataId => buildingData.DataId;
    public BuildingProgress BuildingProgress => areaManager.ProgressManager.GetBuildingProgress(DataId, Level);
    public EntityId EntityId => new(DataId, BuildingProgress.BaseProgress.ObjectId, EntityType.building);
    public IconContainerUI ContainerUI { get; private set; } = null!;

    /// <summary>Whether an icon is waiting for a tap.</summary>
    public bool showingIcon { get; private set; }

    /// <summary>Whether a tap during a task opens the building's own window.</summary>
    public virtual bool RushUIIsSpecial => false;

    /// <summary>The table of this kind's levels.</summary>
    public DataTable LevelTable => Building.Levels(DataId);

    protected AreaManager areaManager { get; private set; } = null!;
    protected MainAreaUIManager UI => areaManager.MainAreaUiManager;

    /// <summary>Only the kinds that a tutorial teaches have any.</summary>
    protected TutorialStepGroup TutorialSteps => Object.Require<TutorialStepGroup>();

    /// <summary>What the waiting icon was shown for.</summary>
    protected Action? IconAction { get; private set; }

    public virtual void Initialize(AreaManager area, Action onFinishConstructionCallback)
    {
        (areaManager, onFinishConstruction) = (area, onFinishConstructionCallback);
        audioSource = Object.GetInChildren<AudioSource>();
        audioSource?.DopplerLevel = 0;
        area.OnTown += PlayAudio;
    }

    /// <summary>Takes the building's icons, and with them its countdowns, out of the interface.</summary>
    public virtual void Uninitialize(AreaManager area)
    {
        area.OnTown -= PlayAudio;
        area.MainAreaUiManager.IconsUI.OrNull()?.UnregisterIcon(iconAnchor);
    }

    public virtual void LoadFromProgress(GameProgress progress) { }

    public BuildingState GetBuildingState() => BuildingProgress.BuildingState;

    public bool IsInConstruction() =>
        GetBuildingState() is BuildingState.construction or BuildingState.readyConstruction;

    public bool IsLevelingUp() => GetBuildingState() is BuildingState.levelingUp or BuildingState.readyLevelingUp;

    public bool IsTownHall() => buildingData.Type == BuildingData.BuildingType.townhall;

    public double GetTimeStamp() => BuildingProgress.EventTimeStamp;

    /// <summary>How long reaching that level takes.</summary>
    public int SecondsFor(int level) => Building.SecondsFor(DataId, level);

    public virtual void UpdateModel(int level)
    {
        if (!isBuilded)
            return;
        RemoveModel();
        string model = LevelTable.RequireRow(level).GetValue(DataMap.BUILDING_BASE.MODEL);
        string path = ModelFolder + (buildingData.IsFixed ? "Static/" : "") + model;
        modelObject = Assets.TryLoad<Template>(path)?.Create(modelParent);
        if (modelObject is null)
            Log.Error($"Failed to find model at {path} for building: {DataId}");
        else
            animals.ForEach(animal => animal.Active = true);
    }

    /// <summary>Plays the effect that a column of this kind's row names.</summary>
    public void PlayEffect(int column, float seconds) =>
        Assets.Load<Template>(EffectFolder + KindCell(column))?.Create(modelParent).Destroy(seconds);

    public bool OnSelected()
    {
        modelParent.SetOutline(true);
        return true;
    }

    public void OnUnselected() => modelParent.SetOutline(false);

    /// <summary>Runs what the icon is waiting for, once.</summary>
    /// <returns>Whether anything was waiting.</returns>
    public bool CheckActions()
    {
        if (pendingAction is not { } action)
            return false;
        action();
        DropWaitingAction();
        ContainerUI.HideWithAnimation();
        return true;
    }

    protected IconContainerUI RegisterIcon(SceneObject anchor, float padding)
    {
        var icon = UI.IconsUI.RegisterIcon(anchor, uiTemplate, padding, AreaManager.Areas.town);
        icon.SetImageOnClick(OnIconTapped);
        return icon;
    }

    protected virtual void OnIconTapped() => CheckActions();

    /// <param name="sprite">Null keeps the icon's picture.</param>
    protected void ShowActionIcon(Action callback, Sprite? sprite = null)
    {
        (pendingAction, IconAction, showingIcon) = (callback, callback, true);
        ContainerUI.SetIconImage(sprite);
        ShowReadyMark();
    }

    protected void ShowReadyMark()
    {
        ContainerUI.ShowHighlight();
        ContainerUI.ShowIcon();
        ContainerUI.AnimateIconReady();
    }

    protected void AfterWaitingAction(Action next) => pendingAction += next;

    protected void DropWaitingAction() => (pendingAction, IconAction, showingIcon) = (null, null, false);

    protected void ClearUI()
    {
        Log.Info("<b>Clear UI<b>");
        ContainerUI.HideIcon();
        ContainerUI.HideHighlight();
        ContainerUI.SetProgressBar(0);
    }

    protected Villager SpawnWorker(WorkPlace work, string name)
    {
        var villager = HeroFactory.SpawnVillager(work.Worker, Object);
        villager.Object.Name = name;
        villager.StartWorking(work.Place, work.Animations);
        villager.AddTool(work.Tool, isRightHand: true);
        return villager;
    }

    private string KindCell(int column) => DataManager.GetTable(DataMap.TN_BUILDING).GetValue(DataId, column);

    private void RemoveModel()
    {
        modelObject.Destroy();
        modelObject = null;
    }

    private void PlayAudio(bool on) => audioSource?.Mute = !on;

    /// <summary>The clips of a worker, under "Animations/Characters/buildings/". An empty name means none.</summary>
    /// <param name="animationExitTime">How long <paramref name="finish"/> plays before the worker is gone.</param>
    public readonly record struct AnimationPack(
        string packName,
        string idle,
        string action0 = "",
        string action1 = "",
        string action2 = "",
        string finish = "",
        float animationExitTime = 0
    );
}
