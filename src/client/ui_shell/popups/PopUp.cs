namespace Sondral.Client;

/// <summary>A modal window that waits its turn in <see cref="PopUpManager"/>. It never destroys itself: the queue does.</summary>
public abstract class PopUp : Behaviour
{
    /// <summary>Set by the queue before <see cref="Initialize"/>. The popup invokes it once, when it is done.</summary>
    public Action? OnFinished;

    /// <summary>The button that ends the popup, which the back key presses once it takes presses. A popup without one,
    /// such as the wait for the server, must run its course, and the key then does nothing.</summary>
    protected virtual Button? ContinueButton => null;

    public abstract void Initialize(object?[] args);

    /// <summary>The back key while the popup shows: it stands over every window, so the key reaches no other.</summary>
    public void AnswerBackKey()
    {
        if (ContinueButton is { Interactable: true } button && button.Object.ActiveInHierarchy)
            button.Click();
    }
}
