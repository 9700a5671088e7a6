namespace Sondral.Engine;

/// <summary>Sets the geometry of its rectangle or of its children, also while they are inactive.</summary>
public abstract class Arranger : Component
{
    internal abstract void Arrange();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (this.Exists())
            this.Rect.InvalidateLayout();
    }

    private protected override void StateChanged(bool objectIsActive) => this.Rect.InvalidateLayout();
}

/// <summary>A component that knows how much room its content needs.</summary>
internal interface IHasContentSize
{
    float ContentWidth { get; }

    /// <summary>At the width that the rectangle has now.</summary>
    float ContentHeight { get; }
}
