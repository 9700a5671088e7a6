using System.Reflection;

namespace Sondral.Engine;

/// <summary>Delivers clip events to the behaviours of the nearest object, from the player's upwards, that takes them.</summary>
internal static class ClipEvents
{
    private static readonly Dictionary<(Type, string), MethodInvoker?> Handlers = [];

    /// <summary>Fires each event after <paramref name="from"/> plays and up to <paramref name="to"/>, once for each pass.</summary>
    public static void Fire(AnimationClip clip, float from, float to, SceneObject player)
    {
        int lastPass = clip.Loop ? (int)to : 0;
        for (int pass = Math.Max((int)from, 0); pass <= lastPass; pass++)
        {
            foreach (var (moment, name) in clip.Events)
            {
                if (pass + moment > from && pass + moment <= to)
                    Send(player, name);
            }
        }
    }

    /// <summary>Looks up, ahead of time, the handlers that the clip's events will need, so that firing finds them ready.</summary>
    public static void Prepare(AnimationClip clip, SceneObject player)
    {
        foreach (var (_, name) in clip.Events)
        {
            for (var target = player; target is not null; target = target.Parent)
            {
                foreach (var component in target.Components)
                {
                    if (component is Behaviour behaviour)
                        HandlerOf(behaviour, name);
                }
            }
        }
    }

    private static void Send(SceneObject player, string name)
    {
        bool taken = false;
        for (var target = player; target is not null && !taken; target = target.Parent)
        {
            for (int i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is not Behaviour behaviour || HandlerOf(behaviour, name) is not { } handler)
                    continue;
                taken = true;
                Log.Guard(static call => call.handler.Invoke(call.behaviour), (handler, behaviour));
            }
        }
    }

    private static MethodInvoker? HandlerOf(Behaviour behaviour, string name)
    {
        var type = behaviour.GetType();
        if (!Handlers.TryGetValue((type, name), out var handler))
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
            Handlers[(type, name)] = handler = method is null ? null : MethodInvoker.Create(method);
        }
        return handler;
    }
}
