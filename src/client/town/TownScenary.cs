namespace Sondral.Client;

/// <summary>The places and things in the town's scenery that the game needs to find.</summary>
public sealed class TownScenary : Component
{
    public required SceneObject clouds;
    public required SceneObject townHallTransform;

    /// <summary>Slot k - 1 holds obstacle k, and its name selects the template. Saves count on this order.</summary>
    public List<SceneObject> ObstaclesTransforms = [];
    public List<SceneObject> fixedBuildings = [];
    public required MovingAudioSystem riverAudio;
    public required MovingAudioSystem waterfallAudio;
    public required MovingAudioSystem shoreAudio;
    public required MovingAudioSystem mountainAudio;

    /// <summary>By slot; null where the obstacle was cleared before the town was built.</summary>
    public TownObstacleInstance?[] Obstacles { get; set; } = [];

    public MovingAudioSystem[] Ambience => [riverAudio, waterfallAudio, shoreAudio, mountainAudio];

    public void ActiveArea(bool active)
    {
        clouds.Active = active;
        muteSounds(active);
    }

    /// <param name="on">True lets the ambience be heard.</param>
    public void muteSounds(bool on)
    {
        foreach (var source in Ambience)
            source.MuteAudio(on);
    }
}
