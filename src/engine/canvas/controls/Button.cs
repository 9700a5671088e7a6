namespace Sondral.Engine;

public class Button : Control
{
    /// <summary>
    /// The listeners added at run time. They follow the authored ones, and a copy starts without them.
    /// </summary>
    public event Action? Clicked;

    /// <summary>The template's listeners, which a copy takes over and <see cref="ClearListeners"/> leaves.</summary>
    public Action? AuthoredClick { get; set; }

    /// <summary>Clicked while not interactable: the place to tell the player why nothing happens.</summary>
    public event Action? Refused;

    public void ClearListeners() => Clicked = null;

    /// <summary>Calls all the listeners that it has now, even if one of them closes the window or fails.</summary>
    public void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(AuthoredClick + Clicked))
            Log.Guard(listener);
    }

    protected override void OnClick() => Click();

    protected override void OnRefusedClick() => Log.Guard(Refused);
}
