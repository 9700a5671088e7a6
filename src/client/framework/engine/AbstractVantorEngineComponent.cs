namespace Sondral.Client;

/// <summary>A service on the engine object, with a status that the start-up polls.</summary>
public abstract class AbstractVantorEngineComponent : Behaviour
{
    public enum ComponentStatus
    {
        OFF,
        INITIALIZING,
        INITIALIZED,
        ERROR,
        TIME_OUT,
    }

    public bool canBeTimedout = true;

    /// <summary>Dispatched on every assignment of the status, also when it does not change.</summary>
    public VantorTypedSignal<ComponentStatus> onStatusChange { get; } = new();

    [NotCopied]
    public ComponentStatus status
    {
        get;
        set
        {
            field = value;
            onStatusChange.Dispatch(value);
        }
    }

    protected VantorEngine vantorEngine { get; private set; } = null!;
    protected bool debugEnabled { get; private set; }

    /// <summary>One that was never initialised counts as done.</summary>
    public bool GetComponentDoneLoading() => status != ComponentStatus.INITIALIZING;

    public void CheckStatusTimedout(float time, float timeoutTime)
    {
        if (time > timeoutTime && canBeTimedout)
            status = ComponentStatus.TIME_OUT;
    }

    protected static void TryLogDebugInfo(string text) => VantorEngine.PostDebugInfo(text);

    protected void BeginInitializing(VantorEngine engine, bool debug = false)
    {
        (vantorEngine, debugEnabled) = (engine, debug);
        status = ComponentStatus.INITIALIZING;
    }

    /// <summary>
    /// Starts the outside service once its dependencies are known to be there. If they are missing the status stays as
    /// it is; if the start fails it becomes ERROR.
    /// </summary>
    protected void WhenDependenciesReady(string service, Action start) =>
        Then(
            service,
            VantorEngine.DependencyCheck,
            check =>
            {
                if (check.Result == DependencyStatus.Available)
                    start();
                else
                    TryLogDebugInfo($"{service} - Could not resolve all dependencies: {check.Result}");
            }
        );

    /// <summary>Continues on the main thread, at once if the task is over. A failure sets the status to ERROR.</summary>
    protected void Then<TTask>(string service, TTask task, Action<TTask> continuation)
        where TTask : Task
    {
        if (!task.IsCompleted)
        {
            task.ContinueWith(
                _ => MainThread.Post(() => Then(service, task, continuation)),
                TaskContinuationOptions.ExecuteSynchronously
            );
            return;
        }
        try
        {
            continuation(task);
        }
        catch (Exception exception)
        {
            Fail($"{service} - Failed: {exception.Message}");
        }
    }

    protected void Fail(string reason)
    {
        TryLogDebugInfo(reason);
        status = ComponentStatus.ERROR;
    }
}
