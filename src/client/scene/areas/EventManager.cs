namespace Sondral.Client;

/// <summary>What a listener is filed under: the object it belongs to and the event it hears.</summary>
public readonly record struct EventRegister(SceneObject owner, UserEvent userEvent);

/// <summary>The game-event bus of one scene. Listeners stay for as long as the bus.</summary>
public sealed class EventManager
{
    private readonly OrderedDictionary<EventRegister, Action<UserEvent, object[]>> userEventRegistry = [];

    public static EventManager Instance { get; private set; } = new();

    public EventManager Initialize()
    {
        userEventRegistry.Clear();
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
    public void RegisterUserEventListener(EventRegister register, Action<UserEvent, object[]> listener) =>
        userEventRegistry.Add(register, listener);

    public void RaiseUserEvent(UserEvent userEvent, params object[] args)
    {
        foreach (var (key, listener) in userEventRegistry)
        {
            if (key.userEvent == userEvent)
                listener(userEvent, args);
        }
    }
}
