/*
 * Moves one object's position, scale and angles with tweens and compares the values at chosen
 * times. Steps of a fixed length make the expected values exact enough to work out by hand.
 */
namespace Sondral.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject target = new();

    [Fact]
    public void Every_ease_runs_without_a_jump_from_start_to_end()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.Apply(i / 1000f, overshoot: 2)).ToList();
            // A shake comes back to where it began, so it ends at 0 instead of 1.
            Assert.Equal((0, ease == Ease.Shake ? 0 : 1), (values[0], values[^1]));
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.06f, 0.06f));
        }
    }

    [Fact]
    public void The_start_is_read_when_the_delay_ends_and_the_later_tween_wins()
    {
        target.TweenPosition(Axis.X, -100, 1);
        // Both tweens drive X, so the second replaces the first and X ends at 10, not at -100.
        target.TweenPosition(Axis.X, 10, 1);
        target.TweenPosition(Axis.Y, 10, 1).Delayed(0.45f);
        Step(2, 0.1f);
        target.Position = target.Position.WithY(5);
        Step(3, 0.1f);
        // Five steps make 0.5 seconds, 0.05 of it after the delay. From the 5 set meanwhile, Y has
        // gone 5% of the way to 10: 5 + 0.25.
        Assert.Equal(5.25f, target.Position.Y, 3);
        RunFor(1);
        Assert.Equal(new Vector3(10, 10, 0), target.Position);
    }

    [Fact]
    public void Completion_follows_the_last_repeat_and_cancelling_skips_it()
    {
        var done = new List<string>();
        // Two round trips of 0.4 seconds take 0.8, so nothing is complete at 0.7 and all is at
        // 0.9.
        target.TweenScale(2, 0.2f).PingPong(2).OnComplete(() => done.Add("pulse"));
        RunFor(0.7f);
        Assert.Empty(done);
        RunFor(0.2f);
        Assert.Equal(Vector3.One, target.LocalScale);

        target.TweenScale(2, 0.2f).OnComplete(() => done.Add("cancelled"));
        target.CancelTweens();
        Assert.False(target.IsTweening());
        RunFor(0.3f);
        Assert.Equal(["pulse"], done);
    }

    [Fact]
    public void In_a_pause_only_unscaled_and_instant_tweens_move()
    {
        Clock.Scale = 0;
        target.TweenPosition(Axis.X, 1, 0.1f);
        target.TweenPosition(Axis.Y, 1, 0.1f).Unscaled();
        // A duration of zero needs no time to pass, so it takes effect even in a pause.
        target.TweenPosition(Axis.Z, 1, 0);
        RunFor(0.2f);
        Assert.Equal(new Vector3(0, 1, 1), target.Position);
    }

    [Fact]
    public void Angles_take_the_short_way_and_a_spin_the_whole_amount_in_sequence()
    {
        target.Angles = new Vector3(0, 350, 0);
        new TweenSequence()
            .Then(target.TweenAngles(new(0, 30, 0), 0.2f))
            .Then(target.TweenSpin(Vector3.UnitY, 360, 0.4f));
        Step(1, 0.1f);
        // The short way from 350 to 30 is 40 degrees through zero, and half of it gives 10. Of the
        // next 0.3 seconds, 0.1 ends this turn at 30 and 0.2 makes half the spin: 30 + 180.
        Assert.Equal(10, target.Angles.Y, 0.1f);
        Step(3, 0.1f);
        Assert.Equal(210, target.Angles.Y, 0.1f);
    }
}
