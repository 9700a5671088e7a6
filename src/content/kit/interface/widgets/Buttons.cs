namespace Sondral.Content;

/// <summary>Buttons of every shape. Each is named for its words or its icon.</summary>
public static class Buttons
{
    extension(Rect parent)
    {
        /// <summary>A long button, 300 by 92.</summary>
        public ThemedButton AddButton(Tone tone, Words words = default, Sprite? icon = null)
        {
            var button = parent.AddButton(Skin.LongButton(tone)).Named(words.NameOr("Button")).Sized(300, 92);
            Inscribe(button, words, icon, TextStyle.Strong);
            return button;
        }

        /// <summary>Any surface as a button: a card, a tile, a bare icon. Its parts go into its content.</summary>
        public ThemedButton AddButton(Sprite? surface) => AddPressable<ThemedButton>(parent, surface);

        /// <summary>A long button with a price, under its words if it has any.</summary>
        public PriceButton AddPriceButton(Tone tone, Sprite currency, Words words = default)
        {
            var button = AddPressable<PriceButton>(parent, Skin.LongButton(tone)).Named(words.NameOr("Pay"));
            button.Icon = (button.Price = button.Content.AddAmount(currency)).Icon;
            if (words.IsEmpty)
            {
                button.Price.At(Anchor.Center, 0, 4);
                button.Label = button.Price.Label;
                return button.Sized(300, 92);
            }
            button.Price.At(Anchor.Bottom, 0, 22);
            button.Label = button.Content.AddLabel(TextStyle.Strong with { Size = 32 }, words).AlongTop(40, 14, 24);
            return button.Sized(300, 124);
        }

        /// <summary>A round button with an icon, and a caption across its foot if words are given.</summary>
        public ThemedButton AddRoundButton(Tone tone, Sprite icon, float size = 96, Words words = default)
        {
            var button = parent.AddButton(Skin.RoundButton(tone)).Named(words.NameOr(icon.Name)).Sized(size);
            button.Icon = button.Content.AddIcon(icon);
            // With a caption it is one of the screen's main buttons, whose icon may overlap the rim.
            float margin = words.IsEmpty ? 0.22f : 0.13f;
            button.Icon.Rect.Stretch(new Vector2(margin, margin + 0.025f), new Vector2(1 - margin, 1.025f - margin));
            if (!words.IsEmpty)
                button.Label = button.Content.AddLabel(TextStyle.StrongSmall, words).AlongBottom(36, -14, -16);
            return button;
        }

        public ThemedButton AddCloseButton() => parent.AddRoundButton(Tone.Red, Icons.Close, 92).Named("Close");

        /// <summary>One tab, 240 by 76, to stand on the upper edge of a panel.</summary>
        public Tab AddTab(Words words = default, Sprite? icon = null)
        {
            var tab = AddPressable<Tab>(parent, Skin.Tab).Named(words.NameOr("Tab")).Sized(240, 76);
            tab.Highlight = tab.Rect.AddImage(Skin.TabSelected).Filling(0, -6, 0, 0).Hidden();
            tab.Highlight.Object.SiblingIndex = 0;
            Inscribe(tab, words, icon, TextStyle.Strong with { Size = 32 }, lift: -4);
            return tab;
        }
    }

    /// <summary>Adds a listener that belongs to the template, so that the game's code cannot clear it.</summary>
    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.AuthoredClick += action;
        return button;
    }

    private static T AddPressable<T>(Rect parent, Sprite? surface)
        where T : ThemedButton, new()
    {
        var face = parent.AddImage(surface).Tinted(surface is null ? Color.Clear : Color.White);
        face.BlocksPointer = true;
        return face.Object.Add(
            new T
            {
                Face = face,
                Target = face,
                Content = face.Rect.AddGroup("Content"),
            }
        );
    }

    private static void Inscribe(ThemedButton button, Words words, Sprite? icon, TextStyle style, float lift = 4)
    {
        if (icon is not null)
            button.Icon = button.Content.AddIcon(icon, 54).At(Anchor.Left, 22, lift);
        button.Label = button.Content.AddLabel(style, words).Filling(icon is null ? 22 : 80, 12 - lift, 22, 12 + lift);
    }
}
