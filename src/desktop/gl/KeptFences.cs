using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// Holds the driver's fence of each flush on this thread's context for two of its frames. Mesa 22.3's software
/// renderer frees a flushed batch's fence once the context, taking a new batch, sees it signalled, which it reads
/// without the fence's lock. The last filling thread to signal it may still be about to unlock it then, and that
/// unlock writes zeros into the freed block, where the C allocator keeps its lists: a crash in a later allocation. A
/// sync object made after the flush holds the fence, so that it is freed only when the sync is deleted, by then long
/// after its last signal: a frame later every batch flushed before it has been filled, and the second frame is to spare.
/// The driver also ends a batch on its own, with a fence that nothing holds: when the frame buffer to draw into
/// changes, and when a draw reads a texture that a batch of any context has drawn into. So this thread ends the batch
/// itself just before those, with a kept fence, and the driver then finds nothing to end.
/// </summary>
internal static class KeptFences
{
    private const int FramesKept = 2;

    [ThreadStatic]
    private static Queue<(nint Sync, int Frame)>? kept;

    [ThreadStatic]
    private static int frame;

    /// <summary>The frame buffer that this thread's context draws into, as bound through <see cref="Aim"/>.</summary>
    [ThreadStatic]
    private static uint target;

    /// <summary>How many fences this thread holds.</summary>
    public static int Count => kept?.Count ?? 0;

    /// <summary>Flushes the context, and keeps the fence of what it flushed.</summary>
    public static void Flush(GL gl)
    {
        gl.Flush();
        Keep(gl);
    }

    /// <summary>Keeps the fence of the context's last flush, such as the one that a swap made.</summary>
    public static void Keep(GL gl) =>
        (kept ??= []).Enqueue((gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None), frame));

    /// <summary>Binds a frame buffer to draw into, ending the batch for the one before with a kept fence.</summary>
    /// <param name="endingTheBatch">Ends it even if the buffer stays, as before a copy, which reads another buffer.</param>
    public static void Aim(GL gl, uint frameBuffer, bool endingTheBatch = false)
    {
        if (endingTheBatch || frameBuffer != target)
            Flush(gl);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        target = frameBuffer;
    }

    /// <summary>
    /// Ends the batch under way with a kept fence before a texture is read that was drawn into within the frames that
    /// a fence is kept for, since the driver still counts the batch that drew it as under way until its context takes
    /// that batch up again. On a draw lane, call it only in a turn alone.
    /// </summary>
    /// <param name="drawnIn">The game's frame, as <see cref="Clock.Frame"/> counts them, that last drew into it.</param>
    public static void BeforeReading(GL gl, int drawnIn)
    {
        if (Clock.Frame - drawnIn < FramesKept)
            Flush(gl);
    }

    /// <summary>Counts another of this thread's frames, and lets go of the fences kept for long enough.</summary>
    public static void NextFrame(GL gl)
    {
        frame++;
        while (kept is { Count: > 0 } && frame - kept.Peek().Frame >= FramesKept)
            gl.DeleteSync(kept.Dequeue().Sync);
    }

    /// <summary>Lets go of them all, while the context is still current, before it goes.</summary>
    public static void LetGoOfAll(GL gl)
    {
        while (kept is { Count: > 0 })
            gl.DeleteSync(kept.Dequeue().Sync);
        target = FrameBuffer.OfWindow;
    }
}
