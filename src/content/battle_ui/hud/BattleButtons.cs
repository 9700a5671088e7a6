/*
 * Builds the small repeated pieces of the battle display: a hero's tile, a power's button and the
 * arrow over the chosen hero. Each builder makes a root, adds the pictures to it, and last adds a
 * behaviour that receives references to those pictures, so hiding, filling and swapping them is
 * left to that behaviour. BattleHud hands the three templates to WavePlayUI and sizes its sockets
 * by PowerSize.
 */
namespace Sondral.Content;

/// <summary>What the battle's display makes for each hero and each power.</summary>
public static class BattleButtons
{
    public const float PowerSize = 150;

    public static readonly Template Hero = new(HeroButton);
    public static readonly Template Power = new(PowerButton);

    /// <summary>Bobs over the hero whom the player controls.</summary>
    public static readonly Template WorldMark = new(() =>
    {
        var root = new Rect("Selected hero").Place(Anchor.BottomLeft, default, default, Anchor.Center);
        var content = root.AddGroup("Content");
        // The moving piece has no size, so the arrow hangs 76 above a single point, whatever the
        // arrow's own size.
        var moving = new Rect("Icon", content).Sized(0);
        var arrow = moving.AddIcon(null, 56).CenteredOn(Anchor.Center, 0, 76).Tinted(Theme.Gold);
        root.Add(
            new IconContainerUI
            {
                thingContainer = content,
                iconContainer = moving,
                image = arrow,
            }
        );
        return root;
    });

    private static Rect HeroButton()
    {
        var root = new Rect("Hero").Place(Anchor.BottomLeft, default, new Vector2(150, 150));
        var back = root.AddImage(Skin.GradeBack(Grade.C)).Filling();
        var deployed = root.AddImage(Skin.GradeBack(Grade.B)).Filling().Hidden();
        var portrait = root.AddIcon(null).Filling(8, 6, 8, 16);
        var dead = root.AddIcon(Icons.Skull, 104).At(Anchor.Center, 0, 10);
        root.AddImage(Skin.GradeBorder(Grade.C)).Filling().SliceScale = 0.78f;
        // Two strips make one bar: the outer is 26 high in the outline colour, and the inner,
        // inset by 4 on each side, is 18 high. Only the inner one becomes health, so hiding it
        // leaves the empty frame in view.
        var health = AddStrip(AddStrip(root, Theme.Outline).AlongBottom(26, 4, 6).Rect, Color.White).Filling(4);
        var markers = root.AddColumn(6, Anchor.Top).Named("Powers").AlongRight(34, -24, 12).Hidden();

        // The root has no picture of its own, so the back, which fills the tile, is what takes the
        // pointer for the button.
        back.BlocksPointer = true;
        root.Add(new Button { Target = portrait });
        root.Add(
            new WaveHeroIcon
            {
                imagePortraitSpawn = portrait,
                imageBarHealth = health.Hidden(),
                deployedBackground = deployed,
                imageDead = dead,
                colorHealthAlive = Color.Hex(0x7ED03C),
                activeSkillMarkers = [AddMarker(markers), AddMarker(markers), AddMarker(markers)],
                skillMarkersContainer = markers,
            }
        );
        return root;
    }

    private static Image AddStrip(Rect parent, Color color)
    {
        var strip = parent.AddImage(Skin.Rounded).Tinted(color);
        strip.SliceScale = 0.4f;
        return strip;
    }

    /// <summary>
    /// Returns the star, not the disc around it. The star starts hidden, so once the column is
    /// shown a marker appears as an empty disc until its star is switched on.
    /// </summary>
    private static Rect AddMarker(Rect column) =>
        column.AddIcon(Skin.Disc, 34).Tinted(Theme.Outline).Rect.AddIcon(Icons.Star, 32).Hidden().Rect;

    private static Rect PowerButton()
    {
        var root = new Rect("Power").Sized(PowerSize);
        var ready = root.AddGlow(PowerSize * 1.7f, Theme.Gold).Hidden();
        // The same power is drawn twice: a darkened grey copy below and the coloured thumbnail
        // above. Where the clockwise fill leaves the thumbnail open, the grey shows through.
        var grey = root.AddIcon(null).Filling().Tinted(Color.White.Shaded(0.55f));
        (grey.Effect, grey.BlocksPointer) = (ImageEffect.Grey, true);
        var thumbnail = root.AddIcon(null).Filling();
        thumbnail.FillDirection = FillDirection.Clockwise;
        // Kept in a local because it serves twice: as the first picture of cancelImage and as
        // cancelWhite, the counterpart of cancelRed.
        var white = Sprites.Get("battle/cancel_white");
        root.Add(
            new HeroPowerButtonUIReferences
            {
                readyImage = ready.Object,
                powerThumbnailGray = grey,
                powerThumbnail = thumbnail,
                playedHighlight = root.AddIcon(Skin.Ring, PowerSize).Hidden(),
                cancelImage = root.AddIcon(white, 72).CenteredOn(Anchor.TopRight, -12, -12),
                cancelWhite = white,
                cancelRed = Sprites.Get("battle/cancel_red"),
            }
        );
        root.Add(new HeroPowerButtonUI { Target = thumbnail, GreysOut = false });
        return root;
    }
}
