/*
 * Builds the lost wave's popup as a tree of rects and hands the pieces to the components that run
 * it. Wave makes the canvas and calls AddTitle, which returns a DefeatAnimation holding the
 * button, raven and letters. Wave then passes that animation and its button on to DefeatPopUp. The
 * title's container starts hidden, so building the popup does not yet show it.
 */
namespace Sondral.Content;

/// <summary>The popup of a lost wave, and the title that it shares with a lost raid.</summary>
public static class DefeatScreen
{
    /// <summary>The raven's parts and the helmet are drawn on sheets of this size, which lie over each other.</summary>
    private const float Sheet = 400;

    private static readonly TextStyle Letters = TextStyle.Banner with { Size = 190, Color = Theme.Bad, Outline = 8 };

    public static Rect Wave()
    {
        var root = Canvas.Create("CNV_defeat", CanvasLayer.Popups);
        var title = AddTitle(root);
        // The hint hangs on the title's rect, so it is hidden and moved with it. That rect stands
        // 205 above the centre, so -445 comes out at -240, between the rewards at -104 and the
        // caption at -330.
        title.main.Rect.AddLabel(TextStyle.Body, "battle_defeat_hint").At(Anchor.Center, 0, -445, 1300, 50);
        root.Add(
            new DefeatPopUp
            {
                anim = title,
                tapToContinueBtn = title.tapToContinueBtn,
                essenceReward = root.AddRewardRow().AddReward(Icons.Essence, "name_classPoint", 0),
                videoRewardUI = root.AddWaveVideo(),
            }
        );
        return root;
    }

    /// <summary>The animated title, with the screen-wide button that it enables. Add it before any other control.</summary>
    public static DefeatAnimation AddTitle(Rect root)
    {
        var (button, caption) = root.AddContinue();
        var host = root.AddGroup("Defeat");
        var container = host.AddGroup("Container").Hidden();
        var main = new Rect("Title", container).At(Anchor.Center, 0, 205, 0, 0);
        main.AddImage(Skin.Glow).Tinted(Theme.InkRed).Sized(1300, 900);
        var embers = AddEmbers(main);

        var perch = new Rect("Perch", main).At(Anchor.Center, 0, 95, Sheet, Sheet);
        perch.LocalScale = new Vector3(0.9f);
        AddSheet(perch, "fallen_helmet", 200, 340);
        // Later images cover earlier ones, so the order matters: the tail goes in before the body,
        // and the beak before the head.
        var tail = AddSheet(perch, "raven_tail", 156, 174);
        AddSheet(perch, "raven_body", 200, 200);
        // An empty rect with the head's own joint. Turning it carries head and beak together,
        // while the beak still turns about its own joint.
        var head = Pivoted(new Rect("Head", perch), 228, 100);
        var beak = AddSheet(head, "raven_beak", 258, 74);
        AddSheet(head, "raven_head", 228, 100);
        return host.Add(
            new DefeatAnimation
            {
                container = container,
                main = main.Add<ElementGroup>(),
                particle = embers,
                letters = [.. "DEFEAT".Select((letter, place) => AddLetter(main, letter, place))],
                headRot = head,
                beakRot = beak,
                tailRot = tail,
                tapToContinueBtn = button,
                tapToContinueText = caption,
            }
        );
    }

    /// <summary>
    /// Centres six letters: place 0 lands at -2.5 * 112 = -280 and place 5 at 280. A word of
    /// another length needs another middle than 2.5.
    /// </summary>
    private static Rect AddLetter(Rect main, char letter, int place) =>
        main.AddLabel(Letters, Words.Literal($"{letter}")).At(Anchor.Center, (place - 2.5f) * 112, -145, 170, 240).Rect;

    private static Rect AddSheet(Rect parent, string sprite, float jointX, float jointY) =>
        Pivoted(parent.AddImage(Sprites.Get("battle/" + sprite)).Rect, jointX, jointY);

    /// <summary>The joint is given as in the drawing: from the top left.</summary>
    private static Rect Pivoted(Rect sheet, float jointX, float jointY)
    {
        // Pivots are fractions counted from the bottom, so y is turned over: the tail's joint at
        // 156, 174 becomes 0.39, 0.565.
        sheet.Pivot = new Vector2(jointX / Sheet, 1 - jointY / Sheet);
        return sheet.Stretch();
    }

    /// <summary>
    /// PlayOnEnable is off, so showing the container does not start the embers; the animation gets
    /// them as its particle.
    /// </summary>
    private static ParticleSystem AddEmbers(Rect main) =>
        new Rect("Embers", main)
            .At(Anchor.Center, 0, -60, 0, 0)
            .Add(
                new ParticleSystem
                {
                    Loop = true,
                    PlayOnEnable = false,
                    Unscaled = true,
                    Rate = 16,
                    Shape = EmitterShape.Fan,
                    Spread = 80,
                    StartSpeed = new(90, 200),
                    StartSize = new(8, 18),
                    Lifetime = new(1.5f, 3),
                    Acceleration = new Vector3(0, 24, 0),
                    Colors = new Gradient(Theme.Gold, Theme.Bad.WithAlpha(0)),
                    Material = new Material(Shading.Additive),
                }
            );
}
