namespace Sondral.Content;

/// <summary>Puts a power's or a status's visual together. Its methods add to the part that is being worked on.</summary>
public sealed class Visual
{
    private const float OneShotSeconds = 1.5f;

    private SceneObject? ground;

    private Visual(string name, bool lasting)
    {
        Part = Root = new SceneObject(name);
        IsLasting = lasting;
        Effect = Root.Add(
            new PowerVFX
            {
                vfxSpawnPoint = VFXSpawnPoint.floor,
                vfxSpawnOffset = Vector3.Zero,
                duration = lasting ? -1 : OneShotSeconds,
                MaximumCutoff = 1.5f,
            }
        );
    }

    public SceneObject Root { get; }
    public PowerVFX Effect { get; }
    public SceneObject Part { get; private set; }

    /// <summary>A child of the part in which 1 is the power's range.</summary>
    public SceneObject Ground
    {
        get
        {
            if (ground?.Parent != Part)
                Effect.particlesToScale.Add(ground = new SceneObject("Range", Part));
            return ground!;
        }
    }

    /// <summary>Then pieces stay until the visual is stopped, and particles stream instead of bursting.</summary>
    private bool IsLasting { get; set; }

    /// <summary>Registers a visual under "Particles/skills/" that plays once.</summary>
    public static void Once(string name, Action<Visual> compose) =>
        Register(CombatVisuals.Folder + name, false, compose);

    /// <summary>Registers a visual that stays until it is stopped.</summary>
    public static void Lasting(string path, Action<Visual> compose) => Register(path, true, compose);

    /// <summary>A visual that plays once, for another template to hold.</summary>
    public static Template Template(string name, Action<Visual> compose) => new(() => Build(name, false, compose));

    public Visual At(VFXSpawnPoint point)
    {
        Effect.vfxSpawnPoint = point;
        return this;
    }

    /// <summary>Shows the reach of a power that catches those just beyond its range.</summary>
    public Visual WithLeeway()
    {
        Effect.rangeMargin = HeroPowerUtils.Leeway;
        return this;
    }

    /// <summary>Stays where it was cast when the caster walks on.</summary>
    public Visual Rooted()
    {
        Root.Add<LeftBehind>();
        return this;
    }

    /// <summary>Gives the visual a second form, which a status effect can keep up in place of the first.</summary>
    public void Sustainable(Action<Visual> flourish, Action<Visual> sustained)
    {
        Part = Effect.flourish = new SceneObject("Flourish", Root);
        flourish(this);
        Part = Effect.sustained = new SceneObject("Sustained", Root) { Active = false };
        IsLasting = true;
        sustained(this);
    }

    /// <summary>The plain outline of the area.</summary>
    public Visual Area(Color color, float arc = 360, float fill = 0.4f)
    {
        Piece(Ground)
            .Object.Add(
                new Decal
                {
                    Color = color,
                    Arc = arc,
                    Fill = fill,
                }
            );
        return this;
    }

    /// <summary>A drawing that lies over the area.</summary>
    public Visual Sigil(
        string drawing,
        Color color,
        float spin = 25,
        float arc = 360,
        float height = 0.01f,
        float delay = 0
    )
    {
        var piece = Piece(Ground, Vector3.UnitY * height);
        (piece.Spin, piece.Delay) = (spin, delay);
        piece.Object.Add(
            new Decal
            {
                Material = Effects.Ink(drawing),
                Color = color,
                Arc = arc,
            }
        );
        return this;
    }

    /// <summary>Rings that run out to the area's edge, one after another, or in from it.</summary>
    public Visual Waves(Color color, int count = 1, bool inwards = false)
    {
        for (int i = 0; i < count; i++)
        {
            var wave = Ground.AddShockwave(color, 1, 0.7f);
            (wave.Delay, wave.Loop, wave.SeeThrough) = (i * 0.18f, IsLasting, 0.5f);
            wave.Object.LocalPosition = Vector3.UnitY * 0.04f;
            if (inwards)
                wave.Sizes = Curve.Smooth((0, 1), (0.5f, 0.7f), (1, 0.1f));
        }
        return this;
    }

    /// <summary>A sign that hangs in the air, and rises if it is passing.</summary>
    public Visual Glyph(string drawing, Color color, float size = 2.6f, float height = 7)
    {
        var piece = Card(Part, drawing, color, new Vector2(size), Vector3.UnitY * height);
        piece.Drift = IsLasting ? Vector3.Zero : Vector3.UnitY * size * 0.4f;
        return this;
    }

