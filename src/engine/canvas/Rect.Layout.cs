namespace Sondral.Engine;

// Layout is lazy: a change only queues the rectangle, and the queue is worked off when any geometry is next read.
public sealed partial class Rect
{
    private const int MostLayoutPasses = 20_000;
    private static readonly Queue<Rect> Unsettled = [];
    private static bool settling;
    private bool queued;

    internal static void SettleLayouts()
    {
        if (settling || Unsettled.Count == 0)
            return;
        settling = true;
        // A child that fits its content and a parent that sizes it queue each other until neither changes.
        for (int pass = 0; pass < MostLayoutPasses && Unsettled.TryDequeue(out var rect); pass++)
        {
            rect.queued = false;
            Log.Guard(static self => self.Arrange(), rect);
        }
        settling = false;
    }

    /// <summary>Drops the destroyed rectangles from the queue, whose arranging would show nowhere.</summary>
    internal static void DropGoneLayouts()
    {
        int count = Unsettled.Count;
        for (int i = 0; i < count; i++)
        {
            var rect = Unsettled.Dequeue();
            if (rect.IsPresent)
                Unsettled.Enqueue(rect);
            else
                rect.queued = false;
        }
    }

    internal void InvalidateLayout()
    {
        if (queued || Get<Arranger>() is null)
            return;
        queued = true;
        Unsettled.Enqueue(this);
    }

    /// <summary>Puts it in a cell of its parent's space, leaving its pivot where it is within itself.</summary>
    internal void Occupy(Vector2 topLeft, Vector2 size)
    {
        var pivotAt = topLeft + size * (Pivot - Anchor.TopLeft);
        Apply(new Placement(Anchor.TopLeft, Anchor.TopLeft, Pivot, pivotAt - ParentArea.PointAt(Anchor.TopLeft), size));
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    private void Arrange()
    {
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i] is Arranger { Enabled: true } arranger && arranger.Exists())
                arranger.Arrange();
        }
    }
}
