namespace Sondral.Engine;

/// <summary>Calls the public method of that name at a moment of the clip, from 0 to 1.</summary>
public readonly record struct ClipEvent(float Moment, string Name);

/// <summary>A movement of a rig's bones, of scene objects, or of both.</summary>
public sealed record AnimationClip(string Name, float Length)
{
    public bool Loop { get; init; }
    public PoseWriter? Pose { get; init; }

    /// <summary>Moves the player's object, or things under it, for a moment from 0 to 1.</summary>
    public Action<SceneObject, float>? Drive { get; init; }

    /// <summary>In order of their moments.</summary>
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>The moment shown after so many plays.</summary>
    public float MomentAt(float plays) => Loop ? Maths.Repeat(plays, 1) : Maths.Clamp01(plays);
}
