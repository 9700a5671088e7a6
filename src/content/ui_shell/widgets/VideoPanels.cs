/*
 * Builds the video offers as canvas parts and hands them to the component that runs each one.
 * Every builder makes its root and button, passes the button and the labels to the component, and
 * returns the component. The labels are made without final amounts, which are left to the
 * components to fill in. AddTwinkle is shared by the card and the mini offer.
 */
namespace Sondral.Content;

/// <summary>The offers to watch a video, for rush panels and result popups.</summary>
public static class VideoPanels
{
    extension(Rect parent)
    {
        /// <summary>Stands beside a gem rush button and has its size, 300 by 124.</summary>
        public ButtonVideoRewardUI AddVideoRushButton()
        {
            var root = new Rect("Video rush", parent).Sized(300, 124);
            var button = root.AddButton(Skin.LongButton(Tone.Gold)).Named("Watch video").Filling();
            button.Content.AddLabel(TextStyle.Strong with { Size = 32 }, "video_rush").AlongTop(40, 14, 24);
            // The count of videos and the countdown take the same place at the button's foot, so
            // only one of them may show at a time. The countdown is the one that starts hidden.
            var rushesLeft = button.Content.AddAmount(Icons.Video).At(Anchor.Bottom, 0, 22);
            var wait = button.Content.AddAmount(Icons.Timer).At(Anchor.Bottom, 0, 22).Hidden();
            // A child of the root and not of the video button, so it is a button in its own right,
            // and it is added later so that it lies on top at the corner.
            var info = root.AddRoundButton(Tone.Wood, Icons.Info, 60).Named("About videos");
            return root.Add(
                new ButtonVideoRewardUI
                {
                    videoRushButton = button,
                    infoButton = info.CenteredOn(Anchor.TopRight, -10, -8),
                    videoIconCointainer = rushesLeft.Object,
                    availableVideoRewardTxt = rushesLeft.Label,
                    timerCointainer = wait.Object,
                    intervalTimer = wait.Label,
                    rushInfoTemplate = Notices.RushInfo,
                }
            );
        }

        /// <summary>A card with the essence and gold on offer, 400 by 300. It starts hidden.</summary>
        public VideoRewardUI AddVideoOffer(AdsManager.VideoRewardType type)
        {
            var card = parent.AddPanel(Skin.Panel).Named("Video offer").At(Anchor.Center, 0, 0, 400, 300).Hidden();
            card.AddLabel(TextStyle.StrongSmall, "video_offer").AlongTop(60, 28, 30);
            var amounts = card.AddRow(24).AlongTop(60, 96, 24);
            var button = card.AddButton(Tone.Gold, "video_watch", Icons.Video).At(Anchor.Bottom, 0, 32);
            // The initialisers run in the order they are written, and each AddAmount appends to
            // the row: essence stands before gold. Swapping the two lines swaps them on the card.
            return card.Add(
                new VideoRewardUI
                {
                    rewardType = type,
                    essenceAmmount = amounts.AddAmount(Icons.Essence).Label,
                    goldAmmount = amounts.AddAmount(Icons.Gold).Label,
                    videoButton = button,
                    detailImage = AddTwinkle(button),
                }
            );
        }

        /// <summary>A button with the multiplier on offer, 240 by 92. It starts hidden.</summary>
        public VideoRewardMiniUI AddMiniVideoOffer(AdsManager.VideoRewardType type)
        {
            var root = new Rect("Video offer", parent).Sized(240, 92).Hidden();
            // No text is given, because the label is handed over as multiplierText.
            var button = root.AddButton(Tone.Gold, icon: Icons.Video).Named("Watch video").Filling();
            return root.Add(
                new VideoRewardMiniUI
                {
                    rewardType = type,
                    multiplierText = button.Label,
                    videoButton = button,
                    detailImage = AddTwinkle(button),
                }
            );
        }

        /// <summary>Waits just above the screen, between the profile card and the map's counters.</summary>
        internal VideoRewardRaidUI AddRaidVideoOffer()
        {
            // A point 100 below the top edge. The panel's height is counted from it, so HiddenY is
            // an offset from this point and not from the screen's edge.
            var dock = new Rect("Raid video", parent).At(Anchor.Top, -60, -100, 0, 0);
            var panel = new Rect("Video offer", dock).At(Anchor.Center, 0, VideoRewardRaidUI.HiddenY, 440, 88);
            var food = panel.AddCounter(Icons.Food, 230).At(Anchor.Left);
            // The counter (230) and the button (250) overlap by 40 in a panel of 440, so the
            // button begins at 190. The right inset of 46 ends the text at 184, just clear of it.
            food.Label.Filling(58, 4, 46, 4);
            // The food label goes into essenceAmmount: for this offer that field shows food.
            return panel.Add(
                new VideoRewardRaidUI
                {
                    rewardType = AdsManager.VideoRewardType.RaidReward,
                    essenceAmmount = food.Label,
                    videoButton = panel
                        .AddButton(Tone.Gold, "video_watch", Icons.Video)
                        .At(Anchor.Right, 0, 0, 250, 84),
                }
            );
        }
    }

    private static Image AddTwinkle(ThemedButton button)
    {
        var twinkle = button.Content.AddIcon(Skin.Sparkle, 56).CenteredOn(Anchor.TopRight, -14, -10);
        // One full turn takes 6 seconds.
        twinkle.Object.Add(new Turning { DegreesPerSecond = 60 });
        return twinkle;
    }
}
