/*
 * Registers the battle's templates under their asset paths as functions that build them later,
 * then lets the graphs, enemies and defenders register their own.
 */
namespace Sondral.Content;

/// <summary>The battlefield, and all who fight on it.</summary>
public static class BattleContent
{
    public static void Register()
    {
        Assets.AddTemplate("GameManagers/WaveManager", BuildManager);
        Assets.AddTemplate(WaveGameManager.WaveAreaPath, WaveArea.Build);
        Assets.AddTemplate("Squad", Holder<Squad>);
        Assets.AddTemplate("HeroSquad", Holder<HeroSquad>);
        Assets.AddTemplate("Units/DummyUnit", Holder<DummyUnit>);
        Assets.AddTemplate("Wave/Ship", RaidingShip.Build);
        BehaviourGraphs.Register();
        EnemyTemplates.Register();
        DefenderTemplates.Register();
    }

    private static SceneObject BuildManager()
    {
        // This runs when the manager is built, not at registration, and before CombatSounds.Pool
        // is read below.
        CombatContent.Prepare();
        return new SceneObject("WaveManager")
            .Add(new WaveGameManager { combatAudioPrefab = CombatSounds.Pool, waveCameraPadding = new(6, 10) })
            .Object;
    }

    /// <summary>
    /// The object takes its type's name, so Holder&lt;Squad&gt; builds one called "Squad".
    /// </summary>
    private static SceneObject Holder<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>().Object;
}
