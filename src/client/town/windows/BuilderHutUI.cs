/*
 * Lists the buildings as rows, keeps one of them selected and turns that selection into a building
 * in the town. Initialize creates the rows and selects the first, which fills the details; later
 * choices, whether from a row or from a tutorial step, go through the same UpdateBuildingPanel.
 * CreateBuilding and Back both end in Close, which does its work once and tells the owner through
 * the callback.
 */
namespace Sondral.Client;

/// <summary>The catalogue of buildings: a list, the details of the chosen row, and the button that starts placing it.</summary>
public sealed class BuilderHutUI : Behaviour
{
    public const float RowHeight = 284;

    /// <summary>For each tutorial that teaches a building, the step that picks the second row. The next one builds.</summary>
    private static readonly Dictionary<TutorialType, int> SelectSteps = new()
    {
        [TutorialType.FTUE] = 4,
        [TutorialType.FTUE_HERO_LINK] = 4,
        [TutorialType.SEERSHUT_TUTORIAL] = 6,
    };

    public List<ResourceContainer> walletCounters = [];
    public required Button closeButton;
    public required Button buildingButton;
    public required Label buildingButtonText;
    public required Label buildingName;
    public required Label description;
    public required Label functionality;
    public required Image buildingPreview;
    public required PriceLabels prices;
    public required Label builderText;

    /// <summary>Shown only while there is a row to choose.</summary>
    public required SceneObject details;

    /// <summary>Shown in place of <see cref="details"/> when everything has been built.</summary>
    public required SceneObject noBuildings;
    public required Image selectedImage;
    public required ScrollView scrollRect;
    public required TutorialStepGroup tutorialStepGroup;

    private readonly List<BuildingElementUI> elements = [];
    private AreaManager areaManager = null!;
    private StudioManager studio = null!;
    private Action onWindowClosed = null!;
    /// <summary>
    /// Set by UpdateBuildingPanel alone, so it stays null when the catalogue has no rows. The build
    /// button is disabled in that case.
    /// </summary>
    private BuildingData selectedBuilding = null!;
    private bool isClosed;

    public void Initialize(StudioManager previews, BuildingCatalogue catalogue, AreaManager area, Action onClosed)
    {
        (studio, areaManager, onWindowClosed) = (previews, area, onClosed);
        CheckAndResolveNotifications();
        // The image shows whatever the studio renders, so choosing another row only has to change
        // the studio's model.
        buildingPreview.Texture = studio.ActiveRenderTexture;
        TouchController.BackDevicePressed += Back;

        // The rows must exist before the steps below: the choice of panel, the first selection and
        // the tutorial hooks all look at them.
        CreateRows(catalogue);
        details.Active = elements.Count > 0;
        noBuildings.Active = elements.Count == 0;
        selectedImage.SetActive(elements.Count > 0);
        if (elements.Count > 0)
            UpdateBuildingPanel(elements[0]);
        else
            ShowNothingToBuild();
        HookTutorials(catalogue);

        closeButton.SetButtonOnClick(Back);
        walletCounters.ForEach(counter => counter.Initialize(null, null));
        buildingButton.SetSelectAction(CreateBuilding);
    }

    public void Close()
    {
        if (isClosed)
            return;
        isClosed = true;
        studio.DestroyBuildingStudio();
        onWindowClosed();
        Object.Destroy();
    }

    /// <summary>
    /// The event is static and would otherwise keep the window referenced and go on calling Back
    /// after its object is gone.
    /// </summary>
    protected override void OnDestroy() => TouchController.BackDevicePressed -= Back;

    /// <summary>The player has now seen what is new.</summary>
    private static void CheckAndResolveNotifications()
    {
        foreach (var type in (ReadOnlySpan<TicketType>)[TicketType.BUILDING_UNLOCKED, TicketType.BUILDING_AVAILABLE])
        {
            if (TicketManager.Instance.HasTicketOfType(type))
                TicketManager.Instance.ResolveTicketsByType(type);
        }
    }

    private void CreateRows(BuildingCatalogue catalogue)
    {
        foreach (var building in catalogue.Rows())
        {
            var row = Assets.Create<BuildingElementUI>("UI/Town/BTN_BuildingElement", scrollRect.Content);
            // A building that is not among the available ones still gets its row, but the row
            // shows as locked.
            row.Initialize(building, UpdateBuildingPanel, catalogue.Available.Contains(building));
            elements.Add(row);
        }
        // The height is set by hand from the number of rows: five of them give 1420.
        scrollRect.Content.Height = RowHeight * elements.Count;
        scrollRect.VerticalPosition = 1;
    }

