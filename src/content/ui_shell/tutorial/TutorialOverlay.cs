namespace Sondral.Content;

/// <summary>The dimmed screen with its hole, the arrow, and the raven in his box.</summary>
public static class TutorialOverlay
{
    private const float WorldHoleSize = 340;

    /// <summary>A building stands above the point that the camera looks at.</summary>
    private const float WorldHoleRise = 62;
    private const float LargerThanAnyScreen = 6000;

    private static Sprite Arrow => Sprites.Get("tutorial/arrow");

    public static SceneObject Build()
    {
        var root = Canvas.Create("CNV_TutorialPopUp", CanvasLayer.Tutorial);
        root.AddBackdrop().Tinted(Color.Clear);
        var frame = root.AddGroup("Outer").AddGroup("Middle").AddGroup("Inner");
        var hole = new Rect("Hole", frame).At(Anchor.Center, 0, WorldHoleRise, WorldHoleSize, WorldHoleSize);
        hole.Add(new Image { Color = Color.Clear });
        hole.Add(new Button());
        var (shape, cutter) = (AddCutter(hole), AddCutter(hole));
        var dimming = hole.AddImage(null).Sized(LargerThanAnyScreen).Tinted(Theme.Backdrop);
        var border = hole.AddImage(null).Filling(-4);

        var (box, face) = AddBox(root);
        var perch = new Rect("Raven", face);
        root.Add(
            new TutorialStepUI
            {
                maskTransform = hole,
                maskImage = shape,
                maskImage2 = cutter,
                background = dimming,
                maskBorder = border,
                dialogLabel = box,
                dialogText = face.AddGroup("Page")
                    .Filling(48, 24, 48, 24)
                    .AddLabel(TextStyle.Ink with { Size = 34 })
                    .Filling(),
                dialogCharacterContainer = perch,
                dialogCharacter = AddRaven(perch),
                dialogArrow = AddArrow(root),
                screenMargin = new Vector2(24, 24),
            }
        );
        return root;
    }

    private static Image AddCutter(Rect hole)
    {
        var cutter = hole.AddImage(null).Filling(-4);
        cutter.Effect = ImageEffect.Hole;
        return cutter;
    }

    /// <summary>
    /// The box takes the clicks and is sized to fit the screen; what shows of it lies on a face of its own, which pops
    /// in at whatever size the box has.
    /// </summary>
    private static (Rect Box, Rect Face) AddBox(Rect root)
    {
        var box = new Rect("Dialog", root).At(Anchor.Center, 0, 0, 940, 196);
        var face = box.AddPanel(Skin.Panel);
        face.Add<PopIn>();
        box.Add(new Button { Target = face.AddPanel(Skin.Parchment).Filling(13).Require<Image>() });

        var onward = face.AddIcon(Skin.Medallion, 54).CenteredOn(Anchor.Bottom).Named("Next");
        // It hangs half below the box, and all of it takes the click.
        onward.BlocksPointer = true;
        onward.Rect.AddIcon(Arrow, 36).Rect.LocalAngles = new Vector3(0, 0, -90);
        return (box, face);
    }

    private static Image AddRaven(Rect perch)
    {
        var raven = perch.AddIcon(null, 240).At(Anchor.Bottom, -10, -14);
        raven.Object.Add<Breathing>();
        return raven;
    }

    private static Rect AddArrow(Rect root)
    {
        var arrow = new Rect("Arrow", root);
        arrow.AddIcon(Arrow, 88).At(Anchor.Center, 0, -2).Object.Add<ArrowTutorialWave>();
        return arrow;
    }
}
