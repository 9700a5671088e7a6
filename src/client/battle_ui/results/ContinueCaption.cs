namespace Sondral.Client;

/// <summary>The line that invites the click on a result popup.</summary>
internal static class ContinueCaption
{
    private const float FadeSeconds = 0.5f;

    public static void Show(Label caption)
    {
        caption.Alpha = 0;
        caption.TweenAlpha(1, FadeSeconds).Eased(Ease.OutBack).Delayed(1.2f).Unscaled();
    }

    public static void Hide(Label caption)
    {
        caption.Object.CancelTweens();
        caption.TweenAlpha(0, FadeSeconds).Eased(Ease.OutBack).Unscaled();
    }
}
