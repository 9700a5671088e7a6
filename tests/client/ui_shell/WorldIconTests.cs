/*
 * Checks the icons, pointers and health bars that the town's icon layer shows over scene objects.
 * The constructor gives each test an owner ten units along Z and a layer tied to a new camera. The
 * tests then change state and let time run, reading the result only after RunFor.
 */
using System.Numerics;
using Sondral.Content;

namespace Sondral.Client.Tests;

public sealed class WorldIconTests : ClientTest
{
    private readonly BuildingIconsUI layer;
    private readonly SceneObject owner;

    public WorldIconTests()
    {
        owner = new SceneObject("Owner") { Position = new Vector3(0, 0, 10) };
        layer = Assets.Create<BuildingIconsUI>(BuildingIconsUI.TemplatePath);
        layer.Initialize(new SceneObject("Camera").Add<Camera>());
    }

    [Fact]
    public void ACountdownRunsOnWhilePausedAndHiddenAndCallsBackOnce()
    {
        var icon = layer.RegisterIcon(owner, WorldIcons.Common, 80, AreaManager.Areas.town);
        int calls = 0;
        // 90,000 seconds are 25 hours, so the text must count hours past a day instead of wrapping
        // to 01:00:00.
        icon.StartTimer(90_000, () => calls++);
        Assert.Equal("25:00:00", icon.Timer!.TimerText!.Text);

        // One second is left of the 90,000: no call is due after 0.5 s, and one after 2.5 s,
        // though the clock stands still.
        icon.RushTimer(89_999);
        layer.ShowHideTownIcons(false);
        Clock.Scale = 0;
        RunFor(0.5f);
        Assert.Equal(0, calls);
        RunFor(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AnIconShownDuringItsFadeStays()
    {
        var icon = layer.RegisterIcon(owner, WorldIcons.Common, 80, AreaManager.Areas.town);
        icon.ShowIcon();
        icon.HideWithAnimation();
        RunFor(0.3f);
        icon.ShowIcon();
        RunFor(1);
        Assert.True(icon.IsReadyIconActive());
        Assert.Equal(1, icon.image!.Alpha);
    }

    [Theory]
    [InlineData(-100, 10, 180)]
    [InlineData(100, 10, 0)]
    [InlineData(100, -10, 0)]
    public void APointerWaitsAtTheEdgeOnItsOwnersSide(float x, float z, float angle)
    {
        var template = Assets.Require<Template>("UI/Town/BuildingIcons/CON_TargetPoints");
        var pointer = layer.RegisterTargetPoint(owner, template, 100, AreaManager.Areas.wave, hideOnTarget: true);
        RunFor(0.1f);
        Assert.False(pointer.iconContainer.Active);

        // The owner leaves the view to one side. With z at 10 or -10, an x of 100 must give the
        // same right edge and angle.
        owner.Position = new Vector3(x, 0, z);
        RunFor(0.1f);
        Assert.True(pointer.iconContainer.Active);
        Assert.Equal(x < 0 ? 65 : Screen.Width - 65, pointer.Object.Position.X, 0.01f);
        // Compared as a turn, so that 180 and -180 count as equal.
        Assert.Equal(0, Maths.DeltaAngle(angle, pointer.PointerTransform.LocalAngles.Z), 0.1f);
    }

    [Fact]
    public void AHealthBarTrailsTheDamageAndHidesAfterTheLastHit()
    {
        var bar = Assets.Create<HealthBarUI>(HealthBarUI.TemplatePath, layer.Object);
        bar.Initialize();
        bar.UpdateHealth(0.6f);
        RunFor(0.4f);
        Assert.Equal(0.6f, bar.healthImage.Fill, 0.001f);
        Assert.True(bar.healthDiff.Fill > 0.8f);

        // The second hit comes 3.9 s after the first and must restart the wait: the bar still
        // shows 4 s after it and is gone by 4.6 s.
        RunFor(3.5f);
        bar.UpdateHealth(0.2f);
        RunFor(4);
        Assert.True(bar.Object.Active);
        RunFor(0.6f);
        Assert.False(bar.Object.Active);
    }
}
