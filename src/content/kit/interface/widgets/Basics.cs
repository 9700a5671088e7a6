namespace Sondral.Content;

/// <summary>Pictures, surfaces and text. Only panels stop the pointer.</summary>
public static class Basics
{
    extension(Rect parent)
    {
        /// <summary>An invisible rectangle that fills its parent.</summary>
        public Rect AddGroup(string name) => new Rect(name, parent).Stretch();

        /// <summary>A stretchable picture at its natural size. With no sprite it is a plain colour.</summary>
        public Image AddImage(Sprite? sprite)
        {
            var image = new Rect(sprite?.Name ?? "Image", parent).Add(
                new Image { Sprite = sprite, BlocksPointer = false }
            );
            image.TakeNaturalSize();
            return image;
        }

        /// <summary>A picture that keeps its proportions within a square.</summary>
        public Image AddIcon(Sprite? sprite, float size = 64)
        {
            var icon = parent.AddImage(sprite).Sized(size);
            icon.KeepAspect = true;
            return icon;
        }

        /// <summary>A surface from <see cref="Skin"/> that fills its parent, to put other things on.</summary>
        public Rect AddPanel(Sprite surface) => parent.AddGroup(surface.Name).Add(new Image { Sprite = surface }).Rect;

        /// <summary>Dims the whole screen and keeps clicks from what lies behind.</summary>
        public Image AddBackdrop() => parent.AddGroup("Backdrop").Add(new Image { Color = Theme.Backdrop });

        /// <summary>Centred text, one line high until it is placed. It wraps, then shrinks, to fit.</summary>
        public Label AddLabel(TextStyle style, Words words = default)
        {
            var label = new Rect(words.NameOr("Label"), parent).Add(style.CreateLabel());
            words.WriteOn(label);
            return label.Sized(320, MathF.Ceiling(style.Size * 1.25f));
        }

        /// <summary>Running text for a column or a scroll list: it grows downward instead of shrinking.</summary>
        public Label AddParagraph(TextStyle style, Words words = default) =>
            parent.AddLabel(style, words).Aligned(Anchor.TopLeft).FitHeight();

        public Image AddDivider()
        {
            var divider = parent.AddImage(Skin.Divider);
            divider.KeepAspect = true;
            return divider;
        }

        public Image AddGlow(float size, Color color) => parent.AddIcon(Skin.Glow, size).Tinted(color);

        /// <summary>Slowly turning light, to lie behind a prize.</summary>
        public Image AddRays(float size, Color color) => parent.AddTurning(Skin.Rays, size, color);

        /// <summary>Turning light that hides what it passes over, to lie behind a prize over a dimmed window.</summary>
        public Image AddCoveringRays(float size, Color color) => parent.AddTurning(Skin.CoveringRays, size, color);

        private Image AddTurning(Sprite light, float size, Color color)
        {
            var rays = parent.AddIcon(light, size).Tinted(color);
            rays.Object.Add<Turning>();
            return rays;
        }

        /// <summary>The golden outline of a chosen card or tile. It starts hidden.</summary>
        public Image AddSelection() => parent.AddImage(Skin.Selection).Filling(-10).Floating().Hidden();
    }
}
