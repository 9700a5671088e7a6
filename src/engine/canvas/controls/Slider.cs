namespace Sondral.Engine;

/// <summary>A number chosen from left to right. Without interaction it serves as a bar.</summary>
public sealed class Slider() : ValueControl<float>(0), IDragListener
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>An image that is filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Travels from the left edge of its parent to the right.</summary>
    public Rect? Handle { get; set; }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    void IDragListener.OnDrag(Vector2 position, Vector2 delta)
    {
        if (Interactable)
            OnPress();
    }

    protected override void OnPress()
    {
        var track = Handle?.Parent as Rect ?? this.Rect;
        Value = Maths.Lerp(Min, Max, track.Area.FractionOf(track.ScreenToLocal(Input.PointerPosition)).X);
    }

    protected override float Constrain(float value) => Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    protected override void Show()
    {
        Bar?.Fill = Fraction;
        if (Handle is null)
            return;
        Handle.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
