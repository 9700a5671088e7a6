namespace Sondral.Content;

/// <summary>Widgets that show a figure or a thing. The game's code fills their labels and pictures.</summary>
public static class Readouts
{
    extension(Rect parent)
    {
        /// <summary>An icon and a figure, as wide as the two need. Several in a row make a cost.</summary>
        public IconLabel AddAmount(Sprite? icon, TextStyle? style = null)
        {
            style ??= TextStyle.Strong;
            float height = MathF.Round(style.Size * 1.35f);
            var row = parent.AddRow(8).Named("Amount").At(Anchor.Center, 0, 0, 0, height).FitWidth();
            var amount = row.Add(
                new IconLabel { Icon = row.AddIcon(icon, height), Label = row.AddLabel(style).FitWidth() }
            );
            amount.Label.Wraps = false;
            return amount;
        }

        /// <summary>A recess with one amount for each resource. Hiding an amount closes the gap.</summary>
        public CostRow AddCostRow(params ResourceType[] resources)
        {
            var row = parent.AddRow(32).Named("Cost").At(Anchor.Center, 0, 0, 180 * resources.Length, 72);
            row.Add(new Image { Sprite = Skin.Inset, BlocksPointer = false });
            var amounts = resources.Select(resource => row.AddAmount(Icons.Of(resource)).Named(resource.ToString()));
            return row.Add(new CostRow { Resources = resources, Amounts = [.. amounts] });
        }

        /// <summary>A figure in a dark capsule with its icon on the left end, as in the purse.</summary>
        public IconLabel AddCounter(Sprite? icon, float width = 220)
        {
            var pill = parent.AddImage(Skin.Pill).Named("Counter").Sized(width, 56).Rect;
            var label = pill.AddLabel(TextStyle.Strong with { Size = 32 }).Filling(58, 4, 18, 4);
            return pill.Add(new IconLabel { Icon = pill.AddIcon(icon, 70).At(Anchor.Left, -12, 2), Label = label });
        }

        /// <summary>A red dot on its parent's upper right corner, with a count or a sign.</summary>
        public IconLabel AddBadge(Words words = default) =>
            Inscribed(parent.AddImage(Skin.Badge).Sized(48), TextStyle.StrongSmall, words, new Insets(7, 4))
                .CenteredOn(Anchor.TopRight, -14, -14)
                .Floating();

        /// <summary>A level on a shield.</summary>
        public IconLabel AddLevelBadge(float size = 72) =>
            Inscribed(
                parent.AddIcon(Skin.LevelBadge, size),
                TextStyle.Strong with
                {
                    Size = size * 0.44f,
                },
                default,
                new Insets(0.17f, 0.1f, 0.17f, 0.2f) * size
            );

        /// <summary>A heading on cloth, 400 by 76; red unless another ribbon of <see cref="Skin"/> is given.</summary>
        public IconLabel AddRibbon(Words words = default, Sprite? cloth = null)
        {
            var ribbon = Inscribed(
                parent.AddImage(cloth ?? Skin.RibbonRed).Sized(400, 76),
                TextStyle.Heading with
                {
                    Size = 38,
                    Color = Theme.Cream,
                },
                words,
                new Insets(54, 6, 54, 18)
            );
            ribbon.Icon.Object.Add<Landmark>();
            return ribbon;
        }

        /// <summary>A title between two prow beasts. Change its width only.</summary>
        public IconLabel AddPlaque(Words words = default)
        {
            var plaque = Inscribed(parent.AddImage(Skin.Plaque), TextStyle.Title, words, new Insets(148, 30, 148, 24));
            plaque.Icon.Object.Add<Landmark>();
            return plaque;
        }

        /// <summary>A bar in a track, 360 by 40, with a label over it; green unless another bar of <see cref="Skin"/> is given.</summary>
        public ProgressBar AddProgressBar(Sprite? bar = null)
        {
            var track = parent.AddImage(Skin.BarTrack).Named("Progress").Sized(360, 40).Rect;
            return track.Add(
                new ProgressBar
                {
                    Bar = track.AddImage(bar ?? Skin.BarGreen).Filling(6),
                    Label = track.AddLabel(TextStyle.StrongSmall).Filling(new Insets(12, 0)),
                }
            );
        }