    private void HookTutorials(BuildingCatalogue catalogue)
    {
        foreach (var (tutorial, building) in TutorialLessons.Constructions)
        {
            // The lookup comes before the check of what is on offer, so each tutorial in
            // Constructions needs an entry in SelectSteps, or opening the window throws.
            int selectStep = SelectSteps[tutorial];
            // The shrine's lesson comes after the hut has been built.
            if (!Offers(building) || (building == BuildingUtils.ShrineDuve && Offers(BuildingUtils.SeersHut)))
                continue;
            // Relies on each available building also having a row in the list.
            var taught = elements.Find(row => row.Building.DataId == building)!;
            // For FTUE, step 4 selects the taught building's row and step 5 starts building it.
            // Steps that the group does not hold are passed over.
            tutorialStepGroup.Find(selectStep, tutorial)?.SetButtonMaskCallback(() => UpdateBuildingPanel(taught));
            tutorialStepGroup.Find(selectStep + 1, tutorial)?.SetButtonMaskCallback(CreateBuilding);
        }

        bool Offers(string id) => catalogue.Available.Any(kind => kind.DataId == id);
    }

    private void UpdateBuildingPanel(BuildingElementUI element)
    {
        // The chosen row's button goes dead until another row is chosen; the others wake up again,
        // apart from locked ones.
        foreach (var row in elements)
            row.EnableDisableButton(row != element);
        // A single highlight serves the whole list and moves to whichever row is chosen.
        selectedImage.Object.SetParent(element.Object);
        selectedBuilding = element.Building;

        string id = selectedBuilding.DataId;
        var texts = VantorLocalization.Instance;
        buildingName.Text = texts.GetBuildingName(id);
        description.Text = texts.GetBuildingDescription(id);
        functionality.Text = texts.GetBuildingFunctionality(id);
        studio.ShowBuildingModel(id, 0);

        // The cost methods want a progress record, so one is made up for a building that does not
        // exist yet. Houses are priced by their number: with houseCounter at 2 the next one is
        // priced as level 3, while other buildings are priced as level 1.
        var record = new BuildingProgress
        {
            BaseProgress = new BaseProgress(id, EntityType.building),
            Level = id == BuildingUtils.HouseId ? areaManager.TownManager.houseCounter + 1 : 1,
        };
        prices.Show(
            Building.GetBuildingCost(record),
            Building.GetBuildingTimeCost(record),
            ColorConstants.LACK_RESOURCES_COLOR,
            ColorConstants.HAS_RESOURCES_COLOR
        );
        UpdateBuilders();
        var whyNot = BuildingPurchase.WhyNotOffer(
            areaManager.ProgressManager.Progress,
            SessionManager.Instance.User.GetCurrentLevelInfo().CurrentLevel,
            BuildersManager.Instance.FreeBuildersAmount,
            id,
            TownServices.NewMapVersion
        );
        // A null reason means that nothing stands in the way of the purchase. The row must be
        // available as well, since the first row is selected on opening even if it is locked.
        buildingButton.Interactable = element.Available && whyNot is null;
    }

    private void ShowNothingToBuild()
    {
        prices.ShowNone(Color.Grey);
        buildingButton.Interactable = false;
        UpdateBuilders();
    }

    private void UpdateBuilders()
    {
        var builders = BuildersManager.Instance;
        bool anyFree = builders.HasFreeBuilders();
        // Reads as free builders over all builders, such as 1/3. With none free, the count takes
        // the shortage colour and the button's caption changes, but whether the button can be
        // pressed is decided elsewhere.
        builderText.Text = $"{builders.FreeBuildersAmount}/{builders.BuildersAmount}";
        builderText.Color = anyFree ? Color.White : ColorConstants.LACK_RESOURCES_COLOR;
        buildingButtonText.Text = VantorLocalization.Instance.GetText(anyFree ? "common_build" : "builder_nobuilders");
    }

    private void CreateBuilding()
    {
        // Both the build button and a tutorial step lead here, so a second call after the window
        // has closed must not create a second building.
        if (isClosed)
            return;
        // Closing first means that the owner has been told before the town starts on the new
        // building. Close does not clear the fields, so the selection can still be read below.
        Close();
        var town = areaManager.TownManager;
        var building = town.CreateBuilding(selectedBuilding);
        if (building.IsFixed)
            town.AcceptConstruction(building);
    }

    /// <summary>
    /// Serves the close button and the device's back key alike. Closing by way of CreateBuilding
    /// skips the news check and the click sound.
    /// </summary>
    private void Back()
    {
        areaManager.MainUiManager.CheckNewsPopUp(null);
        AudioController.Instance.PlayCoreSystemSound(SystemSounds.click);
        Close();
    }
}
