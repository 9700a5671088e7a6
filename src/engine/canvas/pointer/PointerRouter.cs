/*
 * Hit-tests the pointer once per Route call, brings the hover list up to date, then handles at
 * most one of press, release or drag, and the wheel last. A press picks the nearest object with a
 * pointer listener and, separately, the nearest with a drag listener, since a button may lie in a
 * list that scrolls. These two stay in static fields between calls, so later moves and the release
 * go to them wherever the pointer is. Tell delivers every event to the running listeners of one
 * object.
 */
namespace Sondral.Engine;

/// <summary>Turns the frame's pointer into events for the listeners on the canvases.</summary>
internal static class PointerRouter
{
    private const float DragDistance = 10;

    private static readonly List<SceneObject> Hovered = [];
    private static SceneObject? dragTarget;
    private static bool dragging;
    /// <summary>
    /// The press point until the drag begins, then the pointer's position at the last OnDrag.
    /// </summary>
    private static Vector2 dragFrom;

    /// <summary>The object that took the press, until it gets the up.</summary>
    public static SceneObject? Pressed { get; private set; }

    public static bool IsOver(SceneObject target) => Hovered.Contains(target);

    public static void Route()
    {
        var hit = Canvas.HitTest(Input.PointerPosition);
        Hover(hit);
        if (Input.PointerPressed)
            Press(hit);
        else if (Input.PointerReleased)
            Release(hit);
        else if (Input.PointerHeld && dragTarget is not null)
            Drag();
        if (Input.Wheel != 0)
            Tell<IWheelListener>(Nearest<IWheelListener>(hit), static listener => listener.OnWheel(Input.Wheel));
    }

    private static void Hover(SceneObject? hit)
    {
        // Runs backwards because RemoveAt shifts the entries behind it.
        for (int i = Hovered.Count - 1; i >= 0; i--)
        {
            var left = Hovered[i];
            // Parents of the hit object count as hovered too, so moving from a panel onto a button
            // inside it sends the panel no exit.
            if (Reaches(hit, left))
                continue;
            // Removed before it is told, so IsOver is already false inside OnPointerExit.
            Hovered.RemoveAt(i);
            Tell<IPointerListener>(left, static listener => listener.OnPointerExit());
        }
        for (var entered = hit; entered is not null; entered = Outer(entered))
        {
            if (IsOver(entered))
                continue;
            Hovered.Add(entered);
            Tell<IPointerListener>(entered, static listener => listener.OnPointerEnter());
        }
    }

    private static void Press(SceneObject? hit)
    {
        (Pressed, dragTarget) = (Nearest<IPointerListener>(hit), Nearest<IDragListener>(hit));
        dragFrom = Input.PointerPosition;
        Tell<IPointerListener>(Pressed, static listener => listener.OnPointerDown());
    }

    private static void Drag()
    {
        if (!dragging)
        {
            // dragFrom stays at the press point until the threshold is passed, so slow moves add
            // up: 6 and then 6 more in a straight line start the drag at 12, and the first OnDrag
            // gets that whole 12 as its delta.
            if (Vector2.Distance(dragFrom, Input.PointerPosition) < DragDistance)
                return;
            dragging = true;
            // Scrolling a list lets go of the button in it, with no click.
            if (Pressed != dragTarget)
                LetGo();
            Tell<IDragListener>(dragTarget, static listener => listener.OnDragBegin());
        }
        Tell<IDragListener>(
            dragTarget,
            static listener => listener.OnDrag(Input.PointerPosition, Input.PointerPosition - dragFrom)
        );
        dragFrom = Input.PointerPosition;
    }

    private static void Release(SceneObject? hit)
    {
        // Worked out before LetGo, which clears Pressed. If a drag by another object took the
        // press, Pressed is already null and no click follows; a cancelled pointer gets its up but
        // no click.
        var clicked = !Input.PointerCancelled && Nearest<IPointerListener>(hit) == Pressed ? Pressed : null;
        LetGo();
        Tell<IPointerListener>(clicked, static listener => listener.OnPointerClick());
        if (dragging)
            Tell<IDragListener>(dragTarget, static listener => listener.OnDragEnd());
        (dragging, dragTarget) = (false, null);
    }

    private static void LetGo()
    {
        // Pressed is cleared before the listeners run, so they find it null in OnPointerUp. A
        // second call, at the release after a drag took the press, tells nobody.
        var released = Pressed;
        Pressed = null;
        Tell<IPointerListener>(released, static listener => listener.OnPointerUp());
    }

    /// <summary>Events rise through the parents, but not out of their canvas.</summary>
    private static SceneObject? Outer(SceneObject node) => node.Get<Canvas>() is null ? node.Parent : null;

    private static bool Reaches(SceneObject? from, SceneObject target) =>
        from is not null && (from == target || Reaches(Outer(from), target));

    /// <summary>
    /// The canvas object itself is still searched; the climb ends after it. Components that are not
    /// running are passed over, so the event goes on to a parent.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? node)
    {
        for (; node is not null; node = Outer(node))
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                    return node;
            }
        }
        return null;
    }

    /// <summary>The listeners are chosen first, so that all hear of a click that closes their window.</summary>
    private static void Tell<T>(SceneObject? target, Action<T> message)
    {
        if (target is null)
            return;
        var listeners = ListPool<T>.Take();
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T listener)
                listeners.Add(listener);
        }
        // A listener that throws is logged, and the rest still get the event.
        foreach (var listener in listeners)
            Log.Guard(message, listener);
        ListPool<T>.Return(listeners);
    }
}
