/*
 * Registers the templates for the icon canvas and for the bubbles, pointers and health bars on it.
 * Bubble, Pointer and HealthBar start from Skeleton, which gives a root point, a content group
 * that can be hidden and a moving part inside it. They then add their pictures from back to front
 * and pass them to the component on the root. Register has to run before Common is read, since
 * Common looks its template up by path.
 */
namespace Sondral.Content;

/// <summary>What hangs over things in the world. Every root is a point, which the icon canvas moves.</summary>
public static class WorldIcons
{
    private const string CommonPath = "UI/Town/BuildingIcons/CON_CommonIcons";

    /// <summary>
    /// Made when the first bubble is built, then shared: every bubble gets this same array, so its
    /// elements must not be changed.
    /// </summary>
    private static readonly Lazy<Sprite[]> Hammering = new(() => [Icons.Build, Turned(Icons.Build, 40)]);

    /// <summary>A bubble to click and a countdown, for buildings, defences, obstacles and raid parties.</summary>
    public static Template Common => Assets.Require<Template>(CommonPath);

    public static void Register()
    {
        Assets.AddTemplate(BuildingIconsUI.TemplatePath, IconLayer);
        Assets.AddTemplate(CommonPath, Bubble);
        Assets.AddTemplate("UI/Town/BuildingIcons/CON_TargetPoints", Pointer);
        Assets.AddTemplate(HealthBarUI.TemplatePath, HealthBar);
    }

    /// <summary>A countdown in a capsule, 170 by 46, with its picture above. Its parts start out shown.</summary>
    public static TimerIcon AddTimer(this Rect parent, SceneObject? host = null)
    {
        var timer = new Rect("Timer", parent).Sized(170, 46);
        // This part starts hidden, unlike the others. Its centre lies 14 below the capsule's edge,
        // so the top 6 of its 40 units reach into the capsule, which is added later and covers
        // them.
        var arrow = timer.AddIcon(Sprites.Get("shell/arrow"), 40).CenteredOn(Anchor.Bottom, 0, -14).Hidden();
        arrow.Object.LocalAngles = new Vector3(0, 0, -90);
        var capsule = timer.AddImage(Skin.Pill).Filling();
        capsule.SliceScale = 0.75f;
        // The component goes on the host if there is one, so that it can outlive the hiding of the
        // timer's own rectangle.
        return (host ?? timer).Add(
            new TimerIcon
            {
                DownArrow = arrow,
                background = capsule,
                text = timer.AddLabel(TextStyle.StrongSmall).Filling(12, 0, 12, 2),
                thumbnail = timer.AddIcon(Icons.Timer, 68).CenteredOn(Anchor.Top, 0, 30),
            }
        );
    }

    private static Rect IconLayer() =>
        Canvas.Create("CNV_TownBuildingIcons", CanvasLayer.Icons).Add<BuildingIconsUI>().Rect;

    private static (Rect Root, Rect Content, Rect Moving) Skeleton(string name)
    {
        // Anchored to the bottom left corner with no size, so its position is simply the canvas
        // coordinate of the thing it hangs over.
        var root = new Rect(name).Place(Anchor.BottomLeft, default, default, Anchor.Center);
        var content = root.AddGroup("Content");
        return (root, content, new Rect("Icon", content).Sized(0));
    }

    private static Rect Bubble()
    {
        var (root, content, moving) = Skeleton("CON_CommonIcons");
        // Later siblings are drawn over earlier ones: glow, bubble, ring, picture.
        var glow = moving.AddGlow(210, Theme.Gold);
        var bubble = moving.AddButton(Skin.Bubble).Named("Bubble").At(Anchor.Center, 0, -8, 104, 120).Hidden();
        var ring = moving.AddIcon(Skin.Ring, 92).Tinted(Theme.Good);
        ring.FillDirection = FillDirection.Clockwise;
        var picture = moving.AddIcon(Icons.Check, 64);
        // ShownWith sets the face's visibility and alpha again in every late update, so a change
        // made to them elsewhere does not last. It sits on the root to keep running while the
        // content is hidden.
        root.Add(new ShownWith { picture = picture, trimmings = [bubble.Face] });
        root.Add(
            new IconContainerUI
            {
                thingContainer = content,
                iconContainer = moving,
                highlight = glow,
                btnImage = bubble,
                progress = ring,
                image = picture,

                // On the root, so that it counts on while the content is hidden.
                Timer = content.AddTimer(host: root),
                UpgradeSprite = Icons.Upgrade,
                BuildingSprites = Hammering.Value,
            }
        );
        return root;
    }

    /// <summary>Pointers are shown at half their size.</summary>
    private static Rect Pointer()
    {
        var (root, content, moving) = Skeleton("CON_TargetPoints");
        var glow = moving.AddGlow(360, Theme.Gold);
        // A point in the middle of the disc. Turning it swings the arrow around the disc at a
        // distance of 108. The disc has a radius of 90 and is added later, so it covers the
        // arrow's inner end, from 60 to 90.
        var pivot = new Rect("Pointer", moving).Sized(0);
        var arrow = pivot.AddIcon(Sprites.Get("shell/arrow"), 96).At(Anchor.Center, 108).Hidden();
        var disc = moving.AddButton(Skin.RoundButton(Tone.Gold)).Named("Pointer button").Sized(180).Hidden();
        var picture = moving.AddIcon(Icons.Raid, 120);
        root.Add(new ShownWith { picture = picture, trimmings = [disc.Face, arrow] });
        root.Add(
            new TargetPoint
            {
                thingContainer = content,
                iconContainer = moving,
                highlight = glow,
                btnImage = disc,
                targetPointButton = disc,
                image = picture,
                pointerContainer = pivot,
            }
        );
        return root;
    }

    private static Rect HealthBar()
    {
        // Here the moving part is the bar itself, and the strips fill it.
        var (root, content, bar) = Skeleton("CON_HeroHealthBar");
        // Its owners ask for the padding of a building's icon. It takes that back, and is lifted in the world instead.
        bar.Sized(54, 13).AnchoredPosition -= new Vector2(0, 82);
        // The order of the calls is the order of drawing: outline, then cream, then red. The
        // initialisers below keep it, so healthDiff must stay before healthImage, or the cream
        // would cover the red. A margin of 3 leaves 48 by 7 of the bar's 54 by 13.
        AddStrip(Theme.Outline, 0);
        root.Add(
            new HealthBarUI
            {
                Lift = 3,
                thingContainer = content,
                iconContainer = bar,
                healthDiff = AddStrip(Theme.Cream, 3),
                healthImage = AddStrip(Color.Hex(0xE8452F), 3),
                classImage = bar.AddIcon(null, 32).CenteredOn(Anchor.Left, -13).Hidden(),
            }
        );
        return root;

        Image AddStrip(Color color, float margin)
        {
            var strip = bar.AddImage(Skin.Rounded).Filling(margin).Tinted(color);
            strip.SliceScale = 0.3f;
            return strip;
        }
    }

    /// <summary>
    /// Wraps the icon's SVG in a group turned about (64, 64), the middle of the 128 by 128 view
    /// box. The cast requires an icon whose texture is a VectorTexture and throws for any other.
    /// </summary>
    private static Sprite Turned(Sprite icon, int degrees) =>
        Sprites.FromSvg(
            icon.Name + " turned",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
              <g transform="rotate({degrees} 64 64)">{((VectorTexture)icon.Texture).Svg}</g>
            </svg>
            """
        );
}
