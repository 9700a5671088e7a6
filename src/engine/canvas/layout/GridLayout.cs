namespace Sondral.Engine;

/// <summary>Puts the children in equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 takes as many as fit the width.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Above 0, the grid has this many rows, fills column by column and grows sideways.</summary>
    public int Rows
    {
        get;
        set => Change(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>The cells in each line that is filled before the next is begun.</summary>
    private int LineLength =>
        Rows > 0 ? Rows
        : Columns > 0 ? Columns
        : Math.Max(1, Maths.FloorToInt((Room.Size.X + Spacing.X + 0.01f) / Pitch.X));

    private protected override Vector2 Measure(List<Rect> children)
    {
        int length = LineLength;
        var cells = Oriented(Math.Min(children.Count, length), (children.Count + length - 1) / length);
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }

    private protected override void Place(List<Rect> children)
    {
        int length = LineLength;
        var corner = AlignedCorner(Measure(children));
        for (int i = 0; i < children.Count; i++)
            children[i].Occupy(corner + Oriented(i % length, i / length) * Pitch * new Vector2(1, -1), CellSize);
    }

    private Vector2 Oriented(int inLine, int line) => Rows > 0 ? new Vector2(line, inLine) : new Vector2(inLine, line);
}
