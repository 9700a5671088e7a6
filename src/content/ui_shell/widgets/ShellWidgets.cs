/*
 * Builds small canvas controls and attaches the component that runs each one. The parts come
 * first, because the component takes references to them when it is created. The extension methods
 * for the counter, the filter button and the claim button return that component, while the
 * experience bar hands back its image and label for the caller to drive. The class keeps no state
 * between calls.
 */
namespace Sondral.Content;

/// <summary>Widgets that come with a behaviour of the game, for any window to use.</summary>
public static class ShellWidgets
{
    /// <summary>
    /// Whatever is built here becomes a child of the rectangle the method is called on.
    /// AddStarBurst turns reach into speed: 300 units over 1 second give starting speeds from 300
    /// to 720, which the drag then slows.
    /// </summary>
    extension(Rect parent)
    {
        /// <summary>A counter that follows one currency of the wallet by itself.</summary>
        public CurrencyDisplayContainer AddCurrencyDisplay(ResourceType type, float width = 220)
        {
            var counter = parent.AddCounter(Icons.Of(type), width).Named(type.ToString());
            return counter.Object.Add(
                new CurrencyDisplayContainer
                {
                    currencyType = type,
                    amountText = counter.Label,
                    currencyImage = counter.Icon,
                }
            );
        }

        /// <summary>A round filter button, ringed with gold while it is the chosen one.</summary>
        public ClassSelectionButton AddFilterButton(Sprite icon, float size = 88)
        {
            var button = parent.AddRoundButton(Tone.Wood, icon, size);
            // The ring reaches 6 units past the button's content on each side and starts hidden.
            // ClassSelectionButton gets it as its image.
            var mark = button.Content.AddImage(Skin.PortraitRing).Filling(-6).Hidden();
            return button.Object.Add(new ClassSelectionButton { button = button, image = mark });
        }

        /// <summary>A golden button between two nudging arrows; 560 by 100 in all.</summary>
        public DailyGiftClaimButtonView AddClaimButton()
        {
            var root = new Rect("Claim", parent).Sized(560, 100);
            var button = root.AddButton(Tone.Gold).Named("Claim button").Sized(340, 100);
            return root.Add(
                new DailyGiftClaimButtonView
                {
                    button = button,
                    text = button.Label,
                    leftArrow = AddNudgingArrow(root, onRight: false),
                    rightArrow = AddNudgingArrow(root, onRight: true),
                }
            );
        }

        /// <summary>A level bar. Its fill runs from 9 to 91 %, so both ends of the bar lie outside the track.</summary>
        public (Image Bar, Label Label) AddExperienceBar(Action<Rect> place)
        {
            // The fill spans 0.82 of the bar's width, so that part must equal the well's width.
            // The bar is then 1 / 0.82 = 1.22 wells wide and sticks out by 0.09 / 0.82 = 0.11 of a
            // well at each end.
            const float overhang = 0.09f / 0.82f;
            var track = parent.AddProgressBar(Skin.BarBlue);
            place(track.Rect);
            var well = track.Rect.AddGroup("Well").Filling(new Insets(10, 6)).Add<Clip>().Rect;
            // First among its siblings, so that the label is drawn over the fill.
            well.SiblingIndex = 0;
            track.Bar.Object.SetParent(well);
            // The anchors are fractions of the parent, so the bar has to be in the well before it
            // is stretched. Clip cuts off what sticks out.
            track.Bar.Rect.Stretch(new Vector2(-overhang, 0), new Vector2(1 + overhang, 1));
            return (track.Bar, track.Label);
        }

        /// <summary>One burst of golden stars, in canvas units.</summary>
        public ParticleSystem AddStarBurst(int count, float reach, float seconds = 0.9f) =>
            new Rect("Stars", parent)
                .Sized(0)
                .Add(
                    new ParticleSystem
                    {
                        Material = Effects.Ink("star"),
                        Shape = EmitterShape.Fan,
                        Spread = 180,
                        Duration = 0.1f,
                        Burst = count,
                        Lifetime = (seconds * 0.6f, seconds),
                        StartSpeed = (reach / seconds, reach * 2.4f / seconds),
                        Drag = 2,
                        StartSize = (20 + reach * 0.02f, 30 + reach * 0.07f),
                        Spin = (-180, 180),
                        Colors = new Gradient(Theme.Cream, Theme.Gold),
                        Sizes = Effects.Pop,
                        Unscaled = true,
                    }
                );
    }

    internal static Rect GainNotice()
    {
        var root = new Rect("CON_CurrencyRewardNotification").Sized(0).Floating();
        var amount = root.AddAmount(null, TextStyle.Strong with { Size = 40 });
        root.Add(new CurrencyRewardUI { Value = amount.Label, Icon = amount.Icon });
        return root;
    }

    private static Rect AddNudgingArrow(Rect root, bool onRight)
    {
        // At 246 from the centre, an arrow of 64 covers 214 to 278. That clears the button, which
        // ends at 170, and stays inside the half width of 280.
        var arrow = root.AddIcon(Sprites.Get("shell/arrow"), 64).At(Anchor.Center, onRight ? 246 : -246).Rect;
        arrow.LocalAngles = new Vector3(0, 0, onRight ? 180 : 0);
        arrow.Add(
            new ClaimButtonArrowMovement
            {
                distance = 30,
                speed = 2,
                flipDirection = onRight,
            }
        );
        return arrow;
    }
}
