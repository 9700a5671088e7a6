/*
 * Works out the catalogue afresh each time its window opens, and adds a builder when the player
 * taps the finished hut.
 */
namespace Sondral.Client;

/// <summary>Houses one more builder. Its window is the catalogue of buildings.</summary>
public sealed class BuilderHutBuilding : ManualBuilding
{
    public override void DisplaySpecialMenu(AreaManager area)
    {
        var progressManager = area.ProgressManager;
        // Purchases still on their way count as known. The next house is one past the counter:
        // with 3 counted, house 4 is checked.
        var catalogue = BuildingCatalogue.For(
            area.TownManager.AllBuildings,
            SessionManager.Instance.User.GetCurrentLevelInfo().CurrentLevel,
            progressManager.Progress.WinWaveCount,
            [.. progressManager.Progress.Buildings, .. progressManager.TemporaryBuildings],
            area.TownManager.houseCounter + 1
        );
        CreateMenu<BuilderHutUI>()?.Initialize(area.Studio, catalogue, area, area.MainAreaUiManager.OnWindowClosed);
        area.MainAreaUiManager.OnWindowOpened();
    }

    protected override void OnFinishUp()
    {
        base.OnFinishUp();
        // The base call has already freed the builder who raised the hut, through CloseJob; the
        // second release goes with the builder added here.
        BuildersManager.Instance.AddBuilder();
        BuildersManager.Instance.FreeBuilder();
    }
}
