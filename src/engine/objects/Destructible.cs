using System.Diagnostics.CodeAnalysis;

namespace Sondral.Engine;

/// <summary>Something whose destruction is deferred to the end of the frame: an object or a component.</summary>
public abstract class Destructible
{
    /// <summary>False once destroyed. Callers test <see cref="Presence.Exists"/>, which also takes null.</summary>
    internal abstract bool IsPresent { get; }

    internal abstract void DestroyNow();
}

/// <summary>A destroyed thing counts as absent, which <c>?.</c> and <c>is null</c> cannot see. These can.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Destructible? thing) => thing is { IsPresent: true };

    /// <summary>The thing, or null once it is destroyed: <c>window.OrNull()?.Close()</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : Destructible => thing.Exists() ? thing : null;

    /// <summary>Destroys the object and its children late in this frame, or after a delay in game time.</summary>
    public static void Destroy(this SceneObject? target, float delay = 0) => Graveyard.Schedule(target, delay);

    /// <summary>Destroys the whole object that carries the component.</summary>
    public static void DestroyObject(this Component? component, float delay = 0) =>
        Graveyard.Schedule(component.OrNull()?.Object, delay);

    /// <summary>Destroys only the component and leaves its object.</summary>
    public static void Remove(this Component? component, float delay = 0) => Graveyard.Schedule(component, delay);
}
