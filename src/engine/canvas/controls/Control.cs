namespace Sondral.Engine;

/// <summary>Something that the player operates. As a disabled component it is dead, but looks normal.</summary>
public abstract class Control : Behaviour, IPointerListener
{
    /// <summary>When off, it has the disabled look and does nothing, though it still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the looks. Its own colour and sprite are left as they are.</summary>
    public Graphic? Target
    {
        get;
        set
        {
            if (field?.Control == this)
                field.Control = null;
            field = value;
            value?.Control = this;
        }
    }

    /// <summary>Multiplied into the target's colour; above 1 brightens.</summary>
    public Looks<Color> Tints { get; set; } =
        new(Color.White, Color.White.Shaded(1.15f), Color.White.Shaded(0.8f), Color.White.Shaded(0.8f));

    /// <summary>Shown by the target in place of its own sprite, where one is set.</summary>
    public Looks<Sprite?> Sprites { get; set; }

    /// <summary>Whether the disabled look drains the colour from everything on and under it.</summary>
    public bool GreysOut { get; set; } = true;

    public ControlLook Look =>
        !IsRunning ? ControlLook.Normal
        : !Interactable ? ControlLook.Disabled
        : !PointerRouter.IsOver(Object) ? ControlLook.Normal
        : PointerRouter.Pressed == Object ? ControlLook.Pressed
        : ControlLook.Hover;

    internal Color Tint => Tints[Look];
    internal Sprite? StateSprite => Sprites[Look];

    void IPointerListener.OnPointerDown()
    {
        if (Interactable)
            OnPress();
    }

    void IPointerListener.OnPointerClick()
    {
        if (Interactable)
            OnClick();
        else
            OnRefusedClick();
    }

    protected virtual void OnPress() { }

    protected virtual void OnClick() { }

    /// <summary>A click while it cannot be operated, so that it may say why.</summary>
    protected virtual void OnRefusedClick() { }
}
