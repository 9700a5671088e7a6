/*
 * Builds the two victory popups, which follow one path: a canvas, the continue button, a hidden
 * container for the emblem, a reward row, the tutorial, and last the component that receives
 * references to them all. The continue button covers the screen, so it goes in before the rewards
 * and the video offer. The popups differ in their component, counters, tutorial and offer.
 */
namespace Sondral.Content;

/// <summary>The popups of a won wave and a won raid.</summary>
public static class VictoryScreens
{
    public static Rect Wave()
    {
        var root = Canvas.Create("CNV_victory", CanvasLayer.Popups);
        var (button, caption) = root.AddContinue();
        var container = root.AddGroup("Container").Hidden();
        var rewards = root.AddRewardRow();
        root.Tutorial(TutorialType.FTUE).Say(18).Idle().Final();
        // The initialiser runs from top to bottom and its calls add objects as they go. Moving a
        // reward line therefore changes the order in which the counters join the row, not just the
        // order of the assignments.
        root.Add(
            new VictoryAnimation
            {
                tapToContinueBtn = button,
                tapToContinueText = caption,
                container = container,
                emblem = AddEmblem(container),
                favorReward = rewards.AddReward(Icons.Favor, "war_favor", 0),
                essenceReward = rewards.AddReward(Icons.Essence, "name_classPoint", 0.2f),
                videoRewardUI = AddEssenceVideo(root),
                tutorialStepGroup = root.StepGroup(),
            }
        );
        return root;
    }

    public static Rect Raid()
    {
        var root = Canvas.Create("CNV_RaidVictory", CanvasLayer.Popups);
        var (button, caption) = root.AddContinue();
        var container = root.AddGroup("Container").Hidden();
        var rewards = root.AddRewardRow();
        root.Tutorial(TutorialType.MAP_TUTORIAL).Say(11).Idle();
        // The delays rise by 0.15 from counter to counter, so the four follow each other, the
        // chest last at 0.45. Their plates, 300 wide each, take 1200 of the row's 1600.
        root.Add(
            new RaidVictoryPopup
            {
                tapToContinueBtn = button,
                tapToContinueText = caption,
                container = container,
                emblem = AddEmblem(container),
                goldReward = rewards.AddReward(Icons.Gold, "name_gold", 0),
                favorReward = rewards.AddReward(Icons.Favor, "war_favor", 0.15f),
                essenceReward = rewards.AddReward(Icons.Essence, "name_classPoint", 0.3f),
                chestReward = rewards.AddReward(Icons.Chest(Grade.C), "battle_chest", 0.45f),
                videoRewardUI = AddSpoilsVideo(root),
                tutorialStepGroup = root.StepGroup(),
            }
        );
        return root;
    }

    /// <summary>A win's offer holds no gold.</summary>
    private static VideoRewardUI AddEssenceVideo(Rect root)
    {
        var offer = root.AddWaveVideo();
        // Switches off the amount's parent, so whatever shares that holder disappears with the
        // number. An offer built without a gold amount would fail here with a null reference.
        offer.goldAmmount!.Object.Parent!.Active = false;
        return offer;
    }

    private static VideoRewardUI AddSpoilsVideo(Rect root)
    {
        var offer = root.AddMiniVideoOffer(AdsManager.VideoRewardType.CityRaidReward);
        offer.Rect.AddLabel(TextStyle.StrongSmall, "video_offer").AlongBottom(72, -76, -30).Aligned(Anchor.Top);
        return offer.CenteredOn(Anchor.Center, 700, -104);
    }

    /// <summary>Its parts are shown at one and a half times these sizes.</summary>
    private static VictoryEmblem AddEmblem(Rect container)
    {
        // A rect without size serves as a common centre, so the parts are placed about one point
        // and scaled together.
        var centre = new Rect("Emblem", container).At(Anchor.Center, 0, 220, 0, 0);
        centre.LocalScale = new Vector3(0.94f);
        centre.AddRays(980, Theme.Gold.WithAlpha(0.45f));
        // The parts are drawn in the order of these lines: rings over the rays, then sword, shield
        // and banner, with the flash on top.
        return centre.Add(
            new VictoryEmblem
            {
                outerloop = centre.AddImage(Sprites.Get("battle/sun_ring")).Rect,
                innerloop = centre.AddImage(Sprites.Get("battle/rune_ring")).Rect,
                sword = centre.AddImage(Sprites.Get("battle/sword")).Rect,
                shield = centre.AddIcon(Icons.Shield, 176).Rect,
                victory = AddBanner(centre),
                flash = centre.AddImage(Skin.Glow).Sized(1000, 260).Rect,
            }
        );
    }

    /// <summary>
    /// Returns the ribbon's rect with the word as its child, so the emblem moves both as one.
    /// </summary>
    private static Rect AddBanner(Rect centre)
    {
        var banner = centre.AddImage(Skin.RibbonRed).At(Anchor.Center, 0, -190, 540, 110);
        banner.SliceScale = 1.3f;
        banner.Rect.AddLabel(TextStyle.Banner with { Size = 68, Outline = 4 }, "battle_victory").Filling(70, 0, 70, 22);
        return banner.Rect;
    }
}
