using System.Runtime.InteropServices;

namespace Sondral.Engine;

/// <summary>
/// Lists what the canvases show, back to front, for drawing and for finding what is under the pointer.
/// </summary>
public sealed class CanvasWalker
{
    private readonly List<CanvasItem> items = [];
    private Matrix4x4 projection;

    /// <summary>Whether the last walk met a running <see cref="WorldCover"/> that shows at full strength.</summary>
    public bool MetCover { get; private set; }

    /// <summary>What the last walk listed.</summary>
    public ReadOnlySpan<CanvasItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The list holds until the next walk.</summary>
    public ReadOnlySpan<CanvasItem> Walk()
    {
        items.Clear();
        MetCover = false;
        foreach (var canvas in Canvas.InOrder)
        {
            if (!canvas.IsRunning || canvas.Projection is not { } seen)
                continue;
            projection = seen;
            Visit(canvas.Object, Whole(canvas));
        }
        return Items;
    }

    /// <summary>Empties the list, whose items would otherwise keep what they show alive until the next walk.</summary>
    public void Forget() => items.Clear();

    /// <summary>
    /// The frontmost item that takes the pointer at a screen point: the last one of a walk that is hit there. It looks
    /// from the front and passes over whatever lies outside a clip or under a group that lets the pointer through, so
    /// it seldom meets more than a few rectangles.
    /// </summary>
    public CanvasItem? FrontmostHit(Vector2 point)
    {
        var canvases = Canvas.InOrder;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.IsRunning || canvas.Projection is not { } seen)
                continue;
            projection = seen;
            if (Hit(canvas.Object, Whole(canvas), point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// The frontmost item of the last walk that is drawn over a screen point, by the rectangle that it fills: what the
    /// player sees there. What is wholly transparent counts as absent, and so does a plain image where a hole cuts it
    /// open, as the painter leaves it.
    /// </summary>
    public CanvasItem? FrontmostShownAt(Vector2 point)
    {
        CanvasItem? shown = null;
        Bounds2? hole = null;
        foreach (ref readonly var item in Items)
        {
            var opening = hole;
            if (item.Source is Image { ShownTexture: null })
                hole = null;
            if (!item.IsShown)
                continue;
            if (item.Source is Image { Effect: ImageEffect.Hole } cutter)
                hole = cutter.ShownArea.Transformed(item.ToScreen);
            else if (
                item.IsShownAt(point)
                && !(opening is { } cut && item.Source is Image { ShownTexture: null } && cut.Contains(point))
            )
                shown = item;
        }
        return shown;
    }

    private static CanvasItem Whole(Canvas canvas) =>
        new(canvas, default, new Bounds2(default, Screen.Size), 1, false, true);

    private CanvasItem? Hit(SceneObject node, CanvasItem state, Vector2 point)
    {
        state = Inherit(node, state);
        // Below this, clips only shrink and groups only let more through.
        if (!state.TakesPointer || !state.Clip.Contains(point))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (
                node.Children[i] is { Active: true } child
                && child.Get<Canvas>() is null
                && Hit(child, state, point) is { } hit
            )
                return hit;
        }
        var components = node.Components;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (
                components[i] is { IsRunning: true } shown
                && (state with { Source = shown }) is var item
                && item.IsHitAt(point)
            )
                return item;
        }
        return null;
    }

    /// <summary>The node's own pose, and what its running components do to all under it.</summary>
    private CanvasItem Inherit(SceneObject node, CanvasItem state)
    {
        var components = node.Components;
        if (components.Count > 0)
            state = state with { ToScreen = Canvas.Flatten(node.WorldMatrix * projection) };
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                state = Modify(state, components[i]);
        }
        return state;
    }

    private void Visit(SceneObject node, CanvasItem state)
    {
        state = Inherit(node, state);
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (
                components[i]
                is { IsRunning: true } shown
                    and (Graphic or ScrollView or QuadRenderer { IsOnScreenCanvas: true })
            )
                items.Add(state with { Source = shown });
            else if (components[i] is WorldCover { IsRunning: true } && state.Alpha >= 1)
                MetCover = true;
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child && child.Get<Canvas>() is null)
                Visit(child, state);
        }
    }

    private static CanvasItem Modify(in CanvasItem state, Component by) =>
        by switch
        {
            ElementGroup group => state with
            {
                Alpha = state.Alpha * Maths.Clamp01(group.Alpha),
                TakesPointer = state.TakesPointer && group.BlocksPointer,
            },
            Clip clip => state with { Clip = state.Clip.Intersection(clip.Rect.Area.Transformed(state.ToScreen)) },
            Control { Look: ControlLook.Disabled, GreysOut: true } => state with { Greyed = true },
            _ => state,
        };
}