        /// <summary>Icon, name, value and what an upgrade adds, on one line 58 high.</summary>
        public StatRow AddStatRow(Sprite? icon, Words name = default, bool onParchment = false)
        {
            var style = onParchment ? TextStyle.Ink : TextStyle.Body;
            var figures = style with { Bold = true };
            var row = parent
                .AddRow(10)
                .Named(name.NameOr("Stat"))
                .Padded(new Insets(10, 0, 18, 0))
                .At(Anchor.Center, 0, 0, 480, 58);
            row.Add(new Image { Sprite = onParchment ? Skin.InsetLight : Skin.Inset, BlocksPointer = false });
            return row.Add(
                new StatRow
                {
                    Icon = row.AddIcon(icon, 46),
                    Caption = row.AddLabel(style, name).Aligned(Anchor.Left).Growing(),
                    Value = row.AddLabel(figures).FitWidth(),
                    Gain = row.AddLabel(figures).Tinted(onParchment ? Theme.InkGreen : Theme.Good).FitWidth(),
                }
            );
        }

        /// <summary>An item or a reward in the socket of its grade, with an amount across its foot.</summary>
        public RewardTile AddRewardTile(Sprite? picture = null, Grade grade = Grade.NONE, float size = 150)
        {
            var frame = parent.AddImage(Skin.ItemFrame(grade)).Named("Tile").Sized(size);
            frame.SliceScale = MathF.Min(1, size / 160);
            var tile = new RewardTile
            {
                Frame = frame,
                Picture = frame.Rect.AddIcon(picture).Filling(size * 0.14f),
                Amount = frame
                    .Rect.AddLabel(TextStyle.Strong with { Size = 32 })
                    .Aligned(Anchor.Right)
                    .AlongBottom(40, size * 0.08f, size * 0.13f),
                Letter = AddLetter(frame.Rect, grade, size * 0.34f),
            };
            return frame.Object.Add(tile);
        }

        /// <summary>A hero's picture between the ground and the border of a grade, with class and level.</summary>
        public PortraitCard AddPortraitCard(Grade grade = Grade.C, float width = 200, float height = 240)
        {
            var root = new Rect("Portrait", parent).Sized(width, height);
            var card = new PortraitCard
            {
                Back = root.AddImage(Skin.GradeBack(grade)).Filling(),
                Picture = root.AddIcon(Icons.Profile).Filling(12),
                Border = root.AddImage(Skin.GradeBorder(grade)).Filling(),
                Letter = AddLetter(root, grade, width * 0.3f),
                Class = AddMedallion(root, Icons.AnyClass, width * 0.36f),
                Level = root.AddLevelBadge(width * 0.36f).At(Anchor.BottomRight, 4, -2),
            };
            card.Border.SliceScale = MathF.Min(1, width / 200);
            return root.Add(card);
        }

        /// <summary>What a list shows when it is empty: a faded icon above a sentence.</summary>
        public IconLabel AddEmptyNote(Sprite icon, Words words = default)
        {
            var note = parent.AddGroup("Empty note").Floating();
            var picture = note.AddIcon(icon, 128).At(Anchor.Center, 0, 48).Tinted(Theme.Muted.WithAlpha(0.6f));
            var label = note.AddLabel(TextStyle.Body with { Color = Theme.Muted }, words).Aligned(Anchor.Top);
            label.Rect.Stretch(Anchor.Left, Anchor.Right, new Insets(32, 28, 32, -112));
            return note.Add(new IconLabel { Icon = picture, Label = label });
        }

        /// <summary>Why a button does nothing, on parchment over its parent, hidden until the game shows it.</summary>
        public RefusalNote AddRefusalNote()
        {
            var note = parent.AddPanel(Skin.Parchment).Named("Refusal").Hidden();
            var text = note.AddLabel(TextStyle.Ink with { Size = 29 }).Filling(56, 12, 56, 12);
            return note.Add(new RefusalNote { text = text });
        }
    }

    private static IconLabel Inscribed(Image ground, TextStyle style, Words words, Insets margin) =>
        ground.Object.Add(new IconLabel { Icon = ground, Label = ground.Rect.AddLabel(style, words).Filling(margin) });

    /// <summary>An icon on a pale ground, which keeps it apart from the portrait behind it.</summary>
    private static Image AddMedallion(Rect card, Sprite icon, float size) =>
        card.AddIcon(Skin.Medallion, size).At(Anchor.BottomLeft, -4, -2).Rect.AddIcon(icon, size * 0.74f);

    private static Image AddLetter(Rect frame, Grade grade, float size)
    {
        bool graded = grade != Grade.NONE;
        var letter = frame.AddIcon(graded ? Icons.Letter(grade) : null, size).Named("Grade").At(Anchor.TopLeft, -4, 4);
        return graded ? letter : letter.Hidden();
    }
}
