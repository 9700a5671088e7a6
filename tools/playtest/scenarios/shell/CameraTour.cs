/*
 * Drives the mouse over the town and the battlefield and checks what the camera and the world make
 * of it. Play tries gestures first, then windows, then zoom and limits in both areas, with Travel
 * switching between them. The steps share one player and one camera, so those that compare
 * positions record their own start.
 */
namespace Sondral.Playtest;

/// <summary>The mouse and the camera. It starts and ends in the town, with no window open.</summary>
internal sealed class CameraTour(Player player)
{
    private const float Tolerance = 0.1f;

    private AreaManager Valley => player.Find<AreaManager>();
    private MainUI Hud => Valley.MainUiManager.MainUI;
    private CameraConfiguration Limits => player.View.MainCameraConfiguration;

    public void Play()
    {
        player.WaitForCamera();
        player.Shot("town-opening");
        TellClicksFromDrags();
        KeepWindowsFromTheWorld();
        Roam("town");
        Travel(Hud.waveButton, AreaManager.Areas.wave);
        player.Shot("battlefield");
        Roam("battlefield");
        Travel(Hud.townButton, AreaManager.Areas.town);
        Valley.ChangeArea(AreaManager.Areas.town, AreaManager.Areas.town);
        player.Expect(Hud.resourcesContainer.Active, "a switch to the current area to leave the top bar alone");
    }

    /// <summary>
    /// The flag is static and outlives a gesture, so it is cleared first; otherwise an earlier tap
    /// would count for this one.
    /// </summary>
    private static bool Taps(Action gesture)
    {
        TouchController.HasNewTarget = false;
        gesture();
        return TouchController.HasNewTarget;
    }

    /// <summary>
    /// Follows the ray through the pixel to the height of the camera's focus. A ray that misses
    /// that height yields null, and Value then throws.
    /// </summary>
    private Vector3 GroundAt(Vector2 pixel) => player.View.MainCamera.ScreenRay(pixel).HitHeight(player.Focus.Y)!.Value;

    private void TellClicksFromDrags()
    {
        var (start, pixel) = (player.Focus, player.OpenGround(Screen.Size / 2));
        player.Expect(Taps(() => player.Click(pixel)), "a quick click to tap");
        // The pointer moves about 7 pixels here, which still has to count as a click.
        player.Expect(Taps(() => player.Drag(pixel, pixel + new Vector2(6, 4))), "a shaky click to tap");
        player.Expect(player.Focus.XZ().IsNear(start.XZ()), "clicks to leave the camera alone");

        var (held, to) = (GroundAt(pixel), pixel + new Vector2(Screen.Width / 8, 0));
        player.Expect(!Taps(() => player.Drag(pixel, to, seconds: 4)), "a slow drag not to tap");
        player.WaitForCamera();
        // Without slip, the ground held at the start lies under the pointer at the end. The gap is
        // measured against the camera's own travel: 1 unit off after 10 travelled gives 0.1 and
        // passes. A camera that did not move fails, since the division gives infinity.
        float slip = Vector3.Distance(held, GroundAt(to)) / Vector3.Distance(start, player.Focus);
        player.Expect(slip < 0.2f, $"the ground to keep pace with the pointer, but it slipped by {slip:P0}");
    }

    private void KeepWindowsFromTheWorld()
    {
        var (start, zoom) = (player.Focus, player.View.ZoomActualTarget);
        player.Expect(!Taps(() => player.Click(Hud.profileButton)), "a click on the HUD not to reach the world");
        var window = player.Find<UserProfileUI>();
        var corner = Screen.Size * 0.02f;
        player.Drag(corner, corner + new Vector2(0, Screen.Height / 2));
        player.Wheel(2, corner);
        player.Expect(
            !Taps(() => player.Click(window.backButton)),
            "the click that closes a window not to reach the world"
        );
        player.Expect(Vector3.Distance(start, player.Focus) < Tolerance, "a drag on a window not to pan");
        player.ExpectEqual(zoom, player.View.ZoomActualTarget);
    }

    /// <summary>Zooms to both ends, drags against the limits in two opposite corners, and finds the way back.</summary>
    private void Roam(string area)
    {
        var home = player.Focus;
        player.Wheel(20, player.OpenGround(Screen.Size / 2));
        player.ExpectEqual(0, player.View.ZoomActualTarget);
        player.Shot(area + "-near");
        player.Wheel(-20, player.OpenGround(Screen.Size / 2));
        player.ExpectEqual(1, player.View.ZoomActualTarget);

        // The first number of a corner is compared with the focus's X and the second with its Z,
        // so top and bottom limits run along X, left and right along Z. The same limits are
        // expected in both areas.
        DragAgainst(new Vector2(1, -1), new Vector2(Limits.WaveTopLimit, Limits.WaveLeftLimit));
        player.Shot(area + "-top-left");
        DragAgainst(new Vector2(-1, 1), new Vector2(Limits.WaveBottomLimit, Limits.WaveRightLimit));
        player.Shot(area + "-bottom-right");
        player.Wheel(6, player.OpenGround(Screen.Size / 2));
        player.BringIntoView(home);
    }

    private void DragAgainst(Vector2 direction, Vector2 corner)
    {
        // Six pans of 0.4 of the screen ask for 2.4 screens in all, so that the limit stops the
        // view and not the end of a drag.
        for (int drag = 0; drag < 6; drag++)
            player.Pan(direction * Screen.Size * 0.4f);
        player.Expect(
            Vector2.Distance(corner, player.Focus.XZ()) < Tolerance,
            $"the view to stop at {corner}, not at {player.Focus}"
        );
    }

    private void Travel(Button button, AreaManager.Areas area)
    {
        player.Click(button);
        player.WaitUntil(() => !Valley.CameraAnimator.IsPlaying);
        player.WaitFrames(8);
        // This has to be checked before the waits below, while the jump is still covered.
        player.ExpectEqual(1, Hud.backgroundLoadScreen.Alpha, "the cloud cover over the camera's jump");
        player.Wait(0.8f);
        player.Shot($"arriving-{area}");
        player.WaitForCamera();
        player.Wait(1);
        player.ExpectEqual(area, Valley.ActiveArea);
        player.ExpectEqual((int)area, Settings.GetInt(GameManager.ACTIVE_AREA_KEY, -1));
        player.Expect(Vector3.Distance(Limits.InitialPosition, player.Focus) < Tolerance, "the area's opening view");
    }
}
