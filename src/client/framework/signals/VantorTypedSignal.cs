/*
 * Passes one dispatched value to the callbacks; Dispatch without an argument sends default(T).
 */
namespace Sondral.Client;

public delegate void SignalTypedCallback<in T>(T value);

public sealed class VantorTypedSignal<T> : SignalBase<SignalTypedCallback<T>>
{
    public void Dispatch(T value = default!) => CallAll(static (callback, argument) => callback(argument), value);
}
