/*
 * Gives canvas tests a root canvas, pointer gestures and box checks in screen pixels, with y
 * running upwards. Each gesture feeds input and then steps a frame, because the canvas reacts
 * during the step and not when the input is fed.
 */
namespace Sondral.Engine.Tests;

/// <summary>A screen canvas at one pixel a unit, and a mouse that is put away after each test.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest()
    {
        // Clears input left by an earlier test and moves the pointer off the screen; the frames
        // let that settle before a canvas exists to react. The screen is resized before the canvas
        // is made.
        InputFeed.Cancel();
        InputFeed.MovePointer(new Vector2(-1));
        Step(3);
        Screen.Resize(1920, 1080);
        Root = Canvas.Create("Canvas");
    }

    protected Rect Root { get; }

    protected static void AssertBox(Rect rect, float left, float bottom, float right, float top)
    {
        AssertNear(new Vector3(left, bottom, 0), rect.ScreenBounds.Min.WithZ(0), 0.01f);
        AssertNear(new Vector3(right, top, 0), rect.ScreenBounds.Max.WithZ(0), 0.01f);
    }

    protected static void MoveTo(float x, float y)
    {
        InputFeed.MovePointer(new Vector2(x, y));
        Step();
    }

    protected static void PressAt(float x, float y)
    {
        InputFeed.MovePointer(new Vector2(x, y));
        InputFeed.PressPointer();
        Step();
    }

    protected static void Release()
    {
        InputFeed.ReleasePointer();
        Step();
    }

    protected static void ClickAt(float x, float y)
    {
        PressAt(x, y);
        Release();
    }

    /// <summary>An image placed from its parent's bottom left.</summary>
    protected Rect Panel(float x, float y, float width, float height, Rect? parent = null) =>
        new Rect("Panel", parent ?? Root).Place(Anchor.BottomLeft, new(x, y), new(width, height)).Add<Image>().Rect;
}
