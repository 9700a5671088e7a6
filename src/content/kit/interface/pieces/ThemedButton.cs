namespace Sondral.Content;

/// <summary>A button that knocks and sinks when pressed. Hover, pressed and disabled tints come from the control.</summary>
public class ThemedButton : Button
{
    private const float Travel = 3;
    private float sunk;

    /// <summary>The surface, on the button's own object.</summary>
    public Image Face { get; set; } = null!;

    /// <summary>Holds what sinks with a press.</summary>
    public Rect Content { get; set; } = null!;

    /// <summary>Unset on a bare surface and on a round button without words.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Unset unless the button was given one.</summary>
    public Image Icon { get; set; } = null!;

    protected override void OnPress() => PressSound.Play();

    protected override void OnLateUpdate()
    {
        float depth = Look == ControlLook.Pressed ? Travel : 0;
        if (depth != sunk)
            Content.AnchoredPosition = new Vector2(0, -(sunk = depth));
    }
}
