namespace Sondral.Desktop;

/// <summary>
/// Decides what the scene's shadow map covers and when it is drawn. Below the high quality level the map is kept until
/// the view leaves it or the still things in it change, since drawing it costs as much as a frame.
/// </summary>
internal sealed class ShadowPlanner
{
    /// <summary>Something that has moved must rest this long before it is worth a new map.</summary>
    private const int FramesToSettle = 3;

    /// <summary>A kept shadow stays while its caster only shakes or bounces within this distance.</summary>
    private const float Leeway = 0.6f;

    private readonly Dictionary<MeshRenderer, Record> records = [];
    private int lastFrame = int.MinValue;
    private bool showsMovers;

    public SunBox Box { get; private set; }
    public List<MeshRenderer> Casters { get; } = [];

    /// <summary>Whether the map must be drawn anew, from <see cref="Box"/> and <see cref="Casters"/>.</summary>
    public bool Plan(in View view)
    {
        bool withMovers = Quality.Level == QualityLevel.High;
        // After frames that went unseen, nobody can say what has been resting.
        bool isFresh = Clock.Frame > lastFrame + 1 || showsMovers != withMovers;
        (lastFrame, showsMovers) = (Clock.Frame, withMovers);

        bool moved = FitBox(view, withMovers ? 4096 : 2048, spare: withMovers ? 1.1f : 1.25f);
        FindCasters(view, withMovers);
        if (isFresh)
            records.Clear();
        if (withMovers)
            return true;
        if (!(Observe() || moved || isFresh))
            return false;
        KeepResting();
        return true;
    }

    /// <summary>Lets go of the casters and of how they stood, so that the next plan starts afresh.</summary>
    public void Forget()
    {
        records.Clear();
        Casters.Clear();
        lastFrame = int.MinValue;
    }

    /// <summary>The ground that the view sees, and the air just above it, in the sun's axes.</summary>
    private static Bounds AreaSeen(in View view)
    {
        var axes = SunBox.Axes(view.Air.SunDirection);
        float height = MathF.Abs(view.Eye.Y);
        float reach = MathF.Min(70 + height * 2.5f, view.Camera.Far);
        var area = Bounds.Empty;
        for (int corner = 0; corner < 4; corner++)
        {
            var ray = view.Camera.ScreenRay(view.Camera.PixelSize * new Vector2(corner & 1, corner >> 1));
            float length = ray.Direction.Y < 0 ? MathF.Min(height / -ray.Direction.Y, reach) : reach;
            area = area.Including(Vector3.Transform(ray.PointAt(length), axes));
            area = area.Including(Vector3.Transform(ray.PointAt(length * 0.6f), axes));
        }
        return area;
    }

    private bool FitBox(in View view, int resolution, float spare)
    {
        var area = AreaSeen(view);
        if (Box.Direction == view.Air.SunDirection && Box.Resolution == resolution && Box.Suits(area))
            return false;
        Box = SunBox.Around(view.Air.SunDirection, area, spare, resolution);
        return true;
    }

    private void FindCasters(in View view, bool withMovers)
    {
        var frustum = Box.Frustum;
        Casters.Clear();
        foreach (var renderer in Renderer.All)
        {
            if (renderer is not MeshRenderer { CastsShadow: true } mesh || !view.Takes(mesh))
                continue;
            if ((withMovers || mesh.Shadow == ShadowKind.Still) && frustum.Touches(mesh.Bounds))
                Casters.Add(mesh);
        }
    }

    /// <summary>Notes how each caster stands, and tells whether the kept map has gone wrong.</summary>
    private bool Observe()
    {
        bool stale = false;
        foreach (var caster in Casters)
        {
            var now = new Stance(caster.Mesh!, caster.Object.WorldMatrix);
            var record = records.TryGetValue(caster, out var known) ? known : new Record { Latest = now };
            record.HasMoved = record.Latest != now;
            record.FramesAtRest = record.HasMoved ? 0 : record.FramesAtRest + 1;
            (record.Latest, record.SeenInFrame) = (now, Clock.Frame);
            records[caster] = record;
            stale |= record.FramesAtRest >= FramesToSettle ? record.Drawn != now : record.HasStrayed;
        }
        if (records.Count == Casters.Count)
            return stale;
        foreach (var (caster, record) in records)
        {
            if (record.SeenInFrame != Clock.Frame && records.Remove(caster))
                stale |= record.Drawn is not null;
        }
        return stale;
    }

    /// <summary>Leaves out whatever is on its way somewhere, which would spoil the new map at once.</summary>
    private void KeepResting()
    {
        int kept = 0;
        for (int i = 0; i < Casters.Count; i++)
        {
            var record = records[Casters[i]];
            bool isTravelling = record.HasMoved && (record.Drawn is null || record.HasStrayed);
            records[Casters[i]] = record with { Drawn = isTravelling ? null : record.Latest };
            if (!isTravelling)
                Casters[kept++] = Casters[i];
        }
        Casters.RemoveRange(kept, Casters.Count - kept);
    }

    private readonly record struct Stance(Mesh Mesh, Matrix4x4 Pose);

    private record struct Record(Stance Latest, Stance? Drawn, bool HasMoved, int FramesAtRest, int SeenInFrame)
    {
        public readonly bool HasStrayed =>
            Drawn is { } drawn && Vector3.Distance(drawn.Pose.Translation, Latest.Pose.Translation) > Leeway;
    }
}
