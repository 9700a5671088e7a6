/*
 * Places clouds and gulls in a scene and draws their meshes. The public methods fetch meshes by
 * name from Meshes and hand it the private draw methods, while Soaring moves the gulls afterwards.
 * Placement comes from hashes of the index, so the same arguments give the same layout.
 */
namespace Sondral.Content;

/// <summary>What floats and flies.</summary>
public static class Sky
{
    /// <summary>A heap of cloud about ten units long.</summary>
    public static Mesh Cloud(int kind) => Meshes.Get($"nature/cloud {kind}", DrawCloud);

    /// <summary>Adds gulls that wheel about a point.</summary>
    public static void AddGulls(this SceneObject parent, Vector3 center, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Shifts both the centre and the radius. Soaring divides its speed by the radius, so
            // gulls on wider circles turn more slowly and the flock drifts out of step.
            float own = Noise.Hash(i, count);
            var gull = parent.AddModel("Gull", Meshes.Get("nature/gull", DrawGull), shadow: ShadowKind.None).Object;
            gull.Add(
                new Soaring
                {
                    Center = center + new Vector3(own * 4, own * 2, 0),
                    Radius = radius * (1 + own / 3),
                    Phase = i * 1.7f,
                }
            );
        }
    }

    /// <summary>Adds a bank of large clouds, spread along z through a box about a point.</summary>
    public static void AddClouds(this SceneObject parent, Vector3 center, Vector3 halfSize, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Puts z at the middle of equal slices: a count of 4 gives -0.75, -0.25, 0.25 and 0.75
            // of the half size.
            var place = new Vector3(Noise.Hash(i, 1), Noise.Hash(i, 2), (2f * i + 1) / count - 1);
            var cloud = parent.AddModel("Cloud", Cloud(i % 4), center + place * halfSize, 90, ShadowKind.None);
            cloud.Object.LocalScale = new Vector3(5.5f + 2 * Noise.Hash(i, 3));
        }
    }

    private static void DrawCloud(MeshBuilder m)
    {
        m.Shade(-0.6f, 0.66f, 1.8f, 0.95f).Paint(Palette.Snow, Surface.Glow, 0.02f);
        for (int i = -2; i <= 2; i++)
        {
            // The middle lump measures 1.9 to 2.5 and the end ones 0.9 to 1.5, which tapers the
            // heap.
            float size = m.Range(1.9f, 2.5f) - Math.Abs(i) * 0.5f;
            m.Lump(new(i * 1.9f, size * 0.3f, m.Spread(0.8f)), new Vector3(1.2f, 0.65f, 1) * size, 0.06f, fine: true);
        }
    }

    private static void DrawGull(MeshBuilder m)
    {
        m.Paint(Palette.Snow).Ball(default, new Vector3(0.11f, 0.1f, 0.42f), 4, 4);
        // The inner and outer sheets share the edge at x 0.5. Soaring flaps the wings by scaling
        // y, so they must rise from the body.
        m.MirrorX(() =>
        {
            m.Paint(Palette.Snow)
                .Sheet(new(0, 0, 0.16f), new(0.5f, 0.28f, 0.22f), new(0.5f, 0.28f, -0.04f), new(0, 0, -0.14f));
            m.Paint(Palette.Steel).Sheet(new(0.5f, 0.28f, 0.22f), new(1, 0.22f, -0.12f), new(0.5f, 0.28f, -0.04f));
        });
    }
}
