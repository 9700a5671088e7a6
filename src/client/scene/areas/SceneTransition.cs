/*
 * Slides two page images together to hide a change of scene, then apart again. Initialize must run
 * first, since it takes the authored positions as the closed targets that later slides aim at.
 * LoadScene runs the whole cycle and ends by destroying the curtain's object, while CloseCurtain
 * and OpenCurtain do one half each for callers with work of their own in between.
 */
namespace Sondral.Client;

/// <summary>The curtain: two pages that slide shut over a change of scene or a reload. It is authored closed.</summary>
public sealed class SceneTransition : Behaviour
{
    public const float TRANSITION_TIME = 0.8f;

    public required Image leftPage;
    public required Image rightPage;

    /// <summary>How far each page travels.</summary>
    public float displacement = 1700;

    private Vector2 leftTarget;
    private Vector2 rightTarget;

    /// <summary>Throws the curtain open, and lets it outlive the scene.</summary>
    public void Initialize()
    {
        (leftTarget, rightTarget) = (leftPage.Rect.AnchoredPosition, rightPage.Rect.AnchoredPosition);
        leftPage.Rect.AnchoredPosition -= new Vector2(displacement, 0);
        rightPage.Rect.AnchoredPosition += new Vector2(displacement, 0);
        Object.KeptAcrossScenes = true;
    }

    public void LoadScene(string sceneName) => Run(Load(sceneName));

    public void CloseCurtain(Action? onCurtainClosed = null)
    {
        Log.Info("Close curtain");
        // An opening still under way would otherwise go on moving the same pages.
        leftPage.Object.CancelTweens();
        rightPage.Object.CancelTweens();
        SlidePages(apart: 0).OnComplete(onCurtainClosed);
    }

    public void OpenCurtain(Action? onCurtainOpened, bool destroy) => Run(Open(onCurtainOpened, destroy));

    private IEnumerator<Wait> Load(string sceneName)
    {
        // Loading starts at once, but the hold keeps the new scene from activating until the pages
        // have had their 0.8 seconds to meet.
        var load = Scenes.Load(sceneName, hold: true);
        SlidePages(apart: 0);
        yield return Wait.Seconds(TRANSITION_TIME);
        load.AllowActivation();
        yield return load;
        Log.Info("Scene loaded");
        OpenCurtain(null, destroy: true);
    }

    private IEnumerator<Wait> Open(Action? onOpened, bool destroy)
    {
        yield return Wait.EndOfFrame;
        AudioController.Instance.PlayCoreSystemSound(SystemSounds.openScroll);
        SlidePages(apart: displacement);
        yield return Wait.Seconds(TRANSITION_TIME);
        onOpened?.Invoke();
        if (destroy)
            Object.Destroy();
    }

    private Tween SlidePages(float apart)
    {
        Slide(leftPage, leftTarget.X - apart);
        // Both pages take the same time, so the right one's tween stands for the pair.
        return Slide(rightPage, rightTarget.X + apart);

        static Tween Slide(Image page, float x) =>
            page.Object.TweenLocalPosition(Axis.X, x, TRANSITION_TIME).Eased(Ease.InOutSine);
    }
}
