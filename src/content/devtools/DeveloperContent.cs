/*
 * Registers the developer overlay, the server picker, the cheat window and the test scenes.
 * Register hands the builder methods themselves to Assets under fixed paths, then lets TestScenes
 * add its scenes. The two windows built here take the layer just above DeveloperOverlay.Layer.
 * AddPlainButton is the shared button helper, used by the overlay and the test scenes as well.
 */
namespace Sondral.Content;

/// <summary>The developer's overlay, windows and test scenes. A normal start registers none of them.</summary>
public static class DeveloperContent
{
    public const string OverlayPath = "UI/CNV_developerOverlay";

    /// <summary>
    /// Cheats adds one button per name, in this order, after its eight other buttons. The nine
    /// names bring the grid to 17 buttons, which is six rows of its three columns.
    /// </summary>
    private static readonly string[] Materials =
    [
        "Ash wood",
        "Coal",
        "Copper",
        "Dragon tail",
        "Dragon tooth",
        "Gold ore",
        "Iron",
        "Leather",
        "Silver",
    ];

    public static void Register()
    {
        Assets.AddTemplate(OverlayPath, DeveloperOverlay.Build);
        Assets.AddTemplate("UI/Splash/CNV_serverSelection", ServerPicker);
        Assets.AddTemplate("UI/CNV_debugWindow", Cheats);
        TestScenes.Register();
    }

    internal static ThemedButton AddPlainButton(
        this Rect parent,
        string caption,
        float width = 260,
        float height = 64,
        Tone tone = Tone.Wood
    ) => parent.AddButton(tone, Words.Literal(caption)).Sized(width, height);

    private static SceneObject ServerPicker()
    {
        var window = Windows.Create(
            "CNV_serverSelection",
            1240,
            820,
            Words.Literal("Server"),
            DeveloperOverlay.Layer + 1
        );
        var column = window.Body.AddColumn();
        // Every call adds a new card to the column, so the order of the calls is the order of the
        // rows. The first label is created without text, the second with dots.
        ServerSelectionUI.PresetRow Preset()
        {
            var button = column.AddButton(Skin.Card).Sized(1080, 84);
            return new(
                button,
                button.Content.AddLabel(TextStyle.Strong).Filling(30, 0, 220, 0).Aligned(Anchor.Left),
                button.Content.AddLabel(TextStyle.Strong, Words.Literal("...")).AlongRight(200, 20)
            );
        }

        // Elements are evaluated left to right, and the initializer below picks them by index.
        // Changing the order here or there changes which row belongs to which server.
        ServerSelectionUI.PresetRow[] presets = [Preset(), Preset(), Preset(), Preset()];
        var typed = column.AddRow().Sized(1080, 84);
        window.Root.Add(
            new ServerSelectionUI
            {
                serverSelection = window.Object,
                production = presets[0],
                dev = presets[1],
                local = presets[2],
                gameDesign = presets[3],
                textUrl = typed.AddTextInput().Sized(800, 72),
                selectButton = typed.AddPlainButton("Select", 240, 80, Tone.Green),
                gameVersionText = column.AddLabel(TextStyle.Body).Sized(1080, 40),
                errorText = column.AddLabel(TextStyle.Body).Sized(1080, 40).Tinted(Palette.Ember),
                closeButton = window.Close,
            }
        );
        return window.Root;
    }

    private static SceneObject Cheats()
    {
        var window = Windows.Create("CNV_debugWindow", 1000, 860, Words.Literal(""), DeveloperOverlay.Layer + 1);
        // The top inset of 110 keeps the grid clear of the 96 high icons.
        var grid = window.Body.AddGrid(280, 88, columns: 3).Filling(0, 110, 0, 0);
        // Adds its button when called, so the order of the initializer is the order in the grid.
        // The "+1000" is only a caption, and nothing is granted here.
        Button Grant(ResourceType type) => grid.AddButton(Tone.Green, Words.Literal("+1000"), Icons.Of(type));
        window.Root.Add(
            new DebugWindowUI
            {
                menuName = window.Title,
                gus = window.Body.AddIcon(Icons.Of(SkillType.berserker), 96).At(Anchor.Top),
                toasty = window.Body.AddIcon(Icons.Of(SkillType.healer), 96).At(Anchor.Top),
                gold = Grant(ResourceType.gold),
                gems = Grant(ResourceType.gems),
                wood = Grant(ResourceType.wood),
                stone = Grant(ResourceType.stone),
                classPoints = Grant(ResourceType.classPoint),
                deleteSaves = grid.AddPlainButton("Reload the area"),
                endTimers = grid.AddPlainButton("End timers"),
                change = grid.AddPlainButton("Other page", tone: Tone.Blue),
                close = window.Close,
            }
        );
        // Nothing is crafted from materials, so their buttons do nothing.
        foreach (string material in Materials)
            grid.AddPlainButton(material).Interactable = false;
        return window.Root;
    }
}
