namespace Sondral.Content;

/// <summary>Black bars around the close-up of a boss, with his portrait and name on the lower one.</summary>
public static class BossCard
{
    /// <summary>The bars reach this far beyond the screen, because they overshoot as they slide in.</summary>
    private const float Spare = 200;

    public static Rect Create()
    {
        var root = Canvas.Create("CON_BossPresentation", CanvasLayer.Windows);
        var container = root.AddGroup("Container").Hidden();
        var vignette = container.AddPanel(Skin.Vignette);
        vignette.Require<Image>().Tinted(Color.Hex(0x3A0806));
        var top = container.AddImage(null).Tinted(Color.Black).AlongTop(130 + Spare, -Spare).Rect;
        top.AddImage(null).Tinted(Theme.InkRed).AlongBottom(6);
        top.AddLabel(TextStyle.Title, "battle_boss_comes").AlongBottom(110, 12, 60);
        var bottom = container.AddImage(null).Tinted(Color.Black).AlongBottom(190 + Spare, -Spare).Rect;
        bottom.AddImage(null).Tinted(Theme.InkRed).AlongTop(6);

        var card = container.AddPortraitCard(Grade.S, 300, 340).At(Anchor.BottomLeft, 90, 50);
        card.Letter.Hidden();
        card.Level.Hidden();
        card.Class.Sprite = Icons.Boss;
        var name = container.AddLabel(TextStyle.Banner).Aligned(Anchor.Left).At(Anchor.BottomLeft, 440, 26, 1380, 140);
        root.Add(
            new BossPresentationUI
            {
                container = container,
                vignette = vignette,
                BlackBarTop = top,
                BlackBarBottom = bottom,
                HeroThumbnailPos = card.Rect,
                HeroThumbnail = card.Picture,
                HeroName = name,
            }
        );
        return root;
    }
}
