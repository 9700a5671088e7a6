namespace Sondral.Client;

/// <summary>What a listener is filed under: the object it belongs to and the deed it hears.</summary>
public readonly record struct EventRegister(SceneObject owner, Deed deed);

/// <summary>The game-event bus of one scene: the player's deeds and the enemies' deaths. Listeners stay for as long as the bus.</summary>
public sealed class EventManager
{
    private readonly OrderedDictionary<EventRegister, Action<Deed, object[]>> userEventRegistry = [];
    private readonly List<Action<EnemyUnit, int, int>> enemyDeathListeners = [];

    public static EventManager Instance { get; private set; } = new();

    public EventManager Initialize()
    {
        userEventRegistry.Clear();
        enemyDeathListeners.Clear();
        return Instance = this;
    }

    /// <summary>
    /// Stops being the bus that others find as its scene ends, whose objects its listeners belong to. It keeps them
    /// for what the scene's own objects still tell it as they go, such as a chest whose opening the scene cut short.
    /// </summary>
    public void Retire()
    {
        if (Instance == this)
            Instance = new();
    }

    /// <exception cref="ArgumentException">The key is taken.</exception>
    public void RegisterUserEventListener(EventRegister register, Action<Deed, object[]> listener) =>
        userEventRegistry.Add(register, listener);

    public void RaiseUserEvent(Deed deed, params object[] args)
    {
        foreach (var (key, listener) in userEventRegistry)
        {
            if (key.deed == deed)
                listener(deed, args);
        }
    }

    /// <param name="listener">Hears the enemy, the gold that it drops and the essence.</param>
    public void ListenToEnemyDeaths(Action<EnemyUnit, int, int> listener) => enemyDeathListeners.Add(listener);

    public void RaiseEnemyDeath(EnemyUnit enemy, int gold, int essence)
    {
        foreach (var listener in enemyDeathListeners)
            listener(enemy, gold, essence);
    }
}
