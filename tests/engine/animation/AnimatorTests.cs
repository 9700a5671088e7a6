/*
 * Checks how an animator moves between states, sends clip events and poses bones. The constructor
 * puts the animator on a child of the fighter's object, so events raised on the model must travel
 * up to the fighter, which records them in Heard. Tests then start a state directly or by trigger,
 * step frames, and compare the record, the state name or a socket's position.
 */
namespace Sondral.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private static readonly AnimationClip Rest = new("rest", 1) { Loop = true };
    private static readonly AnimationClip Drum = new("drum", 0.03f) { Loop = true, Events = [new(0.5f, "Hit")] };
    private static readonly AnimationClip Blow = new("blow", 0.3f)
    {
        Events = [new(0, "Raise"), new(0.5f, "Hit"), new(1, "Raise")],
        Pose = (bones, moment) => bones[0].Turn = Rotations.FromAngles(0, 90 * moment, 0),
    };

    private readonly Fighter fighter = new SceneObject().Add<Fighter>();
    private readonly Animator animator;

    public AnimatorTests() =>
        animator = new SceneObject("Model", fighter.Object).Add(
            new Animator
            {
                Graph = new AnimationGraph(
                    [new("Idle", Rest), new("Attack", Blow, "rate"), new("Drum", Drum)],
                    new(null, "Attack") { Trigger = "attack" },
                    new("Attack", "Idle") { AtEnd = true }
                ),
            }
        );

    /// <summary>
    /// 0xCBF43926 is the standard CRC-32 check value for these nine digits; it exceeds
    /// int.MaxValue, so the cast has to be unchecked.
    /// </summary>
    [Fact]
    public void Keys_are_the_signed_crc_of_the_name() =>
        Assert.Equal(unchecked((int)0xCBF43926), AnimationKey.HashOf("123456789"));

    [Theory]
    [InlineData("Attack", "raise hit raise")]
    [InlineData("Drum", "hit hit hit")]
    public void Each_event_reaches_the_parent_once_however_long_the_frame(string state, string expected)
    {
        // At rate 50 the 0.3 s blow lasts 0.006 s, so one 0.1 s frame spans all three of its
        // events. The drum loops every 0.03 s and hits at 0.015, 0.045 and 0.075 s; the next hit,
        // at 0.105 s, falls outside the frame.
        animator.Set("rate", 50);
        animator.Play(state);
        Step(seconds: 0.1f);
        Assert.Equal(expected, string.Join(' ', fighter.Heard));
    }

    [Fact]
    public void A_trigger_waits_for_the_running_attack_and_is_used_once()
    {
        animator.SetTrigger("attack");
        Step(3);
        animator.SetTrigger(AnimationKey.HashOf("attack"));
        Step();
        // Four frames are 0.133 s of a 0.3 s clip, or 0.44, so the second trigger has not
        // restarted the attack. It stays pending and gives the second hit later.
        Assert.InRange(animator.NormalizedTime, 0.4f, 0.5f);

        RunFor(2);
        Assert.Equal((2, "Idle"), (fighter.Heard.Count(name => name == "hit"), animator.StateName));
    }

    [Fact]
    public void A_clip_replaced_by_none_is_silent_and_still_ends()
    {
        animator.ReplaceClip("blow", null);
        animator.Play("Attack");
        RunFor(0.5f);
        Assert.Equal((0, "Idle"), (fighter.Heard.Count, animator.StateName));
    }

    [Fact]
    public void A_socket_follows_its_bone_and_any_bend_on_top()
    {
        var skeleton = new Skeleton(new("spine", -1, Vector3.UnitY), new("hand", 0, new(0, 1, 1)));
        var rig = animator.Object.Add(new Rig { Skeleton = skeleton });
        var hand = rig.Socket("hand");
        animator.Play("Attack", moment: 0.999f, blend: 0);
        Step();
        // Bone positions are in model space: the hand is one unit in front of the spine along z,
        // and a quarter turn about y takes that unit to x. Stopping at 0.999 of the turn would
        // miss by 0.0016, more than the tolerance, so the step must reach the clip's end.
        AssertNear(new Vector3(1, 1, 0), hand.Position);
        AssertNear(Vector3.UnitX, hand.Forward);

        rig.Bend("spine", Rotations.FromAngles(0, 90, 0));
        // Read with no step in between, so the bend must show in the socket at once.
        AssertNear(new Vector3(0, 1, -1), hand.Position);
    }

    /// <summary>
    /// The clips' event names match these method names, so rename both together.
    /// </summary>
    private sealed class Fighter : Behaviour
    {
        public List<string> Heard { get; } = [];

        public void Raise() => Heard.Add("raise");

        public void Hit() => Heard.Add("hit");
    }
}
