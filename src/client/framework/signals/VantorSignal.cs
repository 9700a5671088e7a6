/*
 * Runs callbacks without arguments, giving CallAll an empty tuple to ignore.
 */
namespace Sondral.Client;

public delegate void SignalCallback();

public sealed class VantorSignal : SignalBase<SignalCallback>
{
    public void Dispatch() => CallAll(static (callback, _) => callback(), default(ValueTuple));
}
