namespace Sondral.Engine;

/// <summary>
/// A portrait: the meshes of a template's prototype before a camera of their own, on a clear background. It is drawn
/// once, when first shown, so keep the instance. No hook of the model runs: the recipe itself sets the pose.
/// </summary>
public sealed class ModelTexture(Template model, int width = 256, int height = 256) : Texture(width, height)
{
    /// <summary>Degrees round the model from straight ahead of it (its +z). Positive shows its right side.</summary>
    public float Turn { get; init; } = 25;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 15;
    public float FieldOfView { get; init; } = 22;

    /// <summary>The part to fill the picture with, such as head and shoulders. The whole model when not set.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>The share of the picture left free on each side.</summary>
    public float Margin { get; init; } = 0.05f;

    /// <summary>
    /// When not set, a warm light comes from above the viewer's shoulder, on the side that the model faces.
    /// </summary>
    public Atmosphere? Light { get; init; }

    public List<MeshRenderer> Meshes() =>
        model.Prototype.AllInChildren<MeshRenderer>().FindAll(part => part is { Enabled: true, Mesh: not null });

    /// <summary>A dormant camera that frames the model.</summary>
    public Camera Frame()
    {
        var rotation = Rotations.FromAngles(Pitch, 180 + Turn, 0);
        var subject = Focus is { } focus
            ? Enumerable.Range(0, Bounds.CornerCount).Select(focus.Corner)
            : PosedVertices();
        var points = subject.Select(point => Quaternion.Conjugate(rotation).Rotate(point)).ToList();
        var eye = EyeFor(points);
        float distance = points.Average(point => point.Z) - eye.Z;
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Near = distance / 10,
            Far = distance * 10,
            Background = Color.Clear,
            Atmosphere = Light ?? StudioLight(),
            Target = new RenderTexture(Width, Height),
        };
        Stage
            .Author(() => new SceneObject { LocalPosition = rotation.Rotate(eye), LocalRotation = rotation })
            .Add(camera);
        return camera;
    }

    /// <summary>The nearest place from which all points are in view, in the camera's axes.</summary>
    private Vector3 EyeFor(List<Vector3> points)
    {
        var slope = new Vector2((float)Width / Height, 1) * MathF.Tan(FieldOfView * Maths.ToRadians / 2);
        slope *= 1 - 2 * Margin;
        var low = points.Select(point => point.XY() + slope * point.Z).Aggregate(Vector2.Min);
        var high = points.Select(point => point.XY() - slope * point.Z).Aggregate(Vector2.Max);
        var back = (low - high) / (2 * slope);
        return ((low + high) / 2).WithZ(MathF.Min(back.X, back.Y));
    }

    private List<Vector3> PosedVertices()
    {
        var points = new List<Vector3>();
        foreach (var part in Meshes())
        {
            var skin = part.Rig is null ? [] : part.Rig.Skin;
            foreach (var vertex in part.Mesh!.Vertices)
            {
                var posed = skin.IsEmpty ? vertex.Position : Vector3.Transform(vertex.Position, skin[vertex.Bone]);
                points.Add(part.Object.ToWorldPoint(posed));
            }
        }
        return points.Count > 0 ? points : throw new InvalidOperationException($"\"{model.Prototype}\" has no mesh.");
    }

    private Atmosphere StudioLight() =>
        new()
        {
            SunDirection = Rotations.FromAngles(30, 180 + Turn + (Turn < 0 ? 35 : -35), 0).Rotate(Vector3.UnitZ),
            SkyLight = new Color(0.62f, 0.67f, 0.8f),
            GroundLight = new Color(0.52f, 0.46f, 0.44f),
            HazeStart = 1e5f,
            HazeEnd = 2e5f,
            CloudShade = 0,
        };
}
