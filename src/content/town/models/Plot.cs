namespace Sondral.Content;

/// <summary>
/// The ground that one building is drawn on, centred on the origin. Its front, +z, faces the camera, and +x is the
/// sunny left of the screen. The front strip stays clear for workers.
/// </summary>
/// <param name="stage">The look's number, from 0, which rises with the building's level.</param>
internal sealed class Plot(MeshBuilder mesh, int stage)
{
    public MeshBuilder M => mesh;
    public int Stage => stage;
    public Finish Finish => (Finish)Math.Min(stage, (int)Finish.Gilt);
    public List<Vector3> Hearths { get; } = [];

    /// <summary>One of three things, by the plot's finish.</summary>
    public T ByFinish<T>(T timber, T stone, T gilt) => new[] { timber, stone, gilt }[(int)Finish];

    public void House(House house, float x, float z, float turn = 0)
    {
        var at = new Vector3(x, 0, z);
        mesh.House(house, at, turn);
        if (house.HasSmokeHole)
            Hearths.Add(at + Rotations.FromAngles(0, turn, 0).Rotate(house.SmokeHole));
    }

    /// <summary>A roof on four posts, open on every side.</summary>
    public void Shelter(float x, float z, float width, float length, RoofKind roof, float turn = 0, float height = 2.3f)
    {
        using var scope = mesh.At(x, 0, z, turn);
        mesh.MirrorX(() => mesh.MirrorZ(() => mesh.Post(new(width / 2, 0, length / 2), height, Finish, 0.15f)));
        mesh.Roof(new(0, height, 0), new Roof(roof, width + 0.9f, length + 0.7f, width * 0.45f) { Finish = Finish });
    }

    public void Paving(float x, float z, float radius)
    {
        mesh.Paint(Palette.DarkSlate, Surface.Trodden).Cylinder(new(x, 0, z), radius + 0.15f, 0.06f, 14);
        for (float ring = 0.55f; ring < radius; ring += 1.05f)
        {
            int count = Maths.RoundToInt(ring * 5.6f);
            using (mesh.At(x, 0.09f, z, mesh.Spread(90)))
                mesh.Around(count, _ => Flagstone(ring, MathF.Tan(MathF.PI / count), MathF.Min(ring + 0.5f, radius)));
        }
    }

    private void Flagstone(float ring, float widening, float outer)
    {
        float inner = ring - 0.45f;
        mesh.Paint(Palette.PaleStone.Shaded(mesh.Range(0.78f, 1.02f)), Surface.Trodden)
            .Face(
                new(-inner * widening + 0.04f, 0, inner),
                new(-outer * widening + 0.05f, 0, outer),
                new(outer * widening - 0.05f, 0, outer),
                new(inner * widening - 0.04f, 0, inner)
            );
    }
}
