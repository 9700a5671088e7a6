namespace Sondral.Content;

public static class CombatContent
{
    public static void Register()
    {
        Projectiles.Register();
        StrikeVisuals.Register();
        BlessingVisuals.Register();
        FuryVisuals.Register();
        FieldVisuals.Register();
        StatusVisuals.Register();
        EnemyPowerVisuals.Register();

        AddMarker("Wave/TowerRange", 360);
        foreach (int degrees in new[] { 120, 160, 360 })
            AddMarker($"Wave/PowerRange{degrees}", degrees);
    }

    private static void AddMarker(string path, float degrees) =>
        Assets.AddTemplate(
            path,
            () =>
                new SceneObject("Range")
                    .Add(
                        new Decal
                        {
                            Arc = degrees,
                            Color = Lights.Sky,
                            EdgeWidth = 0.18f,
                        }
                    )
                    .Object
        );
}
