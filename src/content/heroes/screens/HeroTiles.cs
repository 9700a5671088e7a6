/*
 * Builds two kinds of hero tile from nested rects and gives each a behaviour holding references to
 * its changeable pieces. AddHeroAvatar and Avatar both go through Furnish; they differ in whether
 * the root has a parent and in what they return. HallTile builds a smaller tile with its own
 * behaviour. Pictures start empty or with a grade C look, for the holder of the behaviour to
 * replace.
 */
namespace Sondral.Content;

/// <summary>A hero's tile in the pickers and in the hall.</summary>
public static class HeroTiles
{
    public static readonly Vector2 Size = new(280, 342.5f);

    public static HeroAvatarUI AddHeroAvatar(this Rect parent) => Furnish(new Rect("Hero tile", parent));

    internal static SceneObject Avatar() => Furnish(new Rect("Hero tile")).Object;

    private static HeroAvatarUI Furnish(Rect root)
    {
        var button = root.Sized(Size.X, Size.Y).AddButton(null).Filling();
        var face = button.Content;
        var back = face.AddImage(Skin.GradeBack(Grade.C)).Filling();
        var portrait = face.AddIcon(null).Filling(14, 12, 14, 52);
        // The strip reaches from 10 to 102 units above the tile's bottom, while the portrait stops
        // at 52, so the two overlap by 50 units and leave no gap.
        var foot = face.AddImage(null).Tinted(Theme.Outline.WithAlpha(0.86f)).AlongBottom(92, 10, 10).Rect;
        var border = face.AddImage(Skin.GradeBorder(Grade.C)).Filling();
        var post = face.AddIcon(Skin.Medallion, 66).Named("Defending").At(Anchor.TopRight, 8, -72).Hidden().Rect;
        post.AddIcon(Icons.Wall, 48);
        button.Target = portrait;
        // The initializer also creates children, in the order written, so moving a line changes
        // the order of siblings in the tile.
        return root.Add(
            new HeroAvatarUI
            {
                button = button,
                heroImage = portrait,
                heroBackground = back,
                heroBorder = border,
                heroNickName = foot.AddLabel(TextStyle.StrongSmall).AlongTop(40, 4, 12),
                battlePower = foot.AddAmount(Icons.Power, TextStyle.StrongSmall with { Color = Theme.Gold })
                    .At(Anchor.Bottom, 0, 10)
                    .Label,
                gradeLetter = face.AddIcon(Icons.Letter(Grade.C), 76).At(Anchor.TopLeft, -8, 8),
                classThumbnail = face.AddIcon(Skin.Medallion, 76)
                    .At(Anchor.TopRight, 10, 8)
                    .Rect.AddIcon(Icons.AnyClass, 56),
                level = face.AddLevelBadge(72).At(Anchor.BottomLeft, -8, 96).Label,
                state = post,
                shadow = face.AddImage(Skin.Rounded).Filling(2).Tinted(Color.Black.WithAlpha(0.6f)).Hidden(),
                Highlight = face.AddSelection().Object,
            }
        );
    }

    internal static SceneObject HallTile()
    {
        // Has the same 212 by 264 as the cells of the scroll grid in HeroesHallWindow, so change
        // both together.
        var root = new Rect("Hall tile").Sized(212, 264);
        var button = root.AddButton(null).Filling();
        var face = button.Content;
        var back = face.AddImage(Skin.GradeBack(Grade.C)).Filling();
        var portrait = face.AddIcon(null).Filling(8, 8, 8, 26);
        var unknown = face.AddIcon(null, 128).Tinted(Color.Black.WithAlpha(0.5f));
        var foot = face.AddImage(Skin.Rounded).Tinted(Theme.Outline.WithAlpha(0.9f)).AlongBottom(72, 4, 4).Rect;
        // This tile has no separate border image: the field heroBorder receives the grade back
        // that fills it.
        return root.Add(
            new ButtonHeroHall
            {
                button = button,
                heroBorder = back,
                heroImage = portrait,
                heroVoidImage = unknown,
                gradeLetter = face.AddIcon(null, 58).At(Anchor.TopLeft, -4, 4),
                nameContainer = foot,
                heroNickName = foot.AddLabel(TextStyle.StrongSmall with { Size = 26 }).Filling(new Insets(8, 2)),
            }
        ).Object;
    }
}
