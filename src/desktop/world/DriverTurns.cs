namespace Sondral.Desktop;

/// <summary>
/// Has the display's thread and the draw lanes take turns at the driver. Mesa's software renderer, when a context
/// binds a picture, changes its program or uploads, looks through what every context's queued frames hold, with no
/// lock against the threads that fill them; a lane that fills its frame meanwhile brings the program down. A draw that
/// keeps the program and pictures of the draw before it changes only values and meshes, and such draws go together,
/// on every thread at once. Anything else goes alone, while no other thread is in the driver.
/// </summary>
internal sealed class DriverTurns : IDisposable
{
    private readonly ReaderWriterLockSlim turns = new(LockRecursionPolicy.NoRecursion);

    /// <summary>
    /// Whether the driver is one whose races these turns were shown to keep out of, under a stress that crashed it
    /// within a second without them. Another driver, or another version of this one, may race in calls that these
    /// turns let go together.
    /// </summary>
    /// <param name="renderer">As the driver names itself.</param>
    /// <param name="version">As the driver gives its version, such as "4.5 (Core Profile) Mesa 22.3.6".</param>
    public static bool AreProvenOn(string renderer, string version) =>
        renderer.StartsWith("llvmpipe", StringComparison.Ordinal)
        && version.Contains(" Mesa 22.3.", StringComparison.Ordinal);

    /// <summary>Waits until no other thread is in the driver, and keeps them out until the turn is disposed.</summary>
    public Turn Alone()
    {
        turns.EnterWriteLock();
        return new Turn(turns, alone: true);
    }

    /// <summary>Waits until no thread is in the driver alone, and keeps such a thread out until the turn is disposed.</summary>
    public Turn Together()
    {
        turns.EnterReadLock();
        return new Turn(turns, alone: false);
    }

    /// <summary>One or the other.</summary>
    public Turn Take(bool alone) => alone ? Alone() : Together();

    public void Dispose() => turns.Dispose();

    /// <summary>A thread's time in the driver, which ends when it is disposed.</summary>
    public readonly struct Turn(ReaderWriterLockSlim turns, bool alone) : IDisposable
    {
        public void Dispose()
        {
            if (alone)
                turns.ExitWriteLock();
            else
                turns.ExitReadLock();
        }
    }
}
