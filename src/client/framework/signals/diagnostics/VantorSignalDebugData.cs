/*
 * Carries the class names and line numbers that the signal debug window prints.
 */
namespace Sondral.Client;

public sealed record VantorSignalDebugData(object signal, string className, int classLine)
{
    public List<VantorSignalCallbackDebugData> callbackDebug { get; } = [];
}

public sealed record VantorSignalCallbackDebugData(object signal, object callback, string className, int classLine);
