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
            Visit(canvas.Object, new CanvasItem(canvas, default, new Bounds2(default, Screen.Size), 1, false, true));
        }
        return Items;
    }

    private void Visit(SceneObject node, CanvasItem state)
    {
        var components = node.Components;
        if (components.Count > 0)
            state = state with { ToScreen = Canvas.Flatten(node.WorldMatrix * projection) };
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                state = Modify(state, components[i]);
        }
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
