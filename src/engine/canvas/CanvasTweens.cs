namespace Sondral.Engine;

/// <summary>Tweens of rectangles and graphics. The object owns them.</summary>
public static class CanvasTweens
{
    public static Tween TweenAnchoredPosition(this Rect target, Vector2 to, float seconds) =>
        Tween.Of(target, () => target.AnchoredPosition, to, seconds, value => target.AnchoredPosition = value);

    public static Tween TweenAnchoredPosition(this Rect target, Axis axis, float to, float seconds) =>
        Tween.Of(
            target,
            () => target.AnchoredPosition[(int)axis],
            to,
            seconds,
            value => target.AnchoredPosition = target.AnchoredPosition.WithElement((int)axis, value)
        );

    public static Tween TweenSize(this Rect target, Vector2 to, float seconds) =>
        Tween.Of(target, () => target.Size, to, seconds, value => target.Size = value);

    /// <summary>Sets the alpha of every image on and under the object.</summary>
    public static void SetImagesAlpha(this SceneObject target, float alpha) =>
        target.AllInChildren<Image>(includeInactive: true).ForEach(image => image.Alpha = alpha);

    /// <summary>Fades every image on and under the object, each from its own alpha. Labels are left alone.</summary>
    public static Tween TweenImagesAlpha(this SceneObject target, float to, float seconds) =>
        new(
            target,
            seconds,
            () =>
            {
                var starts = target
                    .AllInChildren<Image>(includeInactive: true)
                    .ConvertAll(image => (image, image.Alpha));
                return t =>
                {
                    foreach (var (image, start) in starts)
                        image.Alpha = float.Lerp(start, to, t);
                };
            }
        );

    public static Tween TweenAlpha(this Graphic target, float to, float seconds) =>
        Tween.Of(target.Object, () => target.Alpha, to, seconds, value => target.Alpha = value);

    public static Tween TweenAlpha(this ElementGroup target, float to, float seconds) =>
        Tween.Of(target.Object, () => target.Alpha, to, seconds, value => target.Alpha = value);

    public static Tween TweenColor(this Graphic target, Color to, float seconds) =>
        Tween.Of(target.Object, () => target.Color, to, seconds, value => target.Color = value);

    /// <summary>
    /// Changes <see cref="Graphic.Fade"/> in place of any cross-fade under way, and leaves the colour alone.
    /// </summary>
    public static Tween CrossFade(this Graphic target, float to, float seconds)
    {
        target.Fading?.Cancel();
        return target.Fading = Tween.Of(target.Object, () => target.Fade, to, seconds, value => target.Fade = value);
    }
}
