namespace Sondral.Engine;

/// <summary>One speck, in world space or in its system's, as <see cref="ParticleSystem.WorldSpace"/> says.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle;
    public float Spin;
}

/// <summary>A particle as it is drawn: in the world (in pixels under a screen canvas), with its size and colour now.</summary>
public readonly record struct ParticleQuad(Vector3 Position, Vector3 Velocity, float Size, float Angle, Color Color);

/// <summary>Where particles start, and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, flying outwards.</summary>
    Sphere,

    /// <summary>On a level disc, flying up within the spread.</summary>
    Disc,

    /// <summary>On a level circle's edge, flying outwards and rising by the spread.</summary>
    Ring,

    /// <summary>On an upright disc, flying outwards in its plane: for a canvas.</summary>
    Fan,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Lies level, like a ripple.</summary>
    Ground,

    /// <summary>Faces the camera, drawn out along its motion by <see cref="ParticleSystem.Stretch"/>.</summary>
    Motion,
}

/// <summary>Limits that a value is drawn between. A plain number converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float At(float t) => float.Lerp(Min, Max, t);
}
