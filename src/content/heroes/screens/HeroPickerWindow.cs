/*
 * Lays out two screens and hands their controls to the components that run them. Build makes the
 * hero grid with its class filters, sort controls and essence counter, and attaches a
 * HeroSelectorUI; Defenders makes the bar with four posts and attaches a DefenderUI. The picker's
 * canvas layer is ten above the defenders' layer, so it opens over the posts. Both take steps of
 * the same hero tutorial, which passes from one screen to the other.
 */
namespace Sondral.Content;

/// <summary>The grid that heroes are chosen from, and the posts at the wall that open it.</summary>
internal static class HeroPickerWindow
{
    /// <summary>
    /// Height kept free above the grid. The rows on top use eight less, and the recess begins
    /// exactly this far down, so changing it moves both together.
    /// </summary>
    private const float BarHeight = 92;

    public static SceneObject Build()
    {
        var window = Windows.Create("CNV_HeroSelection", 1820, 980, "hero_selector_title", CanvasLayer.Windows + 10);
        var body = window.Body;
        var classes = body.AddRow(14, Anchor.Left).AlongTop(BarHeight - 8, 0, 8);
        var order = body.AddRow(12, Anchor.Right).AlongTop(BarHeight - 8, 0, 24);
        var essence = order.AddCounter(Icons.Essence, 240);
        var criterion = order.AddDropdown().Sized(340, 72);
        var direction = order.AddRoundButton(Tone.Wood, Icons.SortHigh, 76).Named("Sort");

        var recess = body.AddPanel(Skin.Inset).Filling(0, BarHeight, 0, 0);
        // The margin above and below the rows lies around the scrolling area, whose height is the rows' alone.
        var grid = recess.AddScrollGrid(HeroTiles.Size.X, HeroTiles.Size.Y, 5, 40).Filling(8, 30, 8, 30);
        grid.Content.Padded(new Insets(30, 0, 0, 0)).Require<GridLayout>().Alignment = Anchor.TopLeft;
        // The picker sets the grid's height from the number of heroes.
        grid.Content.Require<FitContent>().Height = false;

        // The controls are made before this point because the component only receives references.
        // Class buttons come out in the order of the SkillType values. The ascending icon is added
        // inside the sort button and hidden, so that the descending one alone shows at the start.
        return window
            .Root.Add(
                new HeroSelectorUI
                {
                    windowAction = window.Title,
                    container = window.Object,
                    scroll = grid,
                    backButton = window.Close,
                    classButtons =
                    [
                        .. Enum.GetValues<SkillType>()
                            .Select(skill => classes.AddFilterButton(Icons.Of(skill), 84).Named($"Class {skill}")),
                    ],
                    orderDropdown = criterion,
                    orderSchemeButton = direction,
                    orderByDescendingImage = direction.Icon,
                    orderByAscendingImage = direction
                        .Content.AddIcon(Icons.SortLow, 43)
                        .At(Anchor.Center, 0, 2)
                        .Hidden(),
                    noHeroesContainer = recess.AddEmptyNote(Icons.Heroes, "no_heroes").Object,
                    bloodContainer = essence.Object,
                    bloodCounterText = essence.Label,
                    tutorialStepGroup = window
                        .Root.Tutorial(TutorialType.HERO_TUTORIAL)
                        .PointAtChild(8, grid.Content, 0)
                        .PointAtChild(15, grid.Content, 0)
                        .Group,
                }
            )
            .Object;
    }

    public static SceneObject Defenders()
    {
        var canvas = Canvas.Create("CNV_defender", CanvasLayer.Windows);
        canvas.AddPlaque("defenders_title").At(Anchor.Top, 0, -16, 700, 132);
        var bar = canvas.AddPanel(Skin.Panel).At(Anchor.Bottom, 0, 16, 1040, 290);
        var row = bar.AddRow(40);
        // Four slots, in order from Post 1 to Post 4. The tutorial below points at the first, so
        // the array can't be empty.
        HeroSlotDefenderSelectorUI[] slots =
        [
            .. Enumerable.Range(1, 4).Select(post => row.AddHeroSlot($"Post {post}")),
        ];
        var back = canvas.AddRoundButton(Tone.Blue, Icons.Back, 132).Named("Back").At(Anchor.TopLeft, 32, -28);
        // Tutorial steps interleave with the picker's: step 7 points at the first post, 8 at the
        // first child of the picker's grid, and 9 back here at the back button. Renumbering one
        // screen means renumbering the other.
        return canvas
            .Add(
                new DefenderUI
                {
                    HeroSlots = slots,
                    BackButton = back,
                    tutorialStepGroup = canvas
                        .Tutorial(TutorialType.HERO_TUTORIAL)
                        .Point(7, slots[0].SlotButton)
                        .Point(9, back)
                        .SavesOnFinish(10)
                        .Group,
                }
            )
            .Object;
    }
}
