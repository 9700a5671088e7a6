/*
 * Shows the output of a resource building and keeps the stored amount current. Initialize takes
 * the production figures once, for the house count it is given, and writes the texts that stay the
 * same. OnUpdate then has RefreshUI work out the stored amount from the elapsed seconds in each
 * frame.
 */
namespace Sondral.Client;

/// <summary>How fast a building produces and how much it holds, with what its next level would add.</summary>
public sealed class BuildingResourcesUI : Behaviour
{
    public required Label production;
    public required Image resourceIcon;
    public required Label produced;
    public required Button collectButton;
    public Label? houseCountText;

    private ResourceBuildingInstance building = null!;
    private Production output;
    private string capacityGain = "";
    /// <summary>
    /// The amount last written, kept so that the text is only rebuilt when it changes. It starts at
    /// -1 so that a first amount of 0 is written too.
    /// </summary>
    private int shownAmount = -1;

    public void Initialize(ResourceBuilding system, ResourceBuildingInstance buildingInstance, int houseCount)
    {
        (building, output) = (buildingInstance, Production.Of(system, houseCount));
        production.Text = VantorLocalization.Instance.GetText("per_minute_production", output.PerMinute);
        if (output.NextLevel() is { } next)
        {
            // The gain is the difference in base production, to two decimals: from 1.5 to 2 gives
            // 0.50. Without a next level neither gain is shown.
            production.Text += Gain($"{next.BaseProduction - output.BaseProduction:0.00}");
            capacityGain = Gain($"{next.Capacity - output.Capacity}");
        }
        resourceIcon.Sprite = SpriteManager.Instance.GetCurrencySprite(system.resourceType);
        houseCountText?.Text = $"{houseCount}";
        collectButton.SetButtonOnClick(() => building.PickUpResource(true));
        RefreshUI();
    }

    internal static string Gain(string amount) => $" + {amount}".Color(ColorConstants.TEXT_UPGRADE);

    protected override void OnUpdate()
    {
        if (building.Exists())
            RefreshUI();
    }

    private void RefreshUI()
    {
        int stored = output.After(building.ElapsedSeconds);
        // With 40 stored out of 100 this reads 40/100, followed by the capacity gain if there is
        // one.
        if (stored != shownAmount)
            produced.Text = $"{shownAmount = stored}/{output.Capacity}{capacityGain}";
        collectButton.Interactable = stored > 0;
        // An empty store only disables the button, whereas an upgrade in progress hides it.
        collectButton.SetActive(!building.IsLevelingUp());
    }
}
