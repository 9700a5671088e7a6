namespace Sondral.Engine;

/// <summary>Work that spans frames, started with <see cref="Behaviour.Run"/>.</summary>
public sealed class Routine
{
    /// <summary>Null once done: the behaviour that ran it keeps it for a while, and its steps may hold a whole scene.</summary>
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private double due;
    private int waitingSinceFrame;
    private Routine? follower;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        (steps, wait) = (null, default);
    }

    /// <summary>Runs to the next wait.</summary>
    internal void Advance()
    {
        try
        {
            // A step may stop its own routine, which lets go of the steps.
            while (steps is { } running && running.MoveNext())
            {
                if (steps is null || BeginWaiting(running.Current))
                    return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        Stop();
        // The routine that waited for this one goes on in the same frame.
        var next = follower;
        follower = null;
        if (next is { IsDone: false } && next.wait.Subject == this)
            next.Advance();
    }

    /// <summary>Goes on if the wait is over. Each step of the frame names the kind of wait that it ends.</summary>
    internal void Resume(WaitKind step)
    {
        try
        {
            if (!IsWaitOver(step))
                return;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
        Advance();
    }

    private bool BeginWaiting(Wait next)
    {
        if (next.Subject is Routine awaited)
        {
            if (awaited.IsDone)
                return false;
            awaited.follower ??= this;
        }
        wait = next;
        waitingSinceFrame = Clock.Frame;
        due = next.Duration + (next.Kind == WaitKind.RealTime ? Clock.UnscaledTime : Clock.PreciseTime);
        return true;
    }

    private bool IsWaitOver(WaitKind step) =>
        wait.Kind switch
        {
            WaitKind.EndOfFrame or WaitKind.FixedStep => step == wait.Kind,
            _ when step != WaitKind.GameTime => false,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            WaitKind.Routine => ((Routine)wait.Subject!).IsDone,
            _ when Clock.Frame == waitingSinceFrame => false,
            WaitKind.RealTime => Clock.UnscaledTime >= due,
            _ => Clock.PreciseTime >= due,
        };
}
