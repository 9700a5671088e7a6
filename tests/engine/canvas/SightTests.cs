/*
 * Checks which drawing counts as shown at a spot by stacking a popup over a label and changing one
 * thing at a time. A Step follows each change to the popup's images before the spot is asked about
 * again.
 */
namespace Sondral.Engine.Tests;

public class SightTests : CanvasTest
{
    [Fact]
    public void WhatShowsAtASpotIsTheFrontmostDrawingThatIsNeitherClearNorCutOpen()
    {
        var name = new Rect("Name", Root)
            .Place(Anchor.BottomLeft, default, new Vector2(300, 100))
            .Add(new Label { Text = "Gulen" });
        Step();
        var spot = name.ScreenTextArea.Center;
        Assert.Same(name, Canvas.ShownAt(spot));

        var popup = Canvas.Create("Popup", 10);
        // This panel covers the label's spot from a higher canvas, yet a clear colour shows
        // nothing.
        Panel(0, 0, 400, 400, popup).Require<Image>().Color = Color.Clear;
        Step();
        Assert.Same(name, Canvas.ShownAt(spot));

        // The hole cuts the dimming that follows it open, and only there.
        var hole = Panel(0, 0, 400, 400, popup).Require<Image>();
        hole.Effect = ImageEffect.Hole;
        var dimming = Panel(0, 0, 1000, 1000, popup).Require<Image>();
        dimming.Color = Color.Black.WithAlpha(0.5f);
        Step();
        Assert.Same(name, Canvas.ShownAt(spot));
        Assert.Same(dimming, Canvas.ShownAt(new Vector2(700, 700)));
        hole.Object.Active = false;
        Step();
        Assert.Same(dimming, Canvas.ShownAt(spot));

        // With the popup's canvas off only the label is left, and zero alpha rules that out too.
        popup.Require<Canvas>().Enabled = false;
        name.Alpha = 0;
        Assert.Null(Canvas.ShownAt(spot));
    }
}
