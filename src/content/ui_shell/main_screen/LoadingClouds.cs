namespace Sondral.Content;

/// <summary>The cloud cover that hides a change of area.</summary>
public sealed record LoadingClouds(Rect Root, Image Sky, Image[] Clouds, Image Logo)
{
    /// <summary>A cloud waits outside its edge, and crosses to the mirror image of that offset about the centre.</summary>
    private static readonly (Vector2 Edge, float X, float Y, float Width)[] Banks =
    [
        (Anchor.Left, -760, -400, 1500),
        (Anchor.Right, 780, -330, 1540),
        (Anchor.Top, 60, 420, 1500),
        (Anchor.Bottom, -120, -430, 1600),
        (Anchor.Left, -700, 300, 1380),
        (Anchor.Right, 690, 390, 1360),
        (Anchor.Left, -480, -20, 940),
        (Anchor.Right, 520, 40, 1000),
    ];

    public static LoadingClouds Add(Rect hud)
    {
        var root = hud.AddGroup("Loading clouds").Add<LoadingScreenController>().Rect;
        var sky = root.AddBackdrop().Tinted(Color.Hex(0x8FB4CE)).Hidden();
        var clouds = Array.ConvertAll(
            Banks,
            bank =>
                root.AddImage(Sprites.Get("shell/cloud"))
                    .Sized(bank.Width, bank.Width / 2)
                    .CenteredOn(bank.Edge, bank.X, bank.Y)
                    .Hidden()
        );
        return new(root, sky, clouds, root.AddImage(Sprites.Get("title/wordmark")).Sized(840, 280).Hidden());
    }
}
