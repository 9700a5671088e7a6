/*
 * Switches the camera to an area's configuration, and either takes the initial pose at once or
 * plays the area's finishing step through the camera animator. The returned step lets a caller
 * refer to the queued copy.
 */
namespace Sondral.Client;

/// <summary>The camera of the town-and-battle scene, which has other settings in each area.</summary>
public sealed class AreaCameraBehavior : CameraBehavior
{
    public const string ConfigurationsPath = "Camera/Configurations/";
    public const string AnimationsPath = "Camera/Animations/";

    /// <returns>The area's finishing step, if it was played.</returns>
    public CameraAnimation? ChangeCameraSettings(AreaManager.Areas areaSelected, bool animate, bool changeToFreeCam)
    {
        Log.Info("Change Camera Settings");
        var (configuration, finish) = areaSelected switch
        {
            AreaManager.Areas.wave => ("WaveCameraConfig", "MoveToWaves/Finish"),
            AreaManager.Areas.town => ("TownCameraConfig", "MoveToTown/Finish"),
            AreaManager.Areas.heros => ("HeroSelectionCameraConfig", "MoveToDefender/MatchHeroes"),
            AreaManager.Areas.sideTowerHeroSelection => (
                "SideTowerHeroSelectionCameraConfig",
                "MoveToSideTowersHeroSelection/MatchHeroes"
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(areaSelected), areaSelected, "It has no camera here."),
        };
        // The free camera replaces just the configuration; the finishing step is still the area's
        // own.
        string path = ConfigurationsPath + (changeToFreeCam ? "Free CameraConfig" : configuration);
        // Copied, so that changes to this camera's settings do not reach the loaded asset.
        MainCameraConfiguration = Assets.Require<CameraConfiguration>(path) with { };
        if (!animate)
        {
            TakeInitialPose();
            return null;
        }
        cameraAnimator.Reset();
        // Null if the asset is missing. Steps left in the queue by Reset play before this one.
        var step = cameraAnimator.AddAnimationStep(AnimationsPath + finish);
        cameraAnimator.Play();
        return step;
    }
}
