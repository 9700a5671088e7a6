namespace Sondral.Engine;

/// <summary>Distances inward from the four edges of a box. A single number converts to the same on all sides.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public static Insets operator *(Insets a, float by) => new(a.Left * by, a.Top * by, a.Right * by, a.Bottom * by);
}
