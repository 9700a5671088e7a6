namespace Sondral.Content;

/// <summary>The tile of one item, in the sizes that the windows need.</summary>
public static class ItemTiles
{
    public const float Side = 190;
    public const float PriceRoom = 46;

    /// <summary>
    /// The tile of the rewards popup, which lies on parchment. Its name keeps within the tile's width, so that two
    /// names side by side never read as one, and takes a second line before it shrinks: names short and long, side
    /// by side, are set alike.
    /// </summary>
    public static readonly Template Reward = Make(
        220,
        tile => tile.caption = tile.Rect.AddLabel(TextStyle.Ink with { Size = 29, Bold = true }).AlongBottom(70, -72, 2)
    );

    public static readonly Template Plain = Make(Side, static _ => { });

    /// <summary>For lists in which every tile is one item, and its amount says nothing.</summary>
    public static readonly Template Unnumbered = new(() => Furnish(new Rect("Item"), Side, numbered: false).Object);

    /// <summary>Its price hangs below it: leave <see cref="PriceRoom"/> between the rows.</summary>
    public static readonly Template Priced = Make(
        Side,
        tile =>
        {
            var price = tile.Rect.AddAmount(Icons.Gold, TextStyle.StrongSmall).At(Anchor.Bottom, 0, -42);
            (tile.priceContainer, tile.priceText) = (price.Object, price.Label);
        }
    );

    private static readonly Template Star = new(() =>
        new Rect("Star").Add(new Image { Sprite = Icons.Star, BlocksPointer = false }).Sized(34).Object
    );

    /// <summary>A single tile, which shows no amount.</summary>
    public static ItemElementUI AddItemTile(this Rect parent, float size = Side) =>
        Furnish(new Rect("Item", parent), size, numbered: false);

    private static ItemElementUI Furnish(Rect root, float size, bool numbered = true)
    {
        var button = root.Sized(size).AddButton(null).Filling();
        button.GreysOut = false;
        var frame = button.Content.AddImage(Skin.ItemFrame(Grade.NONE)).Filling();
        frame.SliceScale = MathF.Min(1, size / 160);
        var face = frame.Rect;
        return root.Add(
            new ItemElementUI
            {
                itemButton = button,
                ItemFrame = frame,
                itemIconFX = face.AddIcon(null).Filling(size * 0.08f).Tinted(Theme.Cream.WithAlpha(0.55f)).Hidden(),
                gradeS_fx = Skin.Rays,
                gradeA_fx = Skin.Glow,
                itemIcon = face.AddIcon(null).Filling(size * 0.12f),
                shardHeroPortrait = face.AddIcon(null).Filling(size * 0.24f).Hidden(),
                gradeLetter = face.AddIcon(null, size * 0.3f).At(Anchor.TopLeft, -4, 4).Hidden(),
                IsEquippedIcon = AddWornMark(face, size * 0.3f),
                TierLayout = face.AddRow(-6, Anchor.Left).AlongBottom(34, size * 0.07f, size * 0.08f),
                TierStarTemplate = Star,
                StackValue = numbered ? AddAmount(face, size) : null,
                selectedBorder = face.AddSelection(),
            }
        );
    }

    private static Label AddAmount(Rect face, float size) =>
        face.AddLabel(TextStyle.Strong with { Size = size * 0.19f })
            .Aligned(Anchor.Right)
            .AlongBottom(size * 0.24f, size * 0.06f, size * 0.11f);

    private static Rect AddWornMark(Rect face, float size)
    {
        var mark = face.AddIcon(Skin.Medallion, size).Named("Equipped").At(Anchor.TopRight, 6, 6).Hidden().Rect;
        mark.AddIcon(Icons.Heroes, size * 0.74f);
        return mark;
    }

    private static Template Make(float size, Action<ItemElementUI> finish) =>
        new(() =>
        {
            var tile = Furnish(new Rect("Item"), size);
            finish(tile);
            return tile.Object;
        });
}
