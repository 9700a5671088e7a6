namespace Sondral.Client;

/// <summary>A popup that raises its title, springs its things up one by one, and then shrinks away.</summary>
public abstract class UnlockedItemsPopUp : PopUp
{
    private const float TitleHeight = 256;

    public required Label popUpTitle;

    /// <summary>Its parent holds all that the popup shows.</summary>
    public required SceneObject popUpTitleContainer;

    public sealed override void Initialize(object?[] args)
    {
        var texts = VantorLocalization.Instance;
        popUpTitle.Text = $"{texts.GetText("common_item")} {texts.GetText("common_unlocked")}";
        Run(Present(Fill(args[0])));
    }

    /// <returns>The things to spring up, in order.</returns>
    protected abstract List<SceneObject> Fill(object? argument);

    protected virtual void OnTitleRaised() { }

    private IEnumerator<Wait> Present(List<SceneObject> things)
    {
        yield return popUpTitleContainer.TweenLocalPosition(Axis.Y, TitleHeight, 0.5f).Eased(Ease.OutBack);
        OnTitleRaised();
        foreach (var thing in things)
        {
            thing.TweenScale(1, 0.5f).Eased(Ease.OutBack);
            thing.TweenScale(1, 0.5f).Eased(Ease.InOutElastic).Delayed(0.1f);
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(0.5f);
        yield return popUpTitleContainer.Parent!.TweenScale(0, 0.4f).Eased(Ease.InBack);
        OnFinished?.Invoke();
    }
}
