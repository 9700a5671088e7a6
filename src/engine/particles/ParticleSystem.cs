/*
 * Simulates particles in a list of structs and hands them over as quads. Enabled systems sit in a
 * shared roster, and StepAll advances them by a frame: particles age and move, the dead are
 * removed, and then StepEmission works out how many new ones are due. Begin starts the round's
 * clock, which runs from minus the delay up to the duration. Particles are stored in world space
 * or in the object's, so NewParticle applies the object's pose at birth in the first case, and
 * Quad applies it at drawing in the second.
 */
using System.Runtime.InteropServices;

namespace Sondral.Engine;

/// <summary>Emits and moves specks, which are drawn as quads with its material's texture, or as soft dots without one.</summary>
public sealed class ParticleSystem : QuadRenderer
{
    private static readonly Roster<ParticleSystem> Running = new();

    // Not the game's chance: what is drawn must never change what happens.
    private static readonly Random Chance = new(1);

    private readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds into the current round; below zero the system is still waiting out its delay.
    /// </summary>
    private float time;
    /// <summary>
    /// Particles due but not yet made. The fraction carries over between steps: a rate of 10 at
    /// 0.016 s adds 0.16 a step, so one falls due on the seventh.
    /// </summary>
    private float owed;

    /// <summary>Seconds of emission in one round.</summary>
    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public bool Unscaled { get; set; }

    /// <summary>Seconds before the first round.</summary>
    public float Delay { get; set; }

    /// <summary>Particles a second, and particles at the start of each round.</summary>
    public float Rate { get; set; }
    public int Burst { get; set; }

    public EmitterShape Shape { get; set; }
    public float ShapeRadius { get; set; }

    /// <summary>Degrees; see <see cref="EmitterShape"/>.</summary>
    public float Spread { get; set; } = 15;

    public Between Lifetime { get; set; } = 1;
    public Between StartSpeed { get; set; }
    public Between StartSize { get; set; } = 0.3f;
    public Between StartAngle { get; set; }
    public Between Spin { get; set; }

    /// <summary>Gravity and wind, in units a second squared.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Colour and size factor over a particle's life, from 0 to 1.</summary>
    public Gradient Colors { get; set; } = Gradient.White;
    public Curve? Sizes { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>Seconds of motion that a <see cref="ParticleFacing.Motion"/> quad is drawn out by.</summary>
    public float Stretch { get; set; } = 0.05f;

    /// <summary>Particles stay where they were made, instead of riding with the object.</summary>
    public bool WorldSpace { get; set; }

    public bool IsEmitting { get; private set; }
    /// <summary>
    /// Stays true after Stop while particles remain, which keeps Step ageing them until they die.
    /// </summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;
    public int Count => particles.Count;

    /// <summary>The live particles, to read or to steer.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Texture Picture => base.Picture ?? VectorTexture.SoftDot;

    public override Bounds Bounds
    {
        get
        {
            if (particles.Count == 0)
                return new Bounds(Object.Position, Object.Position);
            var box = Bounds.Empty;
            foreach (var particle in Particles)
                box = box.Including(Bounds.Around(particle.Position, new Vector3(particle.Size * 2)));
            return WorldSpace ? box : box.Transformed(Object.WorldMatrix);
        }
    }

    /// <summary>Starts this system and those under it. One that is emitting already goes on.</summary>
    public void Play()
    {
        var systems = ListPool<ParticleSystem>.Take();
        Object.CollectInChildren(systems);
        foreach (var system in systems)
            system.Begin();
        ListPool<ParticleSystem>.Return(systems);
    }

    /// <summary>Ends the emission of this system and those under it. Their particles live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        var systems = ListPool<ParticleSystem>.Take();
        Object.CollectInChildren(systems);
        foreach (var system in systems)
        {
            system.IsEmitting = false;
            if (clear)
                system.particles.Clear();
        }
        ListPool<ParticleSystem>.Return(systems);
    }

