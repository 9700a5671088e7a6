namespace Sondral.Playtest;

internal static class Sightseeing
{
    /// <summary>Takes a shot from each viewpoint, and puts the camera back on the first.</summary>
    public static void Tour(this Player player, IEnumerable<Viewpoint> views, string prefix = "")
    {
        var camera = player.Find<Camera>();
        foreach (var view in views)
        {
            view.Aim(camera);
            player.WaitFrames(5);
            player.Shot(prefix + view.Name);
        }
        views.First().Aim(camera);
    }
}
