/*
 * Builds check boxes, sliders, dropdowns and text fields as trees of rectangles under a given
 * parent. Each method makes a root that stops the pointer, hangs pictures and labels on it, and
 * adds the control last, because the control is handed references to those parts. Nothing is kept
 * between calls.
 */
namespace Sondral.Content;

/// <summary>The controls that hold a value.</summary>
public static class Inputs
{
    private const float FieldHeight = 68;

    extension(Rect parent)
    {
        /// <summary>A check box with words beside it; a click on either switches it.</summary>
        public Toggle AddToggle(Words words = default, TextStyle? style = null)
        {
            // The clear root catches clicks for the whole 320 by 56, since AddIcon leaves the box
            // and the mark with BlocksPointer off.
            var root = AddPressArea(parent, words.NameOr("Toggle")).Sized(320, 56);
            var box = root.AddIcon(Skin.CheckBox, 52).At(Anchor.Left);
            var mark = box.Rect.AddIcon(Icons.Check, 54).At(Anchor.Center, 5, 5).Hidden();
            root.AddLabel(style ?? TextStyle.Body, words).Aligned(Anchor.Left).Filling(68, 0, 0, 0);
            return root.Add(
                new Toggle
                {
                    Mark = mark.Object,
                    Target = box,
                    AuthoredChange = static _ => PressSound.Play(),
                }
            );
        }

        public Slider AddSlider()
        {
            var root = AddPressArea(parent, "Slider").Sized(360, 56);
            var track = root.AddProgressBar(Skin.BarGold).Filling(new Insets(12, 13));
            // The inset of 26 is close to half the 56 wide knob, so a knob centred on either end
            // overhangs the root by only 2.
            var knob = root.AddGroup("Travel").Filling(new Insets(26, 0)).AddIcon(Skin.Knob, 56);
            return root.Add(
                new Slider
                {
                    Bar = track.Bar,
                    Handle = knob.Rect,
                    Target = knob,
                }
            );
        }

        public Dropdown AddDropdown()
        {
            var face = parent.AddImage(Skin.LongButton(Tone.Wood)).Named("Dropdown").Sized(340, 76);
            // AddImage turns BlocksPointer off, so a picture meant to be pressed has to turn it on
            // again.
            face.BlocksPointer = true;
            var caption = face
                .Rect.AddLabel(TextStyle.Strong with { Size = 32 })
                .Aligned(Anchor.Left)
                .Filling(28, 8, 68, 16);
            // The icon takes 26 + 34 = 60 from the right edge, within the 68 that the caption
            // leaves free.
            face.Rect.AddIcon(Icons.Expand, 34).At(Anchor.Right, -26, 3);
            return face.Object.Add(
                new Dropdown
                {
                    Caption = caption,
                    Menu = AddMenu(face.Rect),
                    Target = face,
                }
            );
        }

        public TextInput AddTextInput(
            Words placeholder = default,
            int characterLimit = 0,
            Func<System.Text.Rune, bool>? admits = null
        )
        {
            var field = parent.AddPanel(Skin.Field).Named("Text input").At(Anchor.Center, 0, 0, 480, FieldHeight);
            var hint = field.AddLabel(TextStyle.Ink, placeholder).Tinted(Theme.Ink.WithAlpha(0.55f));
            var label = field.AddLabel(TextStyle.Ink with { Bold = true }).Named("Text");
            // Both lines get the same place, so typed text starts where the hint stood.
            foreach (var line in new[] { hint, label })
                line.Aligned(Anchor.Left).Filling(new Insets(22, 8));
            return field.Add(
                new TextInput
                {
                    Label = label,
                    Placeholder = hint.Object,
                    CharacterLimit = characterLimit,
                    Admits = admits,
                }
            );
        }
    }

    private static Rect AddPressArea(Rect parent, string name) =>
        new Rect(name, parent).Add(new Image { Color = Color.Clear }).Rect;

    private static Rect AddMenu(Rect dropdown)
    {
        var menu = dropdown.AddColumn(0).Named("Menu").Padded(14).FitHeight().Hidden();
        menu.Add(new Image { Sprite = Skin.Field });
        // Anchored to the dropdown's lower edge and pivoted at its own top, the menu takes the
        // dropdown's width and grows downward with its rows.
        menu.Pivot = Anchor.Top;
        menu.Stretch(Anchor.BottomLeft, Anchor.BottomRight);

        // A column without an alignment stretches its children across, so the width of 280 gives
        // way to the menu's and only the height of 56 counts.
        var row = menu.AddImage(Skin.Rounded).Named("Option").Sized(280, 56);
        row.BlocksPointer = true;
        row.Rect.AddLabel(TextStyle.Ink).Aligned(Anchor.Left).Filling(56, 0, 8, 0);
        var mark = row.Rect.AddIcon(Icons.Check, 36).At(Anchor.Left, 10);
        var light = Theme.Ink.WithAlpha(0.18f);
        row.Object.Add(
            new Toggle
            {
                Mark = mark.Object,
                Target = row,
                Tints = new(Color.Clear, light, light, Color.Clear),
            }
        );
        return menu;
    }
}
