namespace Sondral.Client;

/// <summary>A modal window that waits its turn in <see cref="PopUpManager"/>. It never destroys itself: the queue does.</summary>
public abstract class PopUp : Behaviour
{
    /// <summary>Set by the queue before <see cref="Initialize"/>. The popup invokes it once, when it is done.</summary>
    public Action? OnFinished;

    public abstract void Initialize(object?[] args);
}
