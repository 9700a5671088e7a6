namespace Sondral.Client;

/// <summary>Shows modal popups one at a time, in order of request, over one shared backdrop.</summary>
public sealed class PopUpManager
{
    private const float ShadowFadeSeconds = 0.7f;

    /// <summary>
    /// How long a fading shadow still holds the pointer: it takes the second click of a hasty double click on a
    /// popup's continue, but not the player's first click on the window that comes back.
    /// </summary>
    private const float ShadowHoldsSeconds = 0.2f;

    /// <summary>Runs once, when the queue next becomes empty.</summary>
    public Action? NoMorePopUps;

    /// <summary>Others clear it early so that tutorial steps can start on a popup.</summary>
    public bool ShowingPopUp;

    /// <summary>Every request that has not ended. Its head is the popup on screen.</summary>
    private readonly Queue<PopUpInvocation> popUps = [];
    private PopUp? livePopUp;
    private SceneObject? shadow;
    private bool shadowIsFading;
    private bool ending;

    public static PopUpManager Instance { get; } = new();

    /// <param name="callback">Runs when this popup ends, before the next one is shown.</param>
    public void CallPopUp(Template prefab, Action? callback = null, params object?[]? args)
    {
        popUps.Enqueue(new PopUpInvocation(prefab, args ?? [], callback));
        if (popUps.Count == 1 && !ending)
            InvokePopUp();
    }

    /// <inheritdoc cref="CallPopUp(Template, Action, object[])"/>
    public void CallPopUp(string path, Action? callback = null, params object?[]? args) =>
        CallPopUp(Assets.Require<Template>(path), callback, args);

    /// <summary>Ends the popup on screen as if it had finished. The flag is cleared even if another takes its place.</summary>
    public void ForceFinishLivePopUp()
    {
        livePopUp.OrNull()?.OnFinished?.Invoke();
        ShowingPopUp = false;
    }

    public void SetCurrentPopUpWithTutorial() => ShowingPopUp = false;

    private void InvokePopUp()
    {
        ShowingPopUp = true;
        ShowShadow();
        var request = popUps.Peek();
        var popUp = livePopUp = request.prefab.Create<PopUp>();
        popUp.OnFinished = () => OnPopupEnded(popUp);
        popUp.Object.Add(new Watcher { destroyed = () => OnPopupLost(popUp) });
        BackKeyHolders.Hold(popUp.AnswerBackKey);
        popUp.Initialize(request.args);
    }

    private void OnPopupEnded(PopUp popUp)
    {
        // A second click or a late answer must not end the popup that came after this one.
        if (popUp != livePopUp)
            return;
        (livePopUp, ending) = (null, true);
        BackKeyHolders.LetGo(popUp.AnswerBackKey);
        Log.Guard(popUps.Dequeue().Callback);
        popUp.DestroyObject();
        if (popUps.Count == 0)
        {
            (var emptied, NoMorePopUps) = (NoMorePopUps, null);
            Log.Guard(emptied);
        }
        ending = false;
        if (popUps.Count > 0)
            InvokePopUp();
        else
            BecomeIdle();
    }

    /// <summary>The popup went with its scene, and the requests behind it belong to that scene too.</summary>
    private void OnPopupLost(PopUp popUp)
    {
        if (popUp != livePopUp)
            return;
        BackKeyHolders.LetGo(popUp.AnswerBackKey);
        popUps.Clear();
        (livePopUp, NoMorePopUps) = (null, null);
        BecomeIdle();
    }

    private void BecomeIdle()
    {
        ShowingPopUp = false;
        FadeOutAndDestroyShadow();
    }

    private void ShowShadow()
    {
        if (shadow.Exists() && !shadowIsFading)
            return;
        shadow.Destroy();
        (shadow, shadowIsFading) = (Assets.Create(EngineResources.PREFAB_UI_COMMON_CNV_TOPSHADOW), false);
    }

    private void FadeOutAndDestroyShadow()
    {
        if (shadow.OrNull() is not { } fading)
            return;
        shadowIsFading = true;
        fading.After(ShadowHoldsSeconds, () => fading.Add(new ElementGroup { BlocksPointer = false }));
        fading.TweenImagesAlpha(0, ShadowFadeSeconds).OnComplete(() => fading.Destroy());
    }

    private readonly record struct PopUpInvocation(Template prefab, object?[] args, Action? Callback);

    /// <summary>Tells of a popup's destruction, whichever hooks the popup itself overrides.</summary>
    private sealed class Watcher : Component
    {
        public required Action destroyed;

        protected override void OnDestroy() => destroyed();
    }
}
