/*
 * Lets a routine wait on an object that its owner completes by calling Done. Neither class has a
 * way back to waiting, so each wait needs a new object.
 */
namespace Sondral.Client;

/// <summary>Keeps a routine waiting until its owner declares it done.</summary>
public sealed class DoneWait : Waitable
{
    /// <summary>
    /// Shared by all its users, so a callback set on it would be shared too.
    /// </summary>
    public static readonly DoneWait Instant = new DoneWait().Done();

    private bool actionDone;
    private Action? callback;

    public override bool keepWaiting => !actionDone;

    public void SetOnDone(Action? callback) => this.callback = callback;

    public bool IsDone() => actionDone;

    public DoneWait Done()
    {
        // Set before the callback runs, so that the callback already sees the wait as over.
        actionDone = true;
        callback?.Invoke();
        return this;
    }
}

/// <summary>A <see cref="DoneWait"/> that carries a result.</summary>
public sealed class DoneWait<T> : Waitable
{
    private bool actionDone;
    private T? returnValue;

    public override bool keepWaiting => !actionDone;

    public T? GetReturn() => returnValue;

    /// <summary>
    /// Stores the result without ending the wait; only Done does that.
    /// </summary>
    public void SetReturn(T value) => returnValue = value;

    public DoneWait<T> Done(T retValue)
    {
        (returnValue, actionDone) = (retValue, true);
        return this;
    }
}
