namespace Tovra;

/// <summary>Raises safe events with typed arguments. A null event has no handlers.</summary>
public static class SafeEventRaising
{
    /// <summary>Calls the handlers in order; one that throws is logged and dropped.</summary>
    public static void Invoke(this SafeEvent<Action>? target) =>
        target?.Raise(0, static (handler, _) => handler());

    /// <inheritdoc cref="Invoke(SafeEvent{Action})"/>
    public static void Invoke<T>(this SafeEvent<Action<T>>? target, T argument) =>
        target?.Raise(argument, static (handler, value) => handler(value));

    /// <summary>Calls the handlers once and forgets them; what they subscribe stays for the next raise.</summary>
    public static void InvokeAndClear(this SafeEvent<Action>? target) =>
        target?.RaiseAndClear(0, static (handler, _) => handler());

    /// <inheritdoc cref="InvokeAndClear(SafeEvent{Action})"/>
    public static void InvokeAndClear<T>(this SafeEvent<Action<T>>? target, T argument) =>
        target?.RaiseAndClear(argument, static (handler, value) => handler(value));
}
