namespace Sondral.Content;

/// <summary>Shapes over the way through a sound, from 0 to 1.</summary>
public static class Envelopes
{
    /// <summary>Loud at once, then dying away.</summary>
    public static Func<float, float> Burst(float gain) => way => gain * MathF.Pow(1 - way, 3);

    /// <summary>Rises to a peak and sinks again.</summary>
    public static Func<float, float> Swell(float gain, float peak = 0.5f) => Held(gain, peak, 1 - peak);

    public static Func<float, float> Held(float gain, float attack, float release) =>
        way => gain * Maths.SmoothStep(0, attack, way) * Maths.SmoothStep(0, release, 1 - way);

    /// <summary>From one frequency to another, evenly in pitch.</summary>
    public static Func<float, float> Glide(float from, float to) => way => from * MathF.Pow(to / from, way);

    public static Func<float, float> Steady(float value) => _ => value;
}
