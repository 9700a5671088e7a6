/*
 * Collects log lines and shows them through 15 reused rows. Each line is posted to the main
 * thread, where LogMessage stores and counts it. New lines, filters, clearing and scrolling only
 * mark the view as stale, and the next update with the container open rebuilds it once. OnCreate
 * loads the two static configurations, the toggles built in OnStart edit them, and they are saved
 * on loss of focus and on quit. DebugCommanderBehaviour takes its visible tabs from the commander
 * configuration.
 */
namespace Sondral.Client;

/// <summary>The log console: a fixed set of rows that scrolls over all lines, with filters, a detail view and two pages of switches.</summary>
public sealed class VantorReporter : Behaviour, IDragListener, IWheelListener
{
    private const int logTextCounts = 15;
    private const int LinesPerNotch = 3;

    public required SceneObject container;
    public required Template textTemplate;

    /// <summary>For logs, warnings and errors, in that order.</summary>
    public required Label[] textCounters;
    /// <summary>
    /// Shares its index with textCounters, counters and logFilter, so all four must keep the same
    /// order.
    /// </summary>
    public required Button[] buttonLogTypes;
    public required Rect logsContainer;
    public required Slider scrollbar;
    public required Label FPSText;
    public required SceneObject extraInfo;
    public required Label extraInfoTitle;
    public required Label extraInfoStack;
    public required Template toggleTemplate;
    public required Rect settingsContainer;
    public required Rect debugCommanderContainer;

    private readonly List<LogEntry> stashedLogs = [];
    /// <summary>
    /// Derived from stashedLogs by Refresh; the rows and the scroll position work on this list
    /// alone.
    /// </summary>
    private readonly List<LogEntry> filteredLogs = [];
    private readonly List<(Image Back, Label Text)> rows = [];
    private readonly int[] counters = new int[3];
    private readonly bool[] logFilter = [true, true, true];
    private LogEntry selectedLog;
    private float deltaTime;
    /// <summary>
    /// Starts as true, so that the first update with the container open fills the rows and
    /// counters.
    /// </summary>
    private bool isStale = true;

    public static DebugConfiguration debugConfiguration { get; private set; } = new();
    public static CommanderConfiguration commanderConfiguration { get; set; } = new();

    /// <summary>
    /// The lines that do not fit on the rows: 40 filtered lines give 25, and 15 or fewer give 0.
    /// </summary>
    private int HiddenLines => Math.Max(0, filteredLogs.Count - logTextCounts);
    private int Offset => Math.Min(Maths.CeilToInt(scrollbar.Value * HiddenLines), HiddenLines);

    public void LogMessage(LogEntry line)
    {
        stashedLogs.Add(line);
        counters[GetLogTypeIndex(line.Kind)]++;
        isStale = true;
    }

    public void ToggleFilterLog(int logLevel)
    {
        logFilter[logLevel] = !logFilter[logLevel];
        var button = buttonLogTypes[logLevel];
        button.Target!.Color = logFilter[logLevel] ? button.Tints.Normal : button.Tints.Disabled;
        isStale = true;
    }

    /// <summary>
    /// The filtered list keeps its lines until the next Refresh, so rows still on screen have
    /// something to open.
    /// </summary>
    public void Clear()
    {
        stashedLogs.Clear();
        Array.Clear(counters);
        isStale = true;
    }

    public void CopySelectedLogToClipboard() => Clipboard.Text = $"{selectedLog.Message}\n\n{selectedLog.Stack}";

    void IDragListener.OnDrag(Vector2 position, Vector2 delta) => scrollbar.Value += delta.Y / Screen.Height;

    /// <summary>
    /// One notch moves three lines: with 30 hidden lines the value changes by 0.1. The Max avoids a
    /// division by zero when all lines fit.
    /// </summary>
    void IWheelListener.OnWheel(float notches) => scrollbar.Value -= notches * LinesPerNotch / Math.Max(HiddenLines, 1);

    protected override void OnCreate()
    {
        // Both are loaded before OnStart, whose switches take their first values from the debug
        // configuration.
        debugConfiguration = DebugConfiguration.LoadDebugConfiguration();
        commanderConfiguration = CommanderConfiguration.LoadCommanderConfiguration() ?? new();
        Object.KeptAcrossScenes = true;
        container.Active = extraInfo.Active = false;
        for (int i = 0; i < logTextCounts; i++)
            AddRow(i);
        scrollbar.Changed += _ => isStale = true;
        // OnDestroy must undo this, or the log would keep this object alive and go on calling it.
        Log.Written += Receive;
    }

