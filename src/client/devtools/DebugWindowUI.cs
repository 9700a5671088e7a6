/*
 * Show opens at most one window, remembered in a static field that Hide empties. OnCreate wires
 * the buttons and starts on the QA page, and the change button flips between the two pages.
 * Deleting saves and ending timers work on the QA page alone, since they go through UnlessHacking;
 * the resource buttons grant on both.
 */
namespace Sondral.Client;

/// <summary>A tester's window of cheats. They change the client alone; the server is not told.</summary>
public sealed class DebugWindowUI : Behaviour
{
    private const int Handout = 1000;
    private const string qaButtonsText = "   QA buttons";
    private const string hacksButtonsText = "   Hacks buttons";

    private static readonly string[] noHacksYet =
    [
        "No hacks yet, you dirty hacker",
        "No hacks yet, you stupid and sensual hacker",
        "-40 Gold added ... just kidding. No hacks yet",
        @" Ask the dev for the hack ¯\_(ツ)_/¯ ",
        "( ͡° ͜ʖ ͡°)",
        "( •_•)       ( •_•)>⌐■-■       (⌐■_■)",
    ];

    private static DebugWindowUI? open;

    public required Label menuName;
    public required Button gold;
    public required Button gems;
    public required Button wood;
    public required Button stone;
    public required Button classPoints;
    public required Button deleteSaves;
    public required Button endTimers;
    public required Button close;
    public required Button change;

    /// <summary>The marks of the hacks page and of the QA page.</summary>
    public required Image gus;
    public required Image toasty;

    /// <summary>
    /// Show sets this only after the window is created, so OnCreate must not read it; KillSaves
    /// does so at the click.
    /// </summary>
    private GameManager areaManager = null!;
    private bool isHacks;
    private int noHackMessageIndex;

    public static void Show(GameManager areaManager)
    {
        // While a window exists, a second call does nothing, and its areaManager is not taken
        // over.
        if (open.Exists())
            return;
        open = Assets.Create<DebugWindowUI>("UI/CNV_debugWindow");
        open.areaManager = areaManager;
    }

    public void Hide()
    {
        open = null;
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        Grants(gold, ResourceType.gold);
        Grants(gems, ResourceType.gems);
        Grants(wood, ResourceType.wood);
        Grants(stone, ResourceType.stone);
        Grants(classPoints, ResourceType.classPoint);
        deleteSaves.SetButtonOnClick(() => UnlessHacking(KillSaves));
        endTimers.SetButtonOnClick(() => UnlessHacking(EndTimers));
        close.SetButtonOnClick(Hide);
        change.SetButtonOnClick(() => ShowPage(!isHacks));
        ShowPage(hacks: false);
    }

    private static void Grants(Button button, ResourceType type) =>
        button.SetButtonOnClick(() => CurrencyManager.Instance.AddAmountClient(type, Handout, "Debug"));

    private static void EndTimers()
    {
        const float Ages = 100000000;
        // The icons are found by the name of a created copy. If no such object is on the stage,
        // the loop runs over nothing.
        foreach (var icon in Stage.FindNamed("CNV_TownBuildingIcons(Clone)")?.AllInChildren<TimerIcon>() ?? [])
            icon.RushTimer(Ages);
    }

    private void KillSaves() => ProgressManager.KillAllSavesPlayMode(areaManager.ProgressManager);

    private void UnlessHacking(Action action)
    {
        // The page is checked at the click, not at the wiring. The index keeps growing and the
        // remainder wraps it: with six messages, the seventh click shows the first again.
        if (isHacks)
            Log.Info(noHacksYet[noHackMessageIndex++ % noHacksYet.Length]);
        else
            action();
    }

    private void ShowPage(bool hacks)
    {
        isHacks = hacks;
        menuName.Text = hacks ? hacksButtonsText : qaButtonsText;
        gus.SetActive(hacks);
        toasty.SetActive(!hacks);
    }
}
