namespace Sondral.Client;

/// <summary>The builders owned and idle. A timed job takes one when it starts and gives it back when it ends.</summary>
public sealed class BuildersManager(ProgressManager progressManager)
{
    public const int MAX_BUILDER_AMOUNT = 4;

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
    public void AddBuilder() => Set(Math.Min(BuildersAmount + 1, MAX_BUILDER_AMOUNT), FreeBuildersAmount);

    public void UseBuilder() => ChangeFree(-1);

    public void FreeBuilder() => ChangeFree(1);

    private void ChangeFree(int change)
    {
        int balance = FreeBuildersAmount - overdraft + change;
        overdraft = Math.Max(-balance, 0);
        Set(BuildersAmount, Math.Clamp(balance, 0, BuildersAmount));
    }

    private void Set(int total, int free)
    {
        progressManager.SaveBuildersProgress(total, free);
        Report();
    }

    private void Report() => UpdateUICallback?.Invoke(FreeBuildersAmount, BuildersAmount);
}
