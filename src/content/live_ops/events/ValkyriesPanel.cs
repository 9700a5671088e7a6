/*
 * Builds the event panel with six hero slots and two ways to summon. Build lays down the side
 * glows first, then the heading, the cards from AddCard and the hidden star burst, and finally the
 * offerings from AddOffering. ValkyriesChosenUI receives them all, along with the template of the
 * transmutation overlay.
 */
namespace Sondral.Content;

/// <summary>The six chosen heroes, the best in the middle, over the two offerings.</summary>
public static class ValkyriesPanel
{
    public static readonly Template Template = new(Build);

    /// <summary>
    /// Left to right order of the slots, and so of heroesSlots. B and C occur twice, so a grade
    /// alone does not identify a slot.
    /// </summary>
    private static readonly Grade[] Cards = [Grade.C, Grade.B, Grade.S, Grade.A, Grade.B, Grade.C];

    private static Rect Build()
    {
        var root = new Rect("Valkyries").Stretch();
        // The glows are 1300 across and centred near the side edges, so they are clipped. They
        // start fully transparent and show nothing until their colour is changed.
        var glows = root.AddGroup("Glows").Filling(6).Add<Clip>().Rect;
        var (title, _) = root.AddEventHeading("valkyries_offer");
        var row = root.AddRow(20).AlongTop(390, 196);
        List<ValkyriesChosenElementUI> cards = [.. Cards.Select(grade => AddCard(row, grade))];
        var burst = new Rect("Chosen", root).Sized(0).Hidden();
        burst.AddStarBurst(50, 420, 1.2f);
        root.Add(
            new ValkyriesChosenUI
            {
                backgroundImage = Sprites.Get("sagas/bridge"),
                eventTitleText = title,
                eventTimerText = root.AddCounter(Icons.Timer, 390).At(Anchor.Bottom, 0, 74).Label,
                infoButton = root.AddEventInfoButton(),
                heroesSlots = cards,
                offerings = [AddOffering(root, HornType.Basic), AddOffering(root, HornType.Advanced)],
                backgroundEfectLeftSide = glows.AddGlow(1300, Theme.Info.WithAlpha(0)).CenteredOn(Anchor.Left, 80),
                backgroundEfectRightSide = glows.AddGlow(1300, Theme.Gold.WithAlpha(0)).CenteredOn(Anchor.Right, -80),
                finishSummonVfx = burst,
                transmutationUI = TransmutationOverlay.Template,
            }
        );
        return root;
    }

    private static ValkyriesChosenElementUI AddCard(Rect row, Grade grade)
    {
        // Two cards of 240, four of 184 and five gaps of 20 take 1316 of the panel's 1390. The
        // tallest slot is 240 * 1.2 + 84 = 372, which fits the row's 390; the 84 holds the name
        // panel of 80 and a gap of 4.
        float width = grade is Grade.S or Grade.A ? 240 : 184;
        var slot = new Rect("Chosen hero", row).Sized(width, width * 1.2f + 84);
        var light = slot.AddGroup("Light").Hidden();
        // Raised by 42, half of those 84, so that the glow is centred on the portrait and not on
        // the whole slot.
        light.AddGlow(width * 2.2f, Theme.Gold).At(Anchor.Center, 0, 42);
        light.AddImage(Skin.Selection).Filling(-12);
        var name = slot.AddPanel(Skin.Inset).AlongBottom(80).AddLabel(TextStyle.StrongSmall with { Size = 26 });
        var card = slot.AddPortraitCard(grade, width, width * 1.2f).At(Anchor.Top);
        card.Level.Hidden();
        return slot.Add(
            new ValkyriesChosenElementUI
            {
                SlotGrade = grade,
                SelectableFrame = light,
                heroThumbnail = card.Picture,
                heroClass = card.Class,
                heroName = name.Filling(6),
            }
        );
    }

    private static HornOffering AddOffering(Rect root, HornType type)
    {
        // Any type other than Basic gets the advanced horn, the gold button and the right-hand
        // place. At 420 from the centre and 340 wide, an offering begins 250 out and clears the
        // timer, which reaches 195.
        bool basic = type == HornType.Basic;
        var horn = basic ? Icons.HornBasic : Icons.HornAdvanced;
        var place = new Rect($"{type} offering", root).At(Anchor.Bottom, basic ? -420 : 420, 16, 340, 190);
        var button = place.AddPriceButton(basic ? Tone.Green : Tone.Gold, horn, "common_summon");
        return place.Add(
            new HornOffering
            {
                type = type,
                button = button.At(Anchor.Top, 0, 0, 340, 124),
                costText = button.Price.Label,
                heldText = place.AddCounter(horn, 180).At(Anchor.Bottom, 0, 4).Label,
            }
        );
    }
}
