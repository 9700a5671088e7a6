/*
 * Builds a command console by reflection. OnCreate makes a tab and a panel for each holder, and on
 * the panel a button for each "CMD_" method with a text input per parameter; a click converts the
 * texts and invokes the method. Which tabs are visible depends on the configuration that
 * VantorReporter keeps in a static property: SetCommands copies it into the holders' enabled
 * flags, and RefreshTabs places the buttons. Holders must be in commandHolders before OnCreate,
 * since no later step builds tabs.
 */
using System.Reflection;

namespace Sondral.Client;

/// <summary>The command console: a tab for each holder, and on it a button for each command.</summary>
public sealed class DebugCommanderBehaviour : Behaviour
{
    private const string Prefix = "CMD_";
    private const float Margin = 10;

    private static DebugCommanderBehaviour? instance;

    public List<AbstractCommanderHolder> commandHolders = [];
    public required Rect tabsTransform;
    public required Rect commandsTransform;
    public required Template tabTemplate;
    public required Template buttonTemplate;
    public required Template inputTemplate;

    /// <summary>The width of one element and the step from one row to the next.</summary>
    public Vector2 elementOffsets = new(200, -40);

    private readonly List<DebugTab> debugTabs = [];
    /// <summary>
    /// What OnUpdate saw last, so that the tabs are refreshed only when the tab bar appears or
    /// disappears.
    /// </summary>
    private bool lastTabsTransformActive;

    public T? GetCommand<T>()
        where T : AbstractCommanderHolder => commandHolders.OfType<T>().FirstOrDefault();

    /// <summary>Shows the tabs of the holders that the configuration names, closed up from the left.</summary>
    public void RefreshTabs()
    {
        SetCommands();
        int shown = 0;
        foreach (var (holder, button, _) in debugTabs)
        {
            button.Active = holder.enabled;
            // The count rises only for enabled holders, so a hidden one leaves no gap. With
            // buttons 100 wide, the first three stand at x 10, 120 and 230.
            if (holder.enabled)
                button.AnchoredPosition = new Vector2(Margin + button.Size.X * shown++ * 1.1f, -Margin);
        }
    }

    /// <summary>An index that is no tab's hides them all.</summary>
    public void ChangeTab(int index)
    {
        foreach (var (i, tab) in debugTabs.Index())
            tab.Panel.Active = i == index;
    }

    public void CloseWindow() => SetActive(false);

    public void SetCommands()
    {
        // The file is read only until a configuration is marked as loaded. If it gives nothing,
        // the current one stays and the next call tries again.
        if (
            !VantorReporter.commanderConfiguration.loaded
            && CommanderConfiguration.LoadCommanderConfiguration() is { } stored
        )
            VantorReporter.commanderConfiguration = stored;
        // The class name is the key, so renaming a holder class hides its tab until the stored
        // list has the new name.
        foreach (var holder in commandHolders)
            holder.enabled = VantorReporter.commanderConfiguration.enabledDebugCommands.Contains(holder.GetType().Name);
    }

    protected override void OnCreate()
    {
        // A second console destroys itself. Without the return it would go on to replace the
        // registered one and build tabs of its own.
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }
        instance = this;
        VantorInjector.Instance.SetObject(this);
        // Must come before RefreshTabs, which walks the tabs made here.
        commandHolders.ForEach(AddTab);
        RefreshTabs();
        ChangeTab(-1);
    }

    protected override void OnUpdate()
    {
        if (lastTabsTransformActive == tabsTransform.ActiveInHierarchy)
            return;
        lastTabsTransformActive = tabsTransform.ActiveInHierarchy;
        RefreshTabs();
    }

    private static Rect AddButton(Template template, Rect parent, string caption, Action click)
    {
        var button = template.Create<Button>(parent);
        button.Object.GetInChildren<Label>()!.Text = caption;
        button.SetButtonOnClick(click);
        return button.Rect;
    }

    /// <summary>
    /// Gives a new input a text in the form its parameter type expects, so that the developer sees
    /// what to type.
    /// </summary>
    private static string FirstText(Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => "0",
            TypeCode.Single => "0.0",
            TypeCode.Boolean => "true",
            _ => "foo",
        };

    /// <summary>The button logs whatever this throws, also for an argument that does not parse.</summary>
    private static void InvokeCommand(AbstractCommanderHolder holder, MethodInfo command, TextInput[] inputs)
    {
        // The inputs stand in parameter order, so Zip pairs each text with its own parameter: "5"
        // for an int becomes 5. A command without parameters gets an empty array.
        object[] arguments =
        [
            .. command
                .GetParameters()
                .Zip(inputs, (parameter, input) => Convert.ChangeType(input.Value, parameter.ParameterType)),
        ];
        // The flag lets the command's own exception through without a TargetInvocationException
        // around it, so the log names the real fault.
        command.Invoke(holder, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private void AddTab(AbstractCommanderHolder holder)
    {
        // Read before the tab is added, so it equals the index the new tab will have. The click
        // handler captures it.
        int index = debugTabs.Count;
        var panel = new Rect(holder.tabName, commandsTransform).Stretch();
        debugTabs.Add(
            new DebugTab(holder, AddButton(tabTemplate, tabsTransform, holder.tabName, () => ChangeTab(index)), panel)
        );

        var commands = holder
            .GetType()
            .GetMethods()
            .Where(method => method.Name.StartsWith(Prefix, StringComparison.Ordinal));
        // Starts one row above the top, so that the first step down lands on it: with a step of
        // -40, y begins at 40 and the first command gets 0.
        var end = new Vector2(0, -elementOffsets.Y);
        // GetMethods promises no order. The metadata token follows the order of declaration within
        // a class, on which DebugCommandAppendRight depends.
        foreach (var command in commands.OrderBy(method => method.MetadataToken))
        {
            bool beside = command.IsDefined(typeof(DebugCommandAppendRightAttribute));
            // Continues from the last element of the previous command, either one width to its
            // right or at the left edge one row below it, so a new row clears the stacked inputs.
            end = AddCommand(
                holder,
                command,
                panel,
                beside ? end with { X = end.X + elementOffsets.X } : new(0, end.Y + elementOffsets.Y)
            );
        }
    }

    /// <summary>Gives the place of its last element. Its inputs are stacked beside its button.</summary>
    private Vector2 AddCommand(AbstractCommanderHolder holder, MethodInfo command, Rect panel, Vector2 place)
    {
        // The click handler captures the array itself, so the button can be made before the loop
        // fills it.
        var inputs = new TextInput[command.GetParameters().Length];
        var button = AddButton(
            buttonTemplate,
            panel,
            command.Name[Prefix.Length..],
            () => InvokeCommand(holder, command, inputs)
        );
        button.AnchoredPosition = place + new Vector2(Margin, -Margin);
        foreach (var (i, parameter) in command.GetParameters().Index())
        {
            // The first input stays on the button's row and each later one goes a row down. From
            // place (0, 0), two inputs land at (200, -10) and (200, -50).
            place += i == 0 ? elementOffsets with { Y = 0 } : elementOffsets;
            inputs[i] = inputTemplate.Create<TextInput>(panel);
            (inputs[i].Object.Name, inputs[i].Value) = (
                $"{command.Name} {parameter.Name}",
                FirstText(parameter.ParameterType)
            );
            inputs[i].Rect.AnchoredPosition = new Vector2(elementOffsets.X, place.Y - Margin);
        }
        // Without parameters this is still the button's own place.
        return place;
    }

    private sealed record DebugTab(AbstractCommanderHolder Holder, Rect Button, Rect Panel);
}