    /// <summary>Signs that circle the bearer.</summary>
    public Visual Orbit(
        string drawing,
        Color color,
        int count,
        float radius,
        float size,
        float height,
        float spin = 140
    )
    {
        var wheel = new SceneObject("Wheel", Part) { LocalPosition = Vector3.UnitY * height };
        wheel.Add(new Apparition { Spin = spin });
        for (int i = 0; i < count; i++)
            Card(wheel, drawing, color, new Vector2(size), Towards(360f * i / count) * radius);
        return this;
    }

    /// <summary>A shaft of light from above.</summary>
    public Visual Beam(Color color, float width, float height)
    {
        Card(Part, "beam", color, new Vector2(width, height), default).Get<WorldSprite>()!.Pivot = new Vector2(
            0.5f,
            0.1f
        );
        return this;
    }

    /// <summary>Drawings that rise all over the area: so many at once, or in each second if the visual lasts.</summary>
    public ParticleSystem Motes(string drawing, Color color, int count, float size = 0.8f, float speed = 2.5f)
    {
        var motes = Wisps(drawing, color, count, size, speed);
        Effect.particlesShape.Add(motes);
        return motes;
    }

    /// <summary>Drawings that rise about the bearer alone.</summary>
    public ParticleSystem Wisps(
        string drawing,
        Color color,
        int count,
        float size = 0.6f,
        float speed = 2,
        float height = 0.5f
    )
    {
        var wisps = new ParticleSystem
        {
            Material = Effects.Ink(drawing),
            Burst = count,
            Shape = EmitterShape.Disc,
            ShapeRadius = 1,
            Lifetime = (0.7f, 1.2f),
            StartSpeed = (speed * 0.6f, speed),
            StartSize = (size * 0.75f, size * 1.2f),
            StartAngle = (-12, 12),
            Colors = new((0, color)),
            Sizes = Effects.Pop,
            SeeThrough = 0.5f,
        };
        return Part.AddParticles(IsLasting ? wisps.Looping(count) : wisps, Vector3.UnitY * height);
    }

    /// <summary>Spreads particles of the kit over the area.</summary>
    public ParticleSystem Spread(ParticleSystem system)
    {
        Effect.particlesShape.Add(system);
        return system;
    }

    /// <summary>A model at a place in the area. It grows out of nothing, and shrinks away again.</summary>
    public Apparition Solid(Mesh mesh, Vector3 at, float turn = 0, float delay = 0)
    {
        var model = Ground.AddModel("Piece", mesh, at, turn, ShadowKind.None).Object;
        return model.Add(
            new Apparition
            {
                IsSolid = true,
                Delay = delay,
                Size = IsLasting ? Apparition.Swelling : Apparition.Passing,
            }
        );
    }

    public Visual Sound(float seconds, Action<Synth> play, float peak = 0.5f)
    {
        Part.WithSound(Sounds.Get($"{Root.Name} {Part.Name}", seconds, play, peak, hall: 0.18f), AudioGroups.Combat);
        return this;
    }

    /// <summary>The trigger through which a lasting area acts.</summary>
    public Visual Trigger(PowerArea area, int senses)
    {
        var trigger = new SceneObject("Trigger", Part) { Layer = EngineLayers.DETECTRADIUS_INDEX };
        trigger.Add(new SphereCollider { IsTrigger = true, Senses = senses });
        trigger.Add(area);
        return this;
    }

    /// <summary>The level direction that many degrees to the right of straight ahead.</summary>
    public static Vector3 Towards(float degrees) => Rotations.FromAngles(0, degrees, 0).Rotate(Vector3.UnitZ);

    private static void Register(string path, bool lasting, Action<Visual> compose) =>
        Assets.AddTemplate(path, () => Build(Path.GetFileName(path), lasting, compose));

    private static SceneObject Build(string name, bool lasting, Action<Visual> compose)
    {
        var visual = new Visual(name, lasting);
        compose(visual);
        foreach (var system in visual.Root.AllInChildren<ParticleSystem>(includeInactive: true))
            system.PlayOnEnable = false;
        return visual.Root;
    }

    private Apparition Piece(SceneObject parent, Vector3 at = default) =>
        new SceneObject("Piece", parent) { LocalPosition = at }.Add(
            new Apparition
            {
                Seconds = 1.2f,
                Size = Apparition.Swelling,
                Alpha = IsLasting ? Apparition.Arriving : Apparition.Passing,
            }
        );

    private Apparition Card(SceneObject parent, string drawing, Color color, Vector2 size, Vector3 at)
    {
        var piece = Piece(parent, at);
        piece.Object.Add(
            new WorldSprite
            {
                Material = Effects.Ink(drawing),
                Color = color,
                Size = size,
                FacesCamera = true,
            }
        );
        return piece;
    }

    private sealed class LeftBehind : Behaviour
    {
        protected override void OnStart() => Object.SetParent(null, keepWorldPose: true);
    }
}
