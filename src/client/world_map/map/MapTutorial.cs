/*
 * Scripts the map's share of the tutorial by hanging callbacks on numbered steps that live in two
 * groups, one on the map object and one under tutorialStepRaids. Start prepares steps 1 to 3,
 * which set the zoom, fly home and then to the first city, and open that city's panel. CityUI and
 * Invasion take care of steps in between, and MapGameManager calls Conclude once the next city is
 * unlocked. IsRunning stays true from Start until the farewell is finished, and sends the unlock
 * through Conclude.
 */
namespace Sondral.Client;

/// <summary>The map's part in its tutorial: the flights at the start, the farewell, and food enough for both.</summary>
public sealed class MapTutorial(MapGameManager map)
{
    private const TutorialType Type = TutorialType.MAP_TUTORIAL;
    private const string FoodSource = "MapTutorial";

    /// <summary>The mark of the farm and the granary in the building table.</summary>
    private const string FoodBuildingsWave = "15";

    public bool IsRunning { get; private set; }

    private static CurrencyManager Wallet => CurrencyManager.Instance;
    private TutorialStepGroup? RaidSteps => map.tutorialStepRaids.Get<TutorialStepGroup>();
    private MainUI Hud => map.MapUIManager.MainUI;

    public void Start()
    {
        IsRunning = true;
        // Needs a city of order 1, since its food cost and its panel are used below.
        var first = map.GetCityByOrder(1)!;
        CheckEnoughFoodForTutorial(first.FoodCost);
        Hud.Hide();
        map.TouchController.CanDetectInput(false);

        if (map.Get<TutorialStepGroup>()?.Find(1, Type) is { } welcome)
            Ready(welcome).SetOnStartCallback(() => map.CameraBehavior.ZoomActualTarget = 1);
        if (RaidSteps?.Find(2, Type) is { } home && RaidSteps.Find(3, Type) is { } target)
        {
            Ready(home).SetOnStartCallback(() => FlyTo(home));
            home.SetButtonMaskCallback(() => FlyTo(target));
            Ready(target).SetDelayTimeToStart(0.8f);
            target.SetButtonMaskCallback(() => map.MapUIManager.OpenCityMenu(first));
        }

        // The steps must have their callbacks and their Ready state before this point, because
        // StartTutorial may begin the first of them at once.
        map.ProgressManager.TutorialManager.Initialize();
        map.ProgressManager.TutorialManager.StartTutorial(Type);
    }

    /// <summary>Follows the first raid. Who has neither farm nor granary is shown both before the end.</summary>
    public void Conclude(Action? onFinished)
    {
        if (RaidSteps?.Find(12, Type) is not { } farewell)
            return;
        // With a farm or a granary the farewell is the last step and its button finishes directly.
        // Without either, the button opens the popup of food buildings, and Finish runs when that
        // closes.
        farewell.isFinalStep = HasFarmOrGranaryBuilt();
        Ready(farewell).SetButtonMaskCallback(farewell.isFinalStep ? Finish : () => PresentFoodBuildings(Finish));

        void Finish()
        {
            Hud.Show();
            map.ShowUIandActivateInput();
            IsRunning = false;
            onFinished?.Invoke();
            CheckEnoughFood();
        }
    }

    private static TutorialStep Ready(TutorialStep step)
    {
        step.state = TutorialStep.TutorialStepState.Ready;
        return step;
    }

    /// <summary>
    /// Grants the whole cost, not the gap: with 30 food and a cost of 50, it adds 50.
    /// </summary>
    private static void CheckEnoughFoodForTutorial(int cost)
    {
        if (Wallet.Food.Amount < cost)
            Wallet.AddAmountClient(ResourceType.food, cost, FoodSource);
    }

    /// <summary>
    /// Grants just the gap up to the initial stock: with a stock of 100 and 70 food left, it adds
    /// 30; with 100 or more, nothing.
    /// </summary>
    private static void CheckEnoughFood()
    {
        int stockpile = ResourceBuilding.InitialStock;
        if (stockpile - Wallet.Food.Amount is > 0 and var lacking)
            Wallet.AddAmountClient(ResourceType.food, lacking, FoodSource);
    }

    private bool HasFarmOrGranaryBuilt() =>
        map.ProgressManager.HasBuildingOfType(BuildingUtils.Granary)
        || map.ProgressManager.HasBuildingOfType(BuildingUtils.FarmA);

    private void FlyTo(TutorialStep step) => map.MapZonesManager.MoveCameraIntoZone(step.maskReference!.Position);

    private void PresentFoodBuildings(Action onClosed)
    {
        var rows = DataManager
            .GetTable(DataMap.TN_BUILDING)
            .GetAllRowsByValue(row => row.GetValue(DataMap.BUILDING.USER_WAVE) == FoodBuildingsWave);
        map.UserManager.BuildingUnlockPopUp(rows, onClosed);
        PopUpManager.Instance.SetCurrentPopUpWithTutorial();
    }
}
