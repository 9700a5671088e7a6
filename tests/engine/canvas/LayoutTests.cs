/*
 * Checks that grids, lines, fitted content and text come out at exact positions and breaks. Tests
 * build rects under the root canvas, change a size, a child or a text, and read the result without
 * stepping a frame, so layout has to be brought up to date by the read itself.
 */
namespace Sondral.Engine.Tests;

public class LayoutTests : CanvasTest
{
    [Fact]
    public void AGridIsUpToDateWheneverItIsRead()
    {
        var grid = Panel(0, 0, 340, 500);
        grid.Add(
            new GridLayout
            {
                CellSize = new(100, 50),
                Spacing = new(10),
                Padding = 10,
            }
        );
        var cells = Enumerable.Range(0, 4).Select(_ => new Rect("Cell", grid)).ToList();
        // Inside the padding 320 units remain, exactly three cells of 100 and two gaps of 10, so
        // the fourth cell opens the second row, its top at 500 - 10 - 50 - 10 = 430.
        AssertBox(cells[3], 10, 380, 110, 430);

        cells[0].Active = false;
        // An inactive cell takes no place, so this one moves up to third: 10 + 2 * 110 = 230.
        AssertBox(cells[3], 230, 440, 330, 490);
        // One unit less leaves room for only two columns, and the third active cell wraps.
        grid.Width = 339;
        AssertBox(cells[3], 10, 380, 110, 430);
    }

    [Fact]
    public void ARowAlignsItsChildrenAndSharesOutWhatIsLeft()
    {
        var row = Panel(0, 0, 500, 100);
        row.Add(new LineLayout { Spacing = 20, Alignment = Anchor.Center });
        var (first, second, badge) = (Panel(0, 0, 100, 40, row), Panel(0, 0, 60, 80, row), Panel(1, 2, 3, 4, row));
        badge.Add(new LayoutItem { Ignored = true });
        // Children and gap take 100 + 20 + 60 = 180 of 500, so the centred row starts at 160. The
        // ignored badge counts for nothing and keeps its own place.
        AssertBox(first, 160, 30, 260, 70);
        AssertBox(badge, 1, 2, 4, 6);

        first.Add(new LayoutItem { Grow = 1 });
        // The growing child takes all that is left: 500 - 60 - 20 = 420.
        AssertBox(first, 0, 30, 420, 70);
        AssertBox(second, 440, 10, 500, 90);
    }

    [Fact]
    public void WrappedTextGrowsItsColumnAndPushesTheRestDown()
    {
        var column = new Rect("Column", Root).Place(Anchor.TopLeft, default, new Vector2(100, 0));
        column.Add(
            new LineLayout
            {
                Vertical = true,
                StretchAcross = true,
                Padding = 5,
            }
        );
        column.Add(new FitContent { Height = true });
        var label = new Rect("Text", column).Add(new Label { Text = "aaaaaaa", FontSize = 20 });
        label.Object.Add(new FitContent { Height = true });
        var below = Panel(0, 0, 10, 30, column);
        // One line at size 20 is 24 high: 24 + 30 for the panel + 10 padding = 64. Three lines
        // give 72, hence 112 below, and the panel's top falls to 1080 - 5 - 72 = 1003.
        Assert.Equal(64, column.Height, 0.01f);

        label.Text = "aaaaaaa aaaaaaa aaaaaaa";
        AssertBox(below, 5, 973, 95, 1003);
        Assert.Equal(112, column.Height, 0.01f);
    }

    /// <summary>
    /// Eight letters a fit on a line. Runs also split where the style changes; an empty line gives
    /// no run, and an unknown tag stays as text. The Japanese full stop may not start a line, so it
    /// takes the letter before it down with it, and Thai breaks between words without a space. A
    /// number stays with a short unit such as "s." or "km", but not with "sss".
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", "aaa bbb|ccc")]
    [InlineData("a\n\nb", "a|b")]
    [InlineData("aaaaaaaaaaa", "aaaaaaaa|aaa")]
    [InlineData("a <b>b</b><color=#FF000080>c</color><x>", "a |b|c|<x>")]
    [InlineData("町を守る。塔を", "町を守|る。塔を")]
    [InlineData("ปกครองเมือง", "ปกครอง|เมือง")]
    [InlineData("aaaaaa 22 s.", "aaaaaa|22 s.")]
    [InlineData("aaaaaa 2 km", "aaaaaa|2 km")]
    [InlineData("aaaaaa 22 sss", "aaaaaa 22|sss")]
    [InlineData("aaaaaa bb s.", "aaaaaa bb|s.")]
    public void TextBreaksWhereItsScriptAllows(string text, string runs)
    {
        var label = Panel(0, 0, 40, 100).Add(new Label { Text = text, FontSize = 10 });
        Assert.Equal(runs, string.Join('|', label.Block.Runs.ToArray().Select(run => run.Text)));
    }

    [Fact]
    public void TextShrinksBeforeItCutsAWordAndTellsWhenThatIsNotEnough()
    {
        var label = Panel(0, 0, 90, 100)
            .Add(
                new Label
                {
                    Text = "aaaaaaaaaa",
                    FontSize = 30,
                    MinFontSize = 15,
                }
            );
        // Size 30 is too wide for ten letters, and 20 is the largest that keeps the word whole on
        // one line.
        Assert.Equal((20, 1, false), (label.Block.FontSize, label.Block.LineCount, label.Overflows));
        label.Rect.Height = 10;
        // Even at the minimum size a line is taller than 10, so the text stays at 15 and reports
        // the overflow.
        Assert.Equal((15, true), (label.Block.FontSize, label.Overflows));
    }

    /// <summary>
    /// The width matters only through the breaks it causes: 200 and 300 both leave one line, while
    /// 60 wraps the text and makes a different block.
    /// </summary>
    [Theory]
    [InlineData("Brynhild Stormwing", 10, 200, true)]
    [InlineData("Brynhild Stormwing", 10, 300, true)]
    [InlineData("Brynhild Stormwing!", 10, 200, false)]
    [InlineData("Brynhild Stormwing", 12, 200, false)]
    [InlineData("Brynhild Stormwing", 10, 60, false)]
    public void TextsSetAlikeAreEqualBlocks(string text, float fontSize, float width, bool alike)
    {
        var first = Panel(0, 0, 200, 100).Add(new Label { Text = "Brynhild Stormwing", FontSize = 10 }).Block;
        var second = Panel(0, 0, width, 100).Add(new Label { Text = text, FontSize = fontSize }).Block;

        Assert.Equal(alike, first.Equals(second));
        if (alike)
            Assert.Equal(first.GetHashCode(), second.GetHashCode());
    }
}
