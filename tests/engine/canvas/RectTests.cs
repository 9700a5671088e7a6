/*
 * Checks canvas geometry by laying out panels and comparing their boxes, given as left, bottom,
 * right and top, with figures worked out by hand. The tests move, resize, turn or copy a rectangle
 * and read it back through another property, so that the different views of one layout must agree.
 */
namespace Sondral.Engine.Tests;

public class RectTests : CanvasTest
{
    [Fact]
    public void AllViewsOfTheGeometryAgree()
    {
        var rect = new Rect("Rect", Panel(100, 100, 400, 200)) { Pivot = new Vector2(0.5f, -1) };
        // The anchors span 300 to 500 across and 100 to 300 up. The insets count as left, top,
        // right and bottom, which leaves 310 to 470 by 140 to 280.
        rect.Stretch(Anchor.Bottom, Anchor.TopRight, new Insets(10, 20, 30, 40));

        AssertBox(rect, 310, 140, 470, 280);
        Assert.Equal((new Vector2(160, 140), new Vector2(-40, -60)), (rect.Size, rect.ExtraSize));
        // The pivot lies one height below the box, at (390, 0). The same fractions of the anchor
        // span give (400, -100), and the difference is (-10, 100).
        Assert.Equal(new Vector2(-10, 100), rect.AnchoredPosition);
        AssertNear(new Vector3(290, -100, 0), rect.LocalPosition);
        AssertNear(new Vector3(390, 0, 0), rect.Position);

        rect.Position += new Vector3(5, 7, 0);
        Assert.Equal((new Vector2(15, 47), new Vector2(-25, -13)), (rect.OffsetMin, rect.OffsetMax));
        rect.OffsetMax = default;
        AssertBox(rect, 315, 147, 500, 300);
    }

    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void AResizeKeepsTheReferenceInViewAndCornersInTheirCorners(int width, int height, float across, float up)
    {
        var corner = new Rect("Corner", Root).Place(Anchor.TopRight, default, new Vector2(192));
        // Reading the position before the resize would expose a pose that was kept from the old
        // size.
        _ = corner.Position;
        Screen.Resize(width, height);

        AssertNear(new Vector3(across, up, 0), Root.Size.WithZ(0), 0.01f);
        // At 1024 by 768 the canvas is 1920 across, so 192 units cover 102.4 pixels.
        float side = 192 * width / across;
        AssertBox(corner, width - side, height - side, width, height);
    }

    [Fact]
    public void AScreenCanvasAndItsCopyIgnoreWhereTheyArePut()
    {
        Panel(10, 20, 30, 40).Name = "Probe";
        var holder = new SceneObject { LocalPosition = new Vector3(5, -999, 0), LocalScale = new Vector3(3) };
        Root.SetParent(holder);
        Root.Position = new Vector3(0, -999, 0);

        AssertBox((Rect)Root.FindChild("Probe")!, 10, 20, 40, 60);
        AssertBox((Rect)Root.Copy(holder).FindChild("Probe")!, 10, 20, 40, 60);
    }

    [Fact]
    public void TurnsMirrorAndForeshortenAndAZeroScaleIsNeverHit()
    {
        var panel = Panel(500, 500, 200, 100);
        panel.LocalAngles = new Vector3(0, 0, 90);
        AssertBox(panel, 400, 500, 500, 700);
        // Half a turn about Y mirrors the panel to the left of its pivot, and 60 degrees about X
        // halves its height, as cos 60 is 0.5.
        panel.LocalAngles = new Vector3(60, 180, 0);
        AssertBox(panel, 300, 500, 500, 550);
        AssertNear(new Vector3(50, 20, 0), panel.ScreenToLocal(new Vector2(450, 510)).WithZ(0));
        panel.LocalScale = default;
        Assert.False(Canvas.Covers(new Vector2(500, 500)));
    }

    [Fact]
    public void AWorldCanvasFacesTheCameraAndLiesWhereItSeesIt()
    {
        var camera = new SceneObject { Position = new Vector3(8, 20, -20) }.Add(new Camera { IsMain = true });
        camera.Object.LookAt(default);
        var bar = new Rect
        {
            Size = new Vector2(200, 20),
            LocalScale = new Vector3(0.01f),
            Position = new Vector3(3, 2, 1),
        };
        bar.Add<WorldCanvas>();
        Step();

        // 200 by 20 units at a scale of 0.01 make 2 by 0.2, so the corners lie 1 and 0.1 from the
        // middle.
        var min = camera.WorldToScreen(bar.Position - camera.Object.Right - camera.Object.Up / 10);
        var max = camera.WorldToScreen(bar.Position + camera.Object.Right + camera.Object.Up / 10);
        AssertBox(bar, min.X, min.Y, max.X, max.Y);
    }
}
