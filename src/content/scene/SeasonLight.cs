/*
 * Blends one live atmosphere between summer and winter on each late update, by the winter number
 * of the land material.
 */
namespace Sondral.Content;

/// <summary>Keeps the valley's light in step with the snow on its ground.</summary>
public sealed class SeasonLight : Behaviour
{
    private readonly Atmosphere summer = Skies.Summer();
    private readonly Atmosphere winter = Skies.Winter();
    /// <summary>
    /// A separate instance, since it is overwritten while both ends of the blend must stay
    /// unchanged.
    /// </summary>
    private readonly Atmosphere air = Skies.Summer();

    protected override void OnCreate() => Atmosphere.Current = air;

    protected override void OnLateUpdate()
    {
        // A material without the number counts as 0, full summer.
        float cold = ValleyScenery.LandMaterial.GetNumber(MaterialKeys.Winter) ?? 0;
        air.SunColor = Color.Lerp(summer.SunColor, winter.SunColor, cold);
        air.SkyLight = Color.Lerp(summer.SkyLight, winter.SkyLight, cold);
        air.GroundLight = Color.Lerp(summer.GroundLight, winter.GroundLight, cold);
        air.HazeColor = Color.Lerp(summer.HazeColor, winter.HazeColor, cold);
    }
}
