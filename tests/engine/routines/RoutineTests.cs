/*
 * Checks how routines wait, stop and release their state, and how they differ from delayed calls
 * owned by an object or by nothing. Most tests start Await, which notes a word in the diary once
 * its wait is over, so the diary's contents and order show which waits ended and when. The host is
 * a bare behaviour whose state the tests change.
 */
using System.Runtime.CompilerServices;

namespace Sondral.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Idle host = new SceneObject().Add<Idle>();
    private readonly List<string> diary = [];

    [Theory]
    [InlineData("disabled", true, true)]
    [InlineData("inactive for a moment", false, true)]
    [InlineData("destroyed", false, false)]
    public void What_outlives_a_change_of_its_host(string change, bool routineGoesOn, bool ownedCallGoesOn)
    {
        // Three calls with the same delay differ only in their owner: the host behaviour, its
        // object, or none.
        host.Run(Await(Wait.Seconds(0.2f), "routine"));
        host.Object.After(0.2f, () => diary.Add("owned"));
        Tween.After(0.2f, () => diary.Add("free"));

        host.Enabled = change != "disabled";
        host.SetActive(change != "inactive for a moment");
        // For the inactive case this switches the host back on before any frame has run, so even
        // such a short gap must end the routine.
        host.SetActive(true);
        if (change == "destroyed")
            host.DestroyObject();
        RunFor(0.3f);

        Assert.Equal(
            (routineGoesOn, ownedCallGoesOn, true),
            (diary.Contains("routine"), diary.Contains("owned"), diary.Contains("free"))
        );
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_but_never_starts_on_an_inactive_object()
    {
        // The inner routine ends without a wait, so the outer one must write its note before the
        // host is switched off below.
        host.Run(Await(host.Run(Nothing()), "active"));
        host.SetActive(false);
        Assert.True(host.Run(Await(Wait.NextFrame, "inactive")).IsDone);
        Step(2);
        Assert.Equal(["active"], diary);
    }

    [Fact]
    public void Waits_end_at_their_place_in_the_frame()
    {
        host.Run(Await(Wait.EndOfFrame, "end"));
        // The child is started first, as the argument of the parent's wait, and the parent goes on
        // in the same frame, right after it.
        host.Run(Await(host.Run(Await(Wait.Seconds(0), "child")), "parent"));
        host.Run(Await(Wait.FixedStep, "fixed"));
        Tween.After(0, () => diary.Add("tween"));

        GameLoop.Step(FrameTime, draw: () => diary.Add("draw"));

        // The order comes from the frame, not from the starts: "end" was started first and is
        // last.
        Assert.Equal(["fixed", "child", "parent", "tween", "draw", "end"], diary);
    }

    [Fact]
    public void A_pause_holds_only_game_time()
    {
        Clock.Scale = 0;
        host.Run(Await(Wait.Seconds(0.1f), "game"));
        host.Run(Await(Wait.FixedStep, "fixed"));
        host.Run(Await(Wait.NextFrame, "frame"));
        host.Run(Await(Wait.RealSeconds(0.1f), "real"));
        RunFor(0.5f);
        Assert.Equal(["frame", "real"], diary);
    }

    [Fact]
    public void A_long_frame_is_capped_in_game_time_only()
    {
        Step(seconds: 3600);
        Assert.Equal((0.1f, 3600f), (Clock.Delta, Clock.UnscaledDelta));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_that_is_done_lets_go_of_what_its_steps_hold(bool stopped)
    {
        // Two steps let the NextFrame routine run out by itself, while the one of 60 seconds is
        // still waiting and has to be stopped.
        var (held, routine) = RunHolding(stopped ? Wait.Seconds(60) : Wait.NextFrame);
        Step(2);
        if (stopped)
            routine.Stop();
        GC.Collect();

        // The host keeps its routines until it starts another.
        Assert.True(routine.IsDone);
        Assert.False(held.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test still refers to the object when the
    /// collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference Held, Routine Routine) RunHolding(Wait wait)
    {
        var held = new object();
        return (new WeakReference(held), host.Run(Holding(held, wait)));
    }

    private static IEnumerator<Wait> Holding(object held, Wait wait)
    {
        yield return wait;
        // The use after the wait makes the suspended iterator hold on to the object.
        GC.KeepAlive(held);
    }

    private static IEnumerator<Wait> Nothing()
    {
        yield break;
    }

    private IEnumerator<Wait> Await(Wait wait, string note)
    {
        yield return wait;
        diary.Add(note);
    }
}