    /// <summary>
    /// Works whether or not the system is emitting; a count of zero or less adds nothing.
    /// </summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            particles.Add(NewParticle());
    }

    public ParticleQuad Quad(int index)
    {
        var particle = particles[index];
        // Runs from 0 towards 1: age 0.5 of lifetime 2 gives 0.25. NewParticle keeps lifetimes at
        // 0.001 or more, so that this does not divide by zero.
        float life = particle.Age / particle.Lifetime;
        float size = particle.Size * (Sizes?.Evaluate(life) ?? 1);
        var quad = new ParticleQuad(particle.Position, particle.Velocity, size, particle.Angle, Colors.Evaluate(life));
        if (WorldSpace)
            return quad;
        // Position takes the whole matrix, velocity leaves out its translation, and size grows by
        // the object's x scale alone.
        var toWorld = Object.WorldMatrix;
        return quad with
        {
            Position = Vector3.Transform(quad.Position, toWorld),
            Velocity = Vector3.TransformNormal(quad.Velocity, toWorld),
            Size = size * toWorld.X.Length(),
        };
    }

    public override void AddQuads(Quads quads)
    {
        for (int i = 0; i < particles.Count; i++)
        {
            var quad = Quad(i);
            if (Facing == ParticleFacing.Camera)
                quads.AddFacing(quad.Position, new Vector2(quad.Size), quad.Color, quad.Angle);
            else if (Facing == ParticleFacing.Ground)
                quads.AddLevel(quad.Position, quad.Size, quad.Color, quad.Angle);
            else
                quads.AddStreak(quad.Position, quad.Size, quad.Velocity * Stretch, quad.Color);
        }
    }

    internal static void StepAll()
    {
        // The cap keeps a long stall from ageing unscaled particles by its full length in one
        // step.
        foreach (var system in Running)
            system.Step(system.Unscaled ? MathF.Min(Clock.UnscaledDelta, Clock.LongestFrame) : Clock.Delta);
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        IsEmitting = false;
        particles.Clear();
    }

    /// <summary>
    /// Draws advance one shared sequence, so adding or reordering a draw changes the look of the
    /// particles made after it.
    /// </summary>
    private static float Draw(Between limits) => limits.At(Chance.NextSingle());

    private void Begin()
    {
        if (IsEmitting || !IsRunning)
            return;
        (IsEmitting, time, owed) = (true, -Delay, 0);
        // Reserves room for a burst plus what the rate can keep alive: burst 5, rate 20 and
        // lifetime 1.5 give 37. The list can still grow past it.
        particles.EnsureCapacity(Burst + (int)(Rate * Lifetime.Max) + 2);
        // Without a delay the first burst comes here; after a delay StepEmission adds it. A system
        // with a rate but no burst gets one particle at once, so that it does not start out empty.
        if (Delay <= 0)
            Emit(Burst > 0 || Rate <= 0 ? Burst : 1);
    }

    private void Step(float seconds)
    {
        if (seconds <= 0 || !IsPlaying)
            return;
        // Exponential, so the loss over a second does not depend on how it is cut into steps: a
        // drag of 1 leaves about 0.37 of the speed.
        float kept = MathF.Exp(-Drag * seconds);
        // The references point into the list's own storage, so nothing may be added or removed
        // until the loop ends.
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        // Removal comes before emission, so new particles are first aged and moved in the next
        // step.
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
            StepEmission(seconds);
    }

    private void StepEmission(float seconds)
    {
        // Read before the clock moves, so that the burst is owed just once, in the step that ends
        // the delay: with 0.1 s of delay and steps of 0.06 s, that is the second.
        bool wasDelayed = time < 0;
        time += seconds;
        if (time < 0)
            return;
        owed += Rate * seconds + (wasDelayed ? Burst : 0);
        // A looping system restarts at 0 and owes the next burst at once. Otherwise emission ends
        // here, though what is owed so far is still emitted below.
        if (time >= Duration)
        {
            (IsEmitting, time) = (Loop, 0);
            owed += Loop ? Burst : 0;
        }
        Emit((int)owed);
        owed %= 1;
    }

    private Particle NewParticle()
    {
        var (position, direction) = Launch();
        // In the object's space the scale stays 1, since Quad multiplies by the object's matrix
        // later and would otherwise scale twice.
        float scale = WorldSpace ? MathF.Abs(Object.WorldScale.X) : 1;
        return new Particle
        {
            Position = WorldSpace ? Object.ToWorldPoint(position) : position,
            Velocity = (WorldSpace ? Object.Rotation.Rotate(direction) : direction) * Draw(StartSpeed) * scale,
            Lifetime = MathF.Max(Draw(Lifetime), 1e-3f),
            Size = Draw(StartSize) * scale,
            Angle = Draw(StartAngle),
            Spin = Draw(Spin),
        };
    }

    private (Vector3 Position, Vector3 Direction) Launch()
    {
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        var outward = new Vector3(cos, 0, sin);
        // The square root spreads particles evenly over the disc's area: a draw of 0.25 reaches
        // half the radius, which encloses a quarter of the area.
        float reach = ShapeRadius * MathF.Sqrt(Draw((0, 1)));
        // Sine and cosine of one drawn angle. At 30 degrees they are 0.5 and 0.87: a disc's
        // particle leaves 30 degrees off the vertical, a ring's climbs 30 degrees above the level.
        var (lean, upright) = MathF.SinCos(Draw((0, Spread)) * Maths.ToRadians);
        switch (Shape)
        {
            case EmitterShape.Disc:
                return (outward * reach, outward * lean + Vector3.UnitY * upright);
            case EmitterShape.Ring:
                return (outward * ShapeRadius, outward * upright + Vector3.UnitY * lean);
            case EmitterShape.Fan:
                return (new Vector3(cos, sin, 0) * reach, new Vector3(cos, sin, 0));
            default:
                // An even draw of height gives directions spread evenly over a sphere. The root is
                // the level circle's radius there, which keeps the length at 1: height 0.6 goes
                // with 0.8.
                float height = Draw((-1, 1));
                var direction = (outward * MathF.Sqrt(1 - height * height)).WithY(height);
                return (direction * reach, direction);
        }
    }
}
