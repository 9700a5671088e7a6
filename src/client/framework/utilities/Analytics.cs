/*
 * Splits the pairs into two arrays in which a name and its value share an index, and passes them
 * to the injected VantorEngineAnalitics. Without an instance the event is dropped with a log line,
 * not queued.
 */
namespace Sondral.Client;

/// <summary>The short way to send a named event with its parameters.</summary>
public static class Analytics
{
    public static void Send(string eventName, params (string Name, string Value)[] parameters)
    {
        if (VantorInjector.Instance.InjectInstance<VantorEngineAnalitics>() is not { } analytics)
            Log.Info("VantorEngineAnalitics isn't ready to send the event");
        else
            analytics.SendNamedAnalitic(
                eventName,
                Array.ConvertAll(parameters, pair => pair.Name),
                Array.ConvertAll(parameters, pair => pair.Value)
            );
    }
}
