/*
 * Covers the screen with clouds, a background and a logo, then uncovers it, all by tweens.
 * Initialize must come first, as it hides the images and records where each cloud rests.
 * ShowLoadingScreen starts every tween at once; the logo's is the longest at 1.6 seconds, and its
 * completion calls HideLoadingScreen, which sends the clouds back to their recorded places.
 */
namespace Sondral.Client;

/// <summary>The clouds that close over the screen and part again while the player changes areas.</summary>
public sealed class LoadingScreenController : Behaviour
{
    private const float CloudSeconds = 1;
    private const float ClosedCloudAlpha = 0.48f;

    private Image logoImage = null!;
    private Image backgroundImage = null!;
    private (Image Image, Vector2 Home)[] cloudImages = [];

    public void Initialize(IEnumerable<Image> clouds, Image logoImage, Image backgroundImage)
    {
        (this.logoImage, this.backgroundImage) = (logoImage, backgroundImage);
        foreach (var image in new[] { logoImage, backgroundImage })
        {
            image.Alpha = 0;
            image.SetActive(false);
        }
        // The clouds must be at rest when this runs: the position read here is the one they return
        // to after each cover.
        cloudImages = [.. clouds.Select(cloud => (cloud, cloud.Rect.AnchoredPosition))];
        foreach (var (cloud, _) in cloudImages)
            cloud.SetActive(false);
    }

    /// <summary>Plays the whole cover: in, then out.</summary>
    public void ShowLoadingScreen()
    {
        FadeIn(backgroundImage, 1, 0.75f);
        foreach (var (cloud, _) in cloudImages)
        {
            FadeIn(cloud, ClosedCloudAlpha, CloudSeconds).Eased(Ease.InOutQuad);
            var centre = ((Rect)cloud.Object.Parent!).ScreenToLocal(Screen.Size / 2);
            cloud
                .Rect.TweenLocalPosition((centre - cloud.Rect.AnchoredPosition).WithZ(0), CloudSeconds)
                .Eased(Ease.InOutQuad);
        }
        FadeIn(logoImage, 1, 1.6f).OnComplete(HideLoadingScreen);
    }

    public void HideLoadingScreen()
    {
        foreach (var (cloud, home) in cloudImages)
        {
            // The clouds do not fade out: they go from 0.48 to full opacity while they part, and
            // are switched off once they are home.
            cloud.TweenAlpha(1, CloudSeconds).Eased(Ease.InOutQuad);
            cloud
                .Rect.TweenAnchoredPosition(home, CloudSeconds)
                .Eased(Ease.InOutQuad)
                .OnComplete(() => cloud.SetActive(false));
        }
        FadeOut(backgroundImage, 1.2f);
        FadeOut(logoImage, 0.8f);
    }

    private static Tween FadeIn(Image image, float alpha, float seconds)
    {
        image.SetActive(true);
        return image.TweenAlpha(alpha, seconds);
    }

    /// <summary>
    /// Switches the image off only after the fade, since doing so at once would cut it short;
    /// FadeIn switches it on again.
    /// </summary>
    private static void FadeOut(Image image, float seconds) =>
        image.TweenAlpha(0, seconds).OnComplete(() => image.SetActive(false));
}
