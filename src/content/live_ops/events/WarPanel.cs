/*
 * Builds the war event's panel: a heading, a strip with favour and time, an enemy banner and a
 * scrolling row of gifts. Build creates the row empty and passes WarDeclarationUI the Rung
 * template, which wraps BuildRung, for its contents. AddBanner makes three hidden banners in one
 * place, so the one that fits the enemy has to be shown later.
 */
namespace Sondral.Content;

/// <summary>The war's panel: the enemy's banner over the ladder of gifts.</summary>
public static class WarPanel
{
    public static readonly Template Template = new(Build);

    private static readonly Template Rung = new(BuildRung);

    private static Rect Build()
    {
        var root = new Rect("War").Stretch();
        // The banner ends at 36 + 200 = 236, so the heading starts at 270, and the favour counter
        // at 30 + 260 = 290.
        var (title, _) = root.AddEventHeading("event_war_declaration_description", left: 270);
        var strip = root.AddGroup("Standing").AlongTop(92, 206, 30);
        var favor = strip.AddCounter(Icons.Favor, 250).Named("Favour").At(Anchor.Left, 260);
        var timer = strip.AddCounter(Icons.Timer, 400).At(Anchor.Left, 560);
        var ladder = root.AddScrollRow(14).AlongBottom(474, 14, 14);
        // Tutorial step 3 names the ladder's content and a child index because no rung exists yet
        // when the panel is built.
        root.Add(
            new WarDeclarationUI
            {
                backgroundImage = Sprites.Get("title/fjord"),
                warDecEventTitleText = title,
                warDecEventTimerText = timer.Label,
                warDecFavorAmountText = favor.Label,
                claimAllRewardsBtn = strip.AddButton(Tone.Green, "event_war_declaration_claim_all").At(Anchor.Right),
                warDecReward = Rung,
                scrollRewards = ladder,
                norseVisual = AddBanner(root, "norse"),
                swedeVisual = AddBanner(root, "swede"),
                danishVisual = AddBanner(root, "danish"),
                tutorialStepGroup = root.Tutorial(TutorialType.SEERSHUT_TUTORIAL)
                    .Point(2, favor)
                    .PointAtChild(3, ladder.Content, 0)
                    .SavesOnFinish(5)
                    .Group,
            }
        );
        return root;
    }

    /// <summary>
    /// The emblem is also the end of a sprite name: "norse" loads "events/banner_norse", so a new
    /// emblem needs a matching sprite.
    /// </summary>
    private static WarDecFactionVisualUI AddBanner(Rect root, string emblem)
    {
        var banner = new Rect("Banner", root).At(Anchor.TopLeft, 36, -14, 200, 290).Hidden();
        var visual = new WarDecFactionVisualUI { color0 = Layer("cloth"), color1 = Layer(emblem) };
        // Layers are stacked in call order, so the trim lies over cloth and emblem. It is not
        // handed to the visual, which holds just the other two.
        Layer("trim");
        return banner.Add(visual);

        Image Layer(string name) => banner.AddImage(Sprites.Get("events/banner_" + name)).Filling();
    }

    private static Rect BuildRung()
    {
        var root = new Rect("Gift").Sized(246, 420);
        var card = root.AddPanel(Skin.Parchment);
        var needed = card.AddAmount(Icons.Favor, TextStyle.InkHeading).At(Anchor.Top, 0, -18);
        var tile = card.AddRewardTile(size: 168).At(Anchor.Top, 0, -82);
        var claimed = card.AddGroup("Claimed").Hidden();
        // Same place and size as the reward tile, so the shade covers exactly the tile.
        claimed.AddImage(Skin.Rounded).At(Anchor.Top, 0, -82, 168, 168).Tinted(Color.Black.WithAlpha(0.45f));
        claimed.AddIcon(Icons.Check, 84).At(Anchor.Bottom, 0, 24);
        var wanting = card.AddAmount(Icons.Lock, TextStyle.Ink with { Size = 26 }).At(Anchor.Bottom, 0, 46);
        new Words("war_needs_favor").WriteOn(wanting.Label);
        // The check mark, the claim button and the favour requirement share the bottom of the
        // card. Only the check mark's group starts hidden, so whatever drives the panel must pick
        // the one that applies.
        root.Add(
            new DailyGiftPanel
            {
                panelThumbnail = tile.Picture,
                rewardCount = tile.Amount,
                favorText = needed.Label,
                rewardName = card.AddLabel(TextStyle.Ink with { Size = 28, Bold = true }).AlongTop(56, 254, 16),
                claimButton = card.AddButton(Tone.Green, "event_war_declaration_claim")
                    .At(Anchor.Bottom, 0, 22, 200, 84),
                claimedIconContainer = claimed,
                requireContainer = wanting.Object,
            }
        );
        return root;
    }
}
