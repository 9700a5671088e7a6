/*
 * Gathers the registration of all combat visuals and adds the range markers as templates. Register
 * has to run before Prepare, which loads the visuals by folder and would miss any that were added
 * later.
 */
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

    /// <summary>Builds every visual once, so that its meshes and sounds are ready when it is first wanted in a fight.</summary>
    public static void Prepare()
    {
        // Reading Prototype is what builds a visual, so the discarded value must stay. A visual
        // registered outside these three folders is not prepared.
        foreach (string folder in new[] { CombatVisuals.Folder, "Particles/StatusEffects", "Wave/Powers" })
            Assets.LoadAll<Template>(folder).ForEach(static visual => _ = visual.Prototype);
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
