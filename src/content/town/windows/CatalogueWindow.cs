/*
 * Builds the catalogue window, the rows of its list and the small stage on which a building is
 * previewed. Build splits the window's body into a details group, with list, picture and notes,
 * and a page group, with the purse above and the price and build button below. BuilderHutUI
 * receives the parts and does the filling, so what is made here starts blank. Row is a template of
 * its own, and its width derives from the list's.
 */
namespace Sondral.Content;

/// <summary>The builder's catalogue: a list on the left, and the chosen building with its price on the right.</summary>
public static class CatalogueWindow
{
    public const string Path = "UI/Town/CNV_builderHut";
    /// <summary>
    /// Details, page and rows are measured from this: the right-hand side starts at 380 + 24 = 404,
    /// and a row is 380 - 48 = 332 wide.
    /// </summary>
    private const float ListWidth = 380;
    private const float FootHeight = 96;
    private const float TextWidth = 430;

    public static void Register()
    {
        Assets.AddTemplate(Path, Build);
        Assets.AddTemplate("UI/Town/BTN_BuildingElement", Row);
    }

    /// <summary>The stage of the preview: beyond the sight of the game's camera, and turned so that fronts are sunlit.</summary>
    public static StudioManager CreateStudio()
    {
        // The camera sees 80 units far and the stage lies 3000 away, so the game's world stays out
        // of its picture too.
        var studio = new SceneObject("Studio") { LocalPosition = new(0, 0, -3000), LocalAngles = new(0, 52, 0) };
        // Its turn adds to the studio's: 52 - 28 leaves the building at 24 degrees in the world,
        // while the camera, a child of the studio, keeps the full 52.
        var pod = new SceneObject("Pod", studio) { LocalPosition = new(0, -1.7f, 0), LocalAngles = new(0, -28, 0) };
        var camera = new Camera
        {
            Enabled = false,
            Far = 80,
            Target = new RenderTexture(720, 656),
        };
        return studio.Add(
            new StudioManager { BuildingPod = pod, StudioCamera = new SceneObject("Camera", studio).Add(camera) }
        );
    }

