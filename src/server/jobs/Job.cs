namespace Sondral.Server;

internal enum JobPhase
{
    Idle,
    Running,
    Ready,
}

/// <summary>
/// A builder's timed work on one record. It runs, is ready once its time is over or rushed, and takes effect when the
/// player taps it finished. The kinds differ only in where they keep state and what finishing does.
/// </summary>
internal abstract class Job(Turn turn)
{
    protected Turn Turn => turn;
    protected abstract JobPhase Phase { get; }
    protected abstract long Stamp { get; set; }

    /// <summary>The whole length of the work under way, in seconds.</summary>
    protected abstract int Duration { get; }

    /// <summary>Whether this is the job that the running tutorial has the player do, which goes ahead on what there is.</summary>
    protected virtual bool IsLesson => false;

    private int SecondsLeft => Stamp == 0 ? 0 : turn.SecondsLeft(Stamp, Duration);
    private bool IsOver => SecondsLeft <= Session.ClockSlack;

    /// <summary>
    /// Past its time the client shows the job ready and offers no rush, so one that comes later than the clocks can
    /// part is refused rather than paid for: the slack's seconds and the one that ends the job are forgiven.
    /// </summary>
    private Refused? WhyNotOver =>
        Stamp == 0 ? null : GemRush.WhyNotOver(turn.SecondsSince(Stamp) - Duration, Session.ClockSlack + 1);

    public void Rush()
    {
        if (Phase != JobPhase.Running)
            return;
        Refusal.Unless(WhyNotOver);
        turn.PayForRush(SecondsLeft, WhyNotRush(SecondsLeft));
        SkipToReady();
    }

    public void RushByVideo()
    {
        if (Phase != JobPhase.Running)
            return;
        Refusal.Unless(WhyNotOver);
        var saved = VideoRewardsUtils.GetTimeRewarded(SecondsLeft);
        if (SecondsLeft - saved < 1)
            SkipToReady();
        else
            Stamp -= saved;
        VideoRewardsUtils.CountVideo(turn.Progress.VideoReward, turn.Now);
    }

    /// <summary>The client says this after a rush too, and may say it twice or late.</summary>
    public void Ready()
    {
        if (Phase == JobPhase.Running && IsOver)
            MarkReady();
    }

    public void Finish()
    {
        if (Phase == JobPhase.Idle)
            return;
        Refusal.Unless(Phase == JobPhase.Ready || IsOver, "the job is not over");
        turn.GainExperience(Complete());
    }

    /// <summary>
    /// Takes the price and starts the clock. The caller has first refused what the shared rules' decision on the job
    /// refuses, and then sets the record's running state.
    /// </summary>
    protected void Start(GameResources price)
    {
        Refusal.Unless(Phase == JobPhase.Idle, "a job is already under way");
        turn.PayForJob(price, IsLesson);
        Stamp = turn.Now;
    }

    /// <summary>What the shared rules say of rushing the seconds left with the gems held.</summary>
    protected virtual Refused? WhyNotRush(int secondsLeft) =>
        GemRush.WhyNot(turn.Progress.Resources.gems, secondsLeft, IsLesson, reckonedLater: true);

    protected abstract void MarkReady();

    /// <summary>Applies the result and leaves the record idle.</summary>
    protected abstract Deed Complete();

    private void SkipToReady()
    {
        MarkReady();

        // The client would count a live stamp down again when it loads.
        Stamp = 0;
    }
}
