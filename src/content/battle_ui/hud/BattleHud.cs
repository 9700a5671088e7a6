/*
 * Builds the whole battle canvas in one pass: gauges, pause and recall buttons, the bin for heroes
 * and the power bar come first, because the tutorial and WavePlayUI are then given references to
 * them. No hero or power button is made here; WavePlayUI receives the templates from BattleButtons
 * together with the bin and the sockets they belong to.
 */
namespace Sondral.Content;

/// <summary>The display of a running battle: bars along the top, heroes bottom left, their powers bottom right.</summary>
public static class BattleHud
{
    private const float Edge = 34;
    /// <summary>
    /// A power button of 150 and a gap of 12. The widths in skillBarWidth grow by the same 162
    /// (206, 368, 530), so change them together.
    /// </summary>
    private const float SocketPitch = 162;

    public static Rect Create()
    {
        var root = Canvas.Create("CNV_wavePlay", CanvasLayer.Hud + 10);
        var wall = AddGauge(root, Icons.Wall, Skin.BarGreen).Named("Wall health").At(Anchor.TopLeft, Edge + 40, -42);
        var wave = AddGauge(root, Icons.Wave, Skin.BarRed).Named("Wave time").At(Anchor.Top, 0, -42);
        wall.Label.Object.Add(new LocalizeText { textKey = "name_bu_24" });
        var pause = root.AddRoundButton(Tone.Wood, Icons.Pause, 104).Named("Pause").At(Anchor.TopRight, -Edge, -18);
        // Gets its place only in the initialiser of WavePlayUI below, 320 above the bottom edge.
        var recall = root.AddRoundButton(Tone.Blue, Icons.Recall, 124, "battle_recall");

        var heroes = new Rect("Heroes", root).Stretch(new Vector2(0.021f, 0.0355f), Anchor.TopRight);
        var powers = root.AddGroup("Powers").Hidden();
        var bar = powers.AddPanel(Skin.Panel).Named("Power bar").At(Anchor.BottomRight, -Edge, Edge, 0, 206);
        powers
            .AddLabel(TextStyle.StrongSmall, "battle_power_hint")
            .Aligned(Anchor.Right)
            .At(Anchor.BottomRight, -Edge - 4, 246, 520, 36);

        // The bin is still empty, so step 11 names it and a child index instead of a button. Step
        // 13 takes a function because the powers are hidden now: the target is chosen when asked
        // for, the bar if the powers show, otherwise Recall.
        root.Tutorial(TutorialType.HERO_TUTORIAL)
            .PointAtChild(11, heroes, 0)
            .Point(12, recall)
            .Idle()
            .Point(13, () => powers.Active ? bar : recall.Rect);
        root.Add(
            new WavePlayUI
            {
                pauseButton = pause,
                recallButton = recall.At(Anchor.BottomRight, -Edge - 10, 320),
                imageWallsHealth = wall.Bar,
                imageWaveBar = wave.Bar,
                textWaveBar = wave.Label,
                currencyRewardNotificationContainer = AddEssenceCounter(root),
                tutorialStepGroup = root.StepGroup(),
                transformHeroesBin = heroes,
                buttonHeroTemplate = BattleButtons.Hero,
                selectorTransform = root.AddSelection().Rect,
                heroSelectedIconTemplate = BattleButtons.WorldMark,
                iconSprite = Icons.Expand,
                PowersContainer = powers,
                skillsBarRect = bar,
                skillSocketsList = [AddSocket(bar, 2), AddSocket(bar, 1), AddSocket(bar, 0)],
                skillBarWidth = [206, 368, 530],
                heroPowerButtonTemplate = BattleButtons.Power,
                strategicCast = root.Add<StrategicCast>(),
            }
        );
        return root;
    }

    /// <summary>
    /// The caller places the gauge. Its icon, 92 wide, is centred on the left end and so sticks out
    /// by 46; that is why the wall's gauge starts at 74 from the screen's edge, which leaves 28
    /// beside the icon.
    /// </summary>
    private static ProgressBar AddGauge(Rect root, Sprite icon, Sprite fill)
    {
        var gauge = root.AddProgressBar(fill).Sized(460, 54);
        gauge.Label.FontSize = 34;
        gauge.Rect.AddIcon(icon, 92).CenteredOn(Anchor.Left, 0, 4);
        return gauge;
    }

    /// <summary>
    /// Half of the narrowest bar is 103, so socket 0 sits in its middle; sockets 1 and 2 follow at
    /// -265 and -427. Counting from the right keeps them in place while the bar, anchored at the
    /// right, changes its width.
    /// </summary>
    private static Rect AddSocket(Rect bar, int fromRight) =>
        new Rect("Socket", bar).Sized(BattleButtons.PowerSize).CenteredOn(Anchor.Right, -103 - fromRight * SocketPitch);

    private static CurrencyRewardContainerUI AddEssenceCounter(Rect root)
    {
        var gains = root.AddGroup("Gains");
        var counter = gains.AddCounter(Icons.Essence, 200).Named("Essence").At(Anchor.TopRight, -170, -41);
        var target = new Rect("Target", counter.Object).Sized(0);
        return gains.Add(new CurrencyRewardContainerUI { essenceTransform = target, essenceText = counter.Label });
    }
}
