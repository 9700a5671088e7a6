namespace Sondral.Content;

public static class GalleryScene
{
    public static void Build()
    {
        var camera = new SceneObject("Camera") { Position = new(0, 14, -20) };
        camera.Add(new Camera { IsMain = true }).Object.LookAt(Vector3.Zero);
        var ground = new SceneObject("Ground");
        ground.AddModel(
            "Ground",
            Meshes.Get("ground", m => m.Paint(Color.Hex(0x6F8F45)).Box(new(0, -1, 0), new(40, 2, 40)))
        );
        ground.AddModel(
            "Hut",
            Meshes.Get(
                "hut",
                m => m.Paint(Color.Hex(0x9A6B3F)).Block(default, new(4, 3, 6)).Prism(new(0, 3, 0), new(5, 2, 7))
            )
        );
    }
}