    private static SceneObject Build()
    {
        var window = Windows.Create("CNV_builderHut", 1760, 960, "builder_title");
        // The list belongs to the details, so that an empty catalogue shows one recess and not a blank list.
        var details = window.Body.AddGroup("Details").Filling();
        var list = details.AddPanel(Skin.Inset).AlongLeft(ListWidth).AddScrollArea().Filling(8);
        list.Content.Add(new LineLayout { Vertical = true, Alignment = Anchor.Top });
        // Kept apart from the details, so purse and foot remain when those are hidden.
        var page = window.Body.AddGroup("Page").Filling(ListWidth + 24, 0, 0, 0);

        var purse = page.AddRow(36, Anchor.Right).AlongTop(60, 0, 24);
        // The insets of 76 above and 96 + 20 below leave room for the purse and the foot, which
        // belong to another group and would otherwise overlap it.
        var chosen = details.AddGroup("Chosen").Filling(ListWidth + 24, 76, 0, FootHeight + 20);
        var stage = chosen.AddPanel(Skin.Inset).AlongLeft(660);
        var notes = chosen.AddPanel(Skin.Parchment).Filling(680, 0, 0, 0).AddColumn(18, Anchor.Top).Filling(40);
        var name = notes.AddLabel(TextStyle.InkHeading with { Size = 54 }).Sized(TextWidth, 70);
        notes.AddDivider().Sized(400, 24);

        var foot = page.AddGroup("Foot").AlongBottom(FootHeight);
        // This list also decides the purse, which gets one counter for each of the row's
        // resources, in the same order. Labels needs wood, stone and gold to be among them.
        var price = foot.AddCostRow(ResourceType.gold, ResourceType.wood, ResourceType.stone)
            .At(Anchor.Left, 0, 0, 500, 80);
        var labour = foot.AddPanel(Skin.Inset).At(Anchor.Left, 512, 0, 380, 80).AddRow(26);
        // Made before the builder count, which is added to the same row in the initializer, so
        // time comes first.
        var time = labour.AddAmount(Icons.Timer);
        var build = foot.AddButton(Tone.Green).Named("Build").At(Anchor.Right, 0, 0, 296, FootHeight);

        // Initializers run from top to bottom and several of these create parts, so their order is
        // layout: moving functionality above description would swap the two paragraphs on the
        // parchment.
        window.Root.Add(
            new BuilderHutUI
            {
                walletCounters = [.. price.Resources.Select(resource => Hud.AddCounter(purse, resource, 220))],
                closeButton = window.Close,
                buildingButton = build,
                buildingButtonText = build.Label,
                buildingName = name,
                description = notes.AddParagraph(TextStyle.Ink).Sized(TextWidth, 0),
                functionality = notes
                    .AddParagraph(TextStyle.Ink with { Bold = true, Color = Theme.InkGreen })
                    .Sized(TextWidth, 0),
                buildingPreview = stage.AddImage(null).Named("Preview").Filling(8),
                prices = price.Labels(time),
                builderText = labour.AddAmount(Icons.Builder).Label,
                details = details,
                noBuildings = AddNothingLeft(window.Body),
                selectedImage = window.Body.AddSelection().Filling(4),
                scrollRect = list,
                tutorialStepGroup = window.Root.StepGroup(),
            }
        );
        // The numbers continue the HUD's lessons: there FTUE points at its build button in step 3,
        // so here step 4 points into the list and step 5 at this button. The seer's hut lesson
        // goes from 5 to 6 and 7 likewise.
        foreach (
            var (tutorial, first) in new[]
            {
                (TutorialType.FTUE, 4),
                (TutorialType.FTUE_HERO_LINK, 4),
                (TutorialType.SEERSHUT_TUTORIAL, 6),
            }
        )
            window.Root.Tutorial(tutorial).PointAtChild(first, list.Content, 1).Point(first + 1, build);
        return window.Root;
    }

    private static Rect AddNothingLeft(Rect body)
    {
        // Uses the insets of the chosen building but starts at the left edge, so it covers the
        // list's width as well.
        var recess = body.AddPanel(Skin.Inset).Named("Nothing left").Filling(0, 76, 0, FootHeight + 20);
        recess.AddEmptyNote(Icons.Build, "builder_nobuildings");
        return recess;
    }

    private static SceneObject Row()
    {
        // The height comes from BuilderHutUI, so that the component and the template agree on it.
        var row = new Rect("BTN_BuildingElement").Sized(ListWidth - 48, BuilderHutUI.RowHeight);
        var card = row.AddButton(Skin.Card).Filling(12);
        // The bottom inset of 54 keeps the picture above the name, which takes the lowest 44.
        var picture = card.Content.AddIcon(null).Filling(14, 10, 14, 54);
        // Low on the card, over the ground, so that the building it locks still shows.
        var padlock = card.Content.AddImage(Skin.Pill).Named("Locked").At(Anchor.Bottom, 0, 68, 220, 54).Hidden();
        // At 72 the lock is larger than its pill of 54 and overhangs it on purpose; the text
        // starts at 56 to stay beside it.
        padlock.Rect.AddIcon(Icons.Lock, 72).At(Anchor.Left, -14, 2);
        row.Add(
            new BuildingElementUI
            {
                buildingButton = card,
                buildingImage = picture,
                buildingName = card.Content.AddLabel(TextStyle.Strong with { Size = 32 }).AlongBottom(44, 16, 26),
                lockedImage = padlock,
                buildingUnlockText = padlock.Rect.AddLabel(TextStyle.Strong with { Size = 32 }).Filling(56, 4, 16, 4),
            }
        );
        return row;
    }
}
