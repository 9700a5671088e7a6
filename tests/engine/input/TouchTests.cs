/*
 * Feeds pointer and wheel events and checks the touch and pinch that the input reports after them,
 * frame by frame.
 */
namespace Sondral.Engine.Tests;

public class TouchTests : CanvasTest
{
    [Fact]
    public void ASlowPanRestsThenJumpsThenFollows()
    {
        Screen.Resize(960, 540);
        PressAt(100, 100);
        Assert.Equal(new Touch(TouchPhase.Began, new(100, 100), default), Input.Touch);
        MoveTo(110, 110);
        // The pointer is 14.1 pixels from the press and the touch still rests at its starting
        // spot, although PointerPosition has moved on.
        Assert.Equal(new Touch(TouchPhase.Resting, new(100, 100), default), Input.Touch);
        Assert.Equal(new Vector2(110), Input.PointerPosition);
        MoveTo(111, 110);
        // At 14.9 pixels the touch jumps, and its delta covers the whole way from the press: (11,
        // 10) pixels, doubled at this screen size.
        Assert.Equal(new Touch(TouchPhase.Moved, new(111, 110), new(22, 20)), Input.Touch);
        MoveTo(110, 110);
        Assert.Equal(new Touch(TouchPhase.Moved, new(110, 110), new(-2, 0)), Input.Touch);
    }

    [Fact]
    public void AWholeDragWithinOneFrameStillShowsEachPhase()
    {
        // Events fed together are queued and spread over frames, one phase to a Step, so a quick
        // tap or drag loses none.
        InputFeed.MovePointer(new Vector2(100));
        InputFeed.PressPointer();
        InputFeed.MovePointer(new Vector2(-50));
        InputFeed.ReleasePointer();
        InputFeed.PressPointer();
        InputFeed.Cancel();
        TouchPhase?[] phases =
        [
            TouchPhase.Began,
            TouchPhase.Moved,
            TouchPhase.Ended,
            TouchPhase.Began,
            TouchPhase.Cancelled,
            null,
        ];
        foreach (var phase in phases)
        {
            Step();
            Assert.Equal(phase, Input.Touch?.Phase);
        }
    }

    [Fact]
    public void AFineWheelIsSummedUntilItCounts()
    {
        // One notch gives -100. A turn of -0.06 is held back until a second one brings the sum to
        // -0.12, which is paid out as 12 and then forgotten.
        foreach (var (notches, pinch) in ((float, float)[])[(1, -100), (0, 0), (-0.06f, 0), (-0.06f, 12), (0, 0)])
        {
            InputFeed.TurnWheel(notches);
            Step();
            Assert.Equal(pinch, Input.Pinch, 0.01f);
        }
    }
}
