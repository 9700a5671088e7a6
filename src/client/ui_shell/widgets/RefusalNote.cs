namespace Sondral.Client;

/// <summary>A few words beside a button that can't act now, saying why, shown for a moment after it is pressed.</summary>
public sealed class RefusalNote : Behaviour
{
    private const float Seconds = 3;

    public required Label text;

    /// <param name="key">The text that gives the reason.</param>
    public void Show(string key)
    {
        Object.CancelTweens();
        text.Text = VantorLocalization.Instance.GetText(key);
        Object.Active = true;
        Object.After(Seconds, () => Object.Active = false);
    }
}
