namespace Sondral.Client;

/// <summary>The builders owned and idle. A timed job takes one when it starts and gives it back when it ends.</summary>
public sealed class BuildersManager(ProgressManager progressManager)
{
    public const int MAX_BUILDER_AMOUNT = Builders.MaxOwned;

    /// <summary>Jobs that a tutorial began with no builder free. So many must end before one is free again.</summary>
    private int overdraft;

    public static BuildersManager Instance { get; private set; } = null!;

    /// <summary>Takes the idle and the owned count after every change.</summary>
    public Action<int, int>? UpdateUICallback { get; set; }
    public int BuildersAmount => progressManager.Progress.Builders.buildersAmount;
    public int FreeBuildersAmount => progressManager.Progress.Builders.freeBuildersAmount;

    /// <summary>Makes the instance for the first progress, and refreshes the counter for a later one.</summary>
    public static void LoadFrom(ProgressManager progressManager)
    {
        Instance ??= new BuildersManager(progressManager);
        Instance.overdraft = Math.Max(Builders.Jobs(progressManager.Progress) - Instance.BuildersAmount, 0);
        Instance.Report();
    }

    public bool HasFreeBuilders() => FreeBuildersAmount > 0;

    /// <summary>The new builder counts as busy until <see cref="FreeBuilder"/>.</summary>
    public void AddBuilder()
    {
        int owned = Math.Min(BuildersAmount + 1, MAX_BUILDER_AMOUNT);
        Count(owned, owned - BuildersAmount);
    }

    public void UseBuilder() => Count(BuildersAmount, 1);

    public void FreeBuilder() => Count(BuildersAmount, -1);

    /// <summary>Counts the idle builders as the server does, from those owned and the jobs that hold one.</summary>
    private void Count(int owned, int newJobs)
    {
        int jobs = Math.Max(BuildersAmount - FreeBuildersAmount + overdraft + newJobs, 0);
        overdraft = Math.Max(jobs - owned, 0);
        progressManager.SaveBuildersProgress(owned, Builders.Free(owned, jobs));
        Report();
    }

    private void Report() => UpdateUICallback?.Invoke(FreeBuildersAmount, BuildersAmount);
}
