namespace Sondral.Content;

/// <summary>What the result popups of waves and raids are put together from.</summary>
public static class ResultPieces
{
    private static readonly Template Sparks = new(() =>
    {
        var burst = new Rect("Sparks").Sized(0);
        burst.AddStarBurst(10, 150, 0.7f).Unscaled = true;
        return burst;
    });

    extension(Rect parent)
    {
        /// <summary>A button as large as the screen, with its invitation at the foot. Add it before any other control.</summary>
        public (Button Button, Label Caption) AddContinue()
        {
            var screen = parent.AddGroup("Continue");
            screen.Add(new Image { Color = Color.Clear });
            var caption = parent.AddLabel(TextStyle.Strong with { Size = 40 }, "common_tap_to_continue");
            return (screen.Add<Button>(), caption.At(Anchor.Center, 0, -330, 900, 60));
        }

        /// <summary>Where the counters stand, under the title and clear of the raven's box.</summary>
        public Rect AddRewardRow() => parent.AddRow(60).Named("Rewards").At(Anchor.Center, 0, -104, 1600, 130);

        /// <summary>A counter for a reward row. It stays hidden until it is given an amount.</summary>
        public ResourceShowUp AddReward(Sprite icon, Words name, float delay)
        {
            var plate = parent.AddImage(Skin.Pill).Named(name.NameOr("Reward")).Sized(300, 84).Hidden().Rect;
            plate.AddLabel(TextStyle.StrongSmall, name).AlongBottom(36, -40);
            return plate.Add(
                new ResourceShowUp
                {
                    delay = delay,
                    particles = Sparks,
                    chestImage = plate.AddIcon(icon, 120).CenteredOn(Anchor.Center, -125, 4),
                    rewardText = plate.AddLabel(TextStyle.Strong with { Size = 52 }).Filling(84, 6, 24, 6),
                }
            );
        }

        public VideoRewardUI AddWaveVideo() =>
            parent.AddVideoOffer(AdsManager.VideoRewardType.WaveReward).CenteredOn(Anchor.Center, 690, 170);
    }
}
