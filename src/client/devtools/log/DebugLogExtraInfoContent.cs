namespace Sondral.Client;

/// <summary>Sizes the detail view's scrolling content to the message and the stack in it.</summary>
public sealed class DebugLogExtraInfoContent : Behaviour
{
    private const float Margin = 50;

    public required Rect contentRect;
    public required Rect titleRect;
    public required Rect stackRect;

    protected override void OnUpdate() =>
        contentRect.Size = contentRect.Size with { Y = titleRect.Size.Y + stackRect.Size.Y + Margin };
}
