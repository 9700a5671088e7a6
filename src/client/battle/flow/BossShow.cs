/*
 * Plays a boss's presentation step by step as a coroutine. Play notes the camera's pose and zoom,
 * flies to the waypoint's camera, waits for the card and flies back; FlyTo serves both flights. It
 * has to run to its end, because the temporary home object and the boss's selection mode are
 * undone there.
 */
namespace Sondral.Client;

/// <summary>The camera's flight to a boss, the card with his name, and the flight back.</summary>
internal sealed class BossShow(AreaManager scene, Boss boss, Waypoint waypoint)
{
    private const string StepPrefix = "ScriptableObjects/Camera/Wave/PresentBoss";
    private const float ChestHeight = 0.7f;

    private readonly CameraAnimator camera = scene.CameraAnimator;

    public IEnumerator<Wait> Play()
    {
        Pose();
        float zoom = scene.CameraBehavior.ZoomActualTarget;
        var home = new SceneObject("Camera before the boss")
        {
            Position = scene.MainCamera.Position,
            Rotation = scene.MainCamera.Rotation,
        };
        // The waypoint must have a presentationCam, which is moved to the boss's chest.
        waypoint.presentationCam!.Position = boss.Object.Position + Vector3.UnitY * ChestHeight;
        yield return FlyTo(waypoint.presentationCam, zoom: null);

        camera.AddAnimationStep(StepPrefix + "Hold");
        camera.Play();
        var card = Assets.Create<BossPresentationUI>("UI/Wave/CON_BossPresentation");
        yield return card.Initialize(boss);
        card.DestroyObject();

        // The hold may outlast the card, and is cut short so that the flight home can begin.
        if (camera.IsPlaying)
            camera.Reset();
        yield return FlyTo(home, zoom);
        home.Destroy();
        boss.UnitAnimation.SetSelectionMode(false);
    }

    private void Pose()
    {
        boss.Stop();
        boss.UnitAnimation.SetVelocity(0);
        boss.UnitAnimation.SetSelectionMode(true);
        boss.UnitAnimation.DoSelectionAction();
    }

    private Wait FlyTo(SceneObject pose, float? zoom)
    {
        var closeUp = Assets.Require<CameraAnimationZoom>(StepPrefix + "Zoom");
        // Without a zoom the asset's own value stands. The copy made by "with" leaves the loaded
        // asset as it was.
        camera.AddAnimationStep(closeUp with { Zoom = zoom ?? closeUp.Zoom });
        camera.AddAnimationStep(
            Assets.Require<CameraAnimationMatchTransform>(StepPrefix + "Match") with
            {
                TransformToMatch = pose,
            }
        );
        camera.Play();
        return Wait.While(() => camera.IsPlaying);
    }
}
