namespace Sondral.Engine;

/// <summary>A control that holds a value. Listeners hear of every real change, made by the player or by code.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    private T current = initial;

    /// <summary>
    /// The listeners added at run time. They follow the authored ones, and a copy starts without them.
    /// </summary>
    public event Action<T>? Changed;

    /// <summary>The template's listeners, which a copy takes over and <see cref="ClearListeners"/> leaves.</summary>
    public Action<T>? AuthoredChange { get; set; }

    /// <summary>It is held to the control's limits, so set those first.</summary>
    [NotCopied]
    public T Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (EqualityComparer<T>.Default.Equals(before, current))
                return;
            foreach (var listener in Delegate.EnumerateInvocationList(AuthoredChange + Changed))
                Log.Guard(listener, current);
        }
    }

    public void SetSilently(T value)
    {
        current = Constrain(value);
        if (this.Exists())
            Show();
    }

    public void ClearListeners() => Changed = null;

    protected internal override void CopyFrom(Component original, Copier copier) =>
        current = ((ValueControl<T>)original).current;

    protected override void OnCreate() => Show();

    protected virtual T Constrain(T value) => value;

    /// <summary>Makes the control's parts show the value.</summary>
    protected abstract void Show();
}
