/*
 * Assembles the heroes' hall: an indoor stage on the left and a window with grade filters and a
 * scrolling grid on the right. Build makes the stage, then the window, then the captions under and
 * over the figure, and hands them to one HeroesHallUI. The grid starts empty, with cells sized for
 * HeroTiles.HallTile.
 */
namespace Sondral.Content;

/// <summary>The inside of the hall, beside the roll of all heroes.</summary>
internal static class HeroesHallWindow
{
    /// <summary>
    /// Canvas units from the middle; at 3.5 metres to 1080 units, StageFraming puts the camera 1.75
    /// metres to the right.
    /// </summary>
    private const float StageMiddle = -540;

    public static SceneObject Build()
    {
        var root = new SceneObject("CNV_HeroesHall");
        var canvas = Canvas.Create("Heroes hall", CanvasLayer.Windows, root);
        var (preview, framing) = root.AddShowStage(canvas.AddGroup("Drag area"), indoors: true);
        framing.offset = StageMiddle;

        var window = canvas.AddWindow(1100, 980, "name_bu_22").At(Anchor.Center, 396, -16);
        var bar = window.Body.AddRow(12).AlongTop(80);
        // Button i stands for grade i, from 0 to 3. The counters below are the labels of these
        // same buttons, in the same order.
        ThemedButton[] filters =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(grade =>
                    bar.AddButton(Tone.Wood, icon: Icons.Letter((Grade)grade))
                        .Named($"Grade {(Grade)grade}")
                        .Sized(220, 80)
                ),
        ];
        var grid = window.Body.AddScrollGrid(212, 264, 4, 16).Filling(0, 104, 0, 0);
        // Makes an unfilled last row start at the left.
        grid.Content.Require<GridLayout>().Alignment = Anchor.TopLeft;

        var nameplate = canvas.AddPlaque().At(Anchor.Center, StageMiddle, 450, 780, 132);
        var calling = canvas.AddRow(18).At(Anchor.Center, StageMiddle, -466, 460, 104);
        calling.Add(new Image { Sprite = Skin.Panel });
        // The filter frame measures 236 by 96, which is 8 units more on each side than a 220 by 80
        // filter button.
        return root.Add(
            new HeroesHallUI
            {
                preview = preview,
                buttonClose = window.Close,
                filterButtons = filters,
                heroCounters = [.. filters.Select(filter => filter.Label)],
                filterArrow = window.Body.AddImage(Skin.Selection).At(Anchor.Top, 0, 8, 236, 96).Hidden().Rect,
                scrollRect = grid,
                heroNameContainer = nameplate.Object,
                heroName = nameplate.Label,
                heroRank = nameplate.Rect.AddIcon(null, 72).At(Anchor.Bottom, 0, -50),
                heroClassImage = calling.AddIcon(Skin.Medallion, 76).Rect.AddIcon(null, 56),
                heroClass = calling.AddLabel(TextStyle.Heading).FitWidth(),
            }
        ).Object;
    }
}
