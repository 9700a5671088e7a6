/*
 * Offers console commands that change the running game, such as its season, tutorial and gold, and
 * others that show or clear the event logs.
 */
namespace Sondral.Client;

public sealed class DebugGameplayCommand : AbstractCommanderHolder
{
    public void CMD_ChangeSeason(int season) => Stage.Find<SummerWinter>()?.StartTransition((SeasonType)season);

    public void CMD_FinishCurrentTutorial() => Scene?.ProgressManager.TutorialManager.ForceEndCurrentTutorial();

    public void CMD_GenerateException() => Scene?.MainUiManager.MainUI.textErrorExample.Text = "Error";

    public void CMD_AddGold()
    {
        CurrencyManager.Instance.AddAmountClient(ResourceType.gold, 10000, "Debug");
        Services.town.CollectGold(collectCommand: true);
        Log.Info("Collect 10.000");
    }

    public void CMD_ShowFlurryEvents() => OnAClearConsole(LogFlurry.ReadString);

    public void CMD_CleanFlurryEvents() => OnAClearConsole(LogFlurry.CleanTxt);

    public void CMD_ShowAdmobEvents() => OnAClearConsole(LogAdmob.ReadString);

    public void CMD_CleanAdmobEvents() => OnAClearConsole(LogAdmob.CleanTxt);

    /// <summary>
    /// Clears the reporter first, so that what the action logs is not buried among earlier lines.
    /// The action runs even when no reporter is found.
    /// </summary>
    private static void OnAClearConsole(Action action)
    {
        Stage.Find<VantorReporter>()?.Clear();
        action();
    }
}
