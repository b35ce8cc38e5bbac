/*
 * Splits a multicast delegate into its handlers and calls each in a try of its own, as a plain
 * invocation would stop at the first exception. The public overloads only adapt the number of
 * arguments to the private Raise.
 */
namespace Ferrovane.Engine;

/// <summary>Calls into game code so that a handler which throws is logged and the others still run.</summary>
public static class Guarded
{
    public static void Raise(Action? handlers) => Raise(handlers, 0, static (handler, _) => handler());

    public static void Raise<T>(Action<T>? handlers, T argument) =>
        Raise(handlers, argument, static (handler, value) => handler(value));

    public static void Raise<T1, T2>(Action<T1, T2>? handlers, T1 first, T2 second) =>
        Raise(handlers, (first, second), static (handler, pair) => handler(pair.first, pair.second));

    private static void Raise<THandler, TState>(
        THandler? handlers,
        TState state,
        Action<THandler, TState> call
    )
        where THandler : Delegate
    {
        // A null delegate enumerates as empty, so raising an event without subscribers does
        // nothing.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler, state);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }
}
