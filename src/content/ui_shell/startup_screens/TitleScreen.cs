namespace Sondral.Content;

/// <summary>The fjord at dusk, with the game's name and the loading bar. It needs no design data.</summary>
public static class TitleScreen
{
    public static SplashScreen Add()
    {
        var canvas = Canvas.Create("Title screen");
        AddPicture(canvas);
        canvas.AddImage(Sprites.Get("title/wordmark")).At(Anchor.Top, 0, -70, 1080, 360);

        var foot = canvas.AddGroup("Loading").At(Anchor.Bottom, 0, 84, 980, 56);
        var track = foot.AddImage(Skin.BarTrack).Filling().Rect;
        var bar = track.AddGroup("Full width").Filling(8).AddImage(Skin.BarGold);
        bar.Rect.Pivot = Anchor.Left;
        bar.AlongLeft(0);
        var medallion = foot.AddIcon(Skin.Medallion, 124).CenteredOn(Anchor.Left, -44).Rect;
        return canvas.Add(
            new SplashScreen
            {
                bar = bar,
                progressText = track.AddLabel(TextStyle.Strong).Filling(),
                loadingAxe = medallion.AddIcon(Icons.Axe, 76).Object,
                versionText = Footnote(canvas, Anchor.BottomRight, -28),
                userIdText = Footnote(canvas, Anchor.BottomLeft, 28),
            }
        );
    }

    /// <summary>A window without a way to close it, low enough to leave the game's name in view.</summary>
    internal static WindowFrame CreateWindow(string name, float width)
    {
        var window = Windows.Create(name, width, 610, layer: CanvasLayer.Popups);
        window.Backdrop!.Alpha = 0.2f;
        window.Close.Hidden();
        return window.At(Anchor.Center, 0, -224);
    }

    /// <summary>Wide enough for 21:9 and high enough for 4:3; each screen shows its share, from the bottom up.</summary>
    private static void AddPicture(Rect canvas)
    {
        var picture = canvas.AddImage(Sprites.Get("title/fjord")).At(Anchor.Bottom).Rect;
        var ship = picture.AddImage(Sprites.Get("title/longship")).At(Anchor.Bottom, 330, 168).Object;
        ship.Add(
            new SpriteTransform
            {
                move = new Vector2(0, 176),
                moveTime = 2.2f,
                moveEase = Ease.InOutSine,
            }
        );
    }

    private static Label Footnote(Rect canvas, Vector2 corner, float x) =>
        canvas.AddLabel(TextStyle.Small).Aligned(corner).At(corner, x, 18, 380, 40);
}
