namespace Sondral.Playtest;

public sealed class GalleryBenchmark : Benchmark
{
    public override string Summary => "the gallery with 200 figures that find their way about the green";

    public override GameOptions Configure(GameOptions options) => options with { Scene = GalleryScene.Name };

    public override void Play(Player player)
    {
        GalleryFolk.AddWalkers(player.Find<NavSurface>().Object, 200 - GalleryFolk.Walkers);
        GalleryScene.Views.Single(view => view.Name == "green").Aim(player.Find<Camera>());
        MeasureFrames(player, "Gallery");

        // A moving view has to renew the kept shadows now and then, which shows in the worst frame.
        var camera = player.Find<Camera>().Object;
        MeasureFrames(player, "The same, panning", everyFrame: () => camera.Position += Vector3.UnitZ * 0.3f);
    }
}
