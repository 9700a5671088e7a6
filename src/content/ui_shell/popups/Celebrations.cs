namespace Sondral.Content;

/// <summary>The popups for rewards and for a new level.</summary>
public static class Celebrations
{
    private static readonly Color DeepBackdrop = Theme.Backdrop.WithAlpha(0.85f);

    /// <summary>A scroll that rolls open on the rewards.</summary>
    public static Rect Rewards()
    {
        var root = Canvas.Create("CNV_Rewards", CanvasLayer.Popups);
        // Its own dimming, deep enough alone, since a window that opened among the popups lies over their shadow: no
        // words of the window behind read beside the prompt.
        root.AddBackdrop().Tinted(DeepBackdrop);
        var tap = root.AddButton(null).Named("Continue").Filling();
        var light = root.AddGroup("Light");
        // A light of its own, which hides the window behind wherever a ray is bright: rays that let it show through
        // would set its words out against the gold.
        light.AddCoveringRays(1300, Theme.Gold.Shaded(0.8f));
        var stars = root.AddStarBurst(60, 900, 1.3f).Hidden();

        var stage = new Rect("Scroll", root).At(Anchor.Center, 0, -30, 1680, 100);
        var paper = stage.AddImage(Skin.Parchment).Named("Paper").Sized(1680, 380);
        // The mask reveals the rewards alone; the paper goes with the rollers.
        var mask = stage.AddGroup("Mask").Add<Clip>().Rect;
        // A little above the middle, to leave room below for names of two lines.
        var tiles = mask.AddRow(28).Named("Rewards").At(Anchor.Center, 0, 18, 0, 300).FitWidth();
        tiles.Add(new ShrinksToWidth { room = 1520 });
        // The rewards are only to be seen: a click on one goes on, as a click anywhere else does.
        tiles.Add(new ElementGroup { BlocksPointer = false });
        var (left, right) = (AddRoller(stage), AddRoller(stage));
        paper.Object.Add(new SpansBetween { left = left, right = right });
        var title = root.AddPlaque().At(Anchor.Center, 0, 230, 860, 132);
        var prompt = root.AddLabel(TextStyle.Strong, "common_tap_to_continue").At(Anchor.Center, 0, -330, 900, 56);

        root.Add(
            new RewardAnim
            {
                background = light,
                mask = mask,
                decoL = left,
                decoR = right,
                decoCircle = title.Rect,
                particles = stars.Object,
                tapTex = prompt.Object,
            }
        );
        root.Add(
            new RewardsPopUp
            {
                itemPrefab = ItemTiles.Reward,
                rewardsContainer = tiles,
                buttonTap = tap,
                popUpTitle = title.Label,
                tutorialStepGroup = root.Tutorial(TutorialType.MAP_TUTORIAL).Point(13, tiles).Idle().Final().Group,
            }
        );
        return root;
    }

    public static Rect LevelUp()
    {
        var root = Canvas.Create("CNV_LevelUp", CanvasLayer.Popups);
        var container = new Rect("Container", root).Sized(800, 800);
        container.AddRays(1200, Theme.Gold.WithAlpha(0.7f));
        // Behind the title, so that no star covers a letter of it.
        var stars = container.AddStarBurst(50, 600).Hidden();
        container.AddPlaque("hud_level_up").At(Anchor.Center, 0, 290, 700, 132);
        var avatar = container.AddImage(Avatars.Frame).At(Anchor.Center, 0, 20, 340, 340).Rect.AddAvatar();
        var bar = container.AddProgressBar(Skin.BarBlue).At(Anchor.Center, 0, -290, 520, 48);
        root.Add(
            new LevelUpPopUp
            {
                container = container,
                userAvatar = avatar,
                expBar = bar.Bar,
                expText = bar.Label,
                levelNumber = container.AddLevelBadge(180).At(Anchor.Center, 0, -170).Label,
                axe = container.AddIcon(Icons.Axe, 220).At(Anchor.Center, -1000, 260).Hidden().Rect,
                particles = stars,
            }
        );
        return root;
    }

    private static Rect AddRoller(Rect stage) => stage.AddImage(Sprites.Get("shell/roller")).Rect;
}
