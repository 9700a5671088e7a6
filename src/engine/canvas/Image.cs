namespace Sondral.Engine;

/// <summary>The way an image grows as its fill goes from 0 to 1. The round ones start at the top.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    Anticlockwise,
}

public enum ImageEffect
{
    None,
    Grey,

    /// <summary>A band of light sweeps over it now and then.</summary>
    Shine,

    /// <summary>It is not drawn itself, but cuts its sprite's shape out of the next image of plain colour.</summary>
    Hole,
}

/// <summary>Shows a sprite, a texture, or with neither a plain colour.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown when there is no sprite: usually what a camera draws.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Canvas units per sprite unit in the border of a sliced sprite.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }
    public ImageEffect Effect { get; set; }

    /// <summary>The sprite, unless its control has another for the state it is in.</summary>
    public Sprite? ShownSprite => Control?.StateSprite ?? Sprite;

    public Texture? ShownTexture => ShownSprite?.Texture ?? Texture;

    /// <summary>The part of the rectangle that the whole picture takes.</summary>
    public Bounds2 ShownArea
    {
        get
        {
            var area = this.Rect.Area;
            if (!KeepAspect || ShownTexture is not { } picture)
                return area;
            float scale = MathF.Min(area.Size.X / picture.Width, area.Size.Y / picture.Height);
            return Bounds2.Around(area.Center, new Vector2(picture.Width, picture.Height) * scale);
        }
    }

    /// <summary>Gives the rectangle the picture's natural size.</summary>
    public void TakeNaturalSize()
    {
        if (ShownTexture is { } picture)
            this.Rect.Size = new Vector2(picture.Width, picture.Height);
    }
}