    protected override void OnStart()
    {
        // A new public bool in DebugConfiguration gets its toggle without a change here. The
        // handler writes into the shared instance, which is the one that is saved.
        foreach (var field in typeof(DebugConfiguration).GetFields())
            AddToggle(
                settingsContainer,
                field.Name,
                (bool)field.GetValue(debugConfiguration)!,
                on => field.SetValue(debugConfiguration, on)
            );
        // Without a command console the list is empty and the page gets no toggles.
        foreach (var holder in VantorInjector.Instance.InjectInstance<DebugCommanderBehaviour>()?.commandHolders ?? [])
            AddToggle(
                debugCommanderContainer,
                holder.GetType().Name,
                holder.enabled,
                on => ShowTab(holder.GetType().Name, on)
            );
    }

    protected override void OnUpdate()
    {
        // A moving average that takes a tenth of each difference: from 0.016, a frame of 0.116
        // gives 0.026. It runs before the early return, so the figure is already settled when the
        // console opens.
        deltaTime += (Clock.UnscaledDelta - deltaTime) * 0.1f;
        if (!container.Active)
            return;
        FPSText.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        if (isStale)
            Refresh();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveConfigurations();
    }

    /// <summary>A desktop window can close without ever losing the focus.</summary>
    protected override void OnQuit() => SaveConfigurations();

    protected override void OnDestroy() => Log.Written -= Receive;

    /// <summary>
    /// A kind numbered above Error counts as an error, which keeps the index within the three
    /// groups.
    /// </summary>
    private static int GetLogTypeIndex(LogKind kind) => Math.Min((int)kind, (int)LogKind.Error);

    private static Color GetLogTypeColor(LogKind kind) =>
        kind switch
        {
            LogKind.Error => new(0.8f, 0, 0, 0.7f),
            LogKind.Exception => new(1, 0, 0, 0.7f),
            LogKind.Warning => new(1, 0.9f, 0, 0.7f),
            _ => new(0, 0, 0, 0.7f),
        };

    /// <summary>
    /// Changes only the list of names. The tab itself follows when the command console next
    /// refreshes its tabs.
    /// </summary>
    private static void ShowTab(string holder, bool on)
    {
        if (on)
            commanderConfiguration.enabledDebugCommands.Add(holder);
        else
            commanderConfiguration.enabledDebugCommands.RemoveAll(name => name == holder);
    }

    private static void SaveConfigurations()
    {
        debugConfiguration.SaveDebugConfiguration();
        commanderConfiguration.SaveCommanderConfiguration();
    }

    /// <summary>Lines are written from any thread.</summary>
    private void Receive(LogEntry line) => MainThread.Post(() => LogMessage(line));

    private void AddRow(int number)
    {
        var row = textTemplate.Create<Button>(logsContainer);
        row.Rect.AnchoredPosition = new Vector2(0, -number * row.Rect.Size.Y);
        // Offset is read at the click and not here, so one handler serves every scroll position.
        row.SetButtonOnClick(() => ShowDetail(filteredLogs[Offset + number]));
        rows.Add((row.Object.Require<Image>(), row.Object.GetInChildren<Label>()!));
    }

    private void AddToggle(Rect page, string caption, bool isOn, Action<bool> changed)
    {
        var toggle = toggleTemplate.Create<Toggle>(page);
        toggle.Object.GetInChildren<Label>(includeInactive: true)!.Text = caption;
        // Set before the handler is attached, so that the first value does not count as a change
        // by the user.
        toggle.Value = isOn;
        toggle.Changed += changed;
    }

    private void ShowDetail(LogEntry line)
    {
        selectedLog = line;
        (extraInfoTitle.Text, extraInfoStack.Text, extraInfo.Active) = (line.Message, line.Stack, true);
    }

    private void Refresh()
    {
        // Reset first, so that a change arriving while the rows are filled marks the view as stale
        // again.
        isStale = false;
        foreach (var (group, counter) in textCounters.Index())
            counter.Text = counters[group].ToString();
        // The list must be rebuilt before the rows are filled, because Offset depends on its
        // length.
        filteredLogs.Clear();
        filteredLogs.AddRange(stashedLogs.Where(line => logFilter[GetLogTypeIndex(line.Kind)]));
        foreach (var (i, (back, text)) in rows.Index())
        {
            // Rows beyond the last line are hidden, and the check below keeps them from indexing
            // past the end: with four lines only rows 0 to 3 are filled.
            back.SetActive(Offset + i < filteredLogs.Count);
            if (back.Object.Active)
                (back.Color, text.Text) = (
                    GetLogTypeColor(filteredLogs[Offset + i].Kind),
                    Headline(filteredLogs[Offset + i].Message)
                );
        }
    }

    /// <summary>What fits on a row; the detail view has the rest.</summary>
    private static string Headline(string message)
    {
        const int Longest = 170;
        // Each line break becomes a space, so that a message of several lines stays on its one
        // row.
        return (message.Length > Longest ? message[..Longest] : message).ReplaceLineEndings(" ");
    }
}
