/*
 * Makes looping clips of natural sounds from synthesiser calls and places such loops in the scene.
 * AddAmbience turns a line of points into waypoints and gives them, with a single speaker, to a
 * MovingAudioSystem that shares the speaker's range.
 */
namespace Sondral.Content;

/// <summary>The land's endless sounds.</summary>
public static class Ambiences
{
    public static AudioClip Shore => Sounds.Loop("shore", 15, s => s.Surf());
    public static AudioClip River => Sounds.Loop("river", 9, s => s.Brook(), 0.2f);
    public static AudioClip Hearth => Sounds.Loop("hearth", 9, s => s.Fire(0, s.Seconds * 1.3f), 0.16f);

    public static AudioClip Waterfall =>
        Sounds.Loop(
            "waterfall",
            7,
            s =>
            {
                s.Brook(0.5f);
                s.Noise(0, s.Seconds, Envelopes.Steady(1), Envelopes.Steady(350), 0.4f);
            }
        );

    public static AudioClip Mountain =>
        Sounds.Loop(
            "mountain",
            21,
            s =>
            {
                s.Wind();
                // Songs start 2.5 to 6 seconds apart, so three to seven fall in one loop. None
                // starts in the last 3 seconds, which leaves it time to end before the loop comes
                // round.
                for (float at = 2; at < s.Seconds - 3; at += s.Range(2.5f, 6))
                    s.Birdsong(at);
            }
        );

    /// <summary>Adds a sound that is heard from the nearest stretch of a line. Neighbouring points lie under 40 apart.</summary>
    public static MovingAudioSystem AddAmbience(
        this SceneObject parent,
        AudioClip loop,
        AudioGroup group,
        IEnumerable<Vector3> line,
        float range = 110
    )
    {
        var holder = new SceneObject($"Sound of the {loop.Name}", parent);
        List<SceneObject> waypoints =
        [
            .. line.Select(point => new SceneObject("Waypoint", holder) { Position = point }),
        ];
        // The first point is the speaker's starting place, so an empty line fails here.
        var speaker = new SceneObject("Speaker", holder) { Position = waypoints[0].Position };
        return holder.Add(
            new MovingAudioSystem
            {
                waypoints = waypoints,
                source = speaker.AddSpeaker(group, loop, range),
                maximumRange = range,
            }
        );
    }
}
