using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// Shares the scene's solid things out between the display's thread and the draw lanes, which all draw into the
/// display's buffer. Depth decides which solid shows at a pixel, so the order in which they are drawn, and where,
/// does not change it.
/// </summary>
internal sealed class DrawLanes : IDisposable
{
    /// <summary>A third was no faster.</summary>
    public const int Most = 2;

    /// <summary>Each draw costs the software renderer about as much as this many triangles.</summary>
    private const int TrianglesPerDraw = 100;
    private readonly GL gl;
    private readonly MeshPainter painter;
    private readonly List<DrawLane> lanes = [];
    private readonly List<(DrawItem Item, float Alpha)> own = [];
    private readonly DriverTurns turns = new();
    private readonly List<(MeshFeatures Features, uint Picture, int Place)> bindings = [];
    private nint ready;

    /// <param name="contexts">Up to <see cref="Most"/>.</param>
    public DrawLanes(GL gl, MeshPainter painter, IReadOnlyList<SharedContext> contexts)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(contexts.Count, Most);
        (this.gl, this.painter) = (gl, painter);
        foreach (var context in contexts)
            lanes.Add(new DrawLane(gl, context, painter, turns, lanes.Count + 1));
    }

    public bool Any => lanes.Count > 0;

    /// <summary>
    /// Starts drawing the solids into the job's target, which must be bound. The view block, the shadow map and the
    /// noise must already be in place. The lanes go on drawing when this returns, and this thread is free for work of
    /// its own until <see cref="End"/>.
    /// </summary>
    public void Begin(DrawList solids, in LaneJob job, bool marksOutlined)
    {
        Share(solids, marksOutlined);
        ready = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        // The lanes' waits let go of what this sync holds.
        KeptFences.Keep(gl);
        foreach (var lane in lanes)
            lane.Start(job, ready);
        painter.TakeTurns(turns);
        foreach (var (item, alpha) in own)
            painter.DrawSolid(item, alpha);
        // The filling threads start on this share now, instead of after the lanes' shares.
        using (turns.Alone())
            KeptFences.Flush(gl);
        painter.TakeTurns(null);
    }

    /// <summary>Has each lane free its copies of the meshes collected since, and waits until they have.</summary>
    public void FreeCollected()
    {
        foreach (var lane in lanes)
            lane.StartFreeingCollected();
        Exception? fault = null;
        foreach (var lane in lanes)
            fault ??= lane.Wait();
        if (fault is not null)
            GiveUp(fault);
    }

    /// <summary>Waits until the lanes' solids are in the target.</summary>
    public void End()
    {
        Exception? fault = null;
        foreach (var lane in lanes)
            fault ??= lane.Wait();
        gl.DeleteSync(ready);
        Clear();
        if (fault is not null)
            GiveUp(fault);
    }

    public void Dispose()
    {
        foreach (var lane in lanes)
            lane.Dispose();
        turns.Dispose();
    }

    private void GiveUp(Exception fault)
    {
        Dispose();
        lanes.Clear();
        throw new InvalidOperationException(
            "A draw lane failed, and from now on the display's thread draws alone.",
            fault
        );
    }

    /// <summary>
    /// Cuts the items, in the order of what they bind, into one run for each thread, of about the same weight.
    /// PERF: a draw that binds the program and picture of the draw before it goes together with the other threads'
    /// draws, and any other waits until it has the driver to itself. So each thread binds only a few times. Within a
    /// binding the nearest still go first, as the list holds them.
    /// </summary>
    private void Share(DrawList items, bool marksOutlined)
    {
        long total = SortByBindings(items);
        long given = 0;
        foreach (var (_, _, place) in bindings)
        {
            ref readonly var item = ref items[place];
            float alpha = marksOutlined && item.Look.OutlineWidth > 0 ? 0 : 1;
            int taker = (int)Math.Min(given * (lanes.Count + 1) / total, lanes.Count);
            given += LoadOf(item);
            if (taker == 0)
            {
                own.Add((item, alpha));
                continue;
            }
            Ready(item);
            lanes[taker - 1].Items.Add((item, alpha));
        }
    }

    /// <returns>The weight of all the items.</returns>
    private long SortByBindings(DrawList items)
    {
        bindings.Clear();
        long total = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var (features, picture) = painter.BindingsOf(items[i]);
            bindings.Add((features, picture, i));
            total += LoadOf(items[i]);
        }
        bindings.Sort();
        return total;
    }

    private static int LoadOf(in DrawItem item) => item.Mesh!.TriangleCount + TrianglesPerDraw;

    /// <summary>
    /// Does on this thread all that reading the item could change, so that a lane only reads: the pose is worked out,
    /// the mesh uploaded and the picture set to repeat.
    /// </summary>
    private void Ready(in DrawItem item)
    {
        var renderer = (MeshRenderer)item.Renderer;
        _ = renderer.Object.WorldMatrix;
        if (renderer.Rig is { } rig)
            _ = rig.Skin;
        _ = painter.Upload(item.Mesh!);
        item.Picture?.SetWrap(GLEnum.Repeat);
    }

    private void Clear()
    {
        own.Clear();
        foreach (var lane in lanes)
            lane.Items.Clear();
    }
}
