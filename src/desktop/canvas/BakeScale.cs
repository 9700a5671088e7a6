using System.Runtime.CompilerServices;

namespace Sondral.Desktop;

/// <summary>
/// The scale that one graphic is baked at. At rest it is exactly the scale shown. While that changes, as in a tween
/// or a resize, the last picture is stretched instead of baking one for every frame.
/// </summary>
internal sealed class BakeScale
{
    private const int FramesToSettle = 4;
    private const float MostStretch = 1.3f;

    private static readonly ConditionalWeakTable<Graphic, BakeScale> ByGraphic = [];
    private Vector2 baked;
    private Vector2 lastShown;
    private Texture? lastPicture;
    private int lastFrame;
    private int stillFrames;

    /// <param name="shown">The scale on the screen now.</param>
    /// <param name="unscaled">What it would be if no ancestor were scaled, which is where a pop-in ends.</param>
    public static Vector2 Choose(Graphic graphic, Vector2 shown, Vector2 unscaled) =>
        ByGraphic.GetOrCreateValue(graphic).Follow((graphic as Image)?.ShownTexture, shown, unscaled);

    private Vector2 Follow(Texture? picture, Vector2 shown, Vector2 unscaled)
    {
        bool isNew = picture != lastPicture || Clock.Frame > lastFrame + 1;
        stillFrames = shown == lastShown ? stillFrames + 1 : 0;
        (lastPicture, lastShown, lastFrame) = (picture, shown, Clock.Frame);
        if (stillFrames >= FramesToSettle)
            baked = shown;
        else if (isNew || Vector2.GreaterThanAny(shown, baked * MostStretch))
            baked = Vector2.Max(shown, unscaled);
        return baked;
    }
}
